/*
 * Connects the three figure slots to the presenter and the model. BindViews stores the containers
 * in which the model later creates the figures, and BindModels makes each change of a card start a
 * walk.
 */
using Torvane.Windows;

namespace Ui.Hud;

/// <summary>The panel in which the character, the family and the transport stand.</summary>
public sealed class CharactersBuilder(CharactersPresenter presenter, CharactersModel model) : APanelBuilder
{
    protected override ISignal Shown => presenter.OnShow;

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        presenter.Container.Value = Element("Container").RectTransform;
        presenter.FemaleContainer.Value = Element("FemaleContainer").RectTransform;
        presenter.TransportContainer.Value = Element("TransportContainer").RectTransform;
    }

    protected override void BindModels()
    {
        // These listeners must be in place before OnShow fires. OnShow only writes the new cards
        // to the properties, and a card written unheard would count as shown without a figure.
        presenter.CurrentCloth.AddListener(model.OnChangeCloth);
        presenter.CurrentFamily.AddListener(model.OnChangeFamily);
        presenter.CurrentTransport.AddListener(model.OnChangeTransport);
        presenter.OnShow.AddListener(model.OnShow);
        presenter.CurrentFace.AddListener(model.OnChangeFace);
    }
}
