namespace Brenlo.LocalNotification;

/// <summary>The file for a platform that adds nothing to a record.</summary>
public sealed class BuiltinBinaryNotificationSerializer(IFileSystem files) : ABinaryNotificationSerializer(files, DefaultFilename)
{
    protected override byte Version => 4;

    protected override void PlatformSpecificsSerialize(BinaryWriter writer, ILocalNotification notification) { }

    protected override void PlatformSpecificsDeserialize(BinaryReader reader, ILocalNotification notification) { }
}
