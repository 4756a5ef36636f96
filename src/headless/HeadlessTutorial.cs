using System.Numerics;
using Threescore.Engine;

namespace Threescore.Headless;

/// <summary>A newcomer who does as the tutorial says, going only by what is on the screen.</summary>
public static class HeadlessTutorial
{
    private const string Hand = "Tutorial.Tutorial.Hand";
    private const string OkButton = "Tutorial.Tutorial.Button";
    private const float ReactionSeconds = 0.5f;
    private const int MostMoves = 360;

    extension(HeadlessHost host)
    {
        /// <summary>The name of the running entry; null when the tutorial is over.</summary>
        public string? TutorialEntry => host.Get<TutorialContext>().GetGroup(TutorialMatcher.Active).FirstOrDefault()?.Name.Value;

        /// <summary>Where the tutorial asks for a tap: under its hand, or else on its button.</summary>
        public Vector2? TutorialTarget =>
            host.Ui.IsShown(Hand) ? RectOf(host, Hand).WorldPosition
            : host.Ui.IsShown(OkButton) ? RectOf(host, OkButton).WorldCenter
            : null;

        /// <summary>Taps wherever the tutorial asks until it ends.</summary>
        /// <param name="until">Asked before each move; true stops early.</param>
        /// <exception cref="TimeoutException">Three minutes did not bring the end.</exception>
        public void FollowTutorial(Func<bool>? until = null)
        {
            for (var move = 0; move < MostMoves; move++)
            {
                host.RunSeconds(ReactionSeconds);
                if (host.TutorialEntry is null || until?.Invoke() == true)
                    return;
                if (host.TutorialTarget is { } target)
                    host.Tap(target);
            }

            throw new TimeoutException($"The tutorial is stuck at \"{host.TutorialEntry}\", with \"{host.Ui.TopWindow}\" on top.");
        }
    }

    private static RectTransform RectOf(HeadlessHost host, string element) => host.Ui.Element(element).RectTransform.Value;
}
