/*
 * Binds OpenGL functions to typed pointers and wraps a few of them in small helpers. The first
 * touch of a static field opens the system's library and then fills the pointers through Load, so
 * a context must be current on that thread by then. The pointers are kept for the life of the
 * process and are meant for that one context. Calls act on OpenGL's own state, such as the bound
 * buffer, texture or program, so their order matters to the callers.
 */
using System.Runtime.InteropServices;

namespace TrovelQuinda.Desktop.Rendering;

/// <summary>The OpenGL 3.3 calls that the renderer makes, on the context that the window opened.</summary>
/// <remarks>The window library's own layer has neither multisampled targets nor 32-bit indices.</remarks>
internal static unsafe class Gl
{
    /// <summary>
    /// The constants are passed to the driver as they are, so their values must equal those in the
    /// OpenGL headers.
    /// </summary>
    public const int Triangles = 0x0004;
    public const int One = 0x0001;
    /// <summary>
    /// Together with One as the source factor, this blends colours that are already multiplied by
    /// their alpha.
    /// </summary>
    public const int OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// Unlike OpenGL's default, this lets a fragment through at a depth equal to the stored one.
    /// </summary>
    public const int LessOrEqual = 0x0203;
    public const int Greater = 0x0204;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blend = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    /// <summary>
    /// OpenGL expects rows to start at multiples of 4 bytes unless told otherwise. A
    /// one-byte-per-pixel picture 109 wide would be read askew without an alignment of 1.
    /// </summary>
    public const int UnpackAlignment = 0x0CF5;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Red = 0x1903;
    public const int Rgba = 0x1908;
    public const int Linear = 0x2601;
    /// <summary>
    /// Needs a full set of mipmaps; without them the texture counts as incomplete and does not
    /// sample properly.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    /// <summary>
    /// The two buffer bits may be combined in one Clear: 0x0100 | 0x4000 is 0x4100.
    /// </summary>
    public const int DepthBufferBit = 0x0100;
    public const int ColorBufferBit = 0x4000;
    public const int Rgba8 = 0x8058;
    public const int ClampToEdge = 0x812F;
    public const int DepthComponent24 = 0x81A6;
    /// <summary>
    /// R8 names how the texture is stored, whereas Red names the layout of the pixels handed over.
    /// </summary>
    public const int R8 = 0x8229;
    /// <summary>
    /// Further units follow on from this one, so unit 2 is Texture0 + 2.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int TextureLodBias = 0x8501;
    public const int ArrayBuffer = 0x8892;
    /// <summary>
    /// This binding belongs to the bound vertex array, so binding an index buffer also changes that
    /// array.
    /// </summary>
    public const int ElementArrayBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81;
    public const int LinkStatus = 0x8B82;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ColorAttachment0 = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    /// <summary>
    /// Binds for reading and drawing at once; a blit between two framebuffers needs the separate
    /// targets.
    /// </summary>
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;

    /// <summary>
    /// Must stay above the pointers: static initializers run from top to bottom, and Load needs
    /// this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Load takes the field's name and puts gl before it, so ActiveTexture finds glActiveTexture
    /// and renaming a field changes what is looked up. Nothing checks the signature against the
    /// driver: a wrong type or count of parameters compiles and corrupts the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Load();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Load();
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Load();
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<int, uint, void>)Load();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Load();
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Load();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Load();
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Load();
    /// <summary>
    /// From or to a multisampled framebuffer, the two rectangles must have the same size, because
    /// resolving cannot scale.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Load();
    /// <summary>
    /// The size is as wide as a pointer in OpenGL, hence nint and not int.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Load();
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Load();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Load();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Load();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Load();
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Load();
    /// <summary>
    /// A shader still attached to a program is only marked, and goes once it is detached.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Load();
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Load();
    /// <summary>
    /// Also governs Clear: while writing depth is off, the depth buffer is not cleared.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DepthMask = (delegate* unmanaged<int, void>)Load();
    public static readonly delegate* unmanaged<uint, uint, void> DetachShader = (delegate* unmanaged<uint, uint, void>)Load();
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Load();
    public static readonly delegate* unmanaged<int, void> DisableVertexAttribArray = (delegate* unmanaged<int, void>)Load();
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer: with 32-bit indices, the
    /// seventh index lies at 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Load();
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Load();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Load();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Load();
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Load();
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Load();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Load();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Load();
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv = (delegate* unmanaged<uint, int, int*, void>)Load();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Load();
    public static readonly delegate* unmanaged<uint, int, int*, void> GetShaderiv = (delegate* unmanaged<uint, int, int*, void>)Load();
    /// <summary>
    /// Takes a name that ends in a zero byte and returns -1 for a uniform the linked program does
    /// not use; setting location -1 is ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Load();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Load();
    public static readonly delegate* unmanaged<int, int, void> PixelStorei = (delegate* unmanaged<int, int, void>)Load();
    /// <summary>
    /// The rows come from the bottom up, so a picture stored from the top down needs them turned
    /// over.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Load();
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Load();
    /// <summary>
    /// Measured in pixels from the lower left corner, unlike coordinates that count down from the
    /// top.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Load();
    /// <summary>
    /// With null for the lengths, each source must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Load();
    /// <summary>
    /// Null for the pixels reserves the storage and leaves its content undefined.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Load();
    public static readonly delegate* unmanaged<int, int, float, void> TexParameterf = (delegate* unmanaged<int, int, float, void>)Load();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Load();
    /// <summary>
    /// The uniform calls act on the program in use, so UseProgram comes first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Load();
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Load();
    /// <summary>
    /// Matrix4x4 lies in memory row by row and is meant for row vectors. Passed without
    /// transposing, its rows become the shader's columns, so matrix * vector there equals vector *
    /// matrix here.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, int, Matrix4x4*, void>)Load();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Load();
    /// <summary>
    /// Sets the value that all vertices share while the attribute's array is disabled.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, float, float, float, void> VertexAttrib4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Load();
    /// <summary>
    /// Remembers the buffer bound to ArrayBuffer at this moment, so that must be bound first; the
    /// last argument is a byte offset into it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Load();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Load();

    // Static fields are bound when first touched, which must not be before the window has made its context.
    static Gl() { }

    /// <summary>
    /// Takes one of the Gen pointers and asks it for a single name, as in Create(GenTextures).
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter is a copy on the stack, so its address can be taken without pinning. OpenGL
    /// ignores the name 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the buffer's whole content and leaves it bound to the target. An empty span is
    /// pinned as null and gives a store of 0 bytes.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* first = data)
        {
            // OpenGL counts bytes, not elements: 6 indices of 4 bytes make 24. The driver has
            // copied the data when the call returns, so the pin can end.
            BufferData(target, data.Length * sizeof(T), first, usage);
        }
    }

    /// <summary>
    /// The default argument is filled in by the compiler with the name of the field being
    /// initialized. On Windows the second way needs a current context; elsewhere a function the
    /// library lacks ends in an EntryPointNotFoundException, as there is no wglGetProcAddress to
    /// ask.
    /// </summary>
    private static nint Load([System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        if (NativeLibrary.TryGetExport(Library, "gl" + name, out var address))
        {
            return address;
        }

        // Windows exports only OpenGL 1.1 and hands out the rest through the current context.
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress");
        // The driver reads up to the zero byte, which a C# string does not bring along when
        // encoded.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes($"gl{name}\0"))
        {
            return lookUp(text);
        }
    }
}
