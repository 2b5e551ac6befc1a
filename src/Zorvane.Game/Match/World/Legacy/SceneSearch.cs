namespace Halvorn.Zorvane.Match;

/// <summary>
/// Looks objects up by tag or name, hidden ones included, as the older scene scripts do. A widget has no tag of its own, so
/// its name stands for it. Every call walks the whole scene.
/// </summary>
public static class SceneSearch
{
    public static IEnumerable<SceneObject> All => Scenes.Roots.SelectMany(root => root.Tree());

    public static IEnumerable<SceneObject> Tagged(string tag) =>
        All.Where(found => found is Entity entity ? entity.Tag == tag : found.Name == tag);

    public static SceneObject? FirstTagged(string tag) => Tagged(tag).FirstOrDefault();

    /// <summary>The first object of that tag that is live, as a search that skips hidden objects finds it.</summary>
    public static SceneObject? FirstLiveTagged(string tag) => Tagged(tag).FirstOrDefault(found => found.IsLive);

    public static SceneObject? Named(string name) => All.FirstOrDefault(found => found.Name == name && found.IsLive);
}
