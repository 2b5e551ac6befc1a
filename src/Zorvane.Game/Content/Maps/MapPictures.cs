/*
 * Draws a plan as a top-down vector picture and caches it by plan, plot and whether districts are
 * named. Of sets up a surface measured in world metres with north up, and Land paints on it from
 * the bottom: ground, road markings, shadows, props, then the dimmed surroundings. Markings and
 * Shape reduce roads and props to simple figures, mostly through Box. District names come last,
 * after the surface is restored, in picture units.
 */
using System.Collections.Concurrent;

namespace Halvorn.Zorvane.Content;

/// <summary>A map seen straight down, north up, drawn from its plan.</summary>
public static class MapPictures
{
    /// <summary>What a radar picture shows: a square about the world's origin.</summary>
    public static readonly Plot RadarPlot = new(-200, -200, 200, 200);

    /// <summary>The play area with a rim of its surroundings.</summary>
    public static readonly Plot ChartPlot = MapPlan.Bounds.Inset(-12);

    /// <summary>
    /// RadarPlot, 400 metres across, becomes a picture of 640 units.
    /// </summary>
    private const float UnitsPerMetre = 1.6f;

    /// <summary>Which way shadows fall, in metres for each metre of height.</summary>
    private static readonly Vector2 Shadow = new(0.16f, 0.3f);

    private static readonly TextStyle Title =
        new(14, Paint.Chalk, TextWeight.Heavy) { Outline = Paint.Soot, OutlineWidth = 2.4f };

    /// <summary>
    /// Entries are not removed, so a picture lives as long as the program. Two threads asking at
    /// once may both create one, but both get the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(MapPlan, Plot, bool), Picture> Drawn = [];

    /// <summary>The whole play area with its districts named.</summary>
    public static Picture Of(MapPlan plan) => Of(plan, ChartPlot, named: true);

    /// <summary>Any part of a map; a landscape plot makes a good card.</summary>
    public static Picture Of(MapPlan plan, Plot plot, bool named) => Drawn.GetOrAdd((plan, plot, named), _ =>
        new VectorPicture(plot.Width * UnitsPerMetre, plot.Depth * UnitsPerMetre, pen =>
        {
            pen.Surface.Save();
            // The negative height turns the picture so that north is up. A world point lands at
            // ((x - West) × 1.6, (North - y) × 1.6), so on RadarPlot the origin falls on (320,
            // 320).
            pen.Surface.Scale(UnitsPerMetre, -UnitsPerMetre);
            pen.Surface.Translate(-plot.West, -plot.North);
            Land(pen, plan, plot);
            // Text drawn on the flipped surface would come out mirrored, so the titles convert
            // their positions by hand.
            pen.Surface.Restore();
            foreach (var district in named ? plan.Districts : [])
            {
                var centre = district.Plot.Centre;
                pen.Text(district.Name, (centre.X - plot.West) * UnitsPerMetre, (plot.North - centre.Y) * UnitsPerMetre, Title);
            }
        }));

    private static void Land(Pen pen, MapPlan plan, Plot plot)
    {
        foreach (var patch in GroundLayers.Of(plan).Within(plot).Patches)
            pen.Polygon(Paint.Of(patch.Surface), patch.Outline);
        // Leaves out short pieces such as the 7.5 metre sides of a roundabout, whose dashes would
        // cross each other.
        foreach (var road in plan.Roads.Where(road => road.Length > 12))
            Markings(pen, road);

        // Lowest first, so that taller props cover what they overhang.
        var props = plan.Props.Where(prop => prop.Footprint.Bounds.Overlaps(plot) && Shows(prop)).OrderBy(prop => prop.Height)
            .ToList();
        // All shadows come before the props, so none darkens a neighbour. The offset stops growing
        // at 6 metres: a height of 4 gives (0.64, 1.2), and 6 or more gives (0.96, 1.8). Shape
        // takes a crane's boom from its footprint and not from the centre passed in, so its shadow
        // could not be shifted.
        foreach (var prop in props.Where(prop => prop.Height > 2 && prop.Kind is not (PropKind.Crane or PropKind.Hill)))
            Shape(pen, prop, prop.Position + Shadow * MathF.Min(prop.Height, 6), Paint.Soot.WithAlpha(0.28f), 1);
        foreach (var prop in props)
        {
            var color = Paint.Of(prop);
            // The darker figure at full size shows as a rim around the lighter one, drawn at 0.76.
            Shape(pen, prop, prop.Position, color.Darker(0.18f), 1);
            Shape(pen, prop, prop.Position, color.Lighter(0.08f), 0.76f);
        }

        // Dims all that lies outside the play area.
        var bounds = MapPlan.Bounds;
        // Runs north, east, then south, against the direction of the outer square, so the fill
        // leaves the play area open.
        var hole = $"M{bounds.West} {bounds.South}v{bounds.Depth}h{bounds.Width}v{-bounds.Depth}Z";
        pen.Fill("M-600 -600H600V600H-600Z" + hole, Theme.Colors.Night.WithAlpha(0.42f));
        pen.Frame(bounds.West, bounds.South, bounds.Width, bounds.Depth, Paint.Cream, 1.1f);
    }

