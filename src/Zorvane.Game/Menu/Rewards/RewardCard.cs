namespace Halvorn.Zorvane.Menu;

/// <summary>A numbered stop on a track of rewards: locked, ready to claim, or claimed.</summary>
public abstract class RewardCard : Behaviour
{
    internal Widget _background = null!, _glow = null!, _claimTag = null!, _claimedMark = null!, _lock = null!, _rail = null!;
    internal Image _icon = null!;
    internal Label _name = null!, _number = null!, _claimCaption = null!;
    internal Button _claimButton = null!;

    /// <param name="look">Null keeps the plain gift that the card starts with.</param>
    protected void Show(int number, bool isLocked, bool isClaimable, RewardLook? look)
    {
        var (art, isReady) = (GameItemsDataManager.Instance, !isLocked && isClaimable);
        _background.Skin = isLocked ? art._inactiveImageRankRewardItemBGSprite : art._activeImageRankRewardItemBGSprite;
        _glow.SetActive(!isLocked);
        _lock.SetActive(isLocked);
        _claimTag.SetActive(isReady);
        _claimedMark.SetActive(!isLocked && !isClaimable);
        _claimButton.IsInteractable = isReady;
        _claimCaption.Text = isReady ? "Claim" : isLocked ? "Locked" : "Claimed";
        _number.Text = number.ToString();
        _number.Skin = RewardTrackView.Milestone(isLocked, isReady);
        _rail.Skin = RewardTrackView.Rail(isLocked);
        if (look is not null) (_icon.Picture, _name.Text) = look;
    }
}
