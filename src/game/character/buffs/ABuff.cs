namespace Ecs.Arbiter;

/// <summary>An effect on the character. Its holders share the one object, so a change shows through all of them.</summary>
public abstract class ABuff(ECharacterParameter parameter, Stat stat, EBuffType type, DateTime endTime)
{
    public ECharacterParameter ParameterType { get; } = parameter;
    public Stat Stat { get; set; } = stat;
    public EBuffType Type { get; } = type;
    public DateTime EndTime { get; set; } = endTime;

    /// <summary>Asks for the buff to be taken off the character; it applies until that is done.</summary>
    public bool IsDisable { get; set; }
}
