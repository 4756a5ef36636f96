using Ecs.Game;
using Ecs.Weaver;

namespace Ui.Works;

/// <summary>The dialog that shows what a job asks for.</summary>
public sealed class WorkRequirementsPresenter : APresenter
{
    public Signal Activate { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal<WeaverEntity> OnApply { get; } = new();
    public Signal OnBoost { get; } = new();

    /// <summary>Works the rows and buttons out again for the job shown; fired by the card rules and the HUD's dots.</summary>
    public Signal OnRefresh { get; } = new();

    public EventProperty<CardId> CurrentCard { get; } = new(CardId.None);
    public EventProperty<float> RevenuePerMonth { get; } = new();
    public EventProperty<string> Name { get; } = new("");
    public EventProperty<string> Description { get; } = new("");
    public EventProperty<string> Icon { get; } = new("");
    public EventProperty<bool> IsActiveWork { get; } = new();
    public EventProperty<List<WorkRequirementsWidgetEntry>> Requirements { get; } = new([]);
    public Signal<bool> ApplyButtonVisible { get; } = new();
    public Signal<bool> DisableButtonVisible { get; } = new();
    public Signal<bool> BoostButtonVisible { get; } = new();
}
