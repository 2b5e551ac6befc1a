/*
 * Lays out the Dhaka map on a grid of two avenues and four streets, with a district or two in each
 * cell. Draw covers the ground, lays the roads, then hands each plot either straight to the
 * planner's block and bazaar fillers or to a private method with its own set pieces. These methods
 * share nothing but the planner, yet they depend on its state: set pieces and cleared areas must
 * come before the scattering that fills what remains. Its Dice runs on from one district to the
 * next, so an extra draw in Mirpur can change the districts after it.
 */
using static Halvorn.Zorvane.Content.PropKind;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// Dhaka: two avenues that cross at the water-lily fountain, close quarters between them, the river to the south.
/// </summary>
internal static class DhakaLayout
{
    /// <summary>
    /// The z of the river bank. Land is the world cut off here, so the water laid first shows to
    /// the south, and the steps, boats and Sadarghat plot are measured from it.
    /// </summary>
    private const float Shore = -195;

    public static MapPlan Draw()
    {
        var map = new Planner("Dhaka", seed: 1610);
        map.Cover(MapPlan.World, Surface.Water);
        map.Cover(MapPlan.World with { South = Shore }, Surface.Grass);

        // Plots keep two metres off the roads. This avenue is 12 wide about x = -45 and spans -51
        // to -39, so the plots beside it end at -53 and begin at -37. The literals in the district
        // list follow from these widths and must change with them.
        map.Street(RoadKind.Avenue, 12, new(-45, -172), new(-45, 260));
        map.Street(RoadKind.Avenue, 11, new(-260, 0), new(150, 0));
        map.Street(RoadKind.Street, 8, new(-260, 100), new(150, 100));
        map.Street(RoadKind.Street, 8, new(-260, -100), new(150, -100));
        map.Street(RoadKind.Street, 7, new(-122, -172), new(-122, 260));
        map.Street(RoadKind.Street, 7, new(27, -172), new(27, 260));
        map.Roundabout(new(-45, 0), LilyFountain);
        map.Billboards(new(-61, 16), new(18, 11), new(-131, 11), new(-56, -91), new(18, -91), new(-56, 109), new(-131, -91),
            new(18, 109));

        Mirpur(map, map.District("Mirpur", new Plot(-195, 106, -53, 195), Surface.Grass));
        // The district is declared across both sides of the street at x = 27, but blocks are built
        // on each side separately: this call stops at 21.5 and the next starts at 32.5.
        map.Blocks(map.District("Gulshan", new Plot(-37, 106, 95, 195), Surface.Lawn) with { East = 21.5f }, TownStyle.Business);
        map.Blocks(new Plot(32.5f, 106, 95, 195), TownStyle.Garden);
        Dhanmondi(map, map.District("Dhanmondi", new Plot(-195, 7.5f, -127.5f, 94), Surface.Grass));
        RamnaPark(map, map.District("Ramna Park", new Plot(-116.5f, 7.5f, -53, 94), Surface.Grass));
        map.Bazaar(map.District("Karwan Bazar", new Plot(-37, 7.5f, 21.5f, 94), Surface.Sandstone));
        Tejgaon(map, map.District("Tejgaon", new Plot(32.5f, 7.5f, 95, 94), Surface.Dust));
        LalbaghFort(map, map.District("Lalbagh Fort", new Plot(-195, -94, -127.5f, -7.5f), Surface.Lawn));
        Shahbag(map, map.District("Shahbag", new Plot(-116.5f, -94, -53, -7.5f), Surface.Paving));
        map.Blocks(map.District("Motijheel", new Plot(-37, -94, 21.5f, -7.5f), Surface.Tiles), TownStyle.Business);
        Gulistan(map, map.District("Gulistan", new Plot(32.5f, -94, 95, -7.5f), Surface.Concrete));
        DyeYards(map, map.District("Dye Yards", new Plot(-195, -172, -127.5f, -106), Surface.Dust));
        OldDhaka(map, map.District("Old Dhaka", new Plot(-116.5f, -172, 21.5f, -106), Surface.Dust));
        Palace(map, map.District("Pink Palace", new Plot(32.5f, -172, 95, -106), Surface.Grass));
        Sadarghat(map, map.District("Sadarghat", new Plot(-195, Shore, 95, -172), Surface.Sandstone));
        Outskirts(map);

        map.Furnish([Rickshaw, Rickshaw, Rickshaw, AutoRickshaw, AutoRickshaw, Car, Bus, Cart], [Rickshaw, Rickshaw, Cart]);
        return map.Finish();
    }

