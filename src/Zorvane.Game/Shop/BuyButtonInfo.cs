/*
 * Builds a buy button from a currency icon and a price label, and keeps the label so that SetPrice
 * can change it later.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop;

/// <summary>The price label of a buy button.</summary>
public sealed class BuyButtonInfo : Behaviour
{
    /// <summary>
    /// Copies the usual number style and changes only its size, so that two lines fit the button.
    /// </summary>
    private static readonly TextStyle TwoLines = Text.Number with { Size = 17 };

    private readonly Label _textPrice = Ui.Number().Middle();

    public static Button Build(Picture currency, Skin skin, Action? onClick)
    {
        var info = new BuyButtonInfo();
        return new Button(onClick).Skinned(skin).Tall(Size.Button + Gap.Tiny).With(info)
            .Holding(Ui.Row(Gap.Tiny, Ui.Icon(currency, Size.SmallIcon + Gap.Tiny), info._textPrice).Packed());
    }

    /// <summary>
    /// The style is set on every call, so a one-line price after a two-line one returns to the
    /// usual size.
    /// </summary>
    public void SetPrice(string text) =>
        (_textPrice.Text, _textPrice.Style) = (text, text.Contains('\n') ? TwoLines : Text.Number);
}
