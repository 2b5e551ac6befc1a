/*
 * Draws single frames of a clip's characters and props from the values passed in, such as the
 * time, the distance travelled and whether the tiger is awake. Nothing is kept between calls, so
 * the same arguments give the same shapes. Rickshaw works out the pedal's place and hands it to
 * Tiger, which finishes with TigerHead. Numbers put into path strings are whole, so the current
 * culture's decimal separator cannot get into a path.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;

namespace Halvorn.Zorvane.Content;

/// <summary>The cast and props of <see cref="TeaClip"/>. Each stands on the pen's origin and faces right.</summary>
internal static class TeaArt
{
    private const float WheelRadius = 62;

    private static readonly Color Fur = Color.Hex(0xFF9526), Wood = Color.Hex(0x8A5640), Tea = Color.Hex(0xC9793A);

    /// <summary>With the tiger in the saddle. The origin is under the back wheel.</summary>
    public static void Rickshaw(Pen pen, float travelled, bool isAwake, float jolt, float time)
    {
        // Distance over radius is the angle, in radians, of a wheel that rolls without slipping:
        // one turn for about 390 units. The pedal uses the same angle, so it goes round once with
        // each turn of the wheels.
        var roll = travelled / WheelRadius;
        var pedal = new Vector2(190, -70) + 24 * new Vector2(MathF.Cos(roll), MathF.Sin(roll));
        // The frame's ends at y -62 repeat WheelRadius as plain numbers, so a new radius means
        // changing them too. The tiger comes last, over the seat, and a positive jolt lifts it,
        // since y grows downwards.
        pen.Stroke("M0-62 190-70 160-150M190-70 280-160M305-62 272-196 246-200", Night, 9)
            .Shape("M-72-150C-120-300-10-360 74-318L12-150Z", Pink, Night, 4)
            .Stroke("M-20-156-80-246M-14-156-38-308M-6-156 22-328", Marigold, 6)
            .Around(-8, -250, 6, petal => petal.Oval(0, -15, 8, 13, Cream)).Circle(-8, -250, 8, Vermilion)
            .Shape("M-82-168H40Q56-168 58-140L70-104H116V-84H-40Q-82-100-82-168Z", Teal, Night, 4)
            .Rect(-70, -182, 116, 20, Vermilion, 9).Stroke("M-58-140Q-34-118-10-140Q14-118 38-140", Marigold, 5)
            .At(0, -WheelRadius, Wheel, roll * Maths.ToDegrees).At(305, -WheelRadius, Wheel, roll * Maths.ToDegrees)
            .At(0, -jolt, tiger => Tiger(tiger, pedal, isAwake, time));
    }

    public static void TigerHead(Pen pen, bool isAwake)
    {
        // The ears come before the head, which covers their lower parts.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            pen.Circle(42 * side, -42, 21, Night).Circle(42 * side, -42, 17, Fur).Circle(42 * side, -42, 9, Pink.Lighter(0.5f));
        pen.Oval(0, 0, 66, 56, Night).Oval(0, 0, 62, 52, Fur).Oval(0, 24, 38, 27, Cream)
            .Fill("M-8-52 0-26 8-52ZM-28-47-17-31-16-51ZM28-47 17-31 16-51Z", Night)
            .Fill("M-62-8-42 0-62 4ZM-60 12-42 14-55 24ZM62-8 42 0 62 4ZM60 12 42 14 55 24Z", Night)
            .Fill("M-10 7H10L0 19Z", Vermilion.Darker(0.3f));
        // A sleeping face gets closed lids and a small mouth, and the return skips the grin and
        // open eyes below.
        if (!isAwake)
        {
            pen.Stroke("M-36-9Q-25 2-14-9M36-9Q25 2 14-9", Night, 4).Oval(0, 33, 6, 8, Night);
            return;
        }
        pen.Fill("M-20 25Q0 31 20 25Q15 47 0 47Q-15 47-20 25Z", Night).Oval(0, 41, 9, 5, Pink);
        // Pupils and highlights shift to the right in both eyes, without mirroring, so that the
        // tiger looks the way it rides.
        foreach (var x in (ReadOnlySpan<int>)[-24, 24])
            pen.Circle(x, -10, 15, Color.White).Circle(x + 3, -10, 9, Night).Circle(x + 6, -14, 3, Color.White);
    }

    public static void Cup(Pen pen, float time)
    {
        for (var wisp = -1; wisp <= 1; wisp++)
        {
            // The wisps are 2 radians apart, so they do not sway together. In the path, t mirrors
            // the control point, so the upper half of a wisp bends against the lower.
            var sway = (int)(12 * MathF.Sin(time * 4 + wisp * 2));
            pen.Stroke($"M{wisp * 24} -102q{sway} -14 0 -26t0 -26", Color.White.WithAlpha(0.75f), 6);
        }
        // The handle is a whole ring, and the cup drawn over it hides the inner part.
        pen.Ring(50, -50, 20, Night, 17).Ring(50, -50, 20, Cream, 9)
            .Shape("M-50-84H50Q48-4 20 0H-20Q-48-4-50-84Z", Cream, Night, 4).Oval(0, -82, 46, 8, Tea)
            .Fill("M-18-22Q-22-58 20-62Q24-24-18-22Z", Leaf).Line(-18, -22, 8, -48, Cream, 2.5f);
    }

    public static void Stall(Pen pen)
    {
        pen.Rect(-120, -260, 240, 170, Night.WithAlpha(0.75f)).Rect(-128, -270, 10, 270, Wood).Rect(118, -270, 10, 270, Wood)
            .Shape("M-140-116H140V0H-140Z", Leaf.Darker(0.35f), Night, 3).Rect(-150, -122, 300, 14, Wood, 5)
            .Text("Bhorer Cha", 0, -56, Theme.Text.Title with { Color = Marigold })
            .Stroke("M40-176Q66-222 92-176M36-146 14-172", Mist, 7).Oval(66, -150, 38, 29, Mist).Circle(66, -182, 6, Vermilion)
            .Stroke("M-92-250Q-108-220-96-198M-86-250Q-88-220-76-200M-80-250Q-70-224-58-212", Marigold, 10);
        // Seven strips of 46 make 322, which starting at -161 is centred on the stall. They come
        // last to cover the tops of the posts at y -270.
        for (var i = 0; i < 7; i++) pen.Rect(-161 + i * 46, -304, 46, 60, i % 2 == 0 ? Vermilion : Cream, 16);
    }

    public static void Snail(Pen pen, float time)
    {
        // The reach swings between 39 and 49. Head, feelers and eye are all placed from it and
        // move together, while the shell stays still.
        var neck = (int)(44 + 5 * MathF.Sin(time * 9));
        pen.Shape($"M-50 0Q-20-16 22-14Q{neck - 20}-46 {neck}-40Q{neck + 12}-14 30 0Z", Leaf.Lighter(0.4f), Night, 3)
            .Stroke($"M{neck - 8}-42l-4-16M{neck}-40l7-16", Night, 3).Circle(neck - 2, -31, 3, Night)
            .Circle(-8, -34, 29, Night).Circle(-8, -34, 26, Marigold)
            .Stroke("M-8-34q8-2 7 6q-4 10-16 3q-9-12 3-22q16-8 24 8", Vermilion, 4);
    }

    /// <summary>
    /// The spokes come first, so that the hub and rims cover their ends.
    /// </summary>
    private static void Wheel(Pen pen) => pen
        .Around(0, 0, 10, spoke => spoke.Line(0, 0, 0, WheelRadius - 8, Cream, 2.5f))
        .Ring(0, 0, WheelRadius - 5, Night, 11).Ring(0, 0, WheelRadius - 12, Marigold, 4).Circle(0, 0, 10, Vermilion);

    private static void Tiger(Pen pen, Vector2 pedal, bool isAwake, float time)
    {
        // Awake, the tail's tip wags between y -266 and -234; asleep, it hangs at -130. The
        // sleeping head, too, sits 18 lower and nods between 10 and 22 degrees.
        var wag = (int)(isAwake ? -250 + 16 * MathF.Sin(time * 14) : -130);
        var tail = $"M145-166Q84-150 92 {wag}";
        // The knee is kept 26 ahead of the pedal and 72 above it, so the leg follows the foot
        // round: a pedal at (214, -70) puts the knee at (240, -142).
        var leg = $"M164-166 {(int)pedal.X + 26} {(int)pedal.Y - 72} {(int)pedal.X} {(int)pedal.Y}";
        const string arm = "M196-232 226-206 256-202";
        // Tail, leg, body and arm are each stroked twice, the dark pass 7 wider than the fur,
        // which leaves an outline of 3.5 on each side. Change both widths together to keep it.
        pen.Stroke(tail, Night, 21).Stroke(tail, Fur, 14).Circle(92, wag, 10, Night)
            .Stroke(leg, Night, 33).Stroke(leg, Fur, 26).Oval(pedal.X + 8, pedal.Y, 20, 12, Cream)
            .Stroke("M164-182 186-236", Night, 78).Stroke("M164-182 186-236", Fur, 71)
            .Fill("M141-222 170-212 136-208ZM150-246 178-232 145-232Z", Night)
            .Shape("M127-192 200-180 214-142 136-146Z", Leaf, Night, 3)
            .Stroke("M152-186 158-147M178-182 186-145M132-168 205-162", Cream, 2)
            .Stroke(arm, Night, 29).Stroke(arm, Fur, 22).Circle(258, -202, 12, Cream)
            .At(isAwake ? 200 : 212, isAwake ? -306 : -288, head => TigerHead(head, isAwake),
                turn: isAwake ? -4 : 16 + 6 * MathF.Sin(time * 2.4f));
    }
}
