/*
 * Checks how a character is set up from its record and how health, happiness and age develop from
 * there. Changes are queued on the character or made by setting the game date, and take effect
 * when frames run; the tests then read the character, the monthly totals or the presenters that
 * feed the windows.
 */
using Ecs.Arbiter;
using Ecs.Game;
using Ui.Cards;
using Ui.Hud;

namespace Threescore.Tests;

public sealed class CharacterTests
{
    /// <summary>
    /// Health starts at its cap of 80, while happiness has a cap of its own. At 18 on 1 January
    /// 1400 the birthday falls in 1382, and 70 years later comes the death date of 1452.
    /// </summary>
    [Fact]
    public void A_new_character_takes_its_caps_and_dates_from_its_record()
    {
        using var game = TestGame.Start(Fixture.OneJob().WithCharacter(new(80, 60, 100, Age: 18, MaxAge: 70)));
        var character = game.Character;

        Assert.Equal((80, 80), (character.Health.Value, character.MaxHealth.Value));
        Assert.Equal((60, 100), (character.Happiness.Value, character.MaxHappiness.Value));
        Assert.Equal((new DateTime(1382, 1, 1), new DateTime(1452, 1, 1)), (character.Birthday.Value, character.DeathDate.Value));
    }

    /// <summary>
    /// 95 + 10 - 3 is 102 and is cut to 100; bounding after each change would give 97. Happiness
    /// may fall below zero, health may not. When slowed, a net loss of 10 counts as 2, but a net
    /// gain of 10 counts in full.
    /// </summary>
    [Theory]
    [InlineData(95, 10, -3, false, 100, 100)]
    [InlineData(4, -7, -3, false, 0, -6)]
    [InlineData(4, -15, 5, true, 2, 2)]
    [InlineData(50, 15, -5, true, 60, 60)]
    public void Queued_changes_are_summed_then_slowed_then_bounded(
        float start, float first, float second, bool slow, float health, float happiness)
    {
        using var game = TestGame.Start(Fixture.OneJob());
        var character = game.Character;
        character.ReplaceHealth(start);
        character.ReplaceHappiness(start);
        game.Shared.IsSlowParameters = slow;
        game.Shared.SlowParametersEntity?.AddTimeLeft(100);

        foreach (var parameter in new[] { ECharacterParameter.Health, ECharacterParameter.Happiness })
        {
            character.AddModifier(first, parameter);
            character.AddModifier(second, parameter);
        }

        game.RunFrames(2);
        Assert.Equal((health, happiness), (character.Health.Value, character.Happiness.Value));
    }

    /// <summary>
    /// The title rounds down, so 80.5 shows 80% and -0.5 shows -1%. The face goes by the exact
    /// value: a smile needs more than 80.
    /// </summary>
    [Theory]
    [InlineData(80.5f, "80%", ECharacterFace.Smile)]
    [InlineData(80, "80%", ECharacterFace.Neutral)]
    [InlineData(30, "30%", ECharacterFace.Gloomy)]
    [InlineData(-0.5f, "-1%", ECharacterFace.Gloomy)]
    public void Happiness_shows_in_the_bar_the_title_and_the_face(float happiness, string title, ECharacterFace face)
    {
        using var game = TestGame.Start(Fixture.OneJob());

        game.Character.ReplaceHappiness(happiness);
        game.Step();

        Assert.Equal(happiness, game.Get<CharacterInfoPresenter>().HappinessCount.Value);
        Assert.Equal(title, game.Get<CardsPresenter>().NameArguments.Value[ECardType.Happiness]);
        Assert.Equal(face, game.Get<CharactersPresenter>().CurrentFace.Value);
    }

    /// <summary>
    /// Bands do not add up: at 51 the third applies alone with -5 and -6, though the leap skipped
    /// the second. Going back to the start date at age 18 removes it again.
    /// </summary>
    [Fact]
    public void Each_age_band_replaces_the_one_before()
    {
        using var game = TestGame.Start(Fixture.OneJob().WithAgeBands(new(30, -1, -2), new(40, -3, -4), new(50, -5, -6)));
        (DateTime Date, int Age, float Health, float Happiness)[] stops =
        [
            (new(1411, 12, 31), 29, 0, 0),
            (new(1412, 1, 1), 30, -1, -2),
            (new(1433, 1, 1), 51, -5, -6),
            (GameExtensions.StartTime, 18, 0, 0),
        ];

        foreach (var (date, age, health, happiness) in stops)
        {
            game.Player.ReplaceGameTime(date);
            game.RunFrames(2);
            Assert.Equal((age, (0, health, happiness)), (game.Character.CharacterYears.Value, game.Monthly));
        }
    }
}