    private static void Mirpur(Planner map, Plot plot)
    {
        // The cricket ground takes the part west of the street at x = -122. The part east of it,
        // from -116.5, is built up in the last line.
        var ground = plot with { East = -127.5f };
        var pitch = ground.At(0.52f, 0.42f);
        map.Mottle(ground, 12, Surface.Lawn);
        map.CoverOval(pitch, new(25, 27), Surface.Clay);
        map.CoverOval(pitch, new(23.3f, 25.3f), Surface.Kerb);
        // Mown rings, painted from the outside in because each lies over the one before: radii run
        // from 23 by 25 down to 8 by 10 in steps of 3, lawn and grass in turn.
        for (var ring = 0; ring < 6; ring++)
            map.CoverOval(pitch, new Vector2(23, 25) - new Vector2(ring * 3), ring % 2 == 0 ? Surface.Lawn : Surface.Grass);
        map.Cover(Plot.Around(pitch, 3.2f, 15), Surface.Sand);
        map.Put(Wicket, pitch + new Vector2(0, 6));
        map.Put(Wicket, pitch - new Vector2(0, 6));
        map.KeepClear(Plot.Around(pitch, 10, 18).Footprint);
        // Four stands 45 degrees apart, on an oval outside the clay, which ends at 25 by 27.
        // Adding 180 turns each one back towards the pitch.
        foreach (var yaw in (float[])[-100, -55, -10, 35])
            map.Try(Grandstand, pitch + new Vector2(28, 30) * Facing.Direction(yaw), yaw + 180);
        map.Ring(pitch, new(20, 22), 16, Barricade);
        map.Ring(pitch, new(10, 12), 6, Sacks, Cones, Cart);
        // Widens the cleared area once both rings of props are in, so the scattering below stays
        // off the playing field.
        map.KeepClear(Plot.Around(pitch, 38, 42).Footprint);
        map.Scatter(ground, 8, Tree, Tree, FlameTree, Palm, TeaStall, Rickshaw);
        map.Scatter(ground, 7, Bush, Flowers, Parasol, Bench);
        map.Blocks(plot with { West = -116.5f }, TownStyle.Pastel);
    }

    private static void Dhanmondi(Planner map, Plot plot)
    {
        var lakeside = plot with { South = 40, North = 62 };
        map.Edged(Plot.Around(lakeside.Centre, 50, 15), Surface.Sandstone);
        // The two ponds centre about 12 metres either side of the middle. At 17 long they leave
        // some 7 metres between them and stay within the 50 metre paving.
        map.Put(Pond, lakeside.At(0.32f, 0.5f), size: new(17, 0.8f, 8));
        map.Put(Pond, lakeside.At(0.68f, 0.5f), size: new(17, 0.8f, 8));
        map.Blocks(plot with { North = lakeside.South }, TownStyle.Garden);
        map.Blocks(plot with { South = lakeside.North }, TownStyle.Garden);
        map.Scatter(lakeside, 7, FlameTree, Palm, TeaStall);
        map.Scatter(lakeside, 5, Bench, Parasol, Flowers, Lamp);
    }

    private static void RamnaPark(Planner map, Plot plot)
    {
        var green = plot.At(0.55f, 0.42f);
        map.Mottle(plot, 13, Surface.Lawn);
        map.Plaza(green, 8, Surface.Brick);
        map.Mark(Alpona, green, Facing.South, new(11, 0, 11));
        foreach (var gate in (Vector2[])[plot.At(0, 0.2f), plot.At(1, 0.55f), plot.At(0.7f, 0), plot.At(0.35f, 1)])
        {
            // Unit direction from the plaza to the gate. A gate must not coincide with the plaza's
            // centre, as a zero vector cannot be normalised.
            var way = Vector2.Normalize(gate - green);
            // The path starts on the plaza's rim, 8 metres out, and bends because its middle point
            // is pushed 3 metres to one side. For a way of (0, 1) the push is (3, 0), to the east.
            map.Road(RoadKind.Path, 3, green + way * 8, (green + gate) / 2 + new Vector2(way.Y, -way.X) * 3, gate);
        }
        map.Ring(green, new(7.4f), 4, MarketStall);
        map.Ring(green, new(11.5f), 8, FlameTree, Flowers);
        map.Try(Pond, plot.At(0.2f, 0.62f), Facing.East, new(15, 0.8f, 9));
        map.Try(FairWheel, plot.At(0.8f, 0.75f), Facing.Camera);
        map.Try(FairWheel, plot.At(0.3f, 0.12f), Facing.Camera);
        map.Scatter(plot, 6.5f, Tree, Tree, Tree, FlameTree, FlameTree, Palm, Hedge, Hedge, TeaStall, Rock);
        map.Scatter(plot, 5.5f, Flowers, Flowers, Bush, Bush, Banana);
    }

