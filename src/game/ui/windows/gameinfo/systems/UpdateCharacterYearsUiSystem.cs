using Ecs.Shared;
using Ui.GameInfo;

namespace Ecs.Weaver.Systems;

/// <summary>Tells the top bar the date, the character's age and the time left to live.</summary>
public sealed class UpdateCharacterYearsUiSystem(
    DateUpdates updates, SharedContextProvider shared, ArbiterContext arbiter, GameInfoPresenter presenter) : ADateSystem(updates)
{
    protected override void OnDateSet(SharedEntity clock)
    {
        if (arbiter.PlayerEntity is not { } player)
            return;

        // The date runs on every frame; the signals pass on only what changes the top bar.
        var now = clock.GameTime.Value;
        presenter.CurrentDate.Fire(now.Date);
        presenter.CharacterYears.Fire(now.Year - player.Birthday.Value.Year);
        presenter.LeftToLife.Fire(GameInfoPresenter.Describe(shared.Context.IsInfinityYears ? TimeSpan.MinValue : player.DeathDate.Value - now));
    }
}
