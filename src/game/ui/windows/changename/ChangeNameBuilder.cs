using Torvane.Windows;
using Ui.Keyboard;

namespace Ui.ChangeName;

/// <summary>The name dialog's panel. Its field keeps what was last typed, and Enter in it does what the OK button does.</summary>
public sealed class ChangeNameBuilder(ChangeNamePresenter presenter, ChangeNameModel model, PointerInput input) : APanelBuilder
{
    protected override string PanelName => "ChangeName";

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        var (field, ok) = (Element("ChangeNameText"), Element("OkButton"));
        OnClick("OkButton", () => presenter.OnAcceptName.Fire(field.String.Value));
        OnClose("CloseButton", presenter.OnClose);

        // As a tap would, it waits for the button to be within reach.
        field.RectTransform.Value.Object.Find<TextField>()!.Submitted += () => KeyboardShortcuts.Press(input, ok);
    }

    protected override void BindModels()
    {
        presenter.OnAcceptName.AddListener(model.OnAcceptName);
        presenter.OnClose.AddListener(model.OnClose);
    }
}
