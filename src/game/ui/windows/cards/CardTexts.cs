/*
 * Words the five texts on a card's button, making each one once per distinct set of inputs. Fill
 * is the way in: it draws a small key from the card, such as its id, its level or its monthly
 * coins, and asks the matching memo for the text. The memo gets its text from the wording function
 * handed to it in the constructor. Whatever such a function needs from the card must therefore be
 * part of the key, or a card would show a text made for another.
 */
using Ecs.Arbiter;
using Ecs.Cards;
using Ecs.Game;
using Ecs.Localization;
using Ecs.Shared;
using Ecs.Trade;

namespace Ui.Cards;

/// <summary>Words what is written on a card's button.</summary>
/// <remarks>
/// Every listed button is written every game day, while what it says seldom changes: each text is made once from what it
/// depends on, for as long as the locale stays.
/// </remarks>
public sealed class CardTexts
{
    private readonly ILocalizationProvider _localization;
    private readonly IProductDatabase _products;
    private readonly CardContext _cards;
    private readonly SharedContextProvider _shared;
    private readonly TextMemo<CardId> _names;
    private readonly TextMemo<int> _levels;
    private readonly TextMemo<CardId> _missingCourses;
    /// <summary>
    /// IsSmall belongs to the key because the text of a small card carries an alignment tag of its
    /// own.
    /// </summary>
    private readonly TextMemo<(ECharacterParameter Parameter, bool IsSmall, float Gain)> _gains;
    private readonly TextMemo<(float Coins, int Months)> _monthly;
    private readonly TextMemo<(ECardProductType Type, IPrice? Price, ECardButtonType Dress, string Icon)> _buttons;

    public CardTexts(
        ILocalizationProvider localization, IProductDatabase products, CardContext cards, SharedContextProvider shared, Localizer localizer)
    {
        (_localization, _products, _cards, _shared) = (localization, products, cards, shared);
        _names = new(localizer, id => localization.Find($"{id.Value}.Name"));
        _levels = new(localizer, level => localization.Find("Ui.Shared.Card.Level", $"{level}"));
        // The course's name comes out of the names memo, so the course id is enough of a key here.
        _missingCourses = new(localizer, course => localization.Find("Ui.Card.Required.Description", _names[course]));
        _gains = new(localizer, Gain);
        _monthly = new(localizer, MonthlyEffect);
        _buttons = new(localizer, ButtonText);
    }

    /// <summary>Fills the list with the name, effect, button text, level and requirement, in the order the widget takes them.</summary>
    public void Fill(CardEntity card, List<string> texts)
    {
        // The list comes out with five entries whatever the card, so a card with no missing course
        // adds an empty text instead of a shorter list.
        texts.Clear();
        texts.Add(_names[card.CardId.Value]);
        texts.Add(Effect(card));
        texts.Add(ButtonText(card));
        texts.Add(_levels[card.Level.Value]);
        texts.Add(MissingCourse(card) is { } course ? _missingCourses[course.CardId.Value] : "");
    }

    /// <summary>
    /// Health and happiness cards show their gain, the rest their coins a month. The cast drops
    /// part months: a card lasting two and a half months is keyed with 2, and one shorter than a
    /// month with 0, which leaves the month count out of the text.
    /// </summary>
    private string Effect(CardEntity card) => card.CardType.Value switch
    {
        ECardType.Health => _gains[(ECharacterParameter.Health, card.CardSize == ECardSize.Small, card.GetParameter(ECharacterParameter.Health))],
        ECardType.Happiness =>
            _gains[(ECharacterParameter.Happiness, card.CardSize == ECardSize.Small, card.GetParameter(ECharacterParameter.Happiness))],
        _ => _monthly[(card.GetMonthlyCoins(), (int)(card.Duration.Value / CardExtensions.DaysPerMonth))],
    };

    /// <summary>
    /// A small health card with a gain of 5 gives the centring tag, then +5% and the Heart sprite;
    /// a card of another size gives the same without the tag.
    /// </summary>
    private static string Gain((ECharacterParameter Parameter, bool IsSmall, float Gain) effect)
    {
        var alignment = effect.IsSmall ? "<align=\"center\">" : "";
        var sprite = effect.Parameter == ECharacterParameter.Health ? "Heart" : "Smile";
        return $"{alignment}+{effect.Gain}% <voffset=-0.25em><size=55><sprite name=\"{sprite}\">";
    }

    private string MonthlyEffect((float Coins, int Months) effect)
    {
        var (coins, months) = effect;
        // A positive amount needs its sign added, so 50 becomes +50, while -50 brings its own and
        // 0 stays bare. With 3 months, " x 3" follows the localized text.
        var text = _localization.Find("Ui.Shared.ConsumePerMonth.Coins", coins > 0 ? $"+{coins}" : $"{coins}");
        return months > 0 ? $"{text} x {months}" : text;
    }

    private string ButtonText(CardEntity card)
    {
        // A price never changes, so it stands for its text.
        var type = card.CardProductType.Value;
        // Coin products alone are looked up. For the other types the price stays null, and the
        // wording function reads it for coins only.
        var price = type == ECardProductType.Coins ? _products.Require(card.CardProductId).Price : null;
        return _buttons[(type, price, card.CardButtonType.Value, card.ButtonIcon.Value)];
    }

    private string ButtonText((ECardProductType Type, IPrice? Price, ECardButtonType Dress, string Icon) button)
    {
        var text = button.Type switch
        {
            ECardProductType.Coins => button.Price!.Text,
            ECardProductType.Ads => _localization.Find("Ui.Shared.Show"),
            ECardProductType.Free => _localization.Find("Ui.Shared.Use"),
            var unknown => throw new ArgumentOutOfRangeException("Value", unknown, null),
        };
        // The raised form is used beside an icon. A dress that is neither TextIcon nor IconText
        // gets the plain text, without the icon.
        var raised = $"<voffset=0.3em>{text}</voffset>";
        var icon = $"<size=60><sprite name=\"{button.Icon}\"></size>";
        return button.Dress switch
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

        // The first row that leads to a course settles the answer: null if the player has finished
        // it, the course itself if not. Learning rows whose level finds no course, and rows of
        // other types, are passed over.
        foreach (var row in card.Requirements.Values)
        {
            if (row.Type.ToCardType() == ECardType.Learning && _cards.FindByLevel(ECardType.Learning, row.Value) is { } course)
                return _shared.Context.PlayerEntity!.LearningCards.Values.Contains(course.CardId) ? null : course;
        }

        return null;
    }
}
