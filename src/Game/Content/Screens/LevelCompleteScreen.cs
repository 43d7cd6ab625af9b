/*
 * Builds the level-complete dialog hidden and returns its parts; the score and payout get no value
 * here, so the caller fills them through the returned record.
 */
using System.Numerics;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Menus;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Screens;

/// <summary>The level-complete panel: the score big, the coins paid out, and on to the next level or home through the director.</summary>
public static class LevelCompleteScreen
{
    private const float PayoutWidth = 240f;

    public static LevelCompleteParts Build(GameObject canvas, string levelTitle, LevelDirector director)
    {
        var modal = LevelPanel.Modal(canvas, "Level Complete Panel", 1180f, levelTitle, "COMPLETE", LevelPanel.Good);
        var box = modal.Box.Root;
        var panel = modal.Root.AddComponent(new LevelFinishPanel());
        // Modal has already deactivated this root, so the clip's start belongs to showing the
        // panel, not to building it.
        modal.Root.AddComponent(new AudioSource { Clip = SoundNames.LevelComplete, PlayOnStart = true });

        // Tops count from the box's top edge: BodyTop is 190 + 100 = 290, putting the headings at
        // 290 and 590 and their values at 334 and 640, above NEXT at 800.
        LevelPanel.Heading(box, "Score", LevelPanel.BodyTop);
        var score = Kit.BigNumber(box, At.Top(LevelPanel.BodyTop + 44f), LevelPanel.Width - 2f * ScreenStyle.PanelPadding);
        LevelPanel.Heading(box, "Coins earned", LevelPanel.BodyTop + 300f);
        var payout = Kit.CoinRow(box, At.Top(LevelPanel.BodyTop + 350f), PayoutWidth, ScreenStyle.TitleSize * 0.8f);

        var next = LevelPanel.Button(box, "NEXT", 800f, director.Next);
        // Anchored to the bottom edge, so a change of box height shifts HOME relative to NEXT.
        var home = Kit.Button(box, "HOME", At.Bottom(ScreenStyle.PanelPadding), director.Home, small: true, name: "HOME Button");
        return new LevelCompleteParts(modal.Root, panel, score, payout, next, home);
    }
}
