/*
 * Holds the sponsor campaign that is read from campaign.json and draws a sponsor's poster at the
 * size of a slot, taking each position and measure from that size so that one layout suits slots
 * of different shapes.
 */
namespace Zorvane.Server.Sponsorship;

/// <summary>The content of campaign.json. The campaign renews itself every <paramref name="Days"/> days.</summary>
internal sealed record Campaign(int Id, string Name, int Days, List<Sponsor> Sponsors, Dictionary<string, PosterSize> Slots)
{
    public static readonly Campaign Current = ContentFile.Read<Campaign>("campaign.json");
}

internal sealed record PosterSize(int Width, int Height);

internal sealed record Sponsor(string Name, string Slogan, string Emblem, string Ground)
{
    private const string Cream = "#FFF6E0";
    private const string Marigold = "#F6A821";

    /// <summary>The emblem stands beside the words on a wide poster, and above them on any other.</summary>
    public Reply Poster(PosterSize size)
    {
        var (width, height) = size;
        var isWide = width > height;
        // A hundredth of the shorter side. A poster of 400 by 200 has a unit of 2, which puts its
        // emblem at (88, 100) with a radius of 66.
        var unit = Math.Min(width, height) / 100f;
        var (x, y, radius) = isWide ? (width * 0.22f, height * 0.5f, 33 * unit) : (width * 0.5f, height * 0.37f, 27 * unit);
        var (textX, baseline, room) = isWide
            ? (width * 0.69f, height * 0.52f, width * 0.54f)
            : (x, height * 0.79f, width * 0.88f);

        using var sketch = new Sketch(width, height);
        sketch.Burst(Ground, x, y);
        sketch.Scallop(Marigold, 4 * unit);
        // Drawn before the smaller cream disc, which covers all but a rim 2 units wide.
        sketch.Disc(Marigold, x, y, radius + 2 * unit);
        sketch.Disc(Cream, x, y, radius);
        sketch.Draw(PictureEndpoints.Emblem(Emblem), x, y, radius * 1.5f);
        sketch.Write(Name, Cream, textX, baseline, (isWide ? 22 : 14) * unit, room);
        sketch.Write(Slogan, "#FFD968", textX, baseline + (isWide ? 14 : 10) * unit, 7 * unit, room);
        return sketch.ToReply();
    }
}
