/*
 * Links the shop's tabs, close button and scroll element to the presenter, and the presenter to
 * ShopModel. A tapped tab only sets Type; the model answers by setting ScrollPosition, whose
 * listener then moves the list.
 */
using Ecs.Game;
using Torvane.Windows;

namespace Ui.Shop;

/// <summary>Wires the shop's panel.</summary>
public sealed class ShopBuilder(ShopPresenter presenter, ShopModel model) : APanelBuilder
{
    protected override ISignal Shown => presenter.OnShow;

    protected override ISignal Hidden => presenter.OnHide;

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        BindTab("HotButton", EShopCardType.Hot);
        BindTab("BoostCoinsButton", EShopCardType.CoinsBoost);
        BindTab("LifeButton", EShopCardType.Life);
        BindTab("CoinsButton", EShopCardType.Coins);
        BindTab("OtherButton", EShopCardType.Cards);
        OnClose("CloseButton", presenter.OnCloseClicked);
        presenter.ScrollPosition.AddListener(Element("Scroll").ReplaceFloat);
    }

    protected override void BindModels()
    {
        // Added for one firing only, because Activate fills the shop: a second run would put
        // another set of headers and cards into the same container.
        presenter.OnActivate.AddOnceListener(model.Activate);
        presenter.OnCloseClicked.AddListener(model.OnClose);
        presenter.OnShow.AddListener(model.OnShow);
        presenter.Type.AddListener(model.OnSetPosition);
    }

    protected override void Activate() => presenter.OnActivate.Fire();

    private void BindTab(string button, EShopCardType type) => OnClick(button, () => presenter.Type.Value = type);
}
