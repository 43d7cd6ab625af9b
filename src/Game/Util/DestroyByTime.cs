using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Util;

/// <summary>Removes its object a fixed time after it starts.</summary>
public sealed class DestroyByTime : Component
{
    public float time;

    protected override void OnStart() => Destroy(GameObject, time);
}
