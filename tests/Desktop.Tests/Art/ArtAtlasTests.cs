/*
 * Checks the generated sprite atlas: where its regions lie, what their pixels hold, and that
 * generation is repeatable. The tests read one atlas that the class fixture generates once and
 * shares between test instances, so they must leave its pixels unchanged. Region turns a sprite
 * name into its rectangle and Pixel reads one packed colour; the pixel tests combine the two.
 */
using System.Security.Cryptography;
using NovaRaid.Desktop.Art;
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Tests.Art;

public sealed class ArtAtlasTests(AtlasFixture fixture) : IClassFixture<AtlasFixture>
{
    private readonly ArtAtlas _atlas = fixture.Atlas;

    [Fact]
    public void Every_sprite_name_has_a_region_inside_the_atlas()
    {
        Assert.Equal(SpriteNames.All.Length, _atlas.Names.Count);
        Assert.Equal(_atlas.Width * _atlas.Height * 4, _atlas.Pixels.Length);
        foreach (var name in SpriteNames.All)
        {
            Assert.True(_atlas.TryGet(name, out var r), name);
            Assert.True(r.Width > 0 && r.Height > 0, name);
            Assert.True(r.X >= ArtAtlas.Padding && r.Y >= ArtAtlas.Padding, name);
            // The padding must fit on the far sides too: with padding 2, a region 20 wide at X 10
            // needs an atlas at least 32 wide.
            Assert.True(r.X + r.Width + ArtAtlas.Padding <= _atlas.Width && r.Y + r.Height + ArtAtlas.Padding <= _atlas.Height, name);
        }
    }

    [Fact]
    public void Regions_and_their_padding_do_not_overlap()
    {
        var regions = SpriteNames.All.Select(n => (Name: n, Region: Region(n))).ToArray();
        for (int i = 0; i < regions.Length; i++)
        {
            for (int j = i + 1; j < regions.Length; j++)
            {
                Assert.False(Overlap(regions[i].Region, regions[j].Region), $"{regions[i].Name} overlaps {regions[j].Name}");
            }
        }
    }

    [Fact]
    public void Every_sprite_shows_something_and_is_not_one_flat_colour()
    {
        // The white square is flat by design, so it is left out here and has its own test.
        foreach (var name in SpriteNames.All.Where(n => n != SpriteNames.UiWhite))
        {
            var r = Region(name);
            uint first = Pixel(r.X, r.Y);
            // Fading explosion frames are faint on purpose, so "shows something" is a clearly visible alpha.
            bool visible = false, varied = false;
            for (int y = r.Y; y < r.Y + r.Height; y++)
            {
                for (int x = r.X; x < r.X + r.Width; x++)
                {
                    uint p = Pixel(x, y);
                    visible |= p >> 24 >= 32;
                    varied |= p != first;
                }
            }
            Assert.True(visible, $"{name} shows nothing");
            Assert.True(varied, $"{name} is one flat colour");
        }
    }

    [Fact]
    public void The_white_square_is_solid_white_to_its_edges()
    {
        var r = Region(SpriteNames.UiWhite);
        // Starts in the padding and ends beyond the far edge, so the border around the region must
        // be white as well.
        for (int y = r.Y - ArtAtlas.Padding; y < r.Y + r.Height + ArtAtlas.Padding; y++)
        {
            for (int x = r.X - ArtAtlas.Padding; x < r.X + r.Width + ArtAtlas.Padding; x++)
            {
                Assert.Equal(0xFFFFFFFFu, Pixel(x, y));
            }
        }
    }

    [Fact]
    public void Generating_twice_gives_the_same_atlas()
    {
        var again = ArtAtlas.Generate();
        Assert.Equal(SHA256.HashData(_atlas.Pixels), SHA256.HashData(again.Pixels));
        foreach (var name in SpriteNames.All)
        {
            Assert.True(again.TryGet(name, out var r));
            Assert.Equal(Region(name), r);
        }
    }

    private SpriteRegion Region(string name) => _atlas.TryGet(name, out var r) ? r : throw new KeyNotFoundException(name);

    /// <summary>
    /// Pixels are four bytes each, stored row by row; on a little-endian machine the fourth byte
    /// lands in the top eight bits, which the visibility test reads as alpha.
    /// </summary>
    private uint Pixel(int x, int y) => BitConverter.ToUInt32(_atlas.Pixels, (y * _atlas.Width + x) * 4);

    private static bool Overlap(SpriteRegion a, SpriteRegion b)
    {
        const int pad = ArtAtlas.Padding;
        // Both regions are grown by the padding, so neighbours need twice the padding between
        // them: with padding 2, a region ending at 30 allows the next at 34 (32 < 32 is false) but
        // not at 33.
        return a.X - pad < b.X + b.Width + pad && b.X - pad < a.X + a.Width + pad
            && a.Y - pad < b.Y + b.Height + pad && b.Y - pad < a.Y + a.Height + pad;
    }
}
