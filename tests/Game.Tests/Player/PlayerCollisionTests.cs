/*
 * Checks what touching enemies, pickups and other objects does to the ship's lives, coins, sounds
 * and visibility. The constructor equips the rig with a closed failed panel and two tagged
 * explosion templates, so effects can be counted by tag. Touch puts an object on the ship and lets
 * the contact play out, and its results are read straight afterwards. A hit makes the ship
 * unreachable for two seconds, so tests that need several hits must wait between them.
 */
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Player;

public class PlayerCollisionTests
{
    /// <summary>
    /// These numbers are positions in the rig's list of sounds; the pickup rows further down use
    /// the same numbering.
    /// </summary>
    private const int HitSound = 0;
    private const int EnemySound = 4;

    private readonly PlayerRig _rig = new();
    private readonly PlayerCollision _collision;
    private readonly GameObject _failedPanel;

    public PlayerCollisionTests()
    {
        // Each test gets a new instance and so a new panel. It starts closed, because the hit
        // tests prove failure by finding it open.
        _failedPanel = _rig.World.Create("Level Failed");
        _failedPanel.SetActive(false);
        _collision = _rig.AddCollision();
        _collision.levelFailedFinish = _failedPanel;
        _collision.playerExplosion = new Template("Explosion", o => o.Tag = "Explosion");
        _collision.endExp = new Template("End Explosion", o => o.Tag = "EndExplosion");
        _rig.World.Step();
    }

    private void HitAndRecover()
    {
        _rig.Touch(GameTags.Enemy);
        // Slightly longer than the two-second blink; with the collider still off, the next touch
        // would not count as a hit.
        _rig.World.StepSeconds(2.1f);
    }

    [Fact]
    public void Five_hits_are_survived_and_the_sixth_opens_the_failed_panel_with_one_life_left()
    {
        // Six lives less five hits leaves 1.
        for (var i = 0; i < 5; i++) HitAndRecover();
        Assert.Equal(1, _collision.GetLives());
        Assert.False(_failedPanel.ActiveSelf);
        Assert.Equal(0, _rig.World.Count("EndExplosion"));

        HitAndRecover();

        Assert.True(_failedPanel.ActiveSelf);
        // The final hit does not take the count to 0: it stays at 1, and the open panel marks the
        // loss.
        Assert.Equal(1, _collision.GetLives());
        Assert.Equal(1, _rig.World.Count("EndExplosion"));
        // The ordinary explosion appears on the last hit as well, which makes six, while the end
        // explosion comes once.
        Assert.Equal(6, _rig.World.Count("Explosion"));
        Assert.Equal(0, _rig.World.Count(GameTags.Enemy));
        Assert.Equal(6, _rig.Sounds[EnemySound].PlayCount);
        Assert.Equal(6, _rig.Sounds[HitSound].PlayCount);
    }

    [Fact]
    public void A_hit_blinks_the_ship_out_of_reach_for_two_seconds_and_ends_visible()
    {
        // Read before the touch, so the sample times below count from the beginning of the blink.
        var start = _rig.Now;
        _rig.Touch(GameTags.Enemy);
        // Laid on the ship while its collider is off, so it must stay untaken until the blink
        // ends.
        var coin = _rig.Touch(GameTags.Coin);

        var collider = _rig.Ship.GetComponent<Collider>()!;
        Assert.False(collider.Enabled);
        Assert.True(_collision.isBlink);
        Assert.False(_rig.Sprite.Visible);
        // Sampled halfway through each 0.1 s phase.
        _rig.RunUntil(start + 0.15);
        // The phases alternate from hidden: 0 to 0.1 s hidden, 0.1 to 0.2 s visible, 0.2 to 0.3 s
        // hidden.
        Assert.True(_rig.Sprite.Visible);
        _rig.RunUntil(start + 0.25);
        Assert.False(_rig.Sprite.Visible);
        _rig.RunUntil(start + 1.95);
        Assert.False(coin.IsDestroyed);
        Assert.Equal(0, _collision.GetCoins());

        _rig.RunUntil(start + 2.1);

        Assert.True(_rig.Sprite.Visible);
        Assert.False(_collision.isBlink);
        Assert.True(collider.Enabled);
        // Back in reach, the coin still lying on the ship is taken.
        Assert.True(coin.IsDestroyed);
        Assert.Equal(1, _collision.GetCoins());
        Assert.Equal(PlayerCollision.MaxLives - 1, _collision.GetLives());
    }

    /// <summary>
    /// With 6 or 2 lives a hit is survived and a slowed clock returns to 1. With 1 life the hit is
    /// the last, and the 0.25 stays.
    /// </summary>
    [Theory]
    [InlineData(6, 1f)]
    [InlineData(2, 1f)]
    [InlineData(1, 0.25f)]
    public void A_normal_hit_sets_the_time_scale_back_to_one(int lives, float expectedScale)
    {
        _collision.lives = lives;
        _rig.World.Engine.Clock.TimeScale = 0.25f;

        _rig.Touch(GameTags.Enemy);

        Assert.Equal(expectedScale, _rig.World.Engine.Clock.TimeScale);
    }

    /// <summary>
    /// Health raises 3 lives to 4 but stops at the limit of 6, where the pickup is still consumed
    /// and its sound still plays.
    /// </summary>
    [Theory]
    [InlineData(GameTags.Coin, 6, 6, 1, false, 1)]
    [InlineData(GameTags.Health, 3, 4, 0, false, 3)]
    [InlineData(GameTags.Health, 6, 6, 0, false, 3)]
    [InlineData(GameTags.Upgrade1, 6, 6, 0, true, 2)]
    public void Pickups_are_consumed_with_their_sound(string tag, int livesBefore, int livesAfter, int coins, bool laser, int sound)
    {
        _collision.lives = livesBefore;

        var pickup = _rig.Touch(tag);

        Assert.True(pickup.IsDestroyed);
        Assert.Equal(livesAfter, _collision.GetLives());
        Assert.Equal(coins, _collision.GetCoins());
        Assert.Equal(laser, _collision.laserActive);
        Assert.Equal(1, _rig.Sounds[sound].PlayCount);
    }

    [Fact]
    public void Other_tags_are_left_alone()
    {
        var other = _rig.Touch("Scenery");

        Assert.False(other.IsDestroyed);
        Assert.All(_rig.Sounds, s => Assert.Equal(0, s.PlayCount));
    }

    [Fact]
    public void Score_goes_to_the_store_and_coins_to_their_label_every_frame()
    {
        var canvas = _rig.World.Create("Canvas");
        canvas.AddComponent(new Canvas());
        _collision.coinsText = canvas.AddChild("Coins").AddComponent(new Label());
        // Set directly on the field without any scoring, so the stored 42 shows that the frames
        // run by the touches copy it.
        _collision.score = 42;
        _rig.Touch(GameTags.Coin);
        _rig.Touch(GameTags.Coin);

        Assert.Equal(42, _rig.World.Store.GetInt(ProgressKeys.Score));
        Assert.Equal("2", _collision.coinsText.Text);
    }
}
