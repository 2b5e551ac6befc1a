/*
 * Each map gets its own rig and empty scene, and the files written there are read and then copied
 * into a folder named after the map. An unknown map or unreadable file is reported and skipped
 * while the rest go on, and the exit code then becomes 1.
 */
using Halvorn.Zorvane.Content;
using Halvorn.Zorvane.Match;
using Zorvane.Engine.Core;
using Zorvane.Pilot.Harness;

// Places the waypoint markers of each map chosen and lets the authoring tools write their files, then reads them back.
//   tools/waypoints [dhaka] [chattogram] [--out FOLDER]

string[] files = ["AIWayPoints", "TreasureWayPoints", "MonsterWaypoints"];
var output = Path.GetFullPath(ValueOf("--out") ?? "waypoints");
// The value after --out has no dashes of its own, so it is compared out here or it would count as
// a map name.
var maps = args.Where(arg => !arg.StartsWith("--", StringComparison.Ordinal) && arg != ValueOf("--out")).ToList();
if (maps.Count == 0) maps = ["dhaka", "chattogram"];

var failed = false;
foreach (var name in maps)
{
    var plan = name.ToLowerInvariant() switch
    {
        "dhaka" => MapPlan.Dhaka,
        "chattogram" => MapPlan.Chattogram,
        _ => null,
    };
    if (plan is null)
    {
        Console.Error.WriteLine($"There is no map named \"{name}\": choose dhaka or chattogram.");
        failed = true;
        continue;
    }

    // Disposed at the end of each pass, before the next map's rig is made.
    using var rig = new Rig { IsUnisolated = true };
    var game = rig.Start(Launch.EmptyScene);
    game.Do(() => WaypointMarks.Place(plan));
    game.Sleep(0.1);

    var folder = Directory.CreateDirectory(Path.Combine(output, name.ToLowerInvariant())).FullName;
    foreach (var file in files)
    {
        var written = game.Read(() => WaypointFile.PathOf(file));
        if (!WaypointFile.TryRead(written, out var points, out var problem))
        {
            Console.Error.WriteLine($"{name}: {problem}");
            failed = true;
            continue;
        }
        // Reached only once the file has been read successfully; a copy from an earlier run is
        // replaced.
        File.Copy(written, Path.Combine(folder, file + ".json"), overwrite: true);
        Console.WriteLine(points.allWayPoints.Count == 0
            ? $"{name}: {file}.json has no markers to write, so it lists no points."
            : $"{name}: {file}.json with {points.allWayPoints.Count} points");
    }
}

Console.WriteLine($"Written to {output}");
return failed ? 1 : 0;

// Gives the argument after the flag, so "dhaka --out maps" yields "maps"; null if the flag is
// absent or last.
string? ValueOf(string flag) => args.SkipWhile(arg => arg != flag).Skip(1).FirstOrDefault();
