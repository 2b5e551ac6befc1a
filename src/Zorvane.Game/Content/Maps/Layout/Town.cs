/*
 * Holds the styles of built-up quarters and fills plots with them. Blocks halves a plot again and
 * again, laying a lane at each cut, until a piece is small enough for Block. Block covers the
 * ground, raises rows of houses through Terrace, reserves the pavement before them and scatters
 * props last. Every choice is drawn from the planner's Dice, so an added or removed draw changes
 * all that is built after it.
 */
using static Halvorn.Zorvane.Content.PropKind;

namespace Halvorn.Zorvane.Content;

/// <summary>What a built-up quarter is made of. Storeys and kinds are drawn from their lists.</summary>
internal sealed record TownStyle(
    PropKind[] Buildings, int[] Storeys, RoadKind Lanes, Surface Paving, Surface[] Yards, PropKind[] Cover, PropKind[] Clutter)
{
    /// <summary>
    /// Repeating an entry makes it likelier: four House entries beside one BrickHouse give four in
    /// five. The arrays are shared by all users of a style and must not be changed in place.
    /// </summary>
    public static readonly TownStyle Pastel = new(
        [House, House, House, House, BrickHouse], [1, 1, 2, 2, 2, 3],
        RoadKind.Lane, Surface.Paving, [Surface.Dust, Surface.Grass],
        [Tree, Tree, FlameTree, Palm, TeaStall, Rickshaw, Wall, BrickStack, Cart, Well],
        [Washing, Pots, Banana, Bush, Bush, Baskets, Parasol, Flowers]);

    public static readonly TownStyle OldBrick = new(
        [BrickHouse, BrickHouse, BrickHouse, House, House, TinShed], [1, 1, 2, 2, 2],
        RoadKind.Lane, Surface.Sandstone, [Surface.Dust, Surface.Clay],
        [TeaStall, MarketStall, MarketStall, Rickshaw, Sacks, Crates, Cart, Tree, Well],
        [Washing, Pots, Baskets, Baskets, Parasol, Banana, DryingMat, Alpona]);

    public static readonly TownStyle Business = new(
        [Office, Office, Office, House], [2, 2, 2, 3],
        RoadKind.Drive, Surface.Tiles, [Surface.Paving, Surface.Lawn],
        [Planter, Planter, Car, Hedge, Palm, Palm, FlameTree, TeaStall, AutoRickshaw],
        [Bench, Flowers, Bush, Parasol, Pots, Lamp]);

    public static readonly TownStyle Garden = new(
        [House], [1, 2, 2],
        RoadKind.Drive, Surface.Lawn, [Surface.Grass],
        [Tree, FlameTree, Palm, Palm, Hedge, Hedge, Car, Rickshaw],
        [Flowers, Flowers, Bush, Banana, Washing, Bench]);
}

/// <summary>Cuts a plot into blocks and lanes, and builds terraces whose fronts face the camera.</summary>
internal static class Town
{
    private const float LaneWidth = 4.6f;
    private const float LargestBlock = 36;

    /// <summary>The pavement before a front, where its awning and wares stand.</summary>
    private const float Forecourt = 2.2f;

    public static void Blocks(this Planner map, Plot plot, TownStyle style)
    {
        // A block is at most 36 wide and 28.8 deep. Larger pieces are cut across their longer
        // side, with width counted at 0.8.
        if (plot.Width <= LargestBlock && plot.Depth <= LargestBlock * 0.8f)
        {
            map.Block(plot, style);
            return;
        }

        // Both draws are made although one cut uses just one of them. The cut stays between 42%
        // and 58%, so both parts shrink and the recursion ends.
        var cut = plot.At(map.Dice.Range(0.42f, 0.58f), map.Dice.Range(0.42f, 0.58f));
        const float half = LaneWidth / 2;
        if (plot.Width * 0.8f > plot.Depth)
        {
            // The lane runs 0.5 past the plot at both ends to join the roads around it. It is laid
            // before the blocks, so its ground is already claimed when they are built.
            map.Road(style.Lanes, LaneWidth, new(cut.X, plot.South - 0.5f), new(cut.X, plot.North + 0.5f));
            map.Blocks(plot with { East = cut.X - half }, style);
            map.Blocks(plot with { West = cut.X + half }, style);
        }
        else
        {
            map.Road(style.Lanes, LaneWidth, new(plot.West - 0.5f, cut.Y), new(plot.East + 0.5f, cut.Y));
            map.Blocks(plot with { North = cut.Y - half }, style);
            map.Blocks(plot with { South = cut.Y + half }, style);
        }
    }

