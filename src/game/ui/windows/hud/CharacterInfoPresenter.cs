/*
 * Holds the state of the stat bar, which CharacterInfoModel writes. A count is the plain amount
 * and a fill is a share of the maximum, so 30 health out of 120 gives a fill of 0.25.
 */
namespace Ui.Hud;

/// <summary>The stat bar: health, happiness and money, each with its change a month.</summary>
public sealed class CharacterInfoPresenter : APresenter
{
    public EventProperty<float> HealthCount { get; } = new();
    public EventProperty<float> HappinessCount { get; } = new();
    public EventProperty<float> MoneyCount { get; } = new();
    public EventProperty<float> HealthFilled { get; } = new();
    public EventProperty<float> HappinessFilled { get; } = new();
    public EventProperty<float> HealthConsumePerMonth { get; } = new();
    public EventProperty<float> HappinessConsumePerMonth { get; } = new();
    public EventProperty<float> MoneyConsumePerMonth { get; } = new();
    /// <summary>
    /// Carries the name of the icon to show. It is a signal and keeps no value, so a listener added
    /// later learns the icon only at the next change of happiness.
    /// </summary>
    public Signal<string> HappinessIcon { get; } = new();
    public Signal OnHealthClicked { get; } = new();
    public Signal OnHappinessClicked { get; } = new();
    public Signal OnMoneyClicked { get; } = new();
    public Signal OnActivate { get; } = new();
}
