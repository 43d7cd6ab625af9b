using NovaRaid.Game.Content;
using NovaRaid.Game.Content.Screens;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.TestRange;

/// <summary>
/// The test range (build index 2): the play field of a level with the ship, a readout and a director that
/// cycles through every enemy, hazard and pickup, so content can be watched and tried without playing a level.
/// </summary>
public static class TestRangeScene
{
    public static void Build(Scene scene)
    {
        var canvas = Kit.Open(scene, "Range Canvas", sortOrder: 10).Canvas;
        scene.Spawn(Templates.KillZones, default);
        var ship = ShipRecipe.Place(scene, SpawnPoints.ShipHome);
        ship.Controller.target = scene.CreateRoot("Ship Target");

        var o = scene.CreateRoot("Range Director");
        var director = o.AddComponent(new RangeDirector { Ship = ship.Collision });
        o.AddComponent(new AudioSource { Clip = SoundNames.MusicPlay, Loop = true, PlayOnStart = true, Volume = 0.5f });

        var hud = RangeHud.Build(canvas, ship, director.Continue);
        ship.Collision.coinsText = hud.Coins;
        ship.Collision.levelFailedFinish = hud.FailedPanel.Root;
        director.BossBar = hud.BossBar;
        director.FailedPanel = hud.FailedPanel.Root;
    }
}
