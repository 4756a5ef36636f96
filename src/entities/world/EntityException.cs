namespace Threescore.Entities;

/// <summary>A misuse of the entity world, with a hint at the remedy.</summary>
public class EntityException(string message, string hint) : Exception(message + "\n" + hint)
{
    public string Hint { get; } = hint;
}

/// <summary>A component was added to an entity that has it.</summary>
public sealed class EntityAlreadyHasComponentException(int index, string message, string hint) : EntityException(message, hint)
{
    public int Index { get; } = index;
}
