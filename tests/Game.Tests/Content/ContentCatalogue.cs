using System.Reflection;
using NovaRaid.Game.Content;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Content;

/// <summary>Every template the game declares, found by reflection so that a new one cannot slip past the lint.</summary>
internal static class ContentCatalogue
{
    public static IReadOnlyList<Template> All { get; } = typeof(Templates)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(Template))
        .Select(f => (Template)f.GetValue(null)!)
        .ToArray();

    public static Template Named(string name) => All.Single(t => t.Name == name);

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var t in All) data.Add(t.Name);
        return data;
    }

    /// <summary>The object and every object below it, active or not.</summary>
    public static IEnumerable<GameObject> Tree(GameObject root)
    {
        yield return root;
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            foreach (var o in Tree(root.Transform.GetChild(i).GameObject)) yield return o;
        }
    }
}
