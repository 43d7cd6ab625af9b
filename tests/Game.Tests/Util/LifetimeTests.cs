/*
 * Checks the behaviours that remove an object or switch it off: after a time, on contact, or on
 * leaving the view. Each test places bare objects in a hand-filled world, adds the behaviour and
 * steps a known number of frames. Removal is judged by the destroyed flag, in places also by the
 * scene's object list, and switching off by the object's active state.
 */
using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Tests.Util;

public sealed class LifetimeTests
{
    private readonly TestWorld _world = new();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void DestroyByTime_removes_its_object_at_the_end_of_the_frame_its_time_runs_out(float time)
    {
        var doomed = _world.Create("doomed");
        doomed.AddComponent(new DestroyByTime { time = time });
        // The first frame starts the component, and its time is counted from there: 0 s gives
        // frame 1, and 0.5 s gives 1 + 30 = frame 31. For 0 s the step before the first check is
        // therefore zero frames long.
        var lastFrame = 1 + TestWorld.Frames(time);

        _world.Step(lastFrame - 1);
        Assert.Contains(doomed, _world.Scene.Objects);
        _world.Step();
        Assert.True(doomed.IsDestroyed);
        Assert.DoesNotContain(doomed, _world.Scene.Objects);
    }

    [Fact]
    public void DestroyByTime_of_zero_lets_the_rest_of_its_first_frame_run_for_the_object()
    {
        var doomed = _world.Create("doomed");
        doomed.AddComponent(new DestroyByTime { time = 0f });
        var lamp = doomed.AddComponent(new Light());
        // The blinker and the rotator are added after DestroyByTime, so their effects show that
        // the object's later components still ran in the frame that removes it.
        doomed.AddComponent(new LightBlinker { light = lamp, waitingTime = 0.5f });
        doomed.AddComponent(new Rotator { speed = 1f });

        _world.Step();

        Assert.False(lamp.Enabled);
        // One frame at speed 1 turns a sixtieth of 90 degrees, which is -1.5.
        Assert.Equal(-90f / 60f, doomed.Transform.Rotation, 4);
        Assert.True(doomed.IsDestroyed);
        Assert.DoesNotContain(doomed, _world.Scene.Objects);
    }

    [Theory]
    [InlineData(nameof(DisableByTime))]
    [InlineData(nameof(InActiveByTime))]
    public void Switching_off_by_time_happens_once_and_a_reactivated_object_stays_on(string behaviour)
    {
        var panel = _world.Create("panel");
        Component switchOff = behaviour == nameof(DisableByTime) ? new DisableByTime { waitingTime = 0.5f } : new InActiveByTime { sec = 0.5f };
        panel.AddComponent(switchOff);

        // 0.45 s is 27 frames, short of the 30 that make up the wait; the next 0.1 s adds 6 and
        // passes it.
        _world.StepSeconds(0.45f);
        Assert.True(panel.ActiveSelf);
        _world.StepSeconds(0.1f);
        Assert.False(panel.ActiveSelf);

        panel.SetActive(true);
        // Two seconds is four times the wait, long enough for a timer that repeated or restarted
        // on activation to switch the panel off again.
        _world.StepSeconds(2f);
        Assert.True(panel.ActiveSelf);
    }

    [Theory]
    [InlineData(GameTags.PlayerBullet)]
    [InlineData(GameTags.Enemy)]
    [InlineData(GameTags.Coin)]
    [InlineData(Tags.Untagged)]
    public void Cleaner_destroys_whatever_touches_it(string tag)
    {
        var zone = _world.Create("kill zone", position: new Vector3(0f, -8f, 0f));
        zone.AddComponent(new BoxCollider { Size = new Vector2(30f, 2f) });
        zone.AddComponent<Cleaner>();
        // The stray sits at the zone's height and 3 units from its middle, well inside the 30-unit
        // width, so they touch in the first frame.
        var stray = _world.Create("stray", tag, new Vector3(3f, -8f, 0f));
        stray.AddComponent(new CircleCollider { Radius = 0.3f });

        _world.Step();

        Assert.True(stray.IsDestroyed);
        Assert.False(zone.IsDestroyed);
    }

    [Fact]
    public void DestroyerOnInvisible_removes_its_object_once_it_leaves_the_view()
    {
        var rock = _world.Create("rock", position: new Vector3(0f, 11f, 0f));
        rock.AddComponent(new SpriteRenderer { Size = Vector2.One });
        rock.AddComponent<DestroyerOnInvisible>();
        _world.Step(2);
        Assert.False(rock.IsDestroyed);

        // The rock survived two frames at y 11, so its removal one frame after this move is due to
        // leaving the view.
        rock.Transform.Position = new Vector3(0f, -20f, 0f);
        _world.Step();

        Assert.True(rock.IsDestroyed);
    }
}
