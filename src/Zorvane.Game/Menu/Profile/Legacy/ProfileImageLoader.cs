namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>Downloads a player's picture into the image that it sits on.</summary>
public sealed class ProfileImageLoader : Behaviour
{
    public Picture? defaultAvatar = GameItemsDataManager.Instance._defaultAvatarSprite;

    public void LoadImage(string imageUrl)
    {
        if (Owner is Image image) ServerCommunicationManager.GetImage(imageUrl, image, DownloadableImageSize.Medium);
    }

    public void ShowDefault()
    {
        if (Owner is Image image) image.Picture = defaultAvatar;
    }
}
