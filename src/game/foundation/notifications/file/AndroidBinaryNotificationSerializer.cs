/*
 * Adds two optional fields to the base class's records, each behind a flag that tells the reader
 * whether a value follows. Both methods cast to AndroidLocalNotification, so the platform given to
 * Deserialize must create that type.
 */
namespace Brenlo.LocalNotification;

/// <summary>Ends each record with the notification's intent data and repeat interval.</summary>
public sealed class AndroidBinaryNotificationSerializer(IFileSystem files) : ABinaryNotificationSerializer(files, DefaultFilename)
{
    protected override byte Version => 4;

    protected override void PlatformSpecificsSerialize(BinaryWriter writer, ILocalNotification notification)
    {
        var record = ((AndroidLocalNotification)notification).InternalNotification;
        writer.Write(!string.IsNullOrEmpty(record.IntentData));
        if (!string.IsNullOrEmpty(record.IntentData))
            writer.Write(record.IntentData);

        // A daily repeat is stored as a true flag and 864,000,000,000 ticks.
        writer.Write(record.RepeatInterval.HasValue);
        if (record.RepeatInterval is { } interval)
            writer.Write(interval.Ticks);
    }

    protected override void PlatformSpecificsDeserialize(BinaryReader reader, ILocalNotification notification)
    {
        // Taken by ref, so that the values land in the notification itself and not in a copy.
        ref var record = ref ((AndroidLocalNotification)notification).InternalNotification;
        if (reader.ReadBoolean())
            record.IntentData = reader.ReadString();
        if (reader.ReadBoolean())
            record.RepeatInterval = TimeSpan.FromTicks(reader.ReadInt64());
    }
}
