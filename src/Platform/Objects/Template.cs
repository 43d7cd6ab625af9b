namespace NovaRaid.Platform.Objects;

/// <summary>A named recipe that builds an object tree; spawning runs it on a fresh root object.</summary>
/// <remarks>A spawned copy belongs to the scene and is tracked by nobody. Hooks run once the whole tree is built.</remarks>
public sealed class Template
{
    private readonly Action<GameObject> _build;

    public Template(string name, Action<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    internal void Build(GameObject root) => _build(root);

    public override string ToString() => Name;
}
