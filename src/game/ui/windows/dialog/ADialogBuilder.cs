/*
 * Connects a dialog's presenter to its panel on one side and to its model on the other. BindViews
 * sends content to the elements and hands the model, through the presenter, the containers and
 * panel id it needs to fetch buttons. BindModels routes the header colour, the button settings and
 * the show, hide and close signals to the model. Activate replays content that was set before the
 * panel was ready.
 */
using Ecs.Weaver;
using Torvane.Windows;

namespace Ui;

/// <summary>Binds the panel of a message dialog.</summary>
public abstract class ADialogBuilder<TTop>(ADialogPresenter<TTop> presenter, ADialogModel<TTop> model) : APanelBuilder
    where TTop : struct, Enum
{
    protected override ISignal Shown => presenter.OnShow;

    protected override ISignal Hidden => presenter.OnHide;

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        var description = Element("Description");
        presenter.TopBackgroundIcon.AddListener(Element("TopBackground").ReplaceIconId);
        presenter.Icon.AddListener(Element("Icon").ReplaceIconId);
        presenter.Name.AddListener(Element("Name").ReplaceLocalizationKey);
        presenter.Description.AddListener(description.ReplaceLocalizationKey);
        // Null means a description without arguments, and clears those of the message before.
        presenter.DescriptionArguments.AddListener(arguments => description.ReplaceLocalizationArguments(arguments ?? []));
        presenter.CloseButtonVisible.AddListener(Element("CloseButton").SetVisible);
        OnClose("CloseButton", presenter.OnClose);

        // A button that comes late pushes the others aside, where a tap was aimed at what stood there before.
        presenter.ButtonCameLate.AddListener(HoldAll);

        // CreateButtons in the model reads these three, so they must be set before ButtonsSettings
        // fires.
        presenter.ButtonsContainer.Value = Element("ButtonsContainer").RectTransform;
        presenter.InvisibleButtonsContainer.Value = Element("InvisibleButtons").RectTransform;
        presenter.PanelId.Value = entity.Id;
    }

    protected override void BindModels()
    {
        presenter.TopBackground.AddListener(model.OnChangeTopBackground);
        presenter.ButtonsSettings.AddListener(model.OnCreateButtons);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
    }

    // A message opened while the panel was still loading would otherwise show blank.
    protected override void Activate()
    {
        // An empty name means that no message has been opened yet.
        if (presenter.Name.Value.Length == 0)
            return;

        presenter.Name.Fire();
        presenter.Description.Fire();
        presenter.DescriptionArguments.Fire();
        presenter.Icon.Fire();
        presenter.TopBackground.Fire();
        presenter.ButtonsSettings.Fire();
    }
}
