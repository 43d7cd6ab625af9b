/*
 * Turns the tag of each object the ship touches into changes of lives, coins and guns, and copies
 * the score to the store every frame. An enemy contact runs SubtractLives, then ExplosionGo, which
 * turns the collider off and starts two routines: Blinker toggles the sprite while isBlink holds,
 * and LateCall ends that after two seconds. Power-up tags go through PowerUpTable to
 * SwitchWeapons. GameManager polls GetLives and GetScore each frame, so a changed count needs no
 * notification.
 */
using NovaRaid.Game.Play;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Replays;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Player;

/// <summary>The ship's lives, score and coins, and what each contact does to them and to the guns.</summary>
public sealed class PlayerCollision : Component, IHashedState
{
    /// <summary>
    /// Caps health pickups here, and in GameManager bounds both the accepted life count and the
    /// loop over the icons.
    /// </summary>
    public const int MaxLives = 6;

    private const float UntouchableSeconds = 2f;
    private const float BlinkHalfPeriod = 0.1f;

    // Indices into ad.
    private const int HitSound = 0;
    private const int CoinSound = 1;
    private const int PickupSound = 2;
    private const int HeartSound = 3;
    private const int EnemyContactSound = 4;

    public GameObject? player;
    public GameObject? childPlayer;
    public object? Anim;
    public int lives = MaxLives;
    public int score;
    public int coins;
    public Label? coinsText;
    public Label? coinsTextF;
    public Template? playerExplosion;
    public Template? endExp;

    /// <summary>The escort that carries the two child guns.</summary>
    public GameObject? Childern;

    public GameObject? laser;
    public GameObject? levelFailedFinish;
    public AudioSource?[] ad = [];
    public bool laserActive;
    public int chance = 1;
    public Collider? m_Collider;
    public SpriteRenderer? sr;
    public bool isBlink;

    /// <summary>
    /// Refilled by each weapon switch, so a pickup needs no new list.
    /// </summary>
    private readonly List<PlayerChildWeaponController> _childGuns = new(2);

    public int GetLives() => lives;

    public void AddTo(ref StateHash hash)
    {
        hash.Add(lives);
        hash.Add(score);
        hash.Add(coins);
        hash.Add(chance);
        hash.Add(laserActive);
        hash.Add(isBlink);
    }

    public int GetScore() => score;

    public int GetCoins() => coins;

    /// <summary>Loses a life; with the last one left, fails the level instead and keeps it on the display.</summary>
    public void SubtractLives()
    {
        // From 6 lives, five hits bring the count down to 1. The sixth skips this branch: lives
        // stays 1, chance falls from 1 to 0 and the failure panel opens.
        if (lives >= 2)
        {
            Time.TimeScale = 1f;
            lives--;
            return;
        }
        chance--;
        Explode(endExp);
        levelFailedFinish?.SetActive(true);
    }

    /// <summary>The hit: an explosion, and the ship blinks out of reach for two seconds.</summary>
    public void ExplosionGo()
    {
        // Only a hit right after the last blink can meet its tail; starting afresh keeps the toggles in step.
        StopAllRoutines();
        // Off until LateCall turns it on again. Since the routines of an earlier hit are stopped
        // above, only the newest hit's two seconds count.
        m_Collider?.Enabled = false;
        // Must be set before Blinker starts, because its loop ends as soon as it finds the flag
        // false.
        isBlink = true;
        StartRoutine(Blinker());
        PlaySound(HitSound);
        Explode(playerExplosion);
        StartRoutine(LateCall());
    }

    public IEnumerator<Wait> Blinker()
    {
        while (isBlink)
        {
            // One toggle each 0.1 seconds makes a full blink of 0.2, about ten blinks in the two
            // seconds.
            sr?.Visible = !sr.Visible;
            yield return Wait.ForSeconds(BlinkHalfPeriod);
        }
    }

    public IEnumerator<Wait> LateCall()
    {
        yield return Wait.ForSeconds(UntouchableSeconds);
        isBlink = false;
        // The toggling can stop with the sprite hidden, so it is shown outright. Blinker then
        // wakes to a false flag and leaves without another toggle.
        sr?.Visible = true;
        m_Collider?.Enabled = true;
    }

    protected override void OnStart()
    {
        childPlayer = FindWithTag(GameTags.ChildPlayer);
        if (childPlayer is null) Log.Info("Child player not found.");
        m_Collider = GameObject.GetComponent<Collider>();
    }

    protected override void OnFrame()
    {
        Store.SetInt(ProgressKeys.Score, score);
        coinsText?.SetNumber(coins);
    }

    protected override void OnContactBegin(GameObject other)
    {
        // Every handled tag destroys the touched object, so one pickup pays out once.
        switch (other.Tag)
        {
            case GameTags.Enemy:
                PlaySound(EnemyContactSound);
                SubtractLives();
                ExplosionGo();
                Destroy(other);
                break;
            case GameTags.Upgrade1:
                PlaySound(PickupSound);
                // Raises the flag only; unlike the numbered power-ups, this pickup leaves the guns
                // as they are.
                laserActive = true;
                Destroy(other);
                break;
            case GameTags.Coin:
                PlaySound(CoinSound);
                Destroy(other);
                coins++;
                break;
            case GameTags.Health:
                PlaySound(HeartSound);
                // At 6 lives the pickup is still used up, with its sound, but adds nothing.
                if (lives < MaxLives) lives++;
                Destroy(other);
                break;
            default:
                // Tags outside the table, such as PlayerBullet, end here: no sound, no change, and
                // the other object stays.
                if (PowerUpTable.Find(other.Tag) is not { } row) break;
                PlaySound(PickupSound);
                Destroy(other);
                SwitchWeapons(row);
                break;
        }
    }

    /// <summary>
    /// Applies one table row, where null means leave that gun as it is. PowerUp1, for example,
    /// turns Weapon on and B and C off, but does not touch D or E.
    /// </summary>
    private void SwitchWeapons(WeaponSwitch row)
    {
        Switch(GameObject.GetComponent<PlayerWeaponController>(), row.Weapon);
        Switch(GameObject.GetComponent<PlayerWeaponControllerB>(), row.WeaponB);
        Switch(GameObject.GetComponent<PlayerWeaponControllerC>(), row.WeaponC);
        Switch(GameObject.GetComponent<PlayerWeaponControllerD>(), row.WeaponD);
        Switch(GameObject.GetComponent<PlayerWeaponControllerE>(), row.WeaponE);
        if (Childern is null) return;
        // The guns sit on the escort itself, and all of them get the same setting. The list is
        // cleared afterwards so that it holds no references between pickups.
        Childern.GetComponents(_childGuns);
        foreach (var gun in _childGuns) Switch(gun, row.ChildGuns);
        _childGuns.Clear();
        if (row.ActivatesEscort) Childern.SetActive(true);
    }

    private static void Switch(Component? gun, bool? on)
    {
        // A gun missing from the ship is skipped, so a scene may carry only some of them.
        if (gun is not null && on is { } value) gun.Enabled = value;
    }

    private void PlaySound(int index)
    {
        // A sound list that is too short, or has an empty slot, gives silence instead of an
        // exception.
        if (index < ad.Length) ad[index]?.Play();
    }

    /// <summary>Spawns an effect and moves it onto the ship.</summary>
    private void Explode(Template? effect)
    {
        if (effect is null) return;
        Spawn(effect).Transform.Position = Transform.Position;
    }
}
