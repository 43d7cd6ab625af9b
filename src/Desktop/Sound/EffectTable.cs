/*
 * Joins the four groups' recipes into one array, weapons first, jingles last.
 */
namespace NovaRaid.Desktop.Sound;

internal static class EffectTable
{
    public static readonly SoundRecipe[] All =
    [
        .. WeaponSounds.All,
        .. ExplosionSounds.All,
        .. PickupSounds.All,
        .. JingleSounds.All,
    ];
}
