namespace NovaRaid.Platform.Services;

/// <summary>The engine's diagnostic log: one line per call, routed to a sink the host picks.</summary>
public interface ILog
{
    void Info(string line);

    void Error(string line);

    /// <summary>Detail a tester may want (each ad call, say); hosts keep it out of the console.</summary>
    void Debug(string line);
}
