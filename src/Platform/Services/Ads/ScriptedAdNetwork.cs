/*
 * Stands in for the first ad network in memory, so a test can script whether ads load and then
 * read back what was asked of it. The create methods keep each interstitial and banner they hand
 * out, in creation order, while one video object lives as long as the network. Interstitials and
 * the video hold a reference to the network and read its load switch during each load call.
 * Nothing is displayed and no callback is raised; calls only change counters and flags.
 */
namespace NovaRaid.Platform.Services.Ads;

/// <summary>An in-memory first ad network for tests: ads load (or not) as scripted, and every call is counted.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    private readonly List<ScriptedInterstitial> _interstitials = new();
    private readonly List<ScriptedBanner> _banners = new();
    private readonly ScriptedRewardBasedVideo _video;

    /// <summary>
    /// Built here because a field initialiser cannot pass `this`.
    /// </summary>
    public ScriptedAdNetwork() => _video = new ScriptedRewardBasedVideo(this);

    /// <summary>Whether a load makes an ad loaded at once.</summary>
    public bool AdsLoad { get; set; } = true;

    public IReadOnlyList<ScriptedInterstitial> Interstitials => _interstitials;

    public IReadOnlyList<ScriptedBanner> Banners => _banners;

    public IRewardBasedVideoAd RewardBasedVideo => _video;

    public int VideoLoads => _video.Loads;

    public int InterstitialShows
    {
        get
        {
            // Summed afresh on each read over every interstitial created: two ads shown twice and
            // once give 3.
            var total = 0;
            foreach (var ad in _interstitials) total += ad.Shows;
            return total;
        }
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var ad = new ScriptedInterstitial(this, adUnitId);
        _interstitials.Add(ad);
        return ad;
    }

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        var banner = new ScriptedBanner(adUnitId, position);
        _banners.Add(banner);
        return banner;
    }

    /// <summary>A scripted interstitial.</summary>
    public sealed class ScriptedInterstitial(ScriptedAdNetwork network, string adUnitId) : IInterstitialAd
    {
        private bool _loaded;

        public string AdUnitId { get; } = adUnitId;

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public void LoadAd(AdRequest request)
        {
            Loads++;
            // The switch is copied at load time, so changing it later affects this ad only at its
            // next load; a load while it is off also clears an earlier success.
            _loaded = network.AdsLoad;
        }

        public bool IsLoaded() => _loaded;

        /// <summary>
        /// Counts the call whether or not the ad is loaded, and leaves the loaded state as it was.
        /// </summary>
        public void Show() => Shows++;
    }

    /// <summary>A scripted banner.</summary>
    public sealed class ScriptedBanner(string adUnitId, AdPosition position) : IBannerView
    {
        public string AdUnitId { get; } = adUnitId;

        public AdPosition Position { get; } = position;

        public bool Loaded { get; private set; }

        public bool Hidden { get; private set; }

        public bool Destroyed { get; private set; }

        /// <summary>
        /// Set regardless of the network's load switch, and not reset by hiding or destroying.
        /// </summary>
        public void LoadAd(AdRequest request) => Loaded = true;

        public void Hide() => Hidden = true;

        public void Destroy() => Destroyed = true;
    }

    private sealed class ScriptedRewardBasedVideo(ScriptedAdNetwork network) : IRewardBasedVideoAd
    {
        private bool _loaded;

        public int Loads { get; private set; }

        public bool IsLoaded() => _loaded;

        public void LoadAd(AdRequest request, string adUnitId)
        {
            Loads++;
            _loaded = network.AdsLoad;
        }
    }
}
