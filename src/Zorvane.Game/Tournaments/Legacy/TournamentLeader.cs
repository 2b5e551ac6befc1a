/*
 * Fills one older kill board row from a server leader entry and shades it by the caller's flag.
 */
namespace Halvorn.Zorvane.Tournaments.Legacy;

/// <summary>One line of the kill board.</summary>
public sealed class TournamentLeader : StandingRow
{
    internal Skin lightColor = Theme.Skins.Row, darkColor = Theme.Skins.Well;

    internal Label rankText => _place;

    internal Label userNameText => _name;

    internal Label totalKillsText => _score;

    public void Show(TournamentTopLeader leader, bool isLight)
    {
        Show(leader.position, leader.username, leader.total_kill, placePrefix: "#");
        // The number gives way to a medal, so the row shows just one of them.
        _place.SetActive(_medal.Picture is null);
        this.Widget.Skin = isLight ? lightColor : darkColor;
    }
}
