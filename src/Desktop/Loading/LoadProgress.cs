namespace NovaRaid.Desktop.Loading;

/// <summary>Work done by a generator on another thread, in units it chooses (pixels, clips), read by the loading bar.</summary>
public sealed class LoadProgress
{
    private long _done;
    private long _total;

    /// <summary>From 0 to 1; 0 until the generator says how much work it has.</summary>
    public float Fraction
    {
        get
        {
            var total = Interlocked.Read(ref _total);
            return total <= 0 ? 0f : Math.Min(1f, Interlocked.Read(ref _done) / (float)total);
        }
    }

    public void Expect(long units) => Interlocked.Add(ref _total, units);

    public void Step(long units = 1) => Interlocked.Add(ref _done, units);

    /// <summary>All done at once (the result came from the cache).</summary>
    public void Complete()
    {
        Interlocked.Exchange(ref _total, 1);
        Interlocked.Exchange(ref _done, 1);
    }
}
