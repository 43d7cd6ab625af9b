using System.Numerics;

namespace NovaRaid.Platform.Input;

/// <summary>This frame's input, fed by the host: the primary pointer, the back key and the scroll wheel.</summary>
/// <remarks>Pointer positions are in screen space (the 1080 x 1920 reference, origin top left).</remarks>
public sealed class InputState
{
    private bool _held;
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

    /// <summary>Host side: where the pointer is and whether it is held, as of now.</summary>
    public void SetPointer(bool held, Vector2 position)
    {
        _held = held;
        _position = position;
    }

    /// <summary>Host side: the back key went down since the last frame.</summary>
    public void PressBack() => _back = true;

    public void AddScroll(float amount) => _wheel += amount;

    /// <summary>Host side: a character key (a letter or digit, lower case) went down since the last frame.</summary>
    public void PressKey(char key) => _keys.Add(char.ToLowerInvariant(key));

    /// <summary>A character key went down in this frame (developer shortcuts such as the test range's spawn keys).</summary>
    public bool KeyPressed(char key) => _keysThisFrame.Contains(char.ToLowerInvariant(key));

    /// <summary>Latches the host's input into this frame's state.</summary>
    internal void BeginFrame()
    {
        PointerPressed = _held && !PointerHeld;
        PointerReleased = !_held && PointerHeld;
        PointerHeld = _held;
        PointerPosition = _position;
        BackPressed = _back;
        ScrollWheel = _wheel;
        _back = false;
        _wheel = 0f;
        _keysThisFrame.Clear();
        if (_keys.Count == 0) return;
        _keysThisFrame.UnionWith(_keys);
        _keys.Clear();
    }
}
