/*
 * Builds natural ground and the edges of the water from shapes added to a SceneryKit. Land lies at
 * height 0 and the water at WaterLevel below it; RiverSteps, QuayWall and Foreshore all measure
 * their drop from that constant. Their water side faces +z, so a bank must be placed with that
 * side towards the water. Hill and Rock do not use the water level.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>Hills and rocks, and the banks that lead from the land down to the water in front of them.</summary>
internal static class Terrain
{
    public const float WaterLevel = -0.9f;

    public static void Hill(SceneryKit s)
    {
        s.Mound(0, -0.3f, 0, s.W / 2, s.H, Color.Lerp(s.Color, Of(Surface.Grass), 0.6f), sides: 9);
        for (var i = 0; i < 26; i++)
        {
            var share = s.Dice.Range(0.1f, 0.92f);
            // Follows the side of the mound: a gentle fall near the top, then a steep one past a
            // share of about 0.62. A share of 0.5 gives 0.74 of H and 0.9 gives 0.12; the largest,
            // 0.92, still gives 0.08, so no tree is rooted below 0.
            var height = s.H * MathF.Min(1 - share * 0.52f, (0.96f - share) * 2);
            var spot = Facing.Direction(s.Dice.Range(0, 360)) * share * s.W / 2;
            s.Mound(spot.X, height, spot.Y, s.Dice.Range(2, 3.4f), 2.8f, s.Any(Leaves), full: true, sides: 5);
        }
    }

    public static void Rock(SceneryKit s)
    {
        var color = Color.Lerp(s.Color, Cement, s.Dice.Range(0.2f, 0.8f));
        s.Mound(0, 0, 0, s.W * 0.54f, s.H * 1.1f, color, sides: 5);
        s.Mound(0.9f, 0, 0.6f, 0.6f, 0.55f, color.Darker(0.1f), sides: 4);
    }

    public static void RiverSteps(SceneryKit s)
    {
        const int steps = 5;
        for (var i = 0; i < steps; i++)
        {
            // Blocks rise from the water, and their tops step down from 0 to -0.72, so the lowest
            // tread stays 0.18 above it. The cast matters: whole-number division would make all
            // the steps equally high.
            var (z, height) = (s.L * ((i + 0.5f) / steps - 0.5f), -WaterLevel * (1 - (float)i / steps));
            s.Block(0, WaterLevel, z, s.W, height, s.L / steps, Terracotta.Darker(0.1f),
                (i % 2 == 0 ? Cream : Of(Surface.Sandstone)).Darker(i * 0.04f));
        }
        s.Block(s.W / 2, WaterLevel, 0, 0.9f, 1.2f, s.L, Terracotta, Cream);
        s.Dome(s.W / 2, 0.3f, s.L / 2 - 0.5f, 0.42f, Cream, sides: 6);
    }

    public static void QuayWall(SceneryKit s)
    {
        s.Block(0, WaterLevel, 0, s.W, 0.12f - WaterLevel, s.L, Cement.Darker(0.25f), Soot);
        foreach (var x in SceneryKit.Bays(s.W, 1.6f))
            s.Floor(x, 0.14f, 0, 0.8f, s.L, Marigold);
        foreach (var x in SceneryKit.Bays(s.W, 4))
            s.Roundel(x, -0.4f, s.L / 2 + 0.03f, 0.42f, Soot);
    }

    public static void Foreshore(SceneryKit s)
    {
        var (back, front) = (-s.L / 2, s.L / 2);
        s.Slope(0, new(back, 0), new(0, WaterLevel / 2), s.W, s.W, Of(Surface.Sand).Darker(0.06f), default);
        // Starts at the point where the sand ends, halfway down, so the two slopes join without a
        // gap.
        s.Slope(0, new(0, WaterLevel / 2), new(front, WaterLevel), s.W, s.W, Of(Surface.Mud), default);
        foreach (var x in SceneryKit.Bays(s.W, 1.9f))
        {
            s.Disc(x, WaterLevel + 0.02f, front + s.Dice.Spread(0.25f), s.Dice.Range(1, 1.5f), Chalk, sides: 14);
            if (s.Dice.Chance(0.5f))
                s.Floor(x, WaterLevel + 0.02f, front + s.Dice.Range(2.2f, 3), 1.8f, 0.22f, Chalk);
        }
    }
}
