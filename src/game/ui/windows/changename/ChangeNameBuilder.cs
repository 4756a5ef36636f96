using Torvane.Windows;

namespace Ui.ChangeName;

/// <summary>The name dialog's panel. Its field keeps what was last typed.</summary>
public sealed class ChangeNameBuilder(ChangeNamePresenter presenter, ChangeNameModel model) : APanelBuilder
{
    protected override string PanelName => "ChangeName";

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        var field = Element("ChangeNameText");
        OnClick("OkButton", () => presenter.OnAcceptName.Fire(field.String.Value));
        OnClose("CloseButton", presenter.OnClose);
    }

    protected override void BindModels()
    {
        presenter.OnAcceptName.AddListener(model.OnAcceptName);
        presenter.OnClose.AddListener(model.OnClose);
    }
}
