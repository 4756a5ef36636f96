using Ecs.Game;

namespace Ui.Hud;

/// <summary>The HUD's comings and goings, and the house it shows.</summary>
public sealed class HudPresenter : APresenter
{
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
    public EventProperty<CardId> CurrentHouse { get; } = new(CardId.None);
}
