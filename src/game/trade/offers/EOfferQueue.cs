namespace Ecs.Offers;

/// <summary>The queue that starts an offer.</summary>
public enum EOfferQueue
{
    None,
    MainQueue,
}
