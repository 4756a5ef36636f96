/*
 * Reacts to a PlayerName being set on a shared entity and fires the presenter's signal with the
 * first collected entity's name.
 */
using Ecs.Shared;

namespace Ui.GameInfo;

/// <summary>Shows a new name in the top bar.</summary>
public sealed class ChangePlayerNameSystem(SharedContextProvider shared, GameInfoPresenter presenter)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.PlayerName.Added())
{
    protected override bool Filter(SharedEntity player) => player.HasPlayerName;

    protected override void Execute(List<SharedEntity> entities) => presenter.OnChangePlayerName.Fire(entities[0].PlayerName);
}
