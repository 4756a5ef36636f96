namespace Ecs.Offers;

/// <summary>What is true of an offer also in the frame between its turn coming and its getting its time.</summary>
public static class OfferExtensions
{
    public static bool IsRunning(this OfferEntity offer) => offer.HasTimeLeft || offer.OfferState.Value == EOfferState.Active;

    public static int SecondsLeft(this OfferEntity offer) => offer.HasTimeLeft ? offer.TimeLeft.Value : (int)offer.Duration.Value;
}
