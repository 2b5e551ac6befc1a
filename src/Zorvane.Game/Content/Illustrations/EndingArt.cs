using static Halvorn.Zorvane.Content.Theme.Colors;
using Ink = Zorvane.Engine.Ui.Ink;

namespace Halvorn.Zorvane.Content;

/// <summary>The two nights a match can end in: fireworks over the roofs for the winners, rain and a low moon for the rest.</summary>
public static class EndingArt
{
    private const float Width = 1280, Height = 720;
    private const string Leaf = "M0 0Q-8-11 0-24Q8-11 0 0Z";

    /// <summary>The city celebrating, behind a won result.</summary>
    public static readonly Picture VictoryNight = new VectorPicture(Width, Height, pen =>
    {
        pen.Rect(0, 0, Width, Height, Ink.Down(Night, Indigo, Violet.Darker(0.25f)))
            .Around(640, 96, 20, ray => ray.Fill("M0 0-46-900H46Z", Marigold.WithAlpha(0.06f)))
            .Circle(640, 96, 340, Ink.Radial(Marigold.WithAlpha(0.3f), Marigold.WithAlpha(0)));
        foreach (var (x, y, reach, color) in (ReadOnlySpan<(float, float, float, Color)>)
            [(130, 104, 68, Pink), (1150, 100, 72, Sky), (282, 372, 52, Theme.Colors.Leaf), (1000, 388, 58, Marigold),
             (70, 486, 40, Cream), (1214, 520, 46, Pink)])
            Firework(pen, x, y, reach, color);
        pen.Confetti((int)Width, 600, 110, seed: 7);
        Ornaments.Skyline(pen, Width, Height, 150, Night, seed: 4);
        Windows(pen, Marigold.WithAlpha(0.75f), count: 70, seed: 5);
        pen.Place(Ornaments.Garland, Width, 7, 14);
    });

