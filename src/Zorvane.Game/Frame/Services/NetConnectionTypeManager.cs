namespace Halvorn.Zorvane.Frame;

public enum NetConnection { WIFI, CELLULAR, DISCONNECTED }

public static class NetConnectionTypeManager
{
    public static bool CheckConnectionTypeForLogin() => CheckConnectionType() == NetConnection.WIFI;

    public static NetConnection CheckConnectionType() => Device.Reachability switch
    {
        Reachability.LocalNetwork => NetConnection.WIFI,
        Reachability.CarrierData => NetConnection.CELLULAR,
        _ => NetConnection.DISCONNECTED,
    };
}