    /// <summary>Builds along a line of fronts, in short runs with alleys between them.</summary>
    public static void Terrace(this Planner map, Vector2 from, Vector2 to, float yaw, TownStyle style)
    {
        var (dice, length) = (map.Dice, Vector2.Distance(from, to));
        var (along, front) = ((to - from) / length, Facing.Direction(yaw));
        var run = new List<Prop>();
        // The step between runs is wider than Passage, so a run is not refused because of the one
        // before it. Less than 4.5 of remaining line stays empty.
        for (var done = 0f; length - done >= 4.5f; done += MapPlan.Passage + 1)
        {
            run.Clear();
            for (var left = dice.Pick(2, 3, 3, 4); left > 0 && length - done >= 4.5f; left--)
            {
                var (kind, depth) = (dice.Pick<PropKind>(style.Buildings), dice.Range(5, 6.8f));
                // A remainder under 8.4 becomes one house, as splitting it could leave a strip too
                // narrow to build on. With 8 left, the house is 8 wide.
                var width = length - done < 8.4f ? length - done : dice.Range(4.8f, 6.8f);
                var height = kind == TinShed ? PropSpec.Of(kind).Size.Y : dice.Pick<int>(style.Storeys) * Prop.Storey;
                // Moved back by half its depth, so that the front stands on the line whatever the
                // depth.
                run.Add(map.Make(kind, from + along * (done + width / 2) - front * depth / 2, yaw, new(width, height, depth)));
                done += width;
            }
            // If the run is blocked, its houses are tried singly. A solid house touching one just
            // placed is then refused: with the middle of three blocked, the outer two can still
            // stand.
            if (!map.TryTogether([.. run]))
                run.ForEach(house => map.TryTogether([house]));
        }
    }

    private static void Block(this Planner map, Plot plot, TownStyle style)
    {
        map.Cover(plot, style.Paving);
        map.Edged(new Plot(plot.West + 1.5f, plot.South + 6, plot.East - 6, plot.North - 1.5f),
            map.Dice.Pick<Surface>(style.Yards));
        // Planner refuses solids closer than Passage to the boundary, so the lot is pulled in by a
        // little more than that.
        var inside = MapPlan.Bounds.Inset(MapPlan.Passage + 0.1f);
        var lot = new Plot(
            MathF.Max(plot.West + 0.6f, inside.West), plot.South + Forecourt,
            MathF.Min(plot.East - Forecourt, inside.East), MathF.Min(plot.North - 0.6f, inside.North));
        Vector2 corner = lot.At(1, 0), west = lot.At(0, 0), north = lot.At(1, 1);
        // Chance decides which row takes the south-eastern corner. The other starts 9.5 away,
        // clear of the corner house, which is at most 6.8 deep.
        if (map.Dice.Chance(0.55f))
        {
            map.Terrace(corner, west, Facing.South, style);
            map.Terrace(north, corner + new Vector2(0, 9.5f), Facing.East, style);
        }
        else
        {
            map.Terrace(corner, north, Facing.East, style);
            map.Terrace(west, corner - new Vector2(9.5f, 0), Facing.South, style);
        }
        // Reserves the strip before both fronts, after those rows stand but before the back row
        // and the scattering, which must stay off it.
        map.KeepClear(new Plot(plot.West, lot.South - 1.4f, plot.East, lot.South - 0.1f).Footprint);
        map.KeepClear(new Plot(lot.East + 0.1f, plot.South, lot.East + 1.4f, plot.North).Footprint);
        // The front line lies 6.8 inside the northern edge, so the deepest house just reaches that
        // edge.
        map.Terrace(lot.At(0, 1) - new Vector2(0, 6.8f), lot.At(1, 1) - new Vector2(9.5f, 6.8f), Facing.South,
            style with { Storeys = [1] });
        map.Scatter(plot, 4.5f, style.Cover);
        map.Scatter(plot, 4.2f, style.Clutter);
    }
}
