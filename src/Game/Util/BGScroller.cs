using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Util;

/// <summary>Scrolls the repeating texture of its own material with the time since the application started.</summary>
/// <remarks>The offset is not restarted per scene, so the star field never jumps back when a level loads.</remarks>
public sealed class BGScroller : Component
{
    public float speed;

    private MaterialRenderer? _material;

    protected override void OnStart() => _material = GameObject.GetComponent<MaterialRenderer>();

    protected override void OnFrame()
    {
        if (_material is null) return;
        _material.TextureOffset = new Vector2(0f, (float)Time.Time * speed);
    }
}
