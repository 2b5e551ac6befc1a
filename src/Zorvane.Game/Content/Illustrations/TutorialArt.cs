using static Halvorn.Zorvane.Content.Theme.Colors;
using Ink = Zorvane.Engine.Ui.Ink;

namespace Halvorn.Zorvane.Content;

/// <summary>The five pictures of the first-run guide, each with the keys that it teaches.</summary>
public static class TutorialArt
{
    private const float Width = 300, Height = 240;
    private static readonly TextStyle KeyText = Theme.Text.Strong with { Color = Night, Size = 16 };
    private static readonly Color Shadow = Night.WithAlpha(0.4f), Ground = Color.Hex(0x2E6B4F), Road = Color.Hex(0x5A5F73);

    /// <summary>A parachute over the city, and the pin where it lands.</summary>
    public static readonly Picture Drop = Scene(pen =>
    {
        pen.Rect(0, 150, Width, 90, Ground).Rect(0, 182, Width, 16, Road);
        Ornaments.Skyline(pen, Width, 170, 46, Indigo.WithAlpha(0.8f), seed: 3);
        pen.Stroke("M150 64 C150 110 196 128 206 176", Cream.WithAlpha(0.6f), 3)
            .Place(ModelPictures.Parachute(0), 150, 66, 96).Place(ModelPictures.Fighter(0), 150, 122, 64)
            .Sticker("M206 188c-12-16-18-26-18-34a18 18 0 0 1 36 0c0 8-6 18-18 34z", Vermilion).Circle(206, 154, 6, Cream);
        Keys(pen, 40, ["W", "A", "S", "D"]);
    });

    /// <summary>A fighter on the run, with the four walking keys.</summary>
    public static readonly Picture Move = Scene(pen =>
    {
        pen.Rect(0, 160, Width, 80, Ground).Oval(150, 196, 54, 9, Shadow);
        foreach (var (x, y, turn) in new[] { (96f, 126f, -90f), (204f, 126f, 90f), (150f, 66f, 0f) })
            pen.At(x, y, arrow => arrow.Sticker("M0-18 16 4H6V18H-6V4H-16Z", Marigold), turn);
        pen.Place(ModelPictures.Fighter(1), 150, 140, 118);
        Keys(pen, 40, ["W", "A", "S", "D"]);
    });

    /// <summary>The pointer on a target, the mouse held and a shot on its way.</summary>
    public static readonly Picture Aim = Scene(pen =>
    {
        pen.Rect(0, 160, Width, 80, Ground).Oval(92, 196, 44, 8, Shadow).Place(ModelPictures.Fighter(2), 92, 142, 110)
            .Line(118, 128, 214, 102, Marigold, 4).Ring(228, 98, 30, Vermilion, 6).Ring(228, 98, 12, Vermilion, 5)
            .Line(228, 58, 228, 76, Cream, 4).Line(228, 120, 228, 138, Cream, 4).Line(188, 98, 206, 98, Cream, 4)
            .Line(250, 98, 268, 98, Cream, 4);
        pen.At(256, 168, mouse => mouse
            .Sticker(Icons.Box(-18, -26, 36, 52, 17), Mist).Sticker("M-18-4V-9a18 17 0 0 1 18-17V-4Z", Vermilion)
            .Line(0, -26, 0, -4, Ink.Down(Night, Night), 2));
        Keys(pen, 40, ["Hold the left button"]);
    });

    /// <summary>A weapon on the ground with its bar filling, and the three weapon keys.</summary>
    public static readonly Picture Pick = Scene(pen =>
    {
        pen.Rect(0, 160, Width, 80, Ground).Oval(150, 178, 78, 14, Leaf.WithAlpha(0.55f))
            .Place(ModelPictures.Weapon(WeaponModel.ScarL), 150, 150, 58)
            .Place(ModelPictures.Pickup(PickupModel.Medkit), 246, 150, 56)
            .Place(ModelPictures.Pickup(PickupModel.Ammo), 56, 152, 52);
        pen.Rect(90, 102, 120, 14, Night, 7).Rect(92, 104, 84, 10, Leaf, 5).Text("Stand still", 150, 84, Theme.Text.Tag);
        Keys(pen, 40, ["Q", "E", "R"]);
    });

    /// <summary>The safe circle closing in, a fighter inside it and the map key.</summary>
    public static readonly Picture Zone = Scene(pen =>
    {
        pen.Rect(0, 150, Width, 90, Ground).Oval(150, 172, 128, 42, Sky.WithAlpha(0.18f))
            .Oval(150, 172, 128, 42, Sky, 5).Oval(150, 172, 72, 24, Cream.WithAlpha(0.8f), 3);
        foreach (var x in new[] { 26f, 274f })
            pen.At(x, 172, arrow => arrow.Sticker("M0-12 14 0 0 12Z", Vermilion), x < 150 ? 0 : 180);
        pen.Place(ModelPictures.Fighter(3), 150, 138, 96).Place(Icons.Map, 252, 70, 56);
        Keys(pen, 40, ["M"]);
    });

    public static IReadOnlyList<Picture> Pages { get; } = [Drop, Move, Aim, Pick, Zone];

    private static Picture Scene(Action<Pen> draw) => new VectorPicture(Width, Height, pen =>
    {
        pen.Rect(0, 0, Width, Height, Ink.Down(Violet, Pink.Lighter(0.2f)), 14);
        pen.Within(Icons.Box(0, 0, Width, Height, 14), draw);
    });

    /// <summary>Key caps in a row along the top.</summary>
    private static void Keys(Pen pen, float y, string[] keys)
    {
        var widths = keys.Select(key => MathF.Max(34, key.Length * 11 + 16)).ToArray();
        var x = Width / 2 - (widths.Sum() + (keys.Length - 1) * 6) / 2;
        foreach (var (key, width) in keys.Zip(widths))
        {
            pen.Sticker(Icons.Box(x, y - 17, width, 34, 7), Cream).Text(key, x + width / 2, y, KeyText);
            x += width + 6;
        }
    }
}
