using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    /// <summary>A ship or a meteor bursting.</summary>
    public static readonly Template Explosion = new(nameof(Explosion), root => Effects.Build(root, 2.5f, 16f, Tints.Fire));

    /// <summary>A bullet striking armour: small and quick.</summary>
    public static readonly Template HitSpark = new(nameof(HitSpark), root => Effects.Build(root, 1.1f, 28f, Tints.PlayerShot));

    /// <summary>A boss or the ship going down for good.</summary>
    public static readonly Template BigExplosion = new(nameof(BigExplosion), root => Effects.Build(root, 6.5f, 12f, Tints.Fire));
}
