/*
 * Turns elapsed game time into a frame index and writes that frame's name to the SpriteRenderer
 * found at start.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Rendering;

/// <summary>Flips the object's sprite through a list of frames at a steady rate of game time.</summary>
public sealed class SpriteAnimation : Component
{
    private float _elapsed;
    private SpriteRenderer? _renderer;

    public string[] Frames { get; set; } = Array.Empty<string>();

    public float FramesPerSecond { get; set; } = 12f;

    public bool Loop { get; set; }

    protected override void OnStart()
    {
        _renderer = GameObject.GetComponent<SpriteRenderer>();
        Show(0);
    }

    protected override void OnFrame()
    {
        if (_renderer is null || Frames.Length == 0) return;
        _elapsed += Time.DeltaTime;
        // At 12 frames a second, 0.5 s gives index 6; with four frames that shows 2 when looping,
        // otherwise 3, the last.
        var index = (int)(_elapsed * FramesPerSecond);
        Show(Loop ? index % Frames.Length : Math.Min(index, Frames.Length - 1));
    }

    private void Show(int index)
    {
        // OnStart asks for frame 0 even when the list is empty.
        if (_renderer is not null && index < Frames.Length) _renderer.Sprite = Frames[index];
    }
}
