using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Menus;

/// <summary>What a continue gives, bought with coins or a rewarded video: play runs on with the ship at full lives.</summary>
public static class LevelContinue
{
    public static void Grant(Scene scene, GameObject? failedPanel)
    {
        GamePause.Resume(scene.Engine.Clock, scene.Engine.Audio);
        if (scene.FindWithTag(GameTags.Player)?.GetComponent<PlayerCollision>() is { } ship) ship.lives = PlayerCollision.MaxLives;
        failedPanel?.SetActive(false);
    }
}
