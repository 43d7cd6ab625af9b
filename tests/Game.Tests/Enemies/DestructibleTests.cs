/*
 * Drives destructible objects through their whole life and checks lives, score, explosions, drops
 * and boss feedback. Make builds a component, the rig's Place puts it in the scene and steps once
 * so it starts, and Shoot or Touch brings a second collider onto it and steps again so the contact
 * is handled. Settings that matter at start-up therefore have to be made before Place. xUnit
 * constructs the class anew for each case, so score and object counts begin at zero.
 */
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Enemies;

public sealed class DestructibleTests
{
    /// <summary>
    /// Cannot be 0, since 0 is a real starting value in the cases below: such a target falls to its
    /// first hit.
    /// </summary>
    private const int KeepDefault = -1;

    private readonly DestructibleRig _rig = new();

    /// <summary>
    /// The hit that finds lives at 0 destroys, so a target takes lives + 1 hits: 2 lives need 3, 4
    /// need 5. EnemyCollision and MeteorCollision explode on every hit, hence 3 explosions for 3
    /// hits, while the other kinds explode only at the end.
    /// </summary>
    [Theory]
    [InlineData(nameof(EnemyCollision), KeepDefault, 3, 3, 0)]
    [InlineData(nameof(EnemyCollision), 0, 1, 1, 0)]
    [InlineData(nameof(MeteorCollision), KeepDefault, 3, 3, 0)]
    [InlineData(nameof(EnemyCollisionSP), KeepDefault, 3, 1, 1)]
    [InlineData(nameof(CoinBoxCollision), KeepDefault, 3, 1, 1)]
    [InlineData(nameof(SunCollision), 2, 3, 1, 0)]
    [InlineData(nameof(SunCollision), KeepDefault, 18, 1, 0)]
    [InlineData(nameof(BossCollision), KeepDefault, 1, 1, 0)]
    [InlineData(nameof(BossCollision), 4, 5, 1, 0)]
    public void Takes_its_hits_scores_each_and_explodes_as_its_kind_does(string kind, int lives, int hitsToDestroy, int explosions, int drops)
    {
        var target = _rig.Place(Make(kind, lives));

        for (var hit = 1; hit <= hitsToDestroy; hit++)
        {
            // Checked before each shot, so a target that dies one hit early fails here and not
            // only in the final counts.
            Assert.False(target.GameObject.IsDestroyed);
            var bullet = _rig.Shoot(target);
            Assert.True(bullet.IsDestroyed);
            // One point per hit, the destroying one included.
            Assert.Equal(hit, _rig.Score);
        }

        Assert.True(target.GameObject.IsDestroyed);
        Assert.Equal(explosions, _rig.World.Count(DestructibleRig.ExplosionTag));
        Assert.Equal(drops, _rig.World.Count(DestructibleRig.DropTag));
        foreach (var effect in _rig.World.Scene.Objects)
        {
            // The target and bullets carry other tags and are skipped; only spawned effects have
            // to sit where the target was.
            if (effect.CompareTag(DestructibleRig.ExplosionTag) || effect.CompareTag(DestructibleRig.DropTag)) Assert.Equal(DestructibleRig.TargetPosition, effect.Transform.Position);
        }
    }

    [Fact]
    public void A_boss_shows_its_lives_on_the_slider_and_sounds_every_hit_and_its_end()
    {
        var sounds = _rig.World.Create("sounds");
        var hitSound = sounds.AddComponent(new AudioSource());
        var deathSound = sounds.AddComponent(new AudioSource());
        var slider = _rig.World.Create("hud").AddComponent(new Slider());
        // The slider and both sounds are set before Place, because the boss has filled the slider
        // by the time Place returns.
        var boss = _rig.Place(new BossCollision { lives = 3, ad = [hitSound, deathSound], healthSlider = slider });

        var shown = new List<float> { slider.Value };
        Assert.Equal(3f, slider.MaxValue);
        for (var hit = 0; hit < 3; hit++)
        {
            _rig.Shoot(boss);
            shown.Add(slider.Value);
        }
        Assert.Equal([3f, 2f, 1f, 0f], shown);
        // The first entry of ad plays on each hit and the second only at the end. Three hits have
        // used up the three lives, yet the boss stands until a fourth arrives.
        Assert.Equal((3, 0), (hitSound.PlayCount, deathSound.PlayCount));
        Assert.False(boss.GameObject.IsDestroyed);

        _rig.Shoot(boss);

        Assert.True(boss.GameObject.IsDestroyed);
        // The destroying hit plays both sounds, so the hit count goes up to 4 as well.
        Assert.Equal((4, 1), (hitSound.PlayCount, deathSound.PlayCount));
    }

