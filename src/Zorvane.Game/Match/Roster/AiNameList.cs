namespace Halvorn.Zorvane.Match;

/// <summary>The names that bots go by.</summary>
internal sealed class AiNameList
{
    public string[] AIPlayerName = [];

    public static AiNameList Load()
    {
        using var text = new StreamReader(typeof(AiNameList).Assembly.GetManifestResourceStream("JsonData/AIPlayerName")!);
        return Json.Read<AiNameList>(text.ReadToEnd());
    }
}
