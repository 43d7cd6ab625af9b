using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;

namespace NovaRaid.Game.Content;

/// <summary>Builds a shot: a tagged body with a small trigger, pushed once by its flight component and removed when it leaves the view.</summary>
public static class Shots
{
    public static void Build(GameObject root, string tag, ShotLook look, Component flight)
    {
        root.Tag = tag;
        root.Transform.LocalScale = new(look.Scale, look.Scale, 1f);
        // The sprite goes first: leaving the view is judged by the object's first renderer.
        Parts.Sprite(root, look.Sprite, look.Size, look.Order);
        Parts.Glow(root, look.Size.Y * 1.6f, look.Glow, look.Order, 0.8f);
        root.AddComponent(new Body());
        Parts.Circle(root, look.Radius);
        root.AddComponent(flight);
        root.AddComponent(new DestroyerOnInvisible());
    }
}
