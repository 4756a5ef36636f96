namespace Ecs.Save;

/// <summary>The saved switches of the settings dialog.</summary>
public sealed class SettingsSaveData
{
    public bool IsMusic;
    public bool IsSound;
    public bool IsCloudSync;
}
