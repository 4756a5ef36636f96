namespace Ecs.Work;

/// <summary>What can be done with a card. Saves hold the numbers.</summary>
public enum ECardState
{
    /// <summary>Can be used now.</summary>
    Default,

    /// <summary>In use, or a course that has been finished.</summary>
    Active,

    /// <summary>A job below the current one.</summary>
    Inactive,

    /// <summary>A job more than one step above the current one.</summary>
    Hidden,

    /// <summary>Held back by its requirements, its level or its price.</summary>
    Locked,

    /// <summary>Resting after use.</summary>
    Cooldown,

    /// <summary>A course that is being studied.</summary>
    Boost,
    Blocked,
}
