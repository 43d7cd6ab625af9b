namespace NovaRaid.Desktop.Cli;

/// <summary>One option of the command line: its name, the value it takes, its help line and how it applies.</summary>
/// <param name="Value">Placeholder of the value in the help (like "N"); null for a flag.</param>
/// <param name="Needs">What a good value is, for the error line (like "a positive whole number").</param>
/// <param name="Apply">The options with this one applied, or null when the value is not good.</param>
/// <param name="Alias">A short second name (like "-h"), or null.</param>
public sealed record OptionSpec(string Name, string? Value, string Needs, string Help, Func<LaunchOptions, string, LaunchOptions?> Apply, string? Alias = null)
{
    public bool TakesValue => Value is not null;

    public string Usage => (Alias is null ? Name : $"{Alias}, {Name}") + (TakesValue ? $" {Value}" : "");

    public bool IsNamed(string text) => text == Name || text == Alias;
}
