namespace Ecs.Save;

/// <summary>The names of the tutorial entries that were active.</summary>
public sealed class TutorialSaveData
{
    public List<string> ActiveSteps = [];
}
