using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Rendering;

/// <summary>The orthographic camera: it looks along +z at the play field and maps the game's screen space to the world.</summary>
/// <remarks>Screen space is the reference resolution (1080 x 1920, origin at the top left, y down); the host letterboxes the window to it.</remarks>
public sealed class Camera : Component
{
    /// <summary>Where a scene without a camera looks from.</summary>
    public static readonly Vector3 DefaultPosition = new(0f, 11f, -10f);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 17f;

    public Color Background { get; set; } = Color.FromRgb(0x05060f);

    public static float Aspect => UiSystem.ReferenceWidth / UiSystem.ReferenceHeight;

    public Vector2 ViewSize => new(OrthographicSize * 2f * Aspect, OrthographicSize * 2f);

    public Vector3 Eye => Transform.Position;

    public Bounds View
    {
        get
        {
            var eye = Eye;
            return Bounds.Around(new Vector2(eye.X, eye.Y), ViewSize * 0.5f);
        }
    }

    /// <summary>The world point under a screen point, in the camera's own plane (z = the camera's z).</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var eye = Eye;
        var size = ViewSize;
        var x = eye.X + (screen.X / UiSystem.ReferenceWidth - 0.5f) * size.X;
        var y = eye.Y + (0.5f - screen.Y / UiSystem.ReferenceHeight) * size.Y;
        return new Vector3(x, y, eye.Z);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var eye = Eye;
        var size = ViewSize;
        return new Vector2(
            ((world.X - eye.X) / size.X + 0.5f) * UiSystem.ReferenceWidth,
            (0.5f - (world.Y - eye.Y) / size.Y) * UiSystem.ReferenceHeight);
    }

    public bool Sees(Bounds bounds) => View.Intersects(bounds);
}
