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
    /// The pixels, counted from the bottom left, outside which the hole that keeps the subject in sight shows nothing of what
    /// lies in these boxes: empty when it shows none of it, and null where the whole picture must be looked at.
    /// </summary>
    public (int X, int Y, int Width, int Height)? HoleBox(ReadOnlySpan<Bounds> hiding)
    {
        if (Hole() is not { } hole || Shot.Lens.IsOrthographic)
            return null;
        var lens = Shot.Lens;
        // As the shaders cut it: a round hole through everything from just before the subject towards the viewer, here
        // only as far towards the viewer as the boxes reach, and held in a square prism round it.
        var (from, to) = (HoleFrom, float.MinValue);
        foreach (var box in hiding)
        {
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                to = Math.Max(to, Vector3.Dot(point - hole.Middle, hole.ToViewer));
            }
        }
        if (to <= from)
            return (0, 0, 0, 0);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = hole.Middle + hole.ToViewer * (corner < 4 ? from : to)
                + hole.Across * ((corner & 1) * 2 - 1) * HoleRadius + hole.Up * ((corner & 2) - 1) * HoleRadius;
            // A corner at or behind the eye has no place in the picture.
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
    /// <summary>Whether any of the box may lie in the hole, where the shaders cut it.</summary>
    public bool Reaches(in Bounds box)
    {
        var (middle, half) = (box.Center - Middle, box.Size / 2);
        return Math.Abs(Vector3.Dot(middle, Across)) < PictureLight.HoleRadius + Vector3.Dot(half, Vector3.Abs(Across))
            && Math.Abs(Vector3.Dot(middle, Up)) < PictureLight.HoleRadius + Vector3.Dot(half, Vector3.Abs(Up))
            && Vector3.Dot(middle, ToViewer) + Vector3.Dot(half, Vector3.Abs(ToViewer)) > PictureLight.HoleFrom;
    }
}
