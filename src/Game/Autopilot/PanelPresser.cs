using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Autopilot;

/// <summary>Reads the buttons of the panels that are open and picks the one a player set on going ahead would press.</summary>
/// <remarks>A button is known by its caption, as a player knows it; the preferred captions come in order, the first found wins.</remarks>
internal sealed class PanelPresser
{
    private readonly string[] _captions;

    public PanelPresser(string[] captions) => _captions = captions;

    /// <summary>The caption of the button found last.</summary>
    public string Found { get; private set; } = string.Empty;

    /// <summary>The screen point of the button to press now, if an open panel offers one of the captions.</summary>
    public bool TryFind(Scene scene, out Vector2 point)
    {
        point = default;
        Button? best = null;
        var bestRank = int.MaxValue;
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy || o.IsDestroyed || o.GetComponent<Panel>() is null) continue;
            Visit(o, ref best, ref bestRank);
        }
        if (best is null) return false;
        point = best.VisibleRect.Centre;
        Found = best.GameObject.GetComponentInChildren<Label>()?.Text ?? string.Empty;
        return true;
    }

    private void Visit(GameObject node, ref Button? best, ref int bestRank)
    {
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            var child = node.Transform.GetChild(i).GameObject;
            if (!child.ActiveInHierarchy || child.IsDestroyed) continue;
            if (child.GetComponent<Button>() is { Interactable: true, Enabled: true } button && Rank(child) is var rank && rank < bestRank)
            {
                best = button;
                bestRank = rank;
            }
            Visit(child, ref best, ref bestRank);
        }
    }

    private int Rank(GameObject button)
    {
        var caption = button.GetComponentInChildren<Label>()?.Text;
        if (string.IsNullOrEmpty(caption)) return int.MaxValue;
        for (var i = 0; i < _captions.Length; i++)
        {
            if (caption.StartsWith(_captions[i], StringComparison.OrdinalIgnoreCase)) return i;
        }
        return int.MaxValue;
    }
}
