using SkiaSharp;

namespace Zorvane.Engine.Graphics;

/// <summary>A picture for a mesh. It is painted only when a renderer first needs it.</summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;
    public int Height => height;

    public static Texture Of(Picture picture, int width = 512, int height = 256) =>
        new(width, height, canvas => picture.Draw(new Pen(canvas), SKRect.Create(width, height), Color.White));

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
