/*
 * Builds the level-select screen and gives tests its markers, marks, locks and list by level
 * number. The constructor writes progress to the store, then starts the scene, so the screen opens
 * on that progress. Build wires the numbered fields by reflection and attaches the components only
 * once they are filled.
 */
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Menus;

/// <summary>
/// The level-select screen with its hundred markers, mark sets and lock images wired by field name. As the scene sets
/// them: every marker on but the 99th, every level's marks on, off, on, every lock on, the list at the top.
/// </summary>
internal sealed class LevelSelectRig
{
    public static readonly bool[] SceneMarks = [true, false, true];

    /// <summary>
    /// The World property is set up before this body runs, so its store can take the progress
    /// before the scene exists.
    /// </summary>
    public LevelSelectRig(Action<ISettingsStore>? progress = null)
    {
        progress?.Invoke(World.Store);
        World.On(BuildOrder.LevelSelect, Build).Start(BuildOrder.LevelSelect);
    }

    public GameFlowWorld World { get; } = new();

    public LevelManager Levels { get; private set; } = null!;

    /// <summary>
    /// One longer than the number of levels, so a level's number is its index; entry 0 stays null.
    /// </summary>
    public GameObject[] Markers { get; } = new GameObject[LevelNames.Count + 1];

    public GameObject[][] Marks { get; } = new GameObject[LevelNames.Count + 1][];

    /// <summary>
    /// Entries 0 and 1 stay null, because level 1 has no lock.
    /// </summary>
    public GameObject[] Locks { get; } = new GameObject[LevelNames.Count + 1];

    public ScrollView List { get; private set; } = null!;

    public GameObject LoadingPanel { get; private set; } = null!;

    public static void Win(ISettingsStore store, int level) => store.SetInt(ProgressKeys.Completion(level), 1);

    public bool[] MarksOf(int level) => Marks[level].Select(m => m.ActiveSelf).ToArray();

    private void Build(Scene scene)
    {
        LoadingPanel = GameFlowWorld.Panel(scene, "Loading");
        var list = scene.CreateRoot("Level List");
        List = list.AddComponent(new ScrollView());
        Levels = new LevelManager { loadingPanel = LoadingPanel };
        var locks = new LockManager { scrollReact = List };
        for (var k = 1; k <= LevelNames.Count; k++)
        {
            var button = list.AddChild("Level " + k);
            Markers[k] = button.AddChild("Marker");
            Markers[k].SetActive(k != 99);
            Marks[k] = new GameObject[3];
            for (var i = 0; i < 3; i++)
            {
                Marks[k][i] = button.AddChild("Mark " + i);
                Marks[k][i].SetActive(SceneMarks[i]);
            }
            // GetField finds public fields by exact name: level 7 fills "l7" and "S7". A renamed
            // field gives null and stops the build with an exception.
            typeof(LevelManager).GetField("l" + k)!.SetValue(Levels, Markers[k]);
            typeof(LevelManager).GetField("S" + k)!.SetValue(Levels, Marks[k]);
            if (k == 1) continue;
            Locks[k] = button.AddChild("Lock");
            typeof(LockManager).GetField($"L{k}Img")!.SetValue(locks, Locks[k]);
        }
        var screen = scene.CreateRoot("Level Select");
        // Attached after the loop, so no component can start with fields half filled.
        screen.AddComponent(Levels);
        screen.AddComponent(locks);
        screen.AddComponent(new LevelSelectionManager());
    }
}
