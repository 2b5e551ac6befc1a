namespace Halvorn.Zorvane.Treasures;

public sealed class TreasureRedeemPopupWindowProperties : ScreenProperties
{
    public TreasureListItemData ListItemData { get; init; } = new();

    /// <summary>Given the item and the phone number as typed.</summary>
    public Action<TreasureListItemData, string>? RedeemButtonAction { get; init; }
}
