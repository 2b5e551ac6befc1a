/*
 * Builds the older shop's widgets and hands their references to a new ShopController. The
 * Categories table drives everything: Menu makes a button from each entry, Page a scrolling card
 * row with an empty-state text, and the card factories go to the controller. Its order is
 * therefore the category numbering that the controller relies on.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>The older shop's drawer: the category menu, or one category's cards under the balances.</summary>
public static class ShopView
{
    /// <summary>
    /// Entries must stand in the order of ShopController.Categories and of the type numbers 0 to 7
    /// in its CreateCards. Swapping two here alone would put cards under the wrong title.
    /// </summary>
    private static readonly (string Name, string Caption, Picture Icon, Func<Widget> Card)[] Categories =
    [
        ("CharacterListMulti", "Character", Icons.Avatar, ShopCardViews.Character),
        ("AnimationListMulti", "Celebration", Icons.Drum, ShopCardViews.Celebration),
        ("WeaponListMulti", "Weapon", Icons.Pistol, ShopCardViews.Weapon),
        ("ParachuteListMulti", "Parachute", Icons.Parachute, ShopCardViews.Parachute),
        ("CoinPackListMulti", "Coin", Icons.Coin, ShopCardViews.CoinPack),
        ("GemPackListMulti", "Gem", Icons.Gem, ShopCardViews.GemPack),
        ("BoostPackListMulti", "Boost", Icons.Bolt, ShopCardViews.BoostPack),
        ("BundleListMulti", "Bundle", Icons.Gift, ShopCardViews.Bundle),
    ];

    /// <summary>The shop's root, which stays in the scene while the drawer comes and goes.</summary>
    public static Widget Build()
    {
        // The controller comes first, since the buttons call it and the Ref calls below write into
        // its fields.
        var shop = new ShopController { popupMenuControl = new PopupMenuControl(new(0, Size.Header)) };
        var coins = new CoinUIUpdater();
        var gems = new GemUIUpdater();
        var drawer = Ui.Window(Ui.Title("Shop").Ref(out shop.panelTitle), Icons.Shop, shop.CloseShop,
                Ui.Row(Gap.Small, Ui.Spacer(),
                    Ui.Chip(Icons.Coin, out coins.coinText).With(coins), Ui.Chip(Icons.Gem, out gems.gemText).With(gems)),
                Menu(shop).Grow().Ref(out shop.shopButtonPanel),
                Ui.Layers(Categories.Select((category, index) => Page(shop, category.Name, category.Icon, index)))
                    .Grow().Hidden().Ref(out shop.contentPanel))
            .Named("ShopPanel").Hidden().With(shop.popupMenuControl);
        // Without this the controller has no factories and could not create a single card.
        shop.itemElement = [.. Categories.Select(category => category.Card)];
        return Ui.Layers(drawer).Named("LegacyShop").With(shop);
    }

    /// <summary>
    /// Four columns give two rows for the eight categories. Each button captures its own index and
    /// opens the page of that number.
    /// </summary>
    private static Widget Menu(ShopController shop) =>
        Ui.Grid(4, Gap.Medium, Categories.Select((category, index) =>
                new Button(() => shop.OpenActivePanel(index)).Named(category.Caption).Skinned(Skins.Secondary).Sized(210, 150)
                    .Holding(Ui.Column(Gap.Small, Ui.Icon(category.Icon, Size.LargeIcon * 1.4f), Ui.Heading(category.Caption))
                        .Packed().Centred())))
            .Centred();

    /// <summary>
    /// Adds to the controller's lists as a side effect, so it must run exactly once for each
    /// category and in table order; that keeps contentPanels[i] and pages[i] on the same category.
    /// </summary>
    private static Widget Page(ShopController shop, string name, Picture icon, int index)
    {
        var container = new ContainerController();
        var cards = Ui.Row(Gap.Medium).Packed(0).Named(name).With(container);
        // The empty-state column is a layer beside the card row, not a child of it, so clearing
        // the row's cards leaves it alone.
        var page = Ui.Layers(
                Ui.Scroll(cards, isHorizontal: true),
                Ui.Column(Gap.Small,
                        Ui.Showcase(Ui.Icon(icon, Size.Illustration), Colors.Sky).Sized(Size.Illustration * 1.9f),
                        Ui.Heading().Middle().Wrapped().Ref(out container.emptyStateText))
                    .Centred().Floating().Named("EmptyContainerText").Ref<Widget>(out container.emptyState))
            .With(new EaseIn(0.97f)).Hidden();
        shop.contentPanels.Add(cards);
        shop.pages.Add(page);
        return page;
    }
}
