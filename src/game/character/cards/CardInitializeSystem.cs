using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Save;
using Ecs.Shared;
using Ecs.Work;

namespace Ecs.Cards;

/// <summary>Creates an entity for every card of the database, and gives them their saved state.</summary>
public sealed class CardInitializeSystem(ICardsDatabase database, CardContext cards, SharedContextProvider shared, IDataService dataService)
    : IInitializeHook
{
    public void Initialize()
    {
        foreach (var entry in database.Values)
            Create(entry);

        foreach (var saved in dataService.GetObject<CardSaveData>(SaveKeys.Cards)?.Cards ?? [])
        {
            if (cards.GetEntityWithCardId(saved.CardId) is { } card && Enum.IsDefined(saved.State))
                Restore(card, saved);
        }

        KeepOneInUse();
    }

    /// <summary>Of a type, one card is in use at a time: the one the world names. Finished courses are all active.</summary>
    private void KeepOneInUse()
    {
        var inUse = shared.Context.PlayerEntity!.CurrentActiveCards.Values;
        foreach (var type in Enum.GetValues<ECardType>().Where(type => type != ECardType.Learning))
        {
            var active = cards.GetEntitiesWithCardType(type).Where(card => card.CardState == ECardState.Active).ToList();
            if (active.Count < 2)
                continue;

            foreach (var card in active.Where(card => card.CardId != inUse.GetValueOrDefault(type)))
                card.ReplaceCardState(ECardState.Default);
        }
    }

    private void Create(CardEntry entry)
    {
        var card = cards.CreateEntity();
        card.AddCardId(entry.Id);
        card.AddLevel(entry.Level);
        card.AddCardType(entry.Type);
        card.AddCardProductType(entry.CardProductType);
        card.AddCardProductId(entry.Product);
        card.AddIconId(entry.Icon);
        card.AddCardBuffs(entry.Buffs);
        card.AddCardButtonType(entry.ButtonType);
        card.AddButtonIcon(entry.ButtonIcon);
        card.AddRequirements(entry.Requirements);
        card.AddCardSize(entry.CardSize);
        card.AddCardState(ECardState.Default);
        card.IsVisible = entry.IsVisible;
        card.AddDuration(entry.Duration);
        card.AddTimeLeft(0);
        card.AddCardCooldown(entry.Cooldown);
        card.AddBuffs([.. entry.Buffs.Select(row => CreateBuff(row, entry.Type))]);
    }

    private CardBuff CreateBuff(CardBuffEntry row, ECardType type)
    {
        var isWage = type == ECardType.Work && row is { Parameter: ECharacterParameter.Salary, Quantity: > 0 };
        var quantity = isWage ? row.Quantity * shared.Context.IncomeFactor() : row.Quantity;
        return new CardBuff(row.Parameter, new Stat(quantity), EBuffType.Monthly, type);
    }

    private void Restore(CardEntity card, CardSave saved)
    {
        if (saved.EndTime != DateTime.MinValue)
            card.ReplaceEndTime(saved.EndTime);
        if (saved.TimeLeft > 0)
            card.ReplaceTimeLeft(saved.TimeLeft);

        // Without its entry in the table, nothing would ever end the cooldown.
        var isStale = saved is { IsCooldown: true, State: ECardState.Cooldown }
            && !shared.Context.CardsCooldown.Values.ContainsKey(saved.CardId);
        card.IsCooldown = saved.IsCooldown && !isStale;
        card.ReplaceCardState(isStale ? ECardState.Default : saved.State);
        card.IsLearned = saved.IsLearned;

        // After a crash the list of finished courses may be a save behind, and a course cannot be taken again.
        var finished = shared.Context.PlayerEntity!.LearningCards.Values;
        if (saved.IsLearned && !finished.Contains(saved.CardId))
            finished.Add(saved.CardId);
    }
}
