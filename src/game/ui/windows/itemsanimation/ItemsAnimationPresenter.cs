using Torvane.Extensions;

namespace Ui.ItemsAnimation;

/// <summary>One flight of icons between two points of the world.</summary>
public readonly record struct ItemAnimationEntry(string Icon, Vector2 StartPosition, Vector2 EndPosition);

/// <summary>The overlay on which gains fly to the stat bar.</summary>
public sealed class ItemsAnimationPresenter : APresenter
{
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<RectTransform?> Container { get; } = new();
    public Signal<ItemAnimationEntry> OnAnimation { get; } = new();
    public Signal SetActive { get; } = new();
}
