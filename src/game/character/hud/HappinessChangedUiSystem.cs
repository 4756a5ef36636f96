using Ecs.Game;
using Ui.Cards;
using Ui.Hud;

namespace Ecs.Arbiter;

/// <summary>Shows the character's happiness in the stat bar, in the title of the happiness cards and on its face.</summary>
public sealed class HappinessChangedUiSystem(
    ArbiterContext arbiter, CharacterInfoPresenter info, CardsPresenter cards, CharactersPresenter characters)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.Happiness.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.HasHappiness && character.IsPlayer;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        var happiness = entities[0].Happiness.Value;
        info.HappinessCount.Value = happiness;
        cards.SetTitlePercentage(ECardType.Happiness, happiness);
        characters.CurrentFace.Value = happiness switch
        {
            > 80 => ECharacterFace.Smile,
            > 30 => ECharacterFace.Neutral,
            _ => ECharacterFace.Gloomy,
        };
    }
}
