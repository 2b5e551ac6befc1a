/*
 * A null or empty address puts the default picture in place first; an owner that is not an Image
 * is left alone.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class ImageLoader(Picture? defaultSprite) : Behaviour
{
    public void LoadImage(string? imageUrl)
    {
        if (Owner is not Image image) return;
        if (string.IsNullOrEmpty(imageUrl)) image.Picture = defaultSprite;
        ServerCommunicationManager.GetImage(imageUrl ?? "", image, DownloadableImageSize.Medium);
    }
}
