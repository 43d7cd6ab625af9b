using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Timing;

/// <summary>Runs a scene's timed routines and repeating calls on game time, in the order they became due.</summary>
/// <remarks>
/// Everything is resumed after the every-frame hooks. A step that waits resumes at the earliest in the next frame,
/// so a routine never runs twice in one frame. Routine and repeating-call records, and the lists in which a
/// component keeps them, are pooled: starting, stepping and ending them allocates nothing beyond the routine's own
/// iterator and the call's delegate.
/// </remarks>
public sealed class Scheduler
{
    private const double Epsilon = 1e-6;

    private readonly Clock _clock;
    private readonly Action<Component, Exception> _onError;
    private readonly DueQueue<Entry> _queue = new();
    private readonly List<(Entry Entry, DueKey Key)> _deferred = new();
    private readonly Stack<Routine> _pool = new();
    private readonly Stack<RepeatingCall> _callPool = new();
    private readonly Stack<List<Routine>> _routineLists = new();
    private readonly Stack<List<(RepeatingCall Call, int Generation)>> _callLists = new();
    private long _sequence;

    internal Scheduler(Clock clock, Action<Component, Exception> onError)
    {
        _clock = clock;
        _onError = onError;
    }

    internal RoutineHandle Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = _pool.Count > 0 ? _pool.Pop() : new Routine();
        routine.Owner = owner;
        routine.Steps = steps;
        owner.TrackRoutine(routine);
        var handle = new RoutineHandle(routine);
        Advance(routine);
        return handle;
    }

    internal void Stop(Routine routine)
    {
        if (routine.Steps is null) return;
        routine.Steps.Dispose();
        routine.Owner?.UntrackRoutine(routine);
        routine.Reset();
        _pool.Push(routine);
    }

    internal RepeatingCall Repeat(Component owner, Action call, float firstDelay, float period)
    {
        var repeating = _callPool.Count > 0 ? _callPool.Pop() : new RepeatingCall();
        repeating.Owner = owner;
        repeating.Call = call;
        repeating.Period = period;
        repeating.Cancelled = false;
        repeating.NextTime = _clock.Time + Math.Max(0f, firstDelay);
        Enqueue(new Entry(null, repeating.Generation, repeating), repeating.NextTime, _clock.FrameCount + (firstDelay <= 0f ? 1 : 0));
        return repeating;
    }

    internal List<Routine> RentRoutineList() => _routineLists.Count > 0 ? _routineLists.Pop() : new List<Routine>();

    internal List<(RepeatingCall Call, int Generation)> RentCallList() => _callLists.Count > 0 ? _callLists.Pop() : new List<(RepeatingCall, int)>();

    /// <summary>Takes back the lists of a component that has left the scene.</summary>
    internal void Return(List<Routine> routines) => _routineLists.Push(routines);

    internal void Return(List<(RepeatingCall Call, int Generation)> calls)
    {
        calls.Clear();
        _callLists.Push(calls);
    }

    /// <summary>Resumes every routine and repeating call that is due now.</summary>
    internal void RunDue()
    {
        var now = _clock.Time + Epsilon;
        var frame = _clock.FrameCount;
        while (_queue.TryPeek(out var entry, out var key))
        {
            if (key.Time > now) break;
            _queue.Dequeue();
            if (key.Frame > frame)
            {
                _deferred.Add((entry, key));
                continue;
            }
            if (entry.Call is { } call)
            {
                if (call.Generation == entry.Generation) Fire(call);
            }
            else if (entry.Routine is { } routine && routine.Generation == entry.Generation) Advance(routine);
        }
        foreach (var (entry, key) in _deferred) _queue.Enqueue(entry, key);
        _deferred.Clear();
    }

    private void Fire(RepeatingCall repeating)
    {
        if (Ended(repeating)) return;
        try
        {
            repeating.Call();
        }
        catch (Exception e)
        {
            _onError(repeating.Owner, e);
        }
        if (Ended(repeating)) return;
        if (repeating.Period > 0f)
        {
            repeating.NextTime += repeating.Period;
            Enqueue(new Entry(null, repeating.Generation, repeating), repeating.NextTime, _clock.FrameCount);
        }
        else
        {
            repeating.NextTime = _clock.Time;
            Enqueue(new Entry(null, repeating.Generation, repeating), repeating.NextTime, _clock.FrameCount + 1);
        }
    }

    /// <summary>A cancelled call, or one whose component is gone, leaves the queue here and its record is reused.</summary>
    private bool Ended(RepeatingCall repeating)
    {
        if (!repeating.Cancelled && !repeating.Owner.IsGone) return false;
        repeating.Owner = null!;
        repeating.Call = null!;
        repeating.Generation++;
        _callPool.Push(repeating);
        return true;
    }

    private void Advance(Routine routine)
    {
        var owner = routine.Owner!;
        if (owner.IsGone || !owner.GameObject.ActiveInHierarchy)
        {
            Stop(routine);
            return;
        }
        var generation = routine.Generation;
        bool more;
        try
        {
            more = routine.Steps!.MoveNext();
        }
        catch (Exception e)
        {
            if (routine.Generation == generation) Stop(routine);
            _onError(owner, e);
            return;
        }
        // The step itself may have stopped this routine (stop-all, deactivation, destruction).
        if (routine.Generation != generation) return;
        if (!more)
        {
            Stop(routine);
            return;
        }
        var wait = routine.Steps!.Current;
        var due = wait.IsFrame ? _clock.Time : _clock.Time + Math.Max(0f, wait.Seconds);
        Enqueue(new Entry(routine, generation, null), due, _clock.FrameCount + 1);
    }

    private void Enqueue(Entry entry, double time, long frame) => _queue.Enqueue(entry, new DueKey(time, frame, _sequence++));

    private readonly record struct Entry(Routine? Routine, int Generation, RepeatingCall? Call);
}
