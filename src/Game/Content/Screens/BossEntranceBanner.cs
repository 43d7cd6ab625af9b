using System.Numerics;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>The warning of a boss's entrance, across the upper field; it lets the pointer through and goes by itself.</summary>
public static class BossEntranceBanner
{
    /// <param name="seconds">How long it stays up: until the boss is in sight.</param>
    /// <returns>The banner, inactive; the director shows it at the boss entrance.</returns>
    public static GameObject Build(GameObject canvas, float seconds)
    {
        var plate = Kit.Backdrop(canvas, "Boss Entrance", At.Fraction(0.5f, 0.3f), new Vector2(1000f, 260f));
        var root = plate.GameObject;
        Kit.Label(root, "WARNING", At.Top(24f), new Vector2(900f, Kit.LineHeight(ScreenStyle.TitleSize)), ScreenStyle.TitleSize, TextAlign.Center,
            LevelPanel.Bad);
        Kit.Label(root, "A BOSS IS COMING", At.Bottom(26f), new Vector2(900f, Kit.LineHeight(ScreenStyle.SubtitleSize)), ScreenStyle.SubtitleSize,
            TextAlign.Center);
        root.AddComponent(new InActiveByTime { sec = seconds });
        root.AddComponent(new AudioSource { Clip = SoundNames.BossAlarm, PlayOnStart = true });
        root.SetActive(false);
        return root;
    }
}
