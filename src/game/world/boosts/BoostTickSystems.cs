using Ecs.Common;

namespace Ecs.Shared;

/// <summary>Takes one unit off each running boost every real second, and ends those that have run out.</summary>
/// <remarks>Two of these run, so a boost loses two units a second; the catalogue's quantities count on that.</remarks>
public abstract class ABoostTickSystem(IClock clock, SharedContextProvider shared) : IUpdateSystem
{
    private float _lastTick;

    public void Update()
    {
        if (Math.Abs(_lastTick - clock.Time) < 1)
            return;

        _lastTick = clock.Time;
        if (CountDown(shared.Context.SlowParametersEntity))
            shared.Context.IsSlowParameters = false;
        if (CountDown(shared.Context.DoubleIncomeEntity))
            shared.Context.IsDoubleIncome = false;
    }

    /// <returns>Whether the boost has run out.</returns>
    private static bool CountDown(SharedEntity? boost)
    {
        if (boost is null || boost.IsInfinity)
            return false;

        boost.ReplaceTimeLeft(boost.TimeLeft.Value - 1);
        return boost.TimeLeft.Value <= 0;
    }
}

/// <summary>The first of the two boost countdowns.</summary>
public sealed class TickOfferSystem(IClock clock, SharedContextProvider shared) : ABoostTickSystem(clock, shared);

/// <summary>The second of the two boost countdowns.</summary>
public sealed class TickSlowParamsBuffsSystem(IClock clock, SharedContextProvider shared) : ABoostTickSystem(clock, shared);
