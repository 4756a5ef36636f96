using Ecs.Weaver;
using Torvane.Windows;

namespace Ui.Dead;

/// <summary>Binds the summary of a life.</summary>
public sealed class DeadResultBuilder(DeadResultPresenter presenter, DeadResultModel model) : APanelBuilder
{
    protected override string PanelName => "DeadResult";

    protected override ISignal Shown => presenter.OnShow;

    protected override ISignal Hidden => presenter.OnHide;

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        presenter.Name.AddListener(name => Element("Name").Localize("Ui.Dead.Name", name));
        presenter.Info.AddListener(Element("Description.Info").ReplaceString);
        presenter.DescriptionResult.AddListener(Element("Description.Result").ReplaceString);
        OnClick("TryAgainButton", presenter.OnTryAgain);
    }

    protected override void BindModels()
    {
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
        presenter.OnTryAgain.AddListener(model.OnTryAgain);
    }
}
