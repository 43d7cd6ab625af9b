/*
 * Plays named clips for audio sources through Raylib. OpenDevice must succeed before Create, which
 * loads every clip as either effect voices or a music track. Play looks the clip up by name and
 * records in _playing what the source was given; Stop and IsPlaying work from that record. Update
 * has to run each frame to feed the music, restart looping effects and drop finished ones. Dispose
 * ends with the device itself.
 */
using NovaRaid.Desktop.Sound;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Services;
using Raylib_cs;
using RaySound = Raylib_cs.Sound;

namespace NovaRaid.Desktop.Audio;

/// <summary>Sound through Raylib's audio device: effects as preloaded voices, music loops as streams.</summary>
public sealed class RaylibSoundOutput : ISoundOutput
{
    private readonly Dictionary<string, EffectVoices> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MusicTrack> _music = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds the last thing each source started; an entry stays until Stop, StopAll or, for an
    /// effect that doesn't loop, the Update after it ends.
    /// </summary>
    private readonly Dictionary<AudioSource, Playing> _playing = new();
    /// <summary>
    /// Filled and emptied within Update, and kept as a field to save a new list each frame.
    /// </summary>
    private readonly List<AudioSource> _ended = new();
    /// <summary>
    /// Names already reported, so a missing clip is logged once and not at each Play.
    /// </summary>
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private float _volume = 1f;

    private RaylibSoundOutput(ILog log) => _log = log;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            Raylib.SetMasterVolume(value);
        }
    }

    /// <summary>Opens Raylib's sound device; false (said once in the log) when there is none, and the game runs silent.</summary>
    public static bool OpenDevice(ILog log)
    {
        // When this is skipped the device is not ready either, so one check below covers both
        // cases.
        if (SoundDevices.MayExist()) Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return true;
        log.Info("audio: no sound device; running silent");
        return false;
    }

    /// <summary>The output on the device <see cref="OpenDevice"/> opened, with every clip loaded; it closes the device when disposed.</summary>
    public static RaylibSoundOutput Create(IReadOnlyDictionary<string, SoundClip> clips, ILog log)
    {
        var output = new RaylibSoundOutput(log);
        output.Load(clips);
        return output;
    }

    public void Play(AudioSource source)
    {
        if (_music.TryGetValue(source.Clip, out var track))
        {
            track.Play(source.Volume);
            // Recorded as looping whatever source.Loop says, since music tracks always loop.
            _playing[source] = new Playing(default, track, Loop: true);
            return;
        }
        if (_effects.TryGetValue(source.Clip, out var voices))
        {
            var voice = voices.Next();
            Raylib.SetSoundVolume(voice, source.Volume);
            Raylib.PlaySound(voice);
            _playing[source] = new Playing(voice, null, source.Loop);
            return;
        }
        if (_unknown.Add(source.Clip)) _log.Error($"audio: no sound named '{source.Clip}'");
    }

    public void Stop(AudioSource source)
    {
        // A source that has nothing recorded is left alone, so stopping twice does no harm.
        if (!_playing.Remove(source, out var playing)) return;
        if (playing.Track is not null) playing.Track.Stop();
        else Raylib.StopSound(playing.Voice);
    }

    /// <summary>
    /// A looping effect counts as playing even in the gap between its end and its restart in
    /// Update.
    /// </summary>
    public bool IsPlaying(AudioSource source) =>
        _playing.TryGetValue(source, out var playing) &&
        (playing.Track?.IsPlaying ?? (playing.Loop || Raylib.IsSoundPlaying(playing.Voice)));

    public void StopAll()
    {
        foreach (var voices in _effects.Values) voices.StopAll();
        foreach (var track in _music.Values) track.Stop();
        _playing.Clear();
    }

    public void Update()
    {
        foreach (var track in _music.Values) track.Update();
        _ended.Clear();
        foreach (var (source, playing) in _playing)
        {
            // Music loops by itself inside its stream, so only effects that have fallen silent go
            // further.
            if (playing.Track is not null || Raylib.IsSoundPlaying(playing.Voice)) continue;
            if (playing.Loop) Raylib.PlaySound(playing.Voice);
            else _ended.Add(source);
        }
        // Removal waits until the walk over _playing is done.
        foreach (var source in _ended) _playing.Remove(source);
    }

    public void Dispose()
    {
        // Everything is silenced and unloaded before the device closes, as the sounds and streams
        // belong to it.
        StopAll();
        foreach (var voices in _effects.Values) voices.Dispose();
        foreach (var track in _music.Values) track.Dispose();
        _effects.Clear();
        _music.Clear();
        Raylib.CloseAudioDevice();
    }

    private void Load(IReadOnlyDictionary<string, SoundClip> clips)
    {
        // A clip that fails to load is logged and left out, and the rest still load; playing it
        // later reports an unknown name.
        foreach (var clip in clips.Values)
        {
            var wav = WavWriter.ToWav(clip);
            if (clip.IsMusic)
            {
                if (MusicTrack.Load(wav) is { } track) _music.Add(clip.Name, track);
                else _log.Error($"audio: could not stream '{clip.Name}'");
                continue;
            }
            var wave = Raylib.LoadWaveFromMemory(".wav", wav);
            var sound = Raylib.LoadSoundFromWave(wave);
            // The sound holds its own samples by now, so the wave can go whether or not the sound
            // is valid.
            Raylib.UnloadWave(wave);
            if (Raylib.IsSoundValid(sound)) _effects.Add(clip.Name, new EffectVoices(sound));
            else _log.Error($"audio: could not load '{clip.Name}'");
        }
        _log.Info($"audio: {_effects.Count} effects and {_music.Count} music loops ready");
    }

    /// <summary>What a source is playing: an effect voice, or a music track.</summary>
    private readonly record struct Playing(RaySound Voice, MusicTrack? Track, bool Loop);
}
