/*
 * Calls the system's own OpenGL library directly, for stencil tests, clearing and indexed drawing.
 * Each import names a placeholder library, which the resolver set in the static constructor turns
 * into the platform's real one. The calls act on the OpenGL context current on the calling thread,
 * so a window must exist first.
 */
using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Drawing;

/// <summary>The OpenGL calls that Raylib does not pass on, all so old that every system exports them by name.</summary>
internal static partial class Gl
{
    public const int Triangles = 0x0004;
    public const int Equal = 0x0202;
    public const int NotEqual = 0x0205;
    public const int Always = 0x0207;
    public const int StencilBuffer = 0x0400;
    public const int StencilTest = 0x0B90;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Keep = 0x1E00;
    public const int Replace = 0x1E01;
    public const int ColorBuffer = 0x4000;

    private const string Library = "OpenGL";

    /// <summary>
    /// Runs before the first call of an import, so the resolver is in place by then. It serves the
    /// whole assembly, which may set only one; zero leaves other names to the usual search.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(
        typeof(Gl).Assembly, (name, _, _) => name == Library ? NativeLibrary.Load(SystemLibrary) : 0);

    private static string SystemLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(int capability);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(int capability);

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(Library, EntryPoint = "glStencilFunc")]
    public static partial void StencilFunc(int test, int reference, uint mask);

    [LibraryImport(Library, EntryPoint = "glStencilOp")]
    public static partial void StencilOp(int failed, int depthFailed, int passed);

    /// <summary>
    /// Also limits what Clear resets, so a full clear needs all bits set first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glStencilMask")]
    public static partial void StencilMask(uint mask);

    /// <summary>
    /// With an index buffer bound, the offset counts bytes: starting at the sixth UnsignedInt index
    /// means 5 * 4 = 20.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(int mode, int count, int type, nint byteOffset);
}
