/*
 * Presents a reward, fades in when enabled and fades out after a claim. The texts are set first,
 * then the owner is activated, which runs OnEnabled and the fade. Claimed swaps the buttons, waits
 * a second and calls HidePanel, which fades the panel and disables it a second later.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The panel that presents one day's login reward.</summary>
public sealed class DailyLoginRewardInfo : Behaviour
{
    private const float FadeSeconds = 0.25f;

    internal Image _rewardImage = null!;
    internal Label _textDisplay = null!, _textDescription = null!, _textDayCount = null!;
    internal Button _actionButton = null!, _claimedButton = null!;

    /// <summary>
    /// A type not listed here falls back to the coin picture.
    /// </summary>
    public static Picture GetSprite(string rewardType) => rewardType switch
    {
        "Gem" => ItemArt.GemPacks[2],
        "WeaponBoost" => ItemArt.Boosts[0],
        "AmmoBoost" => ItemArt.Boosts[1],
        "ArmorBoost" => ItemArt.Boosts[2],
        "RangeBoost" => ItemArt.Boosts[3],
        "SpeedBoost" => ItemArt.Boosts[4],
        "XPBoost" => Icons.Star,
        _ => ItemArt.CoinPacks[2],
    };

    public void SetTextsAndButtonFunction(int dayCount, LoginReward reward)
    {
        _textDayCount.Text = $"Day {dayCount}";
        _textDisplay.Text = "<size=48><style=\"Title\">Congratulations!</style></size>\n"
            + $"<font=\"FuturaPTMedium SDF\">You received a reward for consecutive \n{dayCount} days Login";
        _rewardImage.Picture = GetSprite(reward.rewardType);
        _textDescription.Text = $"{reward.description} x{reward.amount}";
        // Brings the action button back if an earlier reward left the claimed one showing.
        ShowClaimed(false);
    }

    public void ShowPanel()
    {
        this.Widget.Opacity = 0;
        this.Widget.FadeTo(1, FadeSeconds);
    }

    public void Claimed()
    {
        ShowClaimed(true);
        After(1, HidePanel);
    }

    public void HidePanel()
    {
        // Faded out, it must not swallow clicks that are meant for the menu.
        this.Widget.IgnoresPointer = true;
        // The fade takes 0.25 seconds and the owner is disabled after 1, so the fade has time to
        // finish.
        this.Widget.FadeTo(0, FadeSeconds);
        After(1, DisablePanel);
    }

    public void DisablePanel() => Owner.SetActive(false);

    protected override void OnEnabled()
    {
        // Undoes what HidePanel set; otherwise a panel shown again would ignore clicks.
        this.Widget.IgnoresPointer = false;
        ShowPanel();
    }

    private void ShowClaimed(bool isClaimed)
    {
        _actionButton.SetActive(!isClaimed);
        _claimedButton.SetActive(isClaimed);
    }
}
