/*
 * Holds the common icon set and the helpers that it is drawn with. Icon wraps a drawing in a
 * picture of fixed size, Disc, Box and StarPath return path strings, and Sticker and Band paint
 * such paths with the shared dark edge. Within an icon, later shapes cover earlier ones, so the
 * order of calls decides what lies in front and which ends are hidden. Ink means the engine's
 * paint type here, so the dark colour has to be written as Theme.Colors.Ink.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;
using Ink = Zorvane.Engine.Ui.Ink;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// Coloured pictures in a 100 by 100 box, drawn like stickers. A feature adds its own in another file of this class.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// The face sits 3 higher than the rim and is 4 smaller, so 1 of the rim shows above and 7
    /// below, which makes the coin look thick.
    /// </summary>
    public static readonly Picture Coin = Icon(pen => pen
        .Sticker(Disc(50, 50, 42), Saffron)
        .Circle(50, 47, 38, Ink.Down(Color.Hex(0xFFE878), Marigold)).Ring(50, 47, 29, Saffron, 4)
        .Fill(StarPath(50, 48, 20), Saffron).Arc(50, 47, 34, -70, 40, Color.White, 4));

    /// <summary>
    /// The facets reuse the corners of the outline and meet at 34 40 and 66 40, so a moved corner
    /// must move in each path that names it. The upper right and lower left facets are the bare
    /// base colour.
    /// </summary>
    public static readonly Picture Gem = Icon(pen => pen
        .Sticker("M27 14H73L94 40 50 92 6 40Z", Pink)
        .Fill("M27 14H73L66 40H34Z", Pink.Lighter(0.6f)).Fill("M27 14 34 40H6Z", Pink.Lighter(0.35f))
        .Fill("M34 40H66L50 92Z", Pink.Lighter(0.2f)).Fill("M66 40H94L50 92Z", Pink.Darker(0.28f))
        .Fill("M38 19H50L38 34Z", Color.White));

    /// <summary>
    /// The currency sign is a stroked path, not text, so it does not depend on a font that holds
    /// the character.
    /// </summary>
    public static readonly Picture Taka = Icon(pen => pen
        .Sticker(Box(6, 24, 88, 54, 8), Leaf).Frame(13, 31, 74, 40, Leaf.Lighter(0.55f), 3, 4).Circle(50, 51, 21, Cream)
        .Stroke("M39 41Q46 34 46 44V59Q47 66 55 63 62 58 56 54M40 48H59", Leaf.Darker(0.5f), 4.5f));

    public static readonly Picture Star = Icon(pen => pen
        .Sticker(StarPath(50, 54, 45), Marigold).Fill(StarPath(50, 53, 24), Marigold.Lighter(0.55f)));

    public static readonly Picture Heart = Icon(pen => pen
        .Sticker("M50 88C-14 44 22-8 50 28 78-8 114 44 50 88Z", Vermilion).Stroke("M22 38Q23 26 33 26", Color.White, 6));

    /// <summary>
    /// The handles come first because their ends lie inside the cup, which then covers them.
    /// </summary>
    public static readonly Picture Trophy = Icon(pen => pen
        .Band("M28 22H11Q10 50 36 52M72 22H89Q90 50 64 52", Saffron, 6)
        .Sticker("M43 58H57V76H43Z", Saffron).Sticker("M25 10H75V34Q74 62 50 64 26 62 25 34Z", Marigold)
        .Sticker(Box(28, 76, 44, 15, 4), Violet).Fill(StarPath(50, 34, 15), Cream));

    public static readonly Picture Crown = Icon(pen => pen
        .Sticker("M16 80 7 28 32 48 50 16 68 48 93 28 84 80Z", Marigold).Rect(16, 68, 68, 12, Saffron)
        .Circle(50, 54, 8, Vermilion).Circle(28, 60, 4.5f, Teal).Circle(72, 60, 4.5f, Teal));

    public static readonly Picture Medal = Icon(pen => pen
        .Sticker("M20 8H42L60 44H38Z", Teal).Sticker("M80 8H58L40 44H62Z", Vermilion)
        .Sticker(Disc(50, 64, 28), Marigold).Fill(StarPath(50, 65, 18), Cream));

    public static readonly Picture Envelope = Icon(pen => pen
        .Sticker(Box(8, 22, 84, 58, 7), Cream).Stroke("M13 27 50 58 87 27", Saffron, 5).Circle(50, 57, 10, Vermilion));

    /// <summary>
    /// The order puts the letter inside: back, sheet, then the front pocket. The sheet ends at 70,
    /// level with the lowest point of the pocket's notch, so a shorter one would let the back show
    /// through.
    /// </summary>
    public static readonly Picture OpenEnvelope = Icon(pen => pen
        .Sticker("M8 42 50 8 92 42V88H8Z", Saffron).Sticker("M22 22H78V70H22Z", Color.White)
        .Stroke("M33 35H67M33 47H59", Teal, 5).Sticker("M8 44 50 70 92 44V88H8Z", Cream));

    /// <summary>
    /// The teeth are drawn twice. The first round gives them their dark edge, and the dark disc of
    /// radius 36 gives the body its own. The second round, plain and 2 shorter, paints over that
    /// ring where the teeth cross it, so that teeth and body of radius 32 look like one piece.
    /// </summary>
    public static readonly Picture Gear = Icon(pen => pen
        .Around(50, 50, 8, tooth => tooth.Sticker(Box(-8, -44, 16, 20, 3), Mist))
        .Circle(50, 50, 36, Theme.Colors.Ink).Around(50, 50, 8, tooth => tooth.Rect(-8, -42, 16, 18, Mist))
        .Circle(50, 50, 32, Ink.Down(Color.White, Mist)).Sticker(Disc(50, 50, 11), Teal));

    /// <summary>
    /// Awning serves as the outline and then as the clip: the stripes run straight down to 56, and
    /// the clip cuts them to the scalloped hem.
    /// </summary>
    public static readonly Picture Shop = Icon(pen => pen
        .Sticker("M15 40H85V88H15Z", Teal).Rect(24, 56, 24, 32, Night, 3).Rect(55, 56, 22, 18, Marigold, 3)
        .Sticker(Awning, Cream)
        .Within(Awning, stripes => stripes.Fill("M17 10H30L24 56H2ZM43 10H57L59 56H41ZM70 10H84L98 56H76Z", Vermilion)));

    /// <summary>
    /// The wide dark box goes behind the body, so only 11 of it shows on each side, as pockets.
    /// </summary>
    public static readonly Picture Backpack = Icon(pen => pen
        .Band("M38 22V15Q50 5 62 15V22", Saffron, 5).Sticker(Box(9, 52, 82, 30, 8), Saffron.Darker(0.25f))
        .Sticker("M20 44Q20 20 50 20T80 44V82Q80 90 72 90H28Q20 90 20 82Z", Saffron)
        .Sticker(Box(32, 58, 36, 22, 5), Marigold).Stroke("M22 46H78", Theme.Colors.Ink, 4).Rect(44, 40, 12, 13, Cream, 3));

    public static readonly Picture Scroll = Icon(pen => pen
        .Sticker(Box(17, 13, 66, 78, 8), Saffron).Rect(24, 22, 52, 62, Cream, 3).Sticker(Box(36, 8, 28, 13, 4), Mist)
        .Stroke("M30 40 35 45 43 35M30 62 35 67 43 57", Leaf.Darker(0.15f), 5).Stroke("M51 41H69M51 63H69", Indigo, 5));

    /// <summary>
    /// The red header retraces the card's top corners by hand, radius 9 from 12 18 to 88 18, so it
    /// must follow any change to the box.
    /// </summary>
    public static readonly Picture Calendar = Icon(pen => pen
        .Sticker(Box(12, 18, 76, 70, 9), Cream).Fill("M12 40V27Q12 18 21 18H79Q88 18 88 27V40Z", Vermilion)
        .Band("M31 11V25M69 11V25", Mist, 6).Fill(StarPath(50, 65, 20), Saffron));

    public static readonly Picture Gift = Icon(pen => pen
        .Sticker("M50 30C16 32 24-4 50 28 76-4 84 32 50 30Z", Marigold).Sticker(Box(17, 44, 66, 46, 5), Pink.Darker(0.12f))
        .Sticker(Box(10, 30, 80, 19, 5), Pink).Rect(42, 30, 16, 60, Ink.Down(Marigold.Lighter(0.4f), Marigold)));

    public static readonly Picture Chest = Icon(pen => pen
        .Sticker("M10 48V38Q10 16 32 16H68Q90 16 90 38V48Z", Vermilion).Sticker(Box(10, 50, 80, 36, 4), Vermilion.Darker(0.25f))
        .Stroke("M27 19V46M73 19V46M27 54V83M73 54V83", Marigold, 8).Sticker(Box(41, 40, 18, 23, 5), Marigold)
        .Stroke("M50 49V55", Theme.Colors.Ink, 5));

    public static readonly Picture Friends = Icon(pen => pen
        .Sticker("M44 80C44 42 94 42 94 80Z", Pink).Sticker(Disc(68, 32, 14), Complexion)
        .Sticker("M6 88C6 46 66 46 66 88Z", Teal).Sticker(Disc(36, 36, 17), Complexion));

    public static readonly Picture Avatar = Icon(pen => pen
        .Sticker("M14 92C14 48 86 48 86 92Z", Teal).Sticker(Disc(50, 36, 22), Complexion)
        .Fill("M27 38Q24 12 50 12T73 38Q66 26 44 25 33 28 27 38Z", Night));

    /// <summary>
    /// The middle step shares its sides, x = 35 and 65, with the other two and is painted last, so
    /// its edge stays whole.
    /// </summary>
    public static readonly Picture Podium = Icon(pen => pen
        .Sticker("M7 58H35V90H7Z", Mist).Sticker("M65 68H93V90H65Z", Saffron).Sticker("M35 46H65V90H35Z", Marigold)
        .Sticker(StarPath(50, 24, 17), Cream).Stroke("M46 62 52 58V80", Saffron.Darker(0.3f), 5));

    public static readonly Picture Lock = Icon(pen => pen
        .Band("M32 46V32A18 18 0 0 1 68 32V46", Mist, 9).Sticker(Box(19, 44, 62, 46, 9), Marigold)
        .Circle(50, 62, 7, Theme.Colors.Ink).Stroke("M50 64V76", Theme.Colors.Ink, 6));

    public static readonly Picture Clock = Icon(pen => pen
        .Band("M41 9H59M50 9V20", Mist, 7).Sticker(Disc(50, 56, 36), Sky).Circle(50, 56, 27, Cream)
        .Stroke("M50 38V56L62 64", Theme.Colors.Ink, 6));

    public static readonly Picture Skull = Icon(pen => pen
        .Sticker("M28 70C-6 44 20 10 50 10S106 44 72 70V88H28Z", Cream)
        .Oval(35, 48, 10, 11, Theme.Colors.Ink).Oval(65, 48, 10, 11, Theme.Colors.Ink)
        .Fill("M50 58 56 69H44Z", Theme.Colors.Ink).Stroke("M43 79V88M57 79V88", Theme.Colors.Ink, 4));

    /// <summary>
    /// Disc returns a closed path that begins with its own M, so several can be joined end to end
    /// and painted by a single call.
    /// </summary>
    public static readonly Picture Paw = Icon(pen => pen
        .Sticker("M50 46C66 46 88 78 72 87 62 91 58 85 50 85S38 91 28 87C12 78 34 46 50 46Z", Saffron)
        .Sticker(Disc(17, 46, 10) + Disc(37, 23, 11) + Disc(63, 23, 11) + Disc(83, 46, 10), Saffron));

    /// <summary>
    /// The blade's tip lies 54 above the centre, which would leave the box if the sword stood
    /// upright. Turned by 42 degrees it comes about 36 to the side and 40 up, near 86 10 or 14 10.
    /// </summary>
    public static readonly Picture Swords = Icon(pen =>
    {
        foreach (var turn in (float[])[-42, 42])
            pen.At(50, 50, sword => sword.Band("M0 26V46", Vermilion, 7).Sticker("M0-54 8-42V24H-8V-42Z", Cream)
                .Fill("M0-54 8-42V24H0Z", Mist).Band("M-15 26H15", Marigold, 6), turn);
    });

    public static readonly Picture Shield = Icon(pen => pen
        .Sticker("M50 8Q68 20 86 20 90 74 50 93 10 74 14 20 32 20 50 8Z", Sky)
        .Fill("M50 19Q63 28 76 29 77 67 50 82Z", Sky.Darker(0.35f)).Fill("M50 19Q37 28 24 29 23 67 50 82Z", Sky.Darker(0.15f)));

    public static readonly Picture Bolt = Icon(pen => pen.Sticker("M60 6 18 56H44L36 94 82 40H55Z", Marigold));

    public static readonly Picture Target = Icon(pen => pen
        .Sticker(Disc(50, 50, 38), Vermilion).Circle(50, 50, 27, Cream).Circle(50, 50, 15, Vermilion)
        .Band("M50 8V26M50 74V92M8 50H26M74 50H92", Cream, 5));

    /// <summary>
    /// One round is drawn about x = 0 and shifted three times. The cases are 20 wide and 28 apart,
    /// which leaves 8 between them for the dark edges.
    /// </summary>
    public static readonly Picture Bullets = Icon(pen =>
    {
        foreach (var x in (float[])[22, 50, 78])
            pen.At(x, 0, round => round.Sticker("M-9 42Q-9 20 0 11 9 20 9 42Z", Saffron)
                .Sticker(Box(-10, 42, 20, 46, 3), Marigold).Stroke("M-4 50V78", Cream, 3));
    });

    public static readonly Picture Pistol = Icon(pen => pen
        .Band("M42 48V60H56V48", Mist, 3).Sticker("M18 44H42L34 84H10Z", Saffron).Sticker("M12 24H92V46H12Z", Mist)
        .Stroke("M22 30V40M30 30V40", Indigo, 3));

    /// <summary>
    /// The cords run under both canopy and box, which hide their ends. Canopy is also the clip that
    /// trims the middle panel to the scalloped hem.
    /// </summary>
    public static readonly Picture Parachute = Icon(pen => pen
        .Band("M10 46 50 82 90 46M38 46 50 82 62 46", Cream, 2).Sticker(Canopy, Vermilion)
        .Within(Canopy, gores => gores.Fill("M50 6Q30 20 36 54H64Q70 20 50 6Z", Marigold)).Sticker(Box(40, 76, 20, 16, 3), Teal));

    public static readonly Picture Drum = Icon(pen => pen
        .Band("M20 8 44 32M80 8 58 32", Cream, 5).Sticker("M14 42V76Q50 102 86 76V42Z", Vermilion)
        .Stroke("M16 50 30 83 42 57 56 86 68 56 82 77", Marigold, 4)
        .Sticker("M14 42A36 14 0 1 1 86 42 36 14 0 1 1 14 42Z", Cream));

    public static readonly Picture Map = Icon(pen => pen
        .Sticker("M8 28 36 18 64 28 92 18V80L64 90 36 80 8 90Z", Leaf).Fill("M36 18 64 28V90L36 80Z", Leaf.Darker(0.2f))
        .Stroke("M11 70Q36 56 52 70T89 62", Sky, 7)
        .Sticker("M56 60C22 22 44 7 56 7S90 22 56 60Z", Vermilion).Circle(56, 25, 7, Cream));

    public static readonly Picture Phone = Icon(pen => pen
        .Sticker(Box(26, 7, 48, 86, 10), Mist).Rect(32, 17, 36, 58, Ink.Down(Sky, Violet), 3).Circle(50, 84, 4, Indigo));

    public static readonly Picture Megaphone = Icon(pen => pen
        .Sticker("M24 60H40L46 86H32Z", Mist).Sticker("M10 38H36L76 14V84L36 62H10Z", Vermilion).Band("M78 14V84", Cream, 8));

    /// <summary>
    /// Information, Error and Done share a disc of radius 41, so they can take each other's place
    /// without a jump. The dot of the letter is a line one unit long, visible only through its
    /// width of 13.
    /// </summary>
    public static readonly Picture Information = Icon(pen => pen
        .Sticker(Disc(50, 50, 41), Sky.Darker(0.15f))
        .Stroke("M50 28V29M50 48V73", Color.White, 13));

    public static readonly Picture Warning = Icon(pen => pen
        .Sticker("M44 13Q50 4 56 13L92 78Q96 88 86 88H14Q4 88 8 78Z", Marigold)
        .Stroke("M50 36V57M50 74V75", Theme.Colors.Ink, 11));

    public static readonly Picture Error = Icon(pen => pen
        .Sticker(Disc(50, 50, 41), Vermilion)
        .Stroke("M35 35 65 65M65 35 35 65", Color.White, 12));

    public static readonly Picture Done = Icon(pen => pen
        .Sticker(Disc(50, 50, 41), Leaf)
        .Stroke("M30 52 44 66 71 35", Color.White, 12));

    /// <summary>
    /// The dark border on each side of a line, so Band adds it twice: a width of 6 lies on a dark
    /// line of 14. Like the two paths below it is a constant, so it has its value whenever the
    /// initialisers above run.
    /// </summary>
    private const float Edge = 4;
    private const string Awning = "M17 12H83L94 42Q86 54 76 43 68 54 59 43 50 54 41 43 32 54 24 43 14 54 6 42Z";
    private const string Canopy = "M8 47C8-4 92-4 92 47Q78 37 64 47 50 37 36 47 22 37 8 47Z";

    /// <summary>
    /// A property, not a static field, so a picture declared above it can use it without depending
    /// on the order of initialisation.
    /// </summary>
    private static Color Complexion => Color.Hex(0xD99A62);

    /// <summary>
    /// Fixes the box that all icon coordinates refer to. Leave room for the edge near 0 and 100.
    /// </summary>
    public static Picture Icon(Action<Pen> draw) => new VectorPicture(100, 100, draw);

    /// <summary>A shape shaded from above, inside the dark edge that all icons share.</summary>
    public static Pen Sticker(this Pen pen, string path, Color color) =>
        pen.Shape(path, Ink.Down(color.Lighter(0.22f), color.Darker(0.1f)), Theme.Colors.Ink, Edge);

    /// <summary>A line inside the dark edge that all icons share.</summary>
    public static Pen Band(this Pen pen, string path, Color color, float width) =>
        pen.Stroke(path, Theme.Colors.Ink, width + Edge * 2).Stroke(path, color, width);

    /// <summary>
    /// Two half circles, because a path arc that ends where it starts draws nothing. Disc(50, 50,
    /// 42) gives "M8 50a42 42 0 1 1 84 0a42 42 0 1 1 -84 0Z".
    /// </summary>
    public static string Disc(float x, float y, float r) => $"M{x - r} {y}a{r} {r} 0 1 1 {r * 2} 0a{r} {r} 0 1 1 {-r * 2} 0Z";

    /// <summary>
    /// Goes clockwise from the top left, with straight sides to absolute positions and corners as
    /// relative curves. Box(8, 22, 84, 58, 7) starts "M15 22H85q7 0 7 7V73". Keep r at or below
    /// half the shorter side, or the straight sides run backwards. The corners are quadratic
    /// curves, so use Disc for a true circle.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}H{x + width - r}q{r} 0 {r} {r}V{y + height - r}q0 {r} {-r} {r}"
        + $"H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z";

    /// <summary>
    /// Joins twice as many corners as there are points, going by turns to the full radius and to
    /// the waist's share of it. The pairs need no letters, as those after M are lines.
    /// </summary>
    public static string StarPath(float x, float y, float radius, int points = 5, float waist = 0.5f) =>
        "M" + string.Join(' ', Enumerable.Range(0, points * 2).Select(i =>
        {
            // Sine for x and minus cosine for y start the star at the top and go clockwise. With
            // 50, 54 and radius 45 the first corner is 50 9 and the second, at 22.5 and 36
            // degrees, about 63.2 35.8.
            var (reach, angle) = (i % 2 == 0 ? radius : radius * waist, i * MathF.PI / points);
            return $"{x + reach * MathF.Sin(angle):0.##} {y - reach * MathF.Cos(angle):0.##}";
        })) + "Z";
}
