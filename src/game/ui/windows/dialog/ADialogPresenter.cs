using Torvane.Extensions;

namespace Ui;

/// <summary>The content of a message dialog, kept until it is next opened.</summary>
public abstract class ADialogPresenter<TTop> : APresenter where TTop : struct, Enum
{
    public EventProperty<TTop> TopBackground { get; } = new();
    public EventProperty<string> TopBackgroundIcon { get; } = new("");
    public EventProperty<string> Icon { get; } = new("");
    public EventProperty<string> Name { get; } = new("");
    public EventProperty<string> Description { get; } = new("");
    public EventProperty<string[]?> DescriptionArguments { get; } = new();
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<RectTransform> ButtonsContainer { get; } = new();
    public EventProperty<RectTransform> InvisibleButtonsContainer { get; } = new();
    public EventProperty<List<ButtonSettingsEntry>?> ButtonsSettings { get; } = new([]);
    public EventProperty<List<WeaverEntity>> Buttons { get; } = new([]);
    public EventProperty<List<WeaverEntity>> TextButtons { get; } = new([]);
    public EventProperty<Action?> CloseButtonCallback { get; } = new();
    public Signal OnClose { get; } = new();

    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
    public Signal<bool> CloseButtonVisible { get; } = new();

    /// <summary>Fired when a button comes late, which moves those beside it and may grow the dialog.</summary>
    public Signal ButtonCameLate { get; } = new();
}
