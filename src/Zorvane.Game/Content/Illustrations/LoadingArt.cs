/*
 * Paints the start-up's river scene in three layers, sky, city and water, 1280 by 720 with the
 * waterline at Bank. City runs twice: once on the picture itself, and once when River paints it on
 * an off-screen surface for the reflection. The random generators have fixed seeds, so the
 * reflected city matches the real one. Changing the number or order of the draws from a generator
 * moves whatever it places afterwards.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;
using Ink = Zorvane.Engine.Ui.Ink;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// The start-up's painting: Old Dhaka across the Buriganga at dusk. What moves on it is in <see cref="RiverArt"/>.
/// </summary>
public static class LoadingArt
{
    private const float Width = 1280, Bank = 488, SunX = 934, SunY = 392;

    private static readonly Color Glow = Color.Hex(0xFFE9A8);
    private static readonly Color Lamp = Color.Hex(0xFFD566);
    private static readonly Color Far = Color.Hex(0xC65A82), Middle = Color.Hex(0x7A3A7E), Near = Color.Hex(0x34215A);

    public static readonly TextStyle Logo = Theme.Text.Hero with { Size = 132, Color = Marigold, OutlineWidth = 8, Drop = 9 };

    public static readonly Picture Dusk = new VectorPicture(Width, 720, pen =>
    {
        Heavens(pen);
        City(pen);
        River(pen);
    });

    private static void Heavens(Pen pen)
    {
        var dice = new Random(5);
        pen.Rect(0, 0, Width, Bank, Ink.Down(
            Color.Hex(0x141A4E), Color.Hex(0x35287A), Color.Hex(0x86369A), Color.Hex(0xE8567E), Color.Hex(0xFF9A4A), Lamp));
        for (var i = 0; i < 90; i++)
        {
            // Multiplying two random numbers crowds the stars towards the top: y averages 55 out
            // of 220. The alpha falls with y but stays above zero, about 0.04 for the lowest star.
            var y = dice.NextSingle() * dice.NextSingle() * 220;
            pen.Circle(dice.Next(1280), y, 0.6f + dice.NextSingle(), Cream.WithAlpha(0.85f - y / 270));
        }
        pen.Circle(SunX, SunY, 330, Ink.Radial(Glow.WithAlpha(0.75f), Marigold.WithAlpha(0.25f), Saffron.WithAlpha(0)))
            .Circle(SunX, SunY, 96, Glow.WithAlpha(0.28f))
            .Circle(SunX, SunY, 76, Ink.Down(Color.Hex(0xFFFBE6), Lamp));

        foreach (var (x, y, scale) in ((float, float, float)[])
            [(130, 262, 1.2f), (1130, 268, 1.1f), (470, 318, 0.8f), (800, 306, 0.7f)])
        {
            pen.At(x, y, cloud => cloud.Fill(
                "M-150 14Q-140 0-104 2Q-92-22-56-14Q-38-42 2-28Q36-40 54-12Q92-20 104 2Q140 0 156 14Z",
                Ink.Down(Color.Hex(0xB04A9C).WithAlpha(0.55f), Color.Hex(0xFFB07A).WithAlpha(0.9f))), scale: scale);
        }
        foreach (var (x, y, scale) in ((float, float, float)[])
            [(1040, 330, 1), (1066, 318, 0.8f), (1088, 338, 0.7f), (842, 346, 0.7f)])
            pen.At(x, y, bird => bird.Stroke("M-9-3Q-4-6 0 0Q4-6 9-3", Near, 1.8f), scale: scale);
    }

    private static void City(Pen pen)
    {
        // The rows go from the farthest to the nearest, each lower and darker than the last, with
        // a haze between the second and third. A litShare of 0 leaves the far row without windows,
        // since no random number is below 0.
        Blocks(pen, seed: 2, lowest: 50, tallest: 135, Far.WithAlpha(0.62f), litShare: 0);
        Blocks(pen, seed: 9, lowest: 34, tallest: 96, Middle, litShare: 0.16f);
        pen.Rect(0, Bank - 80, Width, 80, Ink.Down(Saffron.WithAlpha(0), Saffron.WithAlpha(0.3f)));
        Blocks(pen, seed: 4, lowest: 20, tallest: 52, Near, litShare: 0.42f);
        pen.At(212, Bank, Mosque).At(596, Bank, Palace).At(1150, Bank, Mosque, scale: 0.72f);
        // The remainder gives a lean between -6 and 6 degrees without a random draw: the palm at x
        // 40 leans by -5, the one at 790 by 4.
        foreach (var (x, scale) in ((float, float)[])
            [(40, 1.1f), (372, 0.9f), (404, 1.1f), (790, 1), (822, 0.8f), (1030, 0.9f), (1256, 1.15f)])
            pen.At(x, Bank, Palm, turn: x % 13 - 6, scale);
        pen.Rect(0, Bank - 5, Width, 6, Near.Darker(0.3f));
    }

    /// <summary>
    /// Fills the width with one row of buildings standing on Bank. A point 20 units in from the
    /// left wall is measured against SunX: within 85 units the roof keeps half its rolled height,
    /// from 170 it keeps all of it, and between them the share grows evenly. A roll of 120 gives 60
    /// right under the sun.
    /// </summary>
    private static void Blocks(Pen pen, int seed, int lowest, int tallest, Color color, float litShare)
    {
        var dice = new Random(seed);
        for (int x = -10, width; x < Width; x += width)
        {
            width = dice.Next(26, 58);
            // The roofs dip under the sun, so that it sets into the city and not behind a tower.
            var top = Bank - dice.Next(lowest, tallest) * Math.Clamp(MathF.Abs(x + 20 - SunX) / 170, 0.5f, 1);
            // The extra half unit of width overlaps the next building, so that no seam shows
            // between them.
            pen.Rect(x, top, width + 0.5f, Bank - top, color);
            if (dice.Next(2) == 0) pen.Rect(x + 5, top - 8, 10, 8, color, 2).Rect(x + 5, top - 3, 10, 3, color);
            if (dice.Next(3) == 0) pen.Line(x + width - 7, top, x + width - 7, top - dice.Next(10, 24), color, 1.3f);
            // A lit window takes a second random number for its brightness, so a change of
            // litShare also alters the buildings that follow it in the row.
            for (var y = top + 7; y < Bank - 12; y += 10)
            {
                for (var across = 5; across < width - 6; across += 8)
                    if (dice.NextSingle() < litShare)
                        pen.Rect(x + across, y, 3.5f, 5, Lamp.WithAlpha(0.5f + dice.NextSingle() / 2));
            }
        }
    }

    /// <summary>
    /// The origin is the middle of the foot, as it is for Palace and Palm, so City can stand each
    /// of them on Bank and scale it without lifting it off the ground.
    /// </summary>
    private static void Mosque(Pen pen)
    {
        pen.Rect(-78, -62, 156, 62, Near).Rect(-26, -76, 52, 20, Near);
        pen.At(0, -74, dome => Dome(dome, Near)).At(-52, -60, dome => Dome(dome, Near), scale: 0.62f)
            .At(52, -60, dome => Dome(dome, Near), scale: 0.62f);
        foreach (var x in (float[])[-98, 98])
        {
            pen.Rect(x - 6, -150, 12, 150, Near).Rect(x - 11, -104, 22, 6, Near, 2).Rect(x - 10, -150, 20, 5, Near, 2)
                .At(x, -148, dome => Dome(dome, Near), scale: 0.3f).At(x, -120, Arch, scale: 0.36f);
        }
        for (var x = -56; x <= 56; x += 28) pen.At(x, -14, Arch, scale: x == 0 ? 1.5f : 1.05f);
    }

    private static void Palace(Pen pen)
    {
        var (wall, trim) = (Color.Hex(0xD9557F), Color.Hex(0xFF9DB0));
        var lit = Ink.Down(wall, wall.Darker(0.42f));
        pen.Rect(-25, -112, 50, 40, wall.Darker(0.12f)).At(0, -110, dome => Dome(dome, wall.Darker(0.25f)), scale: 0.95f)
            .Rect(-29, -113, 58, 4, trim)
            .Rect(-150, -72, 300, 72, lit).Rect(-44, -86, 88, 86, lit)
            .Rect(-154, -74, 308, 4, trim).Rect(-48, -88, 96, 4, trim).Rect(-152, -38, 304, 3, trim.Darker(0.2f));
        foreach (var x in (float[])[-146, -100, -44, 44, 100, 146])
            pen.Rect(x - 3, -84, 6, 84, wall.Darker(0.1f)).At(x, -83, dome => Dome(dome, trim), scale: 0.16f);
        foreach (var x in (float[])[-132, -114, -86, -72, -58, 58, 72, 86, 114, 132])
            pen.At(x, -44, Arch, scale: 0.72f).At(x, -11, Arch, scale: 0.72f);
        foreach (var x in (float[])[-24, 0, 24]) pen.At(x, -42, Arch, scale: 1.25f).At(x * 0.6f, -92, Arch, scale: 0.5f);
        pen.Fill("M-30-38H30L54 0H-54Z", Ink.Down(trim, wall.Darker(0.2f)));
        // The treads keep to the sloping sides of the stairs: at step 6 they reach 50.4 to each
        // side at y -5.6, where the stairs reach about 50.5.
        for (var step = 1; step < 7; step++)
            pen.Rect(-30 - step * 3.4f, step * 5.4f - 38, 60 + step * 6.8f, 1.2f, wall.Darker(0.35f));
    }

    /// <summary>
    /// The origin is the middle of the base, and the spire ends 68 above it. Callers give a point
    /// slightly below the top of a wall, so that the two overlap without a gap.
    /// </summary>
    private static void Dome(Pen pen, Color color) =>
        pen.Fill("M-28 0C-40-26-14-38 0-52C14-38 40-26 28 0Z", color).Line(0, -50, 0, -68, color, 2.5f)
            .Circle(0, -59, 3.4f, color);

    private static void Arch(Pen pen) => pen.Fill("M-6 0V-16Q-6-22 0-26Q6-22 6-16V0Z", Ink.Down(Glow, Marigold));

    private static void Palm(Pen pen)
    {
        var color = Near.Darker(0.3f);
        pen.Stroke("M0 0Q6-44 2-88", color, 4);
        foreach (var turn in (float[])[-118, -80, -42, -4, 36, 76, 116])
        {
            // Mirrors the frond so that its tip bends to the side it is turned to. A turn of 0
            // would give a sign of 0 and flatten the frond to a line, which is why the middle one
            // has -4.
            var bend = MathF.Sign(turn);
            pen.At(2, -88, frond => frond.Fill($"M0 0Q{-13 * bend} -22 {9 * bend} -38Q0-20 0 0Z", color), turn);
        }
    }

    private static void River(Pen pen)
    {
        pen.Rect(
            0, Bank, Width, 720 - Bank, Ink.Down(Color.Hex(0xF58A58), Color.Hex(0xA8447F), Color.Hex(0x472C78), Night, Night));

        // The city upside down, in strips that each slide a little.
        var dice = new Random(3);
        using (var mirror = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo((int)Width, 220)))
        {
            // The later call acts on a point first: y loses Bank, and is then flipped and
            // squashed. The waterline lands on 0 and a roof 100 above it on 72. The minarets,
            // about 168 high with their spires, end near 121, inside the surface's 220 rows.
            mirror.Canvas.Scale(1, -0.72f, 0, 0);
            mirror.Canvas.Translate(0, -Bank);
            City(new Pen(mirror.Canvas));
            // The image and its surface are released at the end of this block, so the strips have
            // to be drawn inside it.
            using var image = mirror.Snapshot();
            var reflection = new BitmapPicture(image);
            for (var y = 0; y < 140; y += 4)
            {
                // The slide grows from at most 1.5 at the waterline to about 15 in the last strip,
                // so the reflection breaks up towards the viewer.
                var (down, slide) = (y, (dice.NextSingle() - 0.5f) * (3 + y * 0.2f));
                pen.Opacity = 0.62f * (1 - y / 140f);
                // The reflection stays at Bank while the clip moves down, so each strip shows its
                // own part of it. A strip is 3.4 high in steps of 4, and plain water shows through
                // the gaps.
                pen.Within($"M0 {Bank + down}H{Width}v3.4H0Z", strip => strip.Picture(reflection, slide, Bank, Width, 220));
            }
            // The pen keeps its opacity, so without this the glints below would be almost
            // invisible.
            pen.Opacity = 1;
        }

        // The sun's streaks widen and fade towards the viewer. The last, at y 166, still has an
        // alpha of about 0.04, so the range must end before 175.
        for (var y = 22; y < 170; y += 6)
        {
            var half = dice.Next(24, 56) + y * 0.3f;
            pen.Oval(SunX + dice.Next(-16, 16), Bank + y, half, 1.7f, Glow.WithAlpha(0.85f * (1 - y / 175f)));
        }
        for (var i = 0; i < 70; i++)
        {
            var y = dice.Next(20, 220);
            pen.Oval(
                dice.Next(1280), Bank + y, 10 + y * 0.2f + dice.Next(16), 1, Color.Hex(0xFFB59A).WithAlpha(0.26f - y / 1100f));
        }
    }
}
