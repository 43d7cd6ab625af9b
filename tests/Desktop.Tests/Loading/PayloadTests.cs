/*
 * Sends a small atlas and two sound clips through their byte encodings and back, then feeds the
 * decoders bytes that are neither. Decoding must restore the content exactly or throw
 * InvalidDataException.
 */
using NovaRaid.Desktop.Art;
using NovaRaid.Desktop.Loading;
using NovaRaid.Desktop.Sound;

namespace NovaRaid.Desktop.Tests.Loading;

public class PayloadTests
{
    [Fact]
    public void An_atlas_comes_back_from_its_bytes_pixel_for_pixel()
    {
        var pixels = new byte[4 * 3 * 4];
        // Seven shares no factor with 256, so the 48 bytes all differ even after wrapping past
        // 255, and a swapped or shifted byte shows up.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 7);
        // In UTF-8 the é takes more than one byte, which would expose a name length counted in
        // characters.
        var atlas = ArtAtlas.FromParts(4, 3, pixels, new() { ["ship"] = new SpriteRegion(0, 0, 2, 3), ["star_é"] = new SpriteRegion(2, 1, 2, 2) });

        var back = ArtPayload.Decode(ArtPayload.Encode(atlas));

        Assert.Equal((4, 3), (back.Width, back.Height));
        Assert.Equal(pixels, back.Pixels);
        Assert.True(back.TryGet("star_é", out var star));
        Assert.Equal(new SpriteRegion(2, 1, 2, 2), star);
        Assert.Equal(2, back.Names.Count);
    }

    [Fact]
    public void Clips_come_back_from_their_bytes_sample_for_sample()
    {
        var clips = SoundCatalogue.ByName([
            new SoundClip("shot", [0, short.MaxValue, short.MinValue, -1], 44100, isMusic: false),
            new SoundClip("loop", [5, 6], 22050, isMusic: true),
        ]);

        var back = SoundPayload.Decode(SoundPayload.Encode(clips));

        Assert.Equal(["loop", "shot"], back.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(clips["shot"].Samples, back["shot"].Samples);
        Assert.Equal((22050, true), (back["loop"].SampleRate, back["loop"].IsMusic));
    }

    [Fact]
    public void Bytes_that_are_no_atlas_or_no_clips_are_refused_as_data_not_crashed_on()
    {
        byte[] nonsense = [9, 0, 0, 0, 9, 0, 0, 0, 200, 0, 0, 0, 1];

        // Assert.Throws wants this exact type, so an index or end-of-stream exception from a
        // decoder fails the test.
        Assert.Throws<InvalidDataException>(() => ArtPayload.Decode(nonsense));
        Assert.Throws<InvalidDataException>(() => SoundPayload.Decode(nonsense));
        Assert.Throws<InvalidDataException>(() => ArtPayload.Decode([]));
    }
}
