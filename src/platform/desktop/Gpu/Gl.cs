/*
 * Binds OpenGL functions at run time, each to a static delegate field. Initialising the class
 * loads the system library, then Find resolves every field by its own name, first among the
 * library's exports and then through the driver. The first use of a field must therefore come
 * after a context is current, and one failed lookup makes the whole class unusable for the rest of
 * the process. The methods Create, Delete and Switch are thin helpers over these delegates.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes, usable once a window is open. The window library's own wrappers
/// lack 32-bit indices, shadow samplers and multisampled targets.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Must stay above the delegates: static initialisers run in textual order, and a Find placed
    /// before this one would see a handle of zero.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(LibraryName);

    /// <summary>
    /// The field name is the lookup key: Flush becomes glFlush. Renaming a field changes the
    /// function that is sought.
    /// </summary>
    public static readonly Plain Flush = Find<Plain>();
    public static readonly Ints1 Enable = Find<Ints1>();
    public static readonly Ints1 Disable = Find<Ints1>();
    public static readonly Ints1 Clear = Find<Ints1>();
    public static readonly Floats4 ClearColor = Find<Floats4>();
    public static readonly Ints4 Viewport = Find<Ints4>();
    public static readonly Ints4 Scissor = Find<Ints4>();
    public static readonly Ints1 DepthMask = Find<Ints1>();
    /// <summary>
    /// Desktop OpenGL takes doubles here; passing floats would garble both values.
    /// </summary>
    public static readonly Doubles2 DepthRange = Find<Doubles2>();
    public static readonly Ints1 FrontFace = Find<Ints1>();
    public static readonly Floats2 PolygonOffset = Find<Floats2>();
    public static readonly Ints4 BlendFuncSeparate = Find<Ints4>();

    public static readonly Names GenVertexArrays = Find<Names>();
    public static readonly Names DeleteVertexArrays = Find<Names>();
    /// <summary>
    /// A vertex array remembers its attribute layouts and the index buffer bound while it was
    /// current, so binding it restores both for DrawElements.
    /// </summary>
    public static readonly Ints1 BindVertexArray = Find<Ints1>();
    public static readonly Names GenBuffers = Find<Names>();
    public static readonly Names DeleteBuffers = Find<Names>();
    public static readonly Ints2 BindBuffer = Find<Ints2>();
    public static readonly Fill BufferData = Find<Fill>();
    public static readonly Ints1 EnableVertexAttribArray = Find<Ints1>();
    public static readonly Layout VertexAttribPointer = Find<Layout>();
    public static readonly Draw DrawElements = Find<Draw>();

    public static readonly Names GenTextures = Find<Names>();
    public static readonly Names DeleteTextures = Find<Names>();
    public static readonly Ints1 ActiveTexture = Find<Ints1>();
    public static readonly Ints2 BindTexture = Find<Ints2>();
    public static readonly Ints3 TexParameteri = Find<Ints3>();
    public static readonly Upload TexImage2D = Find<Upload>();
    public static readonly Patch TexSubImage2D = Find<Patch>();
    /// <summary>
    /// Builds the smaller levels from level 0 of the bound texture, so it has to run again after an
    /// upload changes that level.
    /// </summary>
    public static readonly Ints1 GenerateMipmap = Find<Ints1>();

    public static readonly Names GenFramebuffers = Find<Names>();
    public static readonly Names DeleteFramebuffers = Find<Names>();
    public static readonly Ints2 BindFramebuffer = Find<Ints2>();
    public static readonly Ints5 FramebufferTexture2D = Find<Ints5>();
    public static readonly Names GenRenderbuffers = Find<Names>();
    public static readonly Names DeleteRenderbuffers = Find<Names>();
    public static readonly Ints2 BindRenderbuffer = Find<Ints2>();
    public static readonly Ints5 RenderbufferStorageMultisample = Find<Ints5>();
    public static readonly Ints4 FramebufferRenderbuffer = Find<Ints4>();
    public static readonly Ints1 DrawBuffer = Find<Ints1>();
    public static readonly Ints1 ReadBuffer = Find<Ints1>();
    /// <summary>
    /// Reads from the framebuffer bound as ReadFramebuffer. When that one is multisampled and the
    /// target is not, the samples are resolved, and both rectangles must have the same size.
    /// </summary>
    public static readonly Blit BlitFramebuffer = Find<Blit>();
    public static readonly Download ReadPixels = Find<Download>();

    public static readonly Ints1 UseProgram = Find<Ints1>();
    public static readonly Ints1 DeleteProgram = Find<Ints1>();
    /// <summary>
    /// Gives -1 for a name that the linked program does not use; the Uniform calls silently ignore
    /// that location.
    /// </summary>
    public static readonly Lookup GetUniformLocation = Find<Lookup>();
    public static readonly Ints2 Uniform1i = Find<Ints2>();
    public static readonly Vectors Uniform4fv = Find<Vectors>();
    public static readonly Matrices UniformMatrix4fv = Find<Matrices>();

    public static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>
    /// Takes the generating function, such as GenBuffers, and asks it for one name, written
    /// straight into the local variable.
    /// </summary>
    public static int Create(Names generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The name is a copy on the stack, so its address needs no pinning. OpenGL ignores 0 here, and
    /// the caller's own variable keeps the old name.
    /// </summary>
    public static void Delete(Names delete, int name) => delete(1, &name);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// The compiler fills in the name of the field being initialised. Exports come first because
    /// wglGetProcAddress returns zero for the OpenGL 1.1 functions, which opengl32.dll exports
    /// itself.
    /// </summary>
    private static T Find<T>([CallerMemberName] string name = "") =>
        Marshal.GetDelegateForFunctionPointer<T>(
            NativeLibrary.TryGetExport(Library, "gl" + name, out var address) ? address : AskDriver("gl" + name));

    /// <summary>
    /// Reached for newer functions such as glGenBuffers on Windows, where the answer depends on the
    /// current context. A zero answer makes GetDelegateForFunctionPointer throw in Find.
    /// </summary>
    private static nint AskDriver(string name)
    {
        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress";
        return Marshal.GetDelegateForFunctionPointer<Address>(NativeLibrary.GetExport(Library, finder))(name);
    }
}
