namespace Ecs.Tutorial;

/// <summary>The tutorial's script. Its two operations are for whoever writes one; the running game calls neither.</summary>
public sealed class TutorialStepsDatabaseAsset
{
    public List<TutorialEntry> Steps { get; init; } = [];

    /// <summary>Chains the entries in the order of the list.</summary>
    public void SetSteps()
    {
        for (var i = 0; i < Steps.Count; i++)
            Steps[i] = Steps[i] with { PreviousStep = NameAt(i - 1), NextStep = NameAt(i + 1) };
    }

    /// <summary>Has every entry that says nothing about saving switch it off.</summary>
    public void SetSaveEnable()
    {
        foreach (var entry in Steps.Where(entry => !entry.Steps.Exists(step => step.Type == ETutorialStepType.SaveEnable)))
            entry.Steps.Add(new TutorialStep { Type = ETutorialStepType.SaveEnable });
    }

    private string NameAt(int index) => index >= 0 && index < Steps.Count ? Steps[index].Name : "";
}
