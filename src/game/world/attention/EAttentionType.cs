namespace Ecs.Shared;

/// <summary>What the player is warned of.</summary>
public enum EAttentionType
{
    Health,
    Happiness,
    ExpensivePurchase,
    Arrears,
    Bankrupt,
}
