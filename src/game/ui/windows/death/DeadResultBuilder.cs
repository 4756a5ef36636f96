using Ecs.Weaver;
using Torvane.Windows;
using Ui.Hud;

namespace Ui.Dead;

/// <summary>Binds the summary of a life.</summary>
public sealed class DeadResultBuilder(DeadResultPresenter presenter, DeadResultModel model, HudPresenter hud) : APanelBuilder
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
        hud.OnShow.AddListener(PaintAhead);
    }

    protected override void Activate() => PaintAhead();

    // The churchyard fills the screen, and painting it takes longer than a frame. A life can end at any moment, so it is
    // painted behind the splash, and again off the main thread whenever the HUD returns and it has made way for others.
    private void PaintAhead()
    {
        foreach (var image in View.Object.FindInChildren<Image>().Where(image => image.Mode == EImageMode.Cover && image.Sprite is not null))
            image.Prepare(image.Sprite!);
    }
}
