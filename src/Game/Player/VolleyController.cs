using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>A gun that fires a volley from each of its spawn points on its own rhythm while it is enabled.</summary>
/// <remarks>
/// The rhythm is scheduled once, at the first start, and never moved: disabling only silences the volleys, so a
/// gun switched on again fires on the beat of its first schedule.
/// </remarks>
public abstract class VolleyController : Component
{
    private const float FirstVolleyDelay = 0.5f;

    /// <summary>Seconds between volleys.</summary>
    public float fireRate;

    public void Shoot()
    {
        if (!IsActiveAndEnabled) return;
        // Power-ups and scenes rewrite the bullet and spawn fields during play: each volley reads them as they are.
        for (var i = 0; i < Barrels; i++)
        {
            var (bullet, spawn) = Barrel(i);
            if (bullet is null || spawn is null || spawn.IsDestroyed) continue;
            Spawn(bullet, spawn.Transform.Position, spawn.Transform.Rotation);
        }
    }

    /// <summary>How many spawn points a volley fires from.</summary>
    protected abstract int Barrels { get; }

    /// <summary>The bullet template and spawn point of one barrel, in firing order, as the fields hold them now.</summary>
    protected abstract (Template? Bullet, GameObject? Spawn) Barrel(int index);

    protected override void OnStart() => Repeat(Shoot, FirstVolleyDelay, fireRate);
}
