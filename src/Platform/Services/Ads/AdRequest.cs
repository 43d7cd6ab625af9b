namespace NovaRaid.Platform.Services.Ads;

/// <summary>A request for an ad, built with no options (no keywords, targeting or test devices).</summary>
public sealed class AdRequest
{
}
