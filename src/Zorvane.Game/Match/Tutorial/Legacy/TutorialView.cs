/*
 * Builds the guide's widgets and hands them to the controller, which does the showing and hiding.
 * The header, the page of pictures and the ending are built in turn, and each writes the widgets
 * it makes into the controller's fields. The controller is attached to the finished tree last,
 * when those fields are filled. Clicks run back into the controller's methods.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Match;

/// <summary>The guide: a strip of five pictures that fills a tap at a time, then a last page with the way into a match.</summary>
public static class TutorialView
{
    /// <summary>
    /// Matched to the pictures by index. There must be at least as many entries as
    /// TutorialArt.Pages has pictures, or building the page throws.
    /// </summary>
    private static readonly (string Title, string Text)[] Steps =
    [
        ("Drop in", "Click open ground on the map to pick where you land. Steer the parachute with WASD."),
        ("Move", "Walk and run with WASD. Buildings and stalls give cover."),
        ("Aim and fire", "Hold the left mouse button: your fighter turns to the pointer and fires."),
        ("Pick up", "Stand on a weapon or item until its bar fills. Q, E and R switch melee, light and heavy."),
        ("The zone", "The blue circle closes in, and outside it hurts. Press M for the big map."),
    ];

    /// <summary>
    /// The arguments are evaluated before With is called, so the canvas, the buttons and the fader
    /// are all set by the time the controller joins the tree.
    /// </summary>
    public static Widget Build(TutorialController guide) => Ui.Layers(
        Ui.Backdrop(Ui.Column(0, Header(guide), Ui.Garland(), Page(guide), Ending(guide)))
            .Ref(out guide.tutorialCanvas),
        new Widget().Skinned(new Skin(Colors.Ink)).Blocking().Ref(out guide.fader)).With(guide);

    /// <summary>
    /// The skip button gets no action here, because the controller binds its caption and click each
    /// time the guide opens from the match start.
    /// </summary>
    private static Widget Header(TutorialController guide) =>
        Ui.Row(Gap.Medium,
                Ui.IconButton(Glyphs.Back, guide.Close).Ref(out guide.closeButton),
                Ui.Icon(Icons.Map, 52),
                Ui.Title("How to play"),
                Ui.Spacer(),
                Ui.Button(Ui.ButtonText(out guide.skipButtonText, "SKIP"), Glyphs.Right, null, Skins.Quiet)
                    .Ref(out guide.skipButton))
            .Tall(Size.Header - Gap.Small).Pad(Gap.Large, 0).Skinned(new Skin(Colors.Ink.WithAlpha(0.6f)));

    private static Widget Page(TutorialController guide)
    {
        // The cards are collected into an array at once, so the row below holds the very objects
        // that the controller switches on. A query left lazy would make new cards each time it was
        // read.
        guide.guideTextImages = [.. TutorialArt.Pages.Select((picture, index) => Card(picture, Steps[index], index))];
        // The whole page is one button, so a click anywhere on it counts as a tap.
        return new Button(guide.TappedOnUserGuide).Grow().Holding(
                Ui.Column(Gap.Large,
                    Ui.Spacer(),
                    Ui.Row(Gap.Medium, guide.guideTextImages).Packed(),
                    Ui.Spacer(),
                    Ui.Row(Gap.Small, Ui.Icon(Glyphs.Right, Size.SmallIcon), Ui.Caption("Click anywhere for the next step"))
                        .Packed().Skinned(Skins.Pill).Pad(Gap.Large, Gap.Small).Centred()))
            .Pad(Gap.Large, Gap.Huge).Ref(out guide.playGuidePanel);
    }

    /// <summary>
    /// The badge counts from one: index 0 shows "1".
    /// </summary>
    private static Widget Card(Picture picture, (string Title, string Text) step, int index) =>
        Ui.Card(
                new Image(picture).Sized(216, 173),
                Ui.Row(Gap.Small, Ui.Badge($"{index + 1}", Colors.Marigold), Ui.Heading(step.Title)),
                Ui.Body(step.Text))
            .Wide(236).With(new EaseIn(0.9f));

    private static Widget Ending(TutorialController guide)
    {
        // The order matters: the controller shows the entry at index 1 on the last page, which is
        // the way into the match. Swapping the two would show the retry button instead.
        guide.navigationButtons =
        [
            Ui.Button("See it again", Glyphs.Retry, guide.ResetUserGuide, Skins.Quiet),
            Ui.Button("Let's go", Glyphs.Play, guide.Go, Skins.Primary),
        ];
        guide.dontShowMessage = Ui.CheckBox("Don't show this again");
        // The choice is stored whenever the box changes, not when the guide is left. The handler
        // ignores its argument and passes the toggle, whose state the controller reads.
        guide.dontShowMessage.Changed.Add(_ => guide.CheckTutorialDontShowMessage(guide.dontShowMessage));
        return Ui.Column(Gap.Large,
                new Image(ProgressionArt.Company).Sized(420, 200),
                Ui.Text("You are ready", Theme.Text.Hero).Middle(),
                Ui.Body("Land, arm yourself, keep inside the circle, and be the last one standing.").Middle().Wide(560),
                Ui.Row(0, guide.dontShowMessage).Packed(),
                Ui.Actions(guide.navigationButtons))
            .Packed().Grow().Pad(Gap.Large).Ref(out guide.bottomPanel);
    }
}
