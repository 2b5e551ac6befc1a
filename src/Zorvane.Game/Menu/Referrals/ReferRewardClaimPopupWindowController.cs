/*
 * Collects a phone number for a cash step and hands it, with the step, to the callback its opener
 * supplied; without a callback nothing is claimed.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class ReferRewardClaimPopupWindowControllerProperties : ScreenProperties
{
    public StepReward ListItemData { get; init; } = new();

    public Action<StepReward, string>? ClaimButtonAction { get; init; }
}

public sealed class ReferRewardClaimPopupWindowController : PhoneClaimPopup<ReferRewardClaimPopupWindowControllerProperties>
{
    protected override void Claim(string phoneNumber) =>
        Properties.ClaimButtonAction?.Invoke(Properties.ListItemData, phoneNumber);
}
