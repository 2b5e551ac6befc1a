namespace Zorvane.Server.Pictures;

/// <summary>Faces and prizes. The game crops a picture instead of scaling it, so each has exactly the size shown.</summary>
internal static class PictureEndpoints
{
    private const int PrizeWidth = 155;
    private const int PrizeHeight = 179;

    private static readonly Art Drawings = ContentFile.Read<Art>("drawings.json");

    public static void Map(RouteTable routes)
    {
        routes.Site.Get("pictures/avatar/{size}/{seed}.png", call => Avatar(call.Path.Text("seed"), call.Path.Int("size")));
        routes.Site.Get("pictures/prize/{emblem}.png", call => Prize(call.Path.Text("emblem")));
    }

    /// <summary>The address of a face 48, 96 or 128 pixels square. The same seed always gives the same face.</summary>
    public static string AvatarAddress(Call call, string seed, int size) =>
        $"{call.BackendOrigin}pictures/avatar/{size}/{Uri.EscapeDataString(seed)}.png";

    /// <summary>The address of a 155 by 179 picture of an emblem of drawings.json: "coins", "gems", "taka" or "trophy".</summary>
    public static string PrizeAddress(Call call, string emblem) => $"{call.BackendOrigin}pictures/prize/{emblem}.png";

    public static List<Shape> Emblem(string name) => Drawings.Emblems.GetValueOrDefault(name) ?? throw Fields.Wrong("emblem");

    public static Reply Avatar(string seed, int size)
    {
        if (size is not (48 or 96 or 128)) throw Fields.Wrong("size");

        var dice = Convert.FromHexString(Secrets.Hash(seed));
        T Pick<T>(List<T> choices, int die) => choices[dice[die] % choices.Count];
        var colours = new Dictionary<string, string> { ["skin"] = Pick(Drawings.Skins, 0), ["cloth"] = Pick(Drawings.Cloths, 1) };
        var hair = Pick(Drawings.Hairstyles, 2);

        using var sketch = new Sketch(size, size);
        var middle = size / 2f;
        sketch.Burst(Pick(Drawings.Grounds, 3), middle, middle);
        var shapes = hair.Behind.Concat(Drawings.Face).Concat(hair.InFront)
            .Select(shape => shape with { Fill = colours.GetValueOrDefault(shape.Fill, shape.Fill) });
        sketch.Draw(shapes, middle, middle, size);
        return sketch.ToReply();
    }

    private static Reply Prize(string emblem)
    {
        using var sketch = new Sketch(PrizeWidth, PrizeHeight);
        sketch.Burst(Drawings.Grounds[0], PrizeWidth / 2f, PrizeHeight / 2f);
        sketch.Scallop("#F6A821", PrizeWidth / 20f);
        sketch.Draw(Emblem(emblem), PrizeWidth / 2f, PrizeHeight / 2f, 128);
        return sketch.ToReply();
    }

    private sealed record Hairstyle(List<Shape> Behind, List<Shape> InFront);

    private sealed record Art(
        List<string> Grounds, List<string> Skins, List<string> Cloths,
        List<Shape> Face, List<Hairstyle> Hairstyles, Dictionary<string, List<Shape>> Emblems);
}
