using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Audio;

/// <summary>A sound of the sound catalogue that the object can play and stop; the host makes the sound.</summary>
public sealed class AudioSource : Component
{
    public string Clip { get; set; } = string.Empty;

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Starts playing when the component starts (music, ambience).</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>How often <see cref="Play"/> was called; tests read it.</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying => GameObject is not null && Audio.Device.IsPlaying(this);

    public void Play()
    {
        PlayCount++;
        Audio.Device.Play(this);
    }

    public void Stop() => Audio.Device.Stop(this);

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnDisable()
    {
        if (Loop) Stop();
    }
}
