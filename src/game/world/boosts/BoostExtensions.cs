namespace Ecs.Shared;

/// <summary>What the boosts do to a number.</summary>
public static class BoostExtensions
{
    private const float SlowFactor = 5;

    /// <summary>A change of health or happiness, with a loss softened while the slow-parameters boost runs.</summary>
    public static float Slowed(this SharedContext shared, float change) =>
        shared.IsSlowParameters && change < 0 ? change / SlowFactor : change;

    /// <summary>What a job's earnings are multiplied by.</summary>
    public static float IncomeFactor(this SharedContext shared) => shared.IsDoubleIncome ? 2 : 1;
}