    /// <summary>Small clutter would only be noise at this scale.</summary>
    private static bool Shows(Prop prop) => prop.Kind switch
    {
        PropKind.Tree or PropKind.FlameTree or PropKind.Palm or PropKind.TeaBush or PropKind.MarketStall or PropKind.DyeVat
            or PropKind.BrickStack or PropKind.Deckchair => true,
        PropKind.Alpona or PropKind.PaintedBay or PropKind.RiverSteps or PropKind.Foreshore or PropKind.QuayWall
            or PropKind.Hoarding => false,
        _ => MathF.Max(prop.Size.X, prop.Size.Z) >= 4.5f || prop.Height >= 4 && prop.Size.X > 2,
    };

    private static void Markings(Pen pen, Road road)
    {
        if (road.Kind == RoadKind.Railway)
        {
            // The sleepers go first, so that the line along the track lies over them.
            Dashes(2, 0.7f, 2.6f, Paint.DarkWood);
            pen.Line(road.From.X, road.From.Y, road.To.X, road.To.Y, Paint.Cement, 0.6f);
        }
        else if (road.IsTarred)
        {
            Dashes(7, 3.5f, 0.55f, road.Kind == RoadKind.Avenue ? Paint.Marigold : Paint.Chalk);
        }

        void Dashes(float step, float length, float width, Color color)
        {
            // A dash is centred on its distance, and the limit keeps the last one off the road's
            // end: a road of 30 with step 7 and length 3.5 gets dashes at 7, 14 and 21.
            for (var distance = step; distance < road.Length - length; distance += step)
                Box(pen, road.At(distance, 0), new Vector2(width, length), road.Footprint.Yaw, color, 0);
        }
    }

    private static void Shape(Pen pen, Prop prop, Vector2 centre, Color color, float scale)
    {
        var size = prop.Footprint.Size * scale;
        switch (prop.Kind)
        {
            case PropKind.Tree or PropKind.FlameTree or PropKind.Palm:
                // Crowns have a fixed radius whatever the footprint says.
                pen.Circle(centre.X, centre.Y, (prop.Kind == PropKind.Palm ? 1.7f : 2.3f) * scale, color);
                break;
            case PropKind.Crane:
                var boom = prop.Footprint.At(0, 7);
                Box(pen, boom, new Vector2(3 * scale, 28), prop.Footprint.Yaw, color, 0);
                Box(pen, centre, new Vector2(size.X, 3 * scale), prop.Footprint.Yaw, color, 0);
                break;
            case PropKind.Boat or PropKind.MoonBoat or PropKind.Ferry or PropKind.Ship or PropKind.Hull:
                // A corner radius of half the width rounds off bow and stern.
                Box(pen, centre, size, prop.Footprint.Yaw, color, size.X / 2);
                break;
            default:
                var isRound = prop.Kind == PropKind.Hill || PropSpec.Of(prop.Kind).Solid == SolidShape.Cylinder;
                Box(pen, centre, size, prop.Footprint.Yaw, color, isRound ? size.X / 2 : 0.3f);
                break;
        }
    }

    /// <summary>
    /// The rectangle is laid around its own origin, so the turn spins it about its centre.
    /// </summary>
    private static void Box(Pen pen, Vector2 centre, Vector2 size, float yaw, Color color, float radius) =>
        pen.At(centre.X, centre.Y, turned => turned.Rect(-size.X / 2, -size.Y / 2, size.X, size.Y, color, radius), turn: -yaw);
}
