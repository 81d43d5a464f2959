/*
 * Obtains temporary AWS credentials from a Cognito identity pool with plain HTTP posts. The base
 * class asks for them through GenerateNewCredentials or its async form, which gets an identity id
 * with GetId and trades it for keys with GetCredentialsForIdentity, both through CallAsync. An id
 * that worked is kept for the next refresh. An error status, an answer that is not JSON or a
 * missing member ends in an AmazonClientException.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;
using Amazon;
using Amazon.Runtime;

namespace Zorvane.Analytics.Network;

/// <summary>
/// Guest credentials of an Amazon Cognito identity pool, fetched at first use and again before they expire.
/// </summary>
internal sealed class IdentityPoolCredentials(
    string poolId, RegionEndpoint region, string? serviceUrl, TimeSpan timeout, CancellationToken closing)
    : RefreshingAWSCredentials
{
    private static readonly MediaTypeHeaderValue ContentType = new("application/x-amz-json-1.1");

    private readonly string url =
        serviceUrl ?? $"https://cognito-identity.{region.SystemName}.{region.PartitionDnsSuffix}";
    private string? identityId;

    /// <summary>
    /// Blocks the calling thread until the async form is done. GetResult rethrows the exception
    /// itself, not wrapped in an AggregateException.
    /// </summary>
    protected override CredentialsRefreshState GenerateNewCredentials() =>
        GenerateNewCredentialsAsync().GetAwaiter().GetResult();

    protected override async Task<CredentialsRefreshState> GenerateNewCredentialsAsync()
    {
        // GetId is called only when no id is held: at first use, or after the credentials call
        // below has thrown and left the field null.
        var id = identityId ?? Text(await CallAsync("GetId", new() { ["IdentityPoolId"] = poolId }), "IdentityId");

        // An identity that the pool refuses is not offered again.
        identityId = null;
        var answer = await CallAsync("GetCredentialsForIdentity", new() { ["IdentityId"] = id });
        identityId = id;

        var issued = Member(answer, "Credentials");
        // Expiration is read as seconds since the Unix epoch, as a double so that a fraction is
        // accepted, and the sum keeps the epoch's UTC kind.
        return new CredentialsRefreshState(
            new ImmutableCredentials(
                Text(issued, "AccessKeyId"), Text(issued, "SecretKey"), Text(issued, "SessionToken")),
            DateTime.UnixEpoch.AddSeconds(Member(issued, "Expiration").GetValue<double>()));
    }

    /// <summary>
    /// The indexer gives null for an absent member and for a JSON null alike, so both are errors
    /// here, as is a null node.
    /// </summary>
    private static JsonNode Member(JsonNode? node, string name) =>
        node?[name] ?? throw new AmazonClientException($"The identity pool's answer has no {name}.");

    private static string Text(JsonNode? node, string name) => Member(node, name).GetValue<string>();

    // The errors thrown here are logged, so none of them may quote the answer.
    private async Task<JsonNode?> CallAsync(string operation, JsonObject arguments)
    {
        using var http = new HttpClient { Timeout = timeout };
        using var request = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Headers = { { "X-Amz-Target", $"AWSCognitoIdentityService.{operation}" } },
            Content = new StringContent(arguments.ToJsonString(), ContentType),
        };
        using var answer = await http.SendAsync(request, closing);
        if (!answer.IsSuccessStatusCode)
        {
            throw new AmazonClientException($"The identity pool refused {operation} ({(int)answer.StatusCode}).");
        }

        try
        {
            return JsonNode.Parse(await answer.Content.ReadAsStringAsync(closing));
        }
        catch (JsonException)
        {
            // The parser's exception is not attached, because its message can quote characters of
            // the text.
            throw new AmazonClientException($"The identity pool's answer to {operation} is not JSON.");
        }
    }
}
