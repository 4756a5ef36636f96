namespace Ui.ChangeName;

/// <summary>The two ways out of the name dialog.</summary>
public sealed class ChangeNamePresenter
{
    public Signal<string> OnAcceptName { get; } = new();
    public Signal OnClose { get; } = new();
}
