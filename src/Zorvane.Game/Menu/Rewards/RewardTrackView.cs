/*
 * Builds a reward card as a tree of widgets and, on the way, stores the parts that change later in
 * the fields of the given RewardCard through Ref(out ...). Card sets no state itself: the badge,
 * mark, lock and button are all created, and whoever holds the RewardCard chooses between them.
 * Milestone and Rail work out their skins from flags alone.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>The cards of the rank track and of the referral journey, strung on one rail.</summary>
internal static class RewardTrackView
{
    /// <summary>
    /// The rail is inset by minus half a medium gap on both sides, so the rails of cards that stand
    /// a medium gap apart meet in one line.
    /// </summary>
    public static Widget Card(RewardCard card, Action onClaim, Widget? header = null) =>
        Ui.Column(Gap.Small,
            header,
            Ui.Column(Gap.Small,
                Ui.Layers(
                    new Image(Ornaments.Rays).Tinted(Colors.Marigold).Floating().Ref(out card._glow),
                    new Image(Icons.Gift).Pad(Gap.Small).Ref(out card._icon),
                    Ui.Badge("READY", Colors.Vermilion).At(Anchors.TopLeft).Ref(out card._claimTag),
                    Ui.Icon(Icons.Done, 34).At(Anchors.TopRight).Ref(out card._claimedMark),
                    Ui.Icon(Icons.Lock, 30).At(Anchors.TopRight).Ref(out card._lock)).Grow(),
                Ui.Strong("Reward").Middle().Ref(out card._name),
                Ui.SmallButton(Ui.SmallButtonText(out card._claimCaption), null, onClaim, Skins.Primary)
                    .Ref(out card._claimButton))
            .Pad(Gap.Small + 2, Gap.Small + 2, Gap.Small + 2, Gap.Medium).Grow().Ref(out card._background),
            Ui.Layers(
                new Widget().Tall(6).Inset(left: -Gap.Medium / 2, right: -Gap.Medium / 2).Ref(out card._rail),
                Ui.Number().Middle().Sized(Size.Icon).Ref(out card._number)))
        .Wide(143).With(card);

    /// <summary>
    /// Locked wins over ready: isReady only counts once isLocked is false.
    /// </summary>
    public static Skin Milestone(bool isLocked, bool isReady) =>
        isLocked ? Skins.Field with { Radius = Radius.Round } : Skins.Fill(isReady ? Colors.Saffron : Colors.Teal);

    public static Skin Rail(bool isLocked) => new(isLocked ? Colors.Indigo.Lighter(0.15f) : Colors.Teal);
}
