/*
 * Checks that a scaler switches an image between its starting size and a target size. The
 * constructor builds the image and the scaler on separate objects for each test, and the tests
 * read the size straight after each call, without a frame between.
 */
using System.Numerics;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Game.Util;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Util;

public sealed class ScaleSizeTests
{
    private static readonly Vector2 Start = new(200f, 120f);
    private static readonly Vector2 Grown = new(240f, 144f);

    private readonly TestWorld _world = new();
    private readonly Image _image;
    private readonly ScaleSize _scale;

    public ScaleSizeTests()
    {
        var canvas = _world.Create("canvas");
        canvas.AddComponent(new Canvas());
        _image = canvas.AddChild("button").AddComponent(new Image { Size = Start });
        _scale = _world.Create("pulse").AddComponent(new ScaleSize { img = _image, to = Grown });
        // This frame runs the scaler's start, which has to come before the tests call it, since
        // that is the size ScaleDown restores.
        _world.Step();
    }

    [Fact]
    public void ScaleDown_before_any_ScaleUp_changes_nothing()
    {
        _scale.ScaleDown();
        Assert.Equal(Start, _image.Size);
    }

    [Fact]
    public void ScaleUp_sets_the_target_size_and_ScaleDown_restores_the_size_on_start()
    {
        _scale.ScaleUp();
        Assert.Equal(Grown, _image.Size);
        _scale.ScaleDown();
        Assert.Equal(Start, _image.Size);
    }
}
