namespace NovaRaid.Platform.Services.Ads;

/// <summary>The second ad network's advertisement interface: initialise, test a placement, show it.</summary>
public interface IRewardedVideoNetwork
{
    void Initialize(string gameId);

    bool IsReady(string placementId);

    /// <summary>Shows the placement; the result arrives later through the options' callback, on the game loop.</summary>
    void Show(string placementId, ShowOptions options);

    /// <summary>Reports the results of shows that have ended; the loop calls it once a frame, after the routines.</summary>
    void DeliverResults();
}
