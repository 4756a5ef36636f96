/*
 * Rebuilds the monthly figures on a boost change, which BuffInfoUiSystem does not watch.
 */
using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Refreshes the monthly figures when either boost starts or ends.</summary>
public sealed class UiChangeSlowParamsSystem(SharedContextProvider shared, ArbiterContext arbiter, IBuffInfoUiBuilder builder)
    : ReactiveSystem<SharedEntity>(
        shared.Context, SharedMatcher.SlowParameters.AddedOrRemoved(), SharedMatcher.DoubleIncome.AddedOrRemoved())
{
    /// <summary>
    /// The trigger is on the shared entity, so the filter checks that a player character exists.
    /// </summary>
    protected override bool Filter(SharedEntity boost) => arbiter.IsPlayer;

    protected override void Execute(List<SharedEntity> entities) => builder.Build(arbiter.PlayerEntity!);
}
