/*
 * Runs a Node child process and speaks to it in Kinesis JSON requests over HTTP. The script prints
 * the port it was given, and the constructor blocks until it has read that port and the new stream
 * is ACTIVE, so a constructed instance is ready for use. Every request goes through Forward, which
 * hands back whatever status and body came; Call wraps it for this class's own needs and throws
 * unless the status is 200.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Poppet.Testing;

/// <summary>A record as the stream holds it.</summary>
public sealed record StreamRecord(string PartitionKey, string Data);

/// <summary>A real stream server on loopback, run by Node, with one stream of one shard.</summary>
public sealed class Kinesalite : IDisposable
{
    public const string StreamName = "events";

    // It ends with its standard input, so a test run that is killed leaves no server behind.
    private const string Script = """
        const server = require('kinesalite')({ createStreamMs: 0 });
        server.listen(0, '127.0.0.1', () => console.log(server.address().port));
        process.stdin.on('end', () => process.exit()).resume();
        """;

    // The server wants a signature to be present, and does not check it.
    private const string AnySignature = "AWS4-HMAC-SHA256 Credential=test, SignedHeaders=host, Signature=0";

    private readonly Process node;
    private readonly HttpClient http;

    public Kinesalite()
    {
        node = Process.Start(new ProcessStartInfo("node", ["-e", Script])
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // Blocks until the script prints its port. A null line means that Node closed its output
        // without printing one, as when the module cannot be loaded.
        var port = node.StandardOutput.ReadLine() ?? throw new InvalidOperationException("kinesalite did not start.");
        http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}") };

        Call("CreateStream", new { StreamName, ShardCount = 1 });
        // Creating a stream only begins the work, so its status is polled until records can be put
        // into it.
        while ((string?)Call("DescribeStream", new { StreamName })!["StreamDescription"]!["StreamStatus"] != "ACTIVE")
        {
            Thread.Sleep(5);
        }
    }

    /// <summary>Everything that has arrived, in order.</summary>
    public IReadOnlyList<StreamRecord> Read()
    {
        // TRIM_HORIZON starts at the oldest record, so each call reads from the beginning again
        // and not just what is new. With a ShardCount of 1, the first shard's id is the only one
        // needed.
        var start = new { StreamName, ShardId = "shardId-000000000000", ShardIteratorType = "TRIM_HORIZON" };
        var iterator = (string?)Call("GetShardIterator", start)!["ShardIterator"];
        return
        [
            .. Call("GetRecords", new { ShardIterator = iterator })!["Records"]!.AsArray().Select(record =>
                new StreamRecord(
                    (string)record!["PartitionKey"]!,
                    Encoding.UTF8.GetString(Convert.FromBase64String((string)record["Data"]!)))),
        ];
    }

    /// <summary>
    /// Posts a body under an operation's full name, such as "Kinesis_20131202.DescribeStream". A
    /// refusal does not throw here, and the result is of the type that a LoopbackServer answers
    /// with, so such a server can pass requests on.
    /// </summary>
    public LoopbackAnswer Forward(string target, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "/")
        {
            Headers = { { "X-Amz-Target", target }, { "X-Amz-Date", "20250101T000000Z" } },
            Content = new StringContent(body, new MediaTypeHeaderValue("application/x-amz-json-1.1")),
        };
        // Adds the value as it stands, without parsing it by the header's own rules.
        request.Headers.TryAddWithoutValidation("Authorization", AnySignature);
        using var answer = http.Send(request);
        using var reader = new StreamReader(answer.Content.ReadAsStream());
        return new LoopbackAnswer(reader.ReadToEnd(), (int)answer.StatusCode);
    }

    public void Dispose()
    {
        http.Dispose();
        // Disposing a Process only lets go of its handle, so the server has to be killed first.
        node.Kill();
        node.Dispose();
    }

    /// <summary>
    /// An empty body with status 200 gives null, so only callers that expect a result may index
    /// into it.
    /// </summary>
    private JsonNode? Call(string operation, object arguments) =>
        Forward($"Kinesis_20131202.{operation}", JsonSerializer.Serialize(arguments)) switch
        {
            { Status: 200, Body: var body } => body.Length > 0 ? JsonNode.Parse(body) : null,
            var refusal => throw new InvalidOperationException($"{operation} failed: {refusal}"),
        };
}
