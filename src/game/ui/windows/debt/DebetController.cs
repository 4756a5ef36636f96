using Torvane.Windows;

namespace Ui.Debet;

/// <inheritdoc cref="IDebetController"/>
public sealed class DebetController(DebetPresenter presenter, IWindowOpener opener)
    : ADialogController<ETopBackgroundDebet, DebetWindow>(presenter, opener), IDebetController;
