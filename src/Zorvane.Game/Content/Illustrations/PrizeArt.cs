using static Halvorn.Zorvane.Content.Theme.Colors;

namespace Halvorn.Zorvane.Content;

/// <summary>The decorations of reward and contest windows, and the strokes that their illustrations share.</summary>
public static class PrizeArt
{
    /// <summary>Gold, silver and bronze rosettes, blank for a number to stand on.</summary>
    public static readonly IReadOnlyList<Picture> Medals = [Rosette(Marigold), Rosette(Mist), Rosette(Color.Hex(0xC9683A))];

    public static readonly Picture Roofs = new VectorPicture(1280, 130, pen =>
    {
        Ornaments.Skyline(pen, 1280, 130, 76, Night.WithAlpha(0.22f), seed: 5);
        Ornaments.Skyline(pen, 1280, 130, 40, Night.WithAlpha(0.3f), seed: 11);
    });

    /// <summary>Draws any picture at a height, centred on a point and turned about it.</summary>
    public static Pen Place(this Pen pen, Picture picture, float x, float y, float height, float turn = 0)
    {
        var width = height * picture.Size.X / picture.Size.Y;
        return pen.At(x, y, at =>
        {
            if (picture is not VectorPicture vectors) at.Picture(picture, -width / 2, -height / 2, width, height);
            else at.At(-width / 2, -height / 2, vectors.Trace, scale: height / picture.Size.Y);
        }, turn);
    }

    /// <summary>Scraps of coloured paper over an area that begins at the origin.</summary>
    public static Pen Confetti(this Pen pen, int width, int height, int count, int seed)
    {
        var chance = new Random(seed);
        Color[] colors = [Marigold, Pink, Sky, Leaf, Cream];
        for (var i = 0; i < count; i++)
        {
            var color = colors[i % colors.Length];
            pen.At(chance.Next(8, width - 8), chance.Next(8, height - 8),
                at => at.Rect(-4, -2, 8, 4, color, 1), chance.Next(180));
        }
        return pen;
    }

    private static Picture Rosette(Color metal) => Icons.Icon(pen => pen
        .Sticker(Icons.StarPath(50, 50, 45, points: 12, waist: 0.84f), metal).Circle(50, 50, 30, metal.Darker(0.35f)));
}
