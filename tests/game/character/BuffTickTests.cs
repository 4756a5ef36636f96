/*
 * Checks what the passing of days does to a character: salary, money buffs and experience. The
 * tests start a small fixture town, set a buff, a job or experience directly on the character,
 * then move the game date by running or by one leap, and compare coins and levels. The expected
 * sums rest on the length of the month, on one payment per leap and on the game starting on 1
 * January 1400.
 */
using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Trade;

namespace Threescore.Tests;

public sealed class BuffTickTests
{
    [Fact]
    public void Salary_arrives_on_the_first_of_the_month()
    {
        using var game = TestGame.Start(Fixture.OneJob(salary: 3100));
        game.TakeJob("Work.Chimney");

        game.RunUntil(new DateTime(1400, 1, 31));
        Assert.Equal((0, 3000), (game.Coins, game.Character.SalaryCount.Value));

        // Thirty ticks in January paid 3100 / 31 = 100 each. The tick of 1 February already counts
        // by that month's 28 days and adds 3100 / 28, about 110.71, before all of it moves from
        // the salary count to the coins.
        game.RunUntil(new DateTime(1400, 2, 1));
        Assert.Equal((3110.7144f, 0), (ExactCoins(game), game.Character.SalaryCount.Value));
    }

    /// <summary>
    /// The leap of a hundred days pays once. A monthly 300 is divided by April's 30 days, leaving a
    /// trace of float error. Daily amounts are rounded to whole coins with halves going to the even
    /// number: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(EBuffType.Monthly, 300, 10.000001f)]
    [InlineData(EBuffType.Daily, 2.5f, 2)]
    [InlineData(EBuffType.Daily, 3.5f, 4)]
    [InlineData(EBuffType.Daily, -2.5f, -2)]
    public void A_leap_into_April_pays_one_day_of_a_money_buff(EBuffType type, float amount, float paid)
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.Character.EnableBuffs([new CharacterBuff(ECharacterParameter.Money, new Stat(amount), type)]);

        game.Player.ReplaceGameTime(new DateTime(1400, 4, 10));
        game.Step();

        Assert.Equal(paid, ExactCoins(game));
    }

    [Fact]
    public void A_buff_is_gone_before_the_tick_of_the_day_it_ends_on()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.Character.EnableBuffs([new CharacterBuff(ECharacterParameter.Money, new Stat(1), EBuffType.Daily, new DateTime(1400, 1, 5))]);

        game.RunDays(10);

        // Paid on the 2nd, 3rd and 4th of January; the buff is removed before the 5th can pay.
        Assert.Equal(3, game.Coins);
        Assert.Equal(0, game.Monthly.Money);
    }

    [Fact]
    public void The_dead_earn_nothing()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.TakeJob("Work.Chimney");
        game.Character.ReplaceHealth(0);
        game.Character.IsDead = true;

        game.Player.ReplaceGameTime(new DateTime(1400, 1, 10));
        game.Step();

        Assert.Equal(0, game.Character.SalaryCount.Value);
    }

    /// <summary>
    /// A level costs 100 here and one is taken per frame: 250 becomes level 2 with 150 left, then
    /// level 3 with 50. The card's own count keeps the full 250.
    /// </summary>
    [Fact]
    public void Experience_goes_to_the_job_held_and_makes_one_level_a_frame()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        game.Player.ReplaceGameTimeSpeed(0);
        game.TakeJob("Work.Chimney");

        game.Character.AddExperience(250, ECardType.Work);
        game.Step();
        Assert.Equal((2, 150), WorkLevel(game));
        game.Step();
        Assert.Equal((3, 50), WorkLevel(game));
        Assert.Equal(250, game.Player.CardExperience.Value[CardId.WorkChimney]);
    }

    [Fact]
    public void Experience_without_a_job_goes_to_no_card()
    {
        using var game = TestGame.Start(Fixture.OneJob());

        game.Character.AddExperience(130, ECardType.Work);
        game.Character.AddExperience(10, ECardType.Health);
        game.Step();

        // The 130 points of work make a level and leave 30; the 10 of health do not mix with them.
        Assert.Equal((2, 30), WorkLevel(game));
        Assert.All(game.Player.CardExperience.Value.Values, experience => Assert.Equal(0, experience));
    }

    private static float ExactCoins(TestGame game) => game.Shared.Inventory.Values[ItemIdContants.Coins];

    private static (int, float) WorkLevel(TestGame game) =>
        (game.Character.CardLevel.Value[ECardType.Work], game.Character.CardExperience.Values[ECardType.Work]);
}
