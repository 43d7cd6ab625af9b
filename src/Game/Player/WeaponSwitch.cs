namespace NovaRaid.Game.Player;

/// <summary>What one power-up does to each gun: true switches it on, false off, null leaves it as it is.</summary>
/// <param name="ChildGuns">Both guns of the escort.</param>
/// <param name="ActivatesEscort">Whether the pickup also brings the escort into play.</param>
public sealed record WeaponSwitch(
    string Tag,
    bool? Weapon,
    bool? WeaponB,
    bool? WeaponC,
    bool? WeaponD,
    bool? WeaponE,
    bool? ChildGuns,
    bool ActivatesEscort);
