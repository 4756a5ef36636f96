/*
 * Holds what the daily reward's builder and model share: the builder puts in the panel and
 * container, and the model adds the tiles and switches the claim button.
 */
using Torvane.Extensions;

namespace Ui.DailyReward;

/// <summary>The daily reward's tiles and buttons.</summary>
public sealed class DailyRewardPresenter : APresenter
{
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<RectTransform?> Container { get; } = new();
    /// <summary>
    /// Filled in place, in reward order.
    /// </summary>
    public EventProperty<List<WeaverEntity>> Buttons { get; } = new([]);
    public EventProperty<bool> ClaimInteractable { get; } = new();
    public Signal OnActivate { get; } = new();
    public Signal OnClaim { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal OnShow { get; } = new();
}
