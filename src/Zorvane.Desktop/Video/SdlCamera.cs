/*
 * Opens a camera through SDL and copies its pictures into managed arrays. GameWindow gives TryOpen
 * to the engine, which gets back an owner of the open camera, or null after a logged warning. The
 * owner is then polled through Permission and TryRead, neither of which may follow Dispose.
 */
using SDL;
using Zorvane.Engine.Platform;

namespace Zorvane.Desktop.Video;

/// <summary>
/// The system's first camera. SDL is loaded when the game first asks for it, and the system may ask the player's leave.
/// </summary>
internal sealed unsafe class SdlCamera : ICamera
{
    private readonly SDL_Camera* _camera;

    private SdlCamera(SDL_Camera* camera) => _camera = camera;

    public CameraPermission Permission
    {
        get
        {
            // The answer to the system's question arrives with SDL's events.
            SDL3.SDL_PumpEvents();
            return SDL3.SDL_GetCameraPermissionState(_camera) switch
            {
                SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_APPROVED => CameraPermission.Granted,
                SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED => CameraPermission.Denied,
                _ => CameraPermission.Pending,
            };
        }
    }

    public static ICamera? TryOpen()
    {
        try
        {
            // SDL counts each start of a subsystem, so one already running is not started again.
            if (SDL3.SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) != 0 || SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            {
                int count;
                var cameras = SDL3.SDL_GetCameras(&count);
                var camera = cameras is not null && count > 0 ? SDL3.SDL_OpenCamera(cameras[0], null) : null;
                SDL3.SDL_free(cameras);
                if (camera is not null) return new SdlCamera(camera);
            }
            Log.Warning($"No camera: {SDL3.SDL_GetError()}");
        }
        catch (DllNotFoundException missing)
        {
            Log.Warning($"No camera: {missing.Message}");
        }
        return null;
    }

    public CameraFrame? TryRead()
    {
        ulong timestamp;
        var frame = SDL3.SDL_AcquireCameraFrame(_camera, &timestamp);
        // Null also means that no new picture has come since the last call.
        if (frame is null) return null;
        try
        {
            // On a little-endian machine this format lies in memory as red, green, blue, alpha.
            var rgba = SDL3.SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
            if (rgba is null) return null;
            var (width, height) = (rgba->w, rgba->h);
            var pixels = new byte[width * height * 4];
            // Row by row, since SDL may pad rows: three pixels take 12 bytes, but the pitch may be
            // 16.
            for (var row = 0; row < height; row++)
                new ReadOnlySpan<byte>((byte*)rgba->pixels + row * rgba->pitch, width * 4).CopyTo(pixels.AsSpan(row * width * 4));
            SDL3.SDL_DestroySurface(rgba);
            return new CameraFrame(pixels, width, height);
        }
        finally
        {
            // The frame is SDL's own, so it is handed back, not destroyed, even when converting
            // fails.
            SDL3.SDL_ReleaseCameraFrame(_camera, frame);
        }
    }

    public void Dispose() => SDL3.SDL_CloseCamera(_camera);
}
