namespace Halvorn.Zorvane.Tournaments;

/// <summary>The offer of the Power Combo to a player who is in a running tournament.</summary>
public sealed class ComboPackPopup : Behaviour
{
    internal Label _textPrice = null!;

    public void UpdateInfo(float price) =>
        _textPrice.Text = FormattableString.Invariant($"Only at <color=#ECB328FF>{price}Tk</color>");
}
