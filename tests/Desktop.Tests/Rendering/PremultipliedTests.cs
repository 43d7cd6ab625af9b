/*
 * Checks that a colour's channels are multiplied by its alpha, for one colour and for a whole RGBA
 * buffer; an additive colour ends with alpha 0.
 */
using NovaRaid.Desktop.Rendering;
using Raylib_cs;
using Xunit;

namespace NovaRaid.Desktop.Tests.Rendering;

public class PremultipliedTests
{
    /// <summary>
    /// In the second row green becomes 128 * 128 / 255 = 64.25, stored as 64.
    /// </summary>
    [Theory]
    [InlineData(255, 128, 0, 255, false, 255, 128, 0, 255)]
    [InlineData(255, 128, 0, 128, false, 128, 64, 0, 128)]
    [InlineData(255, 255, 255, 0, false, 0, 0, 0, 0)]
    [InlineData(200, 100, 50, 255, true, 200, 100, 50, 0)]
    [InlineData(255, 255, 255, 51, true, 51, 51, 51, 0)]
    public void A_colour_is_scaled_by_its_alpha_and_an_additive_one_covers_nothing(
        int r, int g, int b, int a, bool additive, int pr, int pg, int pb, int pa)
    {
        var c = Premultiplied.Of(new Color((byte)r, (byte)g, (byte)b, (byte)a), additive);
        Assert.Equal((pr, pg, pb, pa), (c.R, c.G, c.B, c.A));
    }

    [Fact]
    public void Pixels_are_premultiplied_into_a_copy()
    {
        // Alpha 128 turns blue 100 into 50.2, stored as 50.
        byte[] straight = [255, 255, 255, 255, 255, 0, 100, 128, 90, 90, 90, 0];
        var copy = Premultiplied.Pixels(straight);
        Assert.Equal([255, 255, 255, 255, 128, 0, 50, 128, 0, 0, 0, 0], copy);
        // The caller's array must keep its values.
        Assert.Equal(255, straight[4]);
    }
}
