using System.Numerics;
using NovaRaid.Game.Ads;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Replays;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Play;

/// <summary>
/// The level's play display beside the director's: life icons, score, rescues left and the lives-low warning, all
/// read from the ship every frame; and the pause, sound, rescue and rescue-video controls.
/// </summary>
public sealed class GameManager : Component, IHashedState
{
    private const int FirstRescues = 3;
    private const int LivesLow = 2;
    private const float SunFirstWait = 1f;
    private const float SunSpacing = 25f;

    private IInterstitialAd? interstitial;

    /// <summary>The ship; the manager reads its <see cref="PlayerCollision"/>.</summary>
    public GameObject? playerCollisionScript;

    public GameObject? live1;
    public GameObject? live2;
    public GameObject? live3;
    public GameObject? live4;
    public GameObject? live5;
    public GameObject? live6;
    public Template[] suns = [];
    public Template? rescuer;
    public GameObject? rescueLowPanel;
    public Label? scoreText;
    private int lives;
    private int score;
    public Label? rescueNumTxt;
    private int rescueNum = FirstRescues;
    private Vector3 sunPos = SpawnPoints.HighSun;
    private Vector3 resPos = SpawnPoints.Rescue;
    public Button? pauseBtn;
    public string playSprite = string.Empty;
    public string pauseSprite = string.Empty;
    public Button? speakerBtn;
    public string speakSprite = string.Empty;
    public string muteSprite = string.Empty;
    public GameObject? livesLowPanel;

    /// <summary>The active scene's name, recorded on start; the level-complete panel reads it.</summary>
    public string levelName = string.Empty;

    private int pressed = 1;

    public void RequestInterstitial() => interstitial = InterstitialPlacement.Request(Services, Services.Settings.InterstitialAdUnitId, nameof(GameManager));

    public void AddTo(ref StateHash hash)
    {
        hash.Add(lives);
        hash.Add(score);
        hash.Add(rescueNum);
        hash.Add(pressed);
    }

    public void ShowAd() => interstitial = InterstitialPlacement.Show(Services, interstitial, Services.Settings.InterstitialAdUnitId, nameof(GameManager));

    /// <summary>Reads the ship's lives; despite the name it decides nothing.</summary>
    public void CheckDeath()
    {
        if (Ship is { } ship) lives = ship.GetLives();
    }

    /// <summary>The first <paramref name="lives"/> icons on, the rest off; a count outside 0 to 6 changes nothing.</summary>
    public void UpdateLives(int lives)
    {
        if (lives is < 0 or > PlayerCollision.MaxLives) return;
        for (var i = 1; i <= PlayerCollision.MaxLives; i++) LifeIcon(i)?.SetActive(i <= lives);
    }

    public void UpdateScore()
    {
        if (Ship is { } ship) score = ship.GetScore();
        scoreText?.SetNumber(score);
    }

    /// <summary>Pauses or resumes; every press, either way, asks the interstitial to show.</summary>
    public void PauseBtn()
    {
        if (Time.TimeScale == 0f)
        {
            pauseBtn?.Sprite = pauseSprite;
            GamePause.Resume(Time, Audio);
        }
        else
        {
            pauseBtn?.Sprite = playSprite;
            GamePause.PauseSilently(Time, Audio);
        }
        ShowAd();
    }

    public void SpeakerBtn()
    {
        if (Audio.Volume > 0f)
        {
            Log.Info("if");
            speakerBtn?.Sprite = muteSprite;
            Audio.Volume = 0f;
        }
        else
        {
            Log.Info("else");
            speakerBtn?.Sprite = speakSprite;
            Audio.Volume = 1f;
        }
    }

    /// <summary>Calls in a rescue craft and records it; with none left, pauses behind the rescue-low panel instead.</summary>
    public void Rescuer()
    {
        if (rescueNum < 1)
        {
            rescueLowPanel?.SetActive(true);
            Time.TimeScale = 0f;
            return;
        }
        pressed++;
        var scene = Scenes.ActiveName;
        Store.SetString(ProgressKeys.LastLevel, scene);
        var level = LevelNames.NumberOf(scene);
        if (level > 0) Store.SetInt(ProgressKeys.Press(level), pressed);
        if (rescuer is not null) Spawn(rescuer, resPos);
        rescueNum--;
    }

    public void showRewardVideoAd() => RewardedVideo.Show(Services, nameof(GameManager), HandleShowResult);

    /// <summary>A finished video lets play go on behind a closed rescue-low panel; it gives no rescue back.</summary>
    public void HandleShowResult(ShowResult result)
    {
        if (RewardedVideo.Outlived(this, Log, "nothing to resume")) return;
        if (!RewardedVideo.Finished(Log, result)) return;
        rescueLowPanel?.SetActive(false);
        GamePause.Resume(Time, Audio);
    }

    /// <summary>A new sun routine, not yet running: a sun picked at random every 25 seconds, for as long as it runs.</summary>
    public IEnumerator<Wait> SpawnSun()
    {
        yield return Wait.ForSeconds(SunFirstWait);
        while (true)
        {
            for (var i = 0; i < suns.Length; i++)
            {
                Spawn(suns[Random.Range(0, suns.Length)], sunPos);
                yield return Wait.ForSeconds(SunSpacing);
            }
            yield return Wait.ForSeconds(0f);
        }
    }

    protected override void OnCreate() => RequestInterstitial();

    protected override void OnStart()
    {
        Services.RewardedVideos.Initialize(Services.Settings.RewardedVideoGameId);
        levelName = Scenes.ActiveName;
        rescueNumTxt?.SetNumber(rescueNum);
        pressed = 1;
    }

    protected override void OnFrame()
    {
        rescueNumTxt?.SetNumber(rescueNum);
        CheckDeath();
        UpdateLives(lives);
        UpdateScore();
        // The director opens its pause panel on the same key.
        if (Input.BackPressed) Time.TimeScale = 0f;
        livesLowPanel?.SetActive(lives == LivesLow);
    }

    private PlayerCollision? Ship => playerCollisionScript?.GetComponent<PlayerCollision>();

    private GameObject? LifeIcon(int i) => i switch
    {
        1 => live1,
        2 => live2,
        3 => live3,
        4 => live4,
        5 => live5,
        6 => live6,
        _ => null,
    };
}
