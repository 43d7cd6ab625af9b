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
            Changed();
        }
    }

    /// <summary>The shape's centre is the object's origin (no offset).</summary>
    private protected bool Centred { get; private set; } = true;

    internal int Slot = -1;

    internal long OwnerId;
    internal bool OwnerListens;

    /// <summary>Where the physics step keeps its copy of this collider (see <see cref="PhysicsWorld"/>), or -1.</summary>
    internal int Index = -1;

    /// <summary>The world-space shape for this step.</summary>
    internal abstract Shape WorldShape();

    /// <summary>A circle about the object's origin, which the step can take from a plain root's position alone.</summary>
    internal virtual bool IsCentredCircle(out float radius)
    {
        radius = 0f;
        return false;
    }

    /// <summary>Something the step keeps a copy of changed.</summary>
    private protected void Changed()
    {
        if (Index >= 0) Scene.Physics.Refresh(this);
    }

    private protected override void EnabledChanged() => Changed();

    private protected override void LiveChanged() => Changed();
}
