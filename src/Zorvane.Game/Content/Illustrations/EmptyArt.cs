using static Halvorn.Zorvane.Content.Theme.Colors;
using Ink = Zorvane.Engine.Ui.Ink;

namespace Halvorn.Zorvane.Content;

/// <summary>Small scenes in a round window of sky, for lists that have nothing in them yet.</summary>
public static class EmptyArt
{
    private const float Width = 320, Height = 220, Middle = 160, Radius = 100;
    private static readonly Color Shadow = Night.WithAlpha(0.4f);
    private static readonly string Window = Icons.Disc(Middle, 104, Radius);

    /// <summary>A letterbox in a lane at dusk, with a letter on its way down to it.</summary>
    public static readonly Picture Letterbox = Scene([Violet, Pink.Darker(0.15f), Saffron], seed: 4, pen =>
    {
        pen.Oval(160, 200, 56, 8, Shadow)
            .Sticker(Icons.Box(130, 92, 60, 106, 8), Vermilion).Sticker("M126 98Q160 46 194 98Z", Vermilion.Darker(0.15f))
            .Rect(126, 94, 68, 9, Vermilion.Darker(0.3f), 3).Rect(143, 114, 34, 7, Theme.Colors.Ink, 3)
            .Rect(146, 134, 28, 18, Cream, 3).Ring(160, 143, 5, Vermilion, 2.5f).Rect(124, 190, 72, 12, Night, 3)
            .Stroke("M206 98q14-10 10-26M226 110q16-8 14-24", Cream.WithAlpha(0.55f), 2.5f)
            .Place(Icons.Envelope, 236, 62, 50, turn: 16);
        Sparkles(pen, Cream);
    });

    /// <summary>Tomorrow's page on the calendar, the day's list beside it and the sun coming up over the roofs.</summary>
    public static readonly Picture Tomorrow = Scene([Indigo, Violet, Pink], seed: 9, pen =>
    {
        pen.Circle(176, 62, 46, Ink.Radial(Marigold, Marigold.WithAlpha(0))).Circle(176, 62, 24, Cream.WithAlpha(0.9f));
        pen.Oval(160, 204, 86, 8, Shadow).Place(Icons.Calendar, 128, 150, 96, turn: -8).Place(Icons.Scroll, 206, 158, 84, turn: 10);
        Sparkles(pen, Marigold.Lighter(0.4f));
    });

    /// <summary>A map, a path across the hills to a cross, and the chest that waits at the end of it.</summary>
    public static readonly Picture Hunt = Scene([DeepTeal.Darker(0.3f), Teal.Darker(0.2f), Theme.Colors.Leaf.Darker(0.1f)],
        seed: 2, pen =>
        {
            pen.Within(Window, hills => hills.Fill("M40 196Q120 150 200 176T300 168V230H40Z", Theme.Colors.Leaf.Darker(0.35f)))
                .Stroke("M92 184Q130 150 170 170T226 150", Cream.WithAlpha(0.8f), 3)
                .Stroke("M218 138 234 154M234 138 218 154", Vermilion, 6)
                .Place(Icons.Map, 104, 160, 74, turn: -10).Place(ProgressionArt.OpenChest, 236, 178, 64);
            Sparkles(pen, Marigold);
        });

    private static Picture Scene(Color[] sky, int seed, Action<Pen> draw) => new VectorPicture(Width, Height, pen =>
    {
        pen.Fill(Window, Ink.Down(sky)).Within(Window, inside =>
        {
            inside.Opacity = 0.7f;
            Ornaments.Skyline(inside, Width, 196, 70, Night.WithAlpha(0.6f), seed);
            inside.Opacity = 1;
            inside.Rect(0, 196, Width, 30, Night.WithAlpha(0.5f));
        }).Ring(Middle, 104, Radius, Cream.WithAlpha(0.15f), 3);
        draw(pen);
    });

    private static void Sparkles(Pen pen, Color color)
    {
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(62, 40, 9), (266, 128, 7), (84, 120, 6)])
            pen.Fill(Icons.StarPath(x, y, size, points: 4, waist: 0.3f), color);
    }
}
