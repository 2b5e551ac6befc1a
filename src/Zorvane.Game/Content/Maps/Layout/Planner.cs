/*
 * Collects the ground, roads, props, wires, solids and billboards of a map in lists that Finish
 * hands to a MapPlan. Roads, cleared patches and props placed through Put are also claimed in a
 * grid of square cells, and Try and TryTogether check those claims before they call Put. Put and
 * Mark ask nothing. Earlier claims win, so roads and landmarks have to come before whatever is
 * scattered around them. Make draws from the shared Dice, which makes the order of calls part of
 * the layout.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>
/// The drawing board of a map. It refuses any obstacle that would leave less than <see cref="MapPlan.Passage"/> to its
/// neighbours, so however densely a layout scatters things, no piece of ground is ever shut in.
/// </summary>
internal sealed class Planner(string name, int seed)
{
    /// <summary>
    /// Claim and Fits both visit every cell their bounds touch, so this size affects the cost of a
    /// lookup and not its outcome.
    /// </summary>
    private const float CellSize = 12;

    private enum Use { KeptClear, Decoration, Solid }

    private readonly Dictionary<(int, int), List<(Footprint Footprint, Use Use)>> _claims = [];
    private readonly List<District> _districts = [];
    private readonly List<GroundPatch> _ground = [];
    private readonly List<Road> _roads = [];
    private readonly List<Prop> _props = [];
    private readonly List<Wire> _wires = [];
    private readonly List<Solid> _solids = [];
    private readonly List<Billboard> _billboards = [];

    public Dice Dice { get; } = new(seed);
    public IReadOnlyList<Road> Roads => _roads;

    /// <summary>
    /// OrderBy is stable, so roads of one kind stay in the order in which they were laid.
    /// </summary>
    public MapPlan Finish() => new()
    {
        Name = name,
        Districts = _districts,
        Ground = _ground,
        Roads = [.. _roads.OrderBy(road => road.Kind)],
        Props = _props,
        Wires = _wires,
        Solids = _solids,
        Billboards = _billboards,
    };

    public Plot District(string title, Plot plot, Surface surface)
    {
        _districts.Add(new District(title, plot));
        Cover(plot, surface);
        return plot;
    }

    public void Cover(Plot plot, Surface surface) => Cover(plot.Footprint.Corners(), surface);

    public void Cover(Vector2[] outline, Surface surface) => _ground.Add(new GroundPatch(surface, outline));

    /// <summary>
    /// The radii stretch the direction component by component, which turns a circle into an oval.
    /// With 28 sides the corners are about 12.9 degrees apart.
    /// </summary>
    public void CoverOval(Vector2 centre, Vector2 radii, Surface surface, int sides = 28) =>
        Cover([.. Enumerable.Range(0, sides).Select(i => centre + radii * Facing.Direction(-360f * i / sides))], surface);

    /// <summary>Lays a road through the points and keeps scattered things off it.</summary>
    public void Road(RoadKind kind, float width, params ReadOnlySpan<Vector2> points)
    {
        // Consecutive points must differ, since normalising a zero step gives NaN. Fewer than two
        // points lay nothing. With three points and a width of 4.6, each stretch grows by 0.92 at
        // both ends.
        for (var i = 1; i < points.Length; i++)
        {
            // Stretches overlap at a bend, or its outer side would show a notch.
            var overlap = Vector2.Normalize(points[i] - points[i - 1]) * (points.Length > 2 ? width * 0.2f : 0);
            var road = new Road(kind, points[i - 1] - overlap, points[i] + overlap, width);
            _roads.Add(road);
            KeepClear(road.Footprint);
        }
    }

    /// <summary>
    /// Affects later calls of Try and TryTogether; what already stands there stays.
    /// </summary>
    public void KeepClear(Footprint footprint) => Claim(footprint, Use.KeptClear);

    public void Hang(WireKind kind, Vector2 from, Vector2 to, float height) =>
        _wires.Add(new Wire(kind, new Vector3(from.X, height, from.Y), new Vector3(to.X, height, to.Y)));

    public void Billboards(params ReadOnlySpan<Vector2> positions)
    {
        foreach (var position in positions)
        {
            // The count before adding is the slot, so the order of the positions decides which
            // board goes where.
            var board = new Billboard((BillboardSlot)_billboards.Count, position);
            _billboards.Add(board);
            Put(Make(PropKind.Hoarding, position, Facing.Camera, new(board.Size.X, Billboard.Clearance + board.Size.Y, 1)));
            // The patch is 8 deep and centred 1.5 towards the camera, so it reaches 5.5 in front
            // of the board and 2.5 behind it.
            KeepClear(new Footprint(position + Facing.Direction(Facing.Camera) * 1.5f, new(board.Size.X + 2, 8), Facing.Camera));
        }
    }

    /// <summary>
    /// Draws from Dice even if the prop is later refused, so one more call shifts the draws that
    /// follow it.
    /// </summary>
    public Prop Make(PropKind kind, Vector2 position, float yaw = Facing.South, Vector3? size = null)
    {
        var (width, height, length) = size is { } given ? (given.X, given.Y, given.Z) : Usual(kind);
        return new Prop(kind, new Footprint(position, new Vector2(width, length), yaw), height, Dice.Next());
    }

    /// <summary>Places a prop whatever stands there already: for landmarks, which come first.</summary>
    public void Put(PropKind kind, Vector2 position, float yaw = Facing.South, Vector3? size = null) =>
        Put(Make(kind, position, yaw, size));

    /// <summary>
    /// Claims the ground unchecked. A solid prop wholly outside the play area is still claimed and
    /// drawn, but adds nothing to the solids.
    /// </summary>
    public void Put(Prop prop)
    {
        _props.Add(prop);
        var solid = PropSpec.Of(prop.Kind).Solid;
        Claim(prop.Footprint, solid is null ? Use.Decoration : Use.Solid);
        if (solid is { } shape && prop.Footprint.Bounds.Overlaps(MapPlan.Bounds))
            _solids.Add(new Solid(shape, prop.Footprint, prop.Height));
    }

    /// <summary>Paints something on the ground, where it is in nothing's way.</summary>
    public void Mark(PropKind kind, Vector2 position, float yaw, Vector3? size = null) =>
        _props.Add(Make(kind, position, yaw, size));

    /// <summary>Places a prop if there is room. Only with <paramref name="onRoad"/> may it stand on ground kept clear.</summary>
    public bool Try(PropKind kind, Vector2 position, float yaw = Facing.South, Vector3? size = null, bool onRoad = false) =>
        TryTogether([Make(kind, position, yaw, size)], onRoad);

    /// <summary>Places all of these props, which may touch each other, or none of them.</summary>
    public bool TryTogether(ReadOnlySpan<Prop> group, bool onRoad = false)
    {
        // The whole group is tested before any of it is placed. That lets its members touch, as
        // none has a claim yet, and a refusal leaves the plan unchanged.
        foreach (var prop in group)
        {
            if (!Fits(prop, onRoad))
                return false;
        }
        foreach (var prop in group)
            Put(prop);
        return true;
    }

    private bool Fits(in Prop prop, bool onRoad)
    {
        var solid = PropSpec.Of(prop.Kind).Solid is not null;
        // Grown by Passage, so the cells searched include those of neighbours that are close
        // without touching.
        var reach = prop.Footprint.Bounds.Inset(-MapPlan.Passage);
        // A solid may stand wholly outside the play area or at least Passage inside its edge, but
        // not across or close within it, where it would pinch the way along the boundary.
        if (solid && prop.Footprint.Bounds.Overlaps(MapPlan.Bounds) && !IsInside(reach))
            return false;

        for (var x = Cell(reach.West); x <= Cell(reach.East); x++)
        {
            for (var z = Cell(reach.South); z <= Cell(reach.North); z++)
            {
                if (!_claims.TryGetValue((x, z), out var claims))
                    continue;
                foreach (var (footprint, use) in claims)
                {
                    // Two solids need a walkable gap between them; any other pair just has to stay
                    // 0.05 apart.
                    var gap = solid && use == Use.Solid ? MapPlan.Passage : 0.05f;
                    if (!(onRoad && use == Use.KeptClear) && prop.Footprint.Crowds(footprint, gap))
                        return false;
                }
            }
        }
        return true;
    }

    private void Claim(Footprint footprint, Use use)
    {
        var bounds = footprint.Bounds;
        // A footprint is listed in each cell its bounds touch, so a large one is found from any
        // side.
        for (var x = Cell(bounds.West); x <= Cell(bounds.East); x++)
        {
            for (var z = Cell(bounds.South); z <= Cell(bounds.North); z++)
            {
                if (!_claims.TryGetValue((x, z), out var claims))
                    _claims[(x, z)] = claims = [];
                claims.Add((footprint, use));
            }
        }
    }

    private static (float, float, float) Usual(PropKind kind)
    {
        var size = PropSpec.Of(kind).Size;
        return (size.X, size.Y, size.Z);
    }

    private static bool IsInside(Plot plot) => MapPlan.Bounds.Contains(plot.At(0, 0)) && MapPlan.Bounds.Contains(plot.At(1, 1));

    /// <summary>
    /// Floor and not a bare cast, which rounds towards zero: -6 belongs in cell -1, but a cast
    /// would put it in cell 0 together with +6.
    /// </summary>
    private static int Cell(float metres) => (int)MathF.Floor(metres / CellSize);
}
