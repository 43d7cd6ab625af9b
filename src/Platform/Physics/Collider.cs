using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Physics;

/// <summary>A 2D trigger shape; switching the component off and on while overlapping begins a new contact.</summary>
public abstract class Collider : Component
{
    private Vector2 _offset;

    /// <summary>Offset of the shape's centre in the object's own frame.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            Centred = value == Vector2.Zero;
        }
    }

    /// <summary>The shape's centre is the object's origin (no offset).</summary>
    private protected bool Centred { get; private set; } = true;

    internal int Slot = -1;

    // PERF: what the physics step asks of the object every step, kept here so the step reads the collider alone.
    internal long OwnerId;
    internal bool OwnerListens;

    /// <summary>The world-space shape for this step.</summary>
    internal abstract Shape WorldShape();
}
