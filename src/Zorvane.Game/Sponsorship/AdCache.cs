using SkiaSharp;

namespace Halvorn.Zorvane.Sponsorship;

/// <summary>Sponsors' pictures on disk. Safe on any thread.</summary>
internal static class AdCache
{
    private const int Quality = 85;

    /// <summary>Stores a download as JPEG. False, with any older file left alone, when it is no picture of a sane size.</summary>
    public static bool Write(string file, byte[] download)
    {
        if (BitmapPicture.Decode(download) is not { } picture) return false;
        using var jpeg = picture.Rasterize(0, 0).Encode(SKEncodedImageFormat.Jpeg, Quality);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            Files.Replace(file, jpeg.AsSpan());
            return true;
        }
        catch (Exception failure) when (Files.IsRefusal(failure))
        {
            return false;
        }
    }

    /// <summary>Forgets every picture downloaded so far; each slot downloads its own again when next shown.</summary>
    public static void Clear()
    {
        try
        {
            if (Directory.Exists(AdSlot.CacheFolder)) Directory.Delete(AdSlot.CacheFolder, recursive: true);
        }
        catch (Exception failure) when (Files.IsRefusal(failure))
        {
            Log.Warning($"The downloaded pictures could not all be removed: {failure.Message}");
        }
    }

    public static Picture? Read(string file)
    {
        try
        {
            return BitmapPicture.Decode(File.ReadAllBytes(file));
        }
        catch (Exception failure) when (Files.IsRefusal(failure))
        {
            return null;
        }
    }
}
