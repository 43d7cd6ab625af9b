namespace NovaRaid.Platform.Services;

/// <summary>The running application: quitting ends the loop after the current frame.</summary>
public interface IApplication
{
    void Quit();

    bool QuitRequested { get; }
}
