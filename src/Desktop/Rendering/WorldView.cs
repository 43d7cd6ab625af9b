using System.Numerics;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Desktop.Rendering;

/// <summary>World to window pixels for one frame: the camera's world-to-screen, then the letterbox.</summary>
/// <remarks>PERF: both steps are folded into one scale and offset per axis, worked out once a frame, not once a sprite.</remarks>
internal readonly struct WorldView
{
    private readonly Vector2 _offset;
    private readonly Vector2 _min;
    private readonly Vector2 _max;

    public WorldView(Camera camera, Letterbox box)
    {
        var view = camera.ViewSize;
        var eye = camera.Eye;
        PixelsPerUnit = new Vector2(UiSystem.ReferenceWidth / view.X, UiSystem.ReferenceHeight / view.Y) * box.Scale;
        // The eye sits at the middle of the view; world y grows up, window y grows down.
        var middle = box.ToWindow(new Vector2(0.5f * UiSystem.ReferenceWidth, 0.5f * UiSystem.ReferenceHeight));
        _offset = new Vector2(middle.X - eye.X * PixelsPerUnit.X, middle.Y + eye.Y * PixelsPerUnit.Y);
        _min = box.Offset;
        _max = box.Offset + box.ViewSize;
    }

    /// <summary>Window pixels per world unit on each axis.</summary>
    public Vector2 PixelsPerUnit { get; }

    public Vector2 ToWindow(Vector3 world) =>
        new(_offset.X + world.X * PixelsPerUnit.X, _offset.Y - world.Y * PixelsPerUnit.Y);

    /// <summary>False for a rectangle (centre, half diagonal) that lies wholly outside the play field.</summary>
    public bool MayShow(Vector2 centre, float reach) =>
        centre.X + reach >= _min.X && centre.X - reach <= _max.X && centre.Y + reach >= _min.Y && centre.Y - reach <= _max.Y;
}
