/*
 * Tests small services that the rest of the game leans on: number and time texts, the event
 * property, the logger, statistics and sound. The first four are called directly, with the
 * language or the log swapped for the length of a call or test. Statistics and sound need a
 * started game, from which the test takes the services.
 */
using Ecs;
using Ecs.Common;
using Ecs.Sound;
using Threescore.Engine;
using Torvane;
using Torvane.Extensions;

namespace Threescore.Tests;

public sealed class CoreTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000k and not 1m. A negative amount
    /// stays whole however large: -12,345 is not shortened.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999", "9999")]
    [InlineData(10_000, "10k", "10k")]
    [InlineData(12_345, "12.3k", "12,3k")]
    [InlineData(1_250_000, "1.2m", "1,2m")]
    [InlineData(999_999, "1000k", "1000k")]
    [InlineData(123_456_789, "123.5m", "123,5m")]
    [InlineData(1_000_000_000_000_000, "1000t", "1000t")]
    [InlineData(-9_999, "-9999", "-9999")]
    [InlineData(-12_345, "-12345", "-12345")]
    public void Money_is_whole_below_ten_thousand_and_shortened_with_the_languages_decimal_separator_from_there(
        long value, string english, string russian)
    {
        Assert.Equal((english, russian), (Languages.In("en", () => value.FormatMoney()), Languages.In("ru", () => value.FormatMoney())));
    }

    /// <summary>
    /// 90,061 s are 25 h 1 min 1 s, hence one day. Thirty days fill a month, so Days falls back to
    /// 0 while TotalDays says 30.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", 0, 0)]
    [InlineData(90_061, "25:01:01", 1, 1)]
    [InlineData(2_592_000, "720:00:00", 30, 0)]
    [InlineData(-5, "00:-05", 0, 0)]
    public void A_time_entry_shows_whole_hours_and_splits_into_months_of_thirty_days(int seconds, string text, int totalDays, int days)
    {
        var entry = new TimeEntry(seconds);
        Assert.Equal((text, totalDays, days), (entry.ToString(), entry.TotalDays, entry.Days));
    }

    [Fact]
    public void A_property_fires_for_equal_values_too_and_once_listeners_come_last_and_once()
    {
        var property = new EventProperty<int>(7);
        var heard = new List<string>();
        // Added first but heard last, and gone by the time 8 is fired. Fire also stores its value,
        // as the last assertion shows.
        property.AddOnceListener(value => heard.Add($"once {value}"));
        property.AddListener(value => heard.Add($"always {value}"));

        property.Value = 7;
        property.Fire(8);

        Assert.Equal(["always 7", "once 7", "always 8"], heard);
        Assert.Equal(8, property.Value);
    }

    /// <summary>
    /// The first item is followed by a space even when it stands alone, and a null leaves an empty
    /// place between two spaces.
    /// </summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("[Tag] \n", "[Tag]")]
    [InlineData("[Tag] Cards  =>  1\n", "[Tag]", "Cards", " => ", 1)]
    [InlineData("[ 1  b\n", "[", 1, null, "b")]
    public void The_logger_joins_its_items(string message, params object?[] items)
    {
        string? written = null;
        using var log = Log.Use((_, text) => written = text);

        D.Log(items);

        Assert.Equal(message, written);
    }

    [Fact]
    public void Statistics_add_up_and_survive_a_restart()
    {
        using var game = TestGame.Start();
        game.Get<IStatistics>().IncrementValue("X", 2);
        game.Get<IStatistics>().IncrementValue("X", 5);

        game.Restart();

        Assert.Equal(new StatisticsEntry(Total: 7, Count: 2, Last: 5), game.Get<IStatistics>().GetEntry("X"));
    }

    [Fact]
    public void The_theme_loops_from_the_start_and_effects_play_at_the_common_volume()
    {
        using var game = TestGame.Start();
        var manager = game.Get<SoundManagerBehaviour>();
        var volumes = new List<float>();
        // Subscribed after the start, so the theme's own start is not in the list. The two volumes
        // differ to show a mix-up.
        game.Runtime.Mixer.Started += (_, volume) => volumes.Add(volume);

        manager.SetCommonVolume(0.25f);
        manager.SetMusicVolume(0.125f);
        game.Get<ISoundController>().Play(SoundId.Click);

        Assert.Equal([0.25f], volumes);
        Assert.Equal((true, 0.125f), (manager.Music!.Loop, manager.Music.Volume));
    }
}
