using Ecs.Shared;
using Torvane.Windows;
using Ui.Dead;
using Ui.Popup;

namespace Ecs.Game;

/// <summary>Decides whether the character is dead, and keeps the death dialog or the summary in front for as long as it is.</summary>
public sealed class DeadProcessor(
    ArbiterContext arbiter,
    SharedContextProvider shared,
    IWindowOpener opener,
    IWindowsController windows,
    DeadPresenter presenter,
    NewLife newLife) : IDeadProcessor
{
    private readonly SharedContext _shared = shared.Context;

    public void UpdateDead()
    {
        if (arbiter.PlayerEntity is not { } character || newLife.HasBegun)
            return;

        if (FindCause(character) is not { } cause)
        {
            KeepAlive(character);
        }
        else if (!character.IsDead || cause != presenter.CauseOfDeath.Value)
        {
            // A different cause is one that a revival has left standing.
            character.IsDead = true;
            presenter.CauseOfDeath.Value = cause;
            OpenWindow(character);
        }
        else if (windows.Current is not (DeadWindow or DeadResultWindow or PopupWindow))
        {
            // Only a popup, such as the notice of a failed advert, may stay on top: it leads back when it is closed.
            opener.RootWindow();
            OpenWindow(character);
        }
    }

    private ECauseOfDeath? FindCause(ArbiterEntity character) =>
        !_shared.IsInfinityYears && _shared.GameTime.Value > character.DeathDate.Value ? ECauseOfDeath.Years
        : character.Health.Value <= 0 ? ECauseOfDeath.Health
        : character.Happiness.Value <= 0 ? ECauseOfDeath.Happiness
        : null;

    private void KeepAlive(ArbiterEntity character)
    {
        // A remedy taken in the very frame of the death revives without the dialog's knowing.
        if (character.IsDead && windows.Current is not IMainWindow)
            opener.RootWindowWithAnimation(true);

        character.IsDead = false;
        character.IsCanRevive = true;
    }

    private void OpenWindow(ArbiterEntity character) =>
        opener.OpenWindow(character.IsCanRevive ? typeof(DeadWindow) : typeof(DeadResultWindow));
}
