/*
 * Sends real requests through ZorvaneHttpClient and GraphQL to loopback servers and checks the
 * result, the headers and the log. The test's thread plays the main thread: work queued for it
 * runs while UntilBackground is waiting, so a test must wait that way instead of blocking.
 * Failures come back as result values, not as exceptions.
 */
using Zorvane.MarketingSDK.Core.Server;

namespace Zorvane.MarketingSDK.Tests;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// A timeout for requests whose outcome should be decided by something other than the timeout.
    /// </summary>
    private const int Patience = 60;

    private readonly SdkWorld sdk = new();

    /// <summary>
    /// At this level failed requests are logged, without which the search for the secret query
    /// would prove nothing.
    /// </summary>
    public HttpTests() => SDKLog.SetLogLevel(LogLevel.Info);

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void A_failure_is_a_result_and_its_query_stays_out_of_the_log()
    {
        using var broken = new LoopbackServer("oops", 500);
        using var silent = LoopbackServer.Silent();

        // An HTTP error status keeps its body. An unreachable host and a timeout both give
        // ConnectionError, while a file address or text that is no address gives Unknown.
        Assert.Equal("ProtocolError oops", Get(broken.Url));
        Assert.Equal("ConnectionError ", Get($"http://{LoopbackServer.DeadHost}"));
        Assert.Equal("ConnectionError ", Get(silent.Url, timeout: 1));
        Assert.Equal("Unknown ", Get("file:///etc/passwd"));
        Assert.Equal("Unknown ", Get("no address"));
        // One line for each of the five requests shows that the log was written, which gives the
        // next check its worth.
        Assert.Equal(5, sdk.Lines.Count());
        Assert.DoesNotContain(sdk.Lines, line => line.Contains("hunter2"));

        string Get(string host, int timeout = Patience)
        {
            var answer = Await(ZorvaneHttpClient.Get($"{host}/?token=hunter2", timeout));
            return $"{answer.result} {answer.response}";
        }
    }

    [Fact]
    public void A_cancelled_request_is_answered_once_on_the_main_thread()
    {
        using var server = LoopbackServer.Silent();
        using var cancellation = new CancellationTokenSource();
        List<(ZorvaneHttpClientResponse.Result, int)> answers = [];
        ZorvaneHttpClient.Get(server.Url, answer => answers.Add((answer.result, Environment.CurrentManagedThreadId)),
            Patience, cancellationTokenSource: cancellation);
        // Waits until the server has the request, so that the cancellation hits one under way and
        // not one still to be sent.
        sdk.UntilBackground("the request", () => server.Requests.Count > 0);

        cancellation.Cancel();
        sdk.UntilBackground("the answer", () => answers.Count > 0);

        // Comparing the whole list also catches a second answer.
        Assert.Equal([(ZorvaneHttpClientResponse.Result.Canceled, Environment.CurrentManagedThreadId)], answers);
    }

    [Fact]
    public void An_explicit_content_type_wins_over_the_formats()
    {
        using var server = new LoopbackServer();
        var headers = new Dictionary<string, string> { ["Content-Type"] = "text/plain" };

        // The JSON option would bring a content type of its own; the header given by the caller
        // must replace it.
        Await(ZorvaneHttpClient.Post(server.Url, "é", Patience, headers, new JsonSerializationOption()));

        Assert.Equal(("text/plain", "é"), (server.Requests[0].Headers["Content-Type"], server.Requests[0].Body));
    }

    /// <summary>
    /// The status is judged before the body: 403 is a ProtocolError although "[1,2]" would parse.
    /// An empty body counts as InvalidParsing.
    /// </summary>
    [Theory]
    [InlineData(200, "[1,2]", GraphQL.Result.Success)]
    [InlineData(200, """{"other":"shape"}""", GraphQL.Result.InvalidParsing)]
    [InlineData(200, "", GraphQL.Result.InvalidParsing)]
    [InlineData(403, "[1,2]", GraphQL.Result.ProtocolError)]
    public void A_graphql_answer_comes_back_typed(int status, string body, GraphQL.Result expected)
    {
        using var server = new LoopbackServer(body, status);
        // Turns the callback into a task, so that Await can wait for it.
        var answer = new TaskCompletionSource<(GraphQL.Result Result, int[]? Value)>();

        _ = GraphQL.GetQueryResultAsync<int[]>(server.Url, "t0ken", "{ me }",
            (result, value) => answer.SetResult((result, value)),
            new Dictionary<string, object?> { ["n"] = 1 },
            Patience);

        var (result, value) = Await(answer.Task);
        Assert.Equal(expected, result);
        Assert.Equal(expected == GraphQL.Result.Success ? [1, 2] : null, value);
        Assert.Equal("""{"Query":"{ me }","Variables":{"n":1}}""", server.Requests[0].Body);
        // The token is sent as it stands, with no scheme in front.
        Assert.Equal("t0ken", server.Requests[0].Headers["Authorization"]);
    }

    [Fact]
    public void The_dispatcher_runs_another_threads_work_here_and_reports_its_failure()
    {
        sdk.Launch();
        var thread = 0;

        // Queued from a pool thread, the work runs only once this thread steps the world in the
        // wait below.
        var work = Task.Run(() => MainThreadDispatcher.EnqueueAsync(() =>
        {
            thread = Environment.CurrentManagedThreadId;
            throw new TimeoutException();
        }), TestContext.Current.CancellationToken);
        sdk.UntilBackground("the work", () => work.IsCompleted);

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        // The exception must travel back to the thread that queued the work, where the task wraps
        // it in an AggregateException.
        Assert.IsType<TimeoutException>(work.Exception?.InnerException);
    }

    /// <summary>
    /// Reads Result only after completion. Blocking on it at once could hang, since the answer may
    /// need this very thread.
    /// </summary>
    private T Await<T>(Task<T> task)
    {
        sdk.UntilBackground("the answer", () => task.IsCompleted);
        return task.Result;
    }
}
