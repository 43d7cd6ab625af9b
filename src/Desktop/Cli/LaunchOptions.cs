namespace NovaRaid.Desktop.Cli;

/// <summary>What the command line asked for; unset choices are null.</summary>
public sealed record LaunchOptions
{
    public bool Headless { get; init; }

    /// <summary>End after this many frames; null runs until the game or the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Seed of the game's random source; null picks one at start.</summary>
    public int? Seed { get; init; }

    public string? DataDir { get; init; }

    /// <summary>A build index or a scene name, resolved against the build order later.</summary>
    public string? Scene { get; init; }

    public int? Level { get; init; }

    /// <summary>The window size asked for; null takes the default, shrunk to fit a small screen.</summary>
    public WindowSize? Window { get; init; }

    public string? Screenshot { get; init; }

    /// <summary>The autopilot plays instead of the mouse.</summary>
    public bool Autoplay { get; init; }

    /// <summary>The ad stand-ins show house cards and a house banner instead of nothing.</summary>
    public bool HouseAds { get; init; }

    public bool Gallery { get; init; }

    /// <summary>Write the run to this replay file.</summary>
    public string? Record { get; init; }

    /// <summary>Play this replay file back instead of the player's input.</summary>
    public string? Replay { get; init; }

    /// <summary>With <see cref="Replay"/>: check the state hashes and exit 3 at the first difference.</summary>
    public bool Verify { get; init; }

    public bool Help { get; init; }

    public bool Version { get; init; }
}
