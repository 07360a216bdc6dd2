namespace Boomtown.Engine;

/// <summary>A source of rewarded ads. It calls its listeners on the main thread.</summary>
public interface IAdService
{
    void SetConsent(string category, string key, string value);

    void Initialize(string gameId, bool testMode, IAdListener listener);

    void Load(string placementId, IAdListener listener);

    void Show(string placementId, IAdListener listener);
}

public enum AdCompletion
{
    Skipped,
    Completed,
    Undetermined,
}

/// <summary>Hears each step of an ad. A listener must hear when an ad is ready and when a show ends; the rest may pass.</summary>
public interface IAdListener
{
    void OnInitializationComplete()
    {
    }

    void OnInitializationFailed(string error, string message)
    {
    }

    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, string error, string message)
    {
    }

    void OnAdShowFailure(string placementId, string error, string message)
    {
    }

    void OnAdShowStart(string placementId)
    {
    }

    void OnAdShowClick(string placementId)
    {
    }

    void OnAdShowComplete(string placementId, AdCompletion state);
}
