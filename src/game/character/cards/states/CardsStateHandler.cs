using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Shared;
using Ecs.Trade;
using Ecs.Work;
using Ui.Cards;
using Ui.Works;

namespace Ecs.Cards;

/// <summary>The rules that give a card its state from the coins, the character and the card's requirements.</summary>
public sealed class CardsStateHandler(
    IInventory inventory,
    SharedContextProvider shared,
    CardContext context,
    IProductDatabase products,
    CardsPresenter cardsPresenter,
    WorkRequirementsPresenter workPresenter) : ICardsStateHandler
{
    // While the deck is walked, nothing changes the cards in use, the character's levels or the courses taken: each is looked
    // up once a walk.
    private readonly int?[] _levels = new int?[Enum.GetValues<ECardType>().Length];
    private readonly int?[] _characterLevels = new int?[Enum.GetValues<ECardType>().Length];
    private readonly Dictionary<int, bool> _learned = [];
    private bool _isWalking;

    // A card's upkeep and product never change, so they are looked up once, by the card's number in its context.
    private (CardEntity? Card, float Monthly, IProduct Product)[] _costs = [];

    private SharedEntity Player => shared.Context.PlayerEntity!;

    public void UpdateState(IReadOnlyList<CardEntity> cards, ArbiterEntity agent)
    {
        var coins = inventory.Count(ItemIdContants.Coins);
        Array.Clear(_levels);
        Array.Clear(_characterLevels);
        _learned.Clear();
        _isWalking = true;
        try
        {
            var jobLevel = GetLevel(ECardType.Work);

            // A state changes no card's membership of the deck, so the deck itself is walked.
            for (var i = 0; i < cards.Count; i++)
            {
                var card = cards[i];
                var state = card.IsLearned || card.CardState == ECardState.Active ? ECardState.Active
                    : card.CardType == ECardType.Work ? JobState(card, jobLevel, coins)
                    : OtherState(card, agent, coins);
                if (state != card.CardState)
                    card.ReplaceCardState(state);
            }
        }
        finally
        {
            _isWalking = false;
        }

        cardsPresenter.Refresh.Fire();
        workPresenter.OnRefresh.Fire();
    }

    /// <summary>Whether the character meets all of the card's requirements; the price is not one of them.</summary>
    public bool CanBuy(CardEntity card, ArbiterEntity agent)
    {
        var canBuy = true;
        foreach (var requirement in card.Requirements.Values)
            canBuy &= IsMet(requirement, agent);
        return canBuy;
    }

    public bool IsMet(RequirementsEntry requirement, ArbiterEntity agent) => requirement.Type switch
    {
        ERequirements.Happiness => agent.Happiness.Value >= requirement.Value,
        ERequirements.Health => agent.Health.Value >= requirement.Value,
        ERequirements.Learning => HasLearned(requirement.Value),
        ERequirements.WorkExperience => false,
        var type => GetLevel(type.ToCardType()) >= requirement.Value,
    };

    /// <summary>The level of the card in use of a type; 0 without one.</summary>
    public int GetLevel(ECardType type)
    {
        if (!_isWalking)
            return LevelInUse(type);

        ref var level = ref _levels[(int)type];
        return level ??= LevelInUse(type);
    }

    private int LevelInUse(ECardType type) =>
        context.GetEntityWithCardId(Player.CurrentActiveCards.Values.GetValueOrDefault(type, CardId.None))?.Level.Value ?? 0;

    /// <summary>A job's requirements do not lock it: its dialog shows and checks them.</summary>
    private ECardState JobState(CardEntity job, int jobLevel, int coins)
    {
        if (job.Level > jobLevel + 1)
            return job.CardState == ECardState.Default ? ECardState.Hidden : job.CardState.Value;
        if (job.IsCooldown)
            return ECardState.Cooldown;
        if (!IsAffordable(job, coins))
            return ECardState.Locked;
        return job.Level < jobLevel ? ECardState.Inactive : ECardState.Default;
    }

    private ECardState OtherState(CardEntity card, ArbiterEntity agent, int coins)
    {
        if (card.IsCooldown)
            return ECardState.Cooldown;
        if (card.HasEndTime)
            return ECardState.Boost;

        var state = card.CardState.Value;
        var type = card.CardType.Value;
        var hasLevel = card.Level <= (_characterLevels[(int)type] ??= agent.CardLevel.Value[type]);
        if (!CanBuy(card, agent) || !IsAffordable(card, coins) || (state == ECardState.Default && !hasLevel))
            return ECardState.Locked;
        return hasLevel && state is (ECardState.Hidden or ECardState.Locked) ? ECardState.Default : state;
    }

    /// <summary>The coins must cover the price and, separately, more than one month's upkeep.</summary>
    private bool IsAffordable(CardEntity card, int coins)
    {
        var index = card.CreationIndex;
        if (index >= _costs.Length)
            Array.Resize(ref _costs, index + 1);

        ref var cost = ref _costs[index];
        if (!ReferenceEquals(cost.Card, card))
        {
            var monthly = Quantity(card, ECharacterParameter.Money) + Quantity(card, ECharacterParameter.Salary);
            cost = (card, monthly, products.Get(card.CardProductId)!);
        }

        var price = cost.Product.Price;
        return (cost.Monthly >= 0 || coins > -cost.Monthly) && (price.PurchaseMethod != EPurchaseMethod.Currency || price.Amount <= coins);
    }

    private static float Quantity(CardEntity card, ECharacterParameter parameter)
    {
        foreach (var row in card.CardBuffs.Values)
        {
            if (row.Parameter == parameter)
                return row.Quantity;
        }

        return 0;
    }

    private bool HasLearned(int level)
    {
        if (_isWalking && _learned.TryGetValue(level, out var known))
            return known;

        var learned = context.FindByLevel(ECardType.Learning, level) is { } course && Player.LearningCards.Values.Contains(course.CardId);
        if (_isWalking)
            _learned[level] = learned;
        return learned;
    }
}
