namespace Zorvane.Server.Storage;

/// <summary>Files that hold accounts, keys or faults are for the server's own user alone.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes an empty file readable by its owner only, unless it exists. The database copies its mode to its side files.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path)) return;
        using var _ = new FileStream(path, new FileStreamOptions
        {
            Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = ReadWrite,
        });
    }

    public static void Restrict(params string[] paths)
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var path in paths)
            if (File.Exists(path) && File.GetUnixFileMode(path) != ReadWrite) File.SetUnixFileMode(path, ReadWrite);
    }
}
