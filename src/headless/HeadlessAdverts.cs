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
            host.RunUntil(() => !host.CanTap("Interlude/Leave"), frameSeconds: FrameClock.MaxDeltaTime);
            host.LeaveAdvert();
        }

        /// <summary>Taps the crier's one button, whatever it says by now.</summary>
        public void LeaveAdvert() =>
            host.Tap(Array.Find(["Interlude/Collect", "Interlude/Close"], host.CanTap) ?? "Interlude/Leave");
    }
}
