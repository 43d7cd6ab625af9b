using System.Runtime.InteropServices;
using Raylib_cs;

namespace NovaRaid.Desktop.Native;

/// <summary>What OpenGL the window got, for the log: Raylib keeps it in its own trace output, which the game silences.</summary>
internal static unsafe class GlInfo
{
    private const int Renderer = 0x1F01;
    private const int Version = 0x1F02;

    /// <summary>Like "4.5 (Core Profile) Mesa 24.2.8, llvmpipe (LLVM 19.1.7, 256 bits)"; call with a window open.</summary>
    public static string Describe()
    {
        try
        {
            var raylib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            // The GL loader inside Raylib exports the variable that holds glGetString.
            if (!NativeLibrary.TryGetExport(raylib, "glad_glGetString", out var slot)) return "OpenGL (renderer unknown)";
            var getString = *(delegate* unmanaged[Cdecl]<int, byte*>*)slot;
            if (getString == null) return "OpenGL (renderer unknown)";
            return $"OpenGL {Text(getString(Version))}, {Text(getString(Renderer))}";
        }
        catch (DllNotFoundException)
        {
            return "OpenGL (renderer unknown)";
        }
    }

    private static string Text(byte* text) => text == null ? "?" : Marshal.PtrToStringUTF8((nint)text) ?? "?";
}
