namespace Zorvane.Engine.Platform;

/// <summary>Whether the player lets the game use the camera. A desktop may answer only once the camera is open.</summary>
public enum CameraPermission { Pending, Granted, Denied }

/// <summary>One picture from a camera: rows of RGBA pixels, the top row first.</summary>
public sealed record CameraFrame(byte[] Pixels, int Width, int Height);

/// <summary>A camera that is open. It gives frames only once it is allowed to.</summary>
public interface ICamera : IDisposable
{
    CameraPermission Permission { get; }

    /// <summary>The newest frame since the last call, or null when none has come.</summary>
    CameraFrame? TryRead();
}

/// <summary>The machine's cameras, as the host offers them.</summary>
public static class Cameras
{
    /// <summary>Opens the first camera, or gives null when there is none. The host sets it; a headless game has none.</summary>
    public static Func<ICamera?>? Open { get; set; }
}