    private static void Tejgaon(Planner map, Plot plot)
    {
        map.Mottle(plot, 11, Surface.Clay);
        map.Mottle(plot, 17, Surface.Grass);
        // Kilns begin at z = 48 and the truck stand ends at 42, which leaves room for the lane at
        // 45, 4.6 wide and so spanning 42.7 to 47.3.
        var kilns = plot with { South = 48 };
        map.Road(RoadKind.Lane, 4.6f, new(32, 45), new(95, 45));
        map.Put(Chimney, kilns.At(0.3f, 0.6f));
        map.Put(Chimney, kilns.At(0.75f, 0.4f));
        map.Scatter(kilns, 20, TinShed);
        map.Scatter(kilns, 14, Truck, Tree, Palm, FlameTree);
        // Comes after the chimneys, sheds and trees, so the brick rows fill the places those have
        // left.
        map.Rows(kilns.Inset(2), new(5.4f, 4.6f), Facing.South, 0.55f, BrickStack, BrickStack, BrickStack, Pallet);
        var stand = plot with { North = 42 };
        map.Try(Warehouse, stand.At(0.25f, 0.8f));
        map.Try(Warehouse, stand.At(0.72f, 0.8f));
        // Two rows of twelve places, about 60 percent filled, kept south of the warehouses, which
        // centre on z = 35.
        map.Rows(stand with { North = 28 }, new(5.2f, 10), Facing.South, 0.6f, Truck);
        map.Scatter(plot, 9, Barrels, Cart, TeaStall, Palm, Pipes, Sacks);
        map.Scatter(plot, 7, Tyres, Pallet, Bush, Baskets, Banana);
    }

    private static void LalbaghFort(Planner map, Plot plot)
    {
        var walls = plot.Inset(7);
        // The loop joins each corner to the next and wraps from the last to the first, so it
        // relies on the corners coming in order round the plot.
        var corners = walls.Footprint.Corners();
        for (var side = 0; side < 4; side++)
        {
            // Each side is two lengths of wall with a gate between them and a breach at either corner.
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            var (along, half) = (Vector2.Normalize(to - from), Vector2.Distance(from, to) / 2);
            map.Put(FortTower, from, size: new(5, 4, 5));
            foreach (var sign in (int[])[-1, 1])
            {
                var gate = (from + to) / 2 + along * sign * 5;
                // Wall starts 5 metres from the middle of the side and is half - 12 long, so it
                // always ends 7 metres short of the corner; that is the breach. On the 72.5 metre
                // side, half is 36.25 and each length 24.25. A side of 24 metres or less would
                // leave no wall.
                var length = half - 12;
                map.Put(FortTower, gate, size: new(3.6f, 4.6f, 3.6f));
                // The length is the prop's X, which lies across the way it faces, so the yaw is
                // turned 90 degrees from the line of the side.
                map.Put(FortWall, gate + along * sign * length / 2, Facing.Along(along) + 90, new(length, 2.6f, 1.4f));
            }
        }
        map.Cover(walls.Inset(-2), Surface.Sandstone);
        // The slightly enlarged plot gives two by two quarters. Trimming them by 7 and 4 leaves
        // walks 8 metres wide north to south and 5 wide east to west, the same widths that
        // KeepClear holds open below.
        foreach (var quarter in Patterns.Grid(walls.Inset(-1), walls.Width / 2, walls.Depth / 2))
            map.Edged(Plot.Around(quarter, walls.Width / 2 - 7, walls.Depth / 2 - 4), Surface.Grass);
        map.Edged(Plot.Around(plot.Centre, 21, 21), Surface.Brick);
        map.Put(Pavilion, plot.Centre);
        map.Put(Pond, plot.At(0.5f, 0.27f), Facing.East, new(14, 0.8f, 3));
        map.Put(Pond, plot.At(0.5f, 0.73f), Facing.East, new(14, 0.8f, 3));
        map.KeepClear(Plot.Around(plot.Centre, 8, plot.Depth).Footprint);
        map.KeepClear(Plot.Around(plot.Centre, plot.Width, 5).Footprint);
        map.Ring(plot.Centre, new(12.5f), 4, Planter);
        map.Rows(walls.Inset(3), new(7.8f, 7.2f), Facing.South, 0.8f, Hedge, Hedge, Palm, Flowers, FlameTree);
        map.Scatter(plot, 6, Flowers, Flowers, Bush);
    }

