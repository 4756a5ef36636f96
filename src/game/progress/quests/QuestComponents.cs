using Ecs.Trade;

namespace Ecs.Quest;

/// <summary>The condition is met, or all of the quest's conditions are.</summary>
[Quest]
public sealed class CompleteComponent : FlagComponent;

/// <summary>Which value of its statistic the condition reads.</summary>
[Quest]
public sealed class ConditionTypeComponent : ValueComponent<EConditionValueType>;

/// <summary>Where the condition's statistic stands.</summary>
[Quest]
public sealed class CurrentValueComponent : ValueComponent<int>;

/// <summary>The icon of a quest or an offer.</summary>
[Offer, Quest]
public sealed class IconComponent : ValueComponent<string>;

/// <summary>The statistic that the condition watches.</summary>
[Quest]
public sealed class KeyComponent : ValueComponent<string>;

/// <summary>How far the quest has come.</summary>
[Quest]
public sealed class ProgressComponent : ValueComponent<float>;

/// <summary>The quest's identifier.</summary>
[Quest, PrimaryEntityIndex]
public sealed class QuestIdComponent : ValueComponent<QuestId>
{
    public override string ToString() => $"Quest[{Value}]";
}

/// <summary>The quest that the condition belongs to.</summary>
[Quest, EntityIndex]
public sealed class QuestOwnerComponent : ValueComponent<QuestId>
{
    public override string ToString() => $"Owner[{Value}]";
}

/// <summary>The value at which the condition is met.</summary>
[Quest]
public sealed class RequiredValueComponent : ValueComponent<int>;

/// <summary>The product given for the quest.</summary>
[Quest]
public sealed class RewardComponent : ValueComponent<ProductId>;

/// <summary>The quest's reward has been claimed.</summary>
[Quest]
public sealed class RewardReceivedComponent : FlagComponent;
