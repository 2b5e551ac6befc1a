/*
 * Builds each weapon from a few primitives: boxes (Part), side outlines given a width (Cut), rods
 * (Barrel) and strands of varying radius. The private helpers return the same object, so a gun is
 * one chain of calls, and shared pieces such as Handle, Receiver and Stock sit at fixed places
 * around the hand so that they fit together. All of them draw into the one sculptor, under
 * whatever frame its Kit holds at the time. The sculptor's detail decides how much is drawn: far
 * off, boxes lose their bevels and small fittings are left out.
 */
using static Halvorn.Zorvane.Content.Paints;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// Sculpts weapons pointing along z, with the right hand at the origin. Each has its own colour, to be told from above.
/// </summary>
internal sealed class WeaponShapes(Sculptor s)
{
    /// <summary>
    /// Heights above the hand of a gun's bore and of the launcher's tube. WeaponModels.Held puts
    /// the nozzle at the same heights, so flashes and tracers follow a change made here.
    /// </summary>
    public const float BoreHeight = 0.13f, TubeHeight = 0.2f;

    public void Bamboo()
    {
        var pole = s.Strand(Lime).At(0, 0, -0.3f, 0.046f);
        // Makes five joints, from z -0.02 to 1.14. Each swells from 0.044 to a straw ring of 0.058
        // and shrinks back within 0.04, and the lime stretch between two joints is simply the gap
        // to the next one.
        for (var z = -0.02f; z < 1.2f; z += 0.29f)
            pole.Dye(Lime).At(0, 0, z, 0.044f).Dye(Straw).At(0, 0, z + 0.02f, 0.058f).At(0, 0, z + 0.04f, 0.044f);
        pole.Close(8, 0);
        s.Kit.Profile([new(0.86f, 0.04f), new(0.9f, 0.17f), new(1.08f, 0.25f), new(1.01f, 0.11f)], 0.02f, Green);
    }

    public void Broom()
    {
        s.Strand(Wood).At(0, 0, -0.22f, 0.04f).At(0, 0, 0.12f, 0.044f).Dye(Red).At(0, 0, 0.2f, 0.052f).Dye(Yellow)
            .At(0, 0, 0.26f, 0.054f).Dye(Red).At(0, 0, 0.34f, 0.06f).Close(8);
        for (var tuft = -3; tuft <= 3; tuft++)
        {
            // The remainder keeps its sign, so odd tufts lean to their own side: -3 and -1 give
            // -0.04, 1 and 3 give 0.04, and even ones stay at 0.
            var x = tuft % 2 * 0.04f;
            // Tufts start close together in the binding and fan out in y. The tips form a rounded
            // edge, at z 1.15 in the middle and 1.06 at the outermost.
            s.Strand(tuft % 2 == 0 ? Straw : Sand).At(0, tuft * 0.008f, 0.33f, 0.035f).At(x, tuft * 0.045f, 0.78f, 0.05f)
                .At(x * 1.6f, tuft * 0.085f, 1.15f - Math.Abs(tuft) * 0.03f, 0.012f).Close(6);
        }
    }

    public void Butcher()
    {
        Part(-0.18f, 0.14f, -0.04f, 0.04f, Wood, 0.07f).Part(0.12f, 0.16f, -0.06f, 0.06f, Gold, 0.085f)
            .Cut(Steel, 0.04f, (0.16f, 0.05f), (0.74f, 0.08f), (0.78f, -0.2f), (0.18f, -0.18f))
            .Cut(White, 0.026f, (0.18f, -0.18f), (0.78f, -0.2f), (0.75f, -0.28f), (0.45f, -0.29f), (0.21f, -0.24f));
        // The hole in the blade is a black rod through it, 0.046 long against a blade 0.04 wide,
        // so that its ends show on both faces.
        s.Unlined(() => s.Kit.Limb(new(-0.023f, 0, 0.66f), new(0.023f, 0, 0.66f), 0.03f, Black, 8));
    }

    public void P92() => Handle(Black).Part(-0.08f, 0.36f, 0.09f, 0.185f, Iron).Part(-0.05f, 0.3f, 0.045f, 0.1f, Gunmetal, 0.075f)
        .Barrel(0.3f, 0.4f, 0.026f, Black).Sight(0.32f, 0.185f).Sight(-0.05f, 0.185f).Vents(-0.04f, 3, 0.137f, 0.09f);

    public void Revolver() =>
        Handle(Wood).Part(-0.06f, 0.17f, 0.05f, 0.185f, Steel, 0.06f).Barrel(0.01f, 0.14f, 0.072f, Gold, 0.115f)
        .Barrel(0.15f, 0.48f, 0.034f, Steel, 0.145f).Barrel(0.15f, 0.34f, 0.02f, Iron, 0.095f).Sight(0.44f, 0.175f)
        .Cut(Iron, 0.03f, (-0.05f, 0.15f), (-0.13f, 0.22f), (-0.09f, 0.23f), (-0.02f, 0.18f));

