/*
 * Owns both a Raylib music stream and the native copy of the WAV bytes it reads. Load creates the
 * pair, Update must be called regularly while it plays to keep the stream fed, and Dispose
 * releases both.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace NovaRaid.Desktop.Audio;

/// <summary>A music loop streamed from a WAV image in native memory, which must outlive the stream.</summary>
internal sealed unsafe class MusicTrack : IDisposable
{
    private readonly void* _data;
    /// <summary>
    /// Not readonly, because Music is a struct and the constructor sets Looping on this copy.
    /// </summary>
    private Music _music;

    private MusicTrack(void* data, Music music)
    {
        _data = data;
        _music = music;
        _music.Looping = true;
    }

    public bool IsPlaying => Raylib.IsMusicStreamPlaying(_music);

    public static MusicTrack? Load(byte[] wav)
    {
        // The garbage collector can move a managed array, so the bytes are copied to memory that
        // stays put.
        var data = NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(data, wav.Length));
        Music music;
        fixed (byte* type = ".wav\0"u8)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data, wav.Length);
        }
        // On failure no track exists to own the memory, so it is freed here.
        if (Raylib.IsMusicValid(music)) return new MusicTrack(data, music);
        NativeMemory.Free(data);
        return null;
    }

    /// <summary>Starts from the beginning.</summary>
    public void Play(float volume)
    {
        // Stopping first rewinds a track that is already playing.
        Raylib.StopMusicStream(_music);
        Raylib.SetMusicVolume(_music, volume);
        Raylib.PlayMusicStream(_music);
    }

    public void Stop() => Raylib.StopMusicStream(_music);

    public void Update()
    {
        if (IsPlaying) Raylib.UpdateMusicStream(_music);
    }

    public void Dispose()
    {
        // The stream goes first, as it still refers to the memory.
        Raylib.UnloadMusicStream(_music);
        NativeMemory.Free(_data);
    }
}
