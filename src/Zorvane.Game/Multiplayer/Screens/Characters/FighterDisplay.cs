namespace Halvorn.Zorvane.Multiplayer;

internal static class FighterDisplay
{
    private const float ShadowRadius = 0.75f;

    /// <summary>A member's fighter, celebrating and turnable. Null for indexes outside the catalogue: they come from other clients.</summary>
    public static Entity? Build(TeammatePlayer member)
    {
        var catalogue = GameItemsDataManager.Instance;
        if (catalogue._characterUiTemplates.ElementAtOrDefault(member._selectedCharacterIndex) is not { } template
            || catalogue._celebrationAnimationClips.ElementAtOrDefault(member._selectedAnimationIndex) is not { } clip) return null;

        var model = template();
        model.Tag = "MainMenuCharacter";
        model.Find<Animator>()?.Play(clip.Name);
        var shadow = new GroundSprite(SpriteShape.Blob, ShadowRadius, Theme.Colors.Ink.WithAlpha(0.6f)) { Lift = 0.03f };
        model.Add(new ClickAndDragRotator { isRotatable = true, shadowCanvas = model.AddChild(new Entity("Shadow").With(shadow)) });
        return model;
    }
}
