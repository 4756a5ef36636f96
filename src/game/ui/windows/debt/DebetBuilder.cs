/*
 * Ties the shared dialog bindings to the debt presenter, model and "Debet" panel.
 */
namespace Ui.Debet;

/// <summary>The debt dialog's panel.</summary>
public sealed class DebetBuilder(DebetPresenter presenter, DebetModel model) : ADialogBuilder<ETopBackgroundDebet>(presenter, model)
{
    protected override string PanelName => "Debet";
}
