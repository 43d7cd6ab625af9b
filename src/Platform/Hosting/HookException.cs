using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Hosting;

/// <summary>A hook of a component threw; raised only when the engine is asked to rethrow (tests).</summary>
public sealed class HookException : Exception
{
    public HookException(Component component, Exception inner)
        : base($"{component.GetType().Name} on '{component.GameObject?.Name}' threw: {inner.Message}", inner)
    {
    }
}
