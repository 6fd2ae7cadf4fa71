using System.Buffers;
using System.Text;

namespace Velomir.Desktop;

public sealed class HttpWebClient(IDesktopConfig config, Journal journal) : IWebClient, IDisposable
{
    private const int LargestAnswer = 1 << 20;

    private readonly List<Task> _requests = [];

    // The client's own time-out would end with the headers, so each exchange has one that covers the body too.
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public Task<WebResponse> Fetch(Uri address) => Begin(nameof(Fetch), address, body: null);

    public Task<WebResponse> PostForm(Uri address, WebForm form) =>
        Begin(nameof(PostForm), address, new FormUrlEncodedContent(form.Fields));

    public Task<WebResponse> PostJson(Uri address, string json) => Begin(
        nameof(PostJson),
        address,
        new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } });

    /// <summary>Blocks until every request has ended, for a driver whose frames run faster than the clock.</summary>
    public void WaitForRequests() => Task.WaitAll(_requests);

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    // Cut short if huge, and always as UTF-8: neither its size nor an unknown character set makes an answer a failure.
    private static async Task<string> ReadText(HttpContent content, CancellationToken timeout)
    {
        using var buffer = MemoryPool<byte>.Shared.Rent(LargestAnswer);
        await using var stream = await content.ReadAsStreamAsync(timeout);
        var length = await stream.ReadAtLeastAsync(buffer.Memory, LargestAnswer, throwOnEndOfStream: false, timeout);
        return Encoding.UTF8.GetString(buffer.Memory.Span[..length]).TrimStart('\uFEFF');
    }

    private Task<WebResponse> Begin(string call, Uri address, HttpContent? body)
    {
        // Only the host: a path, a query or a body may hold a token or the player's data.
        journal.Write("web", call, address.Authority);
        var request = Task.Run(() => Exchange(address, body));
        _requests.RemoveAll(earlier => earlier.IsCompleted);
        _requests.Add(request);
        return request;
    }

    private async Task<WebResponse> Exchange(Uri address, HttpContent? body)
    {
        try
        {
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = body;
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(config.WebTimeoutSeconds));
            using var response = await _client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            var text = await ReadText(response.Content, timeout.Token);
            var status = (int)response.StatusCode;
            return new WebResponse(status, status < 400 ? "" : "HTTP " + status.ToText(), text);
        }
        catch (Exception error)
        {
            // A server's answer can make the client throw nearly anything, and the caller must hear of it all the same.
            return WebResponse.Failure(error.Message);
        }
    }
}
