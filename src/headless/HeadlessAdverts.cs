using Ecs.Trade;
using Threescore.Engine;
using Threescore.Platform;

namespace Threescore.Headless;

/// <summary>A player's dealings with the crier who stands in for adverts.</summary>
public static class HeadlessAdverts
{
    private const float LongestLoadSeconds = 60;

    extension(HeadlessHost host)
    {
        public bool IsAdvertShowing => host.Get<Interlude>().IsShowing;

        /// <summary>Plays on until a rewarded advert is loaded: on the worldwide network, 25 seconds from the start.</summary>
        public void RunUntilAdvertReady() =>
            host.RunUntil(() => host.Get<IAds>().IsReadyRewarded, LongestLoadSeconds, FrameClock.MaxDeltaTime);

        /// <summary>Hears the crier out and takes the reward, if there is one.</summary>
        public void WatchAdvert()
        {
            host.RunUntil(() => host.IsAdvertShowing);
            host.RunUntil(() => host.CanTap("Interlude/Collect") || host.CanTap("Interlude/Close"), frameSeconds: FrameClock.MaxDeltaTime);
            host.LeaveAdvert();
        }

        /// <summary>Taps the first of the crier's buttons that a tap can reach, once one can: the reward, if it is earned.</summary>
        public void LeaveAdvert()
        {
            string[] buttons = ["Interlude/Collect", "Interlude/Close", "Interlude/Leave"];
            host.RunUntil(() => Array.Exists(buttons, host.CanTap));
            host.Tap(Array.Find(buttons, host.CanTap)!);
        }
    }
}
