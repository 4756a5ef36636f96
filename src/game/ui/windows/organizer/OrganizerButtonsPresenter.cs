/*
 * Carries taps from the buttons bound in OrganizerButtonsBuilder to the methods of
 * OrganizerButtonsModel; the signals have no payload, so the card category is chosen where the
 * listener is attached.
 */
namespace Ui.OrganizerButtons;

/// <summary>The taps on the HUD's nine category buttons.</summary>
public sealed class OrganizerButtonsPresenter : APresenter
{
    public Signal OnJobClicked { get; } = new();
    public Signal OnMiniGamesClicked { get; } = new();
    public Signal OnShopClicked { get; } = new();
    public Signal OnFoodClicked { get; } = new();
    public Signal OnFamilyClicked { get; } = new();
    public Signal OnLearningClicked { get; } = new();
    public Signal OnClothesClicked { get; } = new();
    public Signal OnHousingClicked { get; } = new();
    public Signal OnTransportClicked { get; } = new();
}
