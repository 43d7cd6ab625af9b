using System.Numerics;

namespace NovaRaid.Platform.Objects;

/// <summary>Position (x, y, z), rotation about z in degrees (counter-clockwise positive) and local scale, in a parent's frame.</summary>
/// <remarks>
/// A turn about the y axis is kept too (for coins that spin like a flipped card): it narrows the object and its
/// children along their own x axis by its cosine, the way an orthographic camera sees such a turn.
/// </remarks>
public sealed class Transform
{
    // PERF: made on the first child, as most objects (shots, sparks) have none.
    private List<Transform>? _children;
    private float _turnDegrees;
    private float _turnSin;
    private float _turnCos = 1f;
    private float _localRotationY;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => _children?.Count ?? 0;

    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees about z relative to the parent.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Degrees about the own y axis.</summary>
    public float LocalRotationY
    {
        get => _localRotationY;
        set
        {
            _localRotationY = value;
            Replain();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Replain();
        }
    }

    /// <summary>A root of scale 1 in x and y, not turned about y: its world position and scale are its own.</summary>
    /// <remarks>PERF: kept as it changes, so the physics step knows at one look that a shot needs no transform math.</remarks>
    internal bool IsPlainRoot { get; private set; } = true;

    public Transform GetChild(int index) =>
        _children is not null ? _children[index] : throw new ArgumentOutOfRangeException(nameof(index), "The transform has no children.");

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation about z, in degrees.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation;
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    /// <summary>World scale, the product of the scales up the hierarchy (the y turn included in x).</summary>
    public Vector3 LossyScale
    {
        get
        {
            var x = LocalRotationY == 0f ? LocalScale.X : LocalScale.X * MathF.Cos(LocalRotationY * Degrees);
            var own = new Vector3(x, LocalScale.Y, LocalScale.Z);
            return Parent is null ? own : own * Parent.LossyScale;
        }
    }

    /// <summary>The object's own +y axis in the world.</summary>
    public Vector2 Up => Direction(Rotation + 90f);

    /// <summary>The object's own +x axis in the world.</summary>
    public Vector2 Right => Direction(Rotation);

    /// <summary>Moves by a step given in the object's own frame: turned by its rotation, not scaled.</summary>
    public void Translate(Vector3 localStep)
    {
        var turned = Rotate(new Vector2(localStep.X, localStep.Y), Rotation);
        Position += new Vector3(turned, localStep.Z);
    }

    /// <summary>Turns about the own z axis; positive is counter-clockwise.</summary>
    public void Rotate(float degrees) => LocalRotation += degrees;

    public void RotateY(float degrees) => LocalRotationY += degrees;

    /// <summary>Moves toward a point by at most a distance, landing exactly on it instead of passing it.</summary>
    public void MoveTowards(Vector3 target, float maxDistance) => Position = MoveTowards(Position, target, maxDistance);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        var delta = to - from;
        var distance = delta.Length();
        if (distance <= maxDistance || distance == 0f) return to;
        return from + delta / distance * maxDistance;
    }

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException("An object cannot be its own ancestor.");
        }
        var position = Position;
        var rotation = Rotation;
        var old = Parent;
        old?._children!.Remove(this);
        Parent = parent;
        Replain();
        if (parent is not null) (parent._children ??= new List<Transform>()).Add(this);
        if (UnderUi(old) || UnderUi(parent)) GameObject.Scene.Ui.LayoutChanged();
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
        }
        GameObject.ParentChanged();
    }

    private static bool UnderUi(Transform? t)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t.GameObject.HasUi) return true;
        }
        return false;
    }

    private void Replain() => IsPlainRoot = Parent is null && _localRotationY == 0f && _localScale.X == 1f && _localScale.Y == 1f;

    public Vector3 TransformPoint(Vector3 local)
    {
        var scale = LossyScale;
        var turned = Turn(new Vector2(local.X * scale.X, local.Y * scale.Y), Rotation);
        var origin = Position;
        return new Vector3(origin.X + turned.X, origin.Y + turned.Y, origin.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var origin = Position;
        var scale = LossyScale;
        var back = Turn(new Vector2(world.X - origin.X, world.Y - origin.Y), -Rotation);
        return new Vector3(
            scale.X == 0f ? 0f : back.X / scale.X,
            scale.Y == 0f ? 0f : back.Y / scale.Y,
            world.Z - origin.Z);
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        var (sin, cos) = MathF.SinCos(degrees * Degrees);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    // PERF: most objects keep their angle from frame to frame, so the last angle's sine and cosine are kept.
    private Vector2 Turn(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        if (degrees != _turnDegrees)
        {
            (_turnSin, _turnCos) = MathF.SinCos(degrees * Degrees);
            _turnDegrees = degrees;
        }
        return new Vector2(v.X * _turnCos - v.Y * _turnSin, v.X * _turnSin + v.Y * _turnCos);
    }

    private static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Degrees);
        return new Vector2(cos, sin);
    }

    private const float Degrees = MathF.PI / 180f;
}
