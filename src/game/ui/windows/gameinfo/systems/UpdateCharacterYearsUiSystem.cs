using Ecs.Shared;
using Ui.GameInfo;

namespace Ecs.Weaver.Systems;

/// <summary>Tells the top bar the date, the character's age and the time left to live, whenever the date is set.</summary>
public sealed class UpdateCharacterYearsUiSystem(SharedContextProvider shared, ArbiterContext arbiter, GameInfoPresenter presenter)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.GameTime.Added())
{
    protected override bool Filter(SharedEntity clock) => clock.HasGameTime;

    protected override void Execute(List<SharedEntity> entities)
    {
        if (arbiter.PlayerEntity is not { } player)
            return;

        foreach (var clock in entities)
        {
            var now = clock.GameTime.Value;
            presenter.CurrentDate.Value = now;
            presenter.CharacterYears.Fire(now.Year - player.Birthday.Value.Year);
            presenter.LeftToLife.Fire(shared.Context.IsInfinityYears ? TimeSpan.MinValue : player.DeathDate.Value - now);
        }
    }
}
