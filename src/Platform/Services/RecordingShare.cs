namespace NovaRaid.Platform.Services;

/// <summary>Keeps shared texts, analytics events and opened links in memory (tests and the local build).</summary>
public sealed class RecordingShare : IShare
{
    private readonly List<(string Title, string Text)> _shared = new();

    public IReadOnlyList<(string Title, string Text)> Shared => _shared;

    public void ShareText(string title, string text) => _shared.Add((title, text));
}