    private static void Shahbag(Planner map, Plot plot)
    {
        var campus = plot with { South = -52 };
        map.Cover(campus, Surface.Grass);
        map.Mottle(campus, 12, Surface.Lawn);
        map.Forecourt(Plot.Around(campus.At(0.42f, 0.65f), 37, 18), Surface.Sandstone);
        map.Put(RedHall, campus.At(0.42f, 0.7f));
        var court = campus.At(0.42f, 0.28f);
        map.Plaza(court, 9, Surface.Sandstone);
        map.Mark(Alpona, court, Facing.South, new(9, 0, 9));
        map.Ring(court, new(8), 6, Planter, Parasol);
        map.Try(ClockTower, campus.At(0.82f, 0.35f));
        // The lane is 4.6 wide about z = -54.3, so it exactly fills the gap between the campus at
        // -52 and the blocks at -56.6. The extra 3 metres carry each end one metre into the road
        // beside the plot.
        map.Road(RoadKind.Lane, 4.6f, new(plot.West - 3, -54.3f), new(plot.East + 3, -54.3f));
        map.Scatter(campus, 8, FlameTree, Tree, Palm, Hedge, TeaStall, Rickshaw);
        map.Scatter(campus, 6, Flowers, Flowers, Bush, Bench, Pots);
        map.Blocks(plot with { North = -56.6f }, TownStyle.Pastel);
    }

    private static void Gulistan(Planner map, Plot plot)
    {
        var depot = plot with { South = -48 };
        map.Edged(depot.Inset(1), Surface.Cobbles);
        map.Terrace(depot.At(0.05f, 0.78f), depot.At(0.95f, 0.78f), Facing.South, TownStyle.OldBrick);
        // The inset comes first and North is then set to -19, which keeps the buses south of the
        // terrace at about z = -16. That leaves two rows of nine places, all parked at a 12 degree
        // slant.
        map.Rows(depot.Inset(3) with { North = -19 }, new(6, 12.5f), Facing.South - 12, 0.6f, Bus, Bus, Bus, AutoRickshaw);
        map.Scatter(depot, 6.5f, TeaStall, Barricade, Rickshaw, AutoRickshaw, Barrels);
        map.Scatter(depot, 8, Cones, Tyres, Parasol);
        map.Blocks(plot with { North = -48 }, TownStyle.Pastel);
    }

    private static void DyeYards(Planner map, Plot plot)
    {
        map.Mottle(plot, 14, Surface.Grass);
        map.Road(RoadKind.Lane, 3.6f, plot.At(0, 0.45f), plot.At(0.5f, 0.55f), plot.At(1, 0.5f));
        // The widest spacing goes first, so the buildings get their room before the racks and vats
        // crowd in.
        map.Scatter(plot, 19, TinShed, BrickHouse);
        map.Scatter(plot, 8, ClothRack, ClothRack, DyeVat, DyeVat, Barrels, Palm);
        map.Scatter(plot, 6.5f, DryingMat, DryingMat, Pots, Banana, DyeVat);
    }

    private static void OldDhaka(Planner map, Plot plot)
    {
        // The avenue at x = -45 cuts this district in two, so blocks are built up to -53 and again
        // from -37.
        map.Blocks(plot with { East = -53 }, TownStyle.OldBrick);
        map.Blocks(plot with { West = -37 }, TownStyle.OldBrick);
    }

