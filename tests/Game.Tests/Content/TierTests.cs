/*
 * Compares the three tiers of an enemy by letting each one shoot in a world of its own. Watch
 * spawns a template by name, adds up its lives, collects its bolts for WatchedSeconds and returns
 * a Sample. The theory then asks for more lives, more shots and a higher mean bolt speed at each
 * step from plain to hard to elite, and a separate test pins what Tier itself returns.
 */
using NovaRaid.Game.Content;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Content;

public sealed class TierTests
{
    /// <summary>
    /// Shared by all tiers so their shot counts compare. The counts must differ strictly, so the
    /// time has to be long enough for a quicker gun to get at least one shot ahead.
    /// </summary>
    private const float WatchedSeconds = 12f;

    /// <summary>One of each gun family: a nose gun, an aimed turret, wing guns, and the bosses' volleys, fans, fixed rhythms and turret.</summary>
    [Theory]
    [InlineData(nameof(Templates.Enemy1), nameof(Templates.Enemy1Hard), nameof(Templates.Enemy1Elite))]
    [InlineData(nameof(Templates.Enemy4), nameof(Templates.Enemy4Hard), nameof(Templates.Enemy4Elite))]
    [InlineData(nameof(Templates.Enemy7), nameof(Templates.Enemy7Hard), nameof(Templates.Enemy7Elite))]
    [InlineData(nameof(Templates.Boss1), nameof(Templates.Boss1Hard), nameof(Templates.Boss1Elite))]
    [InlineData(nameof(Templates.Boss3), nameof(Templates.Boss3Hard), nameof(Templates.Boss3Elite))]
    [InlineData(nameof(Templates.Boss5), nameof(Templates.Boss5Hard), nameof(Templates.Boss5Elite))]
    [InlineData(nameof(Templates.Boss6), nameof(Templates.Boss6Hard), nameof(Templates.Boss6Elite))]
    public void Each_tier_up_has_more_lives_fires_more_and_fires_quicker_bolts(string plain, string hard, string elite)
    {
        // The names come from nameof on Templates, so a template's catalogue name must match its
        // member name for the lookup in Watch to work.
        var tiers = new[] { plain, hard, elite }.Select(Watch).ToArray();

        for (var i = 1; i < tiers.Length; i++)
        {
            var (lower, higher) = (tiers[i - 1], tiers[i]);
            Assert.True(higher.Lives > lower.Lives, $"{higher.Name}: {higher.Lives} lives, {lower.Name}: {lower.Lives}");
            Assert.True(higher.Shots > lower.Shots, $"{higher.Name}: {higher.Shots} shots in {WatchedSeconds} s, {lower.Name}: {lower.Shots}");
            Assert.True(higher.MeanBoltSpeed > lower.MeanBoltSpeed, $"{higher.Name}: bolts at {higher.MeanBoltSpeed:F1} on average, {lower.Name}: {lower.MeanBoltSpeed:F1}");
        }
    }

    [Fact]
    public void A_tier_keeps_the_plain_recipe_where_it_has_nothing_to_add()
    {
        Assert.Equal(7, Tier.Normal.Lives(7));
        Assert.Equal(2.5f, Tier.Normal.Interval(2.5f));
        Assert.Equal(5, Tier.Normal.Fan(5));
        Assert.Same(Templates.EnemyBullet, Tier.Normal.Bolt);
        // Rounded up, so a one-life chaser still gains a life.
        Assert.Equal(2, Tier.Hard.Lives(1));
    }

    private static Sample Watch(string name)
    {
        var world = new TestWorld();
        world.Spawn(ContentCatalogue.Named(name), SpawnPoints.Entry);
        world.Step();
        // Lives are read after the first step and before the watch begins. They are summed over
        // the scene, so an enemy built from several destructible parts counts as a whole; objects
        // without the component add 0.
        var lives = world.Scene.Objects.Select(o => o.GetComponent<Destructible>()).Sum(d => d?.lives ?? 0);
        // A bolt is seen again in every frame it lives, and the set counts it once. It also keeps
        // bolts that have since left the scene, so Count is the number seen and not the number
        // still flying.
        var bolts = new HashSet<GameObject>();
        for (var frame = 0; frame < TestWorld.Frames(WatchedSeconds); frame++)
        {
            world.Step();
            foreach (var o in world.Scene.Objects)
            {
                if (!o.IsDestroyed && o.GetComponent<EnemyBullet>() is not null) bolts.Add(o);
            }
        }
        // Average throws on an empty sequence, so an enemy that never fires gets a mean of 0 and
        // is reported by the comparisons, with its name.
        var speeds = bolts.Select(b => b.GetComponent<EnemyBullet>()!.speed).DefaultIfEmpty(0f);
        return new Sample(name, lives, bolts.Count, speeds.Average());
    }

    private sealed record Sample(string Name, int Lives, int Shots, float MeanBoltSpeed);
}
