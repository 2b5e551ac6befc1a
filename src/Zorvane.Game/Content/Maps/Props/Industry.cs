/*
 * Draws freight containers, a gantry crane and its foot, a tank, a chimney, pipes and scrap from
 * the kit's primitives. The first Container stacks tiers by calling the second, which models one
 * box about the current origin; Crane calls that one too for the load on its cables. Sub-parts are
 * placed by scopes from s.At, which move the origin until they are disposed, so their extent
 * decides what moves along. Size, colour and Dice must have been set by SceneryKit.Draw.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>The port, the depots and the kilns.</summary>
internal static class Industry
{
    /// <summary>
    /// Shared by the stacking step and the box itself, so that tiers meet without a gap.
    /// </summary>
    private const float ContainerHeight = 2.5f;

    public static void Container(SceneryKit s)
    {
        // With H = 5 the tiers stand at 0 and 2.5. The scope closes on each pass; otherwise the
        // offsets would add up.
        for (var y = 0f; y < s.H - 1; y += ContainerHeight)
        {
            using var tier = s.At(0, y, 0);
            var isTop = y + ContainerHeight > s.H - 1;
            // The top tier keeps the prop's own colour, which is what the map's picture shows;
            // lower ones roll theirs and skip the ribs hidden by the tier above.
            Container(s, s.W - 0.08f, s.L, isTop ? s.Color : s.Any(Freight), showsTop: isTop);
        }
    }

    public static void Container(SceneryKit s, float width, float length, Color color, bool showsTop = true)
    {
        const float height = ContainerHeight;
        s.Block(0, 0, 0, width, height, length, color);
        if (showsTop)
        {
            foreach (var z in SceneryKit.Bays(length - 0.3f, 0.62f))
                s.Floor(0, height + 0.015f, z, width - 0.35f, 0.24f, color.Darker(0.14f));
        }
        s.Walls(width, length, (wall, _) =>
        {
            // Ends are told from sides by length alone: in a box 2.4 by 6 the 2.4 walls get door
            // bars. A square box would have no doors.
            var isDoor = wall < length;
            foreach (var x in SceneryKit.Bays(wall - 0.3f, isDoor ? 0.5f : 0.62f))
                s.Panel(x, 0.15f, 0.015f, isDoor ? 0.08f : 0.24f, height - 0.3f, isDoor ? Chalk : color.Darker(0.18f));
            if (isDoor || s.Dice.Chance(0.4f))
                return;
            // Stripe and emblem together reach from -1.5 to 1.9, so the box should be longer than
            // 3.8. The emblem's 3, 4 or 8 sides make a triangle, a diamond-like shape or a near
            // circle.
            s.Panel(-0.4f, 1, 0.03f, 2.2f, 0.55f, Chalk);
            s.Roundel(1.4f, 1.28f, 0.03f, 0.5f, Chalk, s.Dice.Pick(3, 4, 8));
        });
    }

    /// <summary>A gantry whose boom reaches out over the water. Only its legs are solid.</summary>
    public static void Crane(SceneryKit s)
    {
        // One pass uses side both as left or right and, for the cross girder, as back or front.
        foreach (var side in SceneryKit.BothSides)
        {
            var x = side * s.W / 2;
            s.Block(x, s.H - 0.7f, 0, 0.7f, 0.7f, s.L, s.Color);
            s.Block(0, s.H - 0.7f, side * s.L / 2, s.W + 0.7f, 0.72f, 0.7f, s.Color);
            s.Beam(new(x, 3, -s.L / 2), new(x, s.H - 0.5f, s.L / 2), s.Color, 0.2f);
            // The legs run from 3 to H - 0.6, ending 0.1 inside the girders above; nothing is
            // drawn for them below 3.
            foreach (var end in SceneryKit.BothSides)
                s.Block(x, 3, end * s.L / 2, 0.7f, s.H - 3.6f, 0.7f, s.Color);
            s.Block(side * 1.1f, s.H, 7, 0.5f, 0.7f, 28, Red);
            s.Beam(new(side * 1.1f, s.H, s.L / 2), new(0, s.H + 3.2f, 3), Chalk, 0.16f);
            s.Beam(new(side * 1.1f, s.H + 0.6f, 19), new(0, s.H + 3.2f, 3), Chalk, 0.08f);
            s.Post(side * 0.9f, 7.5f, 12, s.H - 7.5f, Soot, 0.05f);
        }
        // The boom is 28 long about z = 7, so it spans -7 to 21. The ten rungs repeat both
        // numbers, and a change to one needs the other.
        foreach (var z in SceneryKit.Bays(28, 2.8f))
            s.Block(0, s.H + 0.1f, z + 7, 2, 0.4f, 0.3f, Chalk);
        s.Block(0, s.H + 0.7f, -4, 3.2f, 1.4f, 3.6f, Chalk, Blue);
        // The load's top is at 5.2 + 2.5 = 7.7, so cables ending at 7.5 vanish into it. The scope
        // lasts to the end of the method; anything drawn after it would be turned and moved too.
        using var load = s.At(0, 5.2f, 12, 90);
        Container(s, 2.4f, 6, s.Any(Freight));
    }

    public static void CraneLeg(SceneryKit s)
    {
        // The top keeps 60% of the width and 30% of the length.
        s.Taper(0, 1, 0, s.W, s.H - 1, s.L, new(0.6f, 0.3f), s.Color);
        s.Block(0, 0, 0, s.W, 1, s.L, Soot);
        s.Walls(s.W, s.L, (width, _) =>
        {
            foreach (var x in SceneryKit.Bays(width, 0.6f))
                s.Panel(x, 0.1f, 0.02f, 0.3f, 0.8f, s.Color);
        });
    }

    public static void OilTank(SceneryKit s)
    {
        var (radius, band) = (s.W / 2, s.Dice.Pick(Red, Blue, Green, Orange));
        s.Drum(0, 0, 0, radius, s.H - 0.2f, s.Color, sides: 18);
        // An open ring 0.03 outside the shell. Its 18 sides must match the drum's, or the shell's
        // corners could poke through the ring's flats.
        s.Mesh.Lathe(default, [new(radius + 0.03f, s.H * 0.55f), new(radius + 0.03f, s.H * 0.78f)], band, 18, capped: false);
        s.Drum(0, s.H - 0.2f, 0, radius + 0.08f, 0.12f, band, sides: 18);
        s.Drum(0, s.H - 0.08f, 0, radius - 0.4f, 0.5f, Cement.Lighter(0.45f), band, sides: 18, taper: 0.25f);
        s.Drum(0, s.H + 0.4f, 0, 0.4f, 0.3f, Steel, Chalk);
        // Sixteen treads climb from 0 to 15/16 of H while turning from 80 to 170 degrees. Each
        // starts slightly inside the shell, so no gap shows.
        for (var step = 0; step < 16; step++)
        {
            using var stair = s.At(0, step * s.H / 16, 0, 80 + step * 6);
            s.Block(0, 0, radius + 0.25f, 0.5f, 0.14f, 0.55f, Marigold);
        }
    }

    public static void Chimney(SceneryKit s)
    {
        s.Drum(0, 0, 0, s.W / 2, 1.6f, s.Color.Darker(0.15f), sides: 10);
        s.Drum(0, 1.6f, 0, s.W * 0.42f, s.H - 1.6f, s.Color, Soot, sides: 10, taper: 0.55f);
        // The ring shows only where the tapering stack is narrower than 0.29 W. With H = 12 the
        // stack is about 0.27 W there; a much shorter one would swallow it.
        s.Drum(0, s.H - 2.2f, 0, s.W * 0.29f, 0.6f, Chalk, sides: 10, taper: 0.95f);
        s.Drum(0, s.H - 0.5f, 0, s.W * 0.27f, 0.55f, Soot.Lighter(0.2f), Soot, sides: 10);
    }

    public static void Pipes(SceneryKit s)
    {
        var color = s.Dice.Pick(s.Color, Rust, Blue, Cement);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)
            [(-0.8f, 0.4f), (0, 0.4f), (0.8f, 0.4f), (-0.4f, 1.05f), (0.4f, 1.05f)])
        {
            var half = s.L / 2 - s.Dice.Range(0, 0.3f);
            s.Mesh.Limb(new(x, y, -half), new(x, y, half), 0.41f, color.Shade(s.Dice.Spread(0.1f)));
            // The pipes are solid. A thinner dark limb, 0.02 longer at either end, gives the look
            // of an opening.
            s.Mesh.Limb(new(x, y, -half - 0.02f), new(x, y, half + 0.02f), 0.29f, Soot, sides: 5);
        }
    }

    public static void Scrap(SceneryKit s)
    {
        s.Mound(0, 0, 0, 1.4f, 1, s.Color.Darker(0.2f));
        for (var i = 0; i < 5; i++)
        {
            // Each plate gets its own tilted frame, so the block below can stay at the origin.
            using var plate = s.At(s.Dice.Spread(0.8f), s.Dice.Range(0.5f, 0.9f), s.Dice.Spread(0.6f), s.Dice.Range(0, 360),
                s.Dice.Range(15, 50));
            s.Block(0, 0, 0, s.Dice.Range(0.7f, 1.5f), 0.1f, 1.6f,
                s.Dice.Pick(s.Color, Terracotta, Steel, Teal.Darker(0.2f), Orange));
        }
    }
}
