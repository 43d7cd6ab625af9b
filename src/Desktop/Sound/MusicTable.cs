/*
 * Collects the loops that SoundCatalogue renders ahead of the effects.
 */
namespace NovaRaid.Desktop.Sound;

internal static class MusicTable
{
    public static readonly MusicLoop[] All = [PlayLoop.Loop, BossLoop.Loop, CruiseLoop.Loop, PursuitLoop.Loop, SiegeLoop.Loop, FinaleLoop.Loop];
}
