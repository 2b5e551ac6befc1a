namespace Halvorn.Zorvane.Frame;

/// <summary>Sits on an image, and shows there how the machine is connected when it starts.</summary>
public sealed class ConnectionTypeController(Picture wifiSignal, Picture cellularSignal, Picture noSignal) : Behaviour
{
    public NetConnection netConnection;

    protected override void OnStart()
    {
        netConnection = NetConnectionTypeManager.CheckConnectionType();
        ((Image)Owner).Picture = netConnection switch
        {
            NetConnection.WIFI => wifiSignal,
            NetConnection.CELLULAR => cellularSignal,
            _ => noSignal,
        };
    }
}
