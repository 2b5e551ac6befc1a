/*
 * Writes each log line to game.log, which is emptied at every start. Lines gather in a buffer that
 * is flushed as each frame ends.
 */
namespace Zorvane.Desktop.Hosting;

/// <summary>Keeps the log of the latest run in the profile. Faults also go to the terminal.</summary>
public sealed class LogFile : IDisposable
{
    private readonly TextWriter _file;

    public LogFile(string profileFolder)
    {
        var stream =
            new FileStream(Path.Combine(profileFolder, "game.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        // The synchronized wrapper lets several threads log without mixing their lines.
        _file = TextWriter.Synchronized(new StreamWriter(stream));
        Log.Written += Write;
        Log.Faulted += fault => CommandLine.Tell($"{fault}");
        Runtime.FrameEnded.Add(_file.Flush);
    }

    /// <summary>
    /// Unhooks before closing, so that no later line or flush reaches a closed writer.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Write;
        Runtime.FrameEnded.Remove(_file.Flush);
        _file.Dispose();
    }

    private void Write(LogLevel level, string line) => _file.WriteLine($"{Time.RealElapsed,8:0.00} {level,-7} {line}");
}
