using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using NovaRaid.Desktop.Native;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.Services;
using Raylib_cs;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Every press and release of the left button as the window toolkit reports it, between two frames.</summary>
/// <remarks>
/// Raylib keeps only the button's state at the end of its event poll, so a press and release inside one poll (a
/// touchpad tap, a quick click, a slow frame) leave no trace there. Listening to the toolkit's own button callback,
/// ahead of Raylib's, keeps each event with the pointer's place at that moment.
/// </remarks>
internal static unsafe class ButtonEvents
{
    private const int LeftButton = 0;
    private const int Released = 0;

    private static readonly (bool Down, Vector2 Window)[] Pending = new (bool, Vector2)[InputState.MaxQueuedEvents];
    private static int _pending;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;
    private static bool _installed;

    /// <summary>Starts listening on the current window; says once in the log when it cannot, and clicks are then sampled.</summary>
    public static void Install(ILog log)
    {
        if (_installed) return;
        var functions = WindowLibrary.FindHidden(["glfwGetCurrentContext", "glfwSetMouseButtonCallback"], out var problem);
        var window = functions is null ? 0 : ((delegate* unmanaged[Cdecl]<nint>)functions[0])();
        if (window == 0)
        {
            log.Info($"input: the button is sampled once a frame, so a click shorter than a frame can be lost ({(functions is null ? problem : "no current window")})");
            return;
        }
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)functions![1];
        _raylibCallback = setCallback(window, &OnButton);
        _installed = true;
    }

    /// <summary>Hands the events since the last frame to the game, in order, each at its place in the play field.</summary>
    public static void Feed(InputState input, Letterbox box)
    {
        for (var i = 0; i < _pending; i++)
        {
            var point = box.ToField(Pending[i].Window);
            if (Pending[i].Down) input.PressPointer(point);
            else input.ReleasePointer(point);
        }
        _pending = 0;
    }

    /// <summary>Forgets the events since the last frame: clicks on the loading screen are not meant for the game's first screen.</summary>
    public static void Discard() => _pending = 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton && _pending < Pending.Length) Pending[_pending++] = (action != Released, Raylib.GetMousePosition());
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
    }
}
