/*
 * Checks the sprite gallery, an extra scene that the catalogue adds right behind the game's last
 * one on request. The scene test starts a headless host in the gallery, steps it and then searches
 * the live scene, so it sees both what was built and what has moved since. The tests share one
 * lazily generated atlas.
 */
using NovaRaid.Desktop.Art;
using NovaRaid.Desktop.Gallery;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Desktop.Tests.Gallery;

public class GallerySceneTests
{
    private static readonly Lazy<ArtAtlas> Art = new(ArtAtlas.Generate);

    [Fact]
    public void The_gallery_is_only_in_the_build_order_when_asked_for()
    {
        Assert.Equal(-1, DesktopCatalogue.Create(false, () => Art.Value).IndexOf(SceneNames.Gallery));
        Assert.Equal(BuildOrder.GameFinish + 1, DesktopCatalogue.Create(true, () => Art.Value).IndexOf(SceneNames.Gallery));
    }

    /// <summary>
    /// The break falls after an underscore, which stays on the first line, or replaces a space. In
    /// enemy_laser_beam the underscores at 5 and 11 are equally far from the middle, 8, and the
    /// first one wins.
    /// </summary>
    [Theory]
    [InlineData("coin", "coin")]
    [InlineData("enemy_turret", "enemy_turret")]
    [InlineData("enemy_laser_beam", "enemy_\nlaser_beam")]
    [InlineData("ui_button_pressed", "ui_button_\npressed")]
    [InlineData("explosion (animated)", "explosion\n(animated)")]
    public void A_long_name_breaks_near_its_middle(string name, string shown)
    {
        Assert.Equal(shown, GalleryScene.Wrapped(name));
    }

    [Fact]
    public void The_gallery_shows_every_sprite_over_its_name_with_an_animated_explosion_a_light_and_stars()
    {
        var catalogue = DesktopCatalogue.Create(true, () => Art.Value);
        var host = new HeadlessHost(catalogue, firstScene: catalogue.IndexOf(SceneNames.Gallery));
        host.Step(30);

        var renderers = host.Scene.Renderers;
        foreach (var name in SpriteNames.All)
        {
            Assert.Contains(renderers, r => r is SpriteRenderer s && s.GameObject.Name == name && s.Sprite == name);
            Assert.Contains(host.Scene.Objects, o => o.GetComponent<Label>()?.Text.Replace("\n", "") == name);
        }
        var animated = host.Scene.Find(GalleryScene.AnimatedName)!.GetComponent<SpriteRenderer>()!;
        Assert.NotEqual(SpriteNames.Explosion0, animated.Sprite);
        Assert.Contains(renderers, r => r is Light);
        // Assert.All passes on an empty list, so the count of three below is what proves that the
        // scrolling layers exist.
        Assert.All(renderers.OfType<MaterialRenderer>(), m => Assert.NotEqual(0f, m.TextureOffset.Y));
        Assert.Equal(3, renderers.OfType<MaterialRenderer>().Count());
    }
}
