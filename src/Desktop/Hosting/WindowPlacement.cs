using NovaRaid.Desktop.Cli;
using NovaRaid.Platform.Storage;
using Raylib_cs;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Where the window was and how big, and whether it filled the screen: kept between runs in keys of its own.</summary>
/// <remarks>Its keys live apart from the progress keys; a remembered place off every screen is not used.</remarks>
internal readonly record struct WindowPlacement(int X, int Y, WindowSize Size, bool Fullscreen)
{
    public const string XKey = "window.x";
    public const string YKey = "window.y";
    public const string WidthKey = "window.width";
    public const string HeightKey = "window.height";
    public const string FullscreenKey = "window.fullscreen";

    /// <summary>The placement a run left, or null when none is stored or it is not a usable size.</summary>
    public static WindowPlacement? Read(ISettingsStore store)
    {
        var width = store.GetInt(WidthKey);
        var height = store.GetInt(HeightKey);
        if (width is < WindowSize.Smallest or > WindowSize.Largest || height is < WindowSize.Smallest or > WindowSize.Largest) return null;
        return new WindowPlacement(store.GetInt(XKey), store.GetInt(YKey), new WindowSize(width, height), store.GetInt(FullscreenKey) == 1);
    }

    public void Write(ISettingsStore store)
    {
        store.SetInt(XKey, X);
        store.SetInt(YKey, Y);
        store.SetInt(WidthKey, Size.Width);
        store.SetInt(HeightKey, Size.Height);
        store.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
    }

    /// <summary>The window as it is now; while it fills the screen, the windowed place it will return to is the last one seen.</summary>
    public static WindowPlacement Now(WindowPlacement lastWindowed)
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) return lastWindowed with { Fullscreen = true };
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, new WindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), false);
    }

    /// <summary>Moves the opened window to the remembered place when that place is on the screen, and fills the screen again if it did.</summary>
    public void Restore(WindowSize screen)
    {
        var onScreen = X >= 0 && Y >= 0 && (screen.Width <= 0 || X + Size.Width / 2 < screen.Width && Y + Size.Height / 2 < screen.Height);
        if (onScreen) Raylib.SetWindowPosition(X, Y);
        if (Fullscreen) Raylib.ToggleBorderlessWindowed();
    }
}
