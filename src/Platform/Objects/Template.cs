namespace NovaRaid.Platform.Objects;

/// <summary>A named recipe that builds an object tree; spawning runs it on a fresh root object.</summary>
/// <remarks>A spawned copy belongs to the scene and is tracked by nobody. Hooks run once the whole tree is built.</remarks>
public sealed class Template
{
    private readonly Action<GameObject> _build;
    private int[] _componentCounts = [];

    public Template(string name, Action<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    internal void Build(GameObject root) => _build(root);

    /// <summary>How many components the object made <paramref name="index"/>-th by the last build carried.</summary>
    /// <remarks>
    /// PERF: a hint that sizes each copy's component list once, instead of growing it while the template builds.
    /// Engines on other threads may race on it; a wrong hint costs an allocation, never a wrong object.
    /// </remarks>
    internal int ComponentCountHint(int index)
    {
        var counts = _componentCounts;
        return index < counts.Length ? counts[index] : 0;
    }

    internal void LearnComponentCounts(IReadOnlyList<GameObject> objects, int first)
    {
        var counts = _componentCounts;
        var n = objects.Count - first;
        if (counts.Length != n) counts = new int[n];
        for (var i = 0; i < n; i++) counts[i] = objects[first + i].Components.Count;
        _componentCounts = counts;
    }

    public override string ToString() => Name;
}
