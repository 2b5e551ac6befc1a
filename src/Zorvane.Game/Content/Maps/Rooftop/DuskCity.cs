/*
 * Models the backdrop in two passes that the rooftop keeps as separate meshes: Draw for the solid
 * world and Sky for what must stay clear of haze. Draw sinks its origin to street level, while Sky
 * keeps the terrace's own height. The two agree through Sun: Sky puts the disc there, Draw lowers
 * the towers in that direction and River lays a track of glints along it.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>The view from the rooftop: neighbours, the river with its boats and bridge, the lit skyline and the sky.</summary>
internal static class DuskCity
{
    private const float Street = -9, FarBank = 190;

    private static readonly Vector3 Sun = new(-215, 52, 800);
    private static readonly Color Night = Color.Hex(0x3B3570);

    public static void Draw(SceneryKit s)
    {
        using var street = s.At(0, Street, 0);
        River(s);
        for (var row = 0; row < 3; row++)
        {
            for (var x = -260f; x < 260; x += s.Dice.Range(9, 15) + row * 2)
            {
                // The skyline dips where the sun goes down.
                var nearSun = Maths.Clamp01(MathF.Abs(x / (FarBank + row * 45) - Sun.X / Sun.Z) * 6);
                // Dividing x by the row's depth compares directions rather than places, so the dip
                // lines up from row to row. In the first row it is deepest near x = -51, where
                // towers keep 45% of their height, and is gone about 32 to either side.
                var height = s.Dice.Range(7, 17 + row * 15) * (0.45f + 0.55f * nearSun);
                Tower(s, x, FarBank + row * 45 + s.Dice.Range(4, 14), s.Dice.Range(8, 13), height, window: 2.6f);
            }
        }
        Landmark(s, 31, FarBank - 2);
        Bridge(s, z: 150);
        foreach (var side in SceneryKit.BothSides)
        {
            for (var i = 0; i < 4; i++)
            {
                var (x, z) = (side * (17 + i * 7 + s.Dice.Spread(1.5f)), 26 + i * 15);
                Tower(s, x, z, 9, s.Dice.Range(7.5f, 10) + i, window: 1.7f);
                // The doubled scale doubles positions too, which is why the footprint below halves
                // its own; the palm still lands at x - side * 5.5, z + 3.
                using var palm = s.At(0, 0, 0, scale: 2);
                s.Draw(new Prop(PropKind.Palm,
                    new Footprint(new Vector2(x - side * 5.5f, z + 3) / 2, Vector2.One, x * 40), 5, s.Dice.Next()));
            }
        }
    }

    /// <summary>Whatever is too far away for haze and light to touch.</summary>
    public static void Sky(SceneryKit s)
    {
        using var lit = s.Mesh.Glowing();
        using (s.At(Sun.X, Sun.Y, Sun.Z, yaw: 180))
        {
            s.Roundel(0, 0, 0, 46, Color.Hex(0xFFAE6A), sides: 32);
            // The half turn makes local +z point back at the viewer, so 8 puts this paler disc in
            // front of the larger one.
            s.Roundel(0, 0, 8, 34, Color.Hex(0xFFE9A8), sides: 32);
        }
        using var facing = s.At(0, 0, 760, yaw: 180);
        for (var i = 0; i < 70; i++)
            s.Roundel(s.Dice.Spread(560), s.Dice.Range(120, 260), -20, s.Dice.Range(0.5f, 1.1f), Cream, sides: 4);
        for (var i = 0; i < 12; i++)
        {
            var (x, y) = (-520 + i * 95 + s.Dice.Spread(30), s.Dice.Range(55, 150));
            var color = Color.Lerp(Color.Hex(0xFFB787), Color.Hex(0xA8608E), (y - 55) / 95);
            for (var streak = 0; streak < 3; streak++)
            {
                // The depth i * 3 + streak is different for each streak, so overlapping ones do
                // not flicker.
                using var cloud = s.At(x + s.Dice.Spread(30), y + streak * 4.5f, i * 3 + streak);
                s.Mesh.Scale(new Vector3(s.Dice.Range(8, 16) - streak * 2, 1, 1));
                s.Roundel(0, 0, 0, 3.6f, color, sides: 14);
            }
        }
    }

    private static void River(SceneryKit s)
    {
        s.Floor(0, 0.1f, FarBank + 200, 1200, 400, Night.Darker(0.3f));
        using (s.Mesh.Glowing())
        {
            s.Mesh.Gradient(new(-400, 0, FarBank), new(400, 0, FarBank), new(400, 0, 10), new(-400, 0, 10), Color.Hex(0xF58F6B),
                Color.Hex(0x2C3478));
            for (var i = 0; i < 150; i++)
            {
                var z = s.Dice.Range(55, FarBank);
                // The first 60 glints follow the sun's direction, around x = -27 at z = 100, and
                // the rest scatter over a width that grows with distance.
                var x = i < 60 ? z * Sun.X / Sun.Z + s.Dice.Spread(6) : s.Dice.Spread(z * 0.7f);
                // Depth grows with the square of distance because a flat strip seen from a fixed
                // height shrinks at that rate: 0.22 at z = 55, about 2.6 at z = 190.
                s.Floor(x, 0.15f, z, s.Dice.Range(2, 6), z * z / 14000, i < 60 ? Lamplight : Color.Hex(0xE79C92));
            }
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-21, 104), (16, 92), (34, 128), (-44, 132), (-9, 136)])
        {
            using var boat = s.At(x, 0, z, scale: 1.5f);
            s.Draw(new Prop(PropKind.Boat, new Footprint(default, new Vector2(1.7f, 6), 90), 1, s.Dice.Next()));
            using var lit = s.Mesh.Glowing(0.6f);
            s.Mesh.Quad(new(-1.1f, 4.6f, 0), new(1.2f, 4.9f, 0), new(1.6f, 1.3f, 0), new(-1.3f, 1.3f, 0),
                s.Dice.Pick(Cream, Red, Marigold));
        }
    }

    private static void Tower(SceneryKit s, float x, float z, float width, float height, float window)
    {
        using var place = s.At(x, 0, z, yaw: 180);
        s.Block(0, 0, 0, width, height, width, Color.Lerp(Night, s.Any(Plaster), 0.16f));
        s.Block(0, height, 0, width + 0.4f, 0.3f, width + 0.4f, Night.Lighter(0.15f));
        s.Drum(s.Dice.Spread(width * 0.3f), height, width * 0.25f, window * 0.45f, window, Night.Darker(0.2f));
        using var lit = s.Mesh.Glowing();
        // Rows start one window below the roof and stay above 2: a height of 10 with a window of
        // 1.7 gives rows at 8.3, 6.6, 4.9 and 3.2. A tower no higher than window + 2 stays dark.
        for (var y = height - window; y > 2; y -= window)
        {
            foreach (var across in SceneryKit.Bays(width - 1, window))
            {
                if (s.Dice.Chance(0.45f))
                    s.Panel(across, y, width / 2 + 0.2f, window * 0.42f, window * 0.45f,
                        s.Dice.Pick(Lamplight, Lamplight, Marigold, SkyGlass));
            }
        }
    }

    /// <summary>The floodlit palace on the far bank.</summary>
    private static void Landmark(SceneryKit s, float x, float z)
    {
        using var place = s.At(x, 0, z, scale: 1.5f);
        s.Mesh.Glow = 0.5f;
        s.Draw(new Prop(PropKind.PinkPalace, new Footprint(default, new Vector2(26, 7), Facing.South), 2 * Prop.Storey, 0));
    }

    private static void Bridge(SceneryKit s, float z)
    {
        using var place = s.At(-78, 0, z, yaw: -24);
        s.Block(0, 4, 0, 96, 0.9f, 4, Night);
        foreach (var pylon in (ReadOnlySpan<float>)[-24, 16])
        {
            s.Taper(pylon, 0, 0, 1.8f, 24, 2, new(0.5f, 0.5f), Night);
            using var lit = s.Mesh.Glowing(0.8f);
            // Steps of 4 from -18 pass from -2 to 2, so no cable drops straight down the pylon.
            // The furthest are tied highest, at 23, just under the pylon's top at 24.
            for (var reach = -18; reach <= 18; reach += 4)
                s.Beam(new(pylon, 14 + Math.Abs(reach) * 0.5f, 0), new(pylon + reach, 5, 0), Lamplight, 0.11f);
        }
    }
}
