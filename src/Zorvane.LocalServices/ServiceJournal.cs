using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvane.LocalServices;

/// <summary>This run's calls to outside services, one JSON object a line.</summary>
public static class ServiceJournal
{
    public const string FileName = "services.jsonl";

    private static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static FileStream? file;

    static ServiceJournal() => ProcessState.OnReset(() =>
    {
        file?.Dispose();
        file = null;
    });

    /// <summary>Makes the serialiser ready, which takes a while, so that the first record need not wait for it.</summary>
    public static void WarmUp() => JsonSerializer.SerializeToUtf8Bytes(new { service = "", call = "", args = new { } }, Format);

    public static void Record(string service, string call, object args) => DataFolder.TryWrite(() =>
    {
        file ??= DataFolder.StartLog(FileName);
        file.Write([.. JsonSerializer.SerializeToUtf8Bytes(new { service, call, args }, Format), (byte)'\n']);
    });
}
