/*
 * Tests how real frame time becomes game time, and how the day and month counters, buffs and death
 * follow the date. Tests set the speed, multiplier or date on the player entity and then step the
 * game by frames of known length. A speed of 0 holds the date still, so a date set by hand can be
 * processed by one step before time is let run.
 */
using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Trade;
using Threescore.Engine;

namespace Threescore.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// The multiplier is game seconds per real second, and the result is rounded to a millisecond
    /// with halves going up: 0.002 * 0.25 s is 0.5 ms and gives 1, 4.25 * 0.25 s is 1062.5 ms and
    /// gives 1063, while 0.4 ms gives 0.
    /// </summary>
    [Theory]
    [InlineData(3600, 1, 0.25f, 900_000)]
    [InlineData(3600, 2, 0.25f, 1_800_000)]
    [InlineData(3600, 0, 0.25f, 0)]
    [InlineData(0.0016, 1, 0.25f, 0)]
    [InlineData(0.002, 1, 0.25f, 1)]
    [InlineData(4.25, 1, 0.25f, 1063)]
    // The multiplier times the frame, then times the speed: the speed first would make it 2.
    [InlineData(0.004999999925494195, 5, 0.1f, 3)]
    public void A_frame_moves_the_date_by_whole_milliseconds(double multiplier, float speed, float frame, int milliseconds)
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.Player.ReplaceGameTimeMultiplier(multiplier);
        game.Player.ReplaceGameTimeSpeed(speed);
        game.Player.ReplaceGameRealtime(0);
        var before = game.Date;

        game.Step(frame);

        Assert.Equal(TimeSpan.FromMilliseconds(milliseconds), game.Date - before);
        // Real time played grows with the speed but not with the multiplier.
        Assert.Equal(frame * speed, game.Player.GameRealtime.Value);
    }

    [Fact]
    public void The_counters_follow_the_date_and_never_fall()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.Player.ReplaceGameTimeSpeed(0);
        (DateTime Date, int Day, int Month)[] stops =
        [
            (new(1400, 1, 1, 23, 59, 59, 999), 0, 0),
            (new(1400, 1, 31), 30, 0),
            (new(1400, 2, 1), 31, 1),
            (new(1400, 2, 26), 56, 2),
            (new(1400, 3, 1), 59, 2),
            (new(1400, 4, 1), 90, 3),
            (GameExtensions.StartTime, 90, 3),
        ];

        foreach (var (date, day, month) in stops)
        {
            game.Player.ReplaceGameTime(date);
            game.Step();
            Assert.Equal((day, month), (game.Player.LastDay.Value, game.Player.LastMonth.Value));
        }
    }

    [Fact]
    public void Time_in_the_background_is_not_made_up()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        var before = game.Date;

        game.Runtime.Application.Pause();
        game.RunSeconds(5);
        Assert.Equal(before, game.Date);

        game.Runtime.Application.Resume();
        // At the default rate a second is a day, so this frame adds 6 hours and nothing of the 5
        // seconds spent paused.
        game.Step(0.25f);
        Assert.Equal(before.AddHours(6), game.Date);
    }

    [Fact]
    public void The_clock_stops_at_the_end_of_the_calendar_and_the_buffs_stay()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.TakeJob("Work.Chimney");
        // The date set next lies far beyond the character's death date, so ageing must be off for
        // the life to go on.
        game.Shared.IsInfinityYears = true;
        game.Player.ReplaceGameTime(new DateTime(9999, 12, 31, 10, 0, 0));

        for (var frame = 0; frame < 5; frame++)
            game.Step(0.25f);

        // Frames of 6 hours lead to 16:00 and 22:00; a third would pass the largest DateTime, so
        // the date stays where it was.
        Assert.Equal(new DateTime(9999, 12, 31, 22, 0, 0), game.Date);
        Assert.Equal(3100, game.Monthly.Money);
    }

    [Fact]
    public void Long_frames_count_every_day_they_cross_as_short_frames_do()
    {
        // At double speed a quarter of a second is two days; sixteen of them from the third of January cross the first of February.
        static (DateTime, int, float, float, float, float, float) Play(float[] frames)
        {
            using var game = TestGame.Start(Fixture.OneJob(salary: 3100).WithSettings(settings => settings with { TimeSpeed = 345600 }));
            game.TakeJob("Work.Chimney");
            game.Character.EnableBuffs(
            [
                new CharacterBuff(ECharacterParameter.Money, new Stat(1), EBuffType.Daily),
                new CharacterBuff(ECharacterParameter.Health, new Stat(-1), EBuffType.Daily),
                new CharacterBuff(ECharacterParameter.Happiness, new Stat(-31), EBuffType.Monthly),
            ]);
            game.Player.ReplaceGameTimeSpeed(0);
            game.Player.ReplaceGameTime(new DateTime(1400, 1, 3));
            // This step, taken at speed 0, brings the counters up to 3 January before the measured
            // frames begin.
            game.Step();

            game.Player.ReplaceGameTimeSpeed(2);
            foreach (var seconds in frames)
                game.Step(seconds);

            var character = game.Character;
            return (game.Date, game.Player.LastDay.Value, game.Shared.Inventory.Values[ItemIdContants.Coins], character.SalaryCount.Value,
                character.Health.Value, character.Happiness.Value, character.CardExperience.Values[ECardType.Work]);
        }

        // 256 frames of 1/64 s make exactly 4 seconds, or 32 days at 8 days a second: 3 January
        // becomes 4 February, day 34. The fraction is exact in binary, so the sum does not drift
        // from that of the long frames.
        var shortFrames = Play(Enumerable.Repeat(1 / 64f, 256).ToArray());
        Assert.Equal((new DateTime(1400, 2, 4), 34), (shortFrames.Item1, shortFrames.Item2));

        // Each stall is followed by a frame of no time at all, in which the rest of its second day comes in.
        Assert.Equal(shortFrames, Play([.. Enumerable.Repeat<float[]>([FrameClock.MaxDeltaTime, 0], 16).SelectMany(pair => pair)]));
    }

    [Fact]
    public void A_death_inside_a_long_frame_stops_the_clock_on_its_day()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.Player.ReplaceGameTimeMultiplier(345600);
        game.Player.ReplaceGameTimeSpeed(0);
        // The date is read first because the clock is then set to half a day before it. The four
        // frames could cover eight days, yet the date must stay on the day of death.
        var death = game.Character.DeathDate.Value;
        game.Player.ReplaceGameTime(death.AddHours(-12));
        game.Step();

        game.Player.ReplaceGameTimeSpeed(2);
        for (var frame = 0; frame < 4; frame++)
            game.Step(FrameClock.MaxDeltaTime);

        Assert.True(game.Character.IsDead);
        Assert.Equal(death, game.Date.Date);
    }
}
