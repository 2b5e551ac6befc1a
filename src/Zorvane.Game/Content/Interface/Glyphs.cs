/*
 * Builds one-colour button signs from path strings in a 100 by 100 box. Sign does the drawing for
 * all of them: it paints the whole sign dark and slightly fat, then again in cream on top, which
 * leaves the dark edge. Lines and Solid call it with one of its two paths empty, and the signs
 * that need both paths call it directly.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;

namespace Halvorn.Zorvane.Content;

/// <summary>Plain cream signs with a dark edge, for buttons. The coloured pictures are <see cref="Icons"/>.</summary>
public static class Glyphs
{
    /// <summary>
    /// Number pairs that follow an M without a new letter are joined by straight lines, so "M46 22
    /// 18 50 46 78" is one bent line through three points.
    /// </summary>
    public static readonly Picture Back = Lines("M46 22 18 50 46 78M22 50H82");
    public static readonly Picture Close = Lines("M26 26 74 74M74 26 26 74");
    public static readonly Picture Check = Lines("M18 54 40 76 82 26");
    public static readonly Picture Plus = Lines("M50 20V80M20 50H80");
    public static readonly Picture Left = Lines("M62 20 32 50 62 80");
    public static readonly Picture Right = Lines("M38 20 68 50 38 80");
    public static readonly Picture Down = Lines("M20 36 50 66 80 36");
    public static readonly Picture Up = Lines("M24 48 50 22 76 48M24 78 50 52 76 78");
    public static readonly Picture Retry = Lines("M80 56A31 31 0 1 1 70 28M76 12V36H52", 12);
    public static readonly Picture Exit = Lines("M44 18H20V82H44M66 32 84 50 66 68M42 50H82", 11);
    public static readonly Picture Enter = Lines("M58 18H82V82H58M40 32 58 50 40 68M16 50H56", 11);
    public static readonly Picture Info = Lines("M50 22V23M42 46H51V80", 15);
    public static readonly Picture Question = Lines("M32 34C32 10 70 10 70 34 70 48 50 48 50 62M50 83V84", 13);
    public static readonly Picture List = Lines("M20 26H21M40 26H82M20 50H21M40 50H82M20 74H21M40 74H82", 12);
    /// <summary>
    /// The two sheets lie 20 apart, so a width of 9 leaves 11 between the cream lines, where the
    /// default 15 would leave 5.
    /// </summary>
    public static readonly Picture Copy = Lines("M38 36H82V84H38ZM18 64V16H62", 9);
    public static readonly Picture Share = Lines("M50 62V16M32 32 50 14 68 32M20 54V84H80V54", 11);
    public static readonly Picture Play = Solid("M28 14 86 50 28 86Z");
    public static readonly Picture Pencil = Solid("M14 86 19 63 56 26 74 44 37 81ZM63 19 71 11 89 29 81 37Z");
    public static readonly Picture Person = Solid("M31 30A19 19 0 1 1 69 30 19 19 0 1 1 31 30ZM16 88C16 48 84 48 84 88Z");
    /// <summary>
    /// The pupil runs round in the opposite direction to the outline, which makes it a hole under
    /// either common fill rule. Keep the directions opposed when changing the path.
    /// </summary>
    public static readonly Picture Eye = Solid("M6 50Q50 0 94 50 50 100 6 50ZM35 50A15 15 0 1 0 65 50 15 15 0 1 0 35 50Z");
    public static readonly Picture Home = Solid("M50 10 92 50H80V88H60V62H40V88H20V50H8Z");
    public static readonly Picture Music = Solid("M36 20 84 10V68A14 12 0 1 1 75 57V30L45 36V76A14 12 0 1 1 36 65Z");
    public static readonly Picture Speaker = Sign(Cone, "M64 36Q74 50 64 64M76 24Q96 50 76 76");
    public static readonly Picture SpeakerOff = Sign(Cone, "M66 38 90 62M90 38 66 62");
    public static readonly Picture Microphone = Sign(Capsule, Cradle);
    public static readonly Picture MicrophoneOff = Sign(Capsule, Cradle + "M16 12 84 88");

    /// <summary>
    /// Shared by the on and off signs, so the speaker or microphone keeps its place when one
    /// replaces the other.
    /// </summary>
    private const string Cone = "M10 36H28L52 16V84L28 64H10Z";
    private const string Capsule = "M36 22A14 14 0 0 1 64 22V44A14 14 0 0 1 36 44Z";
    private const string Cradle = "M22 46A28 28 0 0 0 78 46M50 74V90";

    /// <summary>A sign made of a filled path, a stroked one, or both, in a 100 by 100 box.</summary>
    public static Picture Sign(string solid, string lines, float width = 8) => new VectorPicture(100, 100, pen =>
    {
        // Both parts are painted dark before either is painted cream, so no dark seam cuts them
        // where they meet. A stroke of width 8 is first drawn 19 wide, which leaves 5.5 of edge on
        // each side, and the fill's outline likewise goes from 6.5 to 1.
        foreach (var (color, edge) in (ReadOnlySpan<(Color, float)>)[(Theme.Colors.Ink, 11), (Cream, 0)])
        {
            if (solid.Length > 0) pen.Shape(solid, color, color, edge / 2 + 1);
            if (lines.Length > 0) pen.Stroke(lines, color, width + edge);
        }
    });

    private static Picture Lines(string path, float width = 15) => Sign("", path, width);

    private static Picture Solid(string path) => Sign(path, "");
}
