namespace NovaRaid.Desktop.Tests.Support;

/// <summary>What the window tests need from the machine; missing pieces skip them, except in CI, where they fail.</summary>
internal static class Windowing
{
    public static string? XvfbRun => FindOnPath("xvfb-run");

    public static string? XdoTool => FindOnPath("xdotool");

    /// <summary>CI sets CI (true, 1...): a machine there that cannot open a window is a broken set-up, not a reason to skip.</summary>
    public static bool InCi => Environment.GetEnvironmentVariable("CI") is { Length: > 0 } ci && ci != "0" && !ci.Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>Skips (or fails in CI) unless a window can open here: a display, or xvfb-run to make one.</summary>
    public static void RequireWindow() =>
        Require(!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || XvfbRun is not null,
            "no DISPLAY and no xvfb-run on PATH: a window cannot open here");

    /// <summary>Skips (or fails in CI) unless xdotool can send the window clicks.</summary>
    public static void RequireClicks() => Require(XdoTool is not null, "no xdotool on PATH: clicks cannot be sent to the window");

    private static void Require(bool available, string why)
    {
        if (available) return;
        if (InCi) Assert.Fail($"{why} (CI installs it: see .ci/run)");
        Skip.If(true, why);
    }

    private static string? FindOnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
