using System.Collections;
using System.Reflection;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Screens;

/// <summary>Checks that a built behaviour has every reference the scene sets: its public fields of object, widget and array type.</summary>
internal static class Wiring
{
    /// <summary>Public fields left null or holding nulls, but for the ones a behaviour never reads.</summary>
    public static List<string> Unset(Component component, params string[] unused)
    {
        var missing = new List<string>();
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsValueType || field.FieldType == typeof(string) || unused.Contains(field.Name)) continue;
            var value = field.GetValue(component);
            if (value is null) missing.Add(field.Name);
            else if (value is IList list && (list.Count == 0 || list.Cast<object?>().Any(e => e is null))) missing.Add(field.Name + "[]");
        }
        return missing;
    }
}
