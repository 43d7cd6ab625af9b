using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    /// <summary>The star field: far stars, a nebula, middle and near stars, each scrolling at its own pace. Spawn at the origin.</summary>
    public static readonly Template StarField = new(nameof(StarField), Scenery.StarField);

    /// <summary>Kill zones on every side of the view, beyond every spawn point. Spawn at the origin.</summary>
    public static readonly Template KillZones = new(nameof(KillZones), Scenery.KillZones);
}
