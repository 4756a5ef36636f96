using Ecs.Weaver;
using Torvane.Extensions;
using Torvane.Windows;

namespace Ui.Hud;

/// <summary>The stat bar, which every screen shares.</summary>
public sealed class CharacterInfoBuilder(CharacterInfoPresenter presenter, CharacterInfoModel model) : APanelBuilder
{
    private static readonly Color Gain = Color.Parse("#2F5A26");
    private static readonly Color Loss = Color.Parse("#A32A21");
    private static readonly Color Steady = Color.Parse("#5C3A21");

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        OnClick("HealthButton", presenter.OnHealthClicked);
        OnClick("HappinessButton", presenter.OnHappinessClicked);
        OnClick("MoneyButton", presenter.OnMoneyClicked);
        // Floored, so 72.9 shows as 72 and a stat does not read higher than it is.
        BindCount("HealthCount", presenter.HealthCount, Points);
        BindCount("HappinessCount", presenter.HappinessCount, Points);
        BindCount("MoneyCount", presenter.MoneyCount, coins => Money(coins.Floor()));
        presenter.HealthFilled.AddListener(Element("HealthFilledColor").ReplaceFloat);
        presenter.HappinessFilled.AddListener(Element("HappinessFilledColor").ReplaceFloat);
        BindMonthly("HealthConsumePerMonth", presenter.HealthConsumePerMonth, Fraction);
        BindMonthly("HappinessConsumePerMonth", presenter.HappinessConsumePerMonth, Fraction);
        BindMonthly("MoneyConsumePerMonth", presenter.MoneyConsumePerMonth, Money);
        presenter.HappinessIcon.AddListener(Element("HappinessIcon").ReplaceIconId);
    }

    protected override void BindModels()
    {
        presenter.OnActivate.AddListener(model.OnActivate);
        // The model's handler takes no value, so the count is dropped here.
        presenter.HealthCount.AddListener(_ => model.OnHealthChanged());
        presenter.HappinessCount.AddListener(model.OnHappinessChanged);
        presenter.OnHealthClicked.AddListener(model.OnHealthClicked);
        presenter.OnHappinessClicked.AddListener(model.OnHappinessClicked);
        presenter.OnMoneyClicked.AddListener(model.OnMoneyClicked);
    }

    protected override void Activate()
    {
        // Fired by hand so that the labels get text and colour even if no change has been set
        // since they were bound.
        presenter.HealthConsumePerMonth.Fire();
        presenter.HappinessConsumePerMonth.Fire();
        presenter.MoneyConsumePerMonth.Fire();
        presenter.OnActivate.Fire();
    }

    private static string Points(float value) => $"{value.Floor().ToInt()}";

    private static string Money(float value) => value.ToLong().FormatMoney();

    // Sums of single-precision buffs end in noise, and adding zero takes the sign off a negative zero.
    private static string Fraction(float value) => $"{MathF.Round(value, 2) + 0f}";

    private void BindCount(string name, EventProperty<float> count, Func<float, string> format)
    {
        var label = Element(name);
        count.AddListener(value => label.ReplaceString(format(value)));
    }

    private void BindMonthly(string name, EventProperty<float> change, Func<float, string> format)
    {
        var label = Element(name);
        change.AddListener(value =>
        {
            // Only a gain needs a sign added: 1.25 becomes "+1.25", while -0.5 brings its own
            // minus and zero has none.
            label.Localize("Ui.Shared.ConsumePerMonth", value > 0 ? "+" + format(value) : format(value));
            // Zero is neither gain nor loss and takes Steady.
            label.ReplaceColor(value > 0 ? Gain : value < 0 ? Loss : Steady);
        });
    }
}
