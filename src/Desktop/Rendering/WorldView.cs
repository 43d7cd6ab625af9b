using System.Numerics;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Desktop.Rendering;

/// <summary>World to window pixels for one frame: the camera's world-to-screen, then the letterbox.</summary>
internal readonly struct WorldView
{
    private readonly Camera _camera;
    private readonly Letterbox _box;

    public WorldView(Camera camera, Letterbox box)
    {
        _camera = camera;
        _box = box;
        var view = camera.ViewSize;
        PixelsPerUnit = new Vector2(UiSystem.ReferenceWidth / view.X, UiSystem.ReferenceHeight / view.Y) * box.Scale;
    }

    /// <summary>Window pixels per world unit on each axis.</summary>
    public Vector2 PixelsPerUnit { get; }

    public Vector2 ToWindow(Vector3 world) => _box.ToWindow(_camera.WorldToScreen(world));

    /// <summary>False for a rectangle (centre, half diagonal) that lies wholly outside the play field.</summary>
    public bool MayShow(Vector2 centre, float reach)
    {
        var min = _box.Offset;
        var max = _box.Offset + _box.ViewSize;
        return centre.X + reach >= min.X && centre.X - reach <= max.X && centre.Y + reach >= min.Y && centre.Y - reach <= max.Y;
    }
}
