using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velomir.Dev;

/// <param name="Path">With its query.</param>
public sealed record HeardRequest(string Method, string Path, string ContentType, string Body);

/// <summary>What a <see cref="LoopbackServer"/> sends back.</summary>
/// <param name="Raw">Null for nothing at all.</param>
public sealed record Reply(string? Raw)
{
    /// <summary>Bytes that are not HTTP.</summary>
    public static readonly Reply Garbage = new("\0\u0001 no such protocol\r\n\r\n");

    /// <summary>The line stays open until the client gives up.</summary>
    public static readonly Reply Silence = new(Raw: null);

    public static Reply Ok(string body = "") => Status(200, body);

    public static Reply Status(int status, string body = "") => new(FormattableString.Invariant(
        $"HTTP/1.1 {status} Reply\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
}

/// <summary>A real HTTP server on a free port of this machine.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>Nothing listens here, so a connection is refused.</summary>
    public const string RefusingUrl = "http://127.0.0.1:1/";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<HeardRequest> _requests = [];

    public LoopbackServer(Reply? reply = null)
    {
        Reply = reply ?? Reply.Ok();
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(Listen);
    }

    /// <summary>Ends with a slash.</summary>
    public string Url { get; }

    /// <summary>For every request from now on.</summary>
    public Reply Reply { get; set; }

    public IReadOnlyList<HeardRequest> Requests => [.. _requests];

    public void Dispose() => _listener.Dispose();

    // Ends when the listener is disposed. A failed exchange ends its own task, and shows as a failure at the client.
    private async Task Listen()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        // Latin-1 gives one character for each byte, and the body's length is counted in bytes.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        using (client)
        {
            _requests.Enqueue(await Read(reader));
            if (Reply.Raw is { } raw)
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(raw));
            else
                await reader.ReadToEndAsync();
        }
    }

    private static async Task<HeardRequest> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync() ?? "").Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new HeardRequest(start[0], start[1], headers.GetValueOrDefault("Content-Type", ""), text);
    }
}
