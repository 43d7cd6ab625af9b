using Raylib_cs;

namespace NovaRaid.Desktop.Rendering;

/// <summary>The blend mode in force; switching flushes Raylib's batch, so it switches only on a change.</summary>
internal sealed class BlendState
{
    private bool _additive;

    public void Use(bool additive)
    {
        if (additive == _additive) return;
        _additive = additive;
        Raylib.BeginBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
    }

    public void Reset() => Use(false);
}
