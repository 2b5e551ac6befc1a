namespace Zorvane.Engine.Storage;

/// <summary>The folder that holds everything one player's game writes.</summary>
public static class Profile
{
    private static string? _folder;

    /// <summary>The application's data folder, which is the profile's own folder.</summary>
    public static string DataFolder => _folder ?? throw new InvalidOperationException("No profile has been opened.");

    /// <summary>The persistent data folder. It lies inside the profile, and so does whatever is stored beside it.</summary>
    public static string PersistentFolder => Path.Combine(DataFolder, "data");

    public static void Open(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        Files.DeleteAbandonedDrafts(_folder);
        Preferences.Load(Path.Combine(_folder, "preferences.json"));
        Net.KnownServers.Load();
    }
}
