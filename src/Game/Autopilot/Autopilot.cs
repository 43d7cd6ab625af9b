using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Autopilot;

/// <summary>Plays the game through the pointer, as a player would: it steers the ship clear of what is hostile, toward pickups and under enemies, and presses the buttons of the panels that open.</summary>
/// <remarks>
/// The host calls <see cref="Steer"/> before each frame instead of feeding the window's pointer. The pilot sees only
/// what is on the screen (where things are and how they move, the captions of buttons, the lives shown) and touches
/// the game only through the same input a finger gives. It draws no random numbers, so a seeded run stays the same.
/// </remarks>
public sealed class Autopilot
{
    /// <summary>What it presses when a panel opens, most wanted first: go on, resume, try again.</summary>
    public static readonly string[] DefaultCaptions = ["Next", "Resume", "Replay", "Cancel"];

    /// <summary>Frames between two presses, so a panel can close before the next look.</summary>
    private const int PressPause = 20;

    // PERF: a look and a choice every other frame, a glance at the panels every sixth: about a player's reaction
    // time, and it keeps the pilot's cost per frame well under the game's.
    private const int FramesPerLook = 2;
    private const int FramesPerGlance = 6;

    /// <summary>A level starts its fly-in in its first frames; until then the ship stands where the scene put it.</summary>
    private const int FramesBeforeFlyIn = 3;

    private readonly FieldWatch _field = new();
    private readonly CourseChooser _course = new();
    private readonly PanelPresser _presser;
    private readonly Func<Vector2, bool> _canSteerTo;
    private int _pressFrames;
    private Vector2 _pressAt;
    private bool _pressing;
    private int _frame;
    private float _sinceLook;
    private Vector2 _goalOnScreen;
    private bool _steering;
    private Platform.Scenes.Scene? _scene;
    private int _framesInScene;
    private int _livesLost;
    private int _livesSeen;

    /// <summary>Whether the ship is the pilot's yet: a level flies it in by itself first.</summary>
    private bool _flownIn;
    private Vector3 _shipBefore;

    public Autopilot(string[]? captions = null)
    {
        _presser = new PanelPresser(captions ?? DefaultCaptions);
        _canSteerTo = CanSteerTo;
    }

    /// <summary>Buttons pressed so far, for the pilot's report.</summary>
    public int Presses { get; private set; }

    /// <summary>Sets the pointer for the coming frame.</summary>
    public void Steer(Engine engine)
    {
        var input = engine.Input;
        if (_pressing)
        {
            // The second half of a tap: the finger lifts where it went down.
            input.SetPointer(false, _pressAt);
            _pressing = false;
            _pressFrames = PressPause;
            Presses++;
            return;
        }
        if (_pressFrames > 0) _pressFrames--;
        var scene = engine.Scene;
        if (scene != _scene)
        {
            _scene = scene;
            _framesInScene = 0;
            _livesLost = 0;
            _livesSeen = 0;
            _flownIn = false;
        }
        _framesInScene++;
        _frame++;
        _sinceLook += engine.Clock.DeltaTime;
        if (_pressFrames == 0 && _frame % FramesPerGlance == 0 && _presser.TryFind(scene, out var button))
        {
            _pressAt = button;
            _pressing = true;
            _course.Forget();
            input.SetPointer(true, button);
            engine.Services.Log.Info(_presser.Found.StartsWith(DefaultCaptions[0], StringComparison.OrdinalIgnoreCase)
                ? $"autopilot: {scene.Name} completed after {_framesInScene} frames with {_livesLost} lives lost; pressing '{_presser.Found}'"
                : $"autopilot: pressing '{_presser.Found}' in {scene.Name} after {_framesInScene} frames");
            return;
        }
        var ship = scene.FindWithTag(GameTags.Player);
        var player = ship?.GetComponent<PlayerCollision>();
        var controller = ship?.GetComponent<PlayerController>();
        if (ship is null || player is null || controller is null || !controller.IsActiveAndEnabled)
        {
            input.SetPointer(false, input.PointerPosition);
            _steering = false;
            return;
        }
        if (!_flownIn && !FlownIn(ship.Transform.Position))
        {
            input.SetPointer(false, input.PointerPosition);
            _steering = false;
            return;
        }
        var lives = player.GetLives();
        if (lives < _livesSeen) _livesLost += _livesSeen - lives;
        _livesSeen = lives;
        if (!_steering || _frame % FramesPerLook == 0)
        {
            _field.Look(scene, _sinceLook);
            _sinceLook = 0f;
            var at = ship.Transform.Position;
            var goal = _course.Choose(new Vector2(at.X, at.Y), ShipRadius(ship), controller.speed, _field, lives, _canSteerTo);
            _goalOnScreen = scene.MainCamera.WorldToScreen(new Vector3(goal, 0f));
            _steering = !scene.Ui.IsOverWidget(_goalOnScreen);
        }
        input.SetPointer(_steering, _goalOnScreen);
    }

    /// <summary>
    /// The finger stays off while the ship still moves by itself after the scene's first frames: a finger down during
    /// the fly-in would keep the ship from ever reaching its start place, and the level would go on pulling it there.
    /// </summary>
    private bool FlownIn(Vector3 ship)
    {
        var still = ship == _shipBefore;
        _shipBefore = ship;
        _flownIn = _framesInScene > FramesBeforeFlyIn && still;
        return _flownIn;
    }

    /// <summary>A finger on a button presses it instead of steering, and the ship would stay where it is.</summary>
    private bool CanSteerTo(Vector2 world) =>
        _scene is not { } scene || !scene.Ui.IsOverWidget(scene.MainCamera.WorldToScreen(new Vector3(world, 0f)));

    private static float ShipRadius(GameObject ship) =>
        ship.GetComponent<Platform.Physics.CircleCollider>() is { } circle ? circle.Radius : 0.6f;
}
