using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Direction;

/// <summary>
/// The shapes every wave routine takes, built from a few steps: wait, spawn a drop, stream an array, raise the flag.
/// Each returns a new routine that has run none of its steps; the director starts it on itself.
/// </summary>
/// <remarks>
/// Spots are read at the moment of each spawn, so a stream from a side point follows the point as the director
/// redraws it. An empty array streams nothing and waits nothing.
/// </remarks>
public static class WaveShapes
{
    /// <summary>Meteors from the right or top turn this far clockwise, those from the left as far counter-clockwise.</summary>
    private const float MeteorTurn = 26f;

    private const float SunLead = 4f;
    private const float SunSpacing = 16f;

    private static readonly Spot SunSpot = Spot.At(SpawnPoints.Sun);

    /// <summary>Wait; then three copies in one frame, in the order given; raise the flag.</summary>
    public static IEnumerator<Wait> Trio<T>(T director, float wait, Drop first, Drop second, Drop third, FlagRef<T> flag) where T : LevelDirector
    {
        yield return Wait.ForSeconds(wait);
        director.Put(first);
        director.Put(second);
        director.Put(third);
        flag(director) = true;
    }

    /// <summary>A trio that raises no flag: the stage it runs in is closed by another routine.</summary>
    public static IEnumerator<Wait> TrioWithoutFlag(LevelDirector director, float wait, Drop first, Drop second, Drop third)
    {
        yield return Wait.ForSeconds(wait);
        director.Put(first);
        director.Put(second);
        director.Put(third);
    }

    /// <summary>The lead at once; wait; meteors from <c>pos6</c>, turned -26 degrees, <paramref name="spacing"/> apart. No flag.</summary>
    public static IEnumerator<Wait> LeadAndStream(LevelDirector director, Drop lead, float wait, float spacing) =>
        LeadAndStream(director, lead, default, wait, spacing);

    /// <inheritdoc cref="LeadAndStream(LevelDirector, Drop, float, float)"/>
    public static IEnumerator<Wait> LeadAndStream(LevelDirector director, Drop lead, Drop secondLead, float wait, float spacing)
    {
        director.Put(lead);
        director.Put(secondLead);
        yield return Wait.ForSeconds(wait);
        foreach (var step in Stream(director, director.meteors, Spot.Pos6, -MeteorTurn, spacing)) yield return step;
    }

    /// <summary>The lead at once; wait; coins from <c>pos6</c>, unturned, <paramref name="spacing"/> apart; raise the flag.</summary>
    public static IEnumerator<Wait> CoinStream<T>(T director, Drop lead, float wait, float spacing, FlagRef<T> flag) where T : CoinStreamDirector =>
        CoinStream(director, lead, default, wait, spacing, flag);

    /// <inheritdoc cref="CoinStream{T}(T, Drop, float, float, FlagRef{T})"/>
    public static IEnumerator<Wait> CoinStream<T>(T director, Drop lead, Drop secondLead, float wait, float spacing, FlagRef<T> flag) where T : CoinStreamDirector
    {
        director.Put(lead);
        director.Put(secondLead);
        yield return Wait.ForSeconds(wait);
        foreach (var step in Stream(director, director.coins, Spot.Pos6, 0f, spacing)) yield return step;
        flag(director) = true;
    }

    /// <summary>Wait; meteors from <c>pos6a</c>, turned +26 degrees, <paramref name="spacing"/> apart. No flag.</summary>
    public static IEnumerator<Wait> SideShower(LevelDirector director, float wait, float spacing)
    {
        yield return Wait.ForSeconds(wait);
        foreach (var step in Stream(director, director.meteors, Spot.Pos6a, MeteorTurn, spacing)) yield return step;
    }

    /// <summary>Wait 4 s; suns from the sun point, 16 s apart; raise the flag, 4 + 16 n seconds in for n suns.</summary>
    public static IEnumerator<Wait> SunShower<T>(T director, FlagRef<T> flag) where T : LevelDirector
    {
        yield return Wait.ForSeconds(SunLead);
        foreach (var step in Stream(director, director.suns, SunSpot, 0f, SunSpacing)) yield return step;
        flag(director) = true;
    }

    /// <summary>Director D's split trio: two copies at once; wait; the enemy; raise the flag.</summary>
    public static IEnumerator<Wait> SplitTrio<T>(T director, Drop first, Drop second, float wait, Drop enemy, FlagRef<T> flag) where T : LevelDirector
    {
        director.Put(first);
        director.Put(second);
        yield return Wait.ForSeconds(wait);
        director.Put(enemy);
        flag(director) = true;
    }

    /// <summary>
    /// Director D's boss entrance: a copy at once and the entrance cue (music switch, panel) in the same frame; wait;
    /// four copies in one frame; raise the flag.
    /// </summary>
    public static IEnumerator<Wait> BossEntrance(LevelControllerD director, Drop lead, float wait, Drop first, Drop second, Drop third, Drop fourth,
        FlagRef<LevelControllerD> flag)
    {
        director.Put(lead);
        director.BossEntranceCue();
        yield return Wait.ForSeconds(wait);
        director.Put(first);
        director.Put(second);
        director.Put(third);
        director.Put(fourth);
        flag(director) = true;
    }

    /// <summary>Each element once, in index order, each followed by the spacing; the spot is read at every spawn.</summary>
    private static IEnumerable<Wait> Stream(LevelDirector director, Template[] items, Spot spot, float rotation, float spacing)
    {
        for (var i = 0; i < items.Length; i++)
        {
            director.Put(new Drop(items[i], spot), rotation);
            yield return Wait.ForSeconds(spacing);
        }
    }
}
