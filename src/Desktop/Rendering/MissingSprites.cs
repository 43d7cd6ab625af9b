using NovaRaid.Platform.Services;

namespace NovaRaid.Desktop.Rendering;

/// <summary>Sprite names the atlas does not have: each is logged once and drawn as a magenta placeholder.</summary>
internal sealed class MissingSprites
{
    public static readonly Raylib_cs.Color Placeholder = new(255, 0, 255, 255);

    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly ILog _log;

    public MissingSprites(ILog log) => _log = log;

    public void Report(string name)
    {
        if (_reported.Add(name)) _log.Error($"render: no sprite named '{name}'; drawing a magenta placeholder");
    }
}
