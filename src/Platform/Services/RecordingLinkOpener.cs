namespace NovaRaid.Platform.Services;

/// <summary>A link opener that applies the link policy and remembers instead of opening.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<string> _opened = new();
    private readonly ILog _log;

    public RecordingLinkOpener(ILog log) => _log = log;

    public IReadOnlyList<string> Opened => _opened;

    public bool Open(string url)
    {
        if (!LinkPolicy.IsAllowed(url, out var uri))
        {
            _log.Error("Refused to open a link that is not http or https.");
            return false;
        }
        _opened.Add(uri!.AbsoluteUri);
        return true;
    }
}
