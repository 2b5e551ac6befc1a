namespace Zorvane.Desktop.Rendering;

/// <summary>What every mesh shader is given once for a whole picture: the camera, the light and the sun's shadows.</summary>
internal readonly unsafe record struct PictureLight(Shot Shot, Matrix4x4 ToShadow, float ShadowTexel, uint Shadows)
{
    public const float HoleRadius = 3.6f;
    public const float SubjectHeight = 1;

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

    /// <summary>Binds the shadows to the unit that the shaders read them from.</summary>
    public void BindShadows()
    {
        Gl.ActiveTexture(Gl.Texture0 + 1);
        Gl.BindTexture(Gl.Texture2D, Shadows);
        Gl.ActiveTexture(Gl.Texture0);
    }
}
