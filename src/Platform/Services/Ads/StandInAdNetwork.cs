using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Services.Ads;

/// <summary>
/// The desktop's first ad network, which shows no third-party advertising: ads load after a short delay of real time
/// and shows are counted and logged. With house ads on, an interstitial shows a card for the game itself and a banner
/// a strip at the bottom, so the placements can be seen working.
/// </summary>
/// <remarks>
/// A card never covers running play: a show is decided as its frame ends, and the card comes up only when the game is
/// paused then or is leaving its scene (or quitting); otherwise the show is held back and the ad kept for a later show.
/// Like a real interstitial, a loaded ad is spent by its show, and an ad shown before it has loaded shows nothing.
/// </remarks>
public sealed class StandInAdNetwork : IAdNetwork, IScreenOverlay
{
    public const float LoadDelay = 0.5f;
    public const float CardLength = 1.5f;

    /// <summary>The card's close button and the banner strip, in screen space; the window draws them where they are tested.</summary>
    public static readonly ScreenRect CloseButton = new(906f, 24f, 150f, 150f);

    public static readonly ScreenRect BannerStrip = new(0f, 1830f, 1080f, 90f);

    private readonly ILog _log;
    private readonly bool _house;
    private readonly StandInVideo _video;
    private readonly List<StandInBanner> _banners = new();
    private double _now;
    private StandInInterstitial? _asked;
    private bool _closeHeld;

    public StandInAdNetwork(ILog log, bool house)
    {
        _log = log;
        _house = house;
        _video = new StandInVideo(this);
    }

    public IRewardBasedVideoAd RewardBasedVideo => _video;

    /// <summary>Interstitial shows asked for, loaded or not.</summary>
    public int Shows { get; private set; }

    public int CardsShown { get; private set; }

    /// <summary>Shows of a loaded ad that came while the game was running, so nothing covered it.</summary>
    public int HeldBack { get; private set; }

    public bool IsUp => CardRemaining > 0f;

    public float CardRemaining { get; private set; }

    public bool ClosePressed => _closeHeld;

    /// <summary>A house banner is loaded and neither hidden nor destroyed.</summary>
    public bool BannerShowing
    {
        get
        {
            if (!_house) return false;
            foreach (var banner in _banners)
            {
                if (banner.Showing) return true;
            }
            return false;
        }
    }

    public IInterstitialAd CreateInterstitial(string adUnitId) => new StandInInterstitial(this);

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        _banners.RemoveAll(static b => b.Destroyed);
        var banner = new StandInBanner(this);
        _banners.Add(banner);
        return banner;
    }

    public void Cover(InputState input, float unscaledDelta)
    {
        if (input.BackPressed)
        {
            Close("the back key");
            return;
        }
        if (input.PointerPressed) _closeHeld = CloseButton.Contains(input.PointerPosition);
        if (input.PointerReleased)
        {
            var clicked = _closeHeld && CloseButton.Contains(input.PointerPosition);
            _closeHeld = false;
            if (clicked)
            {
                Close("its button");
                return;
            }
        }
        CardRemaining = MathF.Max(0f, CardRemaining - unscaledDelta);
        if (CardRemaining == 0f) Close("time");
    }

    public void AfterFrame(LoopState state)
    {
        _now += state.UnscaledDelta;
        if (_asked is not { } ad) return;
        _asked = null;
        if (!_house)
        {
            ad.Spent = true;
            _log.Debug("ads: interstitial counted; the desktop shows no advertising");
            return;
        }
        if (IsUp) return;
        if (!state.Paused && !state.Leaving)
        {
            HeldBack++;
            _log.Debug("ads: house card held back: the game is running");
            return;
        }
        ad.Spent = true;
        CardsShown++;
        CardRemaining = CardLength;
        _closeHeld = false;
        _log.Debug($"ads: house card shown {(state.Leaving ? "as the game leaves its scene" : "over the paused game")}");
    }

    private void Close(string by)
    {
        CardRemaining = 0f;
        _closeHeld = false;
        _log.Debug($"ads: house card closed by {by}");
    }

    private void Asked(StandInInterstitial ad)
    {
        Shows++;
        if (!ad.IsLoaded())
        {
            _log.Debug("ads: interstitial not loaded yet; nothing shows");
            return;
        }
        _asked = ad;
    }

    private double ReadyAt() => _now + LoadDelay;

    private sealed class StandInInterstitial(StandInAdNetwork network) : IInterstitialAd
    {
        private double? _readyAt;

        public bool Spent { get; set; }

        public void LoadAd(AdRequest request) => _readyAt ??= network.ReadyAt();

        public bool IsLoaded() => !Spent && _readyAt is { } at && network._now >= at;

        public void Show() => network.Asked(this);
    }

    private sealed class StandInBanner(StandInAdNetwork network) : IBannerView
    {
        private double? _readyAt;
        private bool _hidden;

        public bool Destroyed { get; private set; }

        public bool Showing => !_hidden && !Destroyed && _readyAt is { } at && network._now >= at;

        public void LoadAd(AdRequest request) => _readyAt ??= network.ReadyAt();

        public void Hide() => _hidden = true;

        public void Destroy() => Destroyed = true;
    }

    private sealed class StandInVideo(StandInAdNetwork network) : IRewardBasedVideoAd
    {
        private double? _readyAt;

        public bool IsLoaded() => _readyAt is { } at && network._now >= at;

        public void LoadAd(AdRequest request, string adUnitId) => _readyAt ??= network.ReadyAt();
    }
}
