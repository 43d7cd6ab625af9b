using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Util;

/// <summary>A kill zone: whatever touches it is destroyed, whatever its tag.</summary>
public sealed class Cleaner : Component
{
    protected override void OnContactBegin(GameObject other) => Destroy(other);
}
