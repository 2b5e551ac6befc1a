/*
 * Binds each OpenGL entry point to a typed function pointer, looked up by name through Find when
 * the class is first used and kept for the life of the process. Find asks the platform's own
 * lookup function and Export reads a library's export table. Find uses none of the static fields,
 * so the initialisers, which are spread over several partial declarations, do not depend on
 * running in a particular order. The calls act on whichever context is current on the calling
 * thread.
 */
using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes on the window's context. The window library's own drawing has no depth
/// comparison, 32-bit indices or multisampled targets.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// The casts are unchecked: a signature that differs from the driver's compiles and then
    /// corrupts the call. Flags of type GLboolean are passed as byte, enums as int, and sizes or
    /// offsets of pointer width as nint.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    /// <summary>
    /// The IndexBuffer binding is stored in the bound vertex array, while the ArrayBuffer binding
    /// is not; VertexAttribPointer records the latter for each attribute. Bind the vertex array
    /// before its index buffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Framebuffer sets both the reading and the drawing target, whereas ReadFramebuffer and
    /// DrawFramebuffer set one each, as a copy between two targets needs. Name 0 is the window.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindSampler =
        (delegate* unmanaged<uint, uint, void>)Find("glBindSampler");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, void> BlendEquation = (delegate* unmanaged<int, void>)Find("glBlendEquation");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes the source corners, the destination corners, the buffers to copy and the filter. When
    /// a multisampled source is resolved, both rectangles must have the same size, and depth or
    /// stencil can be copied only with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. A null pointer allocates the buffer without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// Obeys the scissor rectangle and the write masks: clearing DepthBit does nothing while
    /// DepthMask is 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    /// <summary>
    /// Reports no failure itself. A shader that did not compile makes LinkProgram fail, which
    /// GetProgramiv shows through LinkStatus.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find("glCullFace");
    /// <summary>
    /// The calls that delete or generate a count of names share one signature, which is what lets
    /// Make and Free take any of them. Programs and shaders are created and deleted singly and do
    /// not fit those helpers.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram =
        (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes once the program no longer
    /// holds it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes, not an index: starting
    /// at the tenth UnsignedInt index after the first means 40.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Returns without waiting for the drawing to end, unlike Finish, which blocks until the driver
    /// has completed it all.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    /// <summary>
    /// Works from the base level as it is now, so call it after the pixels are uploaded, and again
    /// when they change.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The text belongs to the driver and must not be freed. It is null on an error, such as an
    /// unknown name.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find("glGetString");
    /// <summary>
    /// Gives -1 for a name that the linked program does not use; the Uniform calls silently ignore
    /// that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<int, int, void> PixelStorei =
        (delegate* unmanaged<int, int, void>)Find("glPixelStorei");
    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    /// <summary>
    /// Rows arrive from the bottom up, which is why FrameRenderer.Capture copies them in reverse.
    /// The destination must have room for the layout that PackRowLength sets.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, nint, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, nint, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// The lengths may be null when each string ends in a zero byte, as those from Utf8 do.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)Find("glTexSubImage2D");
    /// <summary>
    /// Uniform calls write to the program in use, so UseProgram comes first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    /// <summary>
    /// The byte asks for a transpose. At 0 the sixteen floats are read column by column, so the
    /// rows of a Matrix4x4 become the shader's columns.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>
    /// Limits drawing only while ScissorTest is enabled, and measures from the bottom left corner.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");

    // Declared so that the fields above are looked up on first use, when a context exists, and no earlier.
    static Gl()
    {
    }

    /// <summary>
    /// Gives 0 when the call is found nowhere, so the field ends up null and must not be called.
    /// Glx uses it too, and that first use runs the lookups of this class as well.
    /// </summary>
    public static nint Find(string name)
    {
        if (OperatingSystem.IsMacOS())
            return Export("/System/Library/Frameworks/OpenGL.framework/OpenGL", name);

        // The finder is itself fetched from the library's exports, since newer calls and
        // extensions may be known only to the driver behind it.
        var (library, finder) = OperatingSystem.IsWindows()
            ? ("opengl32.dll", "wglGetProcAddress")
            : ("libGL.so.1", "glXGetProcAddressARB");
        // Keeps the array in place while the native finder reads the name.
        fixed (byte* text = Utf8(name))
        {
            var address = ((delegate* unmanaged<byte*, nint>)Export(library, finder))(text);
            // Windows answers with a small number for the oldest calls, which the library exports directly.
            return address is >= -1 and <= 3 ? Export(library, name) : address;
        }
    }

    /// <summary>
    /// Load throws when the library is missing, whereas a missing name gives 0. The handle is never
    /// freed, so the library stays loaded and the addresses stay valid.
    /// </summary>
    private static nint Export(string library, string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.Load(library), name, out var address) ? address : 0;
}
