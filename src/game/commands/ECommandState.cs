namespace Ecs.Command;

/// <summary>How a step of a command is faring.</summary>
public enum ECommandState
{
    None,
    InProgress,
    Successed,
    Failed,
}
