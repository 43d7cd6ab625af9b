using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Services.Ads;

/// <summary>
/// The desktop's rewarded video: a five-second break over the frozen game, with a Skip button. It finishes when the
/// countdown ends, is skipped by the button or the back key, and fails when it cannot be shown (before the network is
/// initialised, or while another break is up). After initialisation it is always ready.
/// </summary>
/// <remarks>Results wait for <see cref="DeliverResults"/>, so every callback runs on the game loop.</remarks>
public sealed class RewardBreak(ILog log) : IRewardedVideoNetwork, IScreenOverlay
{
    public const float Length = 5f;

    /// <summary>The break's card and its Skip button, in screen space; the window draws them where they are tested.</summary>
    public static readonly ScreenRect Card = new(90f, 520f, 900f, 880f);

    public static readonly ScreenRect SkipButton = new(330f, 1160f, 420f, 140f);

    // A step of 1/60 s summed 300 times falls a hair short of 5.
    private const float Slack = 1e-4f;

    private List<(Action<ShowResult>? Callback, ShowResult Result)> _results = new();
    private List<(Action<ShowResult>? Callback, ShowResult Result)> _delivering = new();
    private Action<ShowResult>? _callback;
    private bool _skipHeld;

    public bool Initialized { get; private set; }

    public bool IsUp { get; private set; }

    /// <summary>Seconds of the break still to watch.</summary>
    public float Remaining { get; private set; }

    /// <summary>The countdown as shown: 5 when the break begins, 1 in its last second.</summary>
    public int SecondsLeft => Math.Max(0, (int)MathF.Ceiling(Remaining - Slack));

    /// <summary>How much of the break has been watched, 0 to 1.</summary>
    public float Watched => Math.Clamp(1f - Remaining / Length, 0f, 1f);

    /// <summary>The pointer went down on Skip and has not been released yet.</summary>
    public bool SkipPressed => _skipHeld;

    public void Initialize(string gameId)
    {
        if (!Initialized) log.Debug("ads: reward break ready");
        Initialized = true;
    }

    public bool IsReady(string placementId) => Initialized;

    public void Show(string placementId, ShowOptions options)
    {
        if (!Initialized || IsUp)
        {
            log.Debug(IsUp ? "ads: reward break failed: another one is up" : "ads: reward break failed: the network is not initialised");
            _results.Add((options.ResultCallback, ShowResult.Failed));
            return;
        }
        log.Debug($"ads: reward break begins ({placementId})");
        _callback = options.ResultCallback;
        _skipHeld = false;
        Remaining = Length;
        IsUp = true;
    }

    public void Cover(InputState input, float unscaledDelta)
    {
        if (input.BackPressed)
        {
            End(ShowResult.Skipped);
            return;
        }
        // A click is a press and a release both on Skip, as the game's own buttons take it.
        if (input.PointerPressed) _skipHeld = SkipButton.Contains(input.PointerPosition);
        if (input.PointerReleased)
        {
            var clicked = _skipHeld && SkipButton.Contains(input.PointerPosition);
            _skipHeld = false;
            if (clicked)
            {
                End(ShowResult.Skipped);
                return;
            }
        }
        Remaining = MathF.Max(0f, Remaining - unscaledDelta);
        if (Remaining <= Slack) End(ShowResult.Finished);
    }

    public void AfterFrame(LoopState state)
    {
    }

    /// <summary>Hands every result that arrived to its callback; a show made by a callback reports in a later frame.</summary>
    public void DeliverResults()
    {
        if (_results.Count == 0) return;
        (_delivering, _results) = (_results, _delivering);
        foreach (var (callback, result) in _delivering) callback?.Invoke(result);
        _delivering.Clear();
    }

    private void End(ShowResult result)
    {
        log.Debug($"ads: reward break {(result == ShowResult.Finished ? "finished" : "skipped")}");
        IsUp = false;
        _skipHeld = false;
        _results.Add((_callback, result));
        _callback = null;
    }
}
