namespace Halvorn.Zorvane.Frame;

public enum NetConnection { WIFI, CELLULAR, DISCONNECTED }

public static class NetConnectionTypeManager
{
    /// <summary>Offline, opens the one-button popup with <paramref name="action"/> on its button.</summary>
    public static bool CheckInternetAvailability(Action? action)
    {
        if (Utilities.IsConnectedToInternet()) return true;
        PopupHandler.HandleNoConnectionGeneric(action);
        return false;
    }

    /// <summary>Whether the device is online. When it is not, offers to reload the game.</summary>
    public static bool RequireConnection()
    {
        if (Utilities.IsConnectedToInternet()) return true;
        Logger.Log("Not Connected to Internet", LogColor.Red);
        PopupHandler.HandleNoInternet(Utilities.ReloadApplication, null);
        return false;
    }

    public static bool CheckConnectionTypeForLogin() => CheckConnectionType() == NetConnection.WIFI;

    public static NetConnection CheckConnectionType() => Device.Reachability switch
    {
        Reachability.LocalNetwork => NetConnection.WIFI,
        Reachability.CarrierData => NetConnection.CELLULAR,
        _ => NetConnection.DISCONNECTED,
    };
}
