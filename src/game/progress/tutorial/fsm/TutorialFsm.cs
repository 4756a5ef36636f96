using Ecs.Analytics;

namespace Ecs.Tutorial.FSM;

/// <summary>Runs the steps of the active entries every frame, and moves on along the chain as they succeed or fail.</summary>
public sealed class TutorialFsm(TutorialContext tutorial, List<ITutorialStep> steps, IAnalytics analytics, ArbiterContext arbiter)
    : IUpdateSystem
{
    private readonly Dictionary<ETutorialStepType, ITutorialStep> _kinds = steps.ToDictionary(kind => kind.Type);
    private readonly Group<TutorialEntity> _active = tutorial.GetGroup(TutorialMatcher.Active);
    private readonly List<TutorialEntity> _snapshot = [];
    private readonly List<TutorialEntity> _failed = [];
    private readonly List<TutorialEntity> _succeeded = [];

    public void Update()
    {
        // Emptied first, so that a step that throws leaves nothing over for the next frame.
        _failed.Clear();
        _succeeded.Clear();
        if (_active.Count == 0)
            return;

        _active.GetEntities(_snapshot);
        if (arbiter.PlayerEntity is { IsDead: true })
        {
            foreach (var entry in _snapshot)
                Suspend(entry);
            return;
        }

        foreach (var entry in _snapshot)
            Run(entry);
        foreach (var entry in _failed)
            OnChangeStep(entry, entry.PreviousTutorial);
        foreach (var entry in _succeeded)
        {
            Report(entry.Name);
            OnChangeStep(entry, entry.NextTutorial);
        }
    }

    private void Run(TutorialEntity entry)
    {
        if (entry.IsStart)
        {
            entry.IsStart = false;
            Enter(entry);
        }

        var isSatisfied = true;
        foreach (var step in entry.Steps.Value)
            isSatisfied &= _kinds[step.Type].Execute(entry, step);

        if (isSatisfied)
            _succeeded.Add(entry);
        else if (entry.FailedResult != ETutorialStepResult.InProgress)
            _failed.Add(entry);
    }

    private void Enter(TutorialEntity entry)
    {
        foreach (var step in entry.Steps.Value)
            _kinds[step.Type].Enter(entry, step);
    }

    private void Exit(TutorialEntity entry)
    {
        foreach (var step in entry.Steps.Value)
            _kinds[step.Type].Exit(entry, step);
    }

    /// <summary>Takes an entry off the screen, where it would cover the death dialog, to start it again after a revival.</summary>
    private void Suspend(TutorialEntity entry)
    {
        if (!entry.IsStart)
            Exit(entry);
        entry.IsStart = true;
    }

    private void OnChangeStep(TutorialEntity entry, string target)
    {
        Exit(entry);
        entry.IsActive = false;

        if (tutorial.GetEntityWithName(target) is not { } next)
            return;

        next.IsActive = true;
        Enter(next);
    }

    private void Report(string name)
    {
        analytics.IncrementStatistics(name, 1);
        if (analytics.CountStatistics(name) == 1)
            analytics.Create("Tutorial").SetParameter(name, "Completed").Flush();
    }
}
