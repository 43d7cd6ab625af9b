using System.Numerics;
using NovaRaid.Desktop.Hosting;

namespace NovaRaid.Desktop.Tests.Hosting;

public class LetterboxTests
{
    [Theory]
    // window w, h | window pixel x, y | screen-space x, y
    [InlineData(540, 960, 270f, 480f, 540f, 960f)]
    [InlineData(540, 960, 0f, 0f, 0f, 0f)]
    [InlineData(1080, 1920, 1080f, 1920f, 1080f, 1920f)]
    [InlineData(1280, 960, 370f, 0f, 0f, 0f)]        // bars of 370 pixels left and right
    [InlineData(1280, 960, 910f, 960f, 1080f, 1920f)]
    [InlineData(540, 1200, 0f, 120f, 0f, 0f)]        // bars above and below
    [InlineData(540, 1200, 540f, 1080f, 1080f, 1920f)]
    [InlineData(1000, 1000, 500f, 500f, 540f, 960f)] // square window: the centre stays the centre
    public void A_window_pixel_maps_into_screen_space_and_back(int width, int height, float wx, float wy, float sx, float sy)
    {
        var box = Letterbox.Fit(width, height);

        var screen = box.ToScreen(new Vector2(wx, wy));
        var window = box.ToWindow(new Vector2(sx, sy));

        Assert.Equal(sx, screen.X, 3);
        Assert.Equal(sy, screen.Y, 3);
        Assert.Equal(wx, window.X, 3);
        Assert.Equal(wy, window.Y, 3);
    }

    [Theory]
    [InlineData(540, 960, 540f, 960f)]
    [InlineData(1280, 960, 540f, 960f)]
    [InlineData(900, 900, 506.25f, 900f)]
    [InlineData(2160, 1920, 1080f, 1920f)]
    public void The_play_field_keeps_nine_by_sixteen_inside_the_window(int width, int height, float viewWidth, float viewHeight)
    {
        var view = Letterbox.Fit(width, height).ViewSize;

        Assert.Equal(viewWidth, view.X, 3);
        Assert.Equal(viewHeight, view.Y, 3);
    }

    [Theory]
    // A 1280x960 window has bars of 370 pixels left and right; a 540x1200 one has bars of 120 above and below.
    [InlineData(1280, 960, 100f, 480f, 0f, 960f)]
    [InlineData(1280, 960, 1200f, 480f, 1080f, 960f)]
    [InlineData(1280, 960, -50f, -50f, 0f, 0f)]
    [InlineData(540, 1200, 270f, 30f, 540f, 0f)]
    [InlineData(540, 1200, 270f, 1170f, 540f, 1920f)]
    [InlineData(540, 1200, 270f, 600f, 540f, 960f)]
    public void A_pointer_over_a_bar_stays_on_the_edge_of_the_play_field(int width, int height, float wx, float wy, float sx, float sy)
    {
        var field = Letterbox.Fit(width, height).ToField(new Vector2(wx, wy));

        Assert.Equal(sx, field.X, 3);
        Assert.Equal(sy, field.Y, 3);
    }
}
