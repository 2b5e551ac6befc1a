namespace Halvorn.Zorvane.Menu;

/// <summary>The previews under the names by which the older screens ask for them.</summary>
public static class PreviewResources
{
    private static readonly Dictionary<string, Func<Entity>> ByPath =
        Numbered("Players", Previews.Characters).Concat(Numbered("KillerMonsters", Previews.Monsters)).ToDictionary();

    public static Entity? Load(string path) => ByPath.GetValueOrDefault(path)?.Invoke();

    private static IEnumerable<(string, Func<Entity>)> Numbered(string folder, IEnumerable<Func<Entity>> templates) =>
        templates.Select((template, index) => ($"Characters/{folder}/Model_{index + 1}", template));
}
