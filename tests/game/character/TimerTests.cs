/*
 * Checks what runs out with time: courses, card cooldowns and product cooldowns. Most tests create
 * a button entity with AddButton, which names a card, and then read from it the state and
 * remaining time that the game writes there. Dates are reached by running the game or, with its
 * speed at zero, by SkipTo, so a test knows exactly which days have opened.
 */
using Ecs;
using Ecs.Trade;
using Ecs.Work;

namespace Threescore.Tests;

public sealed class TimerTests
{
    [Fact]
    public void A_course_costs_while_it_runs_and_opens_the_next_when_it_ends()
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(1000));
        var button = AddButton(game, "Learning.Craft");
        game.Use("Learning.Craft");

        game.RunUntil(new DateTime(1400, 1, 13));
        game.Step();
        game.RunStateRules();
        // Twelve of the course's 30 days have passed since 1 January, which leaves 18.
        Assert.Equal((ECardState.Boost, 18), (button.CardState.Value, button.EndTime.Value.TotalDays));
        Assert.Equal((-50, ECardState.Locked), (game.Monthly.Money, game.StateOf("Learning.Arms")));

        game.RunUntil(new DateTime(1400, 2, 1));
        game.RunStateRules();
        Assert.Equal((ECardState.Active, 0), (button.CardState.Value, button.EndTime.Value.TotalSeconds));
        Assert.Equal((0, ECardState.Default), (game.Monthly.Money, game.StateOf("Learning.Arms")));
        Assert.Equal(1, game.Get<Statistics>().GetEntry("Player.UseCard.Learning.Craft").Count);
    }

    [Fact]
    public void A_course_that_is_broken_off_stops_costing_and_resumes_where_it_was()
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(1000));
        var course = game.Card("Learning.Craft");
        game.Use("Learning.Craft");
        game.RunUntil(new DateTime(1400, 1, 11));

        // Breaking off is done by hand here: the end time goes first, then the state returns to
        // Default.
        course.RemoveEndTime();
        course.ReplaceCardState(ECardState.Default);
        game.RunDays(40);
        // Despite its name, TimeLeft holds the 10 days already spent on the course. The 40 idle
        // days do not change it, and 19 + 1 further days complete the 30.
        Assert.Equal((0, 10), (game.Monthly.Money, course.TimeLeft.Value));

        game.Use("Learning.Craft");
        game.RunDays(19);
        Assert.Equal((-50, false), (game.Monthly.Money, course.IsLearned));
        game.RunDays(1);
        Assert.True(course.IsLearned);
    }

    [Fact]
    public void A_cooldown_ends_with_the_first_day_that_opens_after_it()
    {
        using var game = TestGame.Start(Fixture.Town());
        var button = AddButton(game, "Health.Nap");
        game.Player.ReplaceGameTimeSpeed(0);
        SkipTo(game, new DateTime(1400, 1, 10, 14, 0, 0));
        game.Use("Health.Nap");

        SkipTo(game, new DateTime(1400, 1, 13));
        SkipTo(game, new DateTime(1400, 1, 13, 23, 0, 0));
        // The nap was taken on the 10th at 14:00 and ends three days later. The 14 hours were
        // counted at midnight of the 13th and still stand at 23:00, because the time is worked out
        // anew when a day opens; the card is therefore freed on the 14th.
        Assert.Equal((ECardState.Cooldown, 14), (button.CardState.Value, button.Time.Value.TotalHours));

        SkipTo(game, new DateTime(1400, 1, 14));
        Assert.Equal((ECardState.Default, false), (button.CardState.Value, game.Card("Health.Nap").IsCooldown));
        Assert.Empty(game.Shared.CardsCooldown.Values);
    }

    [Fact]
    public void Product_cooldowns_end_by_the_game_date_or_by_the_real_clock()
    {
        using var game = TestGame.Start(Fixture.OneJob().WithSettings(settings => settings with { InterstitialAdsCooldown = 4 }));
        var button = AddButton(game, "Work.Chimney");
        game.Shared.ProductsCooldown.Values["Work.Chimney"] = new DateTime(1400, 1, 3);
        // The dictionary itself is held, so the wait below sees the game remove entries from it.
        var realtime = game.Shared.ProductsCooldownRealtime.Value;
        var until = realtime[ProductIdConstants.InterstitialAds];

        game.RunUntil(new DateTime(1400, 1, 2, 12, 0, 0));
        Assert.InRange(button.Time.Value.TotalHours, 11, 24);
        game.RunDays(1);
        Assert.False(button.Bool.Value);
        Assert.Empty(game.Shared.ProductsCooldown.Values);

        game.RunUntil(() => realtime.Count == 0);
        // The entry goes once the real clock is past its second, not on it, hence the one added.
        Assert.Equal(until + 1, game.Options.Time.GetUtcNow().ToUnixTimeSeconds());
    }

    private static WeaverEntity AddButton(TestGame game, string cardId)
    {
        var button = game.Get<WeaverContext>().CreateEntity();
        button.AddTargetName(cardId);
        button.AddCardState(ECardState.Default);
        return button;
    }

    /// <summary>
    /// Leaps straight to a date; the days between do not open one by one. Two frames let the change
    /// reach the cards and buttons.
    /// </summary>
    private static void SkipTo(TestGame game, DateTime date)
    {
        game.Player.ReplaceGameTime(date);
        game.RunFrames(2);
    }
}
