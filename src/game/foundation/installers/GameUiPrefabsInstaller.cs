/*
 * Registers one template name for each of the panel builders, so that a builder's view can be
 * found by the builder's type. The names follow one rule: the class name without Builder, followed
 * by Panel, as in HudBuilder and HudPanel. They are plain strings that the compiler does not check
 * against the templates, so renaming a template means changing its line here too.
 */
using Torvane.Windows;

namespace Installers;

/// <summary>Pairs each panel builder with the template of its view.</summary>
public sealed class GameUiPrefabsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindUiViewReference<Ui.Works.WorkRequirementsBuilder>("WorkRequirementsPanel");
        container.BindUiViewReference<Ui.Cards.CardsBuilder>("CardsPanel");
        container.BindUiViewReference<Ui.ChangeName.ChangeNameBuilder>("ChangeNamePanel");
        // The doubled word comes from the same rule: RightPanelBuilder loses Builder and gains
        // Panel.
        container.BindUiViewReference<Ui.Hud.RightPanelBuilder>("RightPanelPanel");
        container.BindUiViewReference<Ui.Hud.LeftPanelBuilder>("LeftPanelPanel");
        container.BindUiViewReference<Ui.Hud.HudBuilder>("HudPanel");
        container.BindUiViewReference<Ui.Hud.CharactersBuilder>("CharactersPanel");
        container.BindUiViewReference<Ui.Hud.CharacterInfoBuilder>("CharacterInfoPanel");
        container.BindUiViewReference<Ui.DailyReward.DailyRewardBuilder>("DailyRewardPanel");
        container.BindUiViewReference<Ui.Dead.DeadResultBuilder>("DeadResultPanel");
        // A different template from BackgroundPanel at the end of the list; the two names are easy
        // to confuse.
        container.BindUiViewReference<Ui.BlackBackground.BlackBackgroundBuilder>("BlackBackgroundPanel");
        container.BindUiViewReference<Ui.Dead.DeadBuilder>("DeadPanel");
        container.BindUiViewReference<Ui.GameInfo.GameInfoBuilder>("GameInfoPanel");
        container.BindUiViewReference<Ui.ItemsAnimation.ItemsAnimationBuilder>("ItemsAnimationPanel");
        container.BindUiViewReference<Ui.MiniGames.MiniGamesBuilder>("MiniGamesPanel");
        container.BindUiViewReference<Ui.Offer.OfferBuilder>("OfferPanel");
        container.BindUiViewReference<Ui.OrganizerButtons.OrganizerButtonsBuilder>("OrganizerButtonsPanel");
        container.BindUiViewReference<Ui.Popup.PopupBuilder>("PopupPanel");
        container.BindUiViewReference<Ui.Quests.QuestsBuilder>("QuestsPanel");
        container.BindUiViewReference<Ui.Settings.SettingsBuilder>("SettingsPanel");
        container.BindUiViewReference<Ui.Shop.ShopBuilder>("ShopPanel");
        container.BindUiViewReference<Ui.Debet.DebetBuilder>("DebetPanel");
        // The extra Builders namespace plays no part in the template name, which comes from the
        // class name alone.
        container.BindUiViewReference<Ui.Background.Builders.BackgroundBuilder>("BackgroundPanel");
    }
}
