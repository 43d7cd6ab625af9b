using NovaRaid.Platform.Audio;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Enemies;

/// <summary>A boss: its health bar shows the lives left, a sound marks every hit and another its end.</summary>
public sealed class BossCollision : Destructible
{
    private const int HitSound = 0;
    private const int DeathSound = 1;

    public AudioSource?[] ad = [];
    public Slider? healthSlider;

    public BossCollision() : base(defaultLives: 0) { }

    protected override void OnStart()
    {
        base.OnStart();
        if (healthSlider is null) return;
        healthSlider.MaxValue = lives;
        // A full bar from the start: the first hit then shows lives - 1.
        healthSlider.Value = lives;
    }

    protected override void OnStruck() => Sound(HitSound);

    protected override void OnLifeLost() => healthSlider?.Value = lives;

    public override void ExplosionGo()
    {
        Sound(DeathSound);
        Explode();
    }

    private void Sound(int index) => Play(index < ad.Length ? ad[index] : null);
}
