using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Menus;

/// <summary>The placeholder screen's one control: into the test range.</summary>
public sealed class PlaceholderScreen : Component
{
    /// <summary>The build index of the test range.</summary>
    public int TestRange { get; set; }

    public void OpenTestRange() => Scenes.Load(TestRange);
}
