namespace Brenlo.LocalNotification;

/// <summary>When notifications are handed to the system, and what becomes of them when the player comes back.</summary>
[Flags]
public enum EOperatingMode
{
    NoQueue = 0,

    /// <summary>Hold notifications back until the game loses focus.</summary>
    Queue = 1,

    /// <summary>Cancel everything scheduled when the game regains focus.</summary>
    ClearOnForegrounding = 2,

    /// <summary>After clearing, schedule again what is marked for it and still lies ahead.</summary>
    RescheduleAfterClearing = 4,

    QueueAndClear = Queue | ClearOnForegrounding,
    QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
}
