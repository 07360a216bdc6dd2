namespace Boomtown.Desktop;

public static class Http
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>Fetches the headers of an address, off the main thread. An answer of any status counts.</summary>
    public static WebRequest Get(string url, TimeProvider clock) => new(Task.Run(async () =>
    {
        Dictionary<string, string> headers = [];
        try
        {
            using var client = new HttpClient();
            using var deadline = new CancellationTokenSource(Timeout, clock);
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                headers[name.ToUpperInvariant()] = values.ToString();
        }
        catch (Exception)
        {
            // No network, no answer in time or no usable address: to the game they are all an answer without headers.
        }

        return new WebAnswer(headers, clock.GetTimestamp());
    }));
}
