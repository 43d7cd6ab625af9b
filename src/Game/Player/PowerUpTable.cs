using NovaRaid.Game.Play;

namespace NovaRaid.Game.Player;

/// <summary>The weapon level each power-up gives, applied as written whatever was picked up before.</summary>
/// <remarks>
/// A lower power-up after a higher one leaves the higher guns it does not name: D falls only to the top
/// power-up and E to nothing.
/// </remarks>
public static class PowerUpTable
{
    private static readonly WeaponSwitch[] Rows =
    [
        new(GameTags.PowerUp1, Weapon: true, WeaponB: false, WeaponC: false, WeaponD: null, WeaponE: null, ChildGuns: true, ActivatesEscort: true),
        new(GameTags.PowerUp2, Weapon: false, WeaponB: true, WeaponC: false, WeaponD: null, WeaponE: null, ChildGuns: true, ActivatesEscort: false),
        new(GameTags.PowerUp3, Weapon: false, WeaponB: false, WeaponC: true, WeaponD: null, WeaponE: null, ChildGuns: false, ActivatesEscort: false),
        new(GameTags.PowerUp4, Weapon: false, WeaponB: false, WeaponC: false, WeaponD: true, WeaponE: null, ChildGuns: true, ActivatesEscort: false),
        new(GameTags.PowerUp5, Weapon: false, WeaponB: false, WeaponC: false, WeaponD: false, WeaponE: true, ChildGuns: true, ActivatesEscort: false),
    ];

    /// <summary>The row of a power-up tag, or null for any other tag.</summary>
    public static WeaponSwitch? Find(string tag)
    {
        foreach (var row in Rows)
        {
            if (string.Equals(row.Tag, tag, StringComparison.Ordinal)) return row;
        }
        return null;
    }
}
