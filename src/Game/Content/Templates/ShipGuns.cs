using System.Numerics;

namespace NovaRaid.Game.Content;

/// <summary>Where each of the ship's guns fires from and at what slant (degrees, counter-clockwise), in firing order.</summary>
/// <remarks>Spread guns fire left to right: a positive slant leans a shot toward -x.</remarks>
public static class ShipGuns
{
    public static readonly Muzzle[] Single = [new(0f, 1.25f, 0f)];

    public static readonly Muzzle[] Double = [new(-0.35f, 1.05f, 0f), new(0.35f, 1.05f, 0f)];

    public static readonly Muzzle[] Triple = [new(-0.3f, 1.0f, 12f), new(0f, 1.25f, 0f), new(0.3f, 1.0f, -12f)];

    public static readonly Muzzle[] Fan = [new(-0.55f, 0.7f, 24f), new(-0.3f, 1.0f, 12f), new(0f, 1.25f, 0f), new(0.3f, 1.0f, -12f), new(0.55f, 0.7f, -24f)];

    // The fire upgrade fans out from the wing tips, so with the top power-up the two fans do not overlap.
    public static readonly Muzzle[] WingFan = [new(-1.0f, 0.1f, 24f), new(-0.8f, 0.3f, 12f), new(0f, 1.3f, 0f), new(0.8f, 0.3f, -12f), new(1.0f, 0.1f, -24f)];

    public static readonly Muzzle[] Wall = [new(-1.0f, 0.3f, 0f), new(-0.5f, 0.8f, 0f), new(0f, 1.25f, 0f), new(0.5f, 0.8f, 0f), new(1.0f, 0.3f, 0f)];

    public static readonly Muzzle[] Quad = [new(-0.9f, 0.4f, 20f), new(-0.4f, 0.9f, 8f), new(0.4f, 0.9f, -8f), new(0.9f, 0.4f, -20f)];

    /// <summary>The escort's two wingmen, each with one forward gun.</summary>
    public static readonly Vector2[] Wingmen = [new(-1.7f, -0.5f), new(1.7f, -0.5f)];

    public readonly record struct Muzzle(float X, float Y, float Slant)
    {
        public Vector2 At => new(X, Y);
    }
}
