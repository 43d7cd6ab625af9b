using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Player;

public class PowerUpTableTests
{
    private const int PickupSound = 2;

    /// <summary>
    /// The ship starts with the single shot on, B to E off, and an inactive escort whose two guns are on.
    /// "Child" in the expected set stands for both escort guns, which always switch together.
    /// </summary>
    [Theory]
    [InlineData("PowerUp1", "A Child", true)]
    [InlineData("PowerUp2", "B Child", false)]
    [InlineData("PowerUp3", "C", false)]
    [InlineData("PowerUp4", "D Child", false)]
    [InlineData("PowerUp5", "E Child", false)]
    [InlineData("PowerUp1 PowerUp3", "C", true)]
    [InlineData("PowerUp1 PowerUp3 PowerUp4", "D Child", true)]
    [InlineData("PowerUp4 PowerUp1", "A D Child", true)]
    [InlineData("PowerUp4 PowerUp5", "E Child", false)]
    [InlineData("PowerUp5 PowerUp2", "B E Child", false)]
    [InlineData("PowerUp5 PowerUp3", "C E", false)]
    [InlineData("PowerUp5 PowerUp4 PowerUp1", "A D E Child", true)]
    public void Pickups_switch_the_guns_by_the_table(string pickups, string expectedOn, bool escortActive)
    {
        var rig = new PlayerRig();
        var guns = new (string Name, Component Gun)[]
        {
            ("A", rig.Ship.AddComponent(new PlayerWeaponController())),
            ("B", rig.Ship.AddComponent(new PlayerWeaponControllerB { Enabled = false })),
            ("C", rig.Ship.AddComponent(new PlayerWeaponControllerC { Enabled = false })),
            ("D", rig.Ship.AddComponent(new PlayerWeaponControllerD { Enabled = false })),
            ("E", rig.Ship.AddComponent(new PlayerWeaponControllerE { Enabled = false })),
        };
        var escort = rig.World.Create("Escort", GameTags.ChildPlayer);
        var left = escort.AddComponent(new PlayerChildWeaponController());
        var right = escort.AddComponent(new PlayerChildWeaponController());
        escort.SetActive(false);
        var collision = rig.AddCollision();
        collision.Childern = escort;
        rig.World.Step();

        var taken = pickups.Split(' ');
        foreach (var tag in taken) Assert.True(rig.Touch(tag).IsDestroyed);

        var on = new List<string>();
        foreach (var (name, gun) in guns)
        {
            if (gun.Enabled) on.Add(name);
        }
        Assert.Equal(left.Enabled, right.Enabled);
        if (left.Enabled) on.Add("Child");
        Assert.Equal(expectedOn, string.Join(' ', on));
        Assert.Equal(escortActive, escort.ActiveSelf);
        Assert.Equal(taken.Length, rig.Sounds[PickupSound].PlayCount);
    }
}
