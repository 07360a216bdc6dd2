namespace Boomtown.Engine;

/// <summary>An HTTP GET under way, to be polled from the main thread.</summary>
public sealed class WebRequest(Task<WebAnswer> answer)
{
    public bool IsDone => answer.IsCompleted;

    public WebAnswer Answer => IsDone ? answer.Result : throw new InvalidOperationException("The request is still under way.");
}

/// <param name="Headers">Keyed by upper-case name; empty when no answer arrived.</param>
/// <param name="ReceivedAt">A timestamp of the platform's clock, which no change of the calendar moves.</param>
public sealed record WebAnswer(IReadOnlyDictionary<string, string> Headers, long ReceivedAt);
