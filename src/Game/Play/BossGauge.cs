using NovaRaid.Game.Enemies;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Play;

/// <summary>
/// Hands the display's boss health bar to each boss as it appears and shows the bar only while that boss lives.
/// Bosses come from the waves' templates, which cannot know the scene's display, hence this.
/// </summary>
/// <remarks>While no boss is on the field it looks among the objects tagged "Enemy" once a frame, into a reused list.</remarks>
public sealed class BossGauge : Component
{
    private readonly List<GameObject> _found = new();
    private BossCollision? _boss;

    /// <summary>The bar; hidden until a boss comes.</summary>
    public Slider? Gauge { get; set; }

    protected override void OnStart() => Gauge?.GameObject.SetActive(false);

    protected override void OnFrame()
    {
        if (_boss is { IsActiveAndEnabled: false }) _boss = null;
        if (_boss is null && FindBoss() is { } boss) Hand(boss);
        Gauge?.GameObject.SetActive(_boss is not null);
    }

    private void Hand(BossCollision boss)
    {
        _boss = boss;
        if (Gauge is null) return;
        boss.healthSlider = Gauge;
        // The boss has started by now and found no bar, so it is filled here as its start would have.
        Gauge.MaxValue = boss.lives;
        Gauge.Value = boss.lives;
    }

    private BossCollision? FindBoss()
    {
        _found.Clear();
        Scene.FindAllWithTag(GameTags.Enemy, _found);
        BossCollision? boss = null;
        for (var i = 0; i < _found.Count && boss is null; i++)
        {
            if (_found[i].GetComponent<BossCollision>() is { IsActiveAndEnabled: true } found) boss = found;
        }
        _found.Clear();
        return boss;
    }
}
