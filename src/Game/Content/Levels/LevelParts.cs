using NovaRaid.Game.Content.Screens;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Levels;

/// <summary>Everything a level scene was made of, as its builder wired it.</summary>
/// <param name="BossEntrance">Director D's banner; null for the others.</param>
public sealed record LevelParts(
    LevelRow Row,
    LevelDirector Director,
    GameManager Manager,
    ShipParts Ship,
    AudioSource Music,
    HudParts Hud,
    LevelCompleteParts Complete,
    LevelFailedParts Failed,
    FinalFailedParts Final,
    PauseParts Pause,
    RescueLowParts RescueLow,
    LoadingParts Loading,
    GameObject? BossEntrance);
