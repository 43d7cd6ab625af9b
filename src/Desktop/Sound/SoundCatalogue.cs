using System.Collections.ObjectModel;
using NovaRaid.Desktop.Loading;

namespace NovaRaid.Desktop.Sound;

/// <summary>Renders every sound of the game from the effect and music tables.</summary>
public static class SoundCatalogue
{
    /// <summary>Same clips, bit for bit, on every call.</summary>
    public static IReadOnlyDictionary<string, SoundClip> Generate() => Generate(new LoadProgress());

    /// <summary>Renders every clip, one step of <paramref name="progress"/> each.</summary>
    public static IReadOnlyDictionary<string, SoundClip> Generate(LoadProgress progress)
    {
        var effects = EffectTable.All;
        var loops = MusicTable.All;
        var clips = new SoundClip[loops.Length + effects.Length];
        progress.Expect(clips.Length);

        // Each clip is independent, so rendering them side by side cannot change a sample.
        // The long music loops go first: they set the total time.
        Parallel.For(0, clips.Length, i =>
        {
            clips[i] = i < loops.Length ? RenderLoop(loops[i]) : RenderEffect(effects[i - loops.Length]);
            progress.Step();
        });
        return ByName(clips);
    }

    /// <summary>The clips keyed by name, as every reader of the catalogue sees them.</summary>
    internal static IReadOnlyDictionary<string, SoundClip> ByName(IEnumerable<SoundClip> clips)
    {
        var byName = new Dictionary<string, SoundClip>(StringComparer.Ordinal);
        foreach (var clip in clips)
        {
            byName.Add(clip.Name, clip);
        }
        return new ReadOnlyDictionary<string, SoundClip>(byName);
    }

    private static SoundClip RenderEffect(SoundRecipe recipe)
    {
        var mix = Mixer.Mix(recipe.Voices, recipe.LengthSamples, wrap: false);
        return new SoundClip(recipe.Name, Mastering.ToPcm(mix, Mastering.EffectPeakDbfs), Synth.SampleRate, isMusic: false);
    }

    private static SoundClip RenderLoop(MusicLoop loop)
    {
        var mix = Mixer.Mix(loop.Voices(), loop.LengthSamples, wrap: true);
        return new SoundClip(loop.Name, Mastering.ToPcm(mix, Mastering.MusicPeakDbfs), Synth.SampleRate, isMusic: true);
    }
}
