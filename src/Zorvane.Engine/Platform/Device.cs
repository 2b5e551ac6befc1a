namespace Zorvane.Engine.Platform;

/// <summary>A phone's services, as a desktop can offer them.</summary>
public static class Device
{
    /// <summary>Raised with the text of a toast; whoever draws above the game shows it.</summary>
    public static readonly Signal<string> Toasted = new();

    public static IDevice Current { get; set; } = new HeadlessDevice();

    public static Reachability Reachability => Current.Reachability;

    public static DeviceInfo Info => Current.Info;

    public static string Clipboard { get => Current.Clipboard; set => Current.Clipboard = value; }

    /// <summary>The most frames a second that the host should draw.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks that the screen neither dims nor sleeps. A desktop window keeps its screen awake by being used.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Each profile is a device of its own and keeps its id. A missing or damaged one is drawn anew.</summary>
    public static string Id
    {
        get
        {
            var path = Path.Combine(Profile.DataFolder, "device-id");
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 and <= 128 } stored
                && !stored.AsSpan().ContainsAnyExceptInRange('!', '~'))
            {
                return stored;
            }
            var drawn = System.Security.Cryptography.RandomNumberGenerator.GetHexString(32, lowercase: true);
            Files.Replace(path, drawn);
            return drawn;
        }
    }

    public static void Toast(string text) => Toasted.Raise(text);

    /// <summary>A desktop has no share sheet, so the text goes to the clipboard.</summary>
    public static void Share(string text)
    {
        Clipboard = text;
        Toast("Copied to the clipboard. Paste it to share.");
    }

    /// <summary>
    /// Opens a web or mail link with the system's handler. Any other kind could start a program, and is refused.
    /// </summary>
    public static void OpenLink(string link)
    {
        // Uri cannot read a mail link with several recipients, so mail links are recognised by their scheme alone.
        if (Addresses.TryParseWeb(link, out var address))
            Current.Open(address.AbsoluteUri);
        else if (link.StartsWith("mailto:", StringComparison.Ordinal))
            Current.Open(link);
        else
            Log.Warning("Only web and mail links are opened.");
    }

    /// <summary>A desktop has nothing to vibrate.</summary>
    public static void Vibrate(long milliseconds = 0) { }

    public static void Quit() => Runtime.Quit();
}
