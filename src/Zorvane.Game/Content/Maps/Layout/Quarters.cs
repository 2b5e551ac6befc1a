/*
 * Lays out a bazaar, a forecourt, farmland and the boundary wall as extension methods on Planner,
 * which holds all the state. Each method goes from large to small: ground and roads first, then
 * buildings, then loose props that take what room is left. Reordering these steps changes what
 * fits, because Planner refuses a tried prop that crowds an earlier claim.
 */
using static Halvorn.Zorvane.Content.PropKind;

namespace Halvorn.Zorvane.Content;

/// <summary>Places that both cities have.</summary>
internal static class Quarters
{
    public static void Bazaar(this Planner map, Plot plot)
    {
        var square = plot.Centre;
        map.Plaza(square, 8, Surface.Brick);
        map.Mark(Alpona, square, Facing.South, new(9, 0, 9));
        // The four lanes start a little outside the plot, to meet what lies beyond, and stop 7.5
        // short of the centre. With a depth of 50, -0.03 is 1.5 south of the edge.
        map.Road(RoadKind.Lane, 4.6f, plot.At(0.5f, -0.03f), square - new Vector2(0, 7.5f));
        map.Road(RoadKind.Lane, 4.6f, plot.At(0.5f, 1.03f), square + new Vector2(0, 7.5f));
        map.Road(RoadKind.Lane, 4.6f, plot.At(-0.04f, 0.5f), square - new Vector2(7.5f, 0));
        map.Road(RoadKind.Lane, 4.6f, plot.At(1.04f, 0.5f), square + new Vector2(7.5f, 0));
        map.Terrace(new(plot.West + 1, plot.North - 7.5f), new(plot.East - 1, plot.North - 7.5f), Facing.South,
            TownStyle.OldBrick);
        map.Terrace(new(plot.West + 7.5f, plot.North - 11), new(plot.West + 7.5f, plot.South + 1), Facing.East,
            TownStyle.OldBrick);
        map.Ring(square, new(8), 8, MarketStall, Parasol);
        foreach (var pitch in Patterns.Grid(new Plot(plot.West + 10, plot.South + 1, plot.East, plot.North - 10), 8.6f, 6.2f))
        {
            var side = new Vector2(1.5f, 0);
            var neighbour = map.Dice.Pick(MarketStall, MarketStall, MarketStall, Parasol, Baskets);
            // The two stand 3 apart, centre to centre, and are placed together or not at all, so
            // they may touch where two separate calls would demand a gap.
            map.TryTogether([map.Make(MarketStall, pitch - side), map.Make(neighbour, pitch + side)]);
        }
        map.Scatter(plot, 8, Sacks, Crates, Cart, TeaStall, Rickshaw, Palm);
        map.Scatter(plot, 5.5f, Baskets, Baskets, Baskets, Pots, DryingMat, Parasol);
    }

    /// <summary>The paved ground of a great building, with a row of planters and benches along its southern edge.</summary>
    public static void Forecourt(this Planner map, Plot plot, Surface surface)
    {
        map.Edged(plot, surface);
        // Keeps later scattering off the paving. The planters and benches below therefore need
        // onRoad to be allowed on it.
        map.KeepClear(plot.Footprint);
        // The jump from 0.27 to 0.73 leaves the middle open. The benches are picked by matching
        // 0.16 and 0.84 exactly, so a change here must be repeated in that pattern.
        foreach (var across in (float[])[0.05f, 0.16f, 0.27f, 0.73f, 0.84f, 0.95f])
            map.Try(across is 0.16f or 0.84f ? Bench : Planter, plot.At(across, 0.1f), onRoad: true);
    }

    /// <summary>Paddy fields and homesteads, for the land beyond the boundary.</summary>
    public static void Countryside(this Planner map, Plot plot, float homesteads)
    {
        foreach (var centre in Patterns.Grid(plot, 16, 20))
        {
            var field = Plot.Around(centre, 14.5f, 18);
            if (map.Dice.Chance(homesteads))
                map.Scatter(field, 6, Hut, Haystack, Palm, Tree, Tree);
            else
                map.Cover(field, map.Dice.Pick(Surface.Paddy, Surface.Paddy, Surface.Lawn, Surface.Scrub, Surface.Mud));
        }
    }

    /// <summary>A wall just outside the boundary on the landward sides, so that players see why they cannot go on.</summary>
    public static void Fence(this Planner map, bool alsoEast)
    {
        // A negative inset grows the plot, so the walls run 0.55 outside the play area. The
        // southern side gets none.
        var edge = MapPlan.Bounds.Inset(-0.55f);
        map.Line(Wall, edge.At(0, 0), edge.At(0, 1), Facing.East);
        map.Line(Wall, edge.At(0, 1), edge.At(1, 1), Facing.South);
        if (alsoEast)
            map.Line(Wall, edge.At(1, 0), edge.At(1, 1), Facing.West);
    }
}
