namespace Ecs.Quest;

/// <summary>What a quest's condition can watch.</summary>
public enum EConditionType
{
    Statistics,
}
