/*
 * Draws one game mode as a large button and shows whether it is chosen or locked. The constructor
 * builds the whole card once, both markers included, and keeps references to the parts that
 * change. Show then swaps the skin and turns the markers on or off, so a redraw builds no new
 * widgets.
 */
using static Halvorn.Zorvane.Content.Theme;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>One mode in the window: its poster, its name, a line on what it is, and whether it is chosen or locked.</summary>
internal sealed class ModeCard : Button
{
    /// <summary>
    /// The unmarked look, which the constructor merely keeps and Show puts on. Show derives the
    /// marigold border from it each time, so a deselected card loses the border again.
    /// </summary>
    private readonly Skin _plain;
    private readonly Widget _tagSelected, _tagLocked;

    public ModeCard(GameMode mode, Color color, string players, string description, Action onClick) : base(onClick)
    {
        (Mode, _plain) = (mode, Skins.Tinted(color) with { Radius = Radius.Large, Depth = 6 });
        // The layers run from back to front: the poster, the half-transparent lock cover, then the
        // badge, which stays readable over the cover.
        this.Pad(Gap.Small).Holding(Ui.Column(Gap.Tiny,
            Ui.Layers(
                new Image(PartyArt.PosterOf(mode, color)).Covering().Floating(),
                _tagLocked = Ui.Column(Gap.Tiny, Ui.Icon(Icons.Lock, Theme.Size.LargeIcon), Ui.Tag("Subscribers only").Middle())
                    .Packed().Skinned(new Skin(Colors.Ink.WithAlpha(0.5f))),
                _tagSelected = Ui.Badge("SELECTED", Colors.Leaf.Darker(0.15f)).At(Anchors.Top, y: Gap.Small))
                    .Clipped(Radius.Medium).Grow(),
            Ui.Title(mode.ToString().ToUpperInvariant()).Middle(),
            Ui.Row(Gap.Tiny, Ui.Icon(PartyArt.IconOf(mode), Theme.Size.SmallIcon), Ui.Tag(players)).Packed(),
            Ui.Body(description).Middle().Tall(72).Pad(Gap.Tiny, 0)));
    }

    public GameMode Mode { get; }

    /// <summary>
    /// The two flags are independent: a locked mode that is also the party's current one shows both
    /// the cover and the badge.
    /// </summary>
    public void Show(bool isSelected, bool isLocked)
    {
        Skin = isSelected ? _plain with { Border = Colors.Marigold, BorderWidth = 5 } : _plain;
        _tagSelected.SetActive(isSelected);
        _tagLocked.SetActive(isLocked);
    }
}
