using System.Runtime.CompilerServices;

namespace Halvorn.Zorvane.Backend;

/// <summary>48 by 48, 96 by 96 and 155 by 179 pixels.</summary>
public enum DownloadableImageSize { Small, Medium, Large }

public sealed partial class ServerCommunicationManager
{
    private static readonly ConditionalWeakTable<Image, IDisposable> Downloads = [];

    /// <summary>
    /// Shows the lower left part of a remote picture in <paramref name="picture"/>. A failure leaves it as it was.
    /// An empty address only calls off the download that the picture is waiting for.
    /// </summary>
    public static void GetImage(string url, Image picture, DownloadableImageSize size)
    {
        switch (size)
        {
            case DownloadableImageSize.Small: Download(url, picture, 48, 48); break;
            case DownloadableImageSize.Medium: Download(url, picture, 96, 96); break;
            case DownloadableImageSize.Large: Download(url, picture, 155, 179); break;
        }
    }

    public static void Get(string facebookId, Image picture) => Download(
        $"{GameSettings.Current.FacebookGraphOrigin}{Uri.EscapeDataString(facebookId)}/picture?type=square&width=128&height=128",
        picture, 128, 128);

    private static void Download(string url, Image target, int width, int height)
    {
        // A slow picture must not land on top of the one that was asked for after it.
        if (Downloads.TryGetValue(target, out var earlier)) earlier.Dispose();
        if (url.Length == 0) return;
        Downloads.AddOrUpdate(target, Http.Send(HttpCall.Get(url), Show, failure => Log.Info(failure.Message)));

        void Show(HttpReply reply)
        {
            if (reply.IsError) Log.Info($"The picture's server answered {reply.Status}");
            else if (BitmapPicture.Decode(reply.Bytes) is { } whole) target.Picture = whole.Crop(width, height);
            else Log.Info("The picture cannot be read");
        }
    }
}
