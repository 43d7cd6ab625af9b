/*
 * Checks the timing of TopPanel.FireUpgrade on a ship carrying guns E and F. A request turns F on
 * after 1 s and off 11 s after the request, but is ignored if E is enabled at that moment.
 */
using NovaRaid.Game.Player;

namespace NovaRaid.Game.Tests.Player;

public class TopPanelTests
{
    private readonly PlayerRig _rig = new();
    private readonly PlayerWeaponControllerE _five;
    private readonly PlayerWeaponControllerF _upgrade;
    private readonly TopPanel _panel;

    public TopPanelTests()
    {
        _five = _rig.Ship.AddComponent(new PlayerWeaponControllerE { Enabled = false });
        _upgrade = _rig.Ship.AddComponent(new PlayerWeaponControllerF { Enabled = false });
        _panel = _rig.World.Create("Top Panel").AddComponent(new TopPanel());
        _rig.World.Step();
    }

    [Fact]
    public void Each_request_keeps_its_own_timeline()
    {
        var start = _rig.Now;
        _panel.FireUpgrade();
        _rig.RunUntil(start + 0.9);
        Assert.False(_upgrade.Enabled);
        _rig.RunUntil(start + 1.1);
        Assert.True(_upgrade.Enabled);
        // The top power-up's gun coming and going in between cuts nothing short.
        _rig.RunUntil(start + 3);
        _five.Enabled = true;
        _rig.RunUntil(start + 8);
        // E has to be off again before the second request, or that request would be ignored.
        _five.Enabled = false;
        _rig.RunUntil(start + 10.5);
        // The timelines overlap: the first request ends at 11, the second runs from 11.5 to 21.5.
        // So the gun is off at 11.2, on at 11.8 and still on at 21.2.
        _panel.FireUpgrade();

        (double At, bool On)[] expected =
        [
            (10.8, true), (11.2, false), (11.8, true), (21.2, true), (21.8, false), (40, false),
        ];
        foreach (var (at, on) in expected)
        {
            _rig.RunUntil(start + at);
            Assert.True(on == _upgrade.Enabled, $"at {at} s the upgrade should be {(on ? "on" : "off")}");
        }
    }

    [Fact]
    public void A_request_while_the_top_power_up_fires_does_nothing()
    {
        _five.Enabled = true;
        var start = _rig.Now;
        _panel.FireUpgrade();

        // This is past the 1 s delay, so an accepted request would have turned the gun on.
        _rig.RunUntil(start + 1.5);
        Assert.False(_upgrade.Enabled);
    }
}
