namespace NovaRaid.Desktop.Cli;

/// <summary>The outcome of parsing: the options, or the one line that says what is wrong.</summary>
public sealed record ParseResult(LaunchOptions? Options, string? Error)
{
    public static ParseResult Ok(LaunchOptions options) => new(options, null);

    public static ParseResult Fail(string error) => new(null, error);
}
