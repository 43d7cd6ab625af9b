using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Content;

/// <summary>
/// The test range (build index 2): the play field of a level with the ship, a readout and a director that
/// cycles through every enemy, hazard and pickup, so content can be watched and tried without playing a level.
/// </summary>
public static class TestRangeScene
{
    public static void Build(Scene scene)
    {
        SceneKit.AddCamera(scene);
        scene.Spawn(Templates.StarField, default);
        scene.Spawn(Templates.KillZones, default);
        var ship = scene.Spawn(Templates.Ship, SpawnPoints.ShipHome);
        var marker = scene.CreateRoot("Ship Target");
        ship.GetComponent<PlayerController>()!.target = marker;

        var hud = RangeHud.Build(scene, ship);
        var player = ship.GetComponent<PlayerCollision>()!;
        player.levelFailedFinish = hud.FailedPanel;

        var o = scene.CreateRoot("Range Director");
        var director = o.AddComponent(new RangeDirector { Ship = player, BossBar = hud.BossBar, FailedPanel = hud.FailedPanel });
        hud.ContinueButton.OnClick = director.Continue;
        o.AddComponent(new AudioSource { Clip = SoundNames.MusicPlay, Loop = true, PlayOnStart = true, Volume = 0.5f });
    }
}
