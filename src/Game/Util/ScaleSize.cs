using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Util;

/// <summary>Grows an image to a set size and back, for pointer events of a control (pressed, released).</summary>
public sealed class ScaleSize : Component
{
    public Image? img;
    private Vector2 from;
    public Vector2 to;

    protected override void OnStart()
    {
        if (img is not null) from = img.Size;
    }

    public void ScaleUp()
    {
        if (img is not null) img.Size = to;
    }

    public void ScaleDown()
    {
        if (img is not null) img.Size = from;
    }
}
