namespace Threescore.Engine;

/// <summary>Calls the running behaviours, phase by phase, in the order they began to run.</summary>
internal sealed class BehaviourLoop
{
    private readonly List<Behaviour> _starting = [];
    private readonly Phase _fixed = new(1, static behaviour => ((IFixedUpdatable)behaviour).FixedUpdate());
    private readonly Phase _update = new(2, static behaviour => ((IUpdatable)behaviour).Update());
    private readonly Phase _late = new(4, static behaviour => ((ILateUpdatable)behaviour).LateUpdate());

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.IsStarted)
            _starting.Add(behaviour);
        if (behaviour is IFixedUpdatable)
            _fixed.Add(behaviour);
        if (behaviour is IUpdatable)
            _update.Add(behaviour);
        if (behaviour is ILateUpdatable)
            _late.Add(behaviour);
    }

    public void Start()
    {
        for (var i = 0; i < _starting.Count; i++)
        {
            if (_starting[i] is { IsRunning: true, IsStarted: false } behaviour)
                behaviour.Start();
        }

        _starting.Clear();
    }

    public void FixedUpdate(bool isPaused) => _fixed.Run(isPaused);

    public void Update(bool isPaused) => _update.Run(isPaused);

    public void LateUpdate(bool isPaused) => _late.Run(isPaused);

    private sealed class Phase(int bit, Action<Behaviour> call)
    {
        private readonly List<Behaviour> _members = [];

        public void Add(Behaviour behaviour)
        {
            if ((behaviour.Phases & bit) != 0)
                return;
            behaviour.Phases |= bit;
            _members.Add(behaviour);
        }

        // Stopped members leave as the walk passes them, so a callback may start and stop behaviours freely.
        public void Run(bool isPaused)
        {
            var kept = 0;
            for (var i = 0; i < _members.Count; i++)
            {
                var behaviour = _members[i];
                if (!behaviour.IsRunning)
                {
                    behaviour.Phases &= ~bit;
                    continue;
                }

                _members[kept++] = behaviour;
                if (behaviour.IsStarted && (!isPaused || behaviour.Object.Scene.Lifetime.RunsWhilePaused))
                    behaviour.Call(call);
            }

            _members.RemoveRange(kept, _members.Count - kept);
        }
    }
}
