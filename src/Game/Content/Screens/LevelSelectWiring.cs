using System.Globalization;
using System.Reflection;
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// Binds level k's button to <see cref="LevelManager"/>'s Level k method and fills its markers and mark sets and
/// <see cref="LockManager"/>'s locks from the cells.
/// </summary>
/// <remarks>Members are found once by their names ("Level7", "l7", "S7", "L7Img"); a missing one stops the build at once.</remarks>
internal static class LevelSelectWiring
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly MethodInfo?[] Buttons = Table(1, k => typeof(LevelManager).GetMethod("Level" + k, Public, Type.EmptyTypes), "LevelManager.Level{0}()");
    private static readonly FieldInfo?[] Markers = Table(1, k => typeof(LevelManager).GetField("l" + k, Public), "LevelManager.l{0}");
    private static readonly FieldInfo?[] MarkSets = Table(1, k => typeof(LevelManager).GetField("S" + k, Public), "LevelManager.S{0}");

    // Level 1 has no lock.
    private static readonly FieldInfo?[] Locks = Table(2, k => typeof(LockManager).GetField($"L{k}Img", Public), "LockManager.L{0}Img");

    public static Action ButtonOf(LevelManager levels, int k) => Buttons[k - 1]!.CreateDelegate<Action>(levels);

    public static void Wire(LevelManager levels, LockManager locks, LevelCellParts[] cells)
    {
        foreach (var cell in cells)
        {
            var i = cell.Level - 1;
            Markers[i]!.SetValue(levels, cell.Marker.GameObject);
            MarkSets[i]!.SetValue(levels, Array.ConvertAll(cell.Marks, m => (GameObject?)m.GameObject));
            if (cell.Lock is { } lockImage) Locks[i]!.SetValue(locks, lockImage.GameObject);
        }
    }

    /// <summary>Level k's member at index k - 1, from level <paramref name="first"/> on.</summary>
    private static T?[] Table<T>(int first, Func<int, T?> find, string name) where T : MemberInfo
    {
        var members = new T?[LevelNames.Count];
        for (var k = first; k <= LevelNames.Count; k++)
        {
            members[k - 1] = find(k) ?? throw new InvalidOperationException("Missing " + string.Format(CultureInfo.InvariantCulture, name, k));
        }
        return members;
    }
}
