/*
 * Shows one day of the mission week and passes a press on its claim button to the window.
 * UpdateItem has to run after the card's widgets are built, since it writes to them, and before a
 * claim, since it stores the day and the window that the claim needs. The window sets IsSelected
 * as its pager moves.
 */
using static Zorvane.Protocol.Backend.DailyMissionDayState;

namespace Halvorn.Zorvane.Menu;

/// <summary>The card of one mission day, with its reward.</summary>
public sealed class DailyMissionDayItem : Behaviour
{
    internal Widget _background = null!, _claimTag = null!, _selection = null!;
    internal Label _textDay = null!, _textReward = null!, _claimCaption = null!;
    internal Image _rewardIcon = null!, _statusIcon = null!;
    internal Button _claimButton = null!;

    private DailyMissionListItemData _day = null!;
    private MissionsWindowController _window = null!;

    public bool IsSelected { get => _selection.IsActive; set => _selection.SetActive(value); }

    public void UpdateItem(DailyMissionListItemData day, MissionsWindowController window)
    {
        (_day, _window) = (day, window);
        var state = (DailyMissionDayState)day.progress_status;
        // A status without an enum member leaves the card's looks unchanged, though the day and
        // window are already stored.
        if (!Enum.IsDefined(state)) return;

        _textDay.Text = $"Day {day.day}";
        _background.Skin = state is InProgress or Claimable ? Theme.Skins.Card : Theme.Skins.Row;
        _rewardIcon.Picture = state == Claimable ? ProgressionArt.OpenChest : Icons.Chest;
        // A cash reward of 50 reads "50 Tk" above "Talktime". An unknown type keeps the text that
        // the label already has.
        _textReward.Text = day.reward_type switch
        {
            RewardLook.Cash => $"{day.reward_value} Tk\nTalktime",
            "coin" => $"{day.reward_value} \nCoins",
            "gems" => $"{day.reward_value} \nGems",
            _ => _textReward.Text,
        };
        _statusIcon.Picture = state switch { Claimed => Icons.Done, Missed => Icons.Error, Locked => Icons.Lock, _ => null };
        _claimTag.SetActive(state == Claimable);
        _claimButton.IsInteractable = state == Claimable;

        // A greyed button says why it cannot be pressed.
        _claimCaption.Text = state switch
        {
            Claimed => "Claimed",
            Missed => "Missed",
            Locked => "Not yet",
            InProgress => "Do missions",
            _ => "Claim",
        };
    }

    public void OnClick_ClaimButton() => _window.RequestToClaimReward(_day);
}
