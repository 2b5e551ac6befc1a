namespace Halvorn.Zorvane.Content;

/// <summary>Flat signs that stand upright and face along z. Sizes are half heights.</summary>
internal static class Emblems
{
    public static void Bolt(MeshBuilder kit, Vector3 center, float size, float thickness, Color color) =>
        Cut(kit, center, size, thickness, color,
            [new(-0.3f, 1), new(0.55f, -0.15f), new(0.08f, -0.15f), new(0.3f, -1), new(-0.55f, 0.2f), new(-0.08f, 0.2f)]);

    public static void Star(MeshBuilder kit, Vector3 center, float size, float thickness, Color color, int points = 5) =>
        Cut(kit, center, size, thickness, color, [.. Enumerable.Range(0, points * 2).Select(corner =>
            new Vector2(float.SinPi((float)corner / points),
                float.CosPi((float)corner / points)) * (corner % 2 == 0 ? 1 : 0.45f))]);

    public static void Cross(MeshBuilder kit, Vector3 center, float size, float thickness, Color color) =>
        kit.Box(center, new(size * 2, size * 0.7f, thickness), color).Box(center, new(size * 0.7f, size * 2, thickness), color);

    /// <summary>Any outline, in units of <paramref name="size"/>, as someone in front of the sign (at +z) sees it.</summary>
    public static void Cut(MeshBuilder kit, Vector3 center, float size, float thickness, Color color,
        ReadOnlySpan<Vector2> outline)
    {
        using var scope = kit.At(center, yaw: -90, scale: size);
        kit.Profile(outline, thickness / size, color);
    }
}
