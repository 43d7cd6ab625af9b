using System.Runtime.InteropServices;
using Raylib_cs;

namespace NovaRaid.Desktop.Native;

/// <summary>Finds functions inside the loaded Raylib library that it does not export (the window toolkit linked into it).</summary>
/// <remarks>
/// Linux only: the library's own symbol table gives each function's place relative to an exported one. Two exports are
/// checked against that table first, so a library built differently is refused rather than called at a wrong address.
/// </remarks>
internal static unsafe class WindowLibrary
{
    private const string Anchor = "IsMouseButtonDown";
    private const string Check = "IsMouseButtonPressed";

    /// <summary>The address of each named function, or null with the reason it cannot be had.</summary>
    public static nint[]? FindHidden(IReadOnlyList<string> names, out string problem)
    {
        problem = string.Empty;
        if (!OperatingSystem.IsLinux())
        {
            problem = "only on Linux";
            return null;
        }
        try
        {
            var raylib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var anchor = NativeLibrary.GetExport(raylib, Anchor);
            var check = NativeLibrary.GetExport(raylib, Check);
            var path = FileOf(anchor);
            if (path is null)
            {
                problem = "the library's file is unknown";
                return null;
            }
            var wanted = new List<string>(names) { Anchor, Check };
            var values = ElfSymbols.Functions(File.ReadAllBytes(path), wanted);
            if (!values.TryGetValue(Anchor, out var anchorValue) || !values.TryGetValue(Check, out var checkValue) ||
                check - anchor != (nint)(checkValue - anchorValue))
            {
                problem = $"{Path.GetFileName(path)} has no symbol table that matches it";
                return null;
            }
            var found = new nint[names.Count];
            for (var i = 0; i < names.Count; i++)
            {
                if (!values.TryGetValue(names[i], out var value))
                {
                    problem = $"{Path.GetFileName(path)} has no {names[i]}";
                    return null;
                }
                found[i] = anchor + (nint)(value - anchorValue);
            }
            return found;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The file a loaded function comes from, as the dynamic loader says.</summary>
    private static string? FileOf(nint function)
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr)) return null;
        var info = default(DlInfo);
        var ok = ((delegate* unmanaged[Cdecl]<nint, DlInfo*, int>)dladdr)(function, &info);
        return ok != 0 && info.FileName != 0 ? Marshal.PtrToStringUTF8(info.FileName) : null;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
