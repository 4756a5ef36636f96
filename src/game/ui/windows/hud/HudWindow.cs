using Torvane.Windows;
using Ui.Background.Builders;
using Ui.GameInfo;
using Ui.OrganizerButtons;

namespace Ui.Hud;

/// <summary>The main screen: the character at home, with the way to every other screen.</summary>
public sealed class HudWindow : APrebuildWindow, IMainWindow
{
    public override string Name => "Hud";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BackgroundBuilder>();
        AddBuilder<HudBuilder>();
        AddBuilder<CharacterInfoBuilder>();
        AddBuilder<GameInfoBuilder>();
        AddBuilder<CharactersBuilder>();
        AddBuilder<LeftPanelBuilder>();
        AddBuilder<RightPanelBuilder>();
        AddBuilder<OrganizerButtonsBuilder>();
    }
}
