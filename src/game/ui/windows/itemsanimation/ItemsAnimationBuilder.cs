/*
 * Gives the model the container and panel id that it needs to place flying icons, and starts a
 * flight for each animation signal. Flights are not awaited, so several can overlap.
 */
using Torvane.Windows;

namespace Ui.ItemsAnimation;

/// <summary>The panel that holds the flying icons.</summary>
public sealed class ItemsAnimationBuilder(ItemsAnimationPresenter presenter, ItemsAnimationModel model) : APanelBuilder
{
    protected override string PanelName => "ItemsAnimation";

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        presenter.Container.Value = Element("Container").RectTransform;
        presenter.PanelId.Value = entity.Id;
        presenter.SetActive.AddListener(() => entity.IsVisible = true);
    }

    protected override void BindModels() => presenter.OnAnimation.AddListener(entry => model.OnAnimation(entry).Forget());
}
