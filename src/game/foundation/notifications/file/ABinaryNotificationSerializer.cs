/*
 * Turns the list of pending notifications into bytes and back, for subclasses that set the version
 * and add their own fields to the end of each record. Serialize builds the whole file in memory,
 * writes it under a second name and moves it over the real one. Deserialize checks the version
 * byte, then has the platform create a notification for each record and fills it in. Fields carry
 * no tags, so writing and reading must keep the same order and types. Disk failures while the file
 * is read or written are logged, not thrown.
 */
namespace Brenlo.LocalNotification;

/// <summary>The file of pending notifications: a version byte, a count, and a record with a platform's tail for each.</summary>
public abstract class ABinaryNotificationSerializer(IFileSystem files, string filename) : IPendingNotificationsSerializer
{
    public const string DefaultFilename = "notifications.bin";

    private const string PendingSuffix = ".tmp";

    private readonly string _path = files.PathOf(filename);

    /// <summary>
    /// Goes first in the file. Raise it whenever the order or type of the fields changes: a file
    /// with a lower number is dropped unread, as one with 3 is where this is 4.
    /// </summary>
    protected virtual byte Version => 0;

    public void Serialize(IReadOnlyList<PendingNotification> notifications)
    {
        // Every record is encoded before the disk is touched, so one that throws, as a missing
        // delivery time does, leaves the saved file as it was.
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var pending in notifications)
            WriteRecord(writer, pending.Notification);

        // Written aside and swapped in, so that a full disk leaves the last list whole instead of an empty file.
        var aside = _path + PendingSuffix;
        try
        {
            files.Write(aside, stream.ToArray());
            files.Move(aside, _path);
        }
        catch (Exception error) when (SaveFiles.IsDiskFailure(error))
        {
            D.Warning($"[{GetType().Name}]", _path, "could not be written, and keeps the last list:", error.Message);
            DeleteIfAllowed(aside);
        }
    }

    public List<ILocalNotification>? Deserialize(ILocalNotificationsPlatform platform)
    {
        if (!files.Exists(_path))
            return null;

        byte[] bytes;
        try
        {
            bytes = files.Read(_path);
        }
        catch (Exception error) when (SaveFiles.IsDiskFailure(error))
        {
            // Something other than the game's file is there, or it cannot be read: the next save replaces it.
            D.Error($"[{GetType().Name}]", _path, "could not be read and was taken as empty:", error.Message);
            return [];
        }

        using var stream = new MemoryStream(bytes);
        // ReadByte gives -1 for an empty file, which is below any version, so such a file takes
        // this branch too.
        if (stream.ReadByte() < Version)
        {
            // There is no telling what an older version left with the system.
            platform.CancelAllScheduledNotifications();
            platform.DismissAllDisplayedNotifications();
            return [];
        }

        // A file cut short throws EndOfStreamException, which is an IOException; a negative count,
        // or ticks outside DateTime's range, throws ArgumentOutOfRangeException. One bad record
        // costs the whole list, as the records read before it are lost with the exception.
        try
        {
            using var reader = new BinaryReader(stream);
            return ReadRecords(reader, platform);
        }
        catch (Exception error) when (error is IOException or FormatException or ArgumentOutOfRangeException)
        {
            D.Error($"[{GetType().Name}]", _path, "is damaged and was read as empty:", error.Message);
            return [];
        }
    }

    protected abstract void PlatformSpecificsSerialize(BinaryWriter writer, ILocalNotification notification);

    /// <summary>
    /// Must read exactly what PlatformSpecificsSerialize wrote: nothing marks where a record ends,
    /// so a byte too many or too few shifts all that follows.
    /// </summary>
    protected abstract void PlatformSpecificsDeserialize(BinaryReader reader, ILocalNotification notification);

    /// <summary>
    /// A flag byte, then the value only if there is one: null takes one byte, a number five.
    /// </summary>
    private static void WriteOptional(BinaryWriter writer, int? value)
    {
        writer.Write(value.HasValue);
        if (value.HasValue)
            writer.Write(value.Value);
    }

    private static int? ReadOptional(BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt32() : null;

    /// <summary>
    /// The file holds ticks without a kind, so the times come back marked as local, with no
    /// conversion.
    /// </summary>
    private static DateTime ReadTime(BinaryReader reader) => new(reader.ReadInt64(), DateTimeKind.Local);

    private void WriteRecord(BinaryWriter writer, ILocalNotification notification)
    {
        WriteOptional(writer, notification.Id);
        // BinaryWriter refuses a null string, so null is stored as empty and comes back as empty.
        writer.Write(notification.Title ?? "");
        writer.Write(notification.Body ?? "");
        writer.Write(notification.Subtitle ?? "");
        writer.Write(notification.Group ?? "");
        writer.Write(notification.Type);
        writer.Write(notification.SmallIcon ?? "");
        writer.Write(notification.LargeIcon ?? "");
        WriteOptional(writer, notification.BadgeNumber);
        writer.Write(notification.DeliveryTime!.Value.Ticks);
        writer.Write(notification.OriginalDeliveryTime!.Value.Ticks);
        PlatformSpecificsSerialize(writer, notification);
    }

    private List<ILocalNotification> ReadRecords(BinaryReader reader, ILocalNotificationsPlatform platform)
    {
        var count = reader.ReadInt32();
        ArgumentOutOfRangeException.ThrowIfNegative(count);

        // Grown record by record: the count of a damaged file can be anything.
        var notifications = new List<ILocalNotification>();
        while (notifications.Count < count)
        {
            var notification = platform.CreateNotification();
            notification.Id = ReadOptional(reader);
            notification.Title = reader.ReadString();
            notification.Body = reader.ReadString();
            notification.Subtitle = reader.ReadString();
            notification.Group = reader.ReadString();
            notification.Type = reader.ReadInt32();
            notification.SmallIcon = reader.ReadString();
            notification.LargeIcon = reader.ReadString();
            notification.BadgeNumber = ReadOptional(reader);
            notification.DeliveryTime = ReadTime(reader);
            notification.OriginalDeliveryTime = ReadTime(reader);
            PlatformSpecificsDeserialize(reader, notification);
            notifications.Add(notification);
        }

        return notifications;
    }

    private void DeleteIfAllowed(string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception error) when (SaveFiles.IsDiskFailure(error))
        {
            // A read-only folder keeps it, and the next write replaces it.
        }
    }
}
