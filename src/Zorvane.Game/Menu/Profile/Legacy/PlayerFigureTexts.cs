namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// The nine figures that the older profiles show of a player's matches: treasures won, battles, wins, kills, monster kills,
/// treasures collected, opponents killed, guns and items.
/// </summary>
internal sealed class PlayerFigureTexts
{
    public static readonly string[] Names =
    [
        "Treasures Won", "Battles", "Wins", "Kills", "Monster Kills", "Treasures Collected", "Opponents Killed",
        "Guns Collected", "Items Collected",
    ];

    public Label[] Texts { get; } = [.. Names.Select(_ => Ui.Number())];

    public void Show(Statistics solo) => Show(solo.totalTreasureWon, solo.totalBattlesPlayed, solo.totalBattlesWin,
        solo.totalOpponentsKilled, solo.totalMonsterKilled, solo.totalTreasureCollected, solo.totalGunsCollected,
        solo.totalItemsCollected);

    public void Show(DuoStatistics duo) => Show(duo.totalTreasureWon, duo.totalBattlesPlayed, duo.totalBattlesWin,
        duo.totalOpponentsKilled, duo.totalMonsterKilled, duo.totalTreasureCollected, duo.totalGunsCollected,
        duo.totalItemsCollected);

    private void Show(int treasuresWon, int battles, int wins, int opponents, int monsters, int treasures, int guns, int items)
    {
        int[] figures = [treasuresWon, battles, wins, opponents + monsters, monsters, treasures, opponents, guns, items];
        foreach (var (text, figure) in Texts.Zip(figures)) text.Text = $"{figure}";
    }
}
