using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.TestRange;

/// <summary>
/// Runs the test range: cycles through every kind of thing the levels throw at the ship, and spawns any of them
/// on a developer key. Things appear where the level directors put them.
/// </summary>
public sealed class RangeDirector : Component
{
    private const int MeteorsPerStream = 6;
    private const float MeteorSpacing = 0.7f;

    private const float HeartY = 30f;
    private const float HeartHalfWidth = 5f;

    private static readonly Vector3 HelicopterPoint = new(-SpawnPoints.SideX, 12f, 0f);
    private static readonly Vector3[] SunPoints = [SpawnPoints.Sun, SpawnPoints.HighSun];

    private int _formation;
    private int _powerUp;
    private int _boss;
    private int _meteor;
    private int _coinSet;
    private int _sun;
    private GameObject? _bossHull;

    /// <summary>The ship whose lives the failed panel's continue restores.</summary>
    public PlayerCollision? Ship { get; set; }

    /// <summary>The health bar the boss on the field reports to; shown only while a boss is there.</summary>
    public Slider? BossBar { get; set; }

    public GameObject? FailedPanel { get; set; }

    /// <summary>Whether the cycle runs; the keys spawn either way.</summary>
    public bool Auto { get; set; } = true;

    /// <summary>Bound to the failed panel's button: a full set of lives, as the level-failed panel's continue gives.</summary>
    public void Continue()
    {
        Ship?.lives = PlayerCollision.MaxLives;
        FailedPanel?.SetActive(false);
    }

    public void Run(RangeAct act)
    {
        switch (act)
        {
            case RangeAct.Formation: Spawn(Next(RangeProgram.Formations, ref _formation), SpawnPoints.Entry); break;
            case RangeAct.LaserEnemy: Spawn(Templates.LaserEnemy, SpawnPoints.LaserLeft); break;
            case RangeAct.MeteorStream: StartRoutine(MeteorStream()); break;
            case RangeAct.Sun: Spawn(Templates.Sun, SunPoints[_sun++ % SunPoints.Length]); break;
            case RangeAct.PowerUp: Spawn(Next(RangeProgram.PowerUps, ref _powerUp), SpawnPoints.PowerUp); break;
            case RangeAct.Pickups: Pickups(); break;
            case RangeAct.Boss: Boss(); break;
            case RangeAct.Rescue: Spawn(Templates.RescueCraft, SpawnPoints.Rescue); break;
            case RangeAct.Helicopter: Spawn(Templates.Helicopter, HelicopterPoint); break;
        }
    }

    protected override void OnStart() => StartRoutine(Cycle());

    protected override void OnFrame()
    {
        if (Input.KeyPressed(RangeProgram.AutoKey)) Auto = !Auto;
        foreach (var key in RangeProgram.Keys)
        {
            if (Input.KeyPressed(key.Key)) Run(key.Act);
        }
        if (_bossHull is { IsDestroyed: true })
        {
            _bossHull = null;
            BossBar?.GameObject.SetActive(false);
        }
    }

    private IEnumerator<Wait> Cycle()
    {
        yield return Wait.ForSeconds(0.3f);
        while (true)
        {
            foreach (var step in RangeProgram.Cycle)
            {
                if (Auto) Run(step.Act);
                yield return Wait.ForSeconds(step.Wait);
            }
        }
    }

    /// <summary>Meteors from both sides at once, turned the way the directors' streams turn them.</summary>
    private IEnumerator<Wait> MeteorStream()
    {
        for (var i = 0; i < MeteorsPerStream; i++)
        {
            var meteor = Next(RangeProgram.Meteors, ref _meteor);
            var fromRight = i % 2 == 0;
            var at = new Vector3(fromRight ? SpawnPoints.SideX : -SpawnPoints.SideX, Random.Range(SpawnPoints.SideLowY, SpawnPoints.SideAHighY), 0f);
            Spawn(meteor, at, fromRight ? -SpawnPoints.MeteorTurn : SpawnPoints.MeteorTurn);
            yield return Wait.ForSeconds(MeteorSpacing);
        }
    }

    private void Pickups()
    {
        var top = SpawnPoints.TopHalfWidth;
        Spawn(Next(RangeProgram.CoinSets, ref _coinSet), new Vector3(Random.Range(-top, top), SpawnPoints.TopY, 0f));
        Spawn(Templates.Heart, new Vector3(Random.Range(-HeartHalfWidth, HeartHalfWidth), HeartY, 0f));
    }

    /// <summary>One boss at a time; the next one comes when the last is shot down.</summary>
    private void Boss()
    {
        if (_bossHull is not null) return;
        var boss = Spawn(Next(RangeProgram.Bosses, ref _boss), SpawnPoints.Entry);
        _bossHull = boss;
        if (_bossHull?.GetComponent<BossCollision>() is not { } collision || BossBar is null) return;
        collision.healthSlider = BossBar;
        BossBar.GameObject.SetActive(true);
    }

    private static Template Next(Template[] templates, ref int index) => templates[index++ % templates.Length];
}
