namespace Halvorn.Zorvane.Menu;

/// <summary>Who a player is and how far they have come: shared by the main panel and the profile window.</summary>
internal sealed class PlayerCard
{
    internal Image _imagePicture = null!;
    internal Label _textPlayerId = null!, _textLevel = null!, _textXp = null!;
    internal Slider _sliderLevelProgression = null!;

    private string? _shownId;

    public void Show(PlayerInformationData player)
    {
        var (who, xp) = (player.playerBasicInfo, player.statistics.totalXP);
        // A failed download leaves the picture as it was, which must not be somebody else's.
        if (who.profilePic.Length == 0 || who.userId != _shownId)
            _imagePicture.Picture = GameItemsDataManager.Instance._defaultAvatarSprite;
        ServerCommunicationManager.GetImage(who.profilePic, _imagePicture, DownloadableImageSize.Medium);
        _shownId = who.userId;
        _textPlayerId.Text = "ID#" + who.userId;
        _textLevel.Text = "Level " + player.statistics.playerLevel;
        _textXp.Text = $"{xp}/{XpAndLevelCalculation.GetTotalXpOfAnyLevel(XpAndLevelCalculation.GetCurrentLevelFromXp(xp) + 1)}";
        _sliderLevelProgression.Fill = XpAndLevelCalculation.CalculateLevelProgress(xp);
    }

    /// <summary>The picture in its marigold frame.</summary>
    public Widget Portrait(float size) =>
        Ui.Layers(Ui.Layers(new Image().Covering().Ref(out _imagePicture)).Clipped(Theme.Radius.Medium - 3))
            .Sized(size).Pad(3).Skinned(Theme.Skins.SelectedRow);

    /// <summary>The level beside the bar, with the experience written on it.</summary>
    public Widget Progress(TextStyle levelStyle, float barHeight) =>
        Ui.Row(Theme.Gap.Small,
            Ui.Text("", levelStyle).Coloured(Theme.Colors.Marigold).Ref(out _textLevel),
            Ui.Layers(Ui.Bar(Theme.Colors.Teal, barHeight).Ref(out _sliderLevelProgression),
                Ui.Tag().Middle().Ref(out _textXp)).Grow());
}
