/*
 * Checks how the ship follows a finger and when it must stand still. The controller heads for a
 * target position derived from the finger and puts a marker object there, so the tests can see the
 * target apart from the ship. World points are turned into screen points through the scene's
 * camera, which lets a test place the finger over a chosen spot.
 */
using System.Numerics;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Player;

public class PlayerControllerTests
{
    private const float Speed = 6f;
    private static readonly Vector3 Start = new(0f, 5f, -1f);

    private readonly PlayerRig _rig = new(Start);
    private readonly GameObject _marker;
    private readonly PlayerController _controller;

    public PlayerControllerTests()
    {
        _marker = _rig.World.Create("Marker");
        _controller = _rig.Ship.AddComponent(new PlayerController { speed = Speed, target = _marker });
    }

    private Vector2 ScreenOver(float x, float y) => _rig.World.Scene.MainCamera.WorldToScreen(new Vector3(x, y, 0f));

    [Fact]
    public void Ship_moves_toward_the_finger_by_speed_times_frame_time_and_lands_on_it()
    {
        _rig.World.Host.PointerDown(ScreenOver(0f, 6f));

        _rig.World.Step();
        var step = Vector3.Distance(Start, _rig.Ship.Transform.Position);
        // At speed 6 a frame covers 6 times its delta time, a tenth of a unit at 60 frames a
        // second.
        Assert.Equal(Speed * _rig.World.Engine.Clock.DeltaTime, step, 4);
        Assert.Equal(_controller.targetPos, _marker.Transform.Position);

        // Half a second allows up to 3 units of travel, enough for the 1 unit in Y, so the ship
        // must stop on the target without passing it.
        _rig.World.StepSeconds(0.5f);
        // Under the finger, 9 units in front of the camera.
        var landed = _rig.Ship.Transform.Position;
        Assert.Equal(0f, landed.X, 3);
        Assert.Equal(6f, landed.Y, 3);
        Assert.Equal(Camera.DefaultPosition.Z + 9f, landed.Z);
    }

    public enum Halt { FingerLifted, FingerOnWidget, Paused }

    [Theory]
    [InlineData(Halt.FingerLifted, false)]
    [InlineData(Halt.FingerOnWidget, false)]
    [InlineData(Halt.Paused, true)]
    public void Ship_stands_still_mid_way(Halt halt, bool markerFollows)
    {
        _rig.World.Host.PointerDown(ScreenOver(0f, 9f));
        _rig.World.Step(3);
        var stopped = _rig.Ship.Transform.Position;
        // Proves the ship was under way; otherwise standing still afterwards would show nothing.
        Assert.NotEqual(Start, stopped);

        // Away from the first target, so a ship or marker that still followed would visibly change
        // place.
        var finger = ScreenOver(3f, 12f);
        switch (halt)
        {
            case Halt.FingerLifted:
                _rig.World.Host.PointerUp();
                break;
            case Halt.FingerOnWidget:
                var canvas = _rig.World.Create("Canvas");
                canvas.AddComponent(new Canvas());
                // The 100 by 100 image starts 50 before the finger on both axes, which puts the
                // finger in its middle.
                canvas.AddChild("Pause").AddComponent(new Image()).Place(Vector2.Zero, finger - new Vector2(50f), new Vector2(100f));
                _rig.World.Host.PointerDown(finger);
                break;
            case Halt.Paused:
                // Stopped time makes the step length zero, yet the target is still taken from the
                // finger, so the marker moves while the ship does not.
                _rig.World.Engine.Clock.TimeScale = 0f;
                _rig.World.Host.PointerDown(finger);
                break;
        }
        _rig.World.Step(10);

        Assert.Equal(stopped, _rig.Ship.Transform.Position);
        var markerOnFinger = _rig.World.Scene.MainCamera.WorldToScreen(_marker.Transform.Position);
        // Within one pixel counts as following; in the other two cases the marker stays at the
        // earlier finger position.
        Assert.Equal(markerFollows, Vector2.Distance(finger, markerOnFinger) < 1f);
    }
}
