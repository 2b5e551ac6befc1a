using System.Globalization;

namespace Halvorn.Zorvane.Match;

/// <summary>One marker of a waypoint file: x, 0 and z.</summary>
public sealed class APoint
{
    public float[] asVector = [0, 0, 0];
}

/// <summary>A waypoint file: one point for each marker, in the markers' order.</summary>
public sealed class WayPoints
{
    public List<APoint> allWayPoints = [];
}

/// <summary>
/// The waypoint files that the authoring tools write from the direct children of a marker parent. x is kept as it is and z is
/// rounded to two decimals, halves to the even digit; the game itself reads none of them.
/// </summary>
public static class WaypointFile
{
    public static string Folder => Path.Combine(Profile.DataFolder, "Resources", "JsonData");

    public static string PathOf(string name) => Path.Combine(Folder, name + ".json");

    public static APoint PointOf(Vector3 marker) =>
        new() { asVector = [marker.X, 0, (float)Math.Round((double)marker.Z, 2, MidpointRounding.ToEven)] };

    /// <summary>Writes the markers of the parent to the file, replacing it whole.</summary>
    public static void Write(SceneObject parent, string path)
    {
        Log.Info($"Starting Time: {Time.RealElapsed.ToString(CultureInfo.InvariantCulture)}");
        var file = new WayPoints();
        foreach (var marker in parent.Children.OfType<Entity>())
        {
            file.allWayPoints.Add(PointOf(marker.Position));
            Log.Info(marker.Position.X.ToString(CultureInfo.InvariantCulture));
        }
        Log.Info($"Ending Time: {Time.RealElapsed.ToString(CultureInfo.InvariantCulture)}");
        Files.Replace(path, Json.Write(file, indented: true));
    }

    /// <summary>Reads a file back. The problem says in plain words why a missing, empty or damaged one was refused.</summary>
    public static bool TryRead(string path, out WayPoints points, out string problem)
    {
        (points, problem) = (new WayPoints(), "");
        if (!File.Exists(path)) problem = $"There is no waypoint file at {Path.GetFileName(path)}.";
        else if (File.ReadAllText(path) is var text && string.IsNullOrWhiteSpace(text))
            problem = $"{Path.GetFileName(path)} is empty.";
        else if (!Json.TryRead(text, out points) || !text.Contains("\"allWayPoints\"", StringComparison.Ordinal))
            problem = $"{Path.GetFileName(path)} is not a waypoint file.";
        else if (points.allWayPoints.FindIndex(point => point.asVector.Length != 3) is var bad and >= 0)
            problem = $"Point {bad + 1} of {Path.GetFileName(path)} does not have three numbers.";
        return problem.Length == 0;
    }
}
