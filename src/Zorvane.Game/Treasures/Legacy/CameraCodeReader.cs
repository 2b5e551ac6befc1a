using ZXing;

namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>What a <see cref="CameraCodeReader"/> is doing.</summary>
public enum ReaderStatus { Initializing, Ready, Running, Stopped, NoCamera, Denied }

/// <summary>A code that a <see cref="CameraCodeReader"/> read, and the kind of code it was, such as "QR_CODE".</summary>
public sealed record ReadCode(string Type, string Value);

/// <summary>
/// Reads codes from the camera's frames. It is ready with the first frame; until then the system may still be asking the
/// player's leave. Decoding takes its default settings, so every kind of code is read and judged by its caller.
/// </summary>
public sealed class CameraCodeReader(ICamera camera) : IDisposable
{
    private readonly BarcodeReaderGeneric _decoder = new();
    private bool _isScanning;

    public ReaderStatus Status { get; private set; } = ReaderStatus.Initializing;

    public Signal<ReaderStatus> StatusChanged { get; } = new();

    /// <summary>The latest frame, to be shown.</summary>
    public CameraFrame? Frame { get; private set; }

    public bool IsReady => Status is ReaderStatus.Ready or ReaderStatus.Running or ReaderStatus.Stopped;

    /// <summary>Takes the camera's newest frame, and reads it while scanning.</summary>
    public ReadCode? Process()
    {
        if (Status == ReaderStatus.Initializing)
        {
            if (camera.Permission == CameraPermission.Denied) SetStatus(ReaderStatus.Denied);
            if (camera.Permission != CameraPermission.Granted) return null;
        }
        if (Status is ReaderStatus.Denied or ReaderStatus.NoCamera || camera.TryRead() is not { } frame) return null;

        Frame = frame;
        if (Status == ReaderStatus.Initializing) SetStatus(ReaderStatus.Ready);
        if (!_isScanning) return null;

        var result = _decoder.Decode(new RGBLuminanceSource(
            frame.Pixels, frame.Width, frame.Height, RGBLuminanceSource.BitmapFormat.RGBA32));
        return result is null ? null : new ReadCode(result.BarcodeFormat.ToString(), result.Text);
    }

    public void Scan()
    {
        _isScanning = true;
        SetStatus(ReaderStatus.Running);
    }

    public void Stop()
    {
        _isScanning = false;
        SetStatus(ReaderStatus.Stopped);
    }

    public void Dispose() => camera.Dispose();

    private void SetStatus(ReaderStatus status)
    {
        if (Status == status) return;
        Status = status;
        StatusChanged.Raise(status);
    }
}
