/*
 * Checks that the scrolling background takes its vertical texture offset from the engine's clock.
 * Each test builds a sky with a material renderer and a scroller, steps the world and reads the
 * offset back from the scene. The builder runs again on a scene load, so the second reading comes
 * from a new sky object.
 */
using NovaRaid.Game.Tests.Support;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Tests.Util;

public sealed class BGScrollerTests
{
    private const float Speed = 0.1f;

    [Fact]
    public void The_offset_follows_the_time_since_the_application_started_across_scene_loads()
    {
        var world = new TestWorld(scene =>
        {
            var sky = scene.CreateRoot("sky");
            sky.AddComponent(new MaterialRenderer { Texture = "stars" });
            sky.AddComponent(new BGScroller { speed = Speed });
        });
        world.Step();
        var first = OffsetOfSky(world);
        Assert.Equal((float)world.Engine.Clock.Time * Speed, first);

        world.StepSeconds(1f);
        world.Host.Engine.Scenes.Load(0);
        world.Step();
        world.Step();
        var second = OffsetOfSky(world);

        Assert.Equal((float)world.Engine.Clock.Time * Speed, second);
        // One second at speed 0.1 adds about 0.1, above the 0.09 asked for; an offset that
        // restarted with the scene would be close to zero.
        Assert.True(second > first + 0.9f * Speed);
    }

    [Fact]
    public void The_background_stands_still_while_the_time_scale_is_0()
    {
        var world = new TestWorld(scene =>
        {
            var sky = scene.CreateRoot("sky");
            sky.AddComponent(new MaterialRenderer());
            sky.AddComponent(new BGScroller { speed = Speed });
        });
        world.Step();
        var before = OffsetOfSky(world);

        world.Engine.Clock.TimeScale = 0f;
        world.StepSeconds(1f);

        Assert.Equal(before, OffsetOfSky(world));
    }

    private static float OffsetOfSky(TestWorld world)
    {
        var material = world.Scene.Find("sky")!.GetComponent<MaterialRenderer>()!;
        // Checked on each reading, so a sideways drift fails either test.
        Assert.Equal(0f, material.TextureOffset.X);
        return material.TextureOffset.Y;
    }
}
