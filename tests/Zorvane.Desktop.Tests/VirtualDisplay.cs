using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Tests;

/// <summary>A private X server, with a real pointer and keyboard and a screen whose pixels can be read back.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorvane-screen");
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", _folder.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Makes this the display of the test process. Native code does not see what .NET sets, hence both.</summary>
    public void Adopt()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        Assert.Equal(0, SetNativeVariable("DISPLAY", Name, overwrite: 1));
    }

    /// <summary>Runs an xdotool command line.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public Color PixelAt(Vector2 place)
    {
        using var screen = File.OpenRead(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var header = new byte[100];
        screen.ReadExactly(header);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
        var (headerBytes, rowBytes, paletteBytes) = (Field(0), Field(12), Field(19) * 12);

        screen.Position = headerBytes + paletteBytes + (int)place.Y * rowBytes + (int)place.X * 4;
        return new Color(B: (byte)screen.ReadByte(), G: (byte)screen.ReadByte(), R: (byte)screen.ReadByte());
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
