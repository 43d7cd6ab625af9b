/*
 * Turns the argument list into a LaunchOptions or a single error line, and writes the help text,
 * both driven by the Options table. Parse leaves only the splitting into tokens to
 * System.CommandLine, then walks them left to right and lets the row of each option fold its value
 * into an immutable LaunchOptions. The first bad word stops the walk; rules that span several
 * options wait for Conflict, once all are known. Grammar is filled from Options by a static
 * initialiser, so Options has to stay declared above it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text;
using NovaRaid.Game.Play;
using Scl = System.CommandLine;

namespace NovaRaid.Desktop.Cli;

/// <summary>The program's options, one table: parsing, the help text and the error lines all come from it.</summary>
/// <remarks>
/// System.CommandLine splits the words (--opt=value, --opt:value, -h, --); the checks and the one-line errors are the
/// table's, so a new option is one row.
/// </remarks>
public static class CommandLine
{
    public const string ProgramName = "nova-raid";

    /// <summary>
    /// A row's delegate gets the option's value, or an empty string for a flag, and returns null to
    /// refuse it; Parse then builds the error from the row's name and Needs. Range checks therefore
    /// live here: --frames 0 is a number but fails n &gt; 0, and --screenshot shots/.png is refused
    /// because the file name must be longer than its four-character extension.
    /// </summary>
    public static readonly IReadOnlyList<OptionSpec> Options =
    [
        new("--headless", null, "", "run without a window (needs --frames, or --replay)",
            static (o, _) => o with { Headless = true }),
        new("--frames", "N", "a positive whole number", "end after N frames with exit code 0 (steps a fixed 1/60 s each)",
            static (o, v) => TryWhole(v, out var n) && n > 0 ? o with { Frames = n } : null),
        new("--seed", "N", "a whole number", "seed of the game's random source (default: a new one each run, logged)",
            static (o, v) => TryWhole(v, out var n) ? o with { Seed = n } : null),
        new("--data-dir", "DIR", "a folder", "folder of settings.json and nova-raid.log (default below)",
            static (o, v) => v.Length > 0 ? o with { DataDir = v } : null),
        new("--scene", "INDEX|NAME", "a build index or a scene name", "start in this scene of the build order (default 0, the main menu; names in any case)",
            static (o, v) => v.Length > 0 ? o with { Scene = v } : null),
        new("--level", "K", $"a level from 1 to {LevelNames.Count}", $"start in level K (1 to {LevelNames.Count}, build index K + 2)",
            static (o, v) => TryWhole(v, out var k) && k is >= 1 and <= LevelNames.Count ? o with { Level = k } : null),
        new("--window", "WxH", $"a size WIDTHxHEIGHT from {WindowSize.Smallest}x{WindowSize.Smallest} to {WindowSize.Largest}x{WindowSize.Largest} pixels, no larger than the screen (like 540x960)",
            $"window size in pixels (default 540x960, or less on a small screen; the game is letterboxed to 9:16)",
            static (o, v) => WindowSize.TryParse(v, out var size) ? o with { Window = size } : null),
        new("--screenshot", "FILE", "a .png file name", "save a PNG of the last frame when the run ends (not with --headless)",
            static (o, v) => v.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && Path.GetFileName(v).Length > 4 ? o with { Screenshot = v } : null),
        new("--autoplay", null, "", "let the autopilot play: it steers the ship and presses the panels' buttons (with or without --headless)",
            static (o, _) => o with { Autoplay = true }),
        new("--ads", "none|house", "none or house", "ads: none shows none (default); house shows a card for the game itself where an interstitial may show, and a banner strip",
            static (o, v) => v switch { "none" => o with { HouseAds = false }, "house" => o with { HouseAds = true }, _ => null }),
        new("--gallery", null, "", "add the sprite gallery to the build order and start in it",
            static (o, _) => o with { Gallery = true }),
        new("--record", "FILE", "a file name", "write the run to a replay file: its start, each frame's input, a state hash every second",
            static (o, v) => v.Length > 0 ? o with { Record = v } : null),
        new("--replay", "FILE", "a replay file", "play a replay file back, in the window or with --headless (its seed, scene, settings and input)",
            static (o, v) => v.Length > 0 ? o with { Replay = v } : null),
        new("--verify", null, "", "with --replay: exit 0 when every state hash matches the recording, 3 at the first frame that differs",
            static (o, _) => o with { Verify = true }),
        new("--version", null, "", "print the version and exit",
            static (o, _) => o with { Version = true }),
        new("--help", null, "", "list the options, the keys and the data folder, and exit",
            static (o, _) => o with { Help = true }, Alias: "-h"),
    ];

    private static readonly (string Key, string Meaning)[] Keys =
    [
        ("left mouse button", "the finger: steer the ship, press buttons (a touch screen works too)"),
        ("Escape", "the back key: panels, pause, back to the menu"),
        ("mouse wheel", "scroll lists"),
        ("F11", "fullscreen on and off"),
        ("F3", "frames per second, frame time and the number of objects"),
        ("closing the window", "quits, saving progress (as Ctrl+C and SIGTERM do)"),
    ];

    /// <summary>The words System.CommandLine knows, one option per row; values are checked by the rows themselves.</summary>
    private static readonly Command Grammar = BuildGrammar();

    private static readonly ParserConfiguration Words = new() { ResponseFileTokenReplacer = null, EnablePosixBundling = false };

    /// <summary>
    /// Only the token list of the library's result is read, not its own diagnostics, so missing,
    /// repeated and bad values have to be caught in this loop.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var tokens = Grammar.Parse(args, Words).Tokens;
        var options = new LaunchOptions();
        // Holds rows, not the words typed, so -h followed by --help counts as one option given
        // twice.
        var seen = new HashSet<OptionSpec>();
        for (var i = 0; i < tokens.Count; i++)
        {
            var token = tokens[i];
            // The marker itself is skipped, but words after it arrive as arguments rather than
            // options, so -- --headless still ends in an error.
            if (token.Type == TokenType.DoubleDash) continue;
            var option = token.Type == TokenType.Option ? Find(token.Value) : null;
            if (option is null) return Fail(Unexpected(token.Value, args));
            if (!seen.Add(option)) return Fail($"{option.Name} is given twice");
            var value = string.Empty;
            if (option.TakesValue)
            {
                // The value must be the very next token: in --frames -- 5 that is the double dash,
                // so the value counts as missing.
                var next = i + 1 < tokens.Count && tokens[i + 1].Type == TokenType.Argument ? tokens[i + 1].Value : null;
                // A value that is another option means the value was left out: "--data-dir --frames 5".
                if (next is null || Find(next) is not null) return Fail($"{option.Name} needs {option.Needs}, got nothing");
                value = next;
                i++;
            }
            var applied = option.Apply(options, value);
            if (applied is null) return Fail($"{option.Name} needs {option.Needs}, got '{value}'");
            options = applied;
        }
        // Help and version win over conflicts between options, so --verify --help succeeds without
        // --replay. A malformed value has already failed above, so --help --frames 0 is still an
        // error.
        if (options.Help || options.Version) return ParseResult.Ok(options);
        var conflict = Conflict(options);
        return conflict is null ? ParseResult.Ok(options) : Fail(conflict);
    }

    /// <summary>For --help: one line per option, then the window's keys and where the game keeps its files.</summary>
    public static string HelpText(string dataFolder, string cacheFolder)
    {
        // The longest usage sets the column for both lists; PadRight never cuts, so a longer key
        // name would only push its own meaning to the right.
        var width = 0;
        foreach (var option in Options) width = Math.Max(width, option.Usage.Length);
        var text = new StringBuilder();
        text.Append("usage: ").Append(ProgramName).AppendLine(" [options]").AppendLine().AppendLine("options:");
        foreach (var option in Options) text.Append("  ").Append(option.Usage.PadRight(width + 2)).AppendLine(option.Help);
        text.AppendLine().AppendLine("in the window:");
        foreach (var (key, meaning) in Keys) text.Append("  ").Append(key.PadRight(width + 2)).AppendLine(meaning);
        text.AppendLine().Append("data folder: ").Append(dataFolder).AppendLine(" (settings.json, nova-raid.log; --data-dir picks another)");
        text.Append("cache: ").Append(cacheFolder).AppendLine(" (the generated art and sounds, made again when missing)");
        return text.ToString();
    }

    /// <summary>The single line printed for a wrong command line.</summary>
    public static string ErrorLine(string message) => $"{ProgramName}: {message}";

    private static Command BuildGrammar()
    {
        var grammar = new Command(ProgramName);
        foreach (var row in Options)
        {
            // Values are declared as strings so that conversion stays with the rows. Zero arity
            // keeps a flag from swallowing the next word: in --headless true, the word true
            // remains an argument of its own for Parse to refuse.
            Scl.Option option = row.TakesValue
                ? new Option<string>(row.Name, Aliases(row)) { Arity = ArgumentArity.ExactlyOne }
                : new Option<bool>(row.Name, Aliases(row)) { Arity = ArgumentArity.Zero };
            grammar.Options.Add(option);
        }
        return grammar;
    }

    private static string[] Aliases(OptionSpec row) => row.Alias is null ? [] : [row.Alias];

    /// <summary>A word that no option took: an unknown option, a value given to a flag, or a stray word.</summary>
    private static string Unexpected(string word, IReadOnlyList<string> args)
    {
        // The token no longer shows which option it was joined to, so the raw arguments are
        // searched. For --headless=true the split is at 10, the tail equals the word and the head
        // is a flag, which gives the more exact message; --headless true has no separator and gets
        // the general one.
        foreach (var arg in args)
        {
            var split = arg.IndexOfAny(['=', ':']);
            if (split > 0 && arg[(split + 1)..] == word && Find(arg[..split]) is { TakesValue: false } flag)
            {
                return $"{flag.Name} takes no value, got '{word}'";
            }
        }
        return word.StartsWith('-') ? $"unknown option '{word}'; try --help" : $"unexpected argument '{word}'; try --help";
    }

    /// <summary>
    /// The first rule broken is the one reported, so the order decides the message. The headless
    /// rule accepts a replay in place of a frame count, while --frames together with --replay has
    /// already been refused above it.
    /// </summary>
    private static string? Conflict(LaunchOptions o)
    {
        if (o.Headless && o.Screenshot is not null) return "--screenshot needs a window; it cannot be used with --headless";
        if (o.Replay is not null && ReplayBringsItsOwn(o) is { } own) return $"{own} cannot be used with --replay, which plays what was recorded";
        if (o.Verify && o.Replay is null) return "--verify needs --replay FILE";
        if (o.Record is not null && o.Gallery) return "--record cannot record the sprite gallery (--gallery)";
        if (o.Headless && o.Frames is null && o.Replay is null) return "--headless needs --frames N";
        // StartScene.Resolve looks at Level first, so without this check the scene would be
        // silently ignored.
        if (o.Scene is not null && o.Level is not null) return "--scene and --level both choose the first scene; give one";
        return null;
    }

    /// <summary>
    /// Gives the first option that competes with the recording, or null: with both --seed and
    /// --level set, --seed is named. The window size, screenshot, ads and data folder are not
    /// tested, so they combine with a replay.
    /// </summary>
    private static string? ReplayBringsItsOwn(LaunchOptions o) =>
        o.Seed is not null ? "--seed" : o.Scene is not null ? "--scene" : o.Level is not null ? "--level" : o.Frames is not null ? "--frames" :
        o.Autoplay ? "--autoplay" : o.Record is not null ? "--record" : o.Gallery ? "--gallery" : null;

    private static OptionSpec? Find(string name)
    {
        foreach (var option in Options)
        {
            if (option.IsNamed(name)) return option;
        }
        return null;
    }

    /// <summary>
    /// Takes a leading sign but no spaces, group separators or decimals, whatever the machine's
    /// culture. A number beyond int's range gives false rather than an exception, so --frames
    /// 3000000000 is reported like any other bad value.
    /// </summary>
    private static bool TryWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static ParseResult Fail(string message) => ParseResult.Fail(ErrorLine(message));
}
