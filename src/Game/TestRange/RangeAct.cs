namespace NovaRaid.Game.TestRange;

/// <summary>The kinds of things the test range puts on the field.</summary>
public enum RangeAct
{
    Formation,
    LaserEnemy,
    MeteorStream,
    Sun,
    PowerUp,
    Pickups,
    Boss,
    Rescue,
    Helicopter,
}
