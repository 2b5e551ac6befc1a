/*
 * Wraps a small button whose skin, caption and icon Show switches together between chosen and on
 * offer.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The button that chooses an item, and then says that it is the chosen one.</summary>
internal sealed class SelectButton
{
    private readonly Label _caption;
    private readonly Image _icon;

    public SelectButton(Action onClick)
    {
        Button = Ui.SmallButton(Ui.SmallButtonText(out _caption, "SELECT"), Glyphs.Plus, onClick);
        // The chosen item's button is disabled too, and must still look bright.
        Button.DimsWhenDisabled = false;
        // Single throws unless the button's tree holds exactly one image.
        _icon = Button.Tree().OfType<Image>().Single();
    }

    public Button Button { get; }

    public void Show(bool isSelected, string chosen = "SELECTED", string offered = "SELECT")
    {
        var items = GameItemsDataManager.Instance;
        Button.IsInteractable = !isSelected;
        (Button.Skin, _caption.Text, _icon.Picture) = isSelected
            ? (items._spriteSelectButtonSelected, chosen, Glyphs.Check)
            : (items._spriteSelectButtonNotSelected, offered, Glyphs.Plus);
    }
}
