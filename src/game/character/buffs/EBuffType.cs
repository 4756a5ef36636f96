namespace Ecs.Arbiter;

/// <summary>The period over which a buff's value applies.</summary>
public enum EBuffType
{
    /// <summary>The whole value on every game day.</summary>
    Daily,

    /// <summary>The value spread over the days of the month.</summary>
    Monthly,
}
