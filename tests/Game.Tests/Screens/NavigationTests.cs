using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Screens;

/// <summary>The whole loop, driven through the buttons as a player would: menu, level select, a won level, the next, a pause and home.</summary>
public sealed class NavigationTests
{
    private readonly HeadlessHost _host = new(GameCatalogue.Create(), seed: 1);

    [Fact]
    public void A_player_goes_from_the_menu_through_two_levels_and_back_home_by_the_buttons()
    {
        WaitFor(BuildOrder.MainMenu);
        Tap("PLAY");
        WaitFor(BuildOrder.LevelSelect);
        Assert.True(Lock(2).ActiveInHierarchy, "level 2 starts locked");

        Tap("1");
        WaitFor(LevelNames.BuildIndexOf(1));
        var pilot = new Game.Autopilot.Autopilot();
        _host.RunUntil("the autopilot wins level 1 and presses Next", () =>
        {
            pilot.Steer(_host.Engine);
            return _host.Engine.Scenes.ActiveBuildIndex == LevelNames.BuildIndexOf(2);
        }, 60 * 60 * 5);
        Assert.Equal(1, _host.Store.GetInt(ProgressKeys.Completion(1)));
        Assert.Equal(1, _host.Store.GetInt(ProgressKeys.Press(1)));
        Assert.Equal(LevelNames.NameOf(1), _host.Store.GetString(ProgressKeys.LastLevel));
        Assert.True(_host.Store.GetInt(ProgressKeys.CoinTotal) + _host.Store.GetInt(ProgressKeys.Balance) > 0, "the win paid out");

        // The player lifts the finger the pilot left steering, and presses the back key.
        _host.PointerUp();
        _host.Step(30);
        _host.PressBack();
        _host.Step();
        Assert.Equal(0f, _host.Engine.Clock.TimeScale);
        Tap("LEAVE");
        WaitFor(BuildOrder.MainMenu);
        Assert.Equal(1f, _host.Engine.Clock.TimeScale);

        Tap("PLAY");
        WaitFor(BuildOrder.LevelSelect);
        Assert.False(Lock(2).ActiveInHierarchy, "winning level 1 unlocks level 2");
        Assert.True(Lock(3).ActiveInHierarchy, "level 3 stays locked");
        Assert.True(Marker(2).ActiveInHierarchy, "the marker points at level 2");
        Assert.False(Marker(1).ActiveInHierarchy);
    }

    private void Tap(string caption)
    {
        var button = FindButton(caption) ?? throw new Xunit.Sdk.XunitException($"no active button '{caption}' in {_host.Scene.Name}");
        _host.Tap(button.VisibleRect.Centre);
    }

    /// <summary>Steps until the scene is in and has run its first frame, so its start hooks have read the store.</summary>
    private void WaitFor(int buildIndex)
    {
        _host.RunUntil($"scene {buildIndex} opens", () => _host.Engine.Scenes.ActiveBuildIndex == buildIndex, 60);
        _host.Step();
    }

    private Button? FindButton(string caption)
    {
        foreach (var o in _host.Scene.Objects)
        {
            if (o.ActiveInHierarchy && o.GetComponent<Button>() is { } button && button.GameObject.GetComponentInChildren<Label>()?.Text == caption) return button;
        }
        return null;
    }

    private GameObject Lock(int level) => Field<LockManager>($"L{level}Img");

    private GameObject Marker(int level) => Field<LevelManager>($"l{level}");

    /// <summary>One of the screen's hundred named fields, read as the scene wired it.</summary>
    private GameObject Field<T>(string name) where T : Component
    {
        foreach (var o in _host.Scene.Objects)
        {
            if (o.GetComponent<T>() is { } owner) return (GameObject)typeof(T).GetField(name)!.GetValue(owner)!;
        }
        throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} in {_host.Scene.Name}");
    }
}
