namespace NovaRaid.Platform.Services.Ads;

/// <summary>Options of a rewarded-video show: the callback that receives the result.</summary>
public sealed class ShowOptions
{
    public Action<ShowResult>? ResultCallback { get; set; }
}
