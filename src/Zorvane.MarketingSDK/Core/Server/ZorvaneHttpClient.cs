/*
 * Sends GET and POST requests and turns each outcome, exceptions included, into a
 * ZorvaneHttpClientResponse. Get and Post pack their arguments into a Request and pass it to Send,
 * which runs Exchange on the thread pool, logs a failure through Report and returns the answer.
 * Request builds the HTTP message, and a null body is what makes it a GET. The requests share one
 * HttpClient, so limits and headers belong to each request and not to the client.
 */
using System.Text;
using Result = Zorvane.MarketingSDK.Core.Server.ZorvaneHttpClientResponse.Result;

namespace Zorvane.MarketingSDK.Core.Server;

using Headers = IReadOnlyDictionary<string, string>;

/// <summary>GET and POST that never block and never throw; every request is answered once, on the main thread.</summary>
public static class ZorvaneHttpClient
{
    private const string Tag = "SendRequest";
    private const string ContentTypeHeader = "Content-Type";

    /// <summary>
    /// The client's own timeout, 100 seconds by default, is switched off because it would cut short
    /// any request that was given longer. Exchange sets the limit of each request instead.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>A path on a host from the settings. With no host it is empty, and a request fails quietly.</summary>
    public static string Address(string? host, string path) => string.IsNullOrEmpty(host) ? "" : host.TrimEnd('/') + path;

    /// <summary>
    /// Being async void, it gives the caller nothing to await, and an exception from onComplete
    /// cannot be caught around the call.
    /// </summary>
    public static async void Get(string url, Action<ZorvaneHttpClientResponse>? onComplete, int timeout,
        Headers? headers = null, ISerializationOption? serializationOption = null,
        CancellationTokenSource? cancellationTokenSource = null)
    {
        var response = await Get(url, timeout, headers, serializationOption, cancellationTokenSource);
        onComplete?.Invoke(response);
    }

    public static Task<ZorvaneHttpClientResponse> Get(string url, int timeout, Headers? headers = null,
        ISerializationOption? serializationOption = null, CancellationTokenSource? cancellationTokenSource = null) =>
        Send(new Request(url, null, timeout, headers, serializationOption), cancellationTokenSource);

    public static Task<ZorvaneHttpClientResponse> Post(string url, string body, int timeout, Headers? headers = null,
        ISerializationOption? serializationOption = null, CancellationTokenSource? cancellationTokenSource = null) =>
        Send(new Request(url, body, timeout, headers, serializationOption), cancellationTokenSource);

    private static async Task<ZorvaneHttpClientResponse> Send(Request request, CancellationTokenSource? cancellation)
    {
        // Address gives an empty URL when no host is set. Such a request is answered here, before
        // any thread or connection is used, and without a log line from Report.
        if (request.Url.Length == 0)
        {
            return new(Result.ConnectionError, "No host is set.");
        }

        var token = cancellation?.Token ?? CancellationToken.None;
        // Task.Run keeps the exchange off the calling thread. The plain await then resumes on the
        // caller's synchronization context, if it has one, so a call from the main thread is
        // answered there; ConfigureAwait(false) would break that.
        var response = await Task.Run(() => Exchange(request, token));
        Report(request, response);
        return response;
    }

    private static async Task<ZorvaneHttpClientResponse> Exchange(Request request, CancellationToken cancellation)
    {
        // Fires on the caller's cancellation or on the timeout, whichever comes first, without
        // cancelling the caller's own source.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        try
        {
            // Seconds: 10 gives ten seconds for headers and body together, while 0 or a negative
            // number sets no limit.
            deadline.CancelAfter(request.Timeout > 0 ? TimeSpan.FromSeconds(request.Timeout) : Timeout.InfiniteTimeSpan);
            // Built inside the try, so that a malformed URL is answered as Unknown and does not
            // throw.
            using var message = request.ToMessage();
            using var answer = await Client.Value.SendAsync(message, deadline.Token);
            var body = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(deadline.Token));
            // A status from 200 to 299 is a success. Any other keeps its body too, so a 404 gives
            // ProtocolError, "HTTP 404 Not Found" and whatever the server sent.
            return answer.IsSuccessStatusCode
                ? new(Result.Success, "", body)
                : new(Result.ProtocolError, $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}", body);
        }
        catch (Exception error)
        {
            // Cancellation and timeout raise the same exception, so the caller's own token tells
            // them apart. It must be tested first, or a cancelled request would be reported as a
            // timeout.
            return error switch
            {
                OperationCanceledException when cancellation.IsCancellationRequested => new(Result.Canceled),
                OperationCanceledException => new(Result.ConnectionError, "Request timeout"),
                HttpRequestException { HttpRequestError: HttpRequestError.InvalidResponse } =>
                    new(Result.DataProcessingError, error.Message),
                HttpRequestException => new(Result.ConnectionError, error.Message),
                _ => new(Result.Unknown, error.Message),
            };
        }
    }

    private static void Report(Request request, ZorvaneHttpClientResponse response)
    {
        // A query carries tokens and ids, which do not belong in a log.
        var url = request.Url.Split('?', '#')[0];
        var method = request.Body is null ? "Get" : "Post";
        // Success and Canceled are not logged. A timeout takes the ConnectionError branch, since
        // Exchange answers it with that result.
        switch (response.result)
        {
            case Result.ConnectionError:
                SDKLog.Warning($"HttpClient has no internet connection.{method}. Url : {url}", Tag);
                break;
            case Result.ProtocolError or Result.DataProcessingError:
                SDKLog.Error($"HttpClient result {method} : {response.result} - Url : {url} - " +
                             $"Error message : {response.error}", Tag);
                break;
            case Result.Unknown:
                SDKLog.Error($"{method} failed: {response.error}", Tag);
                break;
        }
    }

    private sealed record Request(string Url, string? Body, int Timeout, Headers? Headers, ISerializationOption? Format)
    {
        public HttpRequestMessage ToMessage()
        {
            var message = new HttpRequestMessage(Body is null ? HttpMethod.Get : HttpMethod.Post, Url)
            {
                Content = Body is null ? null : new ByteArrayContent(Encoding.UTF8.GetBytes(Body)),
            };
            // The format's type goes in first, so a Content-Type among the caller's headers
            // replaces it.
            if (!string.IsNullOrEmpty(Format?.ContentType))
            {
                SetHeader(message, ContentTypeHeader, Format.ContentType);
            }

            foreach (var (name, value) in Headers ?? new Dictionary<string, string>())
            {
                SetHeader(message, name, value);
            }

            return message;
        }

        private static void SetHeader(HttpRequestMessage message, string name, string value)
        {
            // .NET keeps the headers that describe a body with the body, even where there is none.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                // A GET has no content to hold such a header, so an empty one is made. Removing
                // the name before adding it leaves only the last value.
                message.Content ??= new ByteArrayContent([]);
                message.Content.Headers.Remove(name);
                message.Content.Headers.TryAddWithoutValidation(name, value);
            }
        }
    }
}
