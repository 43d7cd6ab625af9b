using System.Globalization;
using NovaRaid.Game.Content.Levels;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using Xunit.Abstractions;

namespace NovaRaid.Game.Tests.Levels;

/// <summary>The first level of each director, played by the pilot from its first frame to the level-complete panel.</summary>
public sealed class DirectorLevelsTests(ITestOutputHelper output)
{
    private const int TenMinutes = 60 * 60 * 10;

    /// <param name="stages">The director's chain: the stages it starts, the first with the scene.</param>
    /// <param name="replayedFrom">
    /// F, G and H close their sixth stage on either of two flags, and the later one starts the coin stream again, and
    /// whatever follows it; stages from here on may start more than once. 0 where nothing may start twice.
    /// </param>
    [Theory]
    [InlineData(1, 6, 0)]
    [InlineData(13, 8, 0)]
    [InlineData(26, 7, 0)]
    [InlineData(38, 8, 0)]
    [InlineData(51, 8, 0)]
    [InlineData(63, 7, 7)]
    [InlineData(76, 8, 7)]
    [InlineData(88, 9, 7)]
    public void The_pilot_wins_the_level_every_stage_of_the_chain_starting_in_order_and_the_payout_reaches_the_store(int number, int stages, int replayedFrom)
    {
        var level = LevelWorld.Of(number);
        var pilot = new NovaRaid.Game.Autopilot.Autopilot();
        var director = level.Parts.Director;
        var complete = level.Parts.Complete.Root;
        var started = new List<int> { director.Stage };
        var bannerInStage = 0;
        int? scoreAtEnd = null;

        var frames = 0;
        for (; !complete.ActiveInHierarchy && frames < TenMinutes; frames++)
        {
            pilot.Steer(level.Host.Engine);
            level.Step();
            if (director.Stage != started[^1]) started.Add(director.Stage);
            if (bannerInStage == 0 && level.Parts.BossEntrance is { ActiveSelf: true }) bannerInStage = director.Stage;
            // The payout reads the score the director took at the start of the frame in which the level ended.
            if (director.end) scoreAtEnd ??= director.score;
            Assert.False(level.Parts.Failed.Root.ActiveInHierarchy, $"level {number} lost in stage {director.Stage} after {frames} frames");
        }
        output.WriteLine($"level {number} ({level.Row.Director}) won in {frames / 3600.0:F1} minutes, stages {string.Join(" ", started)}, {level.Ship.lives} lives left");

        Assert.True(complete.ActiveInHierarchy, $"level {number} not won in ten minutes; stages {string.Join(" ", started)}");
        // Each stage first starts after the one before it, and only the replayed ones start again.
        Assert.Equal(Enumerable.Range(1, stages), started.Distinct());
        var again = started.Where((stage, i) => started.IndexOf(stage) < i).ToList();
        Assert.True(again.All(stage => replayedFrom > 0 && stage >= replayedFrom), $"stages {string.Join(" ", started)}");
        if (level.Row.Director == DirectorKind.D) Assert.Equal(7, bannerInStage);

        // The panel records the win as it starts, in the frame after it opens.
        level.Step();
        var store = level.World.Store;
        var payout = store.GetInt(ProgressKeys.CoinTotal);
        var coinCount = director is LevelControllerA a ? a.coins : ((CoinStreamDirector)director).coinsR;
        Assert.True(scoreAtEnd >= 80, $"a level won with a score of {scoreAtEnd}, which pays no bonus");
        Assert.Equal(coinCount + scoreAtEnd / 80, payout);
        Assert.Equal(payout.ToString(CultureInfo.InvariantCulture), level.Parts.Complete.Payout.Amount.Text);
        Assert.Equal(1, store.GetInt(ProgressKeys.Press(number)));
    }
}
