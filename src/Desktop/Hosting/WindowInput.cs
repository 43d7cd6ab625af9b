using NovaRaid.Platform.Input;
using Raylib_cs;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Feeds the window's mouse, touch, wheel and keys into the engine's input, through the letterbox.</summary>
internal static class WindowInput
{
    // Counted from the first frame the window has the focus: one that starts in the background has nothing to lose.
    private static bool _away = true;

    /// <param name="pointer">False while the autopilot holds the pointer: the mouse's presses are dropped.</param>
    public static void Feed(InputState input, Letterbox box, bool pointer = true)
    {
        if (pointer) FeedPointer(input, box);
        else ButtonEvents.Discard();
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) input.PressBack();
        // Told once, as the window goes to the background or is minimised.
        var away = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (away && !_away) input.LoseFocus();
        _away = away;
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.AddScroll(wheel);
        // Typed letters and digits, for the developer shortcuts.
        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
        {
            if (typed < char.MaxValue && char.IsAsciiLetterOrDigit((char)typed)) input.PressKey((char)typed);
        }
    }

    private static void FeedPointer(InputState input, Letterbox box)
    {
        ButtonEvents.Feed(input, box);
        // The first finger is the primary pointer; without one, the left mouse button is. After the events above this
        // state only tells the game something when they were not heard (a press that began outside the window).
        var touching = Raylib.GetTouchPointCount() > 0;
        var held = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        var window = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        input.SetPointer(held, box.ToField(window));
    }
}
