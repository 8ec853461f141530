/*
 * Opens the platform's GL library and builds a binding that looks up functions by name.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>Reaches the window's own GL context directly, for what the window library has no calls for.</summary>
internal static class GlLoader
{
    private delegate nint Finder([MarshalAs(UnmanagedType.LPStr)] string name);

    public static GL Load()
    {
        var (path, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(path);
        var find = finderName is null ? null : Marshal.GetDelegateForFunctionPointer<Finder>(NativeLibrary.GetExport(library, finderName));
        // Exports come first, because wglGetProcAddress does not return the oldest functions, such
        // as glClear, which opengl32.dll exports itself. Without a finder, as on macOS, an unknown
        // name gives 0.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint address) ? address : find?.Invoke(name) ?? 0);
    }
}
