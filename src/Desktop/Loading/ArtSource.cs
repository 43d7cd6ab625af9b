using NovaRaid.Desktop.Art;
using NovaRaid.Platform.Services;

namespace NovaRaid.Desktop.Loading;

/// <summary>The run's one art atlas, made on first need (from the cache, else drawn and then cached), on whichever thread asks first.</summary>
/// <remarks>The window asks on a worker while it shows the loading bar; a scene that draws from the atlas (the gallery) gets the same one.</remarks>
internal sealed class ArtSource
{
    private readonly Lazy<ArtAtlas> _atlas;
    private AssetCache? _cache;
    private ILog? _log;

    public ArtSource() => _atlas = new Lazy<ArtAtlas>(Load, LazyThreadSafetyMode.ExecutionAndPublication);

    public LoadProgress Progress { get; } = new();

    /// <summary>Where to cache and what to log to; set before the first <see cref="Get"/>.</summary>
    public void Attach(AssetCache? cache, ILog log)
    {
        _cache = cache;
        _log = log;
    }

    public ArtAtlas Get() => _atlas.Value;

    private ArtAtlas Load() =>
        CachedAsset.Get(_cache, ArtPayload.Kind, () => ArtAtlas.Generate(Progress), ArtPayload.Encode, ArtPayload.Decode, Progress,
            _log ?? throw new InvalidOperationException("The art was asked for before the run was set up."), static a => $"{a.Names.Count} sprites");
}
