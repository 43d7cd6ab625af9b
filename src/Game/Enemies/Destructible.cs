using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Anything the player can shoot down: it counts hits of bullets and the laser, scores them and finally explodes.</summary>
/// <remarks>
/// It takes <see cref="lives"/> + 1 hits: the hit that finds no lives left destroys it. Score is per hit, not per
/// kill. Members supply only what a hit and the destruction look like.
/// </remarks>
public abstract class Destructible : Component
{
    public int lives;
    private GameObject? player;
    public Template? enemyExplosion;

    protected Destructible(int defaultLives) => lives = defaultLives;

    protected override void OnStart()
    {
        player = FindWithTag(GameTags.Player);
        if (player is null) Log.Info("couldn't find player");
    }

    protected sealed override void OnContactBegin(GameObject other)
    {
        // Other enemies, their bullets, meteors and suns pass through each other.
        if (other.CompareTag(GameTags.Enemy)) return;
        var bullet = other.CompareTag(GameTags.PlayerBullet);
        if (!bullet && !other.CompareTag(GameTags.PlayerLaser)) return;
        OnStruck();
        // Without a ship the hit still counts; only the point has nowhere to go.
        player?.GetComponent<PlayerCollision>()?.score += 1;
        SubtractLives();
        // The laser stays: each new contact of it is one more hit.
        if (bullet) Destroy(other);
    }

    /// <summary>Takes one hit.</summary>
    public void SubtractLives()
    {
        if (lives <= 0)
        {
            ExplosionGo();
            Destroy(GameObject);
            return;
        }
        lives--;
        OnLifeLost();
    }

    /// <summary>The destruction's show: an explosion, and whatever the member drops or plays with it.</summary>
    public virtual void ExplosionGo() => Explode();

    /// <summary>A bullet or the laser touched it, before the hit is counted.</summary>
    protected virtual void OnStruck() { }

    /// <summary>A hit that found lives left, after one was taken.</summary>
    protected virtual void OnLifeLost() { }

    /// <summary>Spawns the explosion effect and moves it here; it keeps the template's rotation.</summary>
    protected void Explode() => SpawnHere(enemyExplosion);

    protected void SpawnHere(Template? template)
    {
        if (template is null) return;
        Spawn(template).Transform.Position = Transform.Position;
    }
}
