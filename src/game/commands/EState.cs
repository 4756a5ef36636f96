namespace Ecs.Command;

/// <summary>The kind of a request, and the key of a state.</summary>
public enum EState
{
    Attack,
    StandingAttackAnimation,
    Animation,
}
