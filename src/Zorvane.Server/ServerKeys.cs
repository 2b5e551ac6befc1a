namespace Zorvane.Server;

/// <summary>The server's keys, generated on the first run into a file that only its owner can read.</summary>
/// <param name="SigningKey">Shared with the game, which signs bodies with it.</param>
/// <param name="PrivateKey">Never leaves the server.</param>
public sealed record ServerKeys(string SigningKey, string PrivateKey)
{
    public const string SigningKeyFile = "signing.key";

    public static ServerKeys Load(ServerSettings settings)
    {
        try
        {
            Directory.CreateDirectory(settings.ServerFolder);
            return new ServerKeys(
                settings.SigningKey.Length > 0 ? settings.SigningKey : ReadOrCreate(settings, SigningKeyFile),
                ReadOrCreate(settings, "private.key"));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException($"Cannot use the data folder {settings.DataFolder}: {problem.Message}");
        }
    }

    private static string ReadOrCreate(ServerSettings settings, string name)
    {
        var path = Path.Combine(settings.ServerFolder, name);
        if (File.Exists(path))
        {
            // A new key would void every code and signature made with the old one, so a damaged one is never replaced.
            return File.ReadAllText(path).Trim() is var saved && Secrets.IsWellFormed(saved)
                ? saved
                : throw new ServerStartException($"The key file {path} is damaged. Restore it from a backup. Deleting it "
                    + "makes a new key, which voids every code, token and signature made with the old one.");
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new StreamWriter(path, options);
        var key = Secrets.Create();
        file.Write(key);
        return key;
    }
}
