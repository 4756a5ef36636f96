/*
 * Creates the entities of all entries before starting any, because the names to start are then
 * looked up among them. Starting sets both flags, IsStart and IsActive.
 */
using Ecs.Save;
using Ui;

namespace Ecs.Tutorial;

/// <summary>Makes an entity of every entry once the windows exist, and starts the saved entries or else the first ones.</summary>
public sealed class TutorialInitializeSystem(TutorialContext tutorial, ITutorialStepsDatabase database, IDataService data)
    : IOnEndPrebuildWindowsListener
{
    public void OnEndPrebuild()
    {
        foreach (var entry in database.Values)
            Create(entry);

        // The entries marked IsStarted are used only when there is no saved list. A saved list
        // that is empty starts nothing, so the tutorial does not begin again.
        var names = data.GetObject<TutorialSaveData>(SaveKeys.Tutorial)?.ActiveSteps
            ?? database.Values.Where(entry => entry.IsStarted).Select(entry => entry.Name);
        foreach (var name in names)
        {
            // A saved name that no entry bears is passed over.
            if (tutorial.GetEntityWithName(name) is not { } entity)
                continue;

            entity.IsStart = true;
            entity.IsActive = true;
        }
    }

    private void Create(TutorialEntry entry)
    {
        var entity = tutorial.CreateEntity();
        entity.AddName(entry.Name);
        entity.AddSteps(entry.Steps);
        entity.AddNextTutorial(entry.NextStep);
        entity.AddPreviousTutorial(entry.PreviousStep);
        entity.IsUseRequiredStep = entry.UseRequiredStep;
        entity.AddFailedResult(entry.FailedResult);
        entity.AddObjectsWithCanvas([]);
    }
}
