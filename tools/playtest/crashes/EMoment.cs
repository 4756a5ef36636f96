namespace Threescore.Playtest;

/// <summary>What the game is doing when it is killed.</summary>
internal enum EMoment
{
    Starting,
    FirstSave,
    Playing,
    Saving,

    /// <summary>Playing while the disk refuses one of the save files.</summary>
    Refusing,
    NewLife,
}
