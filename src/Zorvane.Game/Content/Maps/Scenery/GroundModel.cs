/*
 * Models a chunk's ground in two passes over the same layers. Draw lays the flat pieces that
 * GroundLayers finds visible; Strew then walks a grid, asks the layers what shows at each spot and
 * leaves the shape to Detail. MapScenery takes the mesh between the two, so that distant chunks
 * can go without detail. Both passes get their height from LevelOf, which keeps the detail on its
 * surface.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>The ground of one chunk, strewn with the slabs, tufts, pebbles and ripples that tell its surfaces apart.</summary>
internal static class GroundModel
{
    /// <summary>Height of what is painted on the ground.</summary>
    public const float Film = 0.012f;

    private const float Cell = 1.25f;

    /// <summary>
    /// Boats are set down by this level too, so a change moves the water, its ripples and what
    /// floats on it together.
    /// </summary>
    public static float LevelOf(Surface surface) => surface is Surface.Water or Surface.Shallows ? Terrain.WaterLevel : 0;

    public static void Draw(SceneryKit s, GroundLayers ground, Plot chunk)
    {
        foreach (var (surface, outline) in ground.Visible(chunk))
        {
            // Neighbours overlap by a hair, or the sky would glint through their seams.
            var (centre, level) = (outline.Aggregate(Vector2.Add) / outline.Length, LevelOf(surface));
            var corners = outline.Select(point => point + (point - centre).Normalized() * 0.008f);
            // Reversing the corners flips the winding, which decides the side a one-sided face is
            // seen from; the plan's y becomes z.
            s.Mesh.Face(Paint.Of(surface), [.. corners.Reverse().Select(point => new Vector3(point.X, level, point.Y))]);
        }
    }

    public static void Strew(SceneryKit s, GroundLayers ground, Plot chunk)
    {
        foreach (var centre in Patterns.Grid(chunk, Cell, Cell))
        {
            if (!s.Dice.Chance(0.55f))
                continue;
            var surface = ground.At(centre);
            // A slab is nearly as wide as its cell, so a spot is skipped unless four points around
            // it, 0.5625 out each way, show the same surface. Otherwise slabs would spill over the
            // edges of a path.
            if (!IsAll(ground, surface, centre))
                continue;
            using var place = s.At(centre.X, LevelOf(surface) + Film, centre.Y);
            Detail(s, surface, Paint.Of(surface));
        }
    }

    private static bool IsAll(GroundLayers ground, Surface surface, Vector2 centre)
    {
        const float reach = Cell * 0.45f;
        return Is(reach, reach) && Is(-reach, reach) && Is(reach, -reach) && Is(-reach, -reach);

        bool Is(float x, float z) => ground.At(centre + new Vector2(x, z)) == surface;
    }

    private static void Detail(SceneryKit s, Surface surface, Color color)
    {
        var (dice, luck) = (s.Dice, s.Dice.Range(0, 1));
        // Luck is thrown once, so the guards split one range and their order counts. Grass gets a
        // tuft below 0.5, chalk flowers up to 0.55, marigold ones up to 0.6 and the default blotch
        // above that.
        switch (surface)
        {
            case Surface.Paving or Surface.Tiles or Surface.Sandstone:
                s.Floor(0, 0, 0, Cell - 0.1f, Cell - 0.1f, color.Shade(dice.Pick(-0.07f, -0.04f, 0.1f)));
                break;
            case Surface.Brick or Surface.Cobbles:
                for (var row = -1; row <= 1; row++)
                    s.Floor(dice.Spread(0.28f), 0, row * 0.4f, 0.66f, 0.32f, color.Shade(dice.Pick(-0.1f, -0.05f, 0.1f)));
                break;
            case Surface.Grass or Surface.Lawn or Surface.Paddy or Surface.Scrub when luck < 0.5f:
                Tuft(s, color.Shade(dice.Pick(-0.16f, 0.16f)));
                break;
            case Surface.Grass or Surface.Lawn when luck < 0.6f:
                for (var i = 0; i < 3; i++)
                    s.Disc(dice.Spread(0.5f), 0.05f, dice.Spread(0.5f), 0.09f,
                        luck < 0.55f ? Paint.Chalk : Paint.Marigold, sides: 4);
                break;
            // The test sits inside the case, so water that fails it stays bare instead of falling
            // through to the default blotch.
            case Surface.Water or Surface.Shallows:
                if (luck < 0.25f)
                    s.Floor(0, 0, dice.Spread(0.5f), dice.Range(0.7f, 2), 0.14f, color.Lighter(dice.Range(0.15f, 0.5f)));
                break;
            case Surface.Asphalt or Surface.Concrete when luck < 0.012f:
                s.Disc(0, 0, 0, 0.5f, color.Darker(0.25f), sides: 10);
                s.Disc(0, 0.006f, 0, 0.38f, color.Lighter(0.08f), sides: 10);
                break;
            case Surface.Asphalt or Surface.Concrete:
                if (luck < 0.3f)
                    s.Floor(0, 0, 0, dice.Range(0.5f, Cell), dice.Range(0.5f, Cell), color.Shade(dice.Spread(0.06f)));
                break;
            case Surface.Sand when luck < 0.035f:
                Starfish(s, dice.Pick(Paint.Orange, Paint.Pink.Lighter(0.3f), Paint.Chalk));
                break;
            // The guard belongs to the second label alone: gravel has pebbles at any luck. Sand
            // comes here from 0.035 to 0.22 and takes the default above that.
            case Surface.Gravel:
            case Surface.Dust or Surface.Clay or Surface.Sand or Surface.Mud when luck < 0.22f:
                for (var i = 0; i < 2; i++)
                    Pebble(s, color.Shade(dice.Pick(-0.2f, 0.25f)));
                break;
            case Surface.Dust or Surface.Clay when luck < 0.32f:
                Tuft(s, Paint.Of(Surface.Grass));
                break;
            default:
                s.Mesh.Rotate(dice.Range(0, 360)).Scale(new Vector3(1, 1, 0.65f));
                s.Disc(0, 0, 0, dice.Range(0.35f, 0.62f), color.Shade(dice.Pick(-0.05f, 0.07f)), sides: 6);
                break;
        }
    }

    /// <summary>Three blades, turned to the match camera.</summary>
    private static void Tuft(SceneryKit s, Color color)
    {
        // Translate comes first, so that the turn and the scale act about the tuft's own foot and
        // leave its spot alone.
        s.Mesh.Translate(new Vector3(s.Dice.Spread(0.4f), 0, s.Dice.Spread(0.4f))).Rotate(Facing.Camera)
            .Scale(s.Dice.Range(0.7f, 1.2f));
        for (var blade = -1; blade <= 1; blade++)
        {
            var x = blade * 0.12f;
            s.Mesh.Face(color, new(x - 0.07f, 0, 0), new(x + 0.07f, 0, 0), new(x * 2.2f, blade == 0 ? 0.3f : 0.22f, -0.2f));
        }
    }

    private static void Starfish(SceneryKit s, Color color)
    {
        // A start between 0 and 72 is enough, because the star looks the same after each fifth of
        // a turn. The turns in the loop add up, and five of them close the circle.
        s.Mesh.Rotate(s.Dice.Range(0, 72));
        for (var arm = 0; arm < 5; arm++)
            s.Mesh.Rotate(72).Face(color, new(-0.08f, 0, 0), new(0, 0, 0.26f), new(0.08f, 0, 0));
    }

    private static void Pebble(SceneryKit s, Color color)
    {
        var size = s.Dice.Range(0.08f, 0.18f);
        // A four-sided cone, 0.07 high for a size of 0.1, left open below because its base lies on
        // the ground.
        s.Mesh.Lathe(new(s.Dice.Spread(0.5f), 0, s.Dice.Spread(0.5f)), [new(size, 0), new(0, size * 0.7f)], color, 4,
            capped: false);
    }
}
