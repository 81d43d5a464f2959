/*
 * Stores the pending notifications in a file and reads them back as notifications of the current
 * platform. Serialize encodes the whole queue in memory and then hands it to SafeFile in one
 * piece; Deserialize lets the platform create each object and fills it from the next record. Write
 * and Read form a pair: the records carry no field names, so both must treat the same fields in
 * the same order.
 */
namespace Zorvane.MarketingSDK.Production.Notification;

/// <summary>Keeps the notifications that must outlive the run.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IReadOnlyList<PendingNotification> notifications);

    /// <summary>Null when nothing readable is stored.</summary>
    List<IGameNotification>? Deserialize(IGameNotificationsPlatform platform);
}

/// <summary>The queue as a small binary file: a version, a count, and a record for each notification.</summary>
public sealed class DefaultSerializer(string filename) : IPendingNotificationsSerializer
{
    private const byte Version = 2;

    /// <summary>
    /// An empty list still replaces the file, with a count of zero, so entries stored earlier do
    /// not come back.
    /// </summary>
    public void Serialize(IReadOnlyList<PendingNotification> notifications)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var entry in notifications)
        {
            Write(writer, entry.Notification);
        }

        DataFolder.TryWrite(() => SafeFile.Replace(filename, bytes.ToArray()));
    }

    public List<IGameNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        if (!File.Exists(filename))
        {
            return null;
        }

        // The reader is closed on leaving this block, before the handler sets the file aside. One
        // unreadable record discards the whole list, and the caller gets null.
        try
        {
            using var reader = new BinaryReader(File.OpenRead(filename));
            _ = reader.ReadByte();
            var count = reader.ReadInt32();
            // A negative count throws a kind of ArgumentException, which the handler below
            // catches, so the file counts as damaged rather than as an empty queue.
            ArgumentOutOfRangeException.ThrowIfNegative(count);

            // The list grows with what is really there, since a damaged count could be anything.
            var notifications = new List<IGameNotification>();
            while (notifications.Count < count)
            {
                notifications.Add(Read(reader, platform.CreateNotification()));
            }

            return notifications;
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error) || error is FormatException or ArgumentException)
        {
            Log.Error($"The notification queue could not be read and is set aside: {error.Message}");
            DataFolder.TryWrite(() => SafeFile.SetAside(filename));
            return null;
        }
    }

    private static void Write(BinaryWriter writer, IGameNotification notification)
    {
        WriteOptional(writer, notification.Id);
        writer.Write(notification.Title ?? "");
        writer.Write(notification.Body ?? "");
        writer.Write(notification.Subtitle ?? "");
        writer.Write(notification.Group ?? "");
        writer.Write(notification.Data ?? "");
        WriteOptional(writer, notification.BadgeNumber);
        writer.Write(notification.DeliveryTime!.Value.Ticks);
        writer.Write(notification.Priority);
        writer.Write(notification.Delayed);
    }

    private static IGameNotification Read(BinaryReader reader, IGameNotification notification)
    {
        notification.Id = ReadOptional(reader);
        notification.Title = reader.ReadString();
        notification.Body = reader.ReadString();
        notification.Subtitle = reader.ReadString();
        notification.Group = reader.ReadString();
        notification.Data = reader.ReadString();
        // A missing badge number keeps whatever the platform gave the new object. Strings have no
        // such marker: null is written as empty text and comes back as empty text.
        notification.BadgeNumber = ReadOptional(reader) ?? notification.BadgeNumber;
        notification.DeliveryTime = new DateTime(reader.ReadInt64(), DateTimeKind.Local);
        notification.Priority = reader.ReadInt32();
        notification.Delayed = reader.ReadBoolean();
        return notification;
    }

    /// <summary>
    /// Writes a flag first, so null takes one byte and a number takes five.
    /// </summary>
    private static void WriteOptional(BinaryWriter writer, int? number)
    {
        writer.Write(number.HasValue);
        if (number.HasValue)
        {
            writer.Write(number.Value);
        }
    }

    private static int? ReadOptional(BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt32() : null;
}
