namespace NovaRaid.Platform.Services;

/// <summary>Records a quit request; the host ends its loop when it sees it.</summary>
public sealed class LocalApplication : IApplication
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
