namespace NovaRaid.Platform.Services;

/// <summary>The system's share sheet for a text.</summary>
public interface IShare
{
    void ShareText(string title, string text);
}
