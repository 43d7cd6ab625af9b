using System.Globalization;
using System.Numerics;
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// The level-select screen (build index 1): Back and the title over a scrolling grid of the hundred levels, five
/// to a row, climbing from level 1 at the bottom to level 100 at the top, and a loading screen for the chosen level.
/// </summary>
/// <remarks>
/// The list climbs because the progress scroll of <see cref="LockManager"/> runs from 0 (the bottom) upward as the
/// player gets further; the list opens at its bottom, where level 1 is. A locked level's lock lies over its button
/// and catches the pointer, so a locked level cannot be started; a drag that starts on a lock still scrolls.
/// </remarks>
public static class LevelSelectScreen
{
    public const int Columns = 5;
    public const int Rows = (LevelNames.Count + Columns - 1) / Columns;

    private const float ListTop = 190f;
    private const float ListPadding = 30f;
    private const float ColumnPitch = 200f;
    private const float RowPitch = 250f;
    private const float ButtonSide = 170f;
    private const float ButtonTop = 44f;
    private const float MarkSide = 46f;
    private const float MarkerSide = 70f;

    private static readonly Vector2 CellSize = new(ColumnPitch - 10f, RowPitch - 10f);
    private static readonly Color LockCover = Color.FromRgb(0x050a18, 205);
    private static readonly Color EmptyMark = Color.FromRgb(0x56648c, 170);

    public static LevelSelectParts Build(Scene scene)
    {
        var opened = Kit.Open(scene).Canvas;
        var controls = opened.AddChild("Levels");
        var overlays = opened.AddChild("Overlays");
        var root = scene.CreateRoot("Level Select");
        var levels = new LevelManager();
        var locks = new LockManager();
        var back = new MenuBackButton();

        var backButton = Kit.Button(controls, "BACK", At.TopLeft(ScreenStyle.Margin, ScreenStyle.Margin), back.BackBtn, small: true, name: "Back",
            size: new Vector2(240f, 120f)).Button;
        Kit.Title(controls, "LEVELS", At.Top(ScreenStyle.Margin), new Vector2(480f, 130f));

        var viewSize = new Vector2(UiSystem.ReferenceWidth - 2f * ScreenStyle.Margin, UiSystem.ReferenceHeight - ListTop - ScreenStyle.Margin);
        var list = Kit.ScrollView(controls, "Level List", At.Top(ListTop), viewSize, Rows * RowPitch + 2f * ListPadding);
        list.View.WheelStep = RowPitch;
        list.View.VerticalNormalizedPosition = 0f;
        var cells = new LevelCellParts[LevelNames.Count];
        for (var k = 1; k <= LevelNames.Count; k++) cells[k - 1] = Cell(list.Content.GameObject, k, levels, viewSize.X);

        var loading = LoadingCurtain.Build(overlays, "LOADING LEVEL", withBar: false);
        levels.loadingPanel = loading.Root;
        locks.scrollReact = list.View;
        LevelSelectWiring.Wire(levels, locks, cells);
        root.AddComponent(levels);
        root.AddComponent(locks);
        var backKey = root.AddComponent(new LevelSelectionManager());
        root.AddComponent(back);
        return new LevelSelectParts(levels, locks, backKey, list, cells, backButton, loading);
    }

    /// <summary>Level k's cell: row 0 at the bottom, left to right; a fresh install shows only level 1's marker and no marks.</summary>
    private static LevelCellParts Cell(GameObject content, int k, LevelManager levels, float width)
    {
        var row = (k - 1) / Columns;
        var column = (k - 1) % Columns;
        var left = (width - Columns * ColumnPitch) / 2f + column * ColumnPitch + (ColumnPitch - CellSize.X) / 2f;
        var top = ListPadding + (Rows - 1 - row) * RowPitch;
        var name = k.ToString(CultureInfo.InvariantCulture);
        var cell = Kit.Group(content, "Level " + name, At.TopLeft(left, top), CellSize).GameObject;

        var button = Kit.Add(cell, "Button", new Button { Sprite = SpriteNames.UiButton, OnClick = LevelSelectWiring.ButtonOf(levels, k) }, At.Top(ButtonTop),
            new Vector2(ButtonSide));
        var number = Kit.Label(button.GameObject, name, At.Top(18f), new Vector2(ButtonSide - 20f, Kit.LineHeight(ScreenStyle.HeadingSize)),
            ScreenStyle.HeadingSize, TextAlign.Center);
        var marks = new Image[3];
        for (var i = 0; i < marks.Length; i++)
        {
            var at = At.Bottom(20f, (i - 1) * (MarkSide + 2f));
            Kit.Icon(button.GameObject, "Slot " + i, SpriteNames.UiMark2, at, MarkSide).Color = EmptyMark;
            marks[i] = Kit.Icon(button.GameObject, "Mark " + i, MarkSprites[i], at, MarkSide);
            marks[i].GameObject.SetActive(false);
        }

        Image? lockImage = null;
        if (k > 1)
        {
            lockImage = Kit.Add(cell, "Lock", new Image { Sprite = SpriteNames.UiButton, Color = LockCover }, At.Top(ButtonTop), new Vector2(ButtonSide));
            // Where the marks would be, so the level's number still shows, dimmed, above it.
            Kit.Icon(lockImage.GameObject, "Padlock", SpriteNames.UiLock, At.Bottom(10f), 78f);
        }
        var marker = Kit.Icon(cell, "Marker", SpriteNames.UiLevelMarker, At.Top(0f), MarkerSide);
        marker.GameObject.SetActive(k == 1);
        return new LevelCellParts(k, button, number, marker, marks, lockImage);
    }

    private static readonly string[] MarkSprites = [SpriteNames.UiMark1, SpriteNames.UiMark2, SpriteNames.UiMark3];
}
