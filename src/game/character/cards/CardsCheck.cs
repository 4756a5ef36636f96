/*
 * Checks the card table against the products, the icons and its own entries, so that a card does
 * not point at something absent. Run goes through the table as a whole, then the fixed cards, then
 * card by card, leaving requirements to CheckRequirement. Each failed condition goes to Require
 * with the file, the card and a message.
 */
using Ecs.Arbiter;
using Ecs.Game;
using Installers;
using static Installers.ContentCheck;

namespace Ecs.Cards;

/// <summary>Finds mistakes in the cards.</summary>
public static class CardsCheck
{
    private const string File = "data/cards.json";

    /// <summary>
    /// A card here must exist with this very type; the right id under another type fails as well.
    /// </summary>
    private static readonly (CardId Id, ECardType Type)[] FixedCards =
    [
        (GameExtensions.StartClothes, ECardType.Clothes),
        (GameExtensions.StartHouse, ECardType.Housing),
        (CardId.WorkChimney, ECardType.Work),
    ];

    public static void Run(ContentCheck check)
    {
        var cards = check.Data.Cards.Cards;
        var products = check.Data.Products.ProductEntries.Select(product => product.Id).ToHashSet();
        Unique(File, cards.Select(card => card.Id.Value));

        foreach (var (id, type) in FixedCards)
            Require(cards.Exists(card => card.Id == id && card.Type == type), File, id, $"the game needs this card, of type {type}");

        foreach (var card in cards)
        {
            // None is a defined member of the enum, so IsDefined alone would let it through.
            Require(card.Type != ECardType.None && Enum.IsDefined(card.Type), File, card.Id, $"{card.Type} is not a type of card");
            Require(products.Contains(card.Product), File, card.Id, $"there is no product \"{card.Product}\"");
            check.RequireIcon(File, card.Id, card.Icon);
            if (card.ButtonType != ECardButtonType.Text)
                check.RequireIcon(File, card.Id, card.ButtonIcon);

            foreach (var buff in card.Buffs)
                Require(CanApply(buff.Parameter), File, card.Id, $"a buff cannot act on {buff.Parameter}");

            foreach (var requirement in card.Requirements)
                CheckRequirement(card, requirement, cards);
        }
    }

    /// <summary>
    /// Keeps to the parameters that BuffTickSystem can apply to a monthly buff; the multipliers
    /// would make it throw.
    /// </summary>
    private static bool CanApply(ECharacterParameter parameter) => parameter
        is ECharacterParameter.Health or ECharacterParameter.Happiness or ECharacterParameter.Money
        or ECharacterParameter.Experience or ECharacterParameter.Salary;

    private static void CheckRequirement(CardEntry card, RequirementsEntry requirement, List<CardEntry> cards)
    {
        var (kind, level) = requirement;
        Require(Enum.IsDefined(kind), File, card.Id, $"{kind} is not a kind of requirement");
        // These return before ToCardType, which would turn WorkExperience into Work and compare an
        // amount of experience with job levels.
        if (kind is ERequirements.Health or ERequirements.Happiness or ERequirements.WorkExperience)
            return;

        // A course is asked for by its very level; any other card will do from that level up.
        var type = kind.ToCardType();
        // With cards of levels 1, 2 and 5, a requirement of 3 passes for clothes, thanks to level
        // 5, but fails for a course.
        var exists = cards.Exists(other =>
            other.Type == type && (kind == ERequirements.Learning ? other.Level == level : other.Level >= level));
        Require(exists, File, card.Id, $"it asks for a {type} card of level {level}, and there is none");
    }
}
