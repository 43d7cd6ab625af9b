namespace NovaRaid.Platform.Services.Ads;

/// <summary>How a rewarded video of the second network ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
