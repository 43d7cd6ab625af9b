using System.Numerics;

namespace NovaRaid.Platform.Input;

/// <summary>This frame's input, fed by the host: the primary pointer, the back key, the scroll wheel, typed keys and focus loss.</summary>
/// <remarks>
/// Pointer positions are in screen space (the 1080 x 1920 reference, origin top left). The host reports the button's
/// presses and releases as they happen and the game sees one of them per frame, in order, so a click shorter than a
/// frame (a touchpad tap) still reaches the game as a press followed by its release in the next frame. A replay
/// scripts each frame whole (<see cref="Script"/>) instead.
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
    private ulong _keys;
    private ulong _keysThisFrame;
    private bool _focusLost;
    private InputFrame? _script;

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

    /// <summary>The window lost the focus or was minimised since the last frame: a level pauses as on the back key.</summary>
    public bool FocusLost { get; private set; }

    /// <summary>This frame's input as one value, for a recording.</summary>
    public InputFrame Latched => new(PointerHeld, PointerPosition, PointerPressed, PointerReleased, BackPressed, ScrollWheel, _keysThisFrame, FocusLost);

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

    /// <summary>Host side: a letter or digit key went down since the last frame (any case); other characters are ignored.</summary>
    public void PressKey(char key) => _keys |= KeyBit(key);

    /// <summary>A letter or digit key went down in this frame (developer shortcuts such as the test range's spawn keys).</summary>
    public bool KeyPressed(char key) => (_keysThisFrame & KeyBit(key)) != 0;

    /// <summary>Host side: the window lost the focus or was minimised since the last frame.</summary>
    public void LoseFocus() => _focusLost = true;

    /// <summary>Host side (a replay): the next frame sees exactly this, whatever else the host reported.</summary>
    public void Script(in InputFrame frame) => _script = frame;

    /// <summary>The bit of a key in <see cref="InputFrame.Keys"/>: a to z are bits 0 to 25, 0 to 9 bits 26 to 35; 0 for anything else.</summary>
    public static ulong KeyBit(char key) => key switch
    {
        >= 'a' and <= 'z' => 1UL << (key - 'a'),
        >= 'A' and <= 'Z' => 1UL << (key - 'A'),
        >= '0' and <= '9' => 1UL << (26 + key - '0'),
        _ => 0UL,
    };

    /// <summary>Latches the host's input into this frame's state: the next button event if one waits, else where the pointer is.</summary>
    internal void BeginFrame()
    {
        if (_script is { } scripted)
        {
            Latch(scripted);
            return;
        }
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
        _keysThisFrame = _keys;
        FocusLost = _focusLost;
        ForgetReported();
    }

    private void Latch(in InputFrame frame)
    {
        // What the host reported is dropped, queued presses too: the script is the whole of the frame.
        _script = null;
        (_first, _queued, _reportedHeld, _position) = (0, 0, frame.Held, frame.Position);
        (PointerHeld, PointerPosition, PointerPressed, PointerReleased) = (frame.Held, frame.Position, frame.Pressed, frame.Released);
        (BackPressed, ScrollWheel, _keysThisFrame, FocusLost) = (frame.Back, frame.Wheel, frame.Keys, frame.FocusLost);
        ForgetReported();
    }

    private void ForgetReported()
    {
        _back = false;
        _wheel = 0f;
        _keys = 0;
        _focusLost = false;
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
