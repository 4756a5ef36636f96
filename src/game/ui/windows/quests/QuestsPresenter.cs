/*
 * Holds what QuestsBuilder and QuestsModel share: the builder sets the panel id and container, the
 * model adds the cards, and signals carry taps, refreshes and counts between them.
 */
using Torvane.Extensions;

namespace Ui.Quests;

/// <summary>The cards and taps of the quests window.</summary>
public sealed class QuestsPresenter : APresenter
{
    public Signal OnActivate { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal OnRefresh { get; } = new();

    public Signal OnShow { get; } = new();
    public Signal<(int Completed, int Total)> Count { get; } = new();
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<RectTransform?> Container { get; } = new();
    public EventProperty<List<WeaverEntity>> Cards { get; } = new([]);
}
