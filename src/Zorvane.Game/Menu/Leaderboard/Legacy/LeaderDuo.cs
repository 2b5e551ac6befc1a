/*
 * Fills one duo row, either a leader's from a zero-based index or the player's own from a ready
 * position. Both ways end in the private Show, and need the widgets that
 * OlderLeaderboardView.DuoRow stores here.
 */
namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>One row of the older duo board.</summary>
public sealed class LeaderDuo : Behaviour
{
    public Color lightColor = Theme.Colors.Indigo.Lighter(0.22f), darkColor = Theme.Colors.Indigo.Lighter(0.1f);

    internal Widget backgroundImage = null!;
    internal Image picture = null!;
    internal Label placeText = null!, nameText = null!, killsText = null!, treasuresText = null!, levelText = null!;

    public void SetLeaderInfo(int index, DuoTopLeader leader)
    {
        // Rows alternate: index 0 is light and reads "#1", index 1 is dark and reads "#2".
        backgroundImage.Skin = Theme.Skins.Row with { Fill = index % 2 == 1 ? darkColor : lightColor, FillBottom = null };
        placeText.Text = "#" + (index + 1);
        Show(leader.profilePic, leader.name, leader.totalKill, leader.treasureWon, leader.level);
    }

    public void SetMyLeaderInfo(DuoMyPossition mine)
    {
        // The position is printed without adding one, and the background is left alone, which
        // keeps the own row's selected skin.
        placeText.Text = "#" + mine.position;
        Show(mine.profilePic, mine.name, mine.totalKill, mine.treasureWon, mine.level);
    }

    private void Show(string pictureUrl, string name, int kills, int treasures, int level)
    {
        picture.Find<ImageLoader>()?.LoadImage(pictureUrl);
        (nameText.Text, killsText.Text, treasuresText.Text, levelText.Text) = (name, $"{kills}", $"{treasures}", $"{level}");
    }
}