    /// <summary>
    /// The front sight starts 0.04 lower than the rear one but is 0.04 taller, so both end at y
    /// 0.235.
    /// </summary>
    public void Ak47() => Handle(Wood).Receiver(Gunmetal, 0.28f).Stock(Wood).Part(0.28f, 0.52f, 0.07f, 0.185f, Wood, 0.105f)
        .Barrel(0.5f, 0.84f, 0.026f, Gunmetal).Barrel(0.5f, 0.66f, 0.02f, Iron, 0.175f).Sight(0.78f, 0.15f, 0.085f)
        .Sight(0.22f, 0.19f)
        .Cut(Orange, 0.065f, (0.13f, 0.06f), (0.25f, 0.06f), (0.28f, -0.08f), (0.37f, -0.19f), (0.27f, -0.26f), (0.17f, -0.12f));

    /// <summary>
    /// The receiver ends at z -0.11 and the stock begins at -0.2. The iron barrel from -0.3 to -0.1
    /// is the tube that bridges the gap.
    /// </summary>
    public void M416() => Handle(Black).Receiver(Blue, 0.26f).Part(0.26f, 0.58f, 0.08f, 0.185f, Gunmetal, 0.1f)
        .Vents(0.32f, 5, 0.132f, 0.1f).Barrel(0.58f, 0.74f, 0.024f, Iron).Barrel(0.72f, 0.82f, 0.038f, Black)
        .Barrel(-0.3f, -0.1f, 0.032f, Iron).Magazine(Iron, 0.14f, 0.24f)
        .Cut(Blue, 0.085f, (-0.2f, 0.18f), (-0.4f, 0.18f), (-0.4f, -0.03f), (-0.34f, -0.03f), (-0.2f, 0.09f))
        .Part(0.02f, 0.16f, 0.19f, 0.28f, Black, 0.07f).Sight(0.54f, 0.185f, 0.07f)
        .Part(0.42f, 0.48f, -0.06f, 0.08f, Black, 0.055f);

    public void ScarL() => Handle(Leather).Receiver(Straw, 0.56f).Vents(0.34f, 4, 0.13f, 0.1f)
        .Part(-0.08f, 0.54f, 0.19f, 0.22f, Gunmetal, 0.05f).Barrel(0.56f, 0.72f, 0.025f, Gunmetal)
        .Barrel(0.7f, 0.79f, 0.038f, Black).Magazine(Leather, 0.14f, 0.23f).Sight(0.5f, 0.22f).Sight(-0.04f, 0.22f)
        .Cut(Sand, 0.09f, (-0.1f, 0.18f), (-0.22f, 0.21f), (-0.41f, 0.19f), (-0.41f, -0.05f), (-0.31f, -0.05f), (-0.27f, 0.06f),
            (-0.1f, 0.07f));

    public void S12K() => Handle(Black).Receiver(Red, 0.3f).Stock(Gunmetal).Part(0.3f, 0.54f, 0.06f, 0.185f, Gunmetal, 0.115f)
        .Barrel(0.52f, 0.68f, 0.04f, Iron).Part(0.66f, 0.78f, 0.075f, 0.185f, Black, 0.11f).Sight(0.5f, 0.185f)
        .Vents(0.35f, 3, 0.125f, 0.115f).Drum(0.21f, -0.07f, 0.13f);

    /// <summary>
    /// There is no upright handle here, so Guard, which Handle would otherwise add, is called
    /// directly, and the last cut joins the stock to the receiver as a grip.
    /// </summary>
    public void Win1300() =>
        Receiver(Steel, 0.2f).Guard().Barrel(0.2f, 0.84f, 0.034f, Gunmetal, 0.15f).Barrel(0.2f, 0.72f, 0.03f, Iron, 0.085f)
        .Barrel(0.28f, 0.54f, 0.06f, Wood, 0.08f).Sight(0.8f, 0.18f, 0.03f).Stock(Wood)
        .Cut(Wood, 0.075f, (-0.12f, 0.1f), (0.02f, 0.06f), (-0.03f, -0.06f), (-0.12f, -0.04f));

    /// <summary>
    /// In place of Stock, a bar, a slanting strut and an end plate make an open frame behind the
    /// receiver.
    /// </summary>
    public void Ump9() => Handle(Black).Receiver(Teal, 0.4f).Vents(0.28f, 3, 0.135f, 0.1f).Barrel(0.4f, 0.54f, 0.034f, Gunmetal)
        .Cut(Gunmetal, 0.06f, (0.15f, 0.06f), (0.235f, 0.06f), (0.29f, -0.22f), (0.205f, -0.24f)).Sight(0.36f, 0.19f)
        .Sight(-0.05f, 0.19f).Part(0.02f, 0.28f, 0.19f, 0.215f, Black, 0.05f).Part(-0.34f, -0.1f, 0.13f, 0.175f, Gunmetal, 0.06f)
        .Part(-0.38f, -0.33f, -0.02f, 0.18f, Black, 0.07f)
        .Cut(Gunmetal, 0.04f, (-0.1f, 0.1f), (-0.34f, 0.04f), (-0.34f, 0), (-0.1f, 0.06f));

