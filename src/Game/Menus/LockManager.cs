using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Menus;

/// <summary>The level-select screen's unlocks: a won level lifts the lock of the next, and the list opens at the furthest milestone won.</summary>
/// <remarks>Its fields, the 99 lock images among them, are in LockManager.Fields.cs.</remarks>
public sealed partial class LockManager : Component
{
    /// <summary>Shows the list at a vertical position (0 bottom, 1 top), laid out at once so it shows in this frame.</summary>
    public void ScrollToTop(float i)
    {
        if (scrollReact is null) return;
        scrollReact.GameObject.SetActive(true);
        scrollReact.VerticalNormalizedPosition = i;
        scrollReact.LayoutNow();
    }

    protected override void OnStart()
    {
        for (var k = 1; k <= ProgressKeys.LastCompletionLevel; k++)
        {
            if (Store.GetInt(ProgressKeys.Completion(k)) != 1) continue;
            LockImage(k + 1)?.SetActive(false);
            if (k is 20 or 30 or 40 or 50 or 60 or 70) RaiseMilestone(k);
        }
        ScrollToProgress();
    }

    /// <summary>Rows run upward, so the flags above k are still down: only the furthest milestone stays up.</summary>
    private void RaiseMilestone(int k)
    {
        g20 = k == 20;
        g30 = k == 30;
        g40 = k == 40;
        g50 = k == 50;
        g60 = k == 60;
        g70 = k == 70;
    }

    private void ScrollToProgress()
    {
        if (g20)
        {
            Log.Info("a");
            ScrollToTop(0.16f);
        }
        else if (g30)
        {
            Log.Info("b");
            ScrollToTop(0.31f);
        }
        else if (g40) ScrollToTop(0.46f);
        else if (g50) ScrollToTop(0.61f);
        else if (g60) ScrollToTop(0.76f);
        else if (g70) ScrollToTop(0.91f);
    }
}
