using ZXing;

namespace Zorvane.Game.Tests.Contests;

/// <summary>A camera that keeps seeing one picture, made here, once the player has let the game use it.</summary>
internal sealed class StillCamera(CameraFrame frame, CameraPermission permission = CameraPermission.Granted) : ICamera
{
    public CameraPermission Permission => permission;

    /// <summary>A frame of a printed code, black on white with a margin, as a camera held straight would see it.</summary>
    public static CameraFrame Showing(string text, BarcodeFormat format = BarcodeFormat.QR_CODE)
    {
        var (width, height) = (360, format == BarcodeFormat.QR_CODE ? 360 : 160);
        var code = new MultiFormatWriter().encode(text, format, width, height);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var shade = code[x, y] ? (byte)20 : (byte)235;
                pixels.AsSpan((y * width + x) * 4, 3).Fill(shade);
                pixels[(y * width + x) * 4 + 3] = 255;
            }
        }
        return new CameraFrame(pixels, width, height);
    }

    public static CameraFrame Blank => new(new byte[64 * 48 * 4], 64, 48);

    public CameraFrame? TryRead() => permission == CameraPermission.Granted ? frame : null;

    public void Dispose() { }
}
