using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Util;

/// <summary>Removes its object when an animation or control event asks for it.</summary>
public sealed class Destroyer : Component
{
    public void DestroyGameObject() => Destroy(GameObject);
}
