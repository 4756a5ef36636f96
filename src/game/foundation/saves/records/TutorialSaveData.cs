using System.Text.Json.Serialization;

namespace Ecs.Save;

/// <summary>The names of the tutorial entries that were active.</summary>
public sealed class TutorialSaveData
{
    [JsonRequired] public List<string> ActiveSteps = [];
}
