namespace Boomtown.Engine.Headless;

/// <summary>An ad service that notes what it is asked, loads at once and ends a show when a test says how.</summary>
public sealed class ScriptedAds : IAdService
{
    private Action<AdCompletion>? finish;

    public List<string> Calls { get; } = [];

    public void SetConsent(string category, string key, string value) => Calls.Add($"consent {category} {key} {value}");

    public void Initialize(string gameId, bool testMode, IAdListener listener) => Calls.Add($"initialize {gameId} {testMode}");

    public void Load(string placementId, IAdListener listener)
    {
        Calls.Add($"load {placementId}");
        listener.OnAdLoaded(placementId);
    }

    public void Show(string placementId, IAdListener listener)
    {
        Calls.Add($"show {placementId}");
        finish = state => listener.OnAdShowComplete(placementId, state);
    }

    public void Finish(AdCompletion state)
    {
        var report = finish ?? throw new InvalidOperationException("No ad is showing.");
        finish = null;
        report(state);
    }
}
