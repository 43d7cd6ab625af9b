namespace NovaRaid.Platform.Services;

/// <summary>Records named custom events.</summary>
public interface IAnalytics
{
    void CustomEvent(string name);
}
