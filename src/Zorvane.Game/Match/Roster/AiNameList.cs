namespace Halvorn.Zorvane.Match;

/// <summary>The names that bots go by.</summary>
internal sealed class AiNameList
{
    public string[] AIPlayerName = [];

    private readonly List<string> _undrawn = [];

    /// <summary>A random name, and none twice until all have been used.</summary>
    public string Draw()
    {
        if (_undrawn.Count == 0) _undrawn.AddRange(AIPlayerName);
        var name = Rng.Pick(_undrawn);
        _undrawn.Remove(name);
        return name;
    }

    public static AiNameList Load()
    {
        using var text = new StreamReader(typeof(AiNameList).Assembly.GetManifestResourceStream("JsonData/AIPlayerName")!);
        return Json.Read<AiNameList>(text.ReadToEnd());
    }
}
