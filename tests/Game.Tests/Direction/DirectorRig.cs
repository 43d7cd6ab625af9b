using System.Globalization;
using System.Numerics;
using System.Reflection;
using NovaRaid.Game.Content;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Direction;

/// <summary>A copy of a stub template, as its creation hook saw it, and the director's stage then.</summary>
internal sealed record Spawned(long Frame, double Time, string Name, Vector3 Point, float Rotation, int Stage);

/// <summary>
/// A level scene for one director: every template a stub named after its field that logs each copy, the real ship
/// placed below the screen, stub labels, panels and sounds. Start times default to startWaitN = N seconds and the
/// stream spacings to 0.5 s; arrays hold <see cref="Meteors"/>, <see cref="Suns"/> and <see cref="Coins"/> stubs.
/// </summary>
internal sealed class DirectorRig
{
    public const string SceneText = "scene text";
    public const string InterstitialUnit = "interstitial-unit";

    public static readonly Vector3 ShipStart = new(0f, -10f, 0f);

    private readonly Type _type;
    private readonly Action<LevelDirector>? _setUp;
    private readonly bool _live;
    private readonly HashSet<string> _hostile = new(StringComparer.Ordinal);

    public DirectorRig(Type director, Action<LevelDirector>? setUp = null, int level = 1, bool live = true, int meteors = 2, int suns = 2, int coins = 2)
    {
        _type = director;
        _setUp = setUp;
        _live = live;
        Meteors = meteors;
        Suns = suns;
        Coins = coins;
        var catalogue = new SceneCatalogue().Add("Menu", _ => { }).Add("Select", _ => { }).Add("Range", _ => { });
        for (var k = 1; k <= LevelNames.Count; k++) catalogue.Add(LevelNames.NameOf(k), Build);
        catalogue.Add("Finish", _ => { });
        Analytics = new RecordingAnalytics();
        Ads = new ScriptedAdNetwork();
        var log = new MemoryLog();
        var services = new GameServices(log)
        {
            Analytics = Analytics,
            Ads = Ads,
            Settings = new GameSettings { InterstitialAdUnitId = InterstitialUnit, RewardedVideoAdUnitId = "video-unit" },
        };
        Host = new HeadlessHost(catalogue, seed: 3, new MemorySettingsStore(), services, LevelNames.BuildIndexOf(level));
    }

    public HeadlessHost Host { get; }

    public RecordingAnalytics Analytics { get; }

    public ScriptedAdNetwork Ads { get; }

    public int Meteors { get; }

    public int Suns { get; }

    public int Coins { get; }

    public List<Spawned> Spawns { get; } = new();

    // What the last build made; a reload builds them anew.
    public LevelDirector Director { get; private set; } = null!;

    public GameObject? Ship { get; private set; }

    public Label ScoreText { get; private set; } = null!;

    public Label ScoreTextF { get; private set; } = null!;

    public Label CoinsText { get; private set; } = null!;

    public Label CoinsTextF { get; private set; } = null!;

    public GameObject FinishPanel { get; private set; } = null!;

    public GameObject PausePanel { get; private set; } = null!;

    public GameObject BossPanel { get; private set; } = null!;

    /// <summary>The level's sound (and D's boss sound).</summary>
    public AudioSource[] Sounds { get; private set; } = [];

    public PlayerCollision ShipTallies => Ship!.GetComponent<PlayerCollision>()!;

    public ISettingsStore Store => Host.Store;

    public Clock Clock => Host.Engine.Clock;

    public double Now => Clock.Time;

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>Steps until the condition holds and returns the game time then; fails after the given seconds.</summary>
    public double RunUntil(string description, Func<bool> condition, float maxSeconds = 60f)
    {
        Host.RunUntil(description, condition, (int)(maxSeconds * 60f));
        return Now;
    }

    /// <summary>Copies of this stub carry the tag "Enemy", so the watcher sees them.</summary>
    public void Hostile(string template) => _hostile.Add(template);

    /// <summary>Something tagged "Enemy" on the field.</summary>
    public GameObject Enemy() => Host.Scene.CreateRoot("Enemy", GameTags.Enemy);

    /// <summary>Destroys everything tagged "Enemy".</summary>
    public void ClearField()
    {
        var enemies = new List<GameObject>();
        Host.Scene.FindAllWithTag(GameTags.Enemy, enemies);
        foreach (var enemy in enemies) Host.Scene.Destroy(enemy);
    }

    /// <summary>Raises a wave-end flag by name, as a routine would.</summary>
    public void Raise(string flag) => FlagField(flag).SetValue(Director, true);

    public bool Flag(string flag) => (bool)FlagField(flag).GetValue(Director)!;

    public IEnumerable<string> RaisedFlags() =>
        _type.GetFields().Where(f => f.Name.StartsWith("waveEnd", StringComparison.Ordinal) && (bool)f.GetValue(Director)!).Select(f => f.Name);

