using Ecs.Game;
using Ecs.Trade;
using Ecs.Work;

namespace Ecs.Cards;

/// <summary>The window is showing, or the tutorial entry is running.</summary>
[Card, Tutorial, Weaver]
public sealed class ActiveComponent : FlagComponent;

/// <summary>The icon on the card's buy button.</summary>
[Card]
public sealed class ButtonIconComponent : ValueComponent<string>;

/// <summary>The card's monthly effects as the database gives them.</summary>
[Card]
public sealed class CardBuffsComponent : IComponent
{
    public List<CardBuffEntry> Values = null!;

    public static implicit operator List<CardBuffEntry>(CardBuffsComponent component) => component.Values;

    public override string ToString() => $"CardBuffs[{Values}]";
}

/// <summary>The layout of the card's buy button.</summary>
[Card]
public sealed class CardButtonTypeComponent : ValueComponent<ECardButtonType>;

/// <summary>Game days that the card rests after use.</summary>
[Card]
public sealed class CardCooldownComponent : ValueComponent<int>;

/// <summary>The card's identifier.</summary>
[Card, PrimaryEntityIndex]
public sealed class CardIdComponent : ValueComponent<CardId>;

/// <summary>The product that is bought to use the card.</summary>
[Card]
public sealed class CardProductIdComponent : ValueComponent<ProductId>;

/// <summary>How the card is obtained.</summary>
[Card]
public sealed class CardProductTypeComponent : ValueComponent<ECardProductType>;

/// <summary>The size of the card's button.</summary>
[Card]
public sealed class CardSizeComponent : ValueComponent<ECardSize>;

/// <summary>The state of a card, or of the button that shows it.</summary>
[Card, Weaver, EntityIndex]
[Listened(
    "Weaver", Namespace = "Ecs.Weaver", Listener = "OnCardButtonStateChangeEventListener", Text = "CardButtonStateChangeEventListener",
    Interface = "IOnCardButtonStateWeaverChangeEventListener", Method = "OnChangeCardButtonState",
    System = "CardButtonStateChangeEventWeaverSystem")]
public sealed class CardStateComponent : ValueComponent<ECardState>;

/// <summary>The type of a card, or of the card that a quest or button refers to.</summary>
[Card, Quest, Weaver, EntityIndex]
public sealed class CardTypeComponent : ValueComponent<ECardType>;

/// <summary>The game date on which the running course ends.</summary>
[Card]
public sealed class EndTimeComponent : ValueComponent<DateTime>;

/// <summary>The character has the experience that the job asks for.</summary>
[Card]
public sealed class EnoughWorkExperienceComponent : FlagComponent;

/// <summary>The course has been finished.</summary>
[Card]
public sealed class LearnedComponent : FlagComponent;

/// <summary>The finished courses, in the order they ended.</summary>
[Shared]
public sealed class LearningCardsComponent : IComponent
{
    public List<CardId> Values = null!;

    public static implicit operator List<CardId>(LearningCardsComponent component) => component.Values;

    public override string ToString() => $"LearningCards[{Values.Count}]";
}

/// <summary>The card's rank among the cards of its type.</summary>
[Card]
public sealed class LevelComponent : ValueComponent<int>;

/// <summary>What the card asks of the character.</summary>
[Card]
public sealed class RequirementsComponent : IComponent
{
    public List<RequirementsEntry> Values = null!;

    public static implicit operator List<RequirementsEntry>(RequirementsComponent component) => component.Values;

    public override string ToString() => $"Requirements[{Values}]";
}

/// <summary>Seconds left of an offer or units left of a boost; on a card, the days of its course already done.</summary>
[Card, Offer, Shared]
public sealed class TimeLeftComponent : ValueComponent<int>;
