/*
 * Checks each entry first as a whole, its links, pauses and shown elements, and then step by step
 * through Problem, whose first message is thrown as a ContentException. The names are gathered
 * before the loop, so an entry may link to one further down the list.
 */
using Installers;
using Ui.MiniGames;
using static Ecs.Tutorial.ETutorialStepType;
using static Installers.ContentCheck;

namespace Ecs.Tutorial;

/// <summary>Finds mistakes in the tutorial's script. Elements exist only in play, so their names are left to the tests.</summary>
public static class TutorialCheck
{
    private const string File = "data/tutorial.json";

    public static void Run(ContentCheck check)
    {
        var entries = check.Data.Tutorial.Steps;
        if (entries.Count == 0)
            return;

        var names = Unique(File, entries.Select(entry => entry.Name));
        var texts = check.Content.ReadJson<Dictionary<string, string>>($"text/{Localizer.FallbackCode}.json");
        foreach (var entry in entries)
        {
            // An empty link is valid: it is the default, and what SetSteps gives the two ends of
            // the chain.
            foreach (var link in (string[])[entry.PreviousStep, entry.NextStep])
                Require(link == "" || names.Contains(link), File, entry.Name, $"there is no entry \"{link}\"");

            Require(entry.Steps.Count(step => step.Type == Pause) <= 1, File, entry.Name, "an entry can pause only once");
            foreach (var (element, count) in entry.Steps.Where(step => step.Type == ShowElement).CountBy(step => step.String))
                Require(count == 1, File, entry.Name, $"\"{element}\" is shown twice");

            foreach (var step in entry.Steps)
            {
                if (Problem(step) is { } problem)
                    throw new ContentException(File, entry.Name, problem);
            }
        }

        // Null means that nothing is wrong. A step that passes its guard drops to the last arm: a
        // ShowText with a known key gets null there, while an undefined number is reported. Bet
        // names must match exactly, case included.
        string? Problem(TutorialStep step) => step.Type switch
        {
            ShowText when !texts.ContainsKey(step.String) => $"there is no text \"{step.String}\"",
            WaitActivateCard when !check.Data.Cards.Cards.Exists(card => card.Id.Value == step.String) =>
                $"there is no card \"{step.String}\"",
            DiceNum when !Enum.GetNames<EBet>().Contains(step.String) => $"there is no bet \"{step.String}\"",
            IsOpenWindow or IsVisibleElement or ShowElement or ShowHand or OffsetPosition or InteractableElement when step.String == "" =>
                $"{step.Type} names no element",
            _ => Enum.IsDefined(step.Type) ? null : $"{step.Type} is not a kind of step",
        };
    }
}