    [Fact]
    public void A_resting_laser_counts_once_per_contact_that_begins_and_stays()
    {
        var enemy = _rig.Place(new EnemyCollision { lives = 5 });
        var laser = _rig.Touch(enemy, GameTags.PlayerLaser);
        // Ten more frames of the same contact must cost nothing: 5 lives stay at 4 after the first
        // touch.
        _rig.World.Step(10);
        Assert.Equal((4, 1), (enemy.lives, _rig.Score));

        var beam = laser.GetComponent<Collider>()!;
        // Switching the collider off for a frame ends the contact, so switching it on again begins
        // a second one, which takes the next life.
        beam.Enabled = false;
        _rig.World.Step();
        beam.Enabled = true;
        _rig.World.Step();

        Assert.Equal((3, 2), (enemy.lives, _rig.Score));
        Assert.False(laser.IsDestroyed);
    }

    [Theory]
    [InlineData(GameTags.Enemy)]
    [InlineData(GameTags.Coin)]
    [InlineData(Tags.Untagged)]
    public void Enemies_their_bullets_and_anything_else_pass_without_a_hit(string tag)
    {
        var enemy = _rig.Place(new EnemyCollision());
        var other = _rig.Touch(enemy, tag);
        // Gives the Enemy-tagged object a destructible of its own, so two destructibles rest on
        // each other and neither may count the other as a hit.
        if (tag == GameTags.Enemy) other.AddComponent(new MeteorCollision());
        _rig.World.Step(3);

        Assert.Equal((2, 0), (enemy.lives, _rig.Score));
        Assert.False(other.IsDestroyed);
        Assert.Equal(0, _rig.World.Count(DestructibleRig.ExplosionTag));
    }

    [Fact]
    public void Each_coin_box_drops_exactly_one_of_its_sets_picked_anew()
    {
        // The sets share one tag, so a drop can be found whichever was picked, and differ in name,
        // so the pick can be told.
        var sets = new[] { "single", "row", "ring" }.Select(n => (Template?)DestructibleRig.Effect(n, DestructibleRig.DropTag)).ToArray();
        var picked = new List<string>();
        // With three equally likely, independent picks, the chance that 30 boxes miss some set is
        // about 3 × (2/3)^30, or 1 in 64,000.
        for (var box = 0; box < 30; box++)
        {
            var coinBox = _rig.Place(new CoinBoxCollision { lives = 0, coinSet = sets });
            _rig.Shoot(coinBox);
            var drops = _rig.World.Scene.Objects.Where(o => o.CompareTag(DestructibleRig.DropTag) && !o.IsDestroyed).ToList();
            picked.Add(Assert.Single(drops).Name);
            // Cleared before the next round, because Assert.Single accepts exactly one live drop.
            _rig.World.Scene.Destroy(drops[0]);
        }

        // Every set comes up, the last one too (a pick that never reached the end of the array would miss it).
        Assert.Equal(["ring", "row", "single"], picked.Distinct().Order());
    }

    [Fact]
    public void Without_a_ship_an_empty_coin_set_or_an_explosion_a_hit_still_counts_and_the_box_still_bursts()
    {
        var rig = new DestructibleRig(withShip: false);
        var box = rig.Place(new CoinBoxCollision { lives = 1 });
        // Has to come after Place, which fills a null explosion with the rig's own.
        box.enemyExplosion = null;

        rig.Shoot(box);
        Assert.Equal(0, box.lives);
        rig.Shoot(box);

        Assert.True(box.GameObject.IsDestroyed);
        Assert.True(rig.World.Log.Contains("couldn't find player"));
        // Covers box, bullets and effects at once: with no ship in the scene, nothing at all may
        // be left alive.
        Assert.DoesNotContain(rig.World.Scene.Objects, o => !o.IsDestroyed);
    }

    /// <summary>
    /// Returns the component not yet attached, so lives are in place before it starts. Kinds that
    /// drop something get a template tagged as a drop, which lets the rig count it.
    /// </summary>
    private static Destructible Make(string kind, int lives)
    {
        Destructible made = kind switch
        {
            nameof(EnemyCollision) => new EnemyCollision(),
            nameof(MeteorCollision) => new MeteorCollision(),
            nameof(EnemyCollisionSP) => new EnemyCollisionSP { hearts = DestructibleRig.Effect("heart", DestructibleRig.DropTag) },
            nameof(CoinBoxCollision) => new CoinBoxCollision { coinSet = [DestructibleRig.Effect("coins", DestructibleRig.DropTag)] },
            nameof(SunCollision) => new SunCollision(),
            nameof(BossCollision) => new BossCollision(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        if (lives != KeepDefault) made.lives = lives;
        return made;
    }
}
