using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

/// <summary>Builds the falling hazards: meteors and suns.</summary>
public static class Hazards
{
    /// <summary>
    /// A meteor falls along its own down axis, so the streams' slant of +-26 degrees must stay put: the tumble is
    /// on a child sprite, not on the falling object. Rock chips in sparks where ships burst in fire.
    /// </summary>
    public static void Meteor(GameObject root, string sprite, float size, int lives, float speed, float spin)
    {
        root.Tag = GameTags.Enemy;
        Parts.Circle(root, size * 0.42f);
        root.AddComponent(new MeteorCollision { lives = lives, enemyExplosion = Templates.HitSpark });
        root.AddComponent(new MeteorMover { speed = speed });
        var rock = root.AddChild("Rock");
        Parts.Sprite(rock, sprite, size, Layers.Hazard);
        rock.AddComponent(new Rotator { speed = spin });
    }

    /// <summary>A sun sinks slowly and shrinks under fire; its corona pulses.</summary>
    public static void Sun(GameObject root)
    {
        // The art's disc fills about half the sprite; rays and haze fill the rest.
        const float size = 7f;
        root.Tag = GameTags.Enemy;
        Parts.Sprite(root, SpriteNames.Sun, size, Layers.Hazard);
        Parts.Glow(root, size * 1.1f, Tints.Sun, Layers.Hazard, 0.7f);
        var corona = Parts.GlowAt(root, "Corona", Vector2.Zero, new Vector2(size * 1.6f), Tints.Sun, Layers.Hazard - 1, 0.5f);
        root.AddComponent(new LightBlinker { light = corona, waitingTime = 0.45f });
        Parts.Circle(root, size * 0.26f);
        root.AddComponent(new SunCollision { lives = 20, enemyExplosion = Templates.BigExplosion });
        // From the highest spawn point (SpawnPoints.HighSun) down past the bottom kill zone in well under 40 s.
        root.AddComponent(new SunMover { speed = 1.6f });
    }
}
