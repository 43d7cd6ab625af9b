using NovaRaid.Platform.Replays;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Direction;

/// <summary>Names one wave-end flag of a director, so that a routine can raise it and a chain row can test and clear it.</summary>
public delegate ref bool FlagRef<in T>(T director) where T : LevelDirector;

/// <summary>One row of a director's watcher chain: a condition on its flags, and the stage it starts or the level's end.</summary>
public abstract class ChainRow
{
    private protected ChainRow()
    {
    }

    internal abstract bool Holds(LevelDirector director);

    /// <summary>The row's flags as they stand, for the state hash.</summary>
    internal abstract void AddFlags(LevelDirector director, ref StateHash hash);

    /// <summary>Clears the row's flags, then starts its routines as stage <paramref name="stage"/> or ends the level.</summary>
    internal abstract void Fire(LevelDirector director, int stage);
}

/// <summary>A chain row of director <typeparamref name="T"/>; a table line reads <c>Row.NoEnemyAnd(flag).Start(routines)</c>.</summary>
public sealed class ChainRow<T> : ChainRow where T : LevelDirector
{
    private readonly FlagRef<T>? _withNoEnemy;
    private readonly FlagRef<T>? _alone;
    private readonly Func<T, IEnumerator<Wait>>[] _starts;
    private readonly bool _endsLevel;

    private ChainRow(Condition condition, Func<T, IEnumerator<Wait>>[] starts, bool endsLevel)
    {
        _withNoEnemy = condition.WithNoEnemy;
        _alone = condition.Alone;
        _starts = starts;
        _endsLevel = endsLevel;
    }

    /// <summary>Holds when the flag is up and no object tagged "Enemy" is left.</summary>
    public static Condition NoEnemyAnd(FlagRef<T> flag) => new(flag, null);

    /// <summary>Holds as soon as the flag is up, enemies or not.</summary>
    public static Condition Alone(FlagRef<T> flag) => new(null, flag);

    internal override bool Holds(LevelDirector director)
    {
        var d = (T)director;
        // The flag first: the enemy search is the costly half, and each row searches afresh.
        return (_withNoEnemy is { } flag && flag(d) && d.NoEnemy()) || (_alone is { } alone && alone(d));
    }

    internal override void AddFlags(LevelDirector director, ref StateHash hash)
    {
        var d = (T)director;
        if (_withNoEnemy is { } flag) hash.Add(flag(d));
        if (_alone is { } alone) hash.Add(alone(d));
    }

    internal override void Fire(LevelDirector director, int stage)
    {
        var d = (T)director;
        if (_withNoEnemy is { } flag) flag(d) = false;
        if (_alone is { } alone) alone(d) = false;
        if (_endsLevel)
        {
            d.EndLevel();
            return;
        }
        d.BeginStage(stage);
        foreach (var start in _starts) d.StartWave(start(d));
    }

    /// <summary>The condition of a row still to be given its action.</summary>
    public readonly struct Condition
    {
        internal Condition(FlagRef<T>? withNoEnemy, FlagRef<T>? alone)
        {
            WithNoEnemy = withNoEnemy;
            Alone = alone;
        }

        internal FlagRef<T>? WithNoEnemy { get; }

        internal FlagRef<T>? Alone { get; }

        /// <summary>Or a second flag, which alone is enough; firing clears both.</summary>
        public Condition OrAlone(FlagRef<T> flag) => new(WithNoEnemy, flag);

        /// <summary>Starts the routines of the next stage, in this order, in the frame the row fires.</summary>
        public ChainRow<T> Start(params Func<T, IEnumerator<Wait>>[] routines) =>
            new(this, routines, endsLevel: false);

        /// <summary>Pays out and ends the level.</summary>
        public ChainRow<T> EndLevel() => new(this, [], endsLevel: true);
    }
}
