namespace Halvorn.Zorvane.Content;

/// <summary>Patches of ground in painting order, with the roads and their pavements turned into patches too.</summary>
internal sealed class GroundLayers(IReadOnlyList<GroundPatch> patches)
{
    public IReadOnlyList<GroundPatch> Patches => patches;

    public static GroundLayers Of(MapPlan plan) => new(
    [
        .. plan.Ground,
        .. plan.Roads.Where(road => road.IsLane || road.Kind == RoadKind.Path).Select(road => Border(road, 0.3f, Surface.Kerb)),
        .. plan.Roads.Where(road => road.Kind < RoadKind.Street).Select(Carriageway),
        .. plan.Roads.Where(road => road.IsTarred).Select(road => Border(road, Streets.Pavement + 0.25f, Surface.Kerb)),
        .. plan.Roads.Where(road => road.IsTarred).Select(road => Border(road, Streets.Pavement, Surface.Paving)),
        .. plan.Roads.Where(road => road.Kind >= RoadKind.Street).Select(Carriageway),
    ]);

    public GroundLayers Within(Plot plot) => new([.. patches.Where(patch => patch.Bounds.Overlaps(plot))]);

    /// <summary>The surface that shows at a point.</summary>
    public Surface At(Vector2 point)
    {
        for (var i = patches.Count - 1; i > 0; i--)
        {
            if (patches[i].Contains(point))
                return patches[i].Surface;
        }
        return patches[0].Surface;
    }

    /// <summary>
    /// Cuts a plot into the convex pieces that show, so that the ground is drawn once over, and perfectly flat.
    /// </summary>
    public IEnumerable<(Surface Surface, Vector2[] Outline)> Visible(Plot plot)
    {
        List<Vector2[]> uncovered = [plot.Footprint.Corners()];
        foreach (var patch in patches.Reverse())
        {
            List<Vector2[]> left = [];
            foreach (var piece in uncovered)
            {
                var (inside, offcuts) = (piece, left.Count);
                for (var i = 0; i < patch.Outline.Length && inside.Length > 0; i++)
                {
                    var (from, to) = (patch.Outline[i], patch.Outline[(i + 1) % patch.Outline.Length]);
                    if (LeftOf(inside, to, from) is { Length: > 0 } outside)
                        left.Add(outside);
                    inside = LeftOf(inside, from, to);
                }
                if (inside.Length > 0)
                {
                    yield return (patch.Surface, inside);
                    continue;
                }

                // The patch missed this piece, so it need not stay in shreds.
                left.RemoveRange(offcuts, left.Count - offcuts);
                left.Add(piece);
            }
            uncovered = left;
        }
    }

    /// <summary>The part of a convex outline to the left of a line; empty when that is no more than a sliver.</summary>
    private static Vector2[] LeftOf(Vector2[] outline, Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        Span<Vector2> kept = stackalloc Vector2[outline.Length + 2];
        var (count, deepest, previous) = (0, 0f, outline[^1]);
        foreach (var point in outline)
        {
            float before = Vector2.Cross(along, previous - from), depth = Vector2.Cross(along, point - from);
            if (before > 0 != depth > 0)
                kept[count++] = Vector2.Lerp(previous, point, before / (before - depth));
            if (depth > 0)
                kept[count++] = point;
            (deepest, previous) = (MathF.Max(deepest, depth), point);
        }
        return deepest > 0.002f ? [.. kept[..count]] : [];
    }

    private static GroundPatch Border(Road road, float width, Surface surface) =>
        new(surface, (road.Footprint with { Size = road.Footprint.Size + new Vector2(2 * width, width * 0.54f) }).Corners());

    private static GroundPatch Carriageway(Road road) => new(road.Kind switch
    {
        RoadKind.Track => Surface.Mud,
        RoadKind.Path => Surface.Sandstone,
        RoadKind.Lane => Surface.Brick,
        RoadKind.Drive => Surface.Cobbles,
        RoadKind.Railway => Surface.Gravel,
        _ => Surface.Asphalt,
    }, road.Footprint.Corners());
}
