namespace Velomir.Desktop;

public sealed class HttpWebClient(Journal journal) : IWebClient, IDisposable
{
    private const int LargestAnswer = 1 << 20;

    private readonly Lazy<HttpClient> _client =
        new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LargestAnswer });

    public Task<WebResponse> Get(Uri address)
    {
        // Only the host: a path or a query may hold a token or the player's data.
        journal.Write("web", nameof(Get), address.Authority);
        return Task.Run(() => Fetch(address));
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<WebResponse> Fetch(Uri address)
    {
        try
        {
            using var response = await _client.Value.GetAsync(address);
            var body = await response.Content.ReadAsStringAsync();
            var status = (int)response.StatusCode;
            return new WebResponse(status < 400, status < 400 ? "" : "HTTP " + status.ToText(), body);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return new WebResponse(false, error.Message, "");
        }
    }
}
