/*
 * Drives a BossGauge in a small test world holding one slider, to show how the bar follows
 * whichever boss is alive. The first test runs a boss through spawn, hit and destruction, then
 * spawns another and expects the same slider again. The second measures the gauge's search among
 * enemies that are not bosses.
 */
using NovaRaid.Game.Content;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Levels;

public sealed class BossGaugeTests
{
    [Fact]
    public void Each_boss_that_comes_gets_the_bar_full_and_the_bar_shows_only_while_it_lives()
    {
        Slider bar = null!;
        var world = new TestWorld(scene =>
        {
            bar = scene.CreateRoot("Bar").AddComponent(new Slider());
            scene.CreateRoot("Gauge").AddComponent(new BossGauge { Gauge = bar });
        });
        // With no boss yet, the gauge itself must hide the slider, which was created active.
        world.Step(5);
        Assert.False(bar.GameObject.ActiveInHierarchy);

        var first = world.Spawn(Templates.Boss1, SpawnPoints.Entry).GetComponent<BossCollision>()!;
        world.Step(2);
        Assert.True(bar.GameObject.ActiveInHierarchy);
        Assert.Same(bar, first.healthSlider);
        Assert.Equal(first.lives, bar.MaxValue);
        Assert.Equal(1f, bar.Fraction);
        // The hit must reach the bar through healthSlider: Value follows lives while MaxValue
        // keeps the starting count.
        first.SubtractLives();
        Assert.Equal(first.lives, bar.Value);

        world.Scene.Destroy(first.GameObject);
        world.Step(2);
        Assert.False(bar.GameObject.ActiveInHierarchy);

        var second = world.Spawn(Templates.Boss3, SpawnPoints.Entry).GetComponent<BossCollision>()!;
        world.Step(2);
        Assert.Same(bar, second.healthSlider);
        Assert.Equal(second.lives, bar.MaxValue);
        Assert.True(bar.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Looking_for_a_boss_among_many_enemies_allocates_nothing_per_frame()
    {
        var world = new TestWorld(scene =>
        {
            var bar = scene.CreateRoot("Bar").AddComponent(new Slider());
            scene.CreateRoot("Gauge").AddComponent(new BossGauge { Gauge = bar });
            // These carry the enemy tag but no BossCollision, so the search has to pass over them
            // in each frame.
            for (var i = 0; i < 200; i++) scene.CreateRoot("Shot", GameTags.Enemy).AddComponent(new EnemyBullet());
        });
        // Start-up allocations happen in these frames, outside the measured span.
        world.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
