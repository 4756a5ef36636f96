namespace Ecs.Arbiter;

/// <summary>A quantity with a multiplier and a flat addition on top.</summary>
public readonly record struct Stat(float Amount, float Add = 0, float Multiply = 1)
{
    public float Value => Amount * Multiply + Add;

    public static float operator +(float a, Stat b) => (new Stat(a) + b).Value;

    public static Stat operator +(Stat a, Stat b) => new(a.Amount + b.Amount, a.Add + b.Add, a.Multiply + b.Multiply - 1);

    /// <summary>Stacks two stats: only the multipliers multiply, the rest is summed.</summary>
    public static Stat operator *(Stat a, Stat b) => new(a.Amount + b.Amount, a.Add + b.Add, a.Multiply * b.Multiply);

    public static Stat operator -(Stat a, Stat b) =>
        new(Math.Max(a.Amount - b.Amount, 0), Math.Max(a.Add - b.Add, 0), a.Multiply + 1 - b.Multiply);

    public override string ToString() => $"{Value:F2} = {Amount:F2} * {Multiply:F2} + {Add:F2}";
}
