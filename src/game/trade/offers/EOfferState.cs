namespace Ecs.Offers;

/// <summary>Where an offer stands.</summary>
public enum EOfferState
{
    None,
    Active,
    Bought,
    Expired,
}
