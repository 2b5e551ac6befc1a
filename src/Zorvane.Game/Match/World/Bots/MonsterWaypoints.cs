namespace Halvorn.Zorvane.Match;

/// <summary>An authoring tool: writes where its children stand to a waypoint file. The game reads no such file.</summary>
public sealed class MonsterWaypoints : Behaviour
{
    public static string FilePath => WaypointFile.PathOf("MonsterWaypoints");

    protected override void OnStart() => WaypointFile.Write(Owner, FilePath);
}
