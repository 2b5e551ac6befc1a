/*
 * Collects stateless helpers for restarting, connectivity, phone numbers, names, geometry and
 * support mail. The mail helpers build on each other: DeviceBlock writes the body, and MailLink
 * escapes it into a link.
 */
namespace Halvorn.Zorvane.Frame;

public static class Utilities
{
    /// <summary>Runs the start-up again, without a fade.</summary>
    public static void ReloadApplication()
    {
        // Exists is asked first so that Instance is used only when there is one; the push
        // connection is closed before the start-up scene loads.
        if (PushAppManager.Exists) PushAppManager.Instance.Disconnect();
        Scenes.Load(SceneNames.Loading);
    }

    public static void QuitApplication() => Device.Quit();

    /// <summary>
    /// Moves the pivot to the origin, rotates, then moves back; a point on the pivot stays put.
    /// </summary>
    public static Vector3 RotateAroundPivot(Vector3 point, Vector3 pivot, Quaternion angle) =>
        Vector3.Transform(point - pivot, angle) + pivot;

    /// <summary>Always false: the game only runs as a program of its own.</summary>
    public static bool IsEditor() => false;

    /// <summary>
    /// "Sam Lee Roy" gives "Sam"; a leading space gives an empty name.
    /// </summary>
    public static string GetPlayerFirstName(string fullName) => fullName.Split(' ', 2)[0];

    public static string GetPhoneNumberWithCountryCode(string phoneNumber) => "88" + phoneNumber;

    /// <summary>
    /// Checks the prefix only, not length or digits.
    /// </summary>
    public static bool IsValidPhoneNumber(string phoneNumber) => phoneNumber.StartsWith("01", StringComparison.Ordinal);

    /// <summary>Asks the machine only. A backend that does not answer is the request layer's concern.</summary>
    public static bool IsConnectedToInternet() => Device.Reachability != Reachability.None;

    public static string GetPlayStoreLink() => GameSettings.Current.StorePage;

    public static string GetSupportEmailAndEmailUrl() =>
        MailLink(GameSettings.Current.SupportEmail, "User Support - Zorvane Game", DeviceBlock());

    public static string GetEscapedUrl(string url) => Uri.EscapeDataString(url);

    /// <summary>
    /// Recipients go in unescaped, so commas between addresses survive.
    /// </summary>
    internal static string MailLink(string recipients, string subject, string body) =>
        $"mailto:{recipients}?subject={GetEscapedUrl(subject)}&body={GetEscapedUrl(body)}";

    internal static string DeviceBlock()
    {
        var device = Device.Info;
        // The empty last item makes the text end with a separator.
        return "\n\n\n\n\nPlease Do Not Modify This____\n" + string.Join("\n_____\n",
            $"App Name: {BuildConfiguration.ProductName}",
            $"App Version: {BuildConfiguration.Version}",
            $"Model: {device.Model}",
            $"Processor: {device.Processor}",
            $"OS: {device.OperatingSystem}",
            $"System Ram: {device.SystemMemory}",
            $"Graphics Ram: {device.GraphicsMemory}",
            "");
    }
}
