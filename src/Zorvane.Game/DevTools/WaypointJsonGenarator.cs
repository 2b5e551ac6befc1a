namespace Halvorn.Zorvane.DevTools;

/// <summary>An authoring tool: writes where its children stand to the bot waypoint file of its name.</summary>
public sealed class WaypointJsonGenarator : Behaviour
{
    public string waypointsJsonName = "AIWayPoints";

    public string FilePath => WaypointFile.PathOf(waypointsJsonName);

    protected override void OnStart() => WaypointFile.Write(Owner, FilePath);
}

/// <summary>An authoring tool: writes where its children stand to the treasure waypoint file.</summary>
public sealed class WaypointTreasureJsonGenarator : Behaviour
{
    public static string FilePath => WaypointFile.PathOf("TreasureWayPoints");

    protected override void OnStart() => WaypointFile.Write(Owner, FilePath);
}
