namespace Ecs.Tutorial;

/// <summary>A kind of tutorial step. One instance serves every entry, so what must be remembered is kept on the entry.</summary>
public interface ITutorialStep
{
    ETutorialStepType Type { get; }

    void Enter(TutorialEntity entry, TutorialStep step);

    void Exit(TutorialEntity entry, TutorialStep step);

    /// <summary>Whether the step is satisfied in this frame.</summary>
    bool Execute(TutorialEntity entry, TutorialStep step);
}

/// <summary>A kind of step that does nothing and is always satisfied, except where it says otherwise.</summary>
public abstract class ATutorialStep(ETutorialStepType type) : ITutorialStep
{
    public ETutorialStepType Type => type;

    public virtual void Enter(TutorialEntity entry, TutorialStep step)
    {
    }

    public virtual void Exit(TutorialEntity entry, TutorialStep step)
    {
    }

    public virtual bool Execute(TutorialEntity entry, TutorialStep step) => true;
}
