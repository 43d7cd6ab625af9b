/*
 * Defines three meteor sizes through one recipe, Hazards.Meteor, and the sun through its own; as
 * the meteors grow from 1.2 to 3.2, lives rise from 0 to 5 and speed falls from 4.5 to 2.5.
 */
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    public static readonly Template MeteorSmall = new(nameof(MeteorSmall),
        root => Hazards.Meteor(root, SpriteNames.MeteorSmall, 1.2f, lives: 0, speed: 4.5f, spin: 0.8f));

    /// <summary>
    /// The negative spin turns this one against the other two.
    /// </summary>
    public static readonly Template MeteorMedium = new(nameof(MeteorMedium),
        root => Hazards.Meteor(root, SpriteNames.MeteorMedium, 2f, lives: 2, speed: 3.5f, spin: -0.5f));

    public static readonly Template MeteorLarge = new(nameof(MeteorLarge),
        root => Hazards.Meteor(root, SpriteNames.MeteorLarge, 3.2f, lives: 5, speed: 2.5f, spin: 0.3f));

    /// <summary>The sun, spawned at <see cref="SpawnPoints.Sun"/> or <see cref="SpawnPoints.HighSun"/>.</summary>
    public static readonly Template Sun = new(nameof(Sun), Hazards.Sun);
}
