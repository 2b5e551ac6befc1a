/*
 * Supplies the OpenGL numbers and the small helpers that spare callers the pointer work. Make and
 * Free wrap the driver calls that create and delete names in arrays, MakeTexture builds on Make,
 * and ResetState returns blending, tests, masks and pixel layout to one known baseline. Apart from
 * Utf8 and the constants, the members call the driver, so they need a context current on the
 * calling thread.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Zorvane.Desktop.Rendering;

internal static unsafe partial class Gl
{
    public const int Triangles = 4, Clockwise = 0x0900, Anticlockwise = 0x0901, Back = 0x0405;
    public const int Less = 0x0201, LessOrEqual = 0x0203;
    public const int Culling = 0x0B44, DepthTest = 0x0B71, StencilTest = 0x0B90, Blend = 0x0BE2, ScissorTest = 0x0C11;
    public const int PolygonOffsetFill = 0x8037, Multisample = 0x809D;
    public const int One = 1, OneMinusSourceAlpha = 0x0303, Add = 0x8006;
    public const int ColorBit = 0x4000, DepthBit = 0x0100, StencilBit = 0x0400;
    public const int UnsignedByte = 0x1401, Short = 0x1402, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    /// <summary>
    /// Texture units are numbered upwards from Texture0, so unit 1 is Texture0 + 1, or 0x84C1.
    /// </summary>
    public const int Texture2D = 0x0DE1, Texture0 = 0x84C0, MagFilter = 0x2800, MinFilter = 0x2801;
    public const int WrapS = 0x2802, WrapT = 0x2803;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, ClampToEdge = 0x812F;
    /// <summary>
    /// Both row lengths count pixels, not bytes, and 0 means rows as wide as the image being moved.
    /// </summary>
    public const int CompareMode = 0x884C, CompareToReference = 0x884E, UnpackRowLength = 0x0CF2, PackRowLength = 0x0D02;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24Stencil8 = 0x88F0;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, DepthStencilAttachment = 0x821A;
    public const int VertexShader = 0x8B31, FragmentShader = 0x8B30, LinkStatus = 0x8B82, Renderer = 0x1F01;

    /// <summary>Whether the processor does the drawing, in which case every pixel is dear.</summary>
    public static bool IsSoftware => Marshal.PtrToStringUTF8((nint)GetString(Renderer)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>
    /// Whether one set of threads fills the pixels of every context's drawing, a batch at a time, in the order in which the
    /// contexts hand the batches over, as Mesa's llvmpipe does. Only then may two contexts draw into one window at once.
    /// </summary>
    public static bool FillsInTurn => Marshal.PtrToStringUTF8((nint)GetString(Renderer)) is { } name
        && name.Contains("llvmpipe");

    /// <summary>
    /// The driver reads text up to a zero byte, which GetBytes does not add by itself.
    /// </summary>
    public static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text + '\0');

    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter is this call's own copy on the stack, so its address can be taken without
    /// pinning.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    public static void Attribute(uint index, int count, int type, int stride, int offset)
    {
        // Any type but Float is normalised: an UnsignedByte of 255 reaches the shader as 1.0, not
        // 255. The offset counts bytes into the buffer bound to ArrayBuffer at this moment.
        EnableVertexAttribArray(index);
        VertexAttribPointer(index, count, type, (byte)(type == Float ? 0 : 1), stride, offset);
    }

    /// <summary>Makes a texture and leaves it bound.</summary>
    public static uint MakeTexture(int width, int height, int filter, nint pixels = 0, bool isDepth = false)
    {
        var texture = Make(GenTextures);
        BindTexture(Texture2D, texture);
        var (storage, format, type) = isDepth ? (Depth16, Depth, UnsignedShort) : (Rgba8, Rgba, UnsignedByte);
        // With pixels at 0 the storage is allocated but its contents are undefined until something
        // is drawn or uploaded.
        TexImage2D(Texture2D, 0, storage, width, height, 0, format, type, pixels);
        TexParameteri(Texture2D, MinFilter, filter);
        // Magnifying accepts no mipmap filter, so LinearMipmapNearest becomes Linear here. With
        // that filter the caller must also generate the mipmaps, or the texture is incomplete.
        TexParameteri(Texture2D, MagFilter, filter == Nearest ? Nearest : Linear);
        TexParameteri(Texture2D, WrapS, ClampToEdge);
        TexParameteri(Texture2D, WrapT, ClampToEdge);
        return texture;
    }

    /// <summary>Puts back everything that the 2D library may have changed.</summary>
    public static void ResetState()
    {
        Disable(ScissorTest);
        Disable(StencilTest);
        Disable(DepthTest);
        Disable(Culling);
        Disable(Blend);
        Enable(Multisample);
        BlendEquation(Add);
        // Expects colours already multiplied by alpha: 0.5 at alpha 0.5 over 1.0 gives 0.5 + 1.0 ×
        // 0.5 = 1.0.
        BlendFunc(One, OneMinusSourceAlpha);
        ColorMask(1, 1, 1, 1);
        DepthMask(1);
        FrontFace(Clockwise);
        CullFace(Back);
        PixelStorei(UnpackRowLength, 0);
        PixelStorei(PackRowLength, 0);
        // A bound sampler object overrides the filter and wrapping set on the texture itself.
        BindSampler(0, 0);
        BindSampler(1, 0);
        ActiveTexture(Texture0);
    }
}
