namespace Threescore.Engine;

/// <summary>Plays one layer of a controller on the objects of one animator.</summary>
internal sealed class LayerPlayer
{
    private readonly Dictionary<string, Clip> _clips = [];
    private Clip _clip;
    private float _time;

    /// <param name="slots">The slot of each of the animator's parameters.</param>
    public LayerPlayer(AnimatorLayer layer, ILookup<string, AnimatedObject> objects, IReadOnlyDictionary<string, int> slots)
    {
        foreach (var (name, state) in layer.States)
        {
            var tracks = from named in state.Tracks
                         from target in objects[named.Key]
                         from channel in named.Value
                         select new Track(target, channel.Key, channel.Value);
            var ways = state.Transitions.Select(transition =>
                new Way(transition.To, transition.Parameter, slots[transition.Parameter], transition.IsNegated));
            var length = state.Curves.Select(keys => keys[^1].Time).DefaultIfEmpty().Max();
            _clips[name] = new Clip(name, state, [.. tracks], length, [.. ways], state.Speed is { } speed ? slots[speed] : -1);
        }

        _clip = _clips[layer.States.GetAt(0).Key];
        Weight = layer.Weight;
    }

    public float Weight { get; set; }

    public string StateName => _clip.Name;

    public AnimatorState State => _clip.State;

    /// <summary>The ways out of the state that plays, in the order they are tried.</summary>
    public Way[] Ways => _clip.Ways;

    /// <summary>The slot of the parameter that multiplies the speed of the state that plays, or -1.</summary>
    public int SpeedSlot => _clip.SpeedSlot;

    public bool TryPlay(string state)
    {
        if (!_clips.TryGetValue(state, out var clip))
            return false;
        (_clip, _time) = (clip, 0);
        return true;
    }

    /// <returns>Whether the pose may have changed.</returns>
    public bool Advance(float seconds)
    {
        if (_time >= _clip.Length)
            return State.Next is { } next && TryPlay(next);

        _time = State.Loop ? (_time + seconds) % _clip.Length : _time + seconds;
        return true;
    }

    public void Blend()
    {
        foreach (var (target, channel, keys) in _clip.Tracks)
            target.Blend(channel, Keyframe.Sample(keys, _time, channel == EAnimationChannel.Visible), Weight);
    }

    /// <summary>A transition, with the slot of its parameter.</summary>
    public readonly record struct Way(string To, string Parameter, int Slot, bool IsNegated);

    private sealed record Clip(string Name, AnimatorState State, Track[] Tracks, float Length, Way[] Ways, int SpeedSlot);

    private readonly record struct Track(AnimatedObject Target, EAnimationChannel Channel, Keyframe[] Keys);
}
