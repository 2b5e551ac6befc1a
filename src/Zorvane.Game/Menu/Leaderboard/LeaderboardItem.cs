/*
 * Fills a leaderboard row from either of two data types, one for the ranking and one for the
 * player's own standing. Both end in Fill, which leaves the common columns to Show and adds
 * treasures and picture.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>A row of the season's leaderboard: one of the top, or the player's own.</summary>
public sealed class LeaderboardItem : StandingRow
{
    internal Image _picture = null!;
    internal Label _treasures = null!;

    public void UpdateItemInfo(int position, LeaderboardItemData data)
    {
        // Neighbouring rows alternate: position 1 gets Row, position 2 gets Well.
        this.Widget.Skin = position % 2 == 1 ? Theme.Skins.Row : Theme.Skins.Well;
        Fill(position, data.name, data.totalKill, data.treasureWon, data.profilePic);
    }

    /// <summary>
    /// Leaves the skin as it is, since this row does not take part in the alternation.
    /// </summary>
    public void UpdateLocalPlayerLeaderboardInfo(LeaderboardMyPositionData data) =>
        Fill(data.position, data.name, data.totalKill, data.treasureWon, data.profilePic);

    private void Fill(int position, string name, string kills, string treasures, string pictureAddress)
    {
        Show(position, name, kills, placePrefix: "#");
        _treasures.Text = treasures;
        // With an empty address nothing is requested and the picture stays as it was.
        if (pictureAddress.Length > 0)
            ServerCommunicationManager.GetImage(pictureAddress, _picture, DownloadableImageSize.Medium);
    }
}