    public void Awm() => Handle(Olive).Part(-0.1f, 0.52f, 0.05f, 0.16f, Olive, 0.1f).Stock(Olive)
        .Part(-0.34f, -0.18f, 0.16f, 0.2f, Black, 0.07f).Barrel(-0.08f, 1.05f, 0.028f, Gunmetal, 0.145f)
        .Part(1.02f, 1.14f, 0.105f, 0.185f, Black, 0.085f).Magazine(Black, 0.15f, 0.1f).Scope(-0.08f, 0.36f, 0.058f)
        .Barrel(0.46f, 0.76f, 0.016f, Iron, 0.06f);

    public void Slr() => Handle(Maroon).Receiver(Iron, 0.28f).Stock(Maroon).Part(0.28f, 0.64f, 0.08f, 0.18f, Maroon, 0.095f)
        .Vents(0.42f, 4, 0.135f, 0.095f).Barrel(0.62f, 0.94f, 0.024f, Gunmetal).Barrel(0.9f, 1.02f, 0.034f, Black)
        .Magazine(Gunmetal, 0.14f, 0.18f).Scope(-0.04f, 0.2f, 0.044f).Sight(0.68f, 0.15f, 0.07f);

    public void Launcher()
    {
        Handle(Black).Part(0.18f, 0.25f, -0.06f, 0.12f, Black, 0.06f).Part(0.1f, 0.2f, 0.28f, 0.38f, Gunmetal, 0.04f);
        s.Strand(Black).At(0, TubeHeight, -0.62f, 0.14f).Dye(Gunmetal).At(0, TubeHeight, -0.46f, 0.09f).Dye(Olive)
            .At(0, TubeHeight, 0.3f, 0.09f).Dye(Yellow).At(0, TubeHeight, 0.37f, 0.09f).Dye(Gunmetal)
            .At(0, TubeHeight, 0.5f, 0.112f).Close(12, 0);
    }

    public void LoadedLauncher()
    {
        Launcher();
        // The frame lasts to the end of the method, so it must come after Launcher or the tube
        // would move too. It puts the back of the warhead at z 0.48, just inside the mouth at 0.5,
        // and its tip at 0.92, which also carries the nozzle forward in Held.
        using var mouth = s.Kit.At(new(0, TubeHeight, 0.62f));
        Warhead();
    }

    /// <summary>The rocket in flight.</summary>
    public void Missile()
    {
        Warhead();
        // Here the axis is the origin and not the bore, hence the explicit y of 0.
        Barrel(-0.5f, -0.1f, 0.055f, Cream, y: 0);
        for (var fin = 0; fin < 4; fin++)
        {
            // Rolls of 45, 135, 225 and 315 degrees. The frame is released at the end of each
            // pass, so the turns don't add up.
            using var turned = s.Kit.At(Vector3.Zero, roll: 45 + fin * 90);
            Cut(Red, 0.02f, (-0.3f, 0.04f), (-0.48f, 0.18f), (-0.56f, 0.18f), (-0.5f, 0.04f));
        }
        // Opened after the body and fins, so that just the flame glows.
        using var shine = s.Kit.Glowing();
        s.Unlined(() => s.Strand(Yellow).At(0, 0, -0.56f, 0.1f).Dye(Orange).At(0, 0, -1, 0.01f).Close(6));
    }

    /// <summary>
    /// Drawn about the current origin, where the widest part begins. LoadedLauncher moves that
    /// origin to the tube's mouth, while Missile leaves it alone.
    /// </summary>
    private void Warhead() => s.Strand(Cream).At(0, 0, -0.14f, 0.06f).At(0, 0, 0, 0.125f).Dye(Red).At(0, 0, 0.1f, 0.125f)
        .At(0, 0, 0.3f, 0.025f).Close(12);

    /// <summary>
    /// Takes the edges of a box, centred on x = 0. The far version is plain and a quarter wider: a
    /// width of 0.1 becomes 0.125.
    /// </summary>
    private WeaponShapes Part(float back, float front, float bottom, float top, Color color, float width = 0.09f)
    {
        Vector3 center = new(0, (bottom + top) / 2, (back + front) / 2), size = new(width, top - bottom, front - back);
        _ = s.IsNear ? s.Kit.BevelledBox(center, size, 0.012f, color) : s.Kit.Box(center, size with { X = width * 1.25f }, color);
        return this;
    }

