/*
 * Checks the turning speed of both rotators, one for each axis, at normal and at zero time scale.
 * The flag in each case picks the component and the angle that is read.
 */
using NovaRaid.Game.Tests.Support;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Util;

public sealed class RotatorTests
{
    [Theory]
    [InlineData(false, 1f, 1f, -90f)]
    [InlineData(false, -2f, 1f, 180f)]
    [InlineData(true, 1f, 1f, -90f)]
    [InlineData(false, 1f, 0f, 0f)]
    [InlineData(true, 1f, 0f, 0f)]
    public void Turns_a_quarter_per_second_per_unit_of_speed_on_game_time(bool aboutY, float speed, float timeScale, float expectedDegrees)
    {
        var world = new TestWorld();
        var wheel = world.Create("wheel");
        if (aboutY) wheel.AddComponent(new RotatorY { speed = speed });
        else wheel.AddComponent(new Rotator { speed = speed });
        world.Step();
        // The first frame already turns the wheel, so the angle is measured from here. Speed -2
        // then gives -2 × -90 = 180 degrees over one second.
        var start = Angle(wheel.Transform, aboutY);

        world.Engine.Clock.TimeScale = timeScale;
        world.StepSeconds(1f);

        Assert.Equal(expectedDegrees, Angle(wheel.Transform, aboutY) - start, 2);
        // The angle about the other axis must stay at zero.
        Assert.Equal(0f, aboutY ? wheel.Transform.LocalRotation : wheel.Transform.LocalRotationY);
    }

    private static float Angle(Transform t, bool aboutY) => aboutY ? t.LocalRotationY : t.LocalRotation;
}
