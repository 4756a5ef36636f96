using Ecs.Game;

namespace Ui.Shop;

/// <summary>The shop's list and its tabs.</summary>
public sealed class ShopPresenter : APresenter
{
    public Signal OnCloseClicked { get; } = new();
    public Signal OnActivate { get; } = new();

    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();

    /// <summary>The tab that was tapped last.</summary>
    public EventProperty<EShopCardType> Type { get; } = new(EShopCardType.Hot);

    /// <summary>1 is the top and 0 the bottom.</summary>
    public EventProperty<float> ScrollPosition { get; } = new();

    public EventProperty<WeaverEntity?> Container { get; } = new();
    public EventProperty<RectTransform?> ContainerRect { get; } = new();
    public EventProperty<RectTransform?> ParentContainerRect { get; } = new();
    public EventProperty<Dictionary<EShopCardType, List<WeaverEntity>>> Cards { get; } = new([]);
    public EventProperty<Dictionary<EShopCardType, WeaverEntity>> Headers { get; } = new([]);
}
