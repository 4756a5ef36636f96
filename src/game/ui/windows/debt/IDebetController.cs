namespace Ui.Debet;

/// <summary>The colour of the debt dialog's header strip.</summary>
public enum ETopBackgroundDebet
{
    Brown,
    Orange,
    Gray,
}

/// <summary>Tells the player about a debt, with the coins in view and the clock stopped.</summary>
public interface IDebetController : IDialogController<ETopBackgroundDebet>;