    private static void Palace(Planner map, Plot plot)
    {
        var court = plot.At(0.5f, 0.42f);
        map.Mottle(plot, 12, Surface.Lawn);
        map.Forecourt(Plot.Around(plot.At(0.5f, 0.68f), 42, 19), Surface.Sandstone);
        map.Put(PinkPalace, plot.At(0.5f, 0.72f), size: new(34, 2 * Prop.Storey, 9));
        map.Plaza(court, 9, Surface.Tiles);
        map.Put(Pond, court, size: new(6, 0.8f, 6));
        // Both paths stop 8.5 metres from the court's centre, half a metre inside the plaza, so
        // they join it. Each shares a coordinate with the court and therefore runs straight.
        map.Road(RoadKind.Path, 4, plot.At(0.5f, 0), court - new Vector2(0, 8.5f));
        map.Road(RoadKind.Path, 3, plot.At(0, 0.42f), court - new Vector2(8.5f, 0));
        map.Ring(court, new(12), 8, Palm);
        // Ring starts half a step round, so four planters stand on the diagonals, out of the way
        // of the paths from south and west.
        map.Ring(court, new(8.2f), 4, Planter);
        map.Scatter(plot, 8.5f, Palm, Hedge, Hedge, FlameTree, Planter);
        map.Scatter(plot, 6, Flowers, Flowers, Bush);
    }

    private static void Sadarghat(Planner map, Plot plot)
    {
        map.Line(RiverSteps, new(MapPlan.World.West, Shore), new(MapPlan.World.East, Shore), Facing.South);
        // Boats lie in one row close to the steps, the ferries broadside in a second row behind
        // them, and loose craft further out. The three strips do not overlap, and they run past
        // the district on both sides.
        map.Rows(new Plot(-230, Shore - 13, 130, Shore - 5.5f), new(2.7f, 7), Facing.South + 14, 0.6f, Boat);
        map.Rows(new Plot(-230, Shore - 24, 130, Shore - 14), new(30, 10), Facing.East, 0.8f, Ferry);
        map.Scatter(new Plot(-260, -290, 160, Shore - 26), 26, Boat, Boat, Ferry);
        // A strip 1.4 metres deep at a step of 1 gives a single row along the water's edge, about
        // one lamp to two bollards.
        map.Rows(plot with { North = Shore + 1.4f }, new(6, 1), Facing.South, 1, Bollard, Bollard, Lamp);
        map.Cover(plot with { North = Shore + 7 }, Surface.Brick);
        map.Scatter(plot with { South = -184 }, 12, TinShed, BrickHouse);
        map.Scatter(plot, 6.5f, Sacks, Sacks, Crates, MarketStall, TeaStall, Cart, Rickshaw, Barrels, Tree);
        map.Scatter(plot, 5.5f, Baskets, Baskets, Parasol, Pots, DryingMat);
    }

    /// <summary>Tall blocks close the view to the north and west; the east, which is nearer the camera, stays low.</summary>
    private static void Outskirts(Planner map)
    {
        // A changed copy, so the Pastel style used by the districts keeps its own heights and
        // buildings. Repeated entries weight the choice.
        var tall = TownStyle.Pastel with { Storeys = [2, 3, 3, 4, 5], Buildings = [House, House, BrickHouse, Office] };
        map.Fence(alsoEast: true);
        // Three rows deep on each side, 15 metres apart: x = -199, -214 and -229 to the west, z =
        // 199, 214 and 229 to the north, all facing the city. The countryside starts behind the
        // last of them, at -240 and 242.
        for (var row = 0; row < 3; row++)
        {
            map.Terrace(new(-199 - row * 15, Shore + 3), new(-199 - row * 15, 240), Facing.East, tall);
            map.Terrace(new(-195, 199 + row * 15), new(130, 199 + row * 15), Facing.South, tall);
        }
        map.Countryside(new Plot(97, Shore + 2, 150, 195), homesteads: 0.35f);
        map.Countryside(new Plot(-345, Shore + 2, -240, 240), homesteads: 0.12f);
        map.Countryside(new Plot(-345, 242, 150, 340), homesteads: 0.12f);
    }
}
