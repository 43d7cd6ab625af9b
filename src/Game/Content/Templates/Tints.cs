using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>The colours of the glows, so each family reads at a glance: cyan for the player, red for danger, gold for loot.</summary>
public static class Tints
{
    public static readonly Color Engine = Color.FromRgb(0x5fd8ff, 200);
    public static readonly Color PlayerShot = Color.FromRgb(0x7fe8ff, 170);
    public static readonly Color EnemyShot = Color.FromRgb(0xff4a5a, 170);
    public static readonly Color EnemyEngine = Color.FromRgb(0xff7a3d, 150);
    public static readonly Color Beam = Color.FromRgb(0xff3050, 190);
    public static readonly Color RescueBeam = Color.FromRgb(0x80ffd0, 190);
    public static readonly Color Fire = Color.FromRgb(0xffa040, 220);
    public static readonly Color Sun = Color.FromRgb(0xffc040, 200);
    public static readonly Color Gold = Color.FromRgb(0xffe060, 150);
    public static readonly Color Heart = Color.FromRgb(0xff5080, 170);
    public static readonly Color Power = Color.FromRgb(0x9cf0ff, 170);
    public static readonly Color Boss = Color.FromRgb(0xff3b6b, 130);
    public static readonly Color Nebula = Color.FromRgb(0xffffff, 150);
}
