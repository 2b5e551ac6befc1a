/*
 * Draws the decorative pictures behind and around windows, and offers Bloom and Skyline for other
 * drawings to reuse. Bloom paints a flower about the origin, so callers place, turn and scale it
 * through Pen.At. Skyline builds a row of houses from a seed, so that the same arguments give the
 * same town on each drawing.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;
using Ink = Zorvane.Engine.Ui.Ink;

namespace Halvorn.Zorvane.Content;

/// <summary>The painted flowers, garlands and skylines that windows are dressed in.</summary>
public static class Ornaments
{
    public static readonly Picture Backdrop = new VectorPicture(1280, 720, pen =>
    {
        pen.Rect(0, 0, 1280, 720, Ink.Down(Night, Indigo.Darker(0.15f), DeepTeal));
        // Applies to the flowers only. It must go back to 1 before the skylines, which carry their
        // own transparency and would all but vanish.
        pen.Opacity = 0.05f;
        for (var row = 0; row < 6; row++)
            for (var column = 0; column < 11; column++)
                pen.At(column * 128 + row % 2 * 64, 110 + row * 104, bloom => Bloom(bloom, Cream, Cream, Night), row * 22, 0.55f);
        pen.Opacity = 1;
        Skyline(pen, 1280, 720, 170, Night.WithAlpha(0.4f), seed: 3);
        Skyline(pen, 1280, 720, 100, Theme.Colors.Ink.WithAlpha(0.7f), seed: 8);
    });

    public static readonly Picture Flower = Icons.Icon(pen => pen.At(50, 50, bloom => Bloom(bloom, Pink, Marigold, Cream)));

    /// <summary>A flower between sprays of leaves, to stand over or under a title.</summary>
    public static readonly Picture Spray = new VectorPicture(260, 44, pen =>
    {
        // One side is drawn and then turned half round the centre. The flower, of radius 48 * 0.44
        // or about 21, covers the inner ends of the stems, which start at 20.
        foreach (var turn in (float[])[0, 180])
            pen.At(130, 22, side =>
            {
                side.Stroke("M20 0H122", Marigold, 2).Circle(124, 0, 3.5f, Marigold);
                for (var leaf = 0; leaf < 3; leaf++)
                    side.At(26 + leaf * 28, 0, pair => pair.Fill(Leaves, leaf == 1 ? Teal : Leaf), scale: 1 - leaf * 0.2f);
            }, turn);
        pen.At(130, 22, bloom => Bloom(bloom, Pink, Marigold, Cream), scale: 0.44f);
    });

    /// <summary>A soft burst of light to stand behind a reward or a figure. Tint it.</summary>
    public static readonly Picture Rays = new VectorPicture(200, 200, pen => pen
        .Circle(100, 100, 80, Ink.Radial(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)))
        .Around(100, 100, 14, ray =>
            ray.Fill("M0 0-11-99H11Z", Ink.Down(Color.White.WithAlpha(0), Color.White.WithAlpha(0.45f)))));

    public static readonly Picture Spinner = Icons.Icon(pen =>
    {
        for (var petal = 0; petal < 10; petal++)
        {
            // Dividing by 9 gives the last of the ten petals the full colour, and the float keeps
            // the steps from rounding to 0.
            var color = Color.Lerp(Pink.WithAlpha(0.2f), Marigold, petal / 9f);
            pen.At(50, 50, turned => turned.Fill("M0-18Q-14-36 0-48 14-36 0-18Z", color), petal * 36);
        }
        pen.Circle(50, 50, 9, Cream);
    });

    /// <summary>The scalloped edge of a rickshaw's hood, long enough for any window.</summary>
    public static readonly Picture Garland = new VectorPicture(2560, 14, pen =>
    {
        Color[] colors = [Vermilion, Marigold, Teal, Pink, Leaf, Cream];
        // 128 scallops of 20 fill the width of 2560. The bar painted after them covers their upper
        // ends.
        for (var i = 0; i < 128; i++) pen.Fill($"M{i * 20} 2a10 11 0 0 0 20 0Z", colors[i % colors.Length]);
        pen.Rect(0, 0, 2560, 3, Marigold);
    });

    private const string Leaves = "M0 0Q4-17 24-16 20-1 0 0ZM0 0Q4 17 24 16 20 1 0 0Z";

    /// <summary>A flower of radius 48 round the origin.</summary>
    public static void Bloom(Pen pen, Color outer, Color inner, Color heart) => pen
        .Around(0, 0, 8, petal => petal.Fill("M0-14Q-22-34 0-48 22-34 0-14Z", outer))
        .Around(0, 0, 8, petal => petal.Fill("M0-6Q-13-20 0-31 13-20 0-6Z", inner), turn: 22.5f)
        .Circle(0, 0, 9, heart);

    /// <summary>Roofs, water tanks, domes and minarets in one colour, standing on a line.</summary>
    public static void Skyline(Pen pen, float width, float ground, float tallest, Color color, int seed)
    {
        // Each house takes its width, height and roof from this one sequence, so an added or moved
        // call to chance changes the towns of all seeds.
        var (chance, path) = (new Random(seed), new System.Text.StringBuilder());
        // The first wall stands off the left edge. The last house may run past the right one, by
        // up to 82 for a whole width, as only its start is checked.
        for (var x = -10; x < width;)
        {
            // Walls reach from 35 to 100 per cent of tallest: with ground 720 and tallest 170 the
            // top lies between about 550 and 660. Roofs come on top of that, up to 54 for a
            // minaret.
            var (wide, top) = (chance.Next(38, 84), (int)(ground - tallest * (0.35f + chance.NextSingle() * 0.65f)));
            path.Append($"M{x} {ground}V{top}h{wide}V{ground}Z").Append(chance.Next(5) switch
            {
                0 => $"M{x + 6} {top}q-4-22 {wide / 2 - 6}-32q{wide / 2 - 2} 10 {wide / 2 - 6} 32Z",
                1 => $"M{x + 8} {top}v-36h-3l8-18l8 18h-3v36Z",
                2 or 3 => $"M{x + 10} {top}v-13q9-6 18 0v13Z",
                _ => "",
            });
            x += wide;
        }
        // One fill for the whole row keeps a see-through colour even across neighbouring houses.
        pen.Fill(path.ToString(), color);
    }
}
