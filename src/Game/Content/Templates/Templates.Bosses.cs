/*
 * Declares one spawnable template for each pairing of six BossBook entries with three tiers. A
 * template pairs a name with a build delegate that passes the root it is given, the boss's entry
 * and the tier to Bosses.Build. Nothing is built when these fields are initialized; the work
 * happens when a delegate runs. The tiers share the same book entry, so an edit to an entry
 * reaches all three versions of that boss.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

// The bosses at each tier: the plain ones, then Hard and Elite (more lives, quicker guns and bolts, wider fans).
public static partial class Templates
{
    /// <summary>
    /// The name comes from nameof, so renaming a field also changes the name its template carries.
    /// </summary>
    public static readonly Template Boss1 = new(nameof(Boss1), root => Bosses.Build(root, BossBook.Boss1, Tier.Normal));
    public static readonly Template Boss2 = new(nameof(Boss2), root => Bosses.Build(root, BossBook.Boss2, Tier.Normal));
    public static readonly Template Boss3 = new(nameof(Boss3), root => Bosses.Build(root, BossBook.Boss3, Tier.Normal));
    public static readonly Template Boss4 = new(nameof(Boss4), root => Bosses.Build(root, BossBook.Boss4, Tier.Normal));
    public static readonly Template Boss5 = new(nameof(Boss5), root => Bosses.Build(root, BossBook.Boss5, Tier.Normal));
    public static readonly Template Boss6 = new(nameof(Boss6), root => Bosses.Build(root, BossBook.Boss6, Tier.Normal));

    /// <summary>
    /// Field name, book entry and tier must agree by hand: Boss3Hard pairs BossBook.Boss3 with
    /// Tier.Hard, and a mismatched copy would still compile.
    /// </summary>
    public static readonly Template Boss1Hard = new(nameof(Boss1Hard), root => Bosses.Build(root, BossBook.Boss1, Tier.Hard));
    public static readonly Template Boss2Hard = new(nameof(Boss2Hard), root => Bosses.Build(root, BossBook.Boss2, Tier.Hard));
    public static readonly Template Boss3Hard = new(nameof(Boss3Hard), root => Bosses.Build(root, BossBook.Boss3, Tier.Hard));
    public static readonly Template Boss4Hard = new(nameof(Boss4Hard), root => Bosses.Build(root, BossBook.Boss4, Tier.Hard));
    public static readonly Template Boss5Hard = new(nameof(Boss5Hard), root => Bosses.Build(root, BossBook.Boss5, Tier.Hard));
    public static readonly Template Boss6Hard = new(nameof(Boss6Hard), root => Bosses.Build(root, BossBook.Boss6, Tier.Hard));

    /// <summary>
    /// Only the tier argument differs from the rows above; what it changes is decided inside
    /// Bosses.Build.
    /// </summary>
    public static readonly Template Boss1Elite = new(nameof(Boss1Elite), root => Bosses.Build(root, BossBook.Boss1, Tier.Elite));
    public static readonly Template Boss2Elite = new(nameof(Boss2Elite), root => Bosses.Build(root, BossBook.Boss2, Tier.Elite));
    public static readonly Template Boss3Elite = new(nameof(Boss3Elite), root => Bosses.Build(root, BossBook.Boss3, Tier.Elite));
    public static readonly Template Boss4Elite = new(nameof(Boss4Elite), root => Bosses.Build(root, BossBook.Boss4, Tier.Elite));
    public static readonly Template Boss5Elite = new(nameof(Boss5Elite), root => Bosses.Build(root, BossBook.Boss5, Tier.Elite));
    public static readonly Template Boss6Elite = new(nameof(Boss6Elite), root => Bosses.Build(root, BossBook.Boss6, Tier.Elite));
}
