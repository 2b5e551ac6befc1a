/*
 * Paints one moment of a short animated scene from the time alone: Draw takes the seconds since
 * the start, and this class keeps no scene state between calls. Street and Rider play the road
 * scene, then Closing slides over it as the end card. The same scene times steer movement,
 * captions and sound cues, and Ease turns a span of time into a share from 0 to 1.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;
using Ink = Zorvane.Engine.Ui.Ink;

namespace Halvorn.Zorvane.Content;

/// <summary>The rewarded video: a sleepy tiger on a rickshaw is overtaken by a snail, until he stops for tea.</summary>
public static class TeaClip
{
    /// <summary>The backend takes a second reward within less than this for a repeat of the first.</summary>
    public const float Seconds = 15;

    public const float Width = 1280, Height = 720;

    /// <summary>
    /// Seconds from the start. They must stay in rising order, as spans and captions are worked out
    /// by comparing with them in turn.
    /// </summary>
    private const float Stops = 4.5f, Sips = 6, Wakes = 7.4f, Leaves = 8.2f, EndCard = 11.8f;
    private const float Road = 610, RiderX = 300, Crawl = 70;

    private static readonly Color Brand = Color.Hex(0x1F7A4A);

    private static readonly Picture FarTown = Town(330, Color.Hex(0xB66A9A), seed: 4);
    private static readonly Picture NearTown = Town(210, Color.Hex(0x6B4590), seed: 9);

    public static (float At, AudioClip Sound)[] Cues =>
        field ??= [(Sips, Sounds.PickupBegun), (Wakes, Sounds.Pickup), (Leaves, Sounds.Rocket), (EndCard, Sounds.Coins)];

    public static void Draw(Pen pen, float time)
    {
        // For half a second both layers are painted: at 12.05 the share is 0.5 and the card's left
        // edge stands at 640.
        var card = Ease(EndCard, EndCard + 0.5f, time);
        if (card < 1) Street(pen, time);
        if (card > 0) pen.At(Width * (1 - card), 0, slide => Closing(slide, time - EndCard));
    }

    private static void Street(Pen pen, float time)
    {
        var (rush, day) = (MathF.Max(time - Leaves, 0), Ease(Wakes, Leaves + 1, time));
        // Distance the road has moved: 70 a second up to 315 at the stop, no more while he drinks,
        // then the square of the time since Leaves, which makes it 735 after one second of rush.
        var travelled = Crawl * MathF.Min(time, Stops) + 420 * rush * rush;
        pen.Rect(0, 0, Width, Road, Ink.Down(Violet, Pink, Marigold))
            .Rect(0, 0, Width, Road, Ink.Down(Sky.WithAlpha(day), Cream.WithAlpha(day)))
            .At(1040, 400 - 14 * time - 50 * day, sun => sun.Circle(0, 0, 92, Cream.WithAlpha(0.3f)).Circle(0, 0, 66, Cream));
        Repeat(pen, FarTown, travelled * 0.2f);
        Repeat(pen, NearTown, travelled * 0.5f);
        pen.Rect(0, Road - 50, Width, 16, Saffron.Darker(0.25f)).Rect(0, Road - 34, Width, Height, Indigo);
        for (var x = -(travelled % 200); x < Width; x += 200) pen.Rect(x, 668, 100, 9, Cream.WithAlpha(0.6f), 4);

        pen.At(1230 - travelled, Road - 40, TeaArt.Stall);
        Rider(pen, time, travelled, rush);
        var tumble = Ease(1.2f, 2.1f, rush);
        // The snail is past the right edge by Leaves and drops back as the road speeds up. Its hop
        // and two turns peak at a rush of 1.65, near x = 497, as it is swept past the rickshaw.
        pen.At(330 + 165 * time - travelled, Road + 50 - 110 * MathF.Sin(tumble * MathF.PI),
            snail => TeaArt.Snail(snail, time), turn: 720 * tumble);

        // The last caption is chosen from Wakes but aged from Leaves, so its scale stays 0 between
        // 7.4 and 8.2.
        if (time < Stops) Caption(pen, "Slow morning?", time - 0.4f);
        else if (time < Wakes) Caption(pen, "One cup...", time - Stops);
        else Caption(pen, "...and off you go!", time - Leaves);
    }

    private static void Rider(Pen pen, float time, float travelled, float rush)
    {
        var isAwake = time >= Wakes;
        var jolt = 60 * MathF.Sin(MathF.PI * Maths.InverseLerp(Wakes, Wakes + 0.5f, time));
        var x = RiderX + 1200 * Ease(EndCard - 1, EndCard + 0.3f, time);
        // Each streak is 260 long and wraps 300 past the left edge, so it is out of sight when it
        // jumps back.
        for (var i = 0; rush > 0.4f && i < 9; i++)
            pen.Rect(Width - (travelled * 1.4f + i * 530) % (Width + 300), 230 + i * 43, 260, 6, Color.White.WithAlpha(0.7f), 3);
        for (var i = 0; rush > 0 && i < 6; i++)
        {
            var age = (rush * 2.5f + i / 6f) % 1;
            pen.Circle(x - 60 - 280 * age, Road - 10 - 60 * age, 14 + 40 * age, Cream.WithAlpha(0.8f * (1 - age)));
        }
        pen.Oval(x + 130, Road + 4, 220, 12, Night.WithAlpha(0.6f))
            .At(x, Road, rickshaw => TeaArt.Rickshaw(rickshaw, travelled, isAwake, jolt, time), turn: -13 * Ease(0, 0.5f, rush));

        for (var i = 0; time < Sips && i < 3; i++)
        {
            var age = (time * 0.45f + i / 3f) % 1;
            pen.At(x + 250 + 70 * age, Road - 340 - 90 * age, z => z.Text("z", 0, 0, Theme.Text.Hero),
                scale: MathF.Sin(age * MathF.PI));
        }

        // The cup travels from the stall to the tiger between 4.8 and 6, and the sine lifts its
        // path by 90 halfway.
        var reach = Ease(Stops + 0.3f, Sips, time);
        if (isAwake) return;
        pen.At(Maths.Lerp(1190 - travelled, x + 300, reach),
            Maths.Lerp(Road - 160, Road - 225, reach) - 90 * MathF.Sin(reach * MathF.PI),
            cup => TeaArt.Cup(cup, time), turn: -55 * Ease(Sips, Sips + 0.5f, time), scale: 0.6f);
    }

    /// <summary>
    /// Time counts from EndCard here. The rays reach 900 from their centre, so without the clip
    /// they would spill over the street while the card slides in.
    /// </summary>
    private static void Closing(Pen pen, float time) => pen
        .Rect(0, 0, Width, Height, Ink.Radial(Leaf, Brand, Brand.Darker(0.4f)))
        .Within($"M0 0H{Width}V{Height}H0Z", card => card
            .Around(Width / 2, 300, 14, ray => ray.Fill("M0 0-90-900H90Z", Cream.WithAlpha(0.1f)), turn: time * 12))
        .At(500, 290, face => TeaArt.TigerHead(face, isAwake: true), turn: 7 * MathF.Sin(time * 5), scale: 2.1f)
        .At(790, 410, cup => TeaArt.Cup(cup, time), scale: 1.9f * Ease(0.4f, 0.8f, time))
        .At(Width / 2, 515, name => name.Text("Bhorer Cha", 0, 0, Theme.Text.Hero with { Color = Marigold }), scale: 1.8f)
        .Text("One more cup, one more round", Width / 2, 615, Theme.Text.Title);

    private static void Caption(Pen pen, string text, float age) =>
        pen.At(Width / 2, 110, line => line.Text(text, 0, 0, Theme.Text.Hero), turn: -2, scale: Ease(0, 0.25f, age));

    /// <summary>
    /// Skyline can set a roof 54 above the tallest wall, so a wall of 330 needs 384 of the 400 in
    /// height.
    /// </summary>
    private static Picture Town(float tallest, Color color, int seed) =>
        new VectorPicture(Width, 400, pen => Ornaments.Skyline(pen, Width, 400, tallest, color, seed));

    private static void Repeat(Pen pen, Picture strip, float shift)
    {
        // Starting up to one strip left of the screen leaves no gap at the right edge. The strip's
        // foot lands on Road - 50, where the saffron band begins.
        for (var x = -MathF.Round(shift % Width); x < Width; x += Width) pen.Picture(strip, x, Road - 450, Width, strip.Size.Y);
    }

    private static float Ease(float from, float to, float time)
    {
        // Callers rely on 0 before the span and 1 after it. In between the curve starts and stops
        // gently: a share of 0.25 gives about 0.16, and 0.5 stays 0.5.
        var share = Maths.InverseLerp(from, to, time);
        return share * share * (3 - 2 * share);
    }
}
