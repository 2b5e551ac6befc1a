/*
 * Builds the result screen and the cards of the team shown on it. Build makes the fixed frame,
 * with both the victory and the defeat artwork, and hands its changing parts to UI_GameoverPanel.
 * That panel's InitializePlayerStats later picks the outcome and calls Member once for each
 * teammate to fill the empty row. The level block is wired to a GameOverLevelCalculation, which
 * writes nothing until Calculate is called.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Match;

internal static class GameoverView
{
    public static Widget Build(out UI_GameoverPanel result)
    {
        // Created first, since the tree stores its parts in the panel's fields. Neither outcome is
        // hidden on its own here, so InitializePlayerStats has to run before the screen is shown,
        // or both would be up together.
        result = new UI_GameoverPanel();
        return Ui.Scrim(
            new Image(EndingArt.VictoryNight).Covering().Floating().Ref(out result._winScene),
            new Image(EndingArt.DefeatNight).Covering().Floating().Ref(out result._lostScene),
            Ui.Column(Gap.Medium,
                Ui.Layers(
                    Banner(EndingArt.WinnersBadge, "VICTORY!", "The city is yours.", Colors.Marigold, Ornaments.Spray)
                        .Ref(out result._winImage),
                    Banner(EndingArt.FallenBadge, "DEFEAT", "Gear up and drop in again.", Colors.Bad, EndingArt.Wilted)
                        .Ref(out result._lostImage)),
                Level(out result._level),
                Ui.Row(Gap.Medium).Packed().Ref(out result._playerInfoItems),
                Ui.Row(Gap.Large,
                    Ui.Row(Gap.Medium, Ui.Strong("Reward"), Ui.Icon(Icons.Coin), Ui.Title().Ref(out result._textRewardCoinValue))
                        .Skinned(Skins.Notice).Pad(Gap.Large, 0),
                    LeaveButton.Build(out result._buttonContinue)).Packed().Inset(top: Gap.Small))
            .Centred().With(new EaseIn(0.85f))).Hidden().With(result);
    }

    /// <summary>A member of the team in person; winners celebrate in their own way, and losers hang their heads.</summary>
    public static Widget Member(Character member, bool isLost)
    {
        // The list holds factories, so the call at the end makes a new figure for this card. The
        // id is clamped into the list: -1 gives the first figure and an id past the end gives the
        // last. The list must not be empty, as Clamp throws when its maximum is below its minimum.
        var figure = Previews.Characters[Math.Clamp((int)member.CharacterId, 0, Previews.Characters.Count - 1)]();
        // A winner whose animation id has no celebration is given no animation here, instead of
        // failing on the index.
        if (isLost) figure.Get<Animator>().Play(Previews.Downcast);
        else if (Previews.Celebrations.ElementAtOrDefault((int)member.AnimationId) is { } celebration)
            figure.Get<Animator>().Play(celebration.Name);

        // The room overhead is for the celebrations that leap.
        var stage = new ModelView { Focus = new(0, 1.25f, 0), Framing = new(1.4f, 2.85f) };
        stage.Show(figure);
        return Ui.Card(
                Ui.Showcase(stage, isLost ? Colors.Mist.WithAlpha(0.35f) : Colors.Marigold).Tall(250),
                Ui.Heading(Utilities.GetPlayerFirstName(member.Name)).Verbatim().Middle(),
                Ui.Row(Gap.Small,
                        Ui.Icon(Icons.Skull, Size.SmallIcon), Ui.Caption("Kills").Grow(), Ui.Number($"{member.TotalKillCount}"))
                    .Skinned(Skins.Well).Pad(Gap.Medium, Gap.Tiny))
            .Skinned(Skin(member.IsLocalPlayer, isLost)).Wide(236);
    }

    // The fallen stand in the rain's own colours; the player's card is picked out either way.
    private static Skin Skin(bool isOwn, bool isLost) => (isOwn, isLost) switch
    {
        (true, true) => Skins.Tinted(Colors.Indigo.Lighter(0.25f)) with { Border = Colors.Marigold, BorderWidth = 3 },
        (false, true) => Skins.Tinted(Colors.Indigo.Lighter(0.25f)),
        (true, false) => Skins.SelectedCard,
        (false, false) => Skins.Card,
    };

    /// <summary>Where the player's level stands: this level, the bar towards the next, and the experience in numbers.</summary>
    private static Widget Level(out GameOverLevelCalculation level)
    {
        // The labels and the bar are made ahead of the tree because the calculation takes them in
        // its constructor. The same objects are then placed below, so what it writes is what the
        // player sees.
        var (now, next, experience) = (Ui.Strong(), Ui.Strong(), Ui.Caption());
        var bar = Ui.Bar(Colors.Leaf).Wide(300);
        level = new GameOverLevelCalculation(now, next, experience, bar);
        return Ui.Row(Gap.Medium,
                Ui.Icon(Icons.Star, Size.SmallIcon), now,
                Ui.Column(Gap.Tiny, bar, experience.Middle()).Packed(),
                Ui.Caption("Next"), next)
            .Packed().Skinned(Skins.Well).Pad(Gap.Large, Gap.Small).With(level);
    }

    /// <summary>
    /// The badge stands on both sides of the text, which keeps the words in the middle.
    /// </summary>
    private static Widget Banner(Picture badge, string word, string line, Color color, Picture ornament) =>
        Ui.Row(Gap.Large,
            Ui.Icon(badge, Size.Illustration),
            Ui.Column(0, Ui.Text(word, Text.Hero).Coloured(color).Middle(), Ui.Text(line, Text.Lead).Middle(),
                new Image(ornament).Sized(260, 44)).Packed(),
            Ui.Icon(badge, Size.Illustration)).Packed();
}
