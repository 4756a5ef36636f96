namespace Threescore.Engine;

/// <summary>Sums the playing clips into one mono signal. The game starts sounds; the sound device's thread reads.</summary>
public sealed class Mixer
{
    private const int MaxOneShots = 32;
    private const float LimiterKnee = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private int _listeners;

    /// <summary>Raised on the main thread with the clip and its volume, whether or not anything can be heard.</summary>
    public event Action<AudioClip, float>? Started;

    /// <summary>Set by a host that calls <see cref="Read"/>. Without one, no clip is synthesised and none is kept.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(buffer, audible: _listeners > 0))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    internal void Play(MixerChannel channel, AudioClip clip, bool loop)
    {
        Started?.Invoke(clip, channel.Volume);
        if (!HasDevice)
            return;

        var voice = new Voice(channel, clip, loop);
        lock (_lock)
        {
            if (loop || _voices.Count < MaxOneShots)
                _voices.Add(voice);
        }
    }

    internal void Stop(MixerChannel channel)
    {
        lock (_lock)
            _voices.RemoveAll(voice => voice.Channel == channel);
    }

    internal void AddListeners(int count)
    {
        lock (_lock)
            _listeners += count;
    }

    // Sounds that pile up are bent towards full scale instead of being cut off at it.
    private static float Limit(float sample)
    {
        const float room = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + room * MathF.Tanh(excess / room), sample);
    }

    private sealed class Voice(MixerChannel channel, AudioClip clip, bool loop)
    {
        // A change of volume takes up to 5 ms: a step would be heard as a click.
        private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

        private int _position;
        private float _gain = channel.Volume;

        public MixerChannel Channel => channel;

        /// <summary>Returns false once the voice has ended.</summary>
        public bool AddTo(Span<float> buffer, bool audible)
        {
            // Not asked for sooner, so that making the music does not hold up the start of the game.
            var rendering = clip.Render();
            if (!rendering.IsCompletedSuccessfully)
                return !rendering.IsCompleted;

            var samples = rendering.Result;
            var target = audible ? channel.Volume : 0;
            if (_position == 0)
                _gain = target;

            foreach (ref var sample in buffer)
            {
                if (_position == samples.Length)
                {
                    if (!loop || samples.Length == 0)
                        return false;
                    _position = 0;
                }

                _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
                sample += samples[_position++] * _gain;
            }

            return true;
        }
    }
}
