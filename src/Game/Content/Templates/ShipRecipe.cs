/*
 * Assembles the player's ship on one root object and returns a ShipParts record with the handles
 * the scene needs. Place refuses a running scene, creates the root, hands it to Build and then
 * moves it into position. Build goes from hull to steering to escort to collision to guns, because
 * the collision component is given the hull renderer and the escort as it is created.
 * SoundSources, AddGuns, Escort and Muzzles each return arrays in a fixed order, and the code that
 * wires them relies on the indices.
 */
using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Content;

/// <summary>Builds the player's ship: hull, engine glow, hit circle, steering, damage and every gun with its spawn points.</summary>
/// <remarks>
/// Only the single shot fires at the start; power-ups switch the others. The escort waits inactive under the ship
/// until the first power-up brings it in. The scene sets the failed-level panel and the coin label.
/// </remarks>
public static class ShipRecipe
{
    /// <summary>
    /// Side of the square hull sprite. The engine glow offset and the muzzle points in ShipGuns are
    /// separate numbers, so changing this alone leaves them where they were.
    /// </summary>
    public const float Size = 2.2f;

    /// <summary>Crosses a quarter of the view's width in about a fifth of a second.</summary>
    public const float Speed = 24f;

    /// <summary>
    /// The hit circle is 1.2 across against a sprite of 2.2, so shots can graze the drawn wings
    /// without touching it.
    /// </summary>
    public const float HitRadius = 0.6f;

    // Indices of PlayerCollision.ad.
    private static readonly string[] Sounds = [SoundNames.Explosion, SoundNames.Coin, SoundNames.Powerup, SoundNames.Heart, SoundNames.PlayerHit];

    /// <summary>Builds the ship into a scene that is being built, as spawning <see cref="Templates.Ship"/> there would.</summary>
    public static ShipParts Place(Scene scene, Vector3 at)
    {
        // A live scene starts each component as it is added, before the rest of the ship exists.
        if (scene.IsRunning) throw new InvalidOperationException("The ship is placed only while its scene is being built; spawn Templates.Ship in play.");
        // The root takes the template's name, so a placed ship is named like the template it
        // stands in for.
        var root = scene.CreateRoot(Templates.Ship.Name);
        var ship = Build(root);
        // Moving the root last is enough: every part below it was given a local position, so it
        // follows.
        root.Transform.Position = at;
        return ship;
    }

    /// <summary>
    /// Adds everything to the given root but leaves its position alone; that belongs to the caller.
    /// </summary>
    public static ShipParts Build(GameObject root)
    {
        root.Tag = GameTags.Player;
        var hull = Parts.Sprite(root, SpriteNames.ShipPlayer, Size, Layers.Ship);
        Parts.GlowAt(root, "EngineGlow", new Vector2(0f, -1.05f), new Vector2(1.0f, 1.5f), Tints.Engine, Layers.Ship);
        Parts.Circle(root, HitRadius);
        var controller = root.AddComponent(new PlayerController { speed = Speed });
        // Built before the collision component, which receives the escort object in its
        // initializer.
        var (escort, escortGuns) = Escort(root);
        // The initializer runs before AddComponent, so the audio sources made by SoundSources are
        // already on the root when the collision component is attached.
        var collision = root.AddComponent(new PlayerCollision
        {
            player = root,
            sr = hull,
            ad = SoundSources(root),
            playerExplosion = Templates.Explosion,
            endExp = Templates.BigExplosion,
            Childern = escort,
        });
        // AddGuns runs while the arguments are evaluated, so the guns are the last components
        // added to the root.
        return new ShipParts(root, controller, collision, AddGuns(root), escortGuns);
    }

    /// <summary>
    /// Adds one source per entry of Sounds and keeps the order: slot 1 plays the coin sound, slot 4
    /// the player hit. No slot stays null, though the element type allows it.
    /// </summary>
    private static AudioSource?[] SoundSources(GameObject root)
    {
        var sources = new AudioSource?[Sounds.Length];
        for (var i = 0; i < Sounds.Length; i++) sources[i] = root.AddComponent(new AudioSource { Clip = Sounds[i] });
        return sources;
    }

