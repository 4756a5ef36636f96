/*
 * Passes taps on the category buttons through presenter signals to the model, which opens the
 * windows. BindViews ties element names to signals and BindModels ties the signals to actions, so
 * a new button needs an entry in both and a signal in the presenter.
 */
using Ecs.Game;
using Torvane.Windows;

namespace Ui.OrganizerButtons;

/// <summary>The panel of the nine category buttons.</summary>
public sealed class OrganizerButtonsBuilder(OrganizerButtonsPresenter presenter, OrganizerButtonsModel model) : APanelBuilder
{
    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        OnClick("JobButton", presenter.OnJobClicked);
        OnClick("MiniGamesButton", presenter.OnMiniGamesClicked);
        OnClick("ShopButton", presenter.OnShopClicked);
        OnClick("FoodButton", presenter.OnFoodClicked);
        OnClick("FamilyButton", presenter.OnFamilyClicked);
        OnClick("LearningButton", presenter.OnLearningClicked);
        OnClick("ClothesButton", presenter.OnClothesClicked);
        OnClick("HousingButton", presenter.OnHousingClicked);
        OnClick("TransportButton", presenter.OnTransportClicked);
    }

    protected override void BindModels()
    {
        // Seven signals share OnOpenWindow and carry no argument, so a lambda supplies the card
        // category; the mini games and the shop have windows of their own.
        presenter.OnJobClicked.AddListener(() => model.OnOpenWindow(ECardType.Work));
        presenter.OnMiniGamesClicked.AddListener(model.OnMiniGamesClicked);
        presenter.OnShopClicked.AddListener(model.OnShopClicked);
        presenter.OnFoodClicked.AddListener(() => model.OnOpenWindow(ECardType.Food));
        presenter.OnFamilyClicked.AddListener(() => model.OnOpenWindow(ECardType.Family));
        presenter.OnLearningClicked.AddListener(() => model.OnOpenWindow(ECardType.Learning));
        presenter.OnClothesClicked.AddListener(() => model.OnOpenWindow(ECardType.Clothes));
        presenter.OnHousingClicked.AddListener(() => model.OnOpenWindow(ECardType.Housing));
        presenter.OnTransportClicked.AddListener(() => model.OnOpenWindow(ECardType.Transport));
    }
}
