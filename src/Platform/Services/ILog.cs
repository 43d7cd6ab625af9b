namespace NovaRaid.Platform.Services;

/// <summary>The engine's diagnostic log: one line per call, routed to a sink the host picks.</summary>
public interface ILog
{
    void Info(string line);
    void Error(string line);
}
