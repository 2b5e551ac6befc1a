namespace Zorvane.Server.Standings;

/// <summary>Made-up entries that give a lone player something to beat. They are stored nowhere and win nothing.</summary>
internal static class SampleRivals
{
    private const double HeadStart = 0.25;
    private const double ShareOfTheOneAbove = 0.83;

    private static readonly List<string> Names = ContentFile.Read<List<string>>("rivals.json");

    /// <summary>
    /// The rivals of one round. Their order is drawn from the contest's name and the round, and their scores grow as it runs,
    /// in multiples of <paramref name="step"/>, until the best has <paramref name="bestScore"/> at the end.
    /// </summary>
    public static IEnumerable<Standing> In(Call call, string contest, Cycle round, int bestScore, int step = 1)
    {
        if (!call.Server.Settings.SampleRivals) return [];

        var elapsed = Math.Clamp((call.Now - round.Start) / (round.End - round.Start), 0, 1);
        var best = bestScore * (HeadStart + (1 - HeadStart) * elapsed);
        return Names.Index().OrderBy(name => Secrets.Hash($"{contest} {round.Number} {name.Item}"), StringComparer.Ordinal)
            .Select((name, place) => new Standing(
                0, -1 - name.Index, name.Item, (int)Math.Round(best * Math.Pow(ShareOfTheOneAbove, place) / step) * step));
    }
}
