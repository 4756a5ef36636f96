using Ecs.Arbiter;
using Ecs.Cards;
using Ecs.Game;
using Ecs.Localization;
using Ecs.Shared;
using Ecs.Trade;

namespace Ui.Cards;

/// <summary>Words what is written on a card's button.</summary>
public sealed class CardTexts(
    ILocalizationProvider localization, IProductDatabase products, CardContext cards, SharedContextProvider shared)
{
    /// <summary>Name, effect, button text, level and requirement, in the order the widget takes them.</summary>
    public List<string> Of(CardEntity card) =>
    [
        Name(card),
        Effect(card),
        ButtonText(card),
        localization.Find("Ui.Shared.Card.Level", $"{card.Level.Value}"),
        MissingCourse(card) is { } course ? localization.Find("Ui.Card.Required.Description", Name(course)) : "",
    ];

    private string Name(CardEntity card) => localization.Find($"{card.CardId.Value}.Name");

    private string Effect(CardEntity card) => card.CardType.Value switch
    {
        ECardType.Health => Gain(card, ECharacterParameter.Health, "Heart"),
        ECardType.Happiness => Gain(card, ECharacterParameter.Happiness, "Smile"),
        _ => MonthlyEffect(card),
    };

    private static string Gain(CardEntity card, ECharacterParameter parameter, string sprite)
    {
        var alignment = card.CardSize == ECardSize.Small ? "<align=\"center\">" : "";
        return $"{alignment}+{card.GetParameter(parameter)}% <voffset=-0.25em><size=55><sprite name=\"{sprite}\">";
    }

    private string MonthlyEffect(CardEntity card)
    {
        var coins = card.GetMonthlyCoins();
        var text = localization.Find("Ui.Shared.ConsumePerMonth.Coins", coins > 0 ? $"+{coins}" : $"{coins}");
        var months = (int)(card.Duration.Value / CardExtensions.DaysPerMonth);
        return months > 0 ? $"{text} x {months}" : text;
    }

    private string ButtonText(CardEntity card)
    {
        var text = card.CardProductType.Value switch
        {
            ECardProductType.Coins => products.Require(card.CardProductId).Price.Text,
            ECardProductType.Ads => localization.Find("Ui.Shared.Show"),
            ECardProductType.Free => localization.Find("Ui.Shared.Use"),
            var unknown => throw new ArgumentOutOfRangeException(nameof(card.CardProductType.Value), unknown, null),
        };
        var raised = $"<voffset=0.3em>{text}</voffset>";
        var icon = $"<size=60><sprite name=\"{card.ButtonIcon.Value}\"></size>";
        return card.CardButtonType.Value switch
        {
            ECardButtonType.TextIcon => $"{raised} {icon}",
            ECardButtonType.IconText => $"{icon} {raised}",
            _ => text,
        };
    }

    /// <summary>The first course that a course asks for, unless it has been finished.</summary>
    private CardEntity? MissingCourse(CardEntity card)
    {
        if (card.CardType != ECardType.Learning)
            return null;

        foreach (var row in card.Requirements.Values)
        {
            if (row.Type.ToCardType() == ECardType.Learning && cards.FindByLevel(ECardType.Learning, row.Value) is { } course)
                return shared.Context.PlayerEntity!.LearningCards.Values.Contains(course.CardId) ? null : course;
        }

        return null;
    }
}
