using System.Text.Json;
using System.Text.Json.Serialization;
using Zorvane.LocalServices.GameAnalytics;
using Zorvane.LocalServices.Notifications;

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

    /// <summary>
    /// Makes the serialiser ready, which takes a while, so that the first records need not wait for it: the shape of
    /// every record, the notification channel that each launch registers before its first frame, whose record and enum
    /// take it longest to learn, the progression that a level records at its first touch, and the values of other
    /// kinds that the caller knows to come early.
    /// </summary>
    public static void WarmUp(params object[] values)
    {
        Line("", "", new { });
        Line("", "", new { channel = new NotificationChannel("", "", "", NotificationImportance.None) });
        Line("", "", new { status = ProgressionStatus.Start, progression = "" });
        foreach (var value in values)
        {
            Line("", "", value);
        }
    }

    public static void Record(string service, string call, object args) => DataFolder.TryWrite(() =>
    {
        file ??= DataFolder.StartLog(FileName);
        file.Write([.. Line(service, call, args), (byte)'\n']);
    });

    private static byte[] Line(string service, string call, object args) =>
        JsonSerializer.SerializeToUtf8Bytes(new { service, call, args }, Format);
}
