/*
 * Lays out the Chattogram map by giving a seeded Planner a sequence of orders: ground covers,
 * shoreline, streets, districts, surroundings and furnishing. Draw is the way in; the private
 * methods return nothing and work through the planner they share. Order matters twice over. A
 * later cover lies over an earlier one, and scattered props only take room that is left, so large
 * pieces go before small ones. The planner's Dice yields its numbers in sequence, so adding,
 * removing or moving one draw changes what later ones give.
 */
using static Halvorn.Zorvane.Content.PropKind;

namespace Halvorn.Zorvane.Content;

/// <summary>Chattogram: the port along the eastern quay, beaches to the south, green hills to the north and west.</summary>
internal static class ChattogramLayout
{
    /// <summary>
    /// Quay is the x of the land's eastern edge, Shore the z of its southern one. Some limits that
    /// depend on them, such as the cranes' x of 85, are plain numbers further down and have to be
    /// moved by hand.
    /// </summary>
    private const float Quay = 95, Shore = -195;

    public static MapPlan Draw()
    {
        var map = new Planner("Chattogram", seed: 1887);
        var land = MapPlan.World with { South = Shore, East = Quay };
        map.Cover(MapPlan.World, Surface.Water);
        // Laid before the grass, which then hides the part under the land. What shows is a strip
        // 13 metres wide off the beach and, near the south-eastern corner only, 5 metres off the
        // quay, because this cover stops at z = -185.
        map.Cover(land with { South = Shore - 13, East = Quay + 5, North = Shore + 10 }, Surface.Shallows);
        map.Cover(land, Surface.Grass);
        map.Cover(land with { North = -110 }, Surface.Sand);
        map.Line(Foreshore, land.At(0, 0), land.At(1, 0), Facing.South);
        map.Line(QuayWall, land.At(1, 0), land.At(1, 1), Facing.East);

        // The plots beside this avenue keep two metres off it: 11 wide about x = 10, it spans 4.5
        // to 15.5, and its neighbours end at 2.5 and begin at 17.5. Move or widen it and those
        // plots must follow.
        map.Street(RoadKind.Avenue, 11, new(10, -108), new(10, 230));
        map.Street(RoadKind.Street, 8, new(-230, -84), new(-120, -84), new(-70, -108), new(93, -108));
        map.Street(RoadKind.Avenue, 10, new(-230, 0), new(10, 0));
        map.Street(RoadKind.Street, 8, new(-72, -107), new(-72, 110), new(-40, 150), new(-40, 230));
        map.Street(RoadKind.Street, 7, new(-72, 110), new(93, 110));
        map.Roundabout(new(-72, 0), AnchorMonument);
        map.Billboards(new(-88, 16), new(-1, 11), new(-82, -88), new(-1, -98), new(-1, 119), new(-83, 100), new(-140, 11),
            new(21, -40));

        TeaGardens(map, map.District("Tea Gardens", new Plot(-195, 104, -66, 195), Surface.Grass));
        Chawkbazar(map, map.District("Chawkbazar", new Plot(-66, 115.5f, 2.5f, 195), Surface.Grass));
        OilDepot(map, map.District("Oil Depot", new Plot(17.5f, 115.5f, Quay, 195), Surface.Gravel));
        RailYard(map, map.District("Rail Yard", new Plot(-195, 7, -78, 104), Surface.Dust));
        Khatunganj(map, map.District("Khatunganj", new Plot(-66, 7, 2.5f, 104.5f), Surface.Paving));
        Port(map, map.District("The Port", new Plot(17.5f, -104, Quay, 106), Surface.Concrete));
        Agrabad(map, map.District("Agrabad", new Plot(-195, -78, -78, -7), Surface.Paving));
        Godowns(map, map.District("Godowns", new Plot(-66, -102, 2.5f, -7), Surface.Clay));
        Shipbreakers(map, map.District("Shipbreakers", new Plot(-195, Shore, -85, -110), Surface.Sand));
        Patenga(map, map.District("Patenga Beach", new Plot(-85, Shore, 5, -114), Surface.Sand));
        FishingVillage(map, map.District("Fishing Village", new Plot(5, Shore, Quay, -114), Surface.Sand));
        // Has to follow Shipbreakers, because its ragged grass is painted over the northern edge
        // of that district's sand.
        Dunes(map, new Plot(-195, -112, -78, -78));
        Surroundings(map);

        map.Furnish([Truck, Truck, AutoRickshaw, AutoRickshaw, Rickshaw, Rickshaw, Car, Bus], [Rickshaw, Cart, AutoRickshaw]);
        return map.Finish();
    }

