namespace NovaRaid.Platform.Services.Ads;

/// <summary>An in-memory second ad network for tests: ready or not, and the result a show reports.</summary>
/// <remarks>Results are held until <see cref="DeliverResults"/> (the loop calls it each frame), as a real video ends later.</remarks>
public sealed class ScriptedRewardedVideos : IRewardedVideoNetwork
{
    private List<Action<ShowResult>> _pending = new();
    private List<Action<ShowResult>> _delivering = new();

    public bool Ready { get; set; } = true;

    public ShowResult Result { get; set; } = ShowResult.Finished;

    public string? GameId { get; private set; }

    public int Shows { get; private set; }

    public void Initialize(string gameId) => GameId = gameId;

    public bool IsReady(string placementId) => Ready;

    public void Show(string placementId, ShowOptions options)
    {
        Shows++;
        if (options.ResultCallback is { } callback) _pending.Add(callback);
    }

    /// <summary>Reports the scripted result to every show still waiting for one; a show made by a callback waits for the next frame.</summary>
    public void DeliverResults()
    {
        if (_pending.Count == 0) return;
        (_delivering, _pending) = (_pending, _delivering);
        foreach (var callback in _delivering) callback(Result);
        _delivering.Clear();
    }
}
