/*
 * Draws the vector pictures that the party's screens use: mode icons, mode posters, map pictures
 * and two placeholders. The icons and map pictures are shared static objects, while PosterOf
 * composes a new picture on each call. For a poster it picks a cast of fighters or monsters by
 * mode, and Poster paints sky, skyline, ground and cast in that order. The numeric value of
 * GameMode matters twice, as the index into ModeIcons and as the seed of the skyline.
 */
using static Halvorn.Zorvane.Content.Theme;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The pictures of the party's screens.</summary>
internal static class PartyArt
{
    /// <summary>
    /// The poster's own drawing units. The x, feet and height of each cast member are given in
    /// them, with y growing downwards.
    /// </summary>
    private const float PosterWidth = 230, PosterHeight = 330;

    public static readonly Picture NotReady = Icons.Icon(pen => pen.Sticker(Icons.Disc(50, 50, 41), Colors.Indigo.Lighter(0.15f))
        .Circle(29, 50, 7, Colors.Mist).Circle(50, 50, 7, Colors.Mist).Circle(71, 50, 7, Colors.Mist));

    /// <summary>The outline of someone who is not there yet.</summary>
    public static readonly Picture EmptyPlace = new VectorPicture(140, 250, pen =>
    {
        // One outline serves both the fill and the stroke, so the pale edge follows the dark shape
        // exactly.
        const string Body = "M70 8A27 29 0 0 1 84 62V70Q120 74 122 104L126 160Q116 170 108 160L104 124 "
            + "100 240H78L70 166 62 240H40L36 124 32 160Q24 170 14 160L18 104Q20 74 56 70V62A27 29 0 0 1 70 8Z";
        pen.Fill(Body, Colors.Ink.WithAlpha(0.45f)).Stroke(Body, Colors.Cream.WithAlpha(0.55f), 2.5f);
    });

    /// <summary>The red fort.</summary>
    public static readonly Picture Dhaka = Icons.Icon(pen => pen
        .Sticker("M32 46C26 22 46 22 50 8 54 22 74 22 68 46Z", Colors.Cream)
        .Sticker("M14 90V46H86V90Z", Colors.Vermilion)
        .Sticker("M6 90V36L14 22 22 36V90ZM78 90V36L86 22 94 36V90Z", Colors.Saffron)
        .Fill("M39 90V70Q39 60 50 55 61 60 61 70V90Z", Colors.Ink));

    /// <summary>A container ship.</summary>
    public static readonly Picture Chattogram = Icons.Icon(pen => pen
        .Sticker(Icons.Box(14, 18, 18, 42, 2), Colors.Cream)
        .Sticker(Icons.Box(38, 42, 22, 18, 1), Colors.Marigold).Sticker(Icons.Box(62, 42, 22, 18, 1), Colors.Pink)
        .Sticker(Icons.Box(48, 24, 24, 17, 1), Colors.Leaf)
        .Sticker("M6 60H96L82 84H14Z", Colors.Vermilion)
        .Band("M8 87Q18 79 29 87T50 87 71 87 92 87", Colors.Sky, 7));

    /// <summary>
    /// Indexed by the numeric value of GameMode, so the entries must stand in the order of the
    /// enum's values. The first three show one, two and four heads, the size of the team.
    /// </summary>
    private static readonly Picture[] ModeIcons =
    [
        Heads((50, 50, 1.25f, Colors.Marigold)),
        Heads((68, 48, 1, Colors.Sky), (36, 54, 1.05f, Colors.Marigold)),
        Heads((34, 34, 0.74f, Colors.Pink), (70, 34, 0.74f, Colors.Leaf), (73, 66, 0.8f, Colors.Sky),
            (31, 66, 0.8f, Colors.Marigold)),
        Icons.Crown,
        Icons.Skull,
    ];

    /// <summary>
    /// A mode added to the enum needs an entry in ModeIcons, or this throws for an index out of
    /// range. PosterOf would not fail but would show the monsters of its default case.
    /// </summary>
    public static Picture IconOf(GameMode mode) => ModeIcons[(int)mode];

