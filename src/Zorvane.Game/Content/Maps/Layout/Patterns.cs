using static Halvorn.Zorvane.Content.PropKind;

namespace Halvorn.Zorvane.Content;

/// <summary>Ways of spreading props over the ground. Naming a kind twice makes it twice as common.</summary>
internal static class Patterns
{
    /// <summary>Strews about one prop on every <paramref name="spacing"/> metres square, where there is room.</summary>
    public static void Scatter(this Planner map, Plot plot, float spacing, params PropKind[] kinds)
    {
        foreach (var centre in Grid(plot, spacing, spacing))
        {
            var kind = map.Dice.Pick<PropKind>(kinds);
            for (var attempt = 0; attempt < 4; attempt++)
            {
                if (map.Try(kind, map.Dice.Within(Plot.Around(centre, spacing, spacing)), map.RestingYaw(kind)))
                    break;
            }
        }
    }

    /// <summary>Fills a plot with orderly rows, leaving a share of the places empty.</summary>
    public static void Rows(this Planner map, Plot plot, Vector2 step, float yaw, float filled, params PropKind[] kinds)
    {
        foreach (var centre in Grid(plot, step.X, step.Y))
        {
            if (map.Dice.Chance(filled))
                map.Try(map.Dice.Pick<PropKind>(kinds), centre, yaw);
        }
    }

    /// <summary>Stands props of one kind end to end with their backs to a line: walls and banks.</summary>
    public static void Line(this Planner map, PropKind kind, Vector2 from, Vector2 to, float yaw)
    {
        var (size, length) = (PropSpec.Of(kind).Size, Vector2.Distance(from, to));
        var count = (int)(length / size.X);
        for (var i = 0; i < count; i++)
            map.Put(kind, Vector2.Lerp(from, to, (i + 0.5f) / count) + Facing.Direction(yaw) * size.Z / 2, yaw,
                size with { X = length / count });
    }

    /// <summary>Stands props round an oval, facing its centre.</summary>
    public static void Ring(this Planner map, Vector2 centre, Vector2 radii, int count, params PropKind[] kinds)
    {
        for (var i = 0; i < count; i++)
        {
            var yaw = 360f * (i + 0.5f) / count;
            map.Try(kinds[i % kinds.Length], centre + radii * Facing.Direction(yaw), yaw + 180, onRoad: true);
        }
    }

    /// <summary>Blots of another surface, so that open ground is never one flat colour.</summary>
    public static void Mottle(this Planner map, Plot plot, float spacing, Surface surface)
    {
        foreach (var cell in Grid(plot.Inset(4), spacing, spacing))
        {
            var centre = map.Dice.Within(Plot.Around(cell, spacing - 6, spacing - 6));
            Vector2[] lobes = [.. Enumerable.Range(0, 3).Select(_ => map.Dice.Within(Plot.Around(centre, 4.5f, 4.5f)))];
            var radius = map.Dice.Range(1.6f, 2.8f);
            if (surface == Surface.Grass)
                Array.ForEach(lobes, lobe => map.CoverOval(lobe, new Vector2(radius + 0.7f), Surface.Scrub, sides: 10));
            Array.ForEach(lobes, lobe => map.CoverOval(lobe, new Vector2(radius), surface, sides: 10));
        }
    }

    /// <summary>A rectangle of another surface inside a stone edging.</summary>
    public static void Edged(this Planner map, Plot plot, Surface surface)
    {
        map.Cover(plot, Surface.Kerb);
        map.Cover(plot.Inset(0.28f), surface);
    }

    /// <summary>A paved circle that nothing is scattered on.</summary>
    public static void Plaza(this Planner map, Vector2 centre, float radius, Surface surface)
    {
        map.CoverOval(centre, new Vector2(radius + 0.3f), Surface.Kerb);
        map.CoverOval(centre, new Vector2(radius), surface);
        map.KeepClear(new Footprint(centre, new Vector2(radius * 1.5f), 0));
        map.KeepClear(new Footprint(centre, new Vector2(radius * 1.5f), 45));
    }

    /// <summary>The centres of as many cells of about this size as fit the plot.</summary>
    public static IEnumerable<Vector2> Grid(Plot plot, float stepX, float stepZ)
    {
        var (columns, rows) = (Math.Max(1, (int)(plot.Width / stepX)), Math.Max(1, (int)(plot.Depth / stepZ)));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                yield return plot.At((column + 0.5f) / columns, (row + 0.5f) / rows);
        }
    }

    private static float RestingYaw(this Planner map, PropKind kind) => kind switch
    {
        House or BrickHouse or Office or TinShed or Warehouse or Wall or Hedge or Bench or Container =>
            map.Dice.Pick(Facing.South, Facing.East),
        Hut or TeaStall or MarketStall or Washing or FishRack or Nets or ClothRack or DryingMat or BrickStack or Deckchair =>
            map.Dice.Pick(Facing.South, Facing.East) + map.Dice.Spread(12),
        _ => map.Dice.Range(0, 360),
    };
}
