namespace Ui.Debet;

/// <summary>The debt dialog's content.</summary>
public sealed class DebetPresenter : ADialogPresenter<ETopBackgroundDebet>;
