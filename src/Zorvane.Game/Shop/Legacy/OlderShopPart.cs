using Halvorn.Zorvane.Menu.Legacy;
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// The older shop and match start in the older menu, with the three buttons that open them: the shop on its category menu,
/// the mode choice, and the boost cart for a Solo match.
/// </summary>
public static class OlderShopPart
{
    public static Widget Build()
    {
        var shop = ShopView.Build();
        var start = MatchStartView.Build(out var modes);
        var cart = BoostCartView.Build(out var boosts);
        var rail = Ui.Row(OlderMenuTiles.Gap,
                Ui.Tile("Shop", Icons.Shop, () => ShopController.Instance?.Open(), Skins.Secondary).Named("OpenShop"),
                Ui.Tile("Boosts", Icons.Bolt, () => boosts.OpenBoostPanel("Solo"), Skins.Secondary).Named("OpenBoostCart"),
                Ui.Tile("Modes", Icons.Trophy, modes.Open, Skins.Primary).Named("OpenMatchStart"))
            .At(Anchors.BottomLeft, OlderMenuTiles.Place(0), -Gap.Medium).Floating();
        return Ui.Layers(rail, start, cart, shop).Named("OlderShop").With(new PaymentHandOver());
    }
}
