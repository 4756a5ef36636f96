namespace Threescore.Platform;

/// <summary>The phone's services as both hosts provide them. None of them contacts anything outside this machine.</summary>
public sealed class StandInServices(Runtime runtime, INotifier notifier) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<Interlude>();
        container.Bind<RegionalAdsStandIn>();
        container.Bind<WorldwideAdsStandIn>();
        container.Bind<NoConsentNeeded>();
        container.Bind<ReviewStandIn>();

        // In the overlay scene, because reminders fall due while the window is minimised too.
        container.Bind(_ => runtime.Scenes.Overlay.Create("Notifications").Add(new NotificationScheduler(runtime.Clock, notifier)));
    }
}
