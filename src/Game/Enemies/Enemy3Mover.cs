using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Chases the ship in a straight line and settles on it instead of passing it.</summary>
public sealed class Enemy3Mover : Component
{
    private GameObject? player;
    public float chaseSpeed = 4f;

    protected override void OnStart() => player = FindWithTag(GameTags.Player);

    protected override void OnFrame()
    {
        if (player is null) return;
        Transform.MoveTowards(player.Transform.Position, chaseSpeed * Time.DeltaTime);
    }
}
