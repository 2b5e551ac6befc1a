using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Match;

/// <summary>The way into the tutorial level before the first game, and into the older match after it.</summary>
public static class FirstGameView
{
    public static Widget Build()
    {
        var tutorial = Ui.Button("Learn to play", Glyphs.Play, PlayTutorial, Skins.Primary);
        var play = Ui.Button("Play", Glyphs.Play, () => FadeManager.FadeOut(SceneNames.Lobby), Skins.Primary);
        return Ui.Layers(tutorial, play).At(Anchors.BottomLeft, Gap.Large, -Gap.Large)
            .With(new CheckingIfFirstGameOfMyLife(tutorial, play));
    }

    private static void PlayTutorial()
    {
        setMyTutoSceneTrueInDatabase.VV();
        FadeManager.FadeOut(SceneNames.TutorialLevel);
    }
}
