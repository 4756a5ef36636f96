/*
 * Checks what the character bar shows for health, happiness, coins and monthly changes. Values are
 * put into the character or the bar's presenter, a few frames carry them to the screen, and the
 * texts, fill levels and icons are read back. The number formats differ by field, so the cases sit
 * close to the points where rounding, sign or icon change.
 */
using Ecs.Game;
using Ui.Cards;
using Ui.Hud;

namespace Threescore.Tests;

public sealed class StatBarTests : IDisposable
{
    private const string Bar = "Hud.CharacterInfoBuilder.";

    private readonly TestGame _game = TestGame.Start(Fixture.Town().WithCoins(9999));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Joy begins at exactly 50. At 49.99 the text is cut to 49, while the bar still fills to the
    /// unrounded 0.4999.
    /// </summary>
    [Theory]
    [InlineData(50, "50", "Icon.Happiness.Joy")]
    [InlineData(49.99f, "49", "Icon.Happiness.Sadness")]
    public void Stats_are_rounded_down_and_fill_their_bars(float value, string shown, string face)
    {
        _game.Character.ReplaceHealth(value);
        _game.Character.ReplaceHappiness(value);
        _game.RunFrames(3);

        foreach (var stat in new[] { "Health", "Happiness" })
        {
            Assert.Equal(shown, _game.Ui.Text($"{Bar}{stat}Count"));
            Assert.Equal(value / 100, _game.Ui.Element($"{Bar}{stat}FilledColor").Float.Value);
        }

        Assert.Equal(face, _game.Ui.Element(Bar + "HappinessIcon").IconId.Value);
    }

    // Each change is passed on as it comes, also one that leaves the face or the title's figure as it was.
    [Fact]
    public void Every_change_of_happiness_sets_the_face_and_the_happiness_title_even_when_they_stay()
    {
        var told = new List<string>();
        _game.Get<CharactersPresenter>().CurrentFace.AddListener(face => told.Add($"{face}"));
        _game.Get<CardsPresenter>().NameArguments.AddListener(titles => told.Add(titles[ECardType.Happiness]));

        foreach (var happiness in new[] { 80.5f, 80.9f, 80f })
        {
            _game.Character.ReplaceHappiness(happiness);
            _game.RunFrames(1);
        }

        // For each change the title is told before the face. The smile needs more than 80: 80.9 is
        // shown as 80% and smiles, while 80 itself is neutral.
        Assert.Equal(["80%", "Smile", "80%", "Smile", "80%", "Neutral"], told);
    }

    [Fact]
    public void Coins_show_from_the_start_and_are_shortened_when_many()
    {
        Assert.Equal("9999", _game.Ui.Text(Bar + "MoneyCount"));

        // 9999 and 2346 make 12345, shown in thousands with one decimal.
        _game.GiveCoins(2346);
        _game.RunFrames(3);
        Assert.Equal("12.3k", _game.Ui.Text(Bar + "MoneyCount"));
    }

    /// <summary>
    /// Only a debt is written out in full: -12345 keeps its digits where 12345 would read 12.3k.
    /// The language is chosen at the start, so each case starts a game of its own.
    /// </summary>
    [Theory]
    [InlineData("en", -9_999, "-9999")]
    [InlineData("ru", -12_345, "-12345")]
    [InlineData("ru", -999_999, "-999999")]
    public void A_debt_keeps_every_digit_and_fits(string locale, int coins, string shown)
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(coins), locale);

        Assert.Equal(shown, game.Ui.Text(Bar + "MoneyCount"));
        Assert.Empty(game.Ui.ClippedTexts());
    }

    /// <summary>
    /// Health keeps one decimal, money is cut towards zero. A small gain keeps its sign, so 0.4
    /// gives "+0" for money, but a small loss such as -0.1 gives a plain "0", and negative zero
    /// shows no minus.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(3, "+3", "+3")]
    [InlineData(-1.5f, "-1.5", "-1")]
    [InlineData(0.4f, "+0.4", "+0")]
    [InlineData(3.2f - 3.3f, "-0.1", "0")]
    [InlineData(-0f, "0", "0")]
    public void Monthly_changes_carry_their_sign(float change, string stat, string money)
    {
        var bar = _game.Get<CharacterInfoPresenter>();
        // Both fields get the same value straight on the presenter, so no cards are needed to
        // bring the change about.
        bar.HealthConsumePerMonth.Value = bar.MoneyConsumePerMonth.Value = change;
        _game.RunFrames(2);

        Assert.Equal($"{stat} a month", _game.Ui.Text(Bar + "HealthConsumePerMonth"));
        Assert.Equal($"{money} a month", _game.Ui.Text(Bar + "MoneyConsumePerMonth"));
    }
}
