/*
 * Posts a GraphQL query through ZorvaneHttpClient and reports the end of it through a callback.
 * GetQueryResultAsync joins the three steps: CreatePostRequestTask starts the request,
 * SendQueryRequest awaits it and turns the HTTP result into this class's Result, and
 * OnRequestCompleted parses the body into T. The steps are public and can be used alone, for
 * instance to get the raw text of an answer. Failures arrive as a Result with no value.
 */
using Newtonsoft.Json;

namespace Zorvane.MarketingSDK.Core.Server;

using Variables = IReadOnlyDictionary<string, object?>;

/// <summary>The body of a GraphQL POST.</summary>
public sealed record GraphQLRequest(string Query, Variables? Variables);

/// <summary>Sends a GraphQL query to a backend and hands back its answer, typed.</summary>
public static class GraphQL
{
    private static readonly JsonSerializationOption Json = new();

    /// <summary>How a query ended, if it has.</summary>
    public enum Result
    {
        InProgress,
        Success,
        ConnectionError,
        ProtocolError,
        DataProcessingError,
        UnknownError,
        InvalidParsing,
        Canceled,
        UnAuthorized,
    }

    public static Task GetQueryResultAsync<T>(string endpoint, string token, string query, Action<Result, T?> onComplete,
        Variables? variables, int timeout, CancellationTokenSource? cancellationTokenSource = null) =>
        SendQueryRequest(
            CreatePostRequestTask(endpoint, token, query, variables, timeout, cancellationTokenSource),
            (result, response) => OnRequestCompleted(result, response, onComplete),
            query);

    /// <summary>
    /// The token becomes the Authorization header as it is, with no scheme put before it. The
    /// format argument of Post stays null because the content type is already among the headers.
    /// The timeout is in seconds, and zero or less means no limit.
    /// </summary>
    public static Task<ZorvaneHttpClientResponse> CreatePostRequestTask(string endpoint, string token, string query,
        Variables? variables, int timeout, CancellationTokenSource? cancellationTokenSource = null)
    {
        var body = JsonConvert.SerializeObject(new GraphQLRequest(query, variables));
        var headers = new Dictionary<string, string> { ["Content-Type"] = Json.ContentType, ["Authorization"] = token };
        return ZorvaneHttpClient.Post(endpoint, body, timeout, headers, null, cancellationTokenSource);
    }

    public static async Task SendQueryRequest(
        Task<ZorvaneHttpClientResponse> task, Action<Result, string?> onComplete, string query)
    {
        ZorvaneHttpClientResponse answer;
        try
        {
            // Only the await stands inside the try. An exception thrown by onComplete therefore
            // passes to the caller and does not lead to a second call of onComplete.
            answer = await task;
        }
        catch (Exception error)
        {
            SDKLog.Error($"{error} - query : {query}");
            onComplete(Result.UnknownError, null);
            return;
        }

        if (answer.result == ZorvaneHttpClientResponse.Result.Success)
        {
            SDKLog.Info($"Response : {answer.response}");
            onComplete(Result.Success, answer.response);
        }
        else
        {
            SDKLog.Warning($"result : {answer.result} - error : {answer.error} - query : {query}");
            onComplete(ToFailure(answer.result), null);
        }
    }

    public static void OnRequestCompleted<T>(Result result, string? response, Action<Result, T?> onComplete)
    {
        if (result != Result.Success)
        {
            onComplete(result, default);
            return;
        }

        // A successful request can still end as InvalidParsing, when its body is not JSON of the
        // shape of T or is the literal null, which parses without an error but gives no object.
        var isRead = TryRead(response ?? "", out T? value);
        onComplete(isRead ? Result.Success : Result.InvalidParsing, value);
    }

    /// <summary>
    /// Maps by name because the two enumerations number their members differently: Canceled is 5 in
    /// the HTTP client but 7 here, where 5 is UnknownError, so a cast would misreport it. A member
    /// added to the HTTP result falls to UnknownError until it gets its own arm.
    /// </summary>
    private static Result ToFailure(ZorvaneHttpClientResponse.Result result) => result switch
    {
        ZorvaneHttpClientResponse.Result.ConnectionError => Result.ConnectionError,
        ZorvaneHttpClientResponse.Result.ProtocolError => Result.ProtocolError,
        ZorvaneHttpClientResponse.Result.DataProcessingError => Result.DataProcessingError,
        ZorvaneHttpClientResponse.Result.Canceled => Result.Canceled,
        _ => Result.UnknownError,
    };

    private static bool TryRead<T>(string response, out T? value)
    {
        try
        {
            value = Json.Deserialize<T>(response);
            // Catches the library's own exceptions, for bad syntax and for mismatched types alike;
            // others pass through to the caller.
            return value is not null;
        }
        catch (JsonException error)
        {
            SDKLog.Error(error.Message, nameof(OnRequestCompleted));
            value = default;
            return false;
        }
    }
}
