using NovaRaid.Desktop.Art;

namespace NovaRaid.Desktop.Tests.Art;

/// <summary>Generates the atlas once for all the layout tests.</summary>
public sealed class AtlasFixture
{
    public ArtAtlas Atlas { get; } = ArtAtlas.Generate();
}
