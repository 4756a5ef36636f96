namespace Threescore.Playtest;

/// <summary>What the game is doing when it is killed.</summary>
internal enum EMoment
{
    Starting,
    FirstSave,
    Playing,
    Saving,
    NewLife,
}
