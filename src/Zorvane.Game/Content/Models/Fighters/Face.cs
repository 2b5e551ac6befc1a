using static Halvorn.Zorvane.Content.Paints;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// Sculpts a head and what lies on it. Places are given as on a globe: degrees of yaw from the nose, and of pitch from the ears.
/// </summary>
internal sealed class Face(Sculptor s, Color skin)
{
    public static readonly Vector3 Center = new(0, 1.6f, 0.01f);

    private static readonly Vector3 Radii = new(0.325f, 0.305f, 0.295f);
    private static readonly Color Mouth = Color.Hex(0x5A1622);

    /// <summary>
    /// A point on the head, or some way above it. The head is a little squarer than a ball, which gives it cheeks.
    /// </summary>
    public static Vector3 Point(float yaw, float pitch, float lift = 0)
    {
        var (sin, cos) = float.SinCosPi(pitch / 180);
        var round = Sculptor.Direction(yaw, 0) * MathF.Pow(Math.Max(cos, 0), 0.8f);
        return Center + (round + Vector3.UnitY * sin) * (Radii + new Vector3(lift));
    }

    public Face Skull(bool hasEars = true, float nose = 0.036f)
    {
        s.On(Human.Head).Strand(skin.Darker(0.15f)).Level(1.22f, 0.09f, 0.085f).Level(1.38f, 0.09f, 0.085f).Close(8, 0);
        // The head is the largest round shape of all, and keeps its roundness longest.
        int columns = s.Pick(22, 11, 7, 7), rows = s.Pick(14, 7, 4, 4);
        s.Sheet(columns, rows, (column, row) => Point(360f * column / columns, 180f * row / rows - 90), skin);
        s.Unlined(() => s.Ball(Point(0, -17), new Vector3(1.15f, 0.9f, 1) * nose, Color.Lerp(skin, Red, 0.14f)));
        if (hasEars)
            s.BothSides(_ => s.Ball(Point(88, -10, 0.012f), new(0.045f, 0.066f, 0.04f), Color.Lerp(skin, Red, 0.08f)));
        s.Fine(() => s.BothSides(_ => Spot(42, -23, 9, 5.5f, 0.002f, Color.Lerp(skin, Red, 0.22f))));
        return this;
    }

    /// <param name="height">Half the height of an eye, in degrees.</param>
    public Face Eyes(Color iris, float height = 12, bool hasLashes = false)
    {
        s.Unlined(() => s.BothSides(side =>
        {
            s.On(Human.OpenEyes);
            Spot(24.3f, -1.6f, 12, height + 0.6f, 0.003f, Sculptor.Ink);
            Spot(24, -3.2f, 11, height - 0.3f, 0.006f, White);
            Spot(22.3f, -3, 7.8f, height * 0.82f, 0.009f, iris);
            if (s.IsNear)
            {
                Spot(22.1f, -2.4f, 5, height * 0.55f, 0.011f, Sculptor.Ink);
                using (s.Kit.Glowing())
                    Spot(22.3f + 3 * side, height * 0.33f - 2.5f, 2.7f, 2.9f, 0.014f, White);
                if (hasLashes)
                    Line(Sculptor.Ink, 0.011f, 0.003f, (30, height - 3.5f), (36, height - 7), (41, height - 4));
            }
            if (s.HasFleetingLooks)
            {
                s.On(Human.ShutEyes);
                Stroke((14, -5), (24, 4), (34, -5));
            }
            s.On(Human.Stunned);
            Stroke((16, -10), (32, 6));
            Stroke((16, 6), (32, -10));
        }));
        s.On(Human.Head);
        return this;
    }

    /// <param name="frown">Degrees by which the inner ends dip; below zero they rise, and the face looks kind.</param>
    public Face Brows(Color color, float thickness, float frown, float pitch = 18)
    {
        if (s.IsTiny)
            return this;
        s.Unlined(() => s.BothSides(_ =>
            Line(color, thickness, thickness * 0.65f, (11, pitch - frown), (25, pitch + 1.5f), (37, pitch - 1 + frown * 0.3f))));
        return this;
    }

    /// <param name="open">Degrees by which the lips part; a wide smile shows teeth.</param>
    /// <param name="tilt">Degrees by which one corner rises, for a smirk.</param>
    public Face Smile(float width, float open, float tilt = 0, float pitch = -30)
    {
        s.Unlined(() =>
        {
            s.On(Human.Smile);
            Lips(width, open, tilt, pitch);
            s.On(Human.Stunned);
            Spot(0, pitch - 4, 6, 6, 0.005f, Mouth);
            if (!s.HasFleetingLooks)
                return;
            s.On(Human.Shout);
            Lips(Math.Max(width, 15), 17, 0, pitch);
            Spot(0, pitch - 13, 8, 3.4f, 0.009f, Color.Hex(0xF0687A));
        });
        s.On(Human.Head);
        return this;
    }

