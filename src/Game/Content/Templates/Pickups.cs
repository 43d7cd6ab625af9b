using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

/// <summary>Builds what the ship picks up: coins (alone or in shaped groups), the heart, the power-ups and the upgrade.</summary>
/// <remarks>Everything here drifts down and out of the view; a pickup the ship misses is gone within seconds.</remarks>
public static class Pickups
{
    public const float CoinSize = 0.8f;
    public const float FallSpeed = 3f;

    /// <summary>From the coin stream's height (y = 31.5) past the bottom kill zone, with time to spare.</summary>
    public const float CoinLifetime = 18f;

    public static void Coin(GameObject root)
    {
        CoinBody(root);
        root.AddComponent(new MeteorMover { speed = FallSpeed });
        root.AddComponent(new DestroyByTime { time = CoinLifetime });
    }

    /// <summary>A group of coins falling together in a shape; each coin is picked up on its own.</summary>
    public static void CoinGroup(GameObject root, Vector2[] shape)
    {
        for (var i = 0; i < shape.Length; i++) CoinBody(Parts.Child(root, "Coin", shape[i]));
        root.AddComponent(new MeteorMover { speed = FallSpeed });
        root.AddComponent(new DestroyByTime { time = CoinLifetime });
    }

    public static void Heart(GameObject root)
    {
        root.Tag = GameTags.Health;
        Parts.Sprite(root, SpriteNames.Heart, 1.1f, Layers.Pickup);
        Parts.Glow(root, 2f, Tints.Heart, Layers.Pickup);
        Parts.Circle(root, 0.55f);
        root.AddComponent(new MeteorMover { speed = 2.5f });
        root.AddComponent(new DestroyerOnInvisible());
    }

    /// <summary>
    /// A power-up (or the upgrade) is a falling halo with the spinning badge on a child: the fall follows the
    /// object's own down axis, so the spin must not turn it.
    /// </summary>
    public static void PowerUp(GameObject root, string tag, string sprite)
    {
        root.Tag = tag;
        // The halo is the object's renderer, so leaving the view is judged by it.
        Parts.Glow(root, 2.2f, Tints.Power, Layers.Pickup, 0.8f);
        Parts.Circle(root, 0.6f);
        root.AddComponent(new MeteorMover { speed = 2.5f });
        root.AddComponent(new DestroyerOnInvisible());
        var badge = root.AddChild("Badge");
        Parts.Sprite(badge, sprite, 1.1f, Layers.Pickup);
        badge.AddComponent(new PowerUpMover { rotateSpeed = 120f });
    }

    // A coin spins like a flipped card.
    private static void CoinBody(GameObject coin)
    {
        coin.Tag = GameTags.Coin;
        Parts.Sprite(coin, SpriteNames.Coin, CoinSize, Layers.Pickup);
        Parts.Circle(coin, CoinSize * 0.55f);
        coin.AddComponent(new RotatorY { speed = 1.5f });
    }
}
