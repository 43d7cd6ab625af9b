using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Menus;

/// <summary>A notice ("+100 coins", "Link copied") that hides itself a moment after it is shown.</summary>
/// <remarks>Whatever activates its object shows it; showing it again while it is up starts its moment again.</remarks>
public sealed class BriefNotice : Component
{
    public float shownFor = 2f;

    private RoutineHandle _hide;

    public void Show()
    {
        if (!GameObject.ActiveSelf)
        {
            GameObject.SetActive(true);
            return;
        }
        StopRoutine(_hide);
        _hide = StartRoutine(HideLater());
    }

    protected override void OnEnable() => _hide = StartRoutine(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.ForSeconds(shownFor);
        GameObject.SetActive(false);
    }
}
