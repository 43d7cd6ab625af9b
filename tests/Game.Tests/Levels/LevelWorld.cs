using System.Numerics;
using NovaRaid.Game.Content.Levels;
using NovaRaid.Game.Player;
using NovaRaid.Game.Tests.Menus;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Levels;

/// <summary>A level scene built by <see cref="LevelScene"/> from a row, in the real build order, with scripted ads and a fresh store.</summary>
/// <remarks><see cref="Parts"/> is the latest build, so a replayed level is seen as it is now.</remarks>
internal sealed class LevelWorld
{
    public LevelWorld(LevelRow row)
    {
        Row = row;
        World.OnLevel(row.Level, scene => Parts = LevelScene.Build(scene, row));
        World.StartLevel(row.Level);
    }

    public static LevelWorld Of(int level) => new(LevelTable.RowOf(level)!);

    public LevelRow Row { get; }

    public GameFlowWorld World { get; } = new();

    public LevelParts Parts { get; private set; } = null!;

    public HeadlessHost Host => World.Host;

    public Scene Scene => World.Scene;

    public PlayerCollision Ship => Parts.Ship.Collision;

    public void Step(int frames = 1) => World.Step(frames);

    public void StepSeconds(float seconds) => World.StepSeconds(seconds);

    /// <summary>Taps a button where it is drawn, as a finger would: down for a frame, then up.</summary>
    public void Tap(Widget button) => Host.Tap(button.Rect.Centre);

    /// <summary>The ship's last life goes: it opens the level-failed panel.</summary>
    public void Fail()
    {
        Ship.lives = 1;
        Ship.SubtractLives();
        Step();
    }

    public Vector3 ShipAt => Parts.Ship.Root.Transform.Position;
}
