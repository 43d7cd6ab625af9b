using System.Globalization;
using System.Numerics;
using NovaRaid.Game.Content.Screens;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Content.Levels;

/// <summary>
/// Builds a level scene from its row: the sky, the kill zones, the ship below the screen, the row's director and
/// music, "Game Manager", the display and the hidden panels, each wired to the others here, so nothing is looked
/// up by name once the scene runs.
/// </summary>
public static class LevelScene
{
    /// <summary>Below the bottom of the view, inside the kill zones; the director flies the ship in from here.</summary>
    public static readonly Vector3 ShipStart = new(0f, -9f, 0f);

    private const float MusicVolume = 0.5f;

    /// <summary>How far the empty sky leans toward the level's colour: enough to tell the groups apart, dark enough for the stars.</summary>
    private const float SkyShade = 0.1f;
    private const float BannerAfterWait = 2f;
    private const int HudOrder = 10;
    private const int PanelOrder = 20;
    private const int LoadingOrder = 30;

    /// <exception cref="InvalidDataException">The row is broken: one line per problem, naming the level and the field.</exception>
    public static LevelParts Build(Scene scene, LevelRow row)
    {
        var problems = LevelRowCheck.Problems(row);
        if (problems.Count > 0) throw new InvalidDataException(string.Join(Environment.NewLine, problems));
        var offer = ContinueOffer.For(row.ContinuePrice)!;
        var title = "LEVEL " + row.Level.ToString(CultureInfo.InvariantCulture);

        Sky(scene, SceneKit.AddCamera(scene), row.StarTint);
        scene.Spawn(Templates.KillZones, default);
        var ship = ShipRecipe.Place(scene, ShipStart);
        ship.Controller.target = scene.CreateRoot("Ship Target");

        var directorObject = scene.CreateRoot("Level Director");
        var director = directorObject.AddComponent(DirectorWiring.Create(row));
        var music = directorObject.AddComponent(new AudioSource { Clip = row.Music, Loop = true, PlayOnStart = true, Volume = MusicVolume });
        var bossMusic = row.Director == DirectorKind.D
            ? directorObject.AddComponent(new AudioSource { Clip = row.BossMusic, Loop = true, Volume = MusicVolume })
            : null;
        var manager = scene.CreateRoot(ObjectNames.GameManager).AddComponent(new GameManager());

        var audio = scene.Engine.Audio;
        var hudCanvas = SceneKit.AddCanvas(scene, "HUD Canvas", HudOrder);
        var hud = HudScreen.Build(hudCanvas, manager, ship.Root, soundOn: audio.Volume > 0f || audio.IsSilenced);
        // The banner stays up through the boss's start wait and until the boss has come down into sight.
        var bossEntrance = row.Director == DirectorKind.D ? BossEntranceBanner.Build(hudCanvas, (row.StartWait7 ?? 0f) + BannerAfterWait) : null;

        var loading = LoadingCurtain.Build(SceneKit.AddCanvas(scene, "Loading Canvas", LoadingOrder), "LOADING", withBar: false);
        var panels = SceneKit.AddCanvas(scene, "Panel Canvas", PanelOrder);
        var pause = PauseScreen.Build(panels, title, loading);
        var rescueLow = RescueLowScreen.Build(panels, manager);
        var complete = LevelCompleteScreen.Build(panels, title, director);
        var final = FinalFailedScreen.Build(panels, title, loading);
        var failed = LevelFailedScreen.Build(panels, title, offer.Price, offer.Method, final.Root);

        DirectorWiring.SetWaves(director, row, music, bossMusic, bossEntrance);
        WireDirector(director, ship, hud, complete, pause);
        WireManager(manager, row, ship, hud, rescueLow);
        // The ship counts its coins into the display and opens the failed panel on its last life.
        ship.Collision.coinsText = hud.Coins;
        ship.Collision.levelFailedFinish = failed.Root;
        return new LevelParts(row, director, manager, ship, music, hud, complete, failed, final, pause, rescueLow, loading, bossEntrance);
    }

    /// <summary>The star field, its nebula in the level's colour, and the dark between the stars a shade of it.</summary>
    private static void Sky(Scene scene, Camera camera, Color tint)
    {
        var dark = camera.Background;
        camera.Background = new Color(Shade(dark.R, tint.R), Shade(dark.G, tint.G), Shade(dark.B, tint.B));
        var field = scene.Spawn(Templates.StarField, default);
        for (var i = 0; i < field.Transform.ChildCount; i++)
        {
            if (field.Transform.GetChild(i).GameObject.GetComponent<MaterialRenderer>() is { Texture: SpriteNames.Nebula } nebula) nebula.Tint = tint;
        }
    }

    private static byte Shade(byte dark, byte tint) => (byte)(dark + (tint - dark) * SkyShade);

    private static void WireDirector(LevelDirector director, ShipParts ship, HudParts hud, LevelCompleteParts complete, PauseParts pause)
    {
        director.Player = ship.Root;
        director.levelFinishPanel = complete.Root;
        director.PausePanel = pause.Root;
        // One pair of labels on the display, one on the complete panel.
        director.scoreText = hud.Score;
        director.scoreTextF = complete.Score;
        director.coinsText = hud.Payout;
        director.coinsTextF = complete.Payout.Amount;
    }

    private static void WireManager(GameManager manager, LevelRow row, ShipParts ship, HudParts hud, RescueLowParts rescueLow)
    {
        manager.playerCollisionScript = ship.Root;
        manager.live1 = hud.Lives[0];
        manager.live2 = hud.Lives[1];
        manager.live3 = hud.Lives[2];
        manager.live4 = hud.Lives[3];
        manager.live5 = hud.Lives[4];
        manager.live6 = hud.Lives[5];
        manager.suns = row.Suns;
        manager.rescuer = Templates.RescueCraft;
        manager.rescueLowPanel = rescueLow.Root;
        manager.scoreText = hud.Score;
        manager.rescueNumTxt = hud.RescuesLeft;
        manager.pauseBtn = hud.Pause.Button;
        manager.pauseSprite = SpriteNames.UiPause;
        manager.playSprite = SpriteNames.UiPlay;
        manager.speakerBtn = hud.Sound.Button;
        manager.speakSprite = SpriteNames.UiSpeaker;
        manager.muteSprite = SpriteNames.UiMute;
        manager.livesLowPanel = hud.LivesLow;
    }
}
