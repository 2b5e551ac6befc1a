using System.Diagnostics;
using System.Numerics;
using Halvorn.Zorvane;
using Halvorn.Zorvane.Content;
using Halvorn.Zorvane.Multiplayer;
using Zorvane.Desktop.Windowing;
using Zorvane.Engine.Core;
using Zorvane.Pilot.Harness;
using Zorvane.Pilot.Matches;

namespace Zorvane.Bench;

/// <summary>Real matches in a real 1280×720 window, uncapped. Each headline figure is the worse map's.</summary>
internal static class FrameBenchmark
{
    private const int WarmUpFrames = 150;
    private const int MeasuredFrames = 600;

    private static readonly RoomEnums.Map[] Maps = Enum.GetValues<RoomEnums.Map>();

    /// <summary>Whole frames, stepping and drawing, during a brawl in a full match.</summary>
    public static void Run()
    {
        var fights = OnEachMap(TimeFight);
        Figure.Print("frame.median_ms", fights.Max(fight => fight.Median));
        Figure.Print("frame.p99_ms", fights.Max(fight => fight.Percentile99));
        Figure.Print("frame.characters_on_screen", fights.Min(fight => fight.FewestInView));
        Figure.Print("frame.triangles", fights.Max(fight => fight.Triangles));
    }

    /// <summary>From asking for the game scene to its first frame on the screen.</summary>
    public static void RunLoading() => Figure.Print("load.match_ms", OnEachMap((window, player, setup) =>
    {
        var began = Stopwatch.GetTimestamp();
        player.LoadGameScene(setup);
        window.Draw();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }).Max());

    private static List<T> OnEachMap<T>(Func<GameWindow, GameClient, MatchSetup, T> measure)
    {
        using var window = GameWindow.Open(new WindowOptions { IsPaced = false });
        return [.. Maps.Select(map =>
        {
            using var rig = new Rig { IsUnisolated = true };
            var player = rig.StartPlayers(1)[0];
            // A player comes from the menu, whose backdrop has been drawn by then.
            player.Do(() => Scenes.Spawn(Rooftop.Build()));
            window.Draw();
            return measure(window, player, new MatchSetup(Map: map));
        })];
    }

    private static Fight TimeFight(GameWindow window, GameClient player, MatchSetup setup)
    {
        new[] { player }.EnterLobby(setup);
        GameManager.Instance.SetSpawnPositionProperties(BusiestCorner(setup.Map));
        player.WaitLanded();
        player.WaitUntil(() => GameManager.Instance._characters.TrueForAll(character => character.CharacterFlying.IsLanded));
        var brawl = Scenes.SpawnBehaviour(new Brawl());

        var times = new List<double>();
        var (fewestInView, triangles) = (int.MaxValue, 0);
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            window.ReadInput();
            player.Rig.Step();
            window.Draw();
            if (frame < 0) continue;
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            (fewestInView, triangles) =
                (Math.Min(fewestInView, brawl.CountInView()), Math.Max(triangles, window.Drawn.Triangles));
        }
        times.Sort();
        return new Fight(times[times.Count / 2], times[times.Count * 99 / 100], fewestInView, triangles);
    }

    /// <summary>The open spot with the most walls about it.</summary>
    private static Vector3 BusiestCorner(RoomEnums.Map map)
    {
        var plan = map == RoomEnums.Map.Dhaka ? MapPlan.Dhaka : MapPlan.Chattogram;
        var spot = Enumerable.Range(0, 32 * 32).Select(i => MapPlan.Bounds.Inset(40).At(i % 32 / 31f, i / 32 / 31f))
            .Where(point => plan.IsOpen(point, radius: 2))
            .MaxBy(point => plan.Solids.Where(solid => IsNear(solid.Centre, point)).Sum(solid => solid.Height * solid.Size.X));
        return new Vector3(spot.X, 0, spot.Y);

        static bool IsNear(Vector3 place, Vector2 point) => Vector2.Distance(new Vector2(place.X, place.Z), point) < 20;
    }

    private sealed record Fight(double Median, double Percentile99, int FewestInView, int Triangles);
}
