namespace Boomtown.Engine.Headless;

/// <summary>Answers web requests as a test tells it to. Left alone, it is a network that is down.</summary>
public sealed class ScriptedWeb(TimeProvider clock)
{
    private readonly Queue<TaskCompletionSource<WebAnswer>> outstanding = [];

    public List<string> RequestedUrls { get; } = [];

    /// <summary>Makes the headers of each answer.</summary>
    public Func<Dictionary<string, string>> Headers { get; set; } = () => [];

    /// <summary>While set, requests stay outstanding until <see cref="Answer"/>.</summary>
    public bool Holds { get; set; }

    public void Answer()
    {
        while (outstanding.TryDequeue(out var request))
            request.SetResult(new WebAnswer(Headers(), clock.GetTimestamp()));
    }

    internal WebRequest Get(string url)
    {
        var request = new TaskCompletionSource<WebAnswer>();
        RequestedUrls.Add(url);
        outstanding.Enqueue(request);
        if (!Holds)
            Answer();
        return new WebRequest(request.Task);
    }
}
