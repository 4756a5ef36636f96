namespace Ecs.Trade;

/// <summary>A fraction taken off a price.</summary>
public sealed class Discount(double fraction)
{
    public int Percent { get; } = (int)Math.Round(fraction * 100);
    public float Factor { get; } = (float)(1 - fraction);
    public double Count => fraction;

    /// <summary>What is charged for a price of <paramref name="value"/>.</summary>
    public int Evaluate(decimal value) => (int)MathF.Floor((float)value * Factor);

    /// <summary>The price from which this discount leaves <paramref name="value"/>.</summary>
    public double FullPrice(decimal value) => Math.Round((double)value / (100 - Percent) * 100, 2);
}
