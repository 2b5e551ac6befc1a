using System.Diagnostics;
using System.Text;

namespace Zorvane.Engine.Storage;

/// <summary>Whole-file writes that a crash cannot leave half done and that other users of the machine cannot read.</summary>
public static class Files
{
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(draft, options)) stream.Write(content);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Whether <paramref name="failure"/> is the file system refusing, as opposed to a fault in the program.</summary>
    public static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Deletes the drafts that killed processes left. One may hold a token, which would outlast logging out.</summary>
    internal static void DeleteAbandonedDrafts(string folder)
    {
        try
        {
            foreach (var draft in Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories))
            {
                if (draft.Split('.') is [.., var writer, _] && int.TryParse(writer, out var id) && !IsRunning(id))
                    File.Delete(draft);
            }
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            Log.Warning($"An unfinished save cannot be removed: {failure.Message}");
        }
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
