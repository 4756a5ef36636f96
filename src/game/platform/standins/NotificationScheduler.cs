namespace Threescore.Platform;

/// <summary>Keeps channels and scheduled notifications for as long as the game runs, and delivers those that fall due.</summary>
public sealed class NotificationScheduler(FrameClock clock, INotifier notifier) : Behaviour, INotificationService, IUpdatable
{
    private readonly List<NotificationChannel> _channels = [];
    private readonly List<DeliveredNotification> _scheduled = [];
    private int _lastId;

    public event Action<DeliveredNotification>? Received;

    public IReadOnlyList<NotificationChannel> Channels => _channels;
    public IReadOnlyList<DeliveredNotification> Scheduled => _scheduled;

    public void RegisterChannel(NotificationChannel channel)
    {
        _channels.RemoveAll(other => other.Id == channel.Id);
        _channels.Add(channel);
    }

    public int Send(NotificationRecord record, string? channelId)
    {
        do
            _lastId++;
        while (_scheduled.Exists(other => other.Id == _lastId));
        Send(record, channelId, _lastId);
        return _lastId;
    }

    public void Send(NotificationRecord record, string? channelId, int id)
    {
        CancelScheduled(id);
        _scheduled.Add(new DeliveredNotification(record, id, channelId));
    }

    public void CancelScheduled(int id) => _scheduled.RemoveAll(other => other.Id == id);

    public void CancelAllScheduled() => _scheduled.Clear();

    // What has been shown belongs to the desktop, which takes it away by itself.
    public void RemoveDisplayed(int id) { }

    public void RemoveAllDisplayed() { }

    public void Update()
    {
        if (_scheduled.Count == 0)
            return;

        // The local time is read once a frame: it is worked out from the zone's rules each time.
        var now = clock.Now.DateTime;
        foreach (var notification in _scheduled)
        {
            if (notification.Record.FireTime <= now)
            {
                Deliver(notification);
                return;
            }
        }
    }

    private void Deliver(DeliveredNotification notification)
    {
        var (record, id, channel) = notification;
        CancelScheduled(id);
        if (record.RepeatInterval is { Ticks: > 0 } interval)
        {
            // Once, however many turns the machine slept through.
            var now = clock.Now.DateTime;
            var sinceLastTurn = TimeSpan.FromTicks((now - record.FireTime).Ticks % interval.Ticks);
            Send(record with { FireTime = now - sinceLastTurn + interval }, channel, id);
        }

        notifier.Show(record.Title ?? "", record.Text ?? "");
        Received?.Invoke(notification);
    }
}
