using Torvane.Windows;
using Ui.Background.Builders;
using Ui.Hud;

namespace Ui.Quests;

/// <summary>The screen that lists the rewards to take and the next quests.</summary>
public sealed class QuestsWindow : APrebuildWindow
{
    public override string Name => "Quests";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BackgroundBuilder>();
        AddBuilder<CharacterInfoBuilder>();
        AddBuilder<QuestsBuilder>();
    }
}
