namespace Halvorn.Zorvane;

/// <summary>A team keeps the very list it is made from, so records added to that list later are members at once.</summary>
public sealed class ZorvaneTeam(List<ZorvanePlayerConfig> teamPlayers)
{
    public List<ZorvanePlayerConfig> _teamPlayers = teamPlayers;

    public ZorvaneTeam() : this([]) { }
}
