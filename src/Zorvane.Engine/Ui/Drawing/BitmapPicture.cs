using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>A picture that came as pixels.</summary>
public sealed class BitmapPicture(SKImage image) : Picture(new(image.Width, image.Height))
{
    private const int LargestSide = 4096;

    /// <summary>Reads a PNG or JPEG; null when it is broken or unreasonably large.</summary>
    public static BitmapPicture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } }) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new(SKImage.FromBitmap(bitmap)) : null;
    }

    /// <summary>A picture of RGBA pixels, the top row first, such as a camera's frame.</summary>
    public static BitmapPicture FromPixels(byte[] rgba, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return new(SKImage.FromPixelCopy(info, rgba, width * 4));
    }

    /// <summary>The part at the bottom left corner, no larger than this.</summary>
    public BitmapPicture Crop(int width, int height)
    {
        (width, height) = (Math.Min(width, image.Width), Math.Min(height, image.Height));
        return new(image.Subset(SKRectI.Create(0, image.Height - height, width, height)));
    }

    public override SKImage Rasterize(int width, int height) => image;
}
