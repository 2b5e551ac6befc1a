/*
 * Builds the widget tree of the match start and ties it to one MatchStartController, returned
 * through the out parameter so that the caller can open the screen. Build fills the controller's
 * widget fields through Ref as it lays out the window, with the fader as the last layer. Mode adds
 * to the controller's lists while it makes a card, whereas BoostRow and MoreBoosts are handed over
 * as factories. The whole tree starts hidden, and so does the boosts panel inside it, which has a
 * drawer control of its own.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>The older match start: two modes to pick from, then the boosts held and the play button.</summary>
public static class MatchStartView
{
    public static Widget Build(out MatchStartController start)
    {
        // The drawer control is made here because the same instance is attached to the boosts
        // panel below; a separate one there would leave the controller holding a control without a
        // widget.
        var screen = start = new MatchStartController { drawerAnimatior = new PopupMenuControl(new(0, 260)) };
        screen.boostItemTemplate = BoostRow;
        screen.shopPlusButtonTemplate = MoreBoosts;
        return Ui.Layers(
                Ui.Window("Play", Icons.Trophy, screen.Close,
                    Ui.Row(Gap.Large,
                        Mode(screen, "Solo", Icons.Trophy, "Win a treasure", Colors.Marigold, costsGems: true),
                        Mode(screen, "Free", Icons.Map, "Just for fun", Colors.Sky, costsGems: false)).Packed().Grow(),
                    Ui.Text("", Text.Lead).Middle().Ref(out screen.alertText),
                    Ui.Column(Gap.Medium,
                            Ui.Row(Gap.Medium,
                                Ui.Heading("Your boosts"),
                                Ui.Row(Gap.Small).Named("Boosts").Grow().Ref<Widget>(out screen.boostContainer)),
                            Ui.Button(Ui.ButtonText(out screen.playButtonText), Glyphs.Play, null, Skins.Primary)
                                .Holding(Ui.Icon(Icons.Gem, Size.SmallIcon).At(Anchors.Right, -Gap.Medium).Floating()
                                    .Ref(out screen.gemImage))
                                .Wide(360).Centred().With(new ShiningAnimator()).Ref(out screen.playButton))
                        .Skinned(Skins.Panel).Pad(Gap.Large, Gap.Medium).Hidden().With(screen.drawerAnimatior)),
                new Widget().Skinned(new Skin(Colors.Ink)).Floating().Hidden().Ref(out screen.fader))
            .Named("MatchStart").Hidden().With(screen);
    }

    private static Widget Mode(MatchStartController screen, string name, Picture icon, string line, Color color, bool costsGems)
    {
        // One instance goes both into the controller's list and onto the toggle. Build calls Mode
        // for Solo and then Free, so effects and toggles are added in the same order.
        var shine = new ShiningAnimator();
        screen.gameModeEffectAnimators.Add(shine);
        var toggle = new Toggle().Named(name);
        // The event's argument is dropped and the toggle itself is passed on, so the controller
        // has to read the new state from it.
        toggle.Changed.Add(_ => screen.ChangeToggleState(toggle));
        screen.toggleGroup.Add(toggle);
        return toggle.Showing(
                new Widget().Skinned(Skins.Tinted(color.Darker(0.2f))).Floating(),
                new Widget().Skinned(Skins.Tinted(color.Darker(0.7f))).Floating())
            .Holding(Ui.Column(Gap.Small,
                Ui.Showcase(Ui.Icon(icon, Size.Illustration), color).Grow(),
                Ui.Title(name.ToUpperInvariant()).Middle(),
                Ui.Row(Gap.Tiny, Ui.Body(line), costsGems ? Ui.Chip(Icons.Gem, out _, "2") : null).Packed())
                .Pad(Gap.Large))
            .Sized(330, 300).With(shine);
    }

    private static Widget BoostRow()
    {
        // Each call makes a fresh row with its own InventoryBoostItem, whose fields Ref points at
        // this row's widgets.
        var row = new InventoryBoostItem();
        return Ui.Row(Gap.Small,
                Ui.Icon(null, Size.Icon).Ref(out row._imageIcon),
                Ui.Column(0, Ui.Strong().Ref(out row._textName), Ui.Caption().Hidden().Ref(out row._textDescription)),
                Ui.Number().Coloured(Colors.Marigold).Ref(out row._textAmount))
            .Skinned(Skins.Pill).Pad(Gap.Small, Gap.Tiny, Gap.Medium, Gap.Tiny).With(row);
    }

    private static Widget MoreBoosts(Action openShop) =>
        Ui.IconButton(Glyphs.Plus, openShop, Skins.Secondary, size: 44).Named("MoreBoosts");
}
