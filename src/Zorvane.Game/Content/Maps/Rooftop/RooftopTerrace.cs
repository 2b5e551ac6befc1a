/*
 * Models the roof at fixed places around the origin, with the camera on the side of negative z and
 * the balustrade at Back. Draw lays the floor first, then adds the furnishings, each modelled
 * about its own origin inside a placing scope or given its coordinates directly. Dice vary tints,
 * plants and washing, not where things stand. The tea sign goes to the kit's separate sign mesh,
 * which Rooftop takes after Draw.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>The roof itself. The strip across its middle is left bare for the party.</summary>
internal static class RooftopTerrace
{
    private const float Back = 3.4f, HalfWidth = 9, Tile = 0.75f;

    private static readonly (float X, float Z, float Size)[] Pots =
    [
        (-3.35f, 2.8f, 0.9f), (-2.75f, 2.95f, 0.6f), (-3.55f, 1.1f, 0.8f), (-3.4f, -1, 0.9f),
        (3.55f, 1.2f, 0.9f), (3.45f, -0.9f, 0.8f),
    ];

    public static void Draw(SceneryKit s)
    {
        Tiles(s);
        Balustrade(s);
        // Alpona paints 0.03 above its base, so this level brings it to 0.006, just clear of the
        // tiles at -0.005.
        s.Draw(Place(PropKind.Alpona, 0, -0.1f, new(3.3f, 0, 3.3f)), level: -0.024f);
        StairHead(s);

        using (s.At(-4.3f, 0, 2.3f, yaw: 20, scale: 1.2f))
        {
            s.Block(0, 0, 0, 1.3f, 0.5f, 1.3f, Brick, Cement);
            s.Mesh.Lathe(default, [new(0.56f, 0.5f), new(0.56f, 1.6f), new(0.2f, 1.85f), new(0.2f, 1.95f)], Blue, 14);
            for (var y = 0.7f; y < 1.6f; y += 0.28f)
                s.Drum(0, y, 0, 0.585f, 0.07f, Blue.Lighter(0.3f), sides: 14);
            s.Mesh.Tube([new(0.5f, 0.65f, 0), new(0.85f, 0.65f, 0), new(0.87f, 0, 0)], 0.035f, Chalk);
        }
        using (s.At(3.45f, 0, 2.9f, yaw: 186))
            Yards.WashingLine(s, 2, 1.55f);

        foreach (var (x, z, size) in Pots)
            Pot(s, x, z, size);
        s.Draw(Place(PropKind.Banana, -5.4f, 1.4f, Vector3.One));

        foreach (var side in SceneryKit.BothSides)
            s.Post(side * 5.2f, 0, Back - 0.2f, 3.9f, Bamboo, 0.05f);
        Lights(s, new(-5.2f, 3.8f, Back - 0.2f), new(5.2f, 3.8f, Back - 0.2f), sag: 0.62f);
        Lights(s, new(-5.2f, 3.8f, Back - 0.2f), new(-3.4f, 3.1f, -2), sag: 0.5f);
        Lights(s, new(5.2f, 3.8f, Back - 0.2f), new(3.4f, 3.1f, -2), sag: 0.5f);
    }

    /// <summary>
    /// The fixed seed keeps these props looking the same whatever was thrown before them.
    /// </summary>
    private static Prop Place(PropKind kind, float x, float z, Vector3 size) =>
        new(kind, new Footprint(new Vector2(x, z), new Vector2(size.X, size.Z), 0), size.Y, Seed: 3);

    private static void Tiles(SceneryKit s)
    {
        // This darker floor shows through the 0.03 gaps between the tiles as their joints.
        s.Floor(0, -0.02f, Back - 4, HalfWidth * 2, 8, DarkWood);
        // In the distance below x counts for only 0.8, so the warm pool is wider than it is deep:
        // x = 5 and z = 4 both lie 0.8 of the way to the darker tint.
        foreach (var tile in Patterns.Grid(new Plot(-HalfWidth, Back - 7.5f, HalfWidth, Back), Tile, Tile))
        {
            // The lamplight pools where the party stands.
            var color = Color.Lerp(Color.Hex(0xC9805E), Color.Hex(0x6E4560), (tile * new Vector2(0.8f, 1)).Length() / 5);
            s.Floor(tile.X, -0.005f, tile.Y, Tile - 0.03f, Tile - 0.03f, color.Shade(s.Dice.Spread(0.05f)));
        }
    }

    private static void Balustrade(SceneryKit s)
    {
        var plaster = Color.Hex(0xE6C9A8);
        s.Block(0, 0, Back, HalfWidth * 2, 0.16f, 0.3f, plaster.Darker(0.12f));
        s.Block(0, 0.62f, Back, HalfWidth * 2, 0.09f, 0.3f, plaster);
        // The profile is 0.46 tall and starts on the 0.16 base, so it meets the underside of the
        // rail at 0.62.
        foreach (var x in SceneryKit.Bays(HalfWidth * 2, 0.32f))
            s.Mesh.Lathe(new(x, 0.16f, Back), [new(0.04f, 0), new(0.075f, 0.13f), new(0.035f, 0.36f), new(0.05f, 0.46f)],
                plaster, 6, false);
        foreach (var x in SceneryKit.Bays(HalfWidth * 2, 2.2f))
        {
            s.Block(x, 0, Back, 0.32f, 0.8f, 0.38f, Terracotta, plaster);
            s.Drum(x, 0.8f, Back, 0.06f, 0.05f, Terracotta, taper: 1.7f);
            using var flame = s.Mesh.Glowing();
            s.Mesh.Lathe(new(x, 0.85f, Back), [new(0.01f, 0), new(0.04f, 0.05f), new(0, 0.16f)], Lamplight, 5, false);
        }
    }

    private static void StairHead(SceneryKit s)
    {
        using var place = s.At(5.3f, 0, 2.5f, yaw: 205);
        s.Block(0, 0, 0, 2.4f, 2.5f, 1.8f, Plaster[7].Darker(0.1f));
        s.Block(0, 2.5f, 0, 2.7f, 0.14f, 2.1f, Cream);
        // The wall's face is at 0.9. The surround, the small arches and the lit doorway each stand
        // 0.01 further out than the last, so no two share a plane and the doorway shows over its
        // surround.
        s.Arch(0.35f, 0, 0.91f, 1.15f, 1.95f, Cream);
        foreach (var x in SceneryKit.Bays(2.4f, 0.3f))
            s.Arch(x, 2.12f, 0.92f, 0.28f, 0.36f, s.Any(Bright));
        using var lit = s.Mesh.Glowing();
        s.Arch(0.35f, 0, 0.93f, 0.9f, 1.8f, Color.Lerp(Lamplight, Orange, 0.3f));
        s.Sign(0.1f, 2.66f, 0.95f, 1.8f, ShopSigns.Tea);
    }

    private static void Pot(SceneryKit s, float x, float z, float size)
    {
        using var place = s.At(x, 0, z, scale: size);
        s.Mesh.Lathe(default, [new(0.17f, 0), new(0.27f, 0.36f), new(0.31f, 0.37f), new(0.31f, 0.44f)], Terracotta, 10);
        // Moves the origin to the rim, so that either plant is measured from there.
        s.Mesh.Translate(Vector3.UnitY * 0.44f);
        if (s.Dice.Chance(0.5f))
        {
            s.Mesh.Scale(0.42f);
            for (var i = 0; i < 12; i++)
                Plants.Frond(s, i * 97, 1.7f - i * 0.07f, 0.26f, 0.7f + i * 0.12f, s.Any(Leaves));
            return;
        }
        s.Mound(0, 0.15f, 0, 0.4f, 0.42f, Leaves[2], full: true, sides: 7);
        var petals = s.Dice.Pick(Marigold, Pink, Orange);
        for (var i = 0; i < 14; i++)
        {
            // The golden angle keeps the flowers from lining up, while the radius falls from 0.42
            // to 0.186 and the height rises from 0.18 to 0.544: a spiral up the mound.
            var spot = Facing.Direction(i * 137.5f) * (0.42f - i * 0.018f);
            s.Mesh.Sphere(new(spot.X, 0.18f + i * 0.028f, spot.Y), 0.06f, petals, sides: 5, rings: 3);
        }
    }

    private static void Lights(SceneryKit s, Vector3 from, Vector3 to, float sag)
    {
        // This counts gaps, not bulbs: a length of 10.4 gives 24 gaps, 25 points and 23 bulbs, as
        // the ends get none. The ends must lie at least 0.42 apart, since the count is a divisor.
        // The sag term is zero at both ends and reaches the full sag halfway.
        var count = (int)(Vector3.Distance(from, to) / 0.42f);
        Vector3[] cord = [.. Enumerable.Range(0, count + 1).Select(i => (float)i / count)
            .Select(share => Vector3.Lerp(from, to, share) - Vector3.UnitY * share * (1 - share) * 4 * sag)];
        s.Mesh.Tube(cord, 0.012f, Soot, sides: 3);
        using var lit = s.Mesh.Glowing();
        // Odd bulbs step through Bright by 3, modulo 8: 0, 3, 6, 1, 4, 7, 2, 5, so eight entries
        // pass before one returns. Bright needs at least 8 of them.
        for (var i = 1; i < count; i++)
            s.Mesh.Sphere(cord[i] - Vector3.UnitY * 0.07f, 0.055f, i % 2 == 0 ? Lamplight : Bright[i / 2 * 3 % 8].Lighter(0.35f),
                sides: 6, rings: 4);
    }
}
