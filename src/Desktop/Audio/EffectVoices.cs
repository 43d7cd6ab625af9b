using Raylib_cs;
using RaySound = Raylib_cs.Sound;

namespace NovaRaid.Desktop.Audio;

/// <summary>One sound effect loaded once, with a few aliases of it so that quick repeats overlap instead of cutting.</summary>
internal sealed class EffectVoices : IDisposable
{
    public const int Count = 4;

    private readonly RaySound _sound;
    private readonly RaySound[] _voices;
    private int _next;

    public EffectVoices(RaySound sound)
    {
        _sound = sound;
        _voices = new RaySound[Count];
        _voices[0] = sound;
        for (var i = 1; i < Count; i++) _voices[i] = Raylib.LoadSoundAlias(sound);
    }

    /// <summary>The voice to use next: an idle one if there is one, else the one that started longest ago.</summary>
    public RaySound Next()
    {
        for (var i = 0; i < Count; i++)
        {
            var index = (_next + i) % Count;
            if (!Raylib.IsSoundPlaying(_voices[index]))
            {
                _next = (index + 1) % Count;
                return _voices[index];
            }
        }
        var oldest = _voices[_next];
        _next = (_next + 1) % Count;
        return oldest;
    }

    public void StopAll()
    {
        foreach (var voice in _voices) Raylib.StopSound(voice);
    }

    public void Dispose()
    {
        for (var i = 1; i < Count; i++) Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_sound);
    }
}
