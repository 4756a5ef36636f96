/*
 * Tests timed boosts, which are shared entities carrying a flag such as IsDoubleIncome and a
 * TimeLeft. Tests create the entity directly, let the running game count it down, and read the
 * outcome from the boost itself, from card buffs or from the monthly totals. StartDoubleIncome
 * builds the finite kind; slow boosts are set up inline with IsInfinity.
 */
using Ecs.Arbiter;
using Ecs.Cards;
using Ecs.Weaver;

namespace Threescore.Tests;

public sealed class BoostTests
{
    [Fact]
    public void A_boost_loses_two_units_a_second_unless_it_is_endless()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        var income = StartDoubleIncome(game, units: 5);
        var slow = game.Shared.CreateEntity();
        slow.IsSlowParameters = slow.IsInfinity = true;
        slow.AddTimeLeft(1);

        // Waiting for the first change lines the test up with a tick, so 0.9 s later is still
        // before the next one and 1.1 s is past it: 5, 3, 1, then gone.
        game.RunUntil(() => income.TimeLeft != 5);
        Assert.Equal(3, income.TimeLeft.Value);
        game.RunSeconds(0.9f);
        Assert.Equal(3, income.TimeLeft.Value);
        game.RunSeconds(0.2f);
        Assert.Equal(1, income.TimeLeft.Value);
        game.RunSeconds(1.1f);

        Assert.False(game.Shared.IsDoubleIncome);
        Assert.False(income.IsEnabled);
        Assert.Equal(1, game.Shared.SlowParametersEntity!.TimeLeft.Value);
    }

    [Fact]
    public void Double_income_scales_each_earning_from_its_own_row_and_leaves_costs_alone()
    {
        var job = TestCard.Job("Work.Chimney", 1, 1000).Giving(money: 50).Giving(money: -200);
        using var game = TestGame.Start(Fixture.Town().With(job));
        game.TakeJob("Work.Chimney");

        StartDoubleIncome(game, units: 4);
        game.Step();
        // The salary of 1000 and the bonus of 50 double while the cost of -200 stays. One of the
        // two 100s is not money, so the month makes 2000 + 100 - 200 = 1900, and 1000 + 50 - 200 =
        // 850 afterwards.
        Assert.Equal([2000f, 100, 100, -200], game.Card("Work.Chimney").Buffs.Values.Select(buff => buff.Stat.Value));
        Assert.Equal(12400, game.Card("Work.RatCatcher").GetParameter(ECharacterParameter.Salary));
        Assert.Equal(1900, game.Monthly.Money);

        game.RunUntil(() => !game.Shared.IsDoubleIncome);
        Assert.Equal(850, game.Monthly.Money);
    }

    [Fact]
    public void The_stat_bar_follows_double_income_that_a_tap_starts()
    {
        const string button = "Hud.GameInfoBuilder.PlayButton";
        using var game = TestGame.Start(Fixture.OneJob(salary: 100));
        game.TakeJob("Work.Chimney");
        game.Ui.Element(button).AddClicked(() => StartDoubleIncome(game, units: 600));

        game.Ui.Tap(button);

        Assert.Equal(200, game.Monthly.Money);
    }

    [Fact]
    public void Boosts_outlast_a_restart()
    {
        using var game = TestGame.Start(Fixture.OneJob().WithAgeBands(new YearsDebuffs(18, -6, 2)));
        game.TakeJob("Work.Chimney");
        StartDoubleIncome(game, units: 600);
        var slow = game.Shared.CreateEntity();
        slow.IsSlowParameters = slow.IsInfinity = true;
        slow.AddTimeLeft(0);
        game.Shared.IsInfinityYears = true;

        game.Restart();

        // The salary of 3100 comes back doubled, and the slow boost still cuts the loss of 6 to a
        // fifth, 1.2, without touching the gain of 2.
        Assert.Equal((6200, -1.2f, 2), game.Monthly);
        Assert.InRange(game.Shared.DoubleIncomeEntity!.TimeLeft.Value, 596, 600);
        Assert.False(game.Shared.DoubleIncomeEntity.IsInfinity);
        Assert.True(game.Shared.SlowParametersEntity!.IsInfinity);
        Assert.True(game.Shared.IsInfinityYears);
    }

    private static SharedEntity StartDoubleIncome(TestGame game, int units)
    {
        var boost = game.Shared.CreateEntity();
        boost.IsDoubleIncome = true;
        boost.AddTimeLeft(units);
        return boost;
    }
}
