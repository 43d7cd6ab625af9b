using System.Globalization;
using System.Text;
using NovaRaid.Game.Play;

namespace NovaRaid.Desktop.Cli;

/// <summary>The program's options, one table: parsing, the help text and the error lines all come from it.</summary>
public static class CommandLine
{
    public const string ProgramName = "nova-raid";

    public static readonly IReadOnlyList<OptionSpec> Options =
    [
        new("--headless", null, "", "run without a window (needs --frames)",
            static (o, _) => o with { Headless = true }),
        new("--frames", "N", "a positive whole number", "end after N frames with exit code 0 (steps a fixed 1/60 s each)",
            static (o, v) => TryWhole(v, out var n) && n > 0 ? o with { Frames = n } : null),
        new("--seed", "N", "a whole number", "seed of the game's random source (default: a new one each run, logged)",
            static (o, v) => TryWhole(v, out var n) ? o with { Seed = n } : null),
        new("--data-dir", "DIR", "a folder", "folder of settings.json and nova-raid.log (default: the user's data folder)",
            static (o, v) => v.Length > 0 ? o with { DataDir = v } : null),
        new("--scene", "INDEX|NAME", "a build index or a scene name", "start in this scene of the build order (default 0, the main menu)",
            static (o, v) => v.Length > 0 ? o with { Scene = v } : null),
        new("--level", "K", $"a level from 1 to {LevelNames.Count}", $"start in level K (1 to {LevelNames.Count}, build index K + 2)",
            static (o, v) => TryWhole(v, out var k) && k is >= 1 and <= LevelNames.Count ? o with { Level = k } : null),
        new("--window", "WxH", "a size WIDTHxHEIGHT in pixels (like 540x960)", "window size in pixels (default 540x960; the game is letterboxed to 9:16)",
            static (o, v) => WindowSize.TryParse(v, out var size) ? o with { Window = size } : null),
        new("--screenshot", "FILE", "a file name", "save a PNG of the last frame when the run ends (not with --headless)",
            static (o, v) => v.Length > 0 ? o with { Screenshot = v } : null),
        new("--gallery", null, "", "add the sprite gallery to the build order and start in it",
            static (o, _) => o with { Gallery = true }),
        new("--help", null, "", "list the options and exit",
            static (o, _) => o with { Help = true }),
    ];

    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var option = Find(arg);
            if (option is null)
            {
                return Fail(arg.StartsWith('-') ? $"unknown option '{arg}'; try --help" : $"unexpected argument '{arg}'; try --help");
            }
            if (!seen.Add(option.Name)) return Fail($"{option.Name} is given twice");
            var value = string.Empty;
            if (option.TakesValue)
            {
                if (i + 1 >= args.Count) return Fail($"{option.Name} needs {option.Needs}, got nothing");
                value = args[++i];
            }
            var applied = option.Apply(options, value);
            if (applied is null) return Fail($"{option.Name} needs {option.Needs}, got '{value}'");
            options = applied;
        }
        if (options.Help) return ParseResult.Ok(options);
        var conflict = Conflict(options);
        return conflict is null ? ParseResult.Ok(options) : Fail(conflict);
    }

    /// <summary>One line per option, for --help.</summary>
    public static string HelpText()
    {
        var width = 0;
        foreach (var option in Options) width = Math.Max(width, option.Usage.Length);
        var text = new StringBuilder();
        text.Append("usage: ").Append(ProgramName).AppendLine(" [options]");
        foreach (var option in Options) text.Append("  ").Append(option.Usage.PadRight(width + 2)).AppendLine(option.Help);
        return text.ToString();
    }

    /// <summary>The single line printed for a wrong command line.</summary>
    public static string ErrorLine(string message) => $"{ProgramName}: {message}";

    private static string? Conflict(LaunchOptions o)
    {
        if (o.Headless && o.Screenshot is not null) return "--screenshot needs a window; it cannot be used with --headless";
        if (o.Headless && o.Frames is null) return "--headless needs --frames N";
        if (o.Scene is not null && o.Level is not null) return "--scene and --level both choose the first scene; give one";
        return null;
    }

    private static OptionSpec? Find(string name)
    {
        foreach (var option in Options)
        {
            if (string.Equals(option.Name, name, StringComparison.Ordinal)) return option;
        }
        return null;
    }

    private static bool TryWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static ParseResult Fail(string message) => ParseResult.Fail(ErrorLine(message));
}
