namespace Ecs.Offers;

/// <summary>The offer that each queue started last.</summary>
[Offer, Unique]
public sealed class LastOfferComponent : ValueComponent<Dictionary<EOfferQueue, OfferId>>;

/// <summary>The offer has just become active.</summary>
[Offer]
public sealed class NewComponent : FlagComponent;

/// <summary>The offer's identifier.</summary>
[Offer, PrimaryEntityIndex]
public sealed class OfferIdComponent : ValueComponent<OfferId>;

/// <summary>The queue that the offer belongs to.</summary>
[Offer, EntityIndex]
public sealed class OfferQueueComponent : ValueComponent<EOfferQueue>;

/// <summary>The offer's state.</summary>
[Offer, EntityIndex]
public sealed class OfferStateComponent : ValueComponent<EOfferState>;

/// <summary>The offer's place in its queue.</summary>
[Offer]
public sealed class OrderComponent : ValueComponent<int>;

/// <summary>The offer's window opens when it becomes active.</summary>
[Offer]
public sealed class ShowWhenAppearingComponent : FlagComponent;

/// <summary>A moment in Unix seconds.</summary>
[Offer]
public sealed class TimestampComponent : ValueComponent<long>;
