/*
 * Warns the player through a popup when a watched stat falls below the limit. A subclass names the
 * stat, its trigger, its icon and the cards that raise it, while Filter and Execute here decide
 * when to speak. The shared Attentions dictionary remembers each warning under its own key, so a
 * stat that stays low is not announced again.
 */
using Ecs.Common;
using Ecs.Game;
using Torvane.Windows;
using Ui.Cards;
using Ui.Popup;

namespace Ecs.Shared;

/// <summary>Warns once when a stat runs low, and again only after it has recovered and ten real minutes have passed.</summary>
public abstract class AStatAttentionSystem(
    Trigger<ArbiterEntity> trigger, ArbiterContext arbiter, SharedContextProvider shared, IClock clock, IPopupController popup,
    IWindowOpener opener, WeaverContext weaver, CardsPresenter cards) : ReactiveSystem<ArbiterEntity>(arbiter, trigger)
{
    private const float LowLevel = 50;
    private const int QuietSeconds = 600;

    protected abstract EAttentionType Attention { get; }

    protected abstract string Icon { get; }

    /// <summary>The cards that raise the stat.</summary>
    protected abstract ECardType Remedies { get; }

    protected abstract float ValueOf(ArbiterEntity character);

    /// <summary>
    /// With no popup panel the change is passed over and nothing is recorded, so a later change can
    /// still give the warning.
    /// </summary>
    protected override bool Filter(ArbiterEntity character) =>
        character is { IsPlayer: true, IsDead: false } && weaver.GetEntityWithName("Popup.Popup") is not null;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        // A warning at second 1000 stores 1600. A recovery seen at 1300 leaves the entry, and one
        // seen at 1601 removes it, after which the next low value warns again. Time alone removes
        // nothing, since this runs only on a change of the stat.
        var attentions = shared.Context.PlayerEntity!.Attentions.Value;
        var isLow = ValueOf(entities[0]) < LowLevel;
        if (isLow && attentions.TryAdd(Attention, clock.Timestamp + QuietSeconds))
            Warn();
        else if (!isLow && attentions.TryGetValue(Attention, out var quietUntil) && quietUntil < clock.Timestamp)
            attentions.Remove(Attention);
    }

    private void Warn() => popup.Open(
        $"Ui.Attentions.{Attention}.Header", $"Ui.Attentions.{Attention}.Description", Icon, ETopBackgroundPopup.Gray,
        [
            new("Button.Blue", "Ui.Shared.Later", () => opener.BackWindowWithAnimation(false)),
            new("Button.Green", "Ui.Dead.Rescue", OpenRemedies),
        ]);

    private void OpenRemedies()
    {
        cards.Type.Value = Remedies;
        opener.OpenWindow<CardsWindow>();
    }
}
