using System.Runtime.InteropServices;

namespace Zorvane.Engine.Graphics;

/// <summary>One corner of a face, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Color Color;

    /// <summary>The entry of the <see cref="ISkin"/>'s pose that moves this corner.</summary>
    public byte Joint;

    /// <summary>0 is lit by the sun and sky; 255 shows its own colour whatever the light.</summary>
    public byte Glow;

    /// <summary>Where on the renderer's texture this corner lies; (0, 0) is the top left.</summary>
    public Vector2 Uv;
}
