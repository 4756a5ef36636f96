/*
 * Tests the popup that warns of low health or happiness: when it opens, where its button leads and
 * when it may come again.
 */
using Ecs.Game;
using Ui.Cards;

namespace Threescore.Tests;

public sealed class WarningTests : IDisposable
{
    private const string Later = "Popup.Popup.DefaultButton.PopupButton.0";
    private const string SeeToIt = "Popup.Popup.DefaultButton.PopupButton.1";

    private readonly TestGame _game = TestGame.Start(Fixture.Town());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The limit is 50 and belongs to the good side, so in each row only the stat at 49.9 warns.
    /// </summary>
    [Theory]
    [InlineData(49.9f, 50, ECardType.Health)]
    [InlineData(50, 49.9f, ECardType.Happiness)]
    public void A_low_stat_stops_the_clock_and_leads_to_its_remedies(float health, float happiness, ECardType remedies)
    {
        _game.SetStats(health, happiness);
        Assert.Equal($"Ui.Attentions.{remedies}.Header", _game.Ui.Element("Popup.Popup.Name").LocalizationKey.Value);
        Assert.False(_game.IsClockRunning());

        _game.Ui.Tap(SeeToIt);
        Assert.Equal(("Cards", remedies), (_game.Ui.TopWindow, _game.Get<CardsPresenter>().Type.Value));

        _game.Ui.Tap("Cards.CardsBuilder.CloseButton");
        Assert.Equal("Hud", _game.Ui.TopWindow);
        Assert.True(_game.IsClockRunning());
    }

    [Fact]
    public void A_warning_returns_only_after_a_recovery_ten_minutes_on()
    {
        (int SecondsLater, float Health, bool Warns)[] steps =
        [
            (0, 49, true), (0, 40, false), (300, 60, false), (0, 45, false), (301, 44, false), (0, 50, false), (0, 49, true),
        ];
        foreach (var (secondsLater, health, warns) in steps)
        {
            _game.Options.Time.Advance(TimeSpan.FromSeconds(secondsLater));
            _game.SetStats(health, 100);
            // Health stands on both sides only to show which step failed.
            Assert.Equal((health, warns), (health, _game.Ui.TopWindow == "Popup"));
            if (warns)
                _game.Ui.Tap(Later);
        }
    }
}
