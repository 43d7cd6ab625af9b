/*
 * Checks which guns are on after the ship has touched a sequence of power-ups, using real
 * collisions through PlayerRig instead of calls into the collision component. Each row builds a
 * new ship with five guns and an escort, touches the pickups in the given order, then compares the
 * enabled guns, the escort's active state and the sound count. Order matters, since each pickup
 * acts on what the ones before it left on.
 */
using System.Globalization;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Player;

public class PowerUpTableTests
{
    /// <summary>
    /// Index into the rig's five sounds; its play count must equal the number of pickups taken.
    /// </summary>
    private const int PickupSound = 2;

    private static readonly string[] PowerUps = [GameTags.PowerUp1, GameTags.PowerUp2, GameTags.PowerUp3, GameTags.PowerUp4, GameTags.PowerUp5];

    /// <summary>
    /// The ship starts with the single shot on, B to E off, and an inactive escort whose two guns are on.
    /// "Child" in the expected set stands for both escort guns, which always switch together; pickups are numbered
    /// as their tags, 1 for <see cref="GameTags.PowerUp1"/> to 5 for <see cref="GameTags.PowerUp5"/>.
    /// </summary>
    [Theory]
    [InlineData("1", "A Child", true)]
    [InlineData("2", "B Child", false)]
    [InlineData("3", "C", false)]
    [InlineData("4", "D Child", false)]
    [InlineData("5", "E Child", false)]
    [InlineData("1 3", "C", true)]
    [InlineData("1 3 4", "D Child", true)]
    [InlineData("4 1", "A D Child", true)]
    [InlineData("4 5", "E Child", false)]
    [InlineData("5 2", "B E Child", false)]
    [InlineData("5 3", "C E", false)]
    [InlineData("5 4 1", "A D E Child", true)]
    public void Pickups_switch_the_guns_by_the_table(string pickups, string expectedOn, bool escortActive)
    {
        var rig = new PlayerRig();
        // Names are collected in this order, so an expected string must list the guns from A to E,
        // with Child last.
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

        // Pickup numbers start at 1 and the array at 0, so "1 3" becomes PowerUp1 and PowerUp3.
        var taken = pickups.Split(' ').Select(n => PowerUps[int.Parse(n, CultureInfo.InvariantCulture) - 1]).ToArray();
        foreach (var tag in taken) Assert.True(rig.Touch(tag).IsDestroyed);

        var on = new List<string>();
        foreach (var (name, gun) in guns)
        {
            if (gun.Enabled) on.Add(name);
        }
        Assert.Equal(left.Enabled, right.Enabled);
        // Both sides agree by now, so the left gun speaks for the pair. Its Enabled flag is
        // separate from the escort's active state: row "2" expects Child on an inactive escort.
        if (left.Enabled) on.Add("Child");
        Assert.Equal(expectedOn, string.Join(' ', on));
        Assert.Equal(escortActive, escort.ActiveSelf);
        Assert.Equal(taken.Length, rig.Sounds[PickupSound].PlayCount);
    }
}
