namespace NovaRaid.Platform.Services.Ads;

/// <summary>Standard banner sizes.</summary>
public enum AdSize
{
    Banner,
}

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}

/// <summary>The first ad network's banner view.</summary>
public interface IBannerView
{
    void LoadAd(AdRequest request);

    void Hide();

    void Destroy();
}
