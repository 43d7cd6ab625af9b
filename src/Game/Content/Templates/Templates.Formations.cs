/*
 * Pairs eight formation plans from FormationBook with three tiers, one static template per pair,
 * and adds the laser carrier, which takes no tier. Each template holds a name and a delegate that
 * fills the root object handed to it; for the formations that delegate calls Formations.Build. A
 * number keeps its plan across the tiers, so swapping Enemy3 for Enemy3Hard makes a wave harder
 * without changing its formation.
 */
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

// The formations at each tier: the plain ones, then Hard and Elite (more lives, quicker guns and bolts).
public static partial class Templates
{
    /// <summary>
    /// The lambda puts off reading Tier.Normal until the template is built. Tier's static fields
    /// take their bolts from this same class, so reading a tier directly in an initialiser here
    /// could run Tier's initialisers while those bolts are still null, and the tier would keep the
    /// null.
    /// </summary>
    public static readonly Template Enemy1 = new(nameof(Enemy1), root => Formations.Build(root, FormationBook.Vee, Tier.Normal));
    public static readonly Template Enemy2 = new(nameof(Enemy2), root => Formations.Build(root, FormationBook.Snake, Tier.Normal));
    public static readonly Template Enemy3 = new(nameof(Enemy3), root => Formations.Build(root, FormationBook.Chasers, Tier.Normal));
    public static readonly Template Enemy4 = new(nameof(Enemy4), root => Formations.Build(root, FormationBook.Turrets, Tier.Normal));
    public static readonly Template Enemy5 = new(nameof(Enemy5), root => Formations.Build(root, FormationBook.HeartEscort, Tier.Normal));
    public static readonly Template Enemy6 = new(nameof(Enemy6), root => Formations.Build(root, FormationBook.CoinBoxes, Tier.Normal));
    public static readonly Template Enemy7 = new(nameof(Enemy7), root => Formations.Build(root, FormationBook.Wall, Tier.Normal));
    public static readonly Template Enemy8 = new(nameof(Enemy8), root => Formations.Build(root, FormationBook.Pincer, Tier.Normal));

    /// <summary>
    /// Tier.Hard multiplies lives by 1.5 and rounds up, so 3 lives become 5 (4.5 rounded up) and 1
    /// becomes 2; a gun interval of 2 seconds becomes 1.5.
    /// </summary>
    public static readonly Template Enemy1Hard = new(nameof(Enemy1Hard), root => Formations.Build(root, FormationBook.Vee, Tier.Hard));
    public static readonly Template Enemy2Hard = new(nameof(Enemy2Hard), root => Formations.Build(root, FormationBook.Snake, Tier.Hard));
    /// <summary>
    /// The tier's chase factor matters for this plan: 1.15 here, against 1 for Enemy3 and 1.3 for
    /// Enemy3Elite.
    /// </summary>
    public static readonly Template Enemy3Hard = new(nameof(Enemy3Hard), root => Formations.Build(root, FormationBook.Chasers, Tier.Hard));
    public static readonly Template Enemy4Hard = new(nameof(Enemy4Hard), root => Formations.Build(root, FormationBook.Turrets, Tier.Hard));
    public static readonly Template Enemy5Hard = new(nameof(Enemy5Hard), root => Formations.Build(root, FormationBook.HeartEscort, Tier.Hard));
    public static readonly Template Enemy6Hard = new(nameof(Enemy6Hard), root => Formations.Build(root, FormationBook.CoinBoxes, Tier.Hard));
    public static readonly Template Enemy7Hard = new(nameof(Enemy7Hard), root => Formations.Build(root, FormationBook.Wall, Tier.Hard));
    public static readonly Template Enemy8Hard = new(nameof(Enemy8Hard), root => Formations.Build(root, FormationBook.Pincer, Tier.Hard));

    /// <summary>
    /// Tier.Elite doubles lives, so 3 become 6, but a craft with 1 life gets 2, the same as at Hard
    /// because of the rounding there. A gun interval of 2 seconds becomes 1.1.
    /// </summary>
    public static readonly Template Enemy1Elite = new(nameof(Enemy1Elite), root => Formations.Build(root, FormationBook.Vee, Tier.Elite));
    public static readonly Template Enemy2Elite = new(nameof(Enemy2Elite), root => Formations.Build(root, FormationBook.Snake, Tier.Elite));
    public static readonly Template Enemy3Elite = new(nameof(Enemy3Elite), root => Formations.Build(root, FormationBook.Chasers, Tier.Elite));
    public static readonly Template Enemy4Elite = new(nameof(Enemy4Elite), root => Formations.Build(root, FormationBook.Turrets, Tier.Elite));
    public static readonly Template Enemy5Elite = new(nameof(Enemy5Elite), root => Formations.Build(root, FormationBook.HeartEscort, Tier.Elite));
    public static readonly Template Enemy6Elite = new(nameof(Enemy6Elite), root => Formations.Build(root, FormationBook.CoinBoxes, Tier.Elite));
    public static readonly Template Enemy7Elite = new(nameof(Enemy7Elite), root => Formations.Build(root, FormationBook.Wall, Tier.Elite));
    public static readonly Template Enemy8Elite = new(nameof(Enemy8Elite), root => Formations.Build(root, FormationBook.Pincer, Tier.Elite));

    /// <summary>The laser carrier, spawned at the left point <see cref="SpawnPoints.LaserLeftLow"/> or <see cref="SpawnPoints.LaserLeft"/>.</summary>
    public static readonly Template LaserEnemy = new(nameof(LaserEnemy), LaserCarrier.Build);
}
