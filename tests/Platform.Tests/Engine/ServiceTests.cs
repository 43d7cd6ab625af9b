/*
 * Tests link opening, key input and seeded random numbers directly on their own objects, without
 * building a world.
 */
using NovaRaid.Platform.Services;

namespace NovaRaid.Platform.Tests.Engine;

public class ServiceTests
{
    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://example.org/?id=3", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("https://example.org/\n; rm -rf /", false)]
    public void Only_absolute_http_and_https_links_may_be_opened(string url, bool allowed)
    {
        var log = new MemoryLog();
        var opener = new RecordingLinkOpener(log);

        Assert.Equal(allowed, opener.Open(url));
        Assert.Equal(allowed ? 1 : 0, opener.Opened.Count);
        // A refused link must leave a trace in the log, and an allowed one must not be logged as
        // refused.
        Assert.Equal(!allowed, log.Contains("Refused"));
    }

    [Fact]
    public void A_key_pressed_between_frames_is_seen_in_exactly_the_next_frame()
    {
        var input = new NovaRaid.Platform.Input.InputState();
        input.PressKey('M');
        input.PressBack();
        // Presses become visible at BeginFrame and last until the next one. Pressing 'M' and
        // asking for 'm' also shows that case is ignored.
        input.BeginFrame();
        Assert.True(input.KeyPressed('m'));
        Assert.True(input.BackPressed);
        input.BeginFrame();
        Assert.False(input.KeyPressed('m'));
        Assert.False(input.BackPressed);
    }

    [Fact]
    public void Random_floats_stay_within_both_included_ends_and_a_seed_repeats_its_sequence()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (var i = 0; i < 10000; i++)
        {
            var x = a.Range(163f, 215f);
            Assert.InRange(x, 163f, 215f);
            Assert.Equal(x, b.Range(163f, 215f));
        }
        // A range of zero width returns its only value.
        Assert.Equal(7f, a.Range(7f, 7f));
    }

    [Fact]
    public void Random_integers_cover_the_range_without_its_upper_end()
    {
        var random = new SeededRandom(3);
        var seen = new int[4];
        // A draw of 4 would index past the array and throw. With 4000 draws each value is expected
        // about 1000 times, and the fixed seed makes the counts repeatable.
        for (var i = 0; i < 4000; i++) seen[random.Range(0, 4)]++;
        Assert.All(seen, n => Assert.InRange(n, 800, 1200));
        // Equal ends return that value, although the upper end is otherwise excluded.
        Assert.Equal(5, random.Range(5, 5));
    }
}
