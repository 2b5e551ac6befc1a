/*
 * Turns a member's chosen character and celebration into an entity for the scene, with a shadow
 * beneath it. StandingFighter and the custom lobby both build their models here and handle a null
 * result themselves.
 */
namespace Halvorn.Zorvane.Multiplayer;

internal static class FighterDisplay
{
    private const float ShadowRadius = 0.75f;

    /// <summary>
    /// A member's fighter, celebrating and turnable. Null for indexes outside the catalogue: they come from other clients.
    /// </summary>
    public static Entity? Build(TeammatePlayer member)
    {
        var catalogue = GameItemsDataManager.Instance;
        var template = catalogue._characterUiTemplates.ElementAtOrDefault(member._selectedCharacterIndex);
        var clip = catalogue._celebrationAnimationClips.ElementAtOrDefault(member._selectedAnimationIndex);
        // Both lookups are checked before the template runs, so a bad index leaves no half-made
        // entity behind.
        if (template is null || clip is null) return null;

        var model = template();
        model.Tag = "MainMenuCharacter";
        model.Find<Animator>()?.Play(clip.Name);
        // StandingFighter finds this rotator on the model and passes its drags to it.
        return model.With(new ClickAndDragRotator { isRotatable = true, shadowCanvas = model.AddChild(Shadow()) });
    }

    public static Entity Shadow() => new Entity("Shadow")
        .With(new GroundSprite(SpriteShape.Blob, ShadowRadius, Theme.Colors.Ink.WithAlpha(0.6f)) { Lift = 0.03f });
}