    private static void TeaGardens(Planner map, Plot plot)
    {
        map.Mottle(plot, 15, Surface.Lawn);
        // The last point lies outside the plot, about a metre from the centre line of the slanting
        // street between (-72, 110) and (-40, 150), so the track meets that street.
        map.Road(RoadKind.Track, 3.6f, plot.At(0, 0.4f), plot.At(0.3f, 0.55f), plot.At(0.62f, 0.42f), new(-62, 124));
        map.Road(RoadKind.Track, 3.2f, plot.At(0.45f, 0), plot.At(0.46f, 0.48f), plot.At(0.56f, 1));
        map.Try(House, plot.At(0.62f, 0.62f), size: new(11, Prop.Storey, 7));
        map.Scatter(plot, 30, Hut, TinShed);
        map.Scatter(plot, 10.5f, Tree, Tree, FlameTree, Rock, Hedge, Hedge, Sacks, Haystack);
        // Seven by six beds. They come after the house, huts and trees, so a bush whose place is
        // taken is simply left out.
        foreach (var bed in Patterns.Grid(plot.Inset(2), 17, 14).Select(centre => Plot.Around(centre, 14.2f, 9)))
        {
            // A step as wide as the bed gives one column, and 9 / 2.9 gives three rows. The bushes
            // below use the same bed and the same 2.9, so they stand along the middle of these
            // clay bands, nine to a band (14.2 / 1.56). Change the step in both places or they
            // drift apart.
            foreach (var row in Patterns.Grid(bed, bed.Width, 2.9f))
                map.Cover(Plot.Around(row, bed.Width + 0.6f, 2.1f), Surface.Clay);
            map.Rows(bed, new(1.56f, 2.9f), Facing.South, 1, TeaBush);
        }
        map.Scatter(plot, 9, Baskets, Banana, Flowers);
    }

    private static void Chawkbazar(Planner map, Plot plot) => map.Blocks(plot, TownStyle.Pastel);

    private static void OilDepot(Planner map, Plot plot)
    {
        map.Mottle(plot, 12, Surface.Grass);
        // Four by four pads, each with a rim of 0.3 metres where the concrete is smaller than the
        // kerb under it. A pad is painted before Try is asked, so it stays even where neither tank
        // nor shed finds room.
        foreach (var centre in Patterns.Grid(plot.Inset(3), 17.5f, 17.5f))
        {
            map.CoverOval(centre, new(7.1f), Surface.Kerb);
            map.CoverOval(centre, new(6.8f), Surface.Concrete);
            map.Try(map.Dice.Chance(0.85f) ? OilTank : TinShed, centre);
        }
        map.Scatter(plot, 7.5f, Barrels, Barrels, Barrels, Pipes, Pipes, Truck, Barricade, Palm, Palm);
        map.Scatter(plot, 8, Cones, Pallet, Tyres, Bush, Lamp);
        QuayEdge(map, plot);
    }

    private static void RailYard(Planner map, Plot plot)
    {
        map.Mottle(plot, 13, Surface.Grass);
        map.Edged(new Plot(-178, 72, -95, 94), Surface.Tiles);
        map.Put(RedHall, new(-140, 86), size: new(32, 2 * Prop.Storey, 8));
        map.Put(ClockTower, new(-112, 85));
        // Five tracks, at z = 29, 38.5, 48, 57.5 and 67. The tiled station ground begins at 72, so
        // a sixth at 76.5 would run into it.
        for (var z = 29f; z < 70; z += 9.5f)
        {
            // Only the track at z = 48 runs on to x = 30, across the street and the avenue into
            // the port; the others stop at -82. Khatunganj keeps its bazaar north of 51 and its
            // blocks south of 45 to leave this track a gap, so these numbers belong together.
            map.Road(RoadKind.Railway, 3.8f, new(-240, z), new(z is > 40 and < 50 ? 30 : -82, z));
            // The cars keep ten metres or more from the end of the shorter tracks. Tracks are laid
            // as roads, hence onRoad, and x moves on even where a car finds no room.
            for (var x = plot.West + map.Dice.Range(8, 22); x < -92; x += map.Dice.Range(15, 27))
                map.Try(map.Dice.Pick(Locomotive, Carriage, Carriage, Wagon, Wagon, Wagon), new(x, z), Facing.East, onRoad: true);
        }
        map.Rows(new Plot(-176, 73, -97, 78), new(7, 5), Facing.South, 1, Bench, Lamp, TeaStall, Planter, Sacks);
        map.Scatter(plot with { North = 23 }, 15, TinShed, TinShed, Container);
        map.Scatter(plot, 8.5f, Crates, Barrels, Sacks, Pipes, Tree, Palm, Cart);
        map.Scatter(plot, 8, Bush, Bush, Pallet, Banana, Baskets);
    }

    private static void Khatunganj(Planner map, Plot plot)
    {
        map.Cover(plot with { South = 51 }, Surface.Sandstone);
        map.Bazaar(plot with { South = 51 });
        map.Blocks(plot with { North = 45 }, TownStyle.OldBrick);
    }

