using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>Steers the ship toward the finger at a fixed speed while the finger is down and not on a widget.</summary>
public sealed class PlayerController : Component
{
    /// <summary>The ship flies this far in front of the camera's plane.</summary>
    private const float DepthInFrontOfCamera = 9f;

    /// <summary>A marker placed exactly under the finger while steering.</summary>
    public GameObject? target;

    /// <summary>World units per second.</summary>
    public float speed;

    /// <summary>The last world point under the finger, in the camera's plane.</summary>
    public Vector3 targetPos;

    public bool IsPointerOverUIObject() => Scene.Ui.IsOverWidget(Input.PointerPosition);

    protected override void OnStart() => targetPos = Transform.Position;

    protected override void OnFrame()
    {
        if (!Input.PointerHeld || IsPointerOverUIObject()) return;
        targetPos = Scene.MainCamera.ScreenToWorld(Input.PointerPosition);
        if (target is not null) target.Transform.Position = targetPos;
        if (Transform.Position == targetPos) return;
        var goal = targetPos with { Z = targetPos.Z + DepthInFrontOfCamera };
        Transform.MoveTowards(goal, speed * Time.DeltaTime);
    }
}
