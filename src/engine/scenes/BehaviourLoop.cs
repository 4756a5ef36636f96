namespace Threescore.Engine;

/// <summary>Calls the running behaviours, phase by phase, in the order they began to run.</summary>
internal sealed class BehaviourLoop
{
    public const int FixedPhase = 1;
    public const int UpdatePhase = 2;
    public const int LatePhase = 4;

    private readonly List<Behaviour> _starting = [];
    private readonly Phase _fixed = new(FixedPhase);
    private readonly Phase _update = new(UpdatePhase);
    private readonly Phase _late = new(LatePhase);

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.IsStarted)
            _starting.Add(behaviour);

        // Each method is bound once, on joining: a call through the interface would look it up anew every frame.
        var idle = behaviour.IdlePhases;
        if (behaviour is IFixedUpdatable fixedUpdating && (idle & FixedPhase) == 0 && _fixed.Admits(behaviour))
            _fixed.Add(behaviour, fixedUpdating.FixedUpdate);
        if (behaviour is IUpdatable updating && (idle & UpdatePhase) == 0 && _update.Admits(behaviour))
            _update.Add(behaviour, updating.Update);
        if (behaviour is ILateUpdatable lateUpdating && (idle & LatePhase) == 0 && _late.Admits(behaviour))
            _late.Add(behaviour, lateUpdating.LateUpdate);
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

    private sealed class Phase(int bit)
    {
        private readonly List<Member> _members = [];

        /// <summary>Not in the list already.</summary>
        public bool Admits(Behaviour behaviour) => (behaviour.Phases & bit) == 0;

        public void Add(Behaviour behaviour, Action call)
        {
            behaviour.Phases |= bit;
            _members.Add(new Member(behaviour, call));
        }

        // Stopped members leave as the walk passes them, so a callback may start and stop behaviours freely. Those that stay
        // are moved only once one before them has left: most frames nothing leaves, and then nothing is written.
        public void Run(bool isPaused)
        {
            var kept = 0;
            for (var i = 0; i < _members.Count; i++)
            {
                var member = _members[i];
                var behaviour = member.Behaviour;
                if (!behaviour.IsRunning)
                {
                    behaviour.Phases &= ~bit;
                    continue;
                }

                if (kept < i)
                    _members[kept] = member;
                kept++;
                if (!behaviour.IsStarted)
                    continue;

                var lifetime = behaviour.Object.Scene.Lifetime;
                if (!isPaused || lifetime.RunsWhilePaused)
                    lifetime.Run(member.Call);
            }

            _members.RemoveRange(kept, _members.Count - kept);
        }

        private readonly record struct Member(Behaviour Behaviour, Action Call);
    }
}
