/*
 * Drives the test range in a headless game and checks what a player or developer would see there.
 * Each test presses keys, lets frames pass and then looks up objects in the running scene by tag
 * or name. One test leaves the range to its own cycle; the others press the auto key first, so
 * that what they then see comes from their own actions. They act on the ship, the boss bar, the
 * failed panel and the readout directly and step the host where a change needs a frame to show.
 */
using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.TestRange;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.TestRange;

public sealed class TestRangeTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each case begins with an unplayed range and the
    /// same seed.
    /// </summary>
    private readonly HeadlessHost _host = new(GameCatalogue.Create(), seed: 7, firstScene: BuildOrder.TestRange);

    private PlayerCollision Ship => _host.Scene.FindWithTag(GameTags.Player)!.GetComponent<PlayerCollision>()!;

    [Fact]
    public void The_range_runs_a_live_fight_by_itself()
    {
        var enemies = new List<GameObject>();
        var most = 0;
        for (var frame = 0; frame < 1200; frame++)
        {
            _host.Step();
            enemies.Clear();
            _host.Scene.FindAllWithTag(GameTags.Enemy, enemies);
            most = Math.Max(most, enemies.Count);
        }

        Assert.Equal(SceneNames.TestRange, _host.Scene.Name);
        Assert.True(most >= 10, $"at most {most} enemies on the field at once");
        Assert.True(Ship.score > 0, "the ship never scored a hit");
        Assert.DoesNotContain(_host.Log.Lines, line => line.StartsWith("error:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData('1', nameof(Templates.Enemy1))]
    [InlineData('2', nameof(Templates.LaserEnemy))]
    [InlineData('3', nameof(Templates.MeteorSmall))]
    [InlineData('4', nameof(Templates.Sun))]
    [InlineData('5', nameof(Templates.PowerUp1))]
    [InlineData('6', nameof(Templates.CoinArc5))]
    [InlineData('7', nameof(Templates.Boss1))]
    [InlineData('8', nameof(Templates.RescueCraft))]
    [InlineData('9', nameof(Templates.Helicopter))]
    public void A_developer_key_puts_its_kind_on_the_field(char key, string template)
    {
        // After the auto key and sixty frames the kind must still be absent, so finding it one
        // frame after its own key can only be due to that key.
        _host.PressKey(RangeProgram.AutoKey);
        _host.Step(60);
        Assert.Null(_host.Scene.Find(template));

        _host.PressKey(key);
        _host.Step();

        Assert.NotNull(_host.Scene.Find(template));
    }

    [Fact]
    public void A_boss_reports_to_the_health_bar_which_shows_only_while_it_is_there()
    {
        _host.PressKey(RangeProgram.AutoKey);
        _host.PressKey('7');
        _host.Step(2);
        // The lookup includes inactive objects because the bar may be hidden, and the reference is
        // kept to read its state again once the boss is gone.
        var bar = _host.Scene.FindIncludingInactive("Boss Bar")!;
        var hull = _host.Scene.Find(nameof(Templates.Boss1))!;
        Assert.True(bar.ActiveSelf);
        Assert.Equal(BossBook.Boss1.Lives, bar.GetComponent<Slider>()!.Value);

        _host.Scene.Destroy(hull);
        _host.Step(2);

        Assert.False(bar.ActiveSelf);
    }

    [Fact]
    public void The_last_life_opens_the_failed_panel_and_continuing_restores_the_lives()
    {
        _host.PressKey(RangeProgram.AutoKey);
        _host.Step();
        var panel = _host.Scene.FindIncludingInactive("Failed Panel")!;
        Ship.lives = 1;

        // The bullet is spawned on the ship's own position, so the two overlap and the contact
        // takes the one life left.
        _host.Scene.Spawn(Templates.EnemyBullet, Ship.Transform.Position);
        _host.Step(2);
        Assert.True(panel.ActiveSelf);

        // No frame is stepped after the click, so the handler itself must close the panel and
        // refill the lives.
        panel.FindChild("Continue")!.GetComponent<Button>()!.Click();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(PlayerCollision.MaxLives, Ship.lives);
    }

    [Fact]
    public void The_readout_shows_the_tallies_and_lights_the_guns_that_fire()
    {
        _host.PressKey(RangeProgram.AutoKey);
        _host.Step();
        Ship.lives = 4;
        Ship.score = 37;
        _host.Step();

        var readout = _host.Scene.Find("Readout")!.GetComponent<RangeReadout>()!;
        Assert.Equal("4", readout.Lives!.Text);
        Assert.Equal("37", readout.Score!.Text);
        Assert.Equal(RangeReadout.GunOn, readout.GunLabels[0].Color);
        Assert.All(readout.GunLabels.Skip(1), label => Assert.Equal(RangeReadout.GunOff, label.Color));
    }

    [Fact]
    public void A_quiet_range_allocates_nothing_per_frame()
    {
        _host.PressKey(RangeProgram.AutoKey);
        _host.Step();
        var ship = Ship.GameObject;
        // A firing gun spawns shots, and each new copy allocates, so the guns must be off for the
        // count to reach zero.
        foreach (var gun in ship.Components.OfType<VolleyController>()) gun.Enabled = false;
        // These 120 frames let start-up work and shots already in flight pass before counting
        // begins.
        _host.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
