using System.Text.Json.Serialization;

namespace Ecs.Save;

/// <summary>The saved switches of the settings dialog.</summary>
public sealed class SettingsSaveData
{
    [JsonRequired] public bool IsMusic;
    [JsonRequired] public bool IsSound;
    [JsonRequired] public bool IsCloudSync;
}
