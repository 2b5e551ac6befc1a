/*
 * Builds the widget tree of the boost cart and ties it to a MatchStartBoostItemController, which
 * holds the behaviour. Build creates the controller, then fills its widget fields through out and
 * Ref arguments while the tree is put together, with Cart and Figure supplying the bar of costs.
 * Row and GemPackRow are handed over as templates, which the controller calls later to make its
 * rows.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>The older boost cart: four boosts to tick, the cart's cost against the gems held, and the way to pay.</summary>
public static class BoostCartView
{
    public static Widget Build(out MatchStartBoostItemController cart)
    {
        // The controller must exist before the tree, since the buttons take its methods as
        // handlers and the widgets are stored in its fields.
        var c = cart = new MatchStartBoostItemController { boostItemTemplate = Row, miniGemPackTemplate = GemPackRow };
        var gems = new GemUIUpdater();
        var panel = Ui.Layers(
                Ui.Window("Boosts", Icons.Bolt, c.BackToMainMenu,
                    Ui.Row(Gap.Small, Ui.Heading("Take boosts into the match").Grow(),
                        Ui.Chip(Icons.Gem, out gems.gemText).With(gems)),
                    Ui.Grid(2, Gap.Medium).Grow().Ref<Widget>(out c.boostContainer),
                    Ui.Layers(Ui.Column(0).Ref<Widget>(out c.boostContainer1)).Hidden().Ref(out c.boostPanel1),
                    Ui.Row(0).Hidden().Ref<Widget>(out c.miniShopContainer),
                    Ui.Button("Play", Glyphs.Play, c.GoForMatch, Skins.Primary).Wide(320).Centred()
                        .With(new ShiningAnimator()).Ref(out c.playButton),
                    Cart(c).Hidden().Ref(out c.cartPanel)),
                new Widget().Skinned(new Skin(Colors.Ink)).Floating().Hidden().Ref(out c.fader))
            .Hidden().Named("BoostCart").Ref(out c.boostPanel);
        // The controller sits on the root, which is not hidden here, while the panel below starts
        // hidden. The controller shows and hides boostPanel, not its own widget.
        return Ui.Layers(panel).Named("BoostCartRoot").With(c, new BoostIntilizer { Controller = c }, new GameBoostManager());
    }

    /// <summary>
    /// The needed, suggested and pay-with-gems groups have separate fields because CheckGems
    /// switches them one by one: too few gems shows the first, enough gems shows the last.
    /// </summary>
    private static Widget Cart(MatchStartBoostItemController c) =>
        Ui.Row(Gap.Large,
                Figure("Cart", Icons.Gem, out c.selectedBoostCostText).Ref(out c.cost),
                Figure("You have", Icons.Gem, out c.earnedGemText),
                Figure("You need", Icons.Gem, out c.requiredGemText).Ref(out c.requiredGemField),
                Ui.Row(Gap.Medium,
                        Ui.Column(0, Ui.Strong().Ref(out c.suggestedGemPackText),
                            Ui.Number().Coloured(Colors.Leaf).Ref(out c.suggestedGemPackPriceText)),
                        Ui.Button("Buy Now & Play", Icons.Taka, c.PurchasesWithTaka, Skins.Success).Ref(out c.buyWithTakaButton))
                    .Ref<Widget>(out c.suggestedGemField),
                Ui.Row(Gap.Medium,
                        Ui.Strong().Ref(out c.buyWithGemText),
                        Ui.Button("Buy Now & Play", Icons.Gem, c.PurchaseSelectedBoostItems, Skins.Special)
                            .Ref(out c.buyWithGemButton))
                    .Ref<Widget>(out c.buyWithGemField))
            .Packed().Skinned(Skins.Panel).Pad(Gap.Large, Gap.Medium);

    /// <summary>
    /// Hands out the number's label and returns the whole column, so that a caller can hide caption
    /// and number together.
    /// </summary>
    private static Widget Figure(string caption, Picture icon, out Label figure) =>
        Ui.Column(0, Ui.Caption(caption).Middle(),
            Ui.Row(Gap.Tiny, Ui.Icon(icon, Size.SmallIcon), Ui.Title().Ref(out figure)).Packed());

    private static Widget Row()
    {
        // The row comes before its check box, which needs the row's handler. Name, price and held
        // count are set later by CartBoostRow.Fill.
        var row = new CartBoostRow();
        row.toggle = Ui.CheckBox("", row.OnValueChanged_BoostToggle);
        return Ui.ListRow(
                Ui.Icon(null, Size.LargeIcon).Ref(out row.icon),
                Ui.Column(0, Ui.Heading().Ref(out row.nameText),
                    Ui.Row(Gap.Tiny, Ui.Caption("Held"), Ui.Number().Ref(out row.heldText))).Grow(),
                Ui.Chip(Icons.Gem, out row.priceText),
                row.toggle)
            .With(row);
    }

    // The same row as at the subscription gate, sold for taka through the payment panel.
    private static Widget GemPackRow(GemPack pack, int index)
    {
        // The index is the pack's place in the list given to StoreGemPacks; it is passed on after
        // the widget has been built around the row.
        var row = new MiniGemPackItemInfo { gemPackItemData = Json.Copy(pack) };
        var widget = Payments.SubscriptionGateView.Row(row);
        row.SetItemInfo(index);
        return widget;
    }
}
