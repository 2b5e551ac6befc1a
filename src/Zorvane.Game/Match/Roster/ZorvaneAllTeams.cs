namespace Halvorn.Zorvane;

/// <summary>The whole roster, as it travels in the match room's team list property.</summary>
public sealed class ZorvaneAllTeams(List<ZorvaneTeam> teams)
{
    public List<ZorvaneTeam> _teams = teams;

    public ZorvaneAllTeams() : this([]) { }
}
