using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>One seat of the custom lobby, taken or free.</summary>
internal sealed class CustomRoomPlayerItem : Widget
{
    private readonly Widget _player, _textHostTag, _textInGameTag;
    private readonly Image _imageProfilePic, _freeSeat;
    private readonly Label _textName;
    private readonly ReadyMark _readyMark = new();

    public CustomRoomPlayerItem() : base("Seat") =>
        this.Tall(86).Holding(
            _freeSeat = Ui.Icon(Glyphs.Person).Tinted(Colors.Mist.WithAlpha(0.18f)),
            _player = Ui.Row(Gap.Small,
                Ui.Layers(
                    Ui.Layers(_imageProfilePic = new Image().Covering()).Clipped(Radius.Medium),
                    _readyMark.At(Anchors.BottomRight, Gap.Small, Gap.Small).Floating()).Sized(56),
                Ui.Column(Gap.Tiny,
                    _textName = Ui.Strong().Verbatim(),
                    Ui.Row(Gap.Tiny, _textHostTag = Ui.Badge("HOST", Colors.Saffron), _textInGameTag = Ui.Badge("IN GAME", Colors.Violet)))
                    .Packed().Grow().Inset(left: Gap.Tiny)).Pad(Gap.Small, 0));

    public CustomRoomPlayerItemConfig? Config { get; private set; }

    public void UpdateItem(CustomRoomPlayerItemConfig? config)
    {
        if (config is not null && config.profilePicUrl != Config?.profilePicUrl) SetProfilePictureImage(config.profilePicUrl);
        Config = config;
        Skin = config switch { null => Skins.Well, { isReady: true } => Skins.Tinted(Colors.Leaf.Darker(0.2f)), _ => Skins.Card };
        _freeSeat.SetActive(config is null);
        _player.SetActive(config is not null);
        _textName.Text = config?.playerName ?? "";
        _readyMark.IsReady = config is { isReady: true };
        _textHostTag.SetActive(config is { isHost: true });
        _textInGameTag.SetActive(config is { isInGame: true });
    }

    private void SetProfilePictureImage(string url)
    {
        _imageProfilePic.Picture = GameItemsDataManager.Instance._defaultAvatarSprite;
        if (url.Length > 0) ServerCommunicationManager.GetImage(url, _imageProfilePic, DownloadableImageSize.Medium);
    }
}
