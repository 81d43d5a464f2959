using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Poppet.Testing;

/// <summary>A request as a <see cref="LoopbackServer"/> received it; the target is the path with its query.</summary>
public sealed record LoopbackRequest(
    string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record LoopbackAnswer(string Body = "", int Status = 200);

/// <summary>A small HTTP server on a free loopback port that records its requests and answers as a test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>A host and port at which every connection is refused.</summary>
    public const string DeadHost = "127.0.0.1:1";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<LoopbackRequest> requests = new();
    private readonly Func<LoopbackRequest, Task<LoopbackAnswer>> answer;

    public LoopbackServer(string body = "", int status = 200)
        : this(_ => new LoopbackAnswer(body, status))
    {
    }

    public LoopbackServer(Func<LoopbackRequest, LoopbackAnswer> answer)
        : this(request => Task.FromResult(answer(request)))
    {
    }

    public LoopbackServer(Func<LoopbackRequest, Task<LoopbackAnswer>> answer)
    {
        this.answer = answer;
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The address and port, as in "127.0.0.1:4711".</summary>
    public string Host { get; }

    public string Url => $"http://{Host}";

    public IReadOnlyList<LoopbackRequest> Requests => [.. requests];

    /// <summary>A server that takes requests and never answers them.</summary>
    public static LoopbackServer Silent() => new(_ => new TaskCompletionSource<LoopbackAnswer>().Task);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!closing.IsCancellationRequested)
        {
            _ = ServeAsync(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task ServeAsync(TcpClient connection)
    {
        using (connection)
        {
            var stream = connection.GetStream();
            var request = await ReadAsync(stream);
            requests.Enqueue(request);

            var (body, status) = await answer(request).WaitAsync(closing.Token);
            var head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n"
                + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.UTF8.GetBytes(head + body), closing.Token);
        }
    }

    private async Task<LoopbackRequest> ReadAsync(NetworkStream stream)
    {
        // Latin-1 reads one character a byte, which is what Content-Length counts.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(closing.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(closing.Token))?.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, closing.Token);
        }

        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
