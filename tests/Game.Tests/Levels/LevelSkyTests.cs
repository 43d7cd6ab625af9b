/*
 * Loads one level from each group and compares their skies. The nebula must carry the tint of its
 * level's row, and the camera background must be dark and different in all eight.
 */
using NovaRaid.Game.Content;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Tests.Levels;

public sealed class LevelSkyTests
{
    [Fact]
    public void Each_group_has_a_sky_of_its_own_colour_in_the_nebula_and_in_the_dark_between_the_stars()
    {
        int[] levels = [1, 13, 26, 38, 51, 63, 77, 96];
        var skies = levels.Select(Sky).ToArray();

        for (var i = 0; i < levels.Length; i++)
        {
            var (nebula, ground) = skies[i];
            Assert.Equal(LevelWorld.Of(levels[i]).Row.StarTint, nebula);
            // The brightest channel decides, so a background of (10, 20, 41) would fail.
            Assert.True(Math.Max(ground.R, Math.Max(ground.G, ground.B)) <= 40, $"level {levels[i]}: the empty sky {ground} is too bright for the stars");
        }
        Assert.Equal(levels.Length, skies.Select(s => s.Ground).Distinct().Count());
    }

    private static (Color Nebula, Color Ground) Sky(int level)
    {
        var scene = LevelWorld.Of(level).Scene;
        // Objects without a renderer give null and are passed over; Single throws unless exactly
        // one nebula exists.
        var nebula = scene.Objects.Select(o => o.GetComponent<MaterialRenderer>()).Single(m => m?.Texture == SpriteNames.Nebula)!;
        return (nebula.Tint, scene.MainCamera.Background);
    }
}