    /// <summary>
    /// The points are a side view, z first and then y, and the outline is given its width along x.
    /// </summary>
    private WeaponShapes Cut(Color color, float width, params (float Z, float Y)[] sideView)
    {
        s.Kit.Profile([.. sideView.Select(point => new Vector2(point.Z, point.Y))], width, color);
        return this;
    }

    private WeaponShapes Barrel(float back, float front, float radius, Color color, float y = BoreHeight)
    {
        s.Kit.Limb(new(0, y, back), new(0, y, front), radius, color, s.Steps(10));
        return this;
    }

    /// <summary>
    /// The dark port is 0.104 wide and the steel pin 0.106, a little more than the body's 0.1, so
    /// they show on its sides. The far body, 0.125 wide, would bury them, which is why they are
    /// fine detail.
    /// </summary>
    private WeaponShapes Receiver(Color color, float front)
    {
        s.Fine(() => s.Kit.Box(new(0, 0.145f, 0.08f), new(0.104f, 0.03f, 0.11f), color.Darker(0.45f))
            .Limb(new(-0.053f, 0.09f, -0.05f), new(0.053f, 0.09f, -0.05f), 0.012f, Steel));
        return Part(-0.11f, front, 0.055f, 0.195f, color, 0.1f);
    }

    private WeaponShapes Handle(Color color) =>
        Cut(color, 0.07f, (-0.03f, 0.07f), (0.055f, 0.07f), (0.015f, -0.12f), (-0.085f, -0.11f)).Guard();

    private WeaponShapes Guard()
    {
        if (s.IsNear)
            s.Kit.Tube([new(0, -0.015f, 0.02f), new(0, -0.02f, 0.1f), new(0, 0.01f, 0.125f), new(0, 0.06f, 0.125f)], 0.009f,
                Gunmetal, 4);
        return this;
    }

    /// <summary>
    /// The black plate overlaps the end of the stock by 0.005 in z and is wider than it, so no gap
    /// shows.
    /// </summary>
    private WeaponShapes Stock(Color color) =>
        Cut(color, 0.085f, (-0.1f, 0.17f), (-0.4f, 0.15f), (-0.4f, -0.04f), (-0.1f, 0.07f))
            .Part(-0.435f, -0.395f, -0.05f, 0.16f, Black, 0.095f);

    /// <summary>
    /// The top edge at 0.06 lies just inside the receiver, whose underside is at 0.055. The foot
    /// leans forward: from a back of 0.14 and a length of 0.24, it runs from (0.165, -0.19) to
    /// (0.285, -0.17).
    /// </summary>
    private WeaponShapes Magazine(Color color, float back, float length) =>
        Cut(color, 0.065f, (back, 0.06f), (back + 0.115f, 0.06f), (back + 0.145f, 0.07f - length),
            (back + 0.025f, 0.05f - length));

    private WeaponShapes Drum(float z, float y, float radius)
    {
        s.Kit.Limb(new(-0.055f, y, z), new(0.055f, y, z), radius, Gunmetal, s.Steps(14));
        // The hub is 0.124 long against the drum's 0.11, so it stands out by 0.007 on each side.
        s.Fine(() => s.Kit.Limb(new(-0.062f, y, z), new(0.062f, y, z), radius * 0.4f, Gold, 10));
        return this;
    }

    private WeaponShapes Sight(float z, float y, float height = 0.045f) =>
        s.IsNear ? Part(z - 0.018f, z + 0.018f, y, y + height, Black, 0.03f) : this;

    /// <summary>
    /// Slots 0.02 long, one every 0.045 from z onwards. The width must be that of the part they sit
    /// on, because each slot reaches only 0.002 beyond it on either side.
    /// </summary>
    private WeaponShapes Vents(float z, int count, float y, float width)
    {
        for (var vent = 0; vent < count; vent++)
            s.Fine(() => s.Kit.Box(new(0, y, z + vent * 0.045f), new(width + 0.004f, 0.04f, 0.02f), Black));
        return this;
    }

    private WeaponShapes Scope(float back, float front, float radius)
    {
        // The axis rises with the radius, so that the tube clears the gun whatever its size: a
        // radius of 0.058 puts it at 0.278. The mount below reaches from y 0.16 up to this axis.
        var y = 0.22f + radius;
        s.Strand(Gunmetal).At(0, y, back, radius * 0.9f).At(0, y, back + 0.07f, radius * 0.62f)
            .At(0, y, front - 0.12f, radius * 0.62f).At(0, y, front - 0.05f, radius * 1.1f).Dye(Cyan)
            .At(0, y, front, radius * 1.1f).Close(10, 0.2f);
        return Part(back + 0.08f, back + 0.14f, 0.16f, y, Black, 0.04f);
    }
}