    private static void Port(Planner map, Plot plot)
    {
        map.Cover(plot with { West = 76 }, Surface.Asphalt);
        foreach (var z in (float[])[-76, -26, 24, 74])
        {
            // Made first and put afterwards, so that the crane's own position and footprint can
            // place its bay marking and a leg at each corner.
            var crane = map.Make(Crane, new(85, z), Facing.East);
            map.Put(crane);
            map.Mark(PaintedBay, crane.Position, Facing.East, new(15, 0, 13));
            foreach (var corner in crane.Footprint.Corners())
                map.Put(CraneLeg, corner, Facing.North);
        }
        // Four bays across and sixteen deep. The last column centres on about x = 69.6 and its
        // markings reach about 73.9, clear of the cranes' asphalt, which starts at 76.
        foreach (var bay in Patterns.Grid(plot with { East = 77 }, 14.5f, 12.5f))
            Stack(map, bay);
        map.Scatter(plot, 9, Crates, Crates, Barrels, Forklift, Barricade, Truck, Container);
        map.Scatter(plot, 8, Pallet, Pallet, Cones, Tyres, Lamp);
        QuayEdge(map, plot);
    }

    /// <summary>A few containers side by side, some of them two high.</summary>
    private static void Stack(Planner map, Vector2 bay)
    {
        var size = PropSpec.Of(Container).Size;
        var frame = new Footprint(bay, Vector2.One, map.Dice.Pick(Facing.South, Facing.East, Facing.East));
        var count = map.Dice.Pick(2, 2, 3, 3, 3);
        map.Mark(PaintedBay, bay, frame.Yaw, new(8.6f, 0, 8.4f));
        // Offsets are centred on the bay in container widths: -1, 0 and 1 for three, -0.5 and 0.5
        // for two. One in three gets double height, which is how a stack of two is shown.
        map.TryTogether([.. Enumerable.Range(0, count).Select(i => map.Make(
            Container, frame.At((i - (count - 1) / 2f) * size.X, map.Dice.Spread(0.7f)), frame.Yaw,
            size with { Y = size.Y * map.Dice.Pick(1, 1, 2) }))]);
    }

    /// <summary>
    /// Expects a plot whose eastern edge is Quay: the strip is then 1.4 metres wide and holds one
    /// column of bollards, 0.7 metres from the edge. Both callers run this last, so bollards give
    /// way to props already standing there.
    /// </summary>
    private static void QuayEdge(Planner map, Plot plot) =>
        map.Rows(plot with { West = Quay - 1.4f }, new(1, 5), Facing.East, 1, Bollard);

    private static void Agrabad(Planner map, Plot plot)
    {
        // The drive is 4.6 wide about x = -136, so its edges are the -138.3 and -133.7 at which
        // the blocks stop. Running 3 metres past the plot takes each end one metre into the street
        // or avenue there.
        map.Road(RoadKind.Drive, 4.6f, new(-136, plot.South - 3), new(-136, plot.North + 3));
        map.Blocks(plot with { East = -138.3f }, TownStyle.Garden);
        map.Blocks(plot with { West = -133.7f }, TownStyle.Business);
    }

    private static void Godowns(Planner map, Plot plot)
    {
        map.Mottle(plot, 13, Surface.Dust);
        foreach (var yard in Patterns.Grid(plot, 32, 23))
        {
            map.Edged(Plot.Around(yard, 25, 18), Surface.Concrete);
            // Shifted 3 metres north in a yard 18 deep, a warehouse 9 deep leaves 7.5 metres of
            // open concrete to its south.
            map.Try(Warehouse, yard + new Vector2(map.Dice.Spread(2), 3), size: new(map.Dice.Range(15, 20), 4.2f, 9));
        }
        map.Scatter(plot, 7, Sacks, Sacks, Crates, Truck, Cart, Forklift, Barrels, Palm, TeaStall);
        map.Scatter(plot, 7, Pallet, DryingMat, Baskets, Tyres, Bush);
    }

    /// <summary>Where the grass gives way to the sand, along a ragged line.</summary>
    private static void Dunes(Planner map, Plot plot)
    {
        // The whole scrub pass comes before the grass pass. Ovals overlap their neighbours, so
        // alternating the two would paint scrub over grass already laid; this way a fringe of
        // about 0.9 metres is left.
        foreach (var (surface, radius) in (ReadOnlySpan<(Surface, float)>)[(Surface.Scrub, 3.9f), (Surface.Grass, 3)])
        {
            for (var x = plot.West - 20; x < plot.East + 6; x += 3.6f)
                map.CoverOval(new(x, plot.South + 2.4f + MathF.Sin(x * 0.9f) * 1.2f), new(radius), surface, sides: 10);
        }
        map.Scatter(plot, 8, Palm, Palm, Tree, Hut, Rock, Haystack);
        map.Scatter(plot, 6, Bush, Banana, Flowers);
    }

