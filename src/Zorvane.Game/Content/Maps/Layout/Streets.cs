/*
 * Lays streets and roundabouts, then dresses the roads with poles, trees, bunting and vehicles.
 * Street and Roundabout add to Planner's list of roads, and Furnish walks that list once the
 * quarters stand. Its helpers step along a road, test a spot with IsVerge where it must lie off
 * the tarmac, and leave the final word to Planner.Try. Furnish has to run last, since IsVerge
 * knows just the roads laid so far and Try just the claims made so far.
 */
using static Halvorn.Zorvane.Content.PropKind;

namespace Halvorn.Zorvane.Content;

/// <summary>What stands on and beside the roads once the quarters are built.</summary>
internal static class Streets
{
    /// <summary>The width of the pavement on each side of a tarred road.</summary>
    public const float Pavement = 2;

    public static void Street(this Planner map, RoadKind kind, float width, params ReadOnlySpan<Vector2> points)
    {
        // Roads is a live view of the planner's list, so skipping the old count leaves the
        // stretches laid by this call.
        var first = map.Roads.Count;
        map.Road(kind, width, points);
        foreach (var road in map.Roads.Skip(first))
            map.KeepClear(road.Footprint with { Size = road.Footprint.Size + new Vector2(2 * Pavement - 0.2f, 0) });
    }

    public static void Roundabout(this Planner map, Vector2 centre, PropKind monument)
    {
        // The monument may still stand here because Put ignores cleared ground; the vehicles may
        // because they pass onRoad.
        map.KeepClear(new Footprint(centre, new Vector2(27), 0));
        map.Put(monument, centre);
        for (var side = 0; side < 12; side++)
        {
            var yaw = side * 30f;
            var stretch = new Footprint(centre + Facing.Direction(yaw) * 9, new Vector2(7.5f, 10), yaw);
            // Twelve straight pieces, 10 wide and centred 9 out, form a ring from 4 to 14. At the
            // outer edge a side measures 2 × 14 × tan 15° = 7.5, the length of a piece, so the
            // ring closes. Being shorter than 12, the pieces are passed over by Furnish.
            map.Road(RoadKind.Street, 10, stretch.At(-3.75f, 0), stretch.At(3.75f, 0));
            var spot = centre + Facing.Direction(yaw) * map.Dice.Pick(8.4f, 11.8f);
            if (map.Dice.Chance(0.7f))
                map.Try(map.Dice.Pick(Rickshaw, Rickshaw, AutoRickshaw, Car), spot, yaw + 90, onRoad: true);
        }
    }

    public static void Furnish(this Planner map, PropKind[] traffic, PropKind[] laneTraffic)
    {
        foreach (var road in map.Roads.Where(road => road.Length > 12).ToList())
        {
            if (road.IsTarred)
            {
                // Poles and lamps go first, so that trees and wares cannot take their spots.
                map.PowerLine(road, road.Width / 2 + 0.6f, 15);
                map.Verge(road, -road.Width / 2 - 0.6f, 19, Lamp);
                map.Verge(road, -road.Width / 2 - 1.1f, 13, Tree, FlameTree, Palm, Parasol, Planter);
                map.Verge(road, road.Width / 2 + 1.1f, 17, Parasol, Baskets, Pots, Cones, Bench);
                map.Traffic(road, traffic, road.Kind == RoadKind.Avenue ? 4.6f : 6.5f);
            }
            else if (road.IsLane)
            {
                if (road.Kind == RoadKind.Lane)
                    map.Bunting(road);
                map.Traffic(road, road.Kind == RoadKind.Lane ? laneTraffic : [Car, AutoRickshaw, Rickshaw], 15);
            }
            else if (road.Kind == RoadKind.Path)
            {
                map.Verge(road, road.Width / 2 + 0.5f, 11, Bench, Lamp, Flowers);
            }
        }
    }

    private static void Verge(this Planner map, Road road, float right, float spacing, params PropKind[] kinds)
    {
        // Something on the right is turned by -90 degrees from the road's yaw and something on the
        // left by +90, so both face the road.
        var towardRoad = road.Footprint.Yaw - 90 * MathF.Sign(right);
        // Starts half a step in: with a spacing of 19, a road of 40 gets spots at 9.5 and 28.5.
        for (var distance = spacing / 2; distance < road.Length; distance += spacing)
        {
            if (map.IsVerge(road.At(distance, right)))
                map.Try(map.Dice.Pick<PropKind>(kinds), road.At(distance, right), towardRoad, onRoad: true);
        }
    }

    private static void PowerLine(this Planner map, Road road, float right, float spacing)
    {
        Vector2? previous = null;
        for (var distance = 3f; distance < road.Length; distance += spacing)
        {
            var spot = road.At(distance, right);
            if (!map.IsVerge(spot) || !map.Try(Pole, spot, road.Footprint.Yaw, onRoad: true))
                continue;
            // At a spacing of 15 the limit is 31.5, so a wire bridges one missing pole (30) but
            // not two (45).
            if (previous is { } last && Vector2.Distance(last, spot) < spacing * 2.1f)
                map.Hang(WireKind.Power, last, spot, PropSpec.Of(Pole).Size.Y - 0.3f);
            previous = spot;
        }
    }

    private static void Bunting(this Planner map, Road road)
    {
        // Stopping 9 short keeps the third point, 4 further on, at least 5 from the end of the
        // road.
        for (var distance = map.Dice.Range(7, 20); distance < road.Length - 9; distance += map.Dice.Range(16, 30))
        {
            var side = road.Width / 2 + 0.3f;
            Vector2 left = road.At(distance, -side), right = road.At(distance + 2, side), back = road.At(distance + 4, -side);
            if (!map.IsVerge(left) || !map.IsVerge(right) || !map.IsVerge(back))
                continue;
            map.Hang(WireKind.Bunting, left, right, 3.8f);
            map.Hang(WireKind.Bunting, back, right, 3.8f);
        }
    }

    /// <summary>Vehicles keep to the left, as they do in Bangladesh.</summary>
    private static void Traffic(this Planner map, Road road, PropKind[] kinds, float spacing)
    {
        var dice = map.Dice;
        for (var distance = dice.Range(3, spacing); distance < road.Length - 3; distance += spacing * dice.Range(0.5f, 1.2f))
        {
            var (kind, side) = (map.Dice.Pick<PropKind>(kinds), map.Dice.Pick(-1, 1));
            // The furthest a vehicle's centre can be from the middle with its side still 0.2
            // inside the edge: 3.8 for a road 10 wide and a vehicle 2 wide. On tarred roads it
            // stands at half to all of that, elsewhere right at the edge.
            var outermost = road.Width / 2 - PropSpec.Of(kind).Size.X / 2 - 0.2f;
            var spot = road.At(distance, side * outermost * (road.IsTarred ? map.Dice.Range(0.5f, 1) : 1));
            map.Try(kind, spot, road.Footprint.Yaw + (side > 0 ? 180 : 0) + map.Dice.Spread(9), onRoad: true);
        }
    }

    /// <summary>
    /// Tests all roads, so a spot beside one road is turned down where another crosses. Callers'
    /// offsets must exceed 0.2 past the edge, or their own road would rule them out.
    /// </summary>
    private static bool IsVerge(this Planner map, Vector2 point) =>
        map.Roads.All(road => road.Footprint.DistanceTo(point) > 0.2f);
}
