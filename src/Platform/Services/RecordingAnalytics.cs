namespace NovaRaid.Platform.Services;

/// <summary>Analytics that only remember the event names, in order.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    private readonly List<string> _events = new();

    public IReadOnlyList<string> Events => _events;

    public void CustomEvent(string name) => _events.Add(name);
}
