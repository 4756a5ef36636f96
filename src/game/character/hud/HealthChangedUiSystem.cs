using Ecs.Game;
using Ui.Cards;
using Ui.Hud;

namespace Ecs.Arbiter;

/// <summary>Shows the character's health in the stat bar and in the title of the health cards.</summary>
public sealed class HealthChangedUiSystem(ArbiterContext arbiter, CharacterInfoPresenter info, CardsPresenter cards)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.Health.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.HasHealth && character.IsPlayer;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        var health = entities[0].Health.Value;
        info.HealthCount.Value = health;
        cards.SetTitlePercentage(ECardType.Health, health);
    }
}
