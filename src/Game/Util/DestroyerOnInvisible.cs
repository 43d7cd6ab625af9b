using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Util;

/// <summary>Removes its object once no camera sees it any more (it needs a renderer to be seen at all).</summary>
public sealed class DestroyerOnInvisible : Component
{
    protected override void OnLeftView() => Destroy(GameObject);
}
