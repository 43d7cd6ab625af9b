using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>What every enemy and boss gun shares: fire channels and the patterns they shoot.</summary>
/// <remarks>
/// A channel is one repeating call of a shooting method with a first delay and a period. Each weapon draws its
/// random periods once and schedules all its channels in one start step, so a copy keeps a steady rhythm for
/// life while two copies of one template usually fire at different rhythms.
/// </remarks>
public abstract class EnemyWeapon : Component
{
    /// <summary>A fresh enemy holds its fire this long.</summary>
    protected const float MainDelay = 2f;

    /// <summary>A boss's second gun joins later.</summary>
    protected const float SideDelay = 3f;

    protected const float LateDelay = 6f;

    protected override void OnStart() => ScheduleChannels();

    /// <summary>Draws the periods and schedules the channels, in the order of the weapon's table.</summary>
    protected abstract void ScheduleChannels();

    protected float DrawPeriod(float min, float max) => Random.Range(min, max);

    protected void Channel(Action shoot, float firstDelay, float period) => Repeat(shoot, firstDelay, period);

    /// <summary>A channel whose period is drawn from [min, max]; returns the drawn period, which the weapon keeps.</summary>
    protected float DrawnChannel(Action shoot, float firstDelay, float min, float max)
    {
        var period = DrawPeriod(min, max);
        Channel(shoot, firstDelay, period);
        return period;
    }

    /// <summary>One copy from each spawn point, in order, along the spawn point's world rotation.</summary>
    protected void Volley(GameObject?[] spawns, Template? bullet)
    {
        for (var i = 0; i < spawns.Length; i++) AimedShot(spawns[i], bullet);
    }

    /// <summary>One copy along the spawn point's world rotation.</summary>
    protected void AimedShot(GameObject? spawn, Template? bullet)
    {
        if (spawn is null || bullet is null) return;
        var from = spawn.Transform;
        Spawn(bullet, from.Position, from.Rotation);
    }

    /// <summary>One copy from the spawn point at a world angle drawn in [a, b]; the shooter's own turn plays no part.</summary>
    protected void RandomAngleShot(GameObject? spawn, Template? bullet, float a, float b)
    {
        if (spawn is null || bullet is null) return;
        Spawn(bullet, spawn.Transform.Position, Random.Range(a, b));
    }

    /// <summary>The first spawn point of an array, or none when it is empty.</summary>
    protected static GameObject? First(GameObject?[] spawns) => spawns.Length > 0 ? spawns[0] : null;
}
