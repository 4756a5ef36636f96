using Torvane.Windows;
using Ui.Background.Builders;
using Ui.Hud;

namespace Ui.Cards;

/// <summary>Lists the cards of one type. Set <see cref="CardsPresenter.Type"/> before opening it.</summary>
public sealed class CardsWindow : APrebuildWindow
{
    public override string Name => "Cards";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BackgroundBuilder>();
        AddBuilder<CharacterInfoBuilder>();
        AddBuilder<CardsBuilder>();
    }
}
