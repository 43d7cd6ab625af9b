using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content;

/// <summary>
/// What a scene shows until its own screen is built: the star field, the game's name, the scene's name and a way
/// into the test range, so that starting the game never lands on a blank window.
/// </summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        SceneKit.AddCamera(scene);
        scene.Spawn(Templates.StarField, default);
        var canvas = SceneKit.AddCanvas(scene);
        var screen = canvas.AddComponent<PlaceholderScreen>();
        RangeWidgets.Label(canvas, "NOVA RAID", new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(1000f, 200f), 150f, TextAlign.Center, Color.FromRgb(0x7fe8ff));
        RangeWidgets.Label(canvas, scene.Name, new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(900f, 80f), 56f, TextAlign.Center, Color.FromRgb(0xb9c3e6));
        var button = RangeWidgets.Widget(canvas, "Test Range Button", new Button { Sprite = SpriteNames.UiButton, OnClick = screen.OpenTestRange },
            new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(620f, 170f));
        RangeWidgets.Label(button.GameObject, "TEST RANGE", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 120f), 64f, TextAlign.Center);
    }
}

/// <summary>The placeholder's one control.</summary>
public sealed class PlaceholderScreen : Component
{
    public void OpenTestRange() => Scenes.Load(GameCatalogue.TestRange);
}
