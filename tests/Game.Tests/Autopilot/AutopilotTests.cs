/*
 * Tests the autopilot by letting it steer a running engine, once per frame and before the frame is
 * stepped. One test plays the test range with and without the pilot and compares the hits
 * HitsInRange counts; the other opens a panel with two buttons and records which one gets pressed.
 */
using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Autopilot;

public sealed class AutopilotTests
{
    [Fact]
    public void The_pilot_keeps_the_ship_out_of_harm_far_better_than_a_ship_left_alone()
    {
        var piloted = HitsInRange(withPilot: true);
        var still = HitsInRange(withPilot: false);
        // Two hits with the pilot need at least eight without it. The next check also caps the
        // piloted count itself.
        Assert.True(piloted * 4 <= still, $"piloted ship was hit {piloted} times, a ship left alone {still} times");
        Assert.True(piloted <= 2, $"piloted ship was hit {piloted} times in two minutes of the range");
    }

    [Fact]
    public void An_open_panel_gets_the_most_wanted_of_its_buttons_pressed_once()
    {
        var pressed = new List<string>();
        var world = new TestWorld(scene =>
        {
            var canvas = scene.CreateRoot("Canvas");
            canvas.AddComponent(new Canvas());
            var panel = canvas.AddChild("Panel");
            panel.AddComponent(new Panel()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(800f, 800f));
            foreach (var (caption, y) in new[] { ("Home", -200f), ("Next level", 200f) })
            {
                var o = panel.AddChild(caption);
                o.AddComponent(new Button { OnClick = () => pressed.Add(caption) }).Place(new Vector2(0.5f), new Vector2(0f, y), new Vector2(400f, 150f));
                o.AddChild("Caption").AddComponent(new Label { Text = caption });
            }
        });
        var pilot = new NovaRaid.Game.Autopilot.Autopilot();
        world.Step();
        // The panel stays open for all ten frames, so a pilot that pressed again would add a
        // second entry to the list.
        for (var i = 0; i < 10; i++)
        {
            pilot.Steer(world.Engine);
            world.Step();
        }
        Assert.Equal(["Next level"], pressed);
    }

    private static int HitsInRange(bool withPilot)
    {
        // The fixed seed gives both runs the same starting conditions, so the pilot is the
        // difference between them.
        var host = new HeadlessHost(GameCatalogue.Create(), seed: 4, firstScene: BuildOrder.TestRange);
        var pilot = new NovaRaid.Game.Autopilot.Autopilot();
        var ship = host.Scene.FindWithTag(GameTags.Player)!.GetComponent<PlayerCollision>()!;
        var hits = 0;
        // 60 * 120 = 7200 frames, two minutes at 60 frames a second.
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            if (withPilot) pilot.Steer(host.Engine);
            var before = ship.lives;
            host.Step();
            // Sums the lives lost in this frame; a gained life counts as 0 instead of cancelling
            // an earlier hit.
            hits += Math.Max(0, before - ship.lives);
            // Keep the ship in the fight: the count is of hits, not of lives left.
            if (ship.lives < 3) ship.lives = PlayerCollision.MaxLives;
        }
        return hits;
    }
}
