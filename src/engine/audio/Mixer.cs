namespace Threescore.Engine;

/// <summary>Sums the playing clips into one mono signal. The game starts sounds; the sound device's thread reads.</summary>
public sealed class Mixer(TimeProvider time)
{
    private const int MaxOneShots = 32;

    // 6 dB under full scale. Each clip is made no louder than this, so the limiter only meets sounds that coincide.
    internal const float Ceiling = 0.5f;

    // After a peak the limiter lets go over a tenth of a second: quick enough not to be heard as a dip, slow
    // enough not to shape the wave.
    private const float Release = 1 / (0.1f * AudioClip.SampleRate);

    // A sound that could not start this soon after it was asked for, while the device was paused or its samples
    // were still being made, belongs to a moment that has passed.
    private static readonly TimeSpan LatestStart = TimeSpan.FromSeconds(0.1);

    // The same sound asked for twice this close together would only be heard once, twice as loud.
    private static readonly TimeSpan Echo = TimeSpan.FromSeconds(0.05);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private int _listeners;
    private float _limiterGain = 1;

    /// <summary>Raised on the main thread with the clip and its volume, whether or not anything can be heard.</summary>
    public event Action<AudioClip, float>? Started;

    /// <summary>Set by a host that calls <see cref="Read"/>. Without one, no clip is synthesised and none is kept.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills the buffer with the next samples, never louder than 6 dB under full scale.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            var now = time.GetTimestamp();
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(buffer, audible: _listeners > 0, time.GetElapsedTime(_voices[i].AskedAt, now)))
                    _voices.RemoveAt(i);
            }
        }

        Limit(buffer);
    }

    internal void Play(MixerChannel channel, AudioClip clip, bool loop)
    {
        Started?.Invoke(clip, channel.Volume);
        if (!HasDevice)
            return;

        var now = time.GetTimestamp();
        if (!loop)
            _ = clip.Render();
        lock (_lock)
        {
            if (loop)
                _voices.Add(new Voice(channel, clip, loop, now));
            else if (_voices.Count < MaxOneShots && !_voices.Exists(voice => voice.Echoes(channel, clip, time.GetElapsedTime(voice.AskedAt, now))))
                _voices.Add(new Voice(channel, clip, loop, now));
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

    // The gain drops at once to keep a peak under the ceiling and then recovers: a clean dip in level, where
    // clipping or bending each sample would spray noise across the spectrum.
    private void Limit(Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            _limiterGain = Math.Min(_limiterGain + Release, 1);
            var level = Math.Abs(sample) * _limiterGain;
            if (level > Ceiling)
                _limiterGain *= Ceiling / level;
            sample *= _limiterGain;
        }
    }

    private sealed class Voice(MixerChannel channel, AudioClip clip, bool loop, long askedAt)
    {
        // A change of volume takes up to 5 ms: a step would be heard as a click.
        private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

        private int _position;
        private float _gain = channel.Volume;

        public MixerChannel Channel => channel;

        public long AskedAt => askedAt;

        public bool Echoes(MixerChannel other, AudioClip otherClip, TimeSpan since) =>
            other == channel && otherClip == clip && !loop && since < Echo;

        /// <summary>Returns false once the voice has ended.</summary>
        public bool AddTo(Span<float> buffer, bool audible, TimeSpan sinceAsked)
        {
            var isLate = !loop && _position == 0 && sinceAsked > LatestStart;

            // A loop is not made sooner, so that making the music does not hold up the start of the game.
            var rendering = clip.Render();
            if (!rendering.IsCompletedSuccessfully)
                return !rendering.IsCompleted && !isLate;
            if (isLate)
                return false;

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
