using System.Runtime.InteropServices;

namespace Zorvane.Engine.Graphics;

/// <summary>One corner of a face, laid out as the graphics card reads it. A city has over a million, so it is packed.</summary>
[StructLayout(LayoutKind.Explicit, Size = Size)]
public struct Vertex
{
    public const int Size = 28;
    public const int NormalOffset = 12, ColorOffset = 18, JointOffset = 22, UvOffset = 24;

    [FieldOffset(0)] public Vector3 Position;
    [FieldOffset(ColorOffset)] public Color Color;

    /// <summary>The entry of the <see cref="ISkin"/>'s pose that moves this corner.</summary>
    [FieldOffset(JointOffset)] public byte Joint;

    /// <summary>0 is lit by the sun and sky; 255 shows its own colour whatever the light.</summary>
    [FieldOffset(JointOffset + 1)] public byte Glow;

    [FieldOffset(NormalOffset)] private short _normalX;
    [FieldOffset(NormalOffset + 2)] private short _normalY;
    [FieldOffset(NormalOffset + 4)] private short _normalZ;
    [FieldOffset(UvOffset)] private short _u;
    [FieldOffset(UvOffset + 2)] private short _v;

    public Vector3 Normal
    {
        readonly get => new Vector3(_normalX, _normalY, _normalZ) / short.MaxValue;
        set => (_normalX, _normalY, _normalZ) = (Pack(value.X), Pack(value.Y), Pack(value.Z));
    }

    /// <summary>Where on the renderer's texture this corner lies, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 Uv
    {
        readonly get => new Vector2(_u, _v) / short.MaxValue;
        set => (_u, _v) = (Pack(value.X), Pack(value.Y));
    }

    private static short Pack(float unit) => (short)(Math.Clamp(unit, -1, 1) * short.MaxValue);
}
