namespace Halvorn.Zorvane.Match;

/// <summary>An authoring tool: writes where its children stand to a waypoint file. The game reads no such file.</summary>
public sealed class MonsterWaypoints : Behaviour
{
    public static string FilePath => Path.Combine(Profile.DataFolder, "Resources", "JsonData", "MonsterWaypoints.json");

    protected override void OnStart()
    {
        Log.Info($"Starting Time: {Time.RealElapsed}");
        var markers = Owner.Children.OfType<Entity>().Select(marker => marker.Position).ToList();
        markers.ForEach(marker => Log.Info($"{marker.X}"));
        var allWayPoints = markers.ConvertAll(marker => new { asVector = new[] { marker.X, 0, MathF.Round(marker.Z, 2) } });
        Files.Replace(FilePath, Json.Write(new { allWayPoints }, indented: true));
        Log.Info($"Ending Time: {Time.RealElapsed}");
    }
}
