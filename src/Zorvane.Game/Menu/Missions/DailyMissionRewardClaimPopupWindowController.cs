/*
 * Asks for the phone number that a reward goes to. The opener puts the day and a callback in the
 * properties, and Claim hands the day and the number to that callback, or does nothing when there
 * is none.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class DailyMissionRewardClaimPopupWindowProperties : ScreenProperties
{
    public DailyMissionListItemData ListItemData { get; init; } = new();

    public Action<DailyMissionListItemData, string>? ClaimButtonAction { get; init; }
}

public sealed class DailyMissionRewardClaimPopupWindowController : PhoneClaimPopup<DailyMissionRewardClaimPopupWindowProperties>
{
    protected override void Claim(string phoneNumber) =>
        Properties.ClaimButtonAction?.Invoke(Properties.ListItemData, phoneNumber);

    // This popup keeps the number of its previous use.
    protected override void OnEnabled() => Entry.Disarm();
}
