using NovaRaid.Platform.Audio;

namespace NovaRaid.Desktop.Audio;

/// <summary>The engine's audio device plus what the window loop does for it every frame.</summary>
public interface ISoundOutput : IAudioDevice, IDisposable
{
    /// <summary>Feeds music streams and restarts looping effects; called once a frame.</summary>
    void Update();
}
