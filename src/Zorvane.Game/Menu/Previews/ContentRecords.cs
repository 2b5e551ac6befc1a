namespace Halvorn.Zorvane.Menu;

// What the older screens know of the items that they preview.

public sealed record AnimationClipCollection(IReadOnlyList<AnimationClip> animations);

public sealed record AnimationItemContentData(AnimationClip animationClip, string itemTitle, string itemDescription);

public sealed record CharacterItemContentData(
    Func<Entity> modelObject, string itemTitle, string itemShortDescription, string itemDescription);
