using NovaRaid.Desktop.Art;
using NovaRaid.Desktop.Gallery;
using NovaRaid.Game.Content;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Desktop.Hosting;

/// <summary>The game's build order, with the sprite gallery appended when it is asked for.</summary>
public static class DesktopCatalogue
{
    public static SceneCatalogue Create(bool withGallery, Func<ArtAtlas> art)
    {
        var catalogue = GameCatalogue.Create();
        if (withGallery) catalogue.Add(SceneNames.Gallery, scene => GalleryScene.Build(scene, art()));
        return catalogue;
    }
}
