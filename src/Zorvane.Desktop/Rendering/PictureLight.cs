namespace Zorvane.Desktop.Rendering;

/// <summary>What every mesh shader is given once for a whole picture: the camera, the light and the sun's shadows.</summary>
internal readonly unsafe record struct PictureLight(Shot Shot, Matrix4x4 ToShadow, float ShadowTexel, uint Shadows)
{
    public const float HoleRadius = 3.6f;
    public const float SubjectHeight = 1;

    /// <summary>How far before the subject, towards the viewer, the hole begins: where the shaders' cut passes 0.</summary>
    public const float HoleFrom = 0.8f / 0.9f;

    public void Apply(ShaderProgram shader)
    {
        var air = Shot.Air;
        var subject = Shot.Subject.GetValueOrDefault() + Vector3.UnitY * SubjectHeight;
        shader.Set("viewProjection", Shot.Lens.ViewProjection);
        shader.Set("viewForward", Shot.Lens.Forward);
        shader.Set("toShadow", ToShadow);
        shader.Set("toSun", Vector3.Normalize(air.ToSun), ShadowTexel * 0.9f);
        shader.Set("sunlight", air.Sunlight);
        shader.Set("skyLight", air.SkyLight);
        shader.Set("groundLight", air.GroundLight);
        shader.Set("haze", air.Haze, 1);
        shader.Set("subject", subject, 1 / HoleRadius);
        shader.Set("toViewer", Vector3.Normalize(Shot.Lens.Position - subject));
    }

    /// <summary>The hole that keeps the subject in sight, as the shaders cut it, or null where nothing is followed.</summary>
    public Hole? Hole()
    {
        if (Shot.Subject is not { } feet)
            return null;
        var subject = feet + Vector3.UnitY * SubjectHeight;
        var toViewer = Vector3.Normalize(Shot.Lens.Position - subject);
        var across = Vector3.Normalize(new Vector3(-toViewer.Z, 0, toViewer.X));
        return new Hole(subject, across, Vector3.Cross(across, toViewer), toViewer);
    }

    /// <summary>
    /// The pixels, counted from the bottom left, that hold these places: empty when there are none, and null where the whole
    /// picture must be looked at, for one of them stands at or behind the eye.
    /// </summary>
    public (int X, int Y, int Width, int Height)? HoleBox(ReadOnlySpan<Vector3> outline)
    {
        if (outline.IsEmpty)
            return (0, 0, 0, 0);
        var lens = Shot.Lens;
        if (lens.IsOrthographic)
            return null;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in outline)
        {
            if (Vector3.Dot(point - lens.Position, lens.Forward) < 1e-3f)
                return null;
            lens.Project(point, out var place);
            (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
        }
        var (width, height) = ((int)Shot.Size.X, (int)Shot.Size.Y);
        int left = Math.Clamp((int)MathF.Floor(least.X * width) - 1, 0, width);
        int right = Math.Clamp((int)MathF.Ceiling(most.X * width) + 1, 0, width);
        int bottom = Math.Clamp((int)MathF.Floor((1 - most.Y) * height) - 1, 0, height);
        int top = Math.Clamp((int)MathF.Ceiling((1 - least.Y) * height) + 1, 0, height);
        return right <= left || top <= bottom ? (0, 0, 0, 0) : (left, bottom, right - left, top - bottom);
    }

    /// <summary>Binds the shadows to the unit that the shaders read them from.</summary>
    public void BindShadows()
    {
        Gl.ActiveTexture(Gl.Texture0 + 1);
        Gl.BindTexture(Gl.Texture2D, Shadows);
        Gl.ActiveTexture(Gl.Texture0);
    }
}

/// <summary>
/// A round hole through everything from just before the subject's middle towards the viewer, along <see cref="ToViewer"/>,
/// <see cref="PictureLight.HoleRadius"/> wide each way across it.
/// </summary>
internal readonly record struct Hole(Vector3 Middle, Vector3 Across, Vector3 Up, Vector3 ToViewer)
{
    /// <summary>The most corners that <see cref="Clip"/> leaves of a triangle: one more for each side of the prism.</summary>
    public const int MostCorners = 8;

    /// <summary>Whether any of the box may lie in the hole, where the shaders cut it.</summary>
    public bool Reaches(in Bounds box)
    {
        var (middle, half) = (box.Center - Middle, box.Size / 2);
        return Math.Abs(Vector3.Dot(middle, Across)) < PictureLight.HoleRadius + Vector3.Dot(half, Vector3.Abs(Across))
            && Math.Abs(Vector3.Dot(middle, Up)) < PictureLight.HoleRadius + Vector3.Dot(half, Vector3.Abs(Up))
            && Vector3.Dot(middle, ToViewer) + Vector3.Dot(half, Vector3.Abs(ToViewer)) > PictureLight.HoleFrom;
    }

    /// <summary>
    /// Writes the corners, in the world, of the part of a triangle that lies in the square prism about the hole, from where
    /// the hole begins towards the viewer, and says how many there are: none where no part of it does.
    /// </summary>
    public int Clip(Vector3 a, Vector3 b, Vector3 c, Span<Vector3> corners)
    {
        Span<Vector3> polygon = stackalloc Vector3[MostCorners], clipped = stackalloc Vector3[MostCorners];
        (polygon[0], polygon[1], polygon[2]) = (InHole(a), InHole(b), InHole(c));
        var count = 3;
        for (var side = 0; side < 5 && count > 0; side++)
        {
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var (point, next) = (polygon[i], polygon[(i + 1) % count]);
                var (inside, nextInside) = (Inside(point, side), Inside(next, side));
                if (inside >= 0)
                    clipped[kept++] = point;
                if (inside >= 0 != nextInside >= 0)
                    clipped[kept++] = point + (next - point) * (inside / (inside - nextInside));
            }
            clipped[..kept].CopyTo(polygon);
            count = kept;
        }
        for (var i = 0; i < count; i++)
            corners[i] = Middle + Across * polygon[i].X + Up * polygon[i].Y + ToViewer * polygon[i].Z;
        return count;
    }

    private Vector3 InHole(Vector3 point)
    {
        var offset = point - Middle;
        return new Vector3(Vector3.Dot(offset, Across), Vector3.Dot(offset, Up), Vector3.Dot(offset, ToViewer));
    }

    /// <summary>How far inside one side of the prism a place in the hole's own terms lies: below 0 outside.</summary>
    private static float Inside(Vector3 place, int side) => side switch
    {
        0 => PictureLight.HoleRadius - place.X,
        1 => PictureLight.HoleRadius + place.X,
        2 => PictureLight.HoleRadius - place.Y,
        3 => PictureLight.HoleRadius + place.Y,
        _ => place.Z - PictureLight.HoleFrom,
    };
}
