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

/// <summary>
/// Real matches in a real 1280×720 window, uncapped. Each headline figure is the worse map's. Between stretches of the
/// fight the window draws a bare scene, so that the ratio of the two holds however busy the machine is.
/// </summary>
internal static class FrameBenchmark
{
    private const int WarmUpFrames = 150;
    private const int MeasuredFrames = 600;
    private const int FramesInTurn = 50;

    /// <summary>A whole match: the player, every bot and both of each monster.</summary>
    private const int Bots = 27, Monsters = 12;

    private static readonly RoomEnums.Map[] Maps = Enum.GetValues<RoomEnums.Map>();

    /// <summary>Whole frames, stepping and drawing, during a brawl of a whole match round the player.</summary>
    public static void Run()
    {
        var fights = OnEachMap(TimeFight);
        var worst = fights.MaxBy(fight => fight.Median)!;
        Figure.Print("frame.median_ms", worst.Median);
        Figure.Print("frame.p99_ms", fights.Max(fight => fight.Percentile99));
        Figure.Print("frame.floor_ms", worst.Floor);
        Figure.Print("frame.floor_ratio", fights.Max(fight => fight.Median / fight.Floor));
        Figure.Print("frame.cpu_ms", worst.Processor);
        Figure.Print("frame.characters_on_screen", fights.Min(fight => fight.FewestInView));
        Figure.Print("frame.meshes", fights.Max(fight => fight.Meshes));
        Figure.Print("frame.triangles", fights.Max(fight => fight.Triangles));
    }

    /// <summary>From asking for the game scene to the first frame on the screen with the whole world drawn.</summary>
    public static void RunLoading() => Figure.Print("load.match_ms", OnEachMap((window, player, setup) =>
    {
        var began = Stopwatch.GetTimestamp();
        player.LoadGameScene(setup);
        window.Draw();
        while (!window.HasDrawnWorld)
        {
            player.Rig.Step();
            window.Draw();
        }
        window.Show();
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
            window.Show();
            return measure(window, player, new MatchSetup(Map: map));
        })];
    }

    private static Fight TimeFight(GameWindow window, GameClient player, MatchSetup setup)
    {
        new[] { player }.EnterLobby(setup);
        GameManager.Instance.SetSpawnPositionProperties(BusiestCorner(setup.Map));
        player.WaitLanded();
        player.WaitUntil(() => GameManager.Instance._characters.TrueForAll(character => character.CharacterFlying.IsLanded));
        var brawl = Scenes.SpawnBehaviour(new Brawl(Bots, Monsters));
        using var bare = new BareScene((int)Input.ViewportSize.X, (int)Input.ViewportSize.Y);

        var (times, floor) = (new List<double>(), new List<double>());
        var (fewestInView, meshes, triangles) = (int.MaxValue, 0, 0);
        var (processor, since) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (frame >= 0 && frame % FramesInTurn == 0)
            {
                processor += frame > 0 ? ProcessorTime() - since : TimeSpan.Zero;
                TimeBareScene(window, bare, floor);
                since = ProcessorTime();
            }
            var began = Stopwatch.GetTimestamp();
            window.ReadInput();
            player.Rig.Step();
            window.Draw();
            if (frame < 0) continue;
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            (fewestInView, meshes, triangles) = (Math.Min(fewestInView, brawl.CountInView()),
                Math.Max(meshes, window.Drawn.Meshes), Math.Max(triangles, window.Drawn.Triangles));
        }
        processor += ProcessorTime() - since;
        (times, floor) = (Sorted(times), Sorted(floor));
        return new Fight(Median(times), times[times.Count * 99 / 100], Median(floor),
            processor.TotalMilliseconds / MeasuredFrames, fewestInView, meshes, triangles);
    }

    /// <summary>What every thread of this process has spent on the processors so far.</summary>
    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>As many frames of the bare scene as of the fight since the last turn, the first of them not counted.</summary>
    private static void TimeBareScene(GameWindow window, BareScene bare, List<double> times)
    {
        window.Show();
        for (var frame = -1; frame < FramesInTurn; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            bare.Draw();
            if (frame >= 0) times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }

    private static List<double> Sorted(List<double> times) => [.. times.Order()];

    private static double Median(List<double> sorted) => sorted[sorted.Count / 2];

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

    /// <param name="Processor">Milliseconds of processor time that the whole process spent on each frame of the fight.</param>
    private sealed record Fight(
        double Median, double Percentile99, double Floor, double Processor, int FewestInView, int Meshes, int Triangles);
}
