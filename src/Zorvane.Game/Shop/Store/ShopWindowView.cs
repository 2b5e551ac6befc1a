/*
 * Builds the store window's widgets and writes those that change into the controller's fields. One
 * table of tabs drives the shelves, the tab bar and the pages, so a tab's button and page stay
 * matched. The controller later fills and switches what is built here.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop;

internal static class ShopWindowView
{
    public static Widget Build(ShopWindowController shop)
    {
        // One instance serves the front page's video row and is attached to the window at the end.
        var ads = new RewardedAdManager();
        (ShopTab Tab, string Name, Picture Icon, Action Open, string Empty)[] tabs =
        [
            (ShopTab.Characters, "Characters", Icons.Avatar, shop.OnClick_CharactersButton, "No character left to buy"),
            (ShopTab.Celebrations, "Celebrations", Icons.Drum, shop.OnClick_CelebrationsButton, "No celebration left to buy"),
            (ShopTab.Weapons, "Weapons", Icons.Pistol, shop.OnClick_WeaponsButton, "No weapon left to buy"),
            (ShopTab.Parachutes, "Parachutes", Icons.Parachute, shop.OnClick_ParachutesButton, "No parachute left to buy"),
            (ShopTab.Coins, "Coins", Icons.Coin, shop.OnClick_CoinsButton, "No coin pack found"),
            (ShopTab.Gems, "Gems", Icons.Gem, shop.OnClick_GemsButton, "No gem pack found"),
            (ShopTab.BoostItems, "Boost Items", Icons.Bolt, shop.OnClick_BoostItemsButton, "No boost item found"),
        ];
        // Shelves must exist before the tree is built, because the button and page code below
        // writes into their fields.
        foreach (var tab in tabs) shop._shelves[tab.Tab] = new ShopShelf();

        // The tab bar and the shelves start hidden and the front page does not, so it is what
        // shows until the first catalogue arrives.
        return Ui.Window(Ui.Title("SHOP").Ref(out shop._textWindowTitle), Icons.Shop, shop.OnClick_BackButton,
            Ui.Row(Gap.Small, tabs.Select(tab =>
                    Ui.SmallButton(tab.Name, tab.Icon, tab.Open, Skins.Quiet).Pad(Gap.Tiny, 0).Grow()
                        .Ref(out shop._shelves[tab.Tab]._tabButton)))
                .Hidden().Ref<Widget>(out shop._tabBar),
            Ui.Layers(ShopFrontPage.Build(shop, ads).Ref(out shop._frontPage))
                .Holding(tabs.Select(tab => Shelf(shop._shelves[tab.Tab], tab.Icon, tab.Empty))).Grow()).With(ads);
    }

    /// <summary>
    /// The card row and both notices lie in the same space; Stock decides which notice appears. The
    /// holder is the row inside the scroll area, so cards added to it run sideways.
    /// </summary>
    private static Widget Shelf(ShopShelf shelf, Picture icon, string emptyText) =>
        Ui.Layers(
                Ui.Scroll(Ui.Row(Gap.Medium).Packed().Ref<Widget>(out shelf._holder), isHorizontal: true),
                Ui.EmptyState(out shelf._textNothingFound, icon, emptyText),
                Ui.EmptyState(out shelf._allOwned, Icons.Crown, "Collection complete", "They are all in your inventory."))
            .With(new EaseIn(0.97f)).Hidden().Ref(out shelf._page);
}
