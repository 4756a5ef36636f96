using Ecs.Common;
using Ecs.Offers;

namespace Ui.Offer;

/// <summary>The offer that the dialog shows; set <see cref="CurrentOffer"/> before opening it.</summary>
public sealed class OfferPresenter : APresenter
{
    public EventProperty<OfferId> CurrentOffer { get; } = new(OfferId.None);
    public Signal OnBuy { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal<TimeEntry> Timer { get; } = new();
    public Signal<int> DiscountPercent { get; } = new();
    public Signal<string> Icon { get; } = new();
    public Signal<string> Price { get; } = new();

    /// <summary>The price before the discount.</summary>
    public Signal<string> DiscountPrice { get; } = new();

    public EventProperty<bool> IsActive { get; } = new();
}
