using System.Collections.Concurrent;
using System.Reflection;

namespace NovaRaid.Platform.Objects;

/// <summary>Which optional hooks a component type overrides, found once per type.</summary>
/// <remarks>Only components with an every-frame hook join the every-frame pass, so idle components cost nothing.</remarks>
[Flags]
internal enum HookSet
{
    None = 0,
    Frame = 1,
    Contact = 2,
    LeftView = 4,
}

internal static class HookSets
{
    private static readonly ConcurrentDictionary<Type, HookSet> Cache = new();

    public static HookSet Of(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var set = HookSet.None;
        if (Overrides(t, "OnFrame")) set |= HookSet.Frame;
        if (Overrides(t, "OnContactBegin")) set |= HookSet.Contact;
        if (Overrides(t, "OnLeftView")) set |= HookSet.LeftView;
        return set;
    });

    private static bool Overrides(Type type, string hook)
    {
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
