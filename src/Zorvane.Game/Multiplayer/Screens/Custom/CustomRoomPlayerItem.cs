/*
 * Shows one player of the custom lobby, or an empty place when there is none. The lobby's Redraw
 * calls UpdateItem for each seat, which stores the config and passes its values to the setters.
 * The portrait is rebuilt only when its address changes, so frequent redraws don't load it again.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>One seat of the custom lobby, taken or free.</summary>
internal sealed class CustomRoomPlayerItem : Widget
{
    private readonly Widget _player, _portrait, _textHostTag, _textInGameTag;
    private readonly Image _freeSeat;
    private readonly Label _textName;
    private readonly ReadyMark _readyMark = new();

    public CustomRoomPlayerItem() : base("Seat") =>
        this.Tall(86).Holding(
            _freeSeat = Ui.Icon(Glyphs.Person).Tinted(Colors.Mist.WithAlpha(0.18f)),
            _player = Ui.Row(Gap.Small,
                Ui.Layers(
                    _portrait = Ui.Layers().Clipped(Radius.Medium),
                    _readyMark.At(Anchors.BottomRight, Gap.Small, Gap.Small).Floating()).Sized(50),
                Ui.Column(Gap.Tiny,
                    _textName = Ui.Strong().Verbatim(),
                    Ui.Row(Gap.Tiny, _textHostTag = Ui.Badge("HOST", Colors.Saffron),
                        _textInGameTag = Ui.Badge("IN GAME", Colors.Violet)))
                    .Packed().Grow().Inset(left: Gap.Tiny)).Pad(Gap.Tiny, 0));

    /// <summary>
    /// What the seat shows now, and null while it is free. UpdateItem compares the next config with
    /// it.
    /// </summary>
    public CustomRoomPlayerItemConfig? Config { get; private set; }

    /// <param name="config">Null frees the seat.</param>
    public void UpdateItem(CustomRoomPlayerItemConfig? config)
    {
        // Has to come before Config is replaced, since it compares the new address with the old
        // one. A seat that was free has no old address, so its next player gets a fresh portrait.
        if (config is not null && config.profilePicUrl != Config?.profilePicUrl) SetProfilePictureImage(config.profilePicUrl);
        Config = config;
        _freeSeat.SetActive(config is null);
        _player.SetActive(config is not null);
        // Relies on the Config stored above, because the skin depends on whether the seat is
        // taken.
        SetReadyState(config is { isReady: true });
        SetName(config?.playerName ?? "");
        SetHoistingStatus(config is { isHost: true });
        SetInGameStatus(config is { isInGame: true });
    }

    public void SetReadyState(bool isReady)
    {
        // Written back so that Config stays true to the screen when this is called on its own. A
        // free seat stays free.
        Config = Config is null ? null : Config with { isReady = isReady };
        // Being free outranks being ready: without a config the seat is a well, with one it is
        // green when ready and a plain row when not.
        Skin = Config is null ? Skins.Well : isReady ? Skins.Tinted(Colors.Leaf.Darker(0.2f)) : Skins.Row;
        _readyMark.IsReady = isReady;
    }

    public void SetName(string text) => _textName.Text = text;

    public void SetHoistingStatus(bool isHost) => _textHostTag.SetActive(isHost);

    public void SetInGameStatus(bool isInGame) => _textInGameTag.SetActive(isInGame);

    public void SetProfilePictureImage(string url)
    {
        // A new widget, so that a download for the seat's former occupant has nowhere to land.
        _portrait.DestroyChildren();
        // The default avatar shows until the download arrives, and stays when the address is
        // empty.
        var picture = _portrait.AddChild(new Image(GameItemsDataManager.Instance._defaultAvatarSprite).Covering());
        if (url.Length > 0) ServerCommunicationManager.GetImage(url, picture, DownloadableImageSize.Medium);
    }
}
