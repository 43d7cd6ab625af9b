namespace NovaRaid.Platform.Timing;

/// <summary>Names one started routine; it stays tied to that routine after the routine's record is reused.</summary>
public readonly struct RoutineHandle
{
    private readonly Routine? _routine;
    private readonly int _generation;

    internal RoutineHandle(Routine routine)
    {
        _routine = routine;
        _generation = routine.Generation;
    }

    /// <summary>True until the routine's steps end or it is stopped.</summary>
    public bool IsRunning => _routine is not null && _routine.Generation == _generation && _routine.Steps is not null;

    internal Routine? Live => IsRunning ? _routine : null;
}
