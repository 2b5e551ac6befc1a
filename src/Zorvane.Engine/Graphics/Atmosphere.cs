namespace Zorvane.Engine.Graphics;

/// <summary>The light and air that a camera sees through. The defaults are a clear, warm afternoon.</summary>
public sealed record Atmosphere
{
    public static readonly Atmosphere Afternoon = new();

    public static readonly Atmosphere Dusk = new()
    {
        ToSun = new Vector3(-0.62f, 0.45f, -0.64f),
        Sunlight = new Vector3(0.72f, 0.5f, 0.28f),
        SkyLight = new Vector3(0.54f, 0.52f, 0.74f),
        GroundLight = new Vector3(0.5f, 0.38f, 0.44f),
        Haze = Color.Hex(0xD9788A),
        HazeStart = 15,
        HazeEnd = 190,
        Zenith = Color.Hex(0x2B2769),
        Horizon = Color.Hex(0xFF9E5E),
    };

    /// <summary>Even, flattering light from the viewer's upper left, for models in panels.</summary>
    public static readonly Atmosphere Studio = new()
    {
        ToSun = new Vector3(0.5f, 0.6f, 0.65f),
        Sunlight = new Vector3(0.56f, 0.5f, 0.4f),
        SkyLight = new Vector3(0.68f, 0.72f, 0.82f),
        GroundLight = new Vector3(0.54f, 0.5f, 0.54f),
        HazeStart = 1000,
        HazeEnd = 2000,
    };

    /// <summary>The direction towards the sun, of any length. It must be above the horizon.</summary>
    public Vector3 ToSun { get; init; } = new(-0.2f, 0.78f, -0.6f);

    /// <summary>What a face turned to the sun gains, as factors of its red, green and blue.</summary>
    public Vector3 Sunlight { get; init; } = new(0.52f, 0.5f, 0.27f);

    /// <summary>What a face that looks up gets even in shadow.</summary>
    public Vector3 SkyLight { get; init; } = new(0.66f, 0.63f, 0.79f);

    /// <summary>What a face that looks down gets; walls get half of this and half of the sky's.</summary>
    public Vector3 GroundLight { get; init; } = new(0.78f, 0.66f, 0.6f);

    public Color Haze { get; init; } = Color.Hex(0xF3E2C4);

    /// <summary>
    /// Haze grows evenly from nothing at this distance from a perspective camera to all at <see cref="HazeEnd"/>.
    /// </summary>
    public float HazeStart { get; init; } = 24;

    public float HazeEnd { get; init; } = 560;

    public Color Zenith { get; init; } = Color.Hex(0x4FA8E8);

    /// <summary>The sky at the horizon. It reaches the zenith's colour 30 degrees up, and the haze's below the horizon.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xFCE9C8);
}
