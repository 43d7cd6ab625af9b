using NovaRaid.Game.Content.Screens;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.TestRange;

/// <summary>Keeps the test range's readout current: lives and score as numbers, and a letter per gun that lights while it fires.</summary>
/// <remarks>Rewritten every frame without allocating: numbers go through <see cref="Label.SetNumber"/>, guns only change colour.</remarks>
public sealed class RangeReadout : Component
{
    public static readonly Color GunOn = ScreenStyle.Accent;
    public static readonly Color GunOff = ScreenStyle.Off;

    public PlayerCollision? Ship { get; set; }

    public Label? Lives { get; set; }

    public Label? Score { get; set; }

    /// <summary>One label per gun, in the order of <see cref="Guns"/>.</summary>
    public Label[] GunLabels { get; set; } = [];

    public Component?[] Guns { get; set; } = [];

    protected override void OnFrame()
    {
        if (Ship is null) return;
        Lives?.SetNumber(Ship.lives);
        Score?.SetNumber(Ship.score);
        for (var i = 0; i < GunLabels.Length && i < Guns.Length; i++)
        {
            GunLabels[i].Color = Guns[i] is { IsActiveAndEnabled: true } ? GunOn : GunOff;
        }
    }
}
