/*
 * Assembles halls, fort walls and towers, a pavilion and a clock tower from blocks, drums and
 * domes. RedHall and PinkPalace differ only in the colours they give Hall. Arcade, Battlements and
 * Kiosk are the shared ornaments, placed by arguments relative to the prop's middle. Arches go
 * through Walls, which skips walls turned from the camera, while blocks and domes are drawn
 * whatever the view. Many ornaments have fixed sizes, so a prop made much smaller than its details
 * will let them overlap or overhang.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>The old stone buildings: arcades, battlements and domes.</summary>
internal static class Monuments
{
    public static void RedHall(SceneryKit s) => Hall(s, dome: Chalk, roof: Terraces[0]);

    public static void PinkPalace(SceneryKit s) => Hall(s, dome: s.Color.Lighter(0.1f), roof: s.Color.Lighter(0.55f));

    public static void FortWall(SceneryKit s)
    {
        s.Block(0, 0, 0, s.W, s.H, s.L, s.Color, s.Color.Lighter(0.3f));
        Arcade(s, s.W, s.L, 0.3f, 1.8f, s.Color.Darker(0.3f));
        Battlements(s, s.W, s.L, s.H);
    }

    public static void FortTower(SceneryKit s)
    {
        var radius = s.W / 2;
        // The octagon narrows from 1.08 to about 0.97 of the radius. The band at 0.55 H is 1.05
        // wide against a shell of about 1.02 there, so it stands proud.
        s.Drum(0, 0, 0, radius * 1.08f, s.H, s.Color, sides: 8, taper: 0.9f);
        s.Drum(0, s.H * 0.55f, 0, radius * 1.05f, 0.18f, Cream, sides: 8);
        // Ends at H + 0.02, so its paler top covers the shell's own top.
        s.Drum(0, s.H - 0.25f, 0, radius * 1.1f, 0.27f, Cream, s.Color.Lighter(0.3f), sides: 8);
        // Walls serves here only to place an arch on the sides in view; the box it describes is
        // not drawn.
        s.Walls(s.W * 0.99f, s.W * 0.99f, (_, _) => s.Arch(0, 0.3f, 0.01f, 0.9f, 1.6f, s.Color.Darker(0.45f)));
        Kiosk(s, 0, s.H, 0, radius * 0.55f, Cream);
    }

    public static void Pavilion(SceneryKit s)
    {
        s.Block(0, 0, 0, s.W + 1.2f, 0.2f, s.L + 1.2f, Cream);
        s.Block(0, 0, 0, s.W, s.H, s.L, s.Color.Lighter(0.12f), s.Color.Lighter(0.45f));
        s.Walls(s.W, s.L, (width, _) =>
        {
            s.Panel(0, s.H - 0.5f, 0.03f, width, 0.25f, Cream);
            // The openings sit at fixed places: the outer frames reach 2.8 + 1 = 3.8 from the
            // middle, so a wall needs at least 7.6. Each frame shows 0.25 at the sides of its arch
            // and 0.3 above.
            foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(-2.8f, 1.5f), (0, 2.3f), (2.8f, 1.5f)])
            {
                s.Panel(x, 0.2f, 0.02f, size + 0.5f, size + 1.1f, Cream);
                s.Arch(x, 0.2f, 0.05f, size, size + 0.8f, s.Color.Darker(0.5f));
            }
        });
        Battlements(s, s.W, s.L, s.H);
        s.Drum(0, s.H, 0, 2.5f, 0.7f, Cream, sides: 12);
        s.Dome(0, s.H + 0.7f, 0, 2.5f, Teal.Darker(0.1f), sides: 12);
        foreach (var (x, z) in SceneryKit.Corners(s.W - 0.9f, s.L - 0.9f))
        {
            // The turrets' middles are 0.45 inside the corners and their radius is 0.75, so they
            // bulge up to 0.3 beyond the walls.
            s.Drum(x, 0, z, 0.75f, s.H + 0.6f, s.Color, Cream, sides: 8);
            Kiosk(s, x, s.H + 0.6f, z, 0.7f, Cream);
        }
    }

    public static void ClockTower(SceneryKit s)
    {
        s.Block(0, 0, 0, s.W, s.H, s.L, s.Color);
        // The courses divide the face: door below 2.8, window between 3.1 and 5.3, dial from 5.65
        // to 7.55. The top course starts at H - 0.25, so H must exceed 7.8 to keep clear of the
        // dial.
        foreach (var y in (ReadOnlySpan<float>)[0, 2.8f, 5.3f, s.H - 0.25f])
            s.Block(0, y, 0, s.W + 0.3f, 0.3f, s.L + 0.3f, Cream);
        s.Walls(s.W, s.L, (_, _) =>
        {
            s.Arch(0, 0.3f, 0.03f, 1.3f, 2.1f, DarkWood);
            s.Arch(0, 3.4f, 0.03f, 0.9f, 1.5f, Glass);
            s.Roundel(0, 6.6f, 0.04f, 0.95f, Chalk, sides: 12);
            // The hands are fixed, one up and one towards -x, and lie in front of the dial at
            // 0.07.
            s.Panel(0, 6.55f, 0.07f, 0.12f, 0.75f, Soot);
            s.Panel(-0.22f, 6.55f, 0.07f, 0.55f, 0.12f, Soot);
        });
        s.Dome(0, s.H, 0, 1.4f, Teal);
    }

    private static void Hall(SceneryKit s, Color dome, Color roof)
    {
        s.Block(0, 0, 0, s.W, s.H, s.L, s.Color, roof);
        s.Block(0, Prop.Storey - 0.1f, 0, s.W + 0.2f, 0.2f, s.L + 0.2f, Cream);
        Arcade(s, s.W, s.L, 0.15f, 2, s.Color.Darker(0.55f));
        Arcade(s, s.W, s.L, Prop.Storey + 0.3f, 1.8f, Green.Darker(0.35f));
        Roofs.Rim(s, Cream);
        // The kerb from Rim tops out at about H + 0.26, so starting at H + 0.2 sinks the teeth
        // into it.
        Battlements(s, s.W, s.L, s.H + 0.2f);

        // The portal's face is 0.3 in front of the wall and hides the arcade behind it. The two
        // arches lie at 0.32 and 0.35 to stay ahead of that face.
        s.Block(0, 0, s.L / 2, 7, s.H + 0.7f, 0.6f, s.Color.Lighter(0.12f), Cream);
        s.Arch(0, 0, s.L / 2 + 0.32f, 3.6f, 4.6f, Cream);
        s.Arch(0, 0, s.L / 2 + 0.35f, 2.8f, 4.1f, s.Color.Darker(0.6f));
        // Nested slabs about one middle: 6 wide and 0.2 high, then 7 and 0.14, then 8 and 0.08.
        // Each lower one sticks out 0.5 further, which makes the stairs.
        for (var step = 0; step < 3; step++)
            s.Block(0, 0, s.L / 2 + 0.6f, 6 + step, 0.2f - step * 0.06f, 1.2f + step, Cream.Darker(step * 0.05f));
        s.Drum(0, s.H, 0, 2.4f, 1.2f, s.Color, Cream, sides: 12);
        s.Dome(0, s.H + 1.2f, 0, 2.3f, dome, sides: 12);
        foreach (var side in SceneryKit.BothSides)
        {
            s.Taper(side * s.W * 0.25f, s.H, 0, s.W * 0.24f, 0.5f, s.L * 0.5f, new(0.8f, 0.2f), s.Color.Darker(0.08f));
            s.Drum(side * 3.3f, 0, s.L / 2 + 0.2f, 0.4f, s.H + 1.2f, Cream);
            s.Dome(side * 3.3f, s.H + 1.2f, s.L / 2 + 0.2f, 0.5f, dome, sides: 6);
        }
        foreach (var (x, z) in SceneryKit.Corners(s.W - 2.6f, s.L - 2.6f))
            Kiosk(s, x, s.H, z, 0.9f, dome);
    }

    private static void Arcade(SceneryKit s, float width, float length, float y, float height, Color shade) =>
        s.Walls(width, length, (wall, _) =>
        {
            // A wall of 12 gives five bays of 2.32. Both arches share a foot, so the cream one
            // frames the dark one at the sides and top but not below.
            foreach (var x in SceneryKit.Bays(wall - 0.4f, 2))
            {
                s.Arch(x, y, 0.02f, 1.4f, height + 0.15f, Cream);
                s.Arch(x, y, 0.04f, 1.1f, height - 0.05f, shade);
            }
        });

    private static void Battlements(SceneryKit s, float width, float length, float y)
    {
        // Teeth line only the front and back edges, flush with the outer face; the short ends stay
        // bare. Bays of at least 1.2 leave gaps of 0.5 or more.
        foreach (var side in SceneryKit.BothSides)
        {
            foreach (var x in SceneryKit.Bays(width, 1.2f))
                s.Block(x, y, side * (length / 2 - 0.14f), 0.7f, 0.32f, 0.28f, s.Color, Cream);
        }
    }

    /// <summary>A small dome on four pillars.</summary>
    private static void Kiosk(SceneryKit s, float x, float y, float z, float radius, Color dome)
    {
        // The pillars stand 0.65 of the radius out on both axes, about 0.92 along the diagonal,
        // which keeps them under the slab of 1.25. Their height equals the radius.
        foreach (var (across, along) in SceneryKit.Corners(radius * 1.3f, radius * 1.3f))
            s.Post(x + across, y, z + along, radius, s.Color, radius * 0.18f);
        s.Drum(x, y + radius, z, radius * 1.25f, 0.12f, s.Color, sides: 8);
        s.Dome(x, y + radius + 0.12f, z, radius * 0.9f, dome, sides: 8);
    }
}
