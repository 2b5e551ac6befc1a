using Zorvane.Server.Pictures;

namespace Zorvane.Server.Sandbox;

/// <summary>The sandbox services' own marks and the outcome signs of their pages, drawn from paths when asked for.</summary>
internal static class SandboxMarks
{
    public const string Wallet = "wallet", Card = "card", Operator = "operator", Shop = "shop";
    public const string Done = "done", NotDone = "not-done";

    private const string Tile =
        "M22 2h56a20 20 0 0 1 20 20v56a20 20 0 0 1 -20 20h-56a20 20 0 0 1 -20 -20v-56a20 20 0 0 1 20 -20z";
    private const string Disc = "M50 4a46 46 0 1 0 0.01 0z";

    private static readonly Dictionary<string, (int Size, List<Shape> Shapes)> Drawings = new()
    {
        // A phone with a coin coming out of it.
        [Wallet] = (48, [
            new("#FFFFFF", Tile),
            new("#0F7B6C", "M30 14h30a8 8 0 0 1 8 8v56a8 8 0 0 1 -8 8h-30a8 8 0 0 1 -8 -8v-56a8 8 0 0 1 8 -8z"),
            new("#D9F2EC", "M29 24h32v44h-32z"),
            new("#0F7B6C", "M41 74h8v5h-8z"),
            new("#FFFFFF", "M72 50a19 19 0 1 0 0.01 0z"),
            new("#F6A821", "M72 54a15 15 0 1 0 0.01 0z"),
            new("#FFF4DC", "M66 64h12v4h-12zM70 60h4v12h-4z"),
        ]),
        // A card with its stripe and chip.
        [Card] = (48, [
            new("#FFFFFF", Tile),
            new("#3446A8", "M16 26h68a8 8 0 0 1 8 8v34a8 8 0 0 1 -8 8h-68a8 8 0 0 1 -8 -8v-34a8 8 0 0 1 8 -8z"),
            new("#1C2560", "M8 36h84v10h-84z"),
            new("#F6A821", "M18 54h18v13h-18z"),
            new("#9AA8EA", "M44 60h34v5h-34z"),
        ]),
        // A mast that sends waves both ways.
        [Operator] = (48, [
            new("#FFFFFF", Tile),
            new("#B83A12", "M50 30a8 8 0 1 0 0.01 0z"),
            new("#B83A12", "M47 42h6l12 44h-7l-8 -26l-8 26h-7z"),
            new("#B83A12", "M28 20l6 5a20 20 0 0 0 0 26l-6 5a28 28 0 0 1 0 -36z"),
            new("#B83A12", "M72 20l-6 5a20 20 0 0 1 0 26l6 5a28 28 0 0 0 0 -36z"),
            new("#E8906F", "M18 12l6 5a32 32 0 0 0 0 42l-6 5a40 40 0 0 1 0 -52z"),
            new("#E8906F", "M82 12l-6 5a32 32 0 0 1 0 42l6 5a40 40 0 0 0 0 -52z"),
        ]),
        // A flower of the rickshaw painters.
        [Shop] = (48, [
            new("#FFFFFF", Tile),
            new("#0C4658", "M22 8h56a14 14 0 0 1 14 14v56a14 14 0 0 1 -14 14h-56a14 14 0 0 1 -14 -14v-56a14 14 0 0 1 14 -14z"),
            new("#F0478F", "M34 22a12 12 0 1 0 0.01 0zM66 22a12 12 0 1 0 0.01 0z"),
            new("#F0478F", "M66 54a12 12 0 1 0 0.01 0zM34 54a12 12 0 1 0 0.01 0z"),
            new("#FFB81F", "M50 14a14 14 0 1 0 0.01 0zM72 36a14 14 0 1 0 0.01 0z"),
            new("#FFB81F", "M50 58a14 14 0 1 0 0.01 0zM28 36a14 14 0 1 0 0.01 0z"),
            new("#FFF4DC", "M50 40a10 10 0 1 0 0.01 0z"),
        ]),
        [Done] = (72, [new("#2B9A44", Disc), new("#FFFFFF", "M27 50l8 -8l10 10l21 -21l8 8l-29 29z")]),
        [NotDone] = (72, [
            new("#6B7389", Disc),
            new("#FFFFFF", "M32 40l8 -8l10 10l10 -10l8 8l-10 10l10 10l-8 8l-10 -10l-10 10l-8 -8l10 -10z"),
        ]),
    };

    /// <summary>The height of a mark that stands in a line of text.</summary>
    public const int SmallSize = 28;

    public static void Map(RouteTable routes)
    {
        routes.Sandbox.Get("marks/{name}.png", call => Draw(call.Path.Text("name"), isSmall: false));
        routes.Sandbox.Get("marks/small/{name}.png", call => Draw(call.Path.Text("name"), isSmall: true));
    }

    /// <summary>The picture's address on the sandbox's own pages, and its size in pixels.</summary>
    public static (string Address, int Size) Of(string name, bool isSmall = false) => isSmall
        ? ($"/marks/small/{name}.png", SmallSize)
        : ($"/marks/{name}.png", Drawings[name].Size);

    private static Reply Draw(string name, bool isSmall)
    {
        if (!Drawings.TryGetValue(name, out var drawing)) throw Fields.Wrong("name");
        var size = isSmall ? SmallSize : drawing.Size;
        using var sketch = new Sketch(size, size);
        sketch.Clear();
        sketch.Draw(drawing.Shapes, size / 2f, size / 2f, size);
        return sketch.ToReply();
    }
}
