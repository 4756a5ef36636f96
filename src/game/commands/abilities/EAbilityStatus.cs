namespace Ecs.Abilities;

/// <summary>How an ability is faring.</summary>
public enum EAbilityStatus
{
    Idle,
    InProgress,
    Successed,
    Failed,
}
