/*
 * Checks Transform's arithmetic with values that can be worked out by hand: parent and child
 * conversion in both directions, the up axis, movement in the object's own frame and the capped
 * step of MoveTowards. Near allows for float error where an exact result is not required.
 */
using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Tests.Engine;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_child_follows_its_parents_position_rotation_and_scale()
    {
        var world = new EngineFixture();
        var parent = world.Scene.CreateRoot("parent");
        parent.Transform.Position = new Vector3(5f, 5f, 0f);
        parent.Transform.Rotation = 90f;
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = parent.AddChild("child");
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);

        // Scale, then turn, then shift: (1, 0) becomes (2, 0), then (0, 2), then (5, 7).
        Near(new Vector3(5f, 7f, 0f), child.Transform.Position);
        Assert.Equal(90f, child.Transform.Rotation);

        child.Transform.Position = new Vector3(5f, 3f, 0f);
        // The same path backwards: (5, 3) less (5, 5) is (0, -2), turned back (-2, 0), halved (-1,
        // 0).
        Near(new Vector3(-1f, 0f, 0f), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, -1f, 0f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(-26f, 0.4384f, 0.8988f)]
    public void The_up_axis_turns_counter_clockwise_with_the_rotation(float degrees, float x, float y)
    {
        var o = new EngineFixture().Scene.CreateRoot("o");
        o.Transform.Rotation = degrees;
        Assert.Equal(x, o.Transform.Up.X, 3);
        Assert.Equal(y, o.Transform.Up.Y, 3);
    }

    [Fact]
    public void Translate_moves_in_the_own_frame_turned_but_not_scaled()
    {
        var o = new EngineFixture().Scene.CreateRoot("o");
        o.Transform.Rotation = 90f;
        o.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        o.Transform.Translate(new Vector3(0f, -2f, 0f));
        // Turning (0, -2) by 90 degrees gives (2, 0); applying the scale too would give 6.
        Near(new Vector3(2f, 0f, 0f), o.Transform.Position);
    }

    [Theory]
    [InlineData(1f, 0.6f, 0.8f)]
    [InlineData(5f, 3f, 4f)]
    [InlineData(10f, 3f, 4f)]
    public void Move_towards_goes_at_most_the_distance_and_lands_exactly_instead_of_overshooting(float step, float x, float y)
    {
        var result = Transform.MoveTowards(Vector3.Zero, new Vector3(3f, 4f, 0f), step);
        // The target is 5 away, so steps of 5 and 10 must return it exactly, without rounding
        // error.
        if (step >= 5f) Assert.Equal(new Vector3(x, y, 0f), result);
        else Near(new Vector3(x, y, 0f), result);
    }
}
