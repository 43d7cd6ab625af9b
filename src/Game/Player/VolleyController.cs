using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>A gun that fires a fixed volley on its own rhythm while it is enabled.</summary>
/// <remarks>
/// The rhythm is scheduled once, at the first start, and never moved: disabling only silences the volleys, so a
/// gun switched on again fires on the beat of its first schedule.
/// </remarks>
public abstract class VolleyController : Component
{
    private const float FirstVolleyDelay = 0.5f;

    /// <summary>Seconds between volleys.</summary>
    public float fireRate;

    private (Template? Bullet, GameObject? Spawn)[]? _volley;

    public void Shoot()
    {
        if (!IsActiveAndEnabled) return;
        // Scenes wire the fields before play, so the table is read once.
        _volley ??= Volley();
        foreach (var (bullet, spawn) in _volley)
        {
            if (bullet is null || spawn is null || spawn.IsDestroyed) continue;
            Spawn(bullet, spawn.Transform.Position, spawn.Transform.Rotation);
        }
    }

    /// <summary>The bullet template of each spawn point, in firing order.</summary>
    protected abstract (Template? Bullet, GameObject? Spawn)[] Volley();

    protected override void OnStart() => Repeat(Shoot, FirstVolleyDelay, fireRate);
}
