namespace Halvorn.Zorvane.Frame;

public static class DeviceTypeChecker
{
    /// <summary>Also the name of every platform that has none of its own, Linux among them.</summary>
    public const string Editor = "Editor";

    public static string CheckDeviceType()
    {
        if (OperatingSystem.IsMacOS()) return "MacOS";
        if (OperatingSystem.IsWindows()) return "Window";
        if (OperatingSystem.IsIOS()) return "iOS";
        if (OperatingSystem.IsAndroid()) return "Android";
        return OperatingSystem.IsBrowser() ? "WebGLPlayer" : Editor;
    }
}
