namespace Halvorn.Zorvane.Content;

/// <summary>
/// Everything that is known about a map, without a single mesh: colliders, navigation, scenery and the map pictures are all
/// made from it. Points on the ground are (x, z). A plan is the same on every machine.
/// </summary>
public sealed class MapPlan
{
    /// <summary>The play area of both maps. It is deliberately off centre: zones and patrols are tuned to it.</summary>
    public static readonly Plot Bounds = new(-195, -195, 95, 195);

    /// <summary>The play area with as much of its surroundings as a parachutist can see.</summary>
    public static readonly Plot World = new(-375, -315, 205, 365);

    /// <summary>The narrowest opening between two obstacles that do not touch.</summary>
    public const float Passage = 2.2f;

    private static readonly Lazy<MapPlan> LazyDhaka = new(DhakaLayout.Draw);
    private static readonly Lazy<MapPlan> LazyChattogram = new(ChattogramLayout.Draw);

    public static MapPlan Dhaka => LazyDhaka.Value;
    public static MapPlan Chattogram => LazyChattogram.Value;

    /// <summary>Invisible walls just outside <see cref="Bounds"/>, tall enough to hold a falling player.</summary>
    public static IReadOnlyList<Solid> Boundary { get; } =
    [
        Wall(new Plot(Bounds.West - 10, Bounds.South - 10, Bounds.West, Bounds.North + 10)),
        Wall(new Plot(Bounds.East, Bounds.South - 10, Bounds.East + 10, Bounds.North + 10)),
        Wall(new Plot(Bounds.West, Bounds.South - 10, Bounds.East, Bounds.South)),
        Wall(new Plot(Bounds.West, Bounds.North, Bounds.East, Bounds.North + 10)),
    ];

    public required string Name { get; init; }
    public required IReadOnlyList<District> Districts { get; init; }

    /// <summary>In painting order: a later patch covers an earlier one, and roads cover them all.</summary>
    public required IReadOnlyList<GroundPatch> Ground { get; init; }

    public required IReadOnlyList<Road> Roads { get; init; }

    /// <summary>Includes the surroundings beyond <see cref="Bounds"/>, which have no obstacles.</summary>
    public required IReadOnlyList<Prop> Props { get; init; }

    public required IReadOnlyList<Wire> Wires { get; init; }

    /// <summary>What stops walkers and rejects a lobby tap. Their tops can be landed on, but are not navigable.</summary>
    public required IReadOnlyList<Solid> Solids { get; init; }

    /// <summary>One for each <see cref="BillboardSlot"/>, in that order.</summary>
    public required IReadOnlyList<Billboard> Billboards { get; init; }

    /// <summary>Whether a body of this radius can stand at the point. Looks at every obstacle, so not for every frame.</summary>
    public bool IsOpen(Vector2 point, float radius = 0.5f) =>
        Bounds.Inset(radius).Contains(point) && Solids.All(solid => solid.DistanceTo(point) > radius);

    private static Solid Wall(Plot plot) => new(SolidShape.Box, plot.Footprint, Height: 120);
}