    /// <summary>The same roofs under rain, behind a lost result.</summary>
    public static readonly Picture DefeatNight = new VectorPicture(Width, Height, pen =>
    {
        pen.Rect(0, 0, Width, Height, Ink.Down(Theme.Colors.Ink, Night, DeepTeal.Darker(0.5f)))
            .Circle(1060, 128, 170, Ink.Radial(Mist.WithAlpha(0.16f), Mist.WithAlpha(0)))
            .Fill("M1049 75.1A54 54 0 1 0 1109.6 149.2A48 48 0 0 1 1049 75.1Z", Cream.WithAlpha(0.8f));
        foreach (var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)[(1010, 170, 1), (250, 120, 1.3f), (640, 70, 0.8f)])
            pen.At(x, y, cloud => cloud.Fill(Icons.Disc(-40, 8, 28) + Icons.Disc(0, -6, 36) + Icons.Disc(42, 6, 26)
                + Icons.Box(-70, 4, 138, 30, 15), Indigo.WithAlpha(0.6f)), scale: scale);
        var chance = new Random(12);
        for (var drop = 0; drop < 170; drop++)
        {
            var (x, y) = (chance.Next(-40, (int)Width), chance.Next(0, (int)Height));
            pen.Line(x, y, x - 7, y + 26, Mist.WithAlpha(0.13f), 1.6f);
        }
        Ornaments.Skyline(pen, Width, Height, 170, Theme.Colors.Ink.WithAlpha(0.92f), seed: 6);
        Windows(pen, Mist.WithAlpha(0.18f), count: 14, seed: 8);
    });

    /// <summary>A gold rosette in a laurel wreath, the cup in its heart and ribbons under it.</summary>
    public static readonly Picture WinnersBadge = new VectorPicture(140, 140, pen =>
    {
        pen.Sticker("M60 96 42 134 56 126 64 138 74 100Z", Vermilion).Sticker("M80 96 98 134 84 126 76 138 66 100Z", Teal);
        Wreath(pen, Theme.Colors.Leaf, Teal, leaves: 8);
        pen.Sticker(Icons.StarPath(70, 64, 40, points: 12, waist: 0.84f), Marigold).Circle(70, 64, 28, Saffron.Darker(0.2f))
            .Place(Icons.Trophy, 70, 63, 46);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(18, 22, 11), (124, 30, 9), (122, 104, 7)])
            pen.Fill(Icons.StarPath(x, y, size, points: 4, waist: 0.3f), Cream);
    });

    /// <summary>A cracked shield with the skull on it, and what is left of the wreath.</summary>
    public static readonly Picture FallenBadge = new VectorPicture(140, 140, pen =>
    {
        var (leaf, dark) = (Mist.Darker(0.35f), Indigo.Lighter(0.15f));
        Wreath(pen, leaf, dark, leaves: 4);
        pen.At(30, 128, fallen => fallen.Fill(Leaf, leaf), 100).At(112, 132, fallen => fallen.Fill(Leaf, dark), -120)
            .Sticker("M70 14Q88 26 108 26 112 84 70 108 28 84 32 26 52 26 70 14Z", Indigo.Lighter(0.25f))
            .Fill("M70 25Q83 34 98 35 99 78 70 96Z", Indigo.Lighter(0.1f))
            .Place(Icons.Skull, 70, 60, 46).Stroke("M70 14 64 34 74 46 66 62", Theme.Colors.Ink, 3.5f);
    });

    /// <summary>A flower between drooping leaves, washed out: the winners' spray after the rain.</summary>
    public static readonly Picture Wilted = new VectorPicture(260, 44, pen =>
    {
        var colour = Mist.WithAlpha(0.45f);
        pen.Stroke("M30 18H230", colour, 2).Circle(30, 18, 3, colour).Circle(230, 18, 3, colour);
        foreach (var (x, turn) in (ReadOnlySpan<(float, float)>)[(80, 150), (104, 200), (156, -200), (180, -150)])
            pen.At(x, 18, leaf => leaf.Fill(Leaf, colour), turn, 0.8f);
        pen.At(130, 22, bloom => Ornaments.Bloom(bloom, Mist.Darker(0.3f), Mist.Darker(0.5f), Indigo), scale: 0.36f);
    });

    private static void Firework(Pen pen, float x, float y, float reach, Color color)
    {
        pen.Circle(x, y, reach * 1.3f, Ink.Radial(color.WithAlpha(0.22f), color.WithAlpha(0)))
            .Around(x, y, 12, spark => spark.Line(0, -reach * 0.34f, 0, -reach, color, 3).Circle(0, -reach - 5, 3, Cream))
            .Around(x, y, 12, spark => spark.Line(0, -reach * 0.2f, 0, -reach * 0.55f, color.Lighter(0.4f), 2), turn: 15)
            .Circle(x, y, 5, Cream);
    }

    private static void Windows(Pen pen, Color lit, int count, int seed)
    {
        // The lowest roof stands 52 over the ground, so windows below that line are always on a wall.
        var chance = new Random(seed);
        for (var i = 0; i < count; i++) pen.Rect(chance.Next(0, (int)Width - 8), chance.Next(672, 706), 7, 9, lit, 1.5f);
    }

    /// <summary>Two branches that rise from the foot of a circle, each of so many leaves.</summary>
    private static void Wreath(Pen pen, Color light, Color dark, int leaves)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            for (var i = 0; i < leaves; i++)
            {
                // From the foot upwards, each leaf along the circle and leaning a little outwards.
                var degrees = 28 + i * 17;
                var (x, y) = (70 + side * 58 * MathF.Sin(degrees * MathF.PI / 180), 66 + 58 * MathF.Cos(degrees * MathF.PI / 180));
                pen.At(x, y, at => at.Fill(Leaf, i % 2 == 0 ? light : dark), side * (105 - degrees));
            }
    }
}
