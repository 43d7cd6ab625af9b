using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

/// <summary>
/// How hard a formation or a boss is built: the same craft or plan, with more lives, guns that fire sooner again,
/// quicker bolts, wider fans and keener chasers. The level table climbs by picking the tier of each wave.
/// </summary>
/// <param name="Toughness">Lives are multiplied by it and rounded up.</param>
/// <param name="FireInterval">Seconds between shots are multiplied by it: below 1 fires more often.</param>
/// <param name="Bolt">The common bolt its guns fire.</param>
/// <param name="ExtraFanGuns">More guns in every boss fan.</param>
/// <param name="ChaseSpeed">A chaser's speed is multiplied by it.</param>
public sealed record Tier(float Toughness, float FireInterval, Template Bolt, int ExtraFanGuns, float ChaseSpeed)
{
    public static readonly Tier Normal = new(1f, 1f, Templates.EnemyBullet, 0, 1f);

    public static readonly Tier Hard = new(1.5f, 0.75f, Templates.EnemyBulletQuick, 1, 1.15f);

    public static readonly Tier Elite = new(2f, 0.55f, Templates.EnemyBulletSwift, 2, 1.3f);

    public int Lives(int lives) => (int)MathF.Ceiling(lives * Toughness);

    public float Interval(float seconds) => seconds * FireInterval;

    public int Fan(int guns) => guns + ExtraFanGuns;
}
