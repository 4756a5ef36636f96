using Ecs.Common;
using Ecs.Weaver;
using Torvane.Windows;
using Ui.Offer;

namespace Ecs.Offers;

/// <summary>
/// Makes the buttons of the HUD's right panel, and takes them off. A button belongs to its offer through its target name
/// alone.
/// </summary>
/// <remarks>
/// An offer that ends makes way for the next at once, in the same place: a button that comes as another goes from sight
/// presses nothing for a moment, so that a tap aimed at the one before opens nothing else.
/// </remarks>
public sealed class OfferButtons(
    WeaverContext weaver, IOfferButtonPool pool, OfferPresenter presenter, IWindowOpener opener, PointerInput input, FrameClock clock)
{
    /// <summary>The target name of the permanent button that trades an advert for coins.</summary>
    public const string WorkCoins = "Work.Ads.Coins";

    private const string Panel = "Hud.RightPanelBuilder.Container";

    // When a button last went from sight.
    private double _vacatedAt = double.NegativeInfinity;

    /// <summary>Gives the offer a button, unless it has one or the HUD is not built yet.</summary>
    public async Task Add(OfferEntity offer)
    {
        var id = offer.OfferId.Value;
        var button = await Add(id, offer.Icon.Value, _ => Open(id));
        button?.ReplaceTime(new TimeEntry(offer.SecondsLeft()));
    }

    public async Task<WeaverEntity?> Add(string name, string icon, Action<WeaverEntity> onClick)
    {
        if (weaver.GetEntityWithName(Panel) is not { } panel || weaver.GetEntityWithName(OfferButtonPool.NameOf(name)) is not null)
            return null;

        var button = await pool.Get(panel, name, panel.RectTransform.Value);
        button.ReplaceTargetName(name);
        button.ReplaceIconId(icon);
        button.AddClicked(onClick);
        if (TakesAPlace(panel, button))
            input.Hold(button.RectTransform.Value, PointerInput.ArrivalSeconds);
        return button;
    }

    public void Remove(WeaverEntity button)
    {
        if (button.RectTransform.Value.Object.IsActiveInHierarchy)
            _vacatedAt = clock.Realtime;
        pool.Return(button);
    }

    public void Open(OfferId id)
    {
        presenter.CurrentOffer.Value = id;
        opener.OpenWindow<OfferWindow>();
    }

    // Whether another offer has a button in sight, which goes in this frame, or had one a moment ago.
    private bool TakesAPlace(WeaverEntity panel, WeaverEntity button)
    {
        if (clock.Realtime - _vacatedAt < PointerInput.ArrivalSeconds)
            return true;

        var coins = weaver.GetEntityWithName(OfferButtonPool.NameOf(WorkCoins))?.RectTransform.Value;
        foreach (var other in panel.RectTransform.Value.Children)
        {
            if (other != button.RectTransform.Value && other != coins && other.Object.IsActiveInHierarchy)
                return true;
        }

        return false;
    }
}