    private static void Shipbreakers(Planner map, Plot plot)
    {
        map.Mottle(plot, 11, Surface.Mud);
        // The hulls claim their ground before anything is scattered, so sheds and scrap have to
        // fit around them.
        map.Put(Hull, plot.At(0.16f, 0.3f), 160);
        map.Put(Hull, plot.At(0.45f, 0.24f), 195, new(10, 3.8f, 30));
        map.Put(Hull, plot.At(0.8f, 0.33f), 150);
        map.Put(Hull, plot.At(0.33f, 0.72f), 100, new(8, 3.2f, 21));
        map.Put(Hull, plot.At(0.72f, 0.76f), 75, new(8, 3.2f, 21));
        map.Scatter(plot with { South = -140 }, 20, TinShed, Container);
        map.Scatter(plot, 8, Scrap, Scrap, Scrap, Pipes, Barrels, Boat, Rock, Palm);
        map.Mottle(plot with { South = -150 }, 18, Surface.Grass);
        map.Scatter(plot, 6.5f, Tyres, Pallet, Bush, Banana, Nets, Cones, Washing);
    }

    private static void Patenga(Planner map, Plot plot)
    {
        var light = plot.At(0.5f, 0.5f);
        map.Mottle(plot with { South = -145 }, 11, Surface.Grass);
        map.Plaza(light, 8, Surface.Tiles);
        map.Put(Lighthouse, light);
        // Starts half a metre inside the plaza's rim and ends just inside the street to the north,
        // at z = -111.6 against a street edge of -112, so no gap shows at either end.
        map.Road(RoadKind.Path, 3.4f, light + new Vector2(0, 7.5f), plot.At(0.5f, 1.03f));
        map.Try(FairWheel, plot.At(0.25f, 0.62f), Facing.Camera);
        map.Scatter(plot with { South = -150 }, 8, Palm, Palm, Palm, TeaStall, MarketStall, Rickshaw);
        map.Scatter(plot with { North = -150 }, 8.5f, Palm, Palm, Rock, Rock, MoonBoat, Cart);
        map.Mottle(plot with { North = -150 }, 12, Surface.Mud);
        map.Scatter(plot, 8, Deckchair, Deckchair, Parasol, Bush);
    }

    private static void FishingVillage(Planner map, Plot plot)
    {
        map.Mottle(plot with { South = -170 }, 11, Surface.Grass);
        map.Road(RoadKind.Track, 3.4f, plot.At(0.3f, 1.03f), plot.At(0.45f, 0.6f), plot.At(0.4f, 0.2f));
        // The strip is 15 metres deep, which gives a single row of eleven places with about one in
        // five left empty. The huts start at z = -178, two metres behind it.
        map.Rows(plot with { North = -180 }, new(8, 14), Facing.South + 20, 0.8f, MoonBoat, MoonBoat, Boat);
        map.Scatter(plot with { South = -178 }, 13, Hut, Hut, Hut, TinShed);
        map.Scatter(plot, 8.5f, Palm, Palm, Palm, Boat, Haystack, Well, Barrels);
        map.Scatter(plot, 7, FishRack, FishRack, Nets, Nets, Baskets, Banana, DryingMat, Pots);
    }

    private static void Surroundings(Planner map)
    {
        map.Fence(alsoEast: false);
        map.Put(Ship, new(Quay + 8.5f, -52), Facing.North);
        map.Put(Ship, new(Quay + 8.5f, 48), Facing.South);
        map.Put(Ship, new(Quay + 9, 155), Facing.North);
        map.Scatter(new Plot(Quay + 20, -200, 180, 200), 36, MoonBoat, Boat, Ferry);
        map.Scatter(new Plot(-230, -270, 130, Shore - 7), 20, MoonBoat, MoonBoat, Boat);
        map.Scatter(new Plot(Quay + 4, Shore, Quay + 18, -112), 9, MoonBoat, Boat);
        // A western and a northern range. Hills 54 metres across stand on cells of at most 39, so
        // they overlap into a ridge without gaps.
        foreach (var range in (Plot[])[new(-290, -130, -212, 290), new(-212, 212, Quay - 12, 290)])
        {
            foreach (var centre in Patterns.Grid(range, 30, 30))
                map.Put(Hill, centre, map.Dice.Range(0, 360), new(54, map.Dice.Range(9, 20), 54));
        }
        // Seven metres at a spacing of 6 gives one line of cells, so this strip and the next are
        // one tree deep, just outside the districts' edges.
        map.Scatter(new Plot(-204, Shore + 10, -197, 195), 6, Tree, Palm, Palm);
        map.Scatter(new Plot(-195, 197, Quay - 2, 204), 6, Tree, Palm, FlameTree);
    }
}