    /// <summary>The mode's cast before a skyline, back to front: each a picture, where its feet stand, and its height.</summary>
    public static Picture PosterOf(GameMode mode, Color sky) => Poster(sky, seed: (int)mode, mode switch
    {
        GameMode.Solo => [(Fighter(0), 115, 328, 290)],
        GameMode.Duo => [(Fighter(2), 160, 318, 240), (Fighter(1), 76, 328, 255)],
        GameMode.Squad =>
            [(Fighter(4), 40, 290, 185), (Fighter(5), 190, 290, 185), (Fighter(3), 152, 326, 215), (Fighter(0), 82, 330, 220)],
        GameMode.Custom =>
        [
            (Fighter(1), 30, 235, 125), (Fighter(4), 86, 228, 125), (Fighter(0), 144, 228, 125), (Fighter(5), 200, 235, 125),
            (Fighter(2), 46, 318, 165), (Fighter(3), 186, 318, 165), (ModelPictures.Celebration(1), 115, 332, 200),
        ],
        _ => [(Monster(MonsterModel.Stone), 150, 280, 250), (Monster(MonsterModel.Shakchunni), 48, 300, 190),
            (Monster(MonsterModel.Tiger), 140, 335, 160)],
    });

    private static Picture Fighter(int index) => ModelPictures.Fighter(index);

    /// <summary>
    /// The model's numeric value picks the entry in MonsterModels.All, so that list has to keep the
    /// enum's order. The mesh is handed over as a callback and is not built by this call itself.
    /// </summary>
    private static Picture Monster(MonsterModel model) =>
        new MeshPicture(new(160, 160), () => MonsterModels.All[(int)model].Figure.Mesh(Detail.Near),
            Maths.Euler(-8, 0, 0) * Maths.Yaw(205));

    /// <summary>
    /// Painting happens in the callback, each step covering the ones before it, so the order of the
    /// statements is the depth of the scene.
    /// </summary>
    private static VectorPicture Poster(Color sky, int seed, (Picture Figure, float X, float Feet, float Height)[] cast) =>
        new(PosterWidth, PosterHeight, pen =>
        {
            // The sky's gradient comes first, then faint rays and a pale disc that share the
            // centre (115, 150).
            pen.Rect(0, 0, PosterWidth, PosterHeight, Ink.Down(sky.Darker(0.35f), sky, sky.Lighter(0.55f)))
                .Around(PosterWidth / 2, 150, 14, ray => ray.Fill("M0 0-26-260H26Z", Colors.Cream.WithAlpha(0.1f)))
                .Circle(PosterWidth / 2, 150, 78, Colors.Cream.WithAlpha(0.3f));
            // The seed is the mode's number, so a mode passes the same seed each time its poster
            // is drawn.
            Ornaments.Skyline(pen, PosterWidth, 262, 105, sky.Darker(0.45f), seed);
            // The ground fills the lowest 72 units, from 258 to 330. It is painted after the
            // skyline and so hides whatever of it reaches below 258.
            pen.Rect(0, 258, PosterWidth, PosterHeight - 258, Ink.Down(sky.Darker(0.6f), sky.Darker(0.8f)));
            // The order of the cast decides who overlaps whom: in the monsters' poster the tiger
            // comes last and stands in front.
            foreach (var (figure, x, feet, height) in cast)
            {
                // The width follows from the figure's own proportions, so it is never stretched. A
                // figure of 100 by 200 placed as (115, 328, 290) becomes 145 wide, with its left
                // edge at 42.5 and its top at 38.
                var width = height * figure.Size.X / figure.Size.Y;
                pen.Picture(figure, x - width / 2, feet - height, width, height);
            }
        });

    /// <summary>
    /// Each person is drawn around a local origin that is then moved to x, y and scaled, so one
    /// shape serves all the icons. The shoulders go down first and the head disc over them, and
    /// later people overlap earlier ones.
    /// </summary>
    private static Picture Heads(params (float X, float Y, float Scale, Color Shirt)[] people) => Icons.Icon(pen =>
    {
        foreach (var (x, y, scale, shirt) in people)
            pen.At(x, y, person => person.Sticker("M-26 32C-26-4 26-4 26 32Z", shirt)
                .Sticker(Icons.Disc(0, -15, 16), Colors.Cream), scale: scale);
    });
}
