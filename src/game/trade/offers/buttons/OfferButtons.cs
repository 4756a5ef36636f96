using Ecs.Common;
using Ecs.Weaver;
using Torvane.Windows;
using Ui.Offer;

namespace Ecs.Offers;

/// <summary>Makes the buttons of the HUD's right panel. A button belongs to its offer through its target name alone.</summary>
public sealed class OfferButtons(WeaverContext weaver, IOfferButtonPool pool, OfferPresenter presenter, IWindowOpener opener)
{
    /// <summary>The target name of the permanent button that trades an advert for coins.</summary>
    public const string WorkCoins = "Work.Ads.Coins";

    private const string Panel = "Hud.RightPanelBuilder.Container";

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
        return button;
    }

    public void Open(OfferId id)
    {
        presenter.CurrentOffer.Value = id;
        opener.OpenWindow<OfferWindow>();
    }
}