    /// <summary>
    /// Creates all muzzles first, then one component per gun. The array order is the order of
    /// ShipParts.Guns: 0 is the single shot, 1 to 6 are B to G, 7 is the four-way shot.
    /// </summary>
    private static VolleyController[] AddGuns(GameObject root)
    {
        var bolt = Templates.PlayerBullet;
        var single = Muzzles(root, "Gun", ShipGuns.Single);
        var twin = Muzzles(root, "GunB", ShipGuns.Double);
        var triple = Muzzles(root, "GunD", ShipGuns.Triple);
        var fan = Muzzles(root, "GunE", ShipGuns.Fan);
        var wingFan = Muzzles(root, "GunF", ShipGuns.WingFan);
        var wall = Muzzles(root, "GunG", ShipGuns.Wall);
        var quad = Muzzles(root, "Gun3", ShipGuns.Quad);

        // Only the first gun omits Enabled = false, so a new entry needs it to stay silent at the
        // start. The C gun has no muzzle of its own and shares single[0]. The G gun takes the ring
        // as its third bullet, with the centre muzzle wall[2] as its third spawn.
        return
        [
            root.AddComponent(new PlayerWeaponController { player = root, playerBullet = bolt, shotSpawn1 = single[0], fireRate = 0.18f }),
            root.AddComponent(new PlayerWeaponControllerB
            {
                player = root, playerBullet = bolt, shotSpawn1 = twin[0], shotSpawn2 = twin[1], fireRate = 0.2f, Enabled = false,
            }),
            root.AddComponent(new PlayerWeaponControllerC
            {
                player = root, playerBulletRing = Templates.PlayerRing, shotSpawnDefault = single[0], fireRate = 0.32f, Enabled = false,
            }),
            root.AddComponent(new PlayerWeaponControllerD
            {
                player = root, playerBullet = bolt, shotSpawn1 = triple[0], shotSpawn2 = triple[1], shotSpawn3 = triple[2],
                fireRate = 0.22f, Enabled = false,
            }),
            root.AddComponent(new PlayerWeaponControllerE
            {
                player = root, playerBullet = bolt, shotSpawn1 = fan[0], shotSpawn2 = fan[1], shotSpawn3 = fan[2], shotSpawn4 = fan[3],
                shotSpawn5 = fan[4], fireRate = 0.25f, Enabled = false,
            }),
            root.AddComponent(new PlayerWeaponControllerF
            {
                player = root, playerBullet = bolt, shotSpawn1 = wingFan[0], shotSpawn2 = wingFan[1], shotSpawn3 = wingFan[2],
                shotSpawn4 = wingFan[3], shotSpawn5 = wingFan[4], fireRate = 0.2f, Enabled = false,
            }),
            root.AddComponent(new PlayerWeaponControllerG
            {
                player = root, playerBullet1 = bolt, playerBullet2 = bolt, playerBullet3 = Templates.PlayerRing, playerBullet4 = bolt,
                playerBullet5 = bolt, shotSpawn1 = wall[0], shotSpawn2 = wall[1], shotSpawn3 = wall[2], shotSpawn4 = wall[3],
                shotSpawn5 = wall[4], fireRate = 0.25f, Enabled = false,
            }),
            root.AddComponent(new PlayerWeaponController3
            {
                player = root, playerBullet = bolt, shotSpawn1 = quad[0], shotSpawn2 = quad[1], shotSpawn3 = quad[2], shotSpawn4 = quad[3],
                fireRate = 0.25f, Enabled = false,
            }),
        ];
    }

    /// <summary>The escort: two wingmen off the ship's flanks, one gun each; both guns live on the escort object itself.</summary>
    private static (GameObject Escort, PlayerChildWeaponController[] Guns) Escort(GameObject ship)
    {
        var escort = ship.AddChild("Escort", GameTags.ChildPlayer);
        var guns = new PlayerChildWeaponController[ShipGuns.Wingmen.Length];
        for (var i = 0; i < ShipGuns.Wingmen.Length; i++)
        {
            // Wingmen[0] lies at x = -1.7, hence the left name; every later entry would be named
            // right.
            var wingman = Parts.Child(escort, i == 0 ? "WingmanLeft" : "WingmanRight", ShipGuns.Wingmen[i]);
            Parts.Sprite(wingman, SpriteNames.ShipEscort, 1.2f, Layers.Escort);
            Parts.GlowAt(wingman, "EngineGlow", new Vector2(0f, -0.6f), new Vector2(0.55f, 0.8f), Tints.Engine, Layers.Escort);
            var gun = Parts.Muzzle(wingman, "Gun", new Vector2(0f, 0.7f), 0f);
            // The component sits on the escort while its muzzle sits on the wingman, 0.7 above its
            // centre: -0.5 + 0.7 puts it 0.2 above the ship's centre.
            guns[i] = escort.AddComponent(new PlayerChildWeaponController { playerBullet = Templates.PlayerBullet, shotSpawnDefault = gun, fireRate = 0.3f });
        }
        // Switched off as a whole once complete, so activating this one object brings in both
        // wingmen and their guns.
        escort.SetActive(false);
        return (escort, guns);
    }

    /// <summary>
    /// Results keep the layout's order, so index 0 is the first entry in ShipGuns.
    /// </summary>
    private static GameObject[] Muzzles(GameObject root, string name, ShipGuns.Muzzle[] layout)
    {
        var muzzles = new GameObject[layout.Length];
        for (var i = 0; i < layout.Length; i++)
        {
            // A lone muzzle keeps the bare name; several are numbered from 1, so the twin layout
            // gives GunB1 and GunB2.
            var suffix = layout.Length == 1 ? string.Empty : (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            muzzles[i] = Parts.Muzzle(root, name + suffix, layout[i].At, layout[i].Slant);
        }
        return muzzles;
    }
}
