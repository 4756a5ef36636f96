using Ecs.Game;

namespace Threescore.Tests;

public sealed class ClockTests
{
    [Theory]
    [InlineData(3600, 1, 900_000)]
    [InlineData(3600, 2, 1_800_000)]
    [InlineData(3600, 0, 0)]
    [InlineData(0.0016, 1, 0)]
    [InlineData(0.002, 1, 1)]
    [InlineData(4.25, 1, 1063)]
    public void A_quarter_of_a_second_moves_the_date_by_whole_milliseconds(double multiplier, float speed, int milliseconds)
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.Player.ReplaceGameTimeMultiplier(multiplier);
        game.Player.ReplaceGameTimeSpeed(speed);
        game.Player.ReplaceGameRealtime(0);
        var before = game.Date;

        game.Step(0.25f);

        Assert.Equal(TimeSpan.FromMilliseconds(milliseconds), game.Date - before);
        Assert.Equal(0.25f * speed, game.Player.GameRealtime.Value);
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
        game.Step(0.25f);
        Assert.Equal(before.AddHours(6), game.Date);
    }

    [Fact]
    public void The_clock_stops_at_the_end_of_the_calendar_and_the_buffs_stay()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.TakeJob("Work.Chimney");
        game.Shared.IsInfinityYears = true;
        game.Player.ReplaceGameTime(new DateTime(9999, 12, 31, 10, 0, 0));

        for (var frame = 0; frame < 5; frame++)
            game.Step(0.25f);

        Assert.Equal(new DateTime(9999, 12, 31, 22, 0, 0), game.Date);
        Assert.Equal(3100, game.Monthly.Money);
    }
}
