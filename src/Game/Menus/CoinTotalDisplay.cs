using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Menus;

/// <summary>
/// Keeps the menu's coin total current: the same sum the menu shows on start, rewritten every frame, so coins
/// from a reward video or the daily reward show as soon as they are paid.
/// </summary>
public sealed class CoinTotalDisplay : Component
{
    public Label? HCText;

    protected override void OnFrame() =>
        HCText?.SetNumber(CoinPurse.Add(Store.GetInt(ProgressKeys.Balance), Store.GetInt(ProgressKeys.CoinTotal)));
}
