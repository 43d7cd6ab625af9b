using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Ads;

/// <summary>The steps every rewarded-video button shares: show the placement when a video is ready, read the result.</summary>
public static class RewardedVideo
{
    public const string ShownLine = "The ad was successfully shown.";
    public const string FailedLine = "The ad failed to be shown.";

    /// <summary>Shows the placement with the callback when a video is ready; with none ready the press does nothing.</summary>
    /// <param name="caller">The component that shows it, named in the debug lines of the show and of its result.</param>
    public static void Show(GameServices services, string caller, Action<ShowResult> onResult)
    {
        var placement = services.Settings.RewardedVideoPlacement;
        var log = services.Log;
        if (!services.RewardedVideos.IsReady(placement))
        {
            log.Debug($"ads: {caller} found no rewarded video ready");
            return;
        }
        log.Debug($"ads: {caller} shows a rewarded video");
        services.RewardedVideos.Show(placement, new ShowOptions
        {
            ResultCallback = result =>
            {
                log.Debug($"ads: {caller}'s rewarded video ended: {result}");
                onResult(result);
            },
        });
    }

    /// <summary>Logs the result as every video button does; true when the video finished and its reward is due.</summary>
    public static bool Finished(ILog log, ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                log.Error(FailedLine);
                return false;
            case ShowResult.Finished:
                log.Info(ShownLine);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// True when the result comes back after the player left the component's scene: its objects are gone, so the
    /// caller keeps only what does not need them. Says so in one log line.
    /// </summary>
    public static bool Outlived(Component owner, ILog log, string consequence)
    {
        if (!owner.GameObject.IsDestroyed) return false;
        log.Info($"{owner.GetType().Name}: a rewarded video ended after its scene closed; {consequence}.");
        return true;
    }
}
