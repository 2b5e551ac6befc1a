namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The older boost panel: it slides in from the right over a dimmed menu, and leaving it either way makes the player ready.
/// </summary>
public sealed class UI_DuoBoostSelectionPanel : Behaviour
{
    /// <summary>Where the bottom panel rests when shown, and below the screen when hidden.</summary>
    private static readonly Vector2 BottomShown = Vector2.Zero, BottomHidden = new(0, 493);

    internal Widget _background = null!, _bottomPanel = null!, _rectTransform = null!;

    // What the scene shows inside: the boosts that the player owns, to be taken into the match.
    internal Widget _itemContainer = null!, _emptyState = null!;
    internal Label _textAdvice = null!, _textNoItems = null!;

    private static Vector2 Shown => Vector2.Zero;

    /// <summary>One width of the screen to the right, however wide the window makes it.</summary>
    private Vector2 OffToTheRight => new(Math.Max(_rectTransform.Size.X, Canvas.DesignSize.X), 0);

    private bool _isOpen;

    public void Open()
    {
        _isOpen = true;
        Owner.SetActive(true);
        GameModeHandler.Instance.RefreshBoostItems();
        BoostSelectionPopupWindowController.ShowAvailableBoostItems(_itemContainer, _emptyState, _textAdvice, _textNoItems);
        _background.BlocksPointer = true;
        _rectTransform.StopTweens();
        _rectTransform.MoveTo(Shown, 0.5f);
        _background.FadeTo(0.5f, 1);
        _bottomPanel.MoveTo(BottomShown, 0.3f).Delayed(0.3f);
    }

    public void Close()
    {
        _isOpen = false;
        _background.BlocksPointer = false;
        _bottomPanel.StopTweens();
        _bottomPanel.MoveTo(BottomHidden, 0.3f);
        _rectTransform.MoveTo(OffToTheRight, 0.8f).Delayed(0.1f);
        _background.FadeTo(0, 1);
        // Off to the right it is out of sight, but its buttons would still be there to be found.
        After(1, () => Owner.SetActive(_isOpen));
    }

    public void OnClick_CloseButton() => OnClick_ContinueButton();

    public void OnClick_ContinueButton()
    {
        NewAudioManager.Click();
        Close();
        MainMenuRoomConnectionManager.Instance.BecomeReady();
    }

    protected override void OnCreated()
    {
        _background.BlocksPointer = false;
        (_rectTransform.Offset, _bottomPanel.Offset, _background.Opacity) = (OffToTheRight, BottomHidden, 0);
    }
}
