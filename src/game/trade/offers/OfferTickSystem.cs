using Ecs.Common;

namespace Ecs.Offers;

/// <summary>Takes a second off every running offer, at most once a second, however long the game was away.</summary>
public sealed class OfferTickSystem(OfferContextProvider offers, IClock clock) : IUpdateSystem
{
    private readonly Group<OfferEntity> _running = offers.Context.GetGroup(OfferMatcher.TimeLeft);
    private readonly List<OfferEntity> _buffer = [];
    private float _lastTick;

    public void Update()
    {
        var now = clock.Time;
        if (MathF.Abs(now - _lastTick) < 1)
            return;

        _lastTick = now;
        foreach (var offer in _running.GetEntities(_buffer))
        {
            offer.ReplaceTimeLeft(offer.TimeLeft.Value - 1);
            if (offer.TimeLeft.Value <= 0 && offer.OfferState.Value is not (EOfferState.Bought or EOfferState.Expired))
                offer.ReplaceOfferState(EOfferState.Expired);
        }

        _buffer.Clear();
    }
}
