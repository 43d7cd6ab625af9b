using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    /// <summary>The rescue craft, spawned at <see cref="SpawnPoints.Rescue"/>: it crosses to the right sweeping a beam tagged <see cref="GameTags.PlayerLaser"/>.</summary>
    public static readonly Template RescueCraft = new(nameof(RescueCraft), Vehicles.RescueCraft);

    /// <summary>A helicopter crossing the field to the right.</summary>
    public static readonly Template Helicopter = new(nameof(Helicopter), Vehicles.Helicopter);
}
