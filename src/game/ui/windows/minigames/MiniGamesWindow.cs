using Torvane.Windows;
using Ui.Background.Builders;
using Ui.Hud;

namespace Ui.MiniGames;

/// <summary>The screen on which the player bets coins on two dice.</summary>
public sealed class MiniGamesWindow(MiniGamesPresenter presenter) : APrebuildWindow
{
    public override string Name => "MiniGames";

    public override void OnOpen() => presenter.OnOpen.Fire();

    protected override void AddPanelBuilders()
    {
        AddBuilder<BackgroundBuilder>();
        AddBuilder<CharacterInfoBuilder>();
        AddBuilder<MiniGamesBuilder>();
    }
}