    /// <summary>Covers the head from the crown down to a rim, whose pitch is given for each yaw from 0 to 180.</summary>
    public Face Cover(Color color, float thickness, params (float Yaw, float Pitch)[] rim)
    {
        int columns = s.Pick(36, 14, 10, 8), rows = s.Steps(8);
        float Yaw(float column) => 360 * column / columns - 180;
        s.Sheet(columns, rows + 1, (column, row) =>
        {
            var edge = Keys.At(Math.Abs(Yaw(column)), rim);
            // The first row is tucked into the head, which gives the rim its thickness.
            return row == 0
                ? Point(Yaw(column), edge - 1, -0.02f)
                : Point(Yaw(column), float.Lerp(edge, 90, (row - 1f) / rows), thickness);
        }, color);
        return this;
    }

    /// <summary>Covers the head but for an oval round the face, which reaches so many degrees from the nose.</summary>
    /// <param name="paint">The colour at some degrees round the oval from its top, and a row from 0, the rim, backwards.</param>
    public Face Hood(Func<float, int, Color> paint, float thickness, float wide, float up, float down)
    {
        int columns = s.Pick(32, 14, 10, 8), rows = s.Steps(10);
        s.Sheet(columns, rows + 2, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(-2f * column / columns);
            var edge = 1 / new Vector2(sin / wide, cos / (cos > 0 ? up : down)).Length();
            var back = row < 2 ? edge - 1 + row * 2 : float.Lerp(edge + 9, 180, (row - 2f) / rows);
            var (aside, ahead) = float.SinCosPi(back / 180);
            var (yaw, pitch) = (MathF.Atan2(-sin * aside, ahead), MathF.Asin(cos * aside));
            return Point(yaw * Maths.ToDegrees, pitch * Maths.ToDegrees, row == 0 ? -0.015f : thickness);
        }, (column, row) => paint(180 - Math.Abs(360 * (column + 0.5f) / columns - 180), Math.Max(0, row - 1)));
        return this;
    }

    /// <summary>A beard, from ear to ear, that hangs to a point so far below the chin.</summary>
    public Face Beard(Color color, float length)
    {
        int columns = s.Steps(20), rows = s.Steps(8);
        s.Sheet(columns, rows, (column, row) =>
        {
            float across = 2f * column / columns - 1, down = 1 - (float)row / rows, full = float.SinPi(Math.Min(1, down * 1.05f));
            var pitch = float.Lerp(Keys.At(Math.Abs(across), (0.1f, -43), (0.5f, -36), (1, -8)), -88, down);
            var hang = MathF.Pow(float.CosPi(across / 2) + 1e-6f, 5) * MathF.Pow(full, 2.5f) * length;
            var thickness = 0.06f * MathF.Sqrt(Math.Max(0, full * (1 - MathF.Pow(across, 8)))) - 0.004f;
            return Point(across * 82, pitch, thickness) + new Vector3(0, -hang, hang * 0.5f);
        }, color);
        return this;
    }

    /// <summary>A tapering lock of hair, a moustache or a strap, through (yaw, pitch, lift, radius) points.</summary>
    public Face Lock(Color color, params Vector4[] points)
    {
        var strand = s.Strand(color);
        foreach (var point in points)
            strand.At(Point(point.X, point.Y, point.Z), point.W);
        strand.Curved().Close(8);
        return this;
    }

    /// <summary>A band right round the head, higher at the front by <paramref name="tilt"/> degrees.</summary>
    public Face Band(float pitch, float tilt, float lift, float radius, Func<int, int, Color> pattern)
    {
        var (strand, steps) = (s.Strand(White), s.PatternSteps(24));
        for (var i = 0; i <= steps; i++)
        {
            var yaw = 180 + 360f * i / steps;
            strand.At(Point(yaw, pitch + tilt * float.CosPi(yaw / 180), lift), radius);
        }
        strand.Weave(s.PatternSteps(8), pattern);
        return this;
    }

    /// <summary>An oval painted on the head; its half sizes are in degrees.</summary>
    public void Spot(float yaw, float pitch, float wide, float tall, float lift, Color color)
    {
        int columns = s.IsNear ? 16 : 6, rows = s.IsNear ? 2 : 1;
        s.Sheet(columns, rows, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / columns);
            var reach = 1 - (float)row / rows;
            return Point(yaw + cos * wide * reach, pitch + sin * tall * reach, lift);
        }, color);
    }

    private void Line(Color color, float from, float to, params (float Yaw, float Pitch)[] points)
    {
        var strand = s.Strand(color);
        for (var i = 0; i < points.Length; i++)
            strand.At(Point(points[i].Yaw, points[i].Pitch, 0.004f), float.Lerp(from, to, i / (points.Length - 1f)));
        strand.Curved().Close(6);
    }

    private void Stroke(params (float Yaw, float Pitch)[] points) => Line(Sculptor.Ink, 0.011f, 0.011f, points);

    private void Lips(float width, float open, float tilt, float pitch)
    {
        void Fill(float wide, float from, float to, float lift, Color color)
        {
            var columns = s.Steps(10);
            s.Sheet(columns, 2, (column, row) =>
            {
                var across = 2f * column / columns - 1;
                var top = pitch + 4 * across * across * wide * wide + tilt * across * wide;
                var drop = float.Lerp(to, from, row / 2f) * MathF.Sqrt(1 - across * across);
                return Point(across * width * wide, top - drop, lift);
            }, color);
        }
        Fill(1, 0, open, 0.004f, Mouth);
        if (open > 6)
            Fill(0.86f, 0.7f, 5, 0.007f, White);
    }
}
