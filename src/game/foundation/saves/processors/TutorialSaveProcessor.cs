namespace Ecs.Save;

/// <summary>Saves the active tutorial entries; with none, the last record stays.</summary>
public sealed class TutorialSaveProcessor(ISaveFacade facade, IDataService data, TutorialContext tutorial) : ASaveProcessor(facade)
{
    public const string SaveKey = SaveKeys.Tutorial;

    private readonly Group<TutorialEntity> _active = tutorial.GetGroup(TutorialMatcher.Active);

    public override void Save()
    {
        if (_active.Count > 0)
            data.SetObject(SaveKey, new TutorialSaveData { ActiveSteps = [.. _active.Select(entry => entry.Name.Value)] });
    }
}
