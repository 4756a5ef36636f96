namespace Threescore.Engine;

/// <summary>Plays one layer of a controller on the objects of one animator.</summary>
internal sealed class LayerPlayer
{
    private readonly Dictionary<string, Clip> _clips = [];
    private Clip _clip;
    private float _time;

    public LayerPlayer(AnimatorLayer layer, ILookup<string, AnimatedObject> objects)
    {
        foreach (var (name, state) in layer.States)
        {
            var tracks = from named in state.Tracks
                         from target in objects[named.Key]
                         from channel in named.Value
                         select new Track(target, channel.Key, channel.Value);
            _clips[name] = new Clip(name, state, [.. tracks], state.Curves.Select(keys => keys[^1].Time).DefaultIfEmpty().Max());
        }

        _clip = _clips[layer.States.GetAt(0).Key];
        Weight = layer.Weight;
    }

    public float Weight { get; set; }

    public string StateName => _clip.Name;

    public AnimatorState State => _clip.State;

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

    private sealed record Clip(string Name, AnimatorState State, Track[] Tracks, float Length);

    private readonly record struct Track(AnimatedObject Target, EAnimationChannel Channel, Keyframe[] Keys);
}