    /// <summary>Starts stage k + 1 through the chain: raises flag k and steps until the watcher has fired its row.</summary>
    public double Close(string flag)
    {
        Raise(flag);
        return RunUntil($"the watcher acts on {flag}", () => !Flag(flag), maxSeconds: 10f);
    }

    public IEnumerator<Wait> Routine(string name) => (IEnumerator<Wait>)_type.GetMethod(name)!.Invoke(Director, null)!;

    public IEnumerable<Spawned> Since(double time) => Spawns.Where(s => s.Time >= time - 1e-9);

    /// <summary>A point as the tables name it: one of the director's points, or its coordinates.</summary>
    public string Where(Vector3 p)
    {
        if (p == Director.pos) return "pos";
        if (p == Director.pos6) return "pos6";
        if (p == Director.pos6a) return "pos6a";
        return string.Create(CultureInfo.InvariantCulture, $"({p.X:0.##},{p.Y:0.##})");
    }

    private void Build(Scene scene)
    {
        var root = scene.CreateRoot("Level Director");
        Director = root.AddComponent((LevelDirector)Activator.CreateInstance(_type)!);
        Director.Enabled = _live;
        Ship = _live ? scene.Spawn(Templates.Ship, ShipStart) : null;
        Director.Player = Ship;
        ScoreText = Director.scoreText = NewLabel(scene, "Score");
        ScoreTextF = Director.scoreTextF = NewLabel(scene, "Score F");
        CoinsText = Director.coinsText = NewLabel(scene, "Coins");
        CoinsTextF = Director.coinsTextF = NewLabel(scene, "Coins F");
        FinishPanel = Director.levelFinishPanel = NewPanel(scene, "Level Finish Panel");
        PausePanel = Director.PausePanel = NewPanel(scene, "Pause Panel");
        BossPanel = NewPanel(scene, "Boss Entrance Panel");
        Sounds = [NewSound(root, playOnStart: true), NewSound(root, playOnStart: false)];
        Stub(Director);
        _setUp?.Invoke(Director);
    }

    /// <summary>Every template field a stub of its name, every array its stubs, the times 1 s apart, the sounds and the boss panel.</summary>
    private void Stub(LevelDirector director)
    {
        foreach (var field in _type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var name = field.Name;
            if (field.FieldType == typeof(Template)) field.SetValue(director, StubTemplate(name));
            else if (field.FieldType == typeof(Template[])) field.SetValue(director, StubArray(name));
            else if (name.StartsWith("startWait", StringComparison.Ordinal)) field.SetValue(director, float.Parse(name[9..], CultureInfo.InvariantCulture));
            else if (name.StartsWith("spawnWait", StringComparison.Ordinal)) field.SetValue(director, 0.5f);
            else if (name == "bossEntrancePanel") field.SetValue(director, BossPanel);
            else if (name == "ad") field.SetValue(director, field.FieldType.IsArray ? Sounds : Sounds[0]);
        }
    }

    private Template[] StubArray(string name)
    {
        var count = name switch
        {
            "meteors" => Meteors,
            "suns" => Suns,
            _ => Coins,
        };
        return Enumerable.Range(0, count).Select(i => StubTemplate(name + i.ToString(CultureInfo.InvariantCulture))).ToArray();
    }

    private Template StubTemplate(string name) => new(name, o =>
    {
        if (_hostile.Contains(name)) o.Tag = GameTags.Enemy;
        o.AddComponent(new SpawnProbe(this, name));
    });

    private FieldInfo FlagField(string flag) => _type.GetField(flag) ?? throw new ArgumentException($"{_type.Name} has no {flag}.");

    private static Label NewLabel(Scene scene, string name) => scene.CreateRoot(name).AddComponent(new Label { Text = SceneText });

    private static GameObject NewPanel(Scene scene, string name)
    {
        var panel = scene.CreateRoot(name);
        panel.SetActive(false);
        return panel;
    }

    private static AudioSource NewSound(GameObject root, bool playOnStart) => root.AddComponent(new AudioSource { Loop = true, PlayOnStart = playOnStart });

    /// <summary>Logs its copy when the copy comes to life: where it stands and how it is turned then.</summary>
    private sealed class SpawnProbe(DirectorRig rig, string name) : Component
    {
        protected override void OnCreate() =>
            rig.Spawns.Add(new Spawned(rig.Clock.FrameCount, rig.Clock.Time, name, Transform.Position, Transform.Rotation, rig.Director.Stage));
    }
}

/// <summary>Runs a routine on its own, apart from the director's chain.</summary>
internal sealed class RoutineDriver : Component
{
    public RoutineHandle Run(IEnumerator<Wait> routine) => StartRoutine(routine);
}
