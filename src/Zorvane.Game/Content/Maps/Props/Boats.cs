/*
 * Builds vessels lengthwise along z, with the bow towards +z and the centre line at x = 0. Each
 * public method first has Hull make the body from a table of beam shares, then adds decks, cargo
 * and fittings at heights chosen to suit the hull height it passed. Changing that height therefore
 * means moving the fittings too. Ship and Wreck share Bridge for the superstructure.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

internal static class Boats
{
    /// <summary>The shares of the full beam from stern to bow.</summary>
    private static readonly float[] DoubleEnded = [0.05f, 0.62f, 0.95f, 1, 0.95f, 0.62f, 0.05f],
        SquareSterned = [0.8f, 1, 1, 1, 1, 0.75f, 0.05f];

    public static void Boat(SceneryKit s)
    {
        Hull(s, DoubleEnded, 0.6f, sheer: 0.55f, DarkWood, s.Any(Bright), s.Color);
        foreach (var z in (ReadOnlySpan<float>)[-1.3f, 1.3f])
            s.Floor(0, 0.66f, z, 1.3f, 0.3f, Bamboo);
        // The limb lies lengthwise at deck level, so its upper half shows as a rounded roof
        // reaching about 1.38. Boats without one carry a heap of produce instead.
        if (s.Dice.Chance(0.55f))
            s.Mesh.Limb(new(0, 0.6f, -0.9f), new(0, 0.6f, 0.9f), 0.78f, s.Dice.Pick(Bamboo, Straw, Blue, Orange), sides: 8);
        else
            s.Mound(0, 0.55f, 0, 0.65f, 0.55f, s.Any(Produce));
    }

    /// <summary>The crescent fishing boat of the south-east coast.</summary>
    public static void MoonBoat(SceneryKit s)
    {
        // The sheer is twice the height, so the ends rise to 0.95 + 1.9 = 2.85, which gives the
        // crescent.
        Hull(s, DoubleEnded, 0.95f, sheer: 1.9f, Soot.Lighter(0.1f), s.Dice.Pick(Red, Marigold, Teal, Chalk), s.Color);
        s.Mound(0, 0.9f, -0.7f, 0.75f, 0.5f, s.Dice.Pick(Teal, Blue, Orange));
        s.Post(0, 0.9f, 0.6f, 2.6f, Bamboo);
        // Three pennants, the first starting at the top of the post (0.9 + 2.6 = 3.5) and each
        // next one 0.5 lower.
        for (var i = 0; i < 3; i++)
            s.Mesh.Triangle(new(0, 3.5f - i * 0.5f, 0.6f), new(0, 3.05f - i * 0.5f, 0.6f), new(0.6f, 3.2f - i * 0.5f, -0.2f),
                s.Any(Bright), true);
    }

    /// <summary>A river launch with two passenger decks.</summary>
    public static void Ferry(SceneryKit s)
    {
        var livery = s.Dice.Pick(Blue, Red, Teal, Green);
        Hull(s, SquareSterned, 1.3f, sheer: 0.5f, livery, Chalk, Terracotta);
        for (var deck = 0; deck < 2; deck++)
        {
            var (width, length) = (s.W - 1 - deck * 0.8f, s.L * (0.68f - deck * 0.14f));
            // The spacing of 1.5 matches the roof's top, 1.36 + 0.14, so the upper deck stands on
            // the lower one's roof. The wheelhouse and funnel at 4.2 stand on the second roof for
            // the same reason: 1.2 + 2 * 1.5.
            using var place = s.At(0, 1.2f + deck * 1.5f, -s.L * 0.1f);
            s.Block(0, 0, 0, width, 1.4f, length, Chalk);
            s.Block(0, 1.36f, 0, width + 0.6f, 0.14f, length + 0.6f, livery, deck == 0 ? Cream : livery.Lighter(0.45f));
            s.Walls(width, length, (wall, _) =>
            {
                foreach (var x in SceneryKit.Bays(wall, 1.1f))
                    s.Panel(x, 0.45f, 0.02f, 0.75f, 0.65f, Glass);
            });
        }
        s.Block(0, 4.2f, 1.8f, 2.6f, 0.9f, 2, Glass, Chalk);
        s.Drum(0, 4.2f, -3.5f, 0.65f, 1.3f, Marigold, Soot);
        StreetFurniture.Flag(s, 0, 1.5f, s.L * 0.42f);
    }

    public static void Ship(SceneryKit s)
    {
        Hull(s, SquareSterned, 2.8f, sheer: 1, s.Color.Darker(0.35f), Chalk, Green.Darker(0.15f));
        foreach (var z in SceneryKit.Bays(s.L * 0.56f, 6.4f))
        {
            foreach (var x in SceneryKit.Bays(s.W - 2.4f, 2.55f))
            {
                // Varying the depth makes the cargo's top uneven. The feet stay hidden, as even
                // the highest, at 2.2, is below the deck at about 2.74.
                using var slot = s.At(x, 2.2f - s.Dice.Range(0, 0.9f), z + 1);
                if (s.Dice.Chance(0.85f))
                    Industry.Container(s, 2.4f, 6, s.Any(Freight));
            }
        }
        Bridge(s, 2.9f, -s.L * 0.37f, Chalk);
    }

    /// <summary>A ship run up the beach and half cut apart.</summary>
    public static void Wreck(SceneryKit s)
    {
        // Blunt beam shares and a keel of 0.94 give nearly upright sides, unlike the default of
        // 0.6.
        Hull(s, [1, 1, 1, 1, 1, 0.96f, 0.45f], s.H, sheer: 0.4f, s.Color, s.Dice.Pick(Soot.Lighter(0.15f), Teal.Darker(0.3f)),
            Terracotta, keel: 0.94f);
        foreach (var z in SceneryKit.Bays(s.L * 0.5f, 4))
        {
            s.Block(0, s.H - 0.1f, z + s.L * 0.1f, s.W * 0.62f, 0.25f, 3.1f, Orange.Darker(0.15f),
                s.Dice.Pick(Soot, Teal.Darker(0.2f)));
            foreach (var x in SceneryKit.Bays(s.W * 0.6f, 1.2f))
                s.Floor(x, s.H + 0.17f, z + s.L * 0.1f, 0.25f, 3.1f, s.Color);
        }
        s.Walls(s.W, s.L, (width, _) =>
        {
            // The width test limits the patches to the long sides, by exact comparison with s.L.
            // Each patch sits 0.004 further out than the last, so that overlapping ones do not
            // share a plane.
            for (var i = 0; width == s.L && i < 9; i++)
                s.Panel(s.Dice.Spread(s.L * 0.2f), s.Dice.Range(0.3f, 2), 0.02f + i * 0.004f, s.Dice.Range(0.8f, 2.4f), 1.2f,
                    s.Dice.Pick(Soot, Terracotta, Orange));
        });
        foreach (var z in SceneryKit.Bays(s.L * 0.8f, 1.6f))
        {
            foreach (var side in SceneryKit.BothSides)
            {
                var plate = s.Dice.Pick(s.Color, Orange, Steel, Terracotta.Lighter(0.2f));
                // Random heights leave the upper edge of the sides ragged.
                s.Block(side * s.W * 0.39f, s.H - 0.1f, z - s.L * 0.08f, 0.9f, s.Dice.Range(0.2f, 0.45f), 1.3f, plate);
            }
        }
        s.Drum(0, s.H, s.L * 0.42f, 0.7f, 0.9f, Soot, Marigold);
        Bridge(s, s.H, -s.L * 0.33f, Cream.Darker(0.08f));
    }

    /// <summary>
    /// Expects y to be the deck's height; the funnel stands on the block's top, 2 above that.
    /// </summary>
    private static void Bridge(SceneryKit s, float y, float z, Color color)
    {
        using var place = s.At(0, y, z);
        s.Block(0, 0, 0, s.W * 0.66f, 2, 4, color);
        s.Walls(s.W * 0.66f, 4, (wall, _) =>
        {
            foreach (var x in SceneryKit.Bays(wall, 1))
                s.Panel(x, 1, 0.02f, 0.7f, 0.6f, Glass);
        });
        s.Drum(0, 2, -0.5f, 0.85f, 1.4f, Red, Soot, sides: 8);
    }

    /// <summary>Planks a hull whose ends rise by <paramref name="sheer"/>, with a painted top strake and a sunken deck.</summary>
    private static void Hull(SceneryKit s, float[] beams, float height, float sheer, Color planks, Color strake, Color deck,
        float keel = 0.6f)
    {
        // Joins each station to the one before, so seven beam shares make six slices.
        for (var i = 1; i < beams.Length; i++)
        {
            Vector3 aft = Gunwale(i - 1), fore = Gunwale(i);
            for (var side = 0; side < 2; side++)
            {
                // Points are worked out for the +x half only, and the second pass draws the same
                // faces mirrored. Push gives the first pass a scope to dispose of as well.
                using var half = side == 0 ? s.Mesh.Push() : s.Mesh.Mirrored();
                // The strake takes the upper 30 per cent of the side and the planks the rest,
                // meeting at Down(…, 0.3f).
                s.Mesh.Face(strake, aft, fore, Down(fore, 0.3f), Down(aft, 0.3f));
                s.Mesh.Face(planks, Down(aft, 0.3f), Down(fore, 0.3f), Down(fore, 1), Down(aft, 1));
                s.Mesh.Face(strake.Lighter(0.15f), Inboard(aft), Inboard(fore), fore, aft);
                s.Mesh.Face(deck.Darker(i % 2 * 0.08f), Inboard(aft) with { X = 0 }, Inboard(fore) with { X = 0 }, Inboard(fore),
                    Inboard(aft));
            }
        }
        // The slices leave both ends open, so a flat panel from one side to the other closes each.
        // On a double-ended hull it is only a sliver.
        foreach (var end in (ReadOnlySpan<Vector3>)[Gunwale(0), Gunwale(beams.Length - 1)])
            s.Mesh.Quad(end, Down(end, 1), Down(end with { X = -end.X }, 1), end with { X = -end.X }, planks.Darker(0.15f),
                bothSides: true);

        // The upper edge at a station; along runs from -1 at the stern to 1 at the bow. For a Boat
        // of 1.7 by 6, station 0 is at (0.0425, 1.15, -3) and station 3, amidships, at (0.85, 0.6,
        // 0).
        Vector3 Gunwale(int station)
        {
            var along = 2f * station / (beams.Length - 1) - 1;
            return new Vector3(beams[station] * s.W / 2, height + sheer * MathF.Pow(MathF.Abs(along), 2.4f), along * s.L / 2);
        }

        // Moves from the gunwale (share 0) to the bottom edge at y = 0 (share 1). A keel of 0.6
        // draws the bottom in to 0.6 of the width and 0.76 of the length; 1 would make the sides
        // vertical.
        Vector3 Down(Vector3 point, float share) =>
            Vector3.Lerp(point, new(point.X * keel, 0, point.Z * (0.4f + keel * 0.6f)), share);

        // Stops at the centre line, as narrow ends would otherwise cross it and overlap their
        // mirrored half.
        static Vector3 Inboard(Vector3 point) => new(MathF.Max(0, point.X - 0.2f), point.Y - 0.06f, point.Z);
    }
}
