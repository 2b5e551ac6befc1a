/*
 * Holds one number label for each of nine match figures and fills them from either solo or duo
 * statistics. Both public Show methods pass their fields to the private one, which puts them in
 * the order of Figures.
 */
namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// The nine figures that the older profiles show of a player's matches: treasures won, battles, wins, kills, monster kills,
/// treasures collected, opponents killed, guns and items.
/// </summary>
internal sealed class PlayerFigureTexts
{
    /// <summary>
    /// The order is shared with the array in the private Show and with the grid in DuoProfileView,
    /// both of which match by position. A figure added or moved here must be added or moved there.
    /// </summary>
    public static readonly (string Name, Picture Icon)[] Figures =
    [
        ("Treasures Won", Icons.Chest), ("Battles", Icons.Swords), ("Wins", Icons.Trophy), ("Kills", Icons.Target),
        ("Monster Kills", Icons.Paw), ("Treasures Collected", Icons.Gift), ("Opponents Killed", Icons.Skull),
        ("Guns Collected", Icons.Pistol), ("Items Collected", Icons.Backpack),
    ];

    public Label[] Texts { get; } = [.. Figures.Select(_ => Ui.Number())];

    public void Show(Statistics solo) => Show(solo.totalTreasureWon, solo.totalBattlesPlayed, solo.totalBattlesWin,
        solo.totalOpponentsKilled, solo.totalMonsterKilled, solo.totalTreasureCollected, solo.totalGunsCollected,
        solo.totalItemsCollected);

    public void Show(DuoStatistics duo) => Show(duo.totalTreasureWon, duo.totalBattlesPlayed, duo.totalBattlesWin,
        duo.totalOpponentsKilled, duo.totalMonsterKilled, duo.totalTreasureCollected, duo.totalGunsCollected,
        duo.totalItemsCollected);

    private void Show(int treasuresWon, int battles, int wins, int opponents, int monsters, int treasures, int guns, int items)
    {
        // Kills is a sum: 7 opponents and 5 monsters show as 12 kills, 5 monster kills and 7
        // opponents killed. Zip stops at the shorter list, so a missing entry would raise no
        // error.
        int[] figures = [treasuresWon, battles, wins, opponents + monsters, monsters, treasures, opponents, guns, items];
        foreach (var (text, figure) in Texts.Zip(figures)) text.Text = $"{figure}";
    }
}
