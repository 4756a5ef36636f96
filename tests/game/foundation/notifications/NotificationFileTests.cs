/*
 * Tests the binary file in which Android notifications are kept between runs. The tests work on a
 * file system in memory and see the file as hex through one property, so they can compare what the
 * serializer wrote or plant bytes for it to read. Reading has three outcomes to tell apart: null
 * without a file, a list from a good one, and an empty list from an old or damaged one.
 */
using Brenlo.LocalNotification;
using Threescore.Engine;
using Threescore.Headless;
using Threescore.Platform;

namespace Threescore.Tests;

public sealed class NotificationFileTests
{
    private readonly IFileSystem _files = new MemoryFileSystem();
    private readonly NotificationScheduler _service = new(new FrameClock(new ManualTime()), null!);
    private readonly AndroidBinaryNotificationSerializer _serializer;
    private readonly AndroidNotificationsPlatform _platform;

    public NotificationFileTests()
    {
        _serializer = new AndroidBinaryNotificationSerializer(_files);
        _platform = new AndroidNotificationsPlatform(new AndroidNotificationsPlatformSettings([]), _service);
    }

    /// <summary>
    /// The exact file expected for the two records of the first test. The damage test cuts and
    /// alters the same text, so a change of format must be made here as well.
    /// </summary>
    private static string TwoRecords => string.Concat(
        "04", "02000000",
        "0105000000", "02D0AF", "0162", "00", "0167", "01000000", "0173", "016C", "0107000000", "0100000000000000", "0200000000000000",
        "010169", "010001000000000000",
        "00", "00", "00", "00", "00", "00000000", "00", "00", "00", "0300000000000000", "0400000000000000",
        "00", "00");

    /// <summary>
    /// ToHexString gives capital letters, so expected texts must use them too.
    /// </summary>
    private string Hex
    {
        get => Convert.ToHexString(_files.Read(_files.PathOf("notifications.bin")));
        set => _files.Write(_files.PathOf("notifications.bin"), Convert.FromHexString(value));
    }

    [Fact]
    public void The_file_is_written_byte_for_byte_and_reads_back_whole()
    {
        Assert.Null(_serializer.Deserialize(_platform));
        _serializer.Serialize([]);
        Assert.Equal("0400000000", Hex);

        var record = new NotificationRecord
        {
            Title = "Я",
            Text = "b",
            SmallIcon = "s",
            LargeIcon = "l",
            Number = 7,
            FireTime = new DateTime(1),
            IntentData = "i",
            RepeatInterval = TimeSpan.FromTicks(256),
        };
        // One record has its fields filled and the other is nearly bare, so optional values are
        // written both present and absent. The dates are 1 to 4 ticks, which makes swapped fields
        // show.
        var full = new AndroidLocalNotification(record, 5, "g") { Type = 1, OriginalDeliveryTime = new DateTime(2) };
        var bare = new AndroidLocalNotification { DeliveryTime = new DateTime(3), OriginalDeliveryTime = new DateTime(4) };
        _serializer.Serialize([new(full), new(bare)]);
        Assert.Equal(TwoRecords, Hex);

        // Writing again what was read must give the same bytes, which shows that reading loses
        // nothing the file holds.
        _serializer.Serialize(_serializer.Deserialize(_platform)!.ConvertAll(notification => new PendingNotification(notification)));
        Assert.Equal(TwoRecords, Hex);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0300000000")]
    public void An_older_file_cancels_what_the_system_holds(string hex)
    {
        // Something must be scheduled first, or the empty schedule at the end would prove nothing.
        _service.Send(new NotificationRecord(), null);
        Hex = hex;

        Assert.Empty(_serializer.Deserialize(_platform)!);
        Assert.Empty(_service.Scheduled);
    }

    [Fact]
    public void A_cut_or_malformed_file_is_logged_and_read_as_empty()
    {
        // Cuts the good file after each byte but the last, at two hex digits a byte. A file of no
        // bytes belongs to the test above.
        string[] damaged =
        [
            .. Enumerable.Range(1, TwoRecords.Length / 2 - 1).Select(bytes => TwoRecords[..(2 * bytes)]),
            "04FFFFFFFF",
            "04FFFFFF7F",
            "040100000000FFFFFFFF07",
            "040100000000FFFFFFFFFFFF",
            TwoRecords.Replace("0300000000000000", "FFFFFFFFFFFFFF7F"),
        ];
        var logged = 0;
        using var log = Log.Use((_, _) => logged++);

        foreach (var hex in damaged)
        {
            Hex = hex;
            Assert.Empty(_serializer.Deserialize(_platform)!);
        }

        Assert.Equal(damaged.Length, logged);
    }
}
