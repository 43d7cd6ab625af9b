using System.Numerics;

namespace NovaRaid.Platform.Input;

/// <summary>This frame's input, fed by the host: the primary pointer, the back key and the scroll wheel.</summary>
/// <remarks>
/// Pointer positions are in screen space (the 1080 x 1920 reference, origin top left). The host reports the button's
/// presses and releases as they happen and the game sees one of them per frame, in order, so a click shorter than a
/// frame (a touchpad tap) still reaches the game as a press followed by its release in the next frame.
/// </remarks>
public sealed class InputState
{
    /// <summary>Button events waiting for their frame; beyond this (seconds of frantic clicking) new ones are dropped.</summary>
    public const int MaxQueuedEvents = 32;

    private readonly PointerEvent[] _queue = new PointerEvent[MaxQueuedEvents];
    private int _first;
    private int _queued;
    private bool _reportedHeld;
    private Vector2 _position;
    private bool _back;
    private float _wheel;
    private readonly HashSet<char> _keys = new();
    private readonly HashSet<char> _keysThisFrame = new();

    /// <summary>The primary pointer (first finger, left mouse button) is down this frame.</summary>
    public bool PointerHeld { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The pointer went up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The back key (Escape, the platform's back button) went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls toward the top.</summary>
    public float ScrollWheel { get; private set; }

    /// <summary>Host side: the button went down at a point.</summary>
    public void PressPointer(Vector2 position) => Report(held: true, position);

    /// <summary>Host side: the button went up at a point.</summary>
    public void ReleasePointer(Vector2 position) => Report(held: false, position);

    /// <summary>Host side: where the pointer is and whether it is held, as of now; a change is a press or a release.</summary>
    public void SetPointer(bool held, Vector2 position)
    {
        Report(held, position);
        _position = position;
    }

    /// <summary>Host side: the back key went down since the last frame.</summary>
    public void PressBack() => _back = true;

    public void AddScroll(float amount) => _wheel += amount;

    /// <summary>Host side: a character key (a letter or digit, lower case) went down since the last frame.</summary>
    public void PressKey(char key) => _keys.Add(char.ToLowerInvariant(key));

    /// <summary>A character key went down in this frame (developer shortcuts such as the test range's spawn keys).</summary>
    public bool KeyPressed(char key) => _keysThisFrame.Contains(char.ToLowerInvariant(key));

    /// <summary>Latches the host's input into this frame's state: the next button event if one waits, else where the pointer is.</summary>
    internal void BeginFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        if (_queued > 0)
        {
            var next = _queue[_first];
            _first = (_first + 1) % MaxQueuedEvents;
            _queued--;
            PointerPressed = next.Held;
            PointerReleased = !next.Held;
            PointerHeld = next.Held;
            PointerPosition = next.Position;
        }
        else
        {
            PointerPosition = _position;
        }
        BackPressed = _back;
        ScrollWheel = _wheel;
        _back = false;
        _wheel = 0f;
        _keysThisFrame.Clear();
        if (_keys.Count == 0) return;
        _keysThisFrame.UnionWith(_keys);
        _keys.Clear();
    }

    /// <remarks>
    /// A press while already down (or a release while up) is no event. A dropped press takes its release with it,
    /// since that release then finds the button up.
    /// </remarks>
    private void Report(bool held, Vector2 position)
    {
        if (held == _reportedHeld || _queued == MaxQueuedEvents) return;
        _queue[(_first + _queued) % MaxQueuedEvents] = new PointerEvent(held, position);
        _queued++;
        _reportedHeld = held;
    }

    private readonly record struct PointerEvent(bool Held, Vector2 Position);
}
