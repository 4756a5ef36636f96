using System.Runtime.InteropServices;

namespace Threescore.Engine;

/// <summary>Sums the playing clips into one mono signal. The game starts sounds; the sound device's thread reads.</summary>
public sealed class Mixer
{
    // The device's thread sums every voice in each of its short turns, so a pile of sounds is held at this many: no play
    // comes near it, but a fault that asked for a sound every frame would otherwise make the sound stutter.
    private const int MaxOneShots = 32;

    // 6 dB under full scale. Each clip is made no louder than this, so the limiter only meets sounds that coincide.
    internal const float Ceiling = 0.5f;

    // After a peak the limiter lets go over a tenth of a second: quick enough not to be heard as a dip, slow
    // enough not to shape the wave.
    private const float Release = 1 / (0.1f * AudioClip.SampleRate);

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
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(buffer, audible: _listeners > 0))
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

        // A sound waits for its samples and then starts: asking for them now keeps that wait short.
        if (!loop)
            _ = clip.Render();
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

    // The gain drops at once to keep a peak under the ceiling and then recovers: a clean dip in level, where
    // clipping or bending each sample would spray noise across the spectrum.
    private void Limit(Span<float> buffer)
    {
        for (var i = 0; i < buffer.Length; i++)
        {
            // At full gain a sample within the ceiling passes as it is and leaves the gain at full, so the search
            // skips to the next that is not.
            if (_limiterGain == 1)
            {
                var louder = IndexOfLouder(buffer[i..]);
                if (louder < 0)
                    return;
                i += louder;
            }

            _limiterGain = Math.Min(_limiterGain + Release, 1);
            var level = Math.Abs(buffer[i]) * _limiterGain;
            if (level > Ceiling)
                _limiterGain *= Ceiling / level;
            buffer[i] *= _limiterGain;
        }
    }

    private static int IndexOfLouder(ReadOnlySpan<float> buffer)
    {
        var i = 0;
        var ceiling = new Vector<float>(Ceiling);
        ref var start = ref MemoryMarshal.GetReference(buffer);
        for (; i <= buffer.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            if (Vector.GreaterThanAny(Vector.Abs(Vector.LoadUnsafe(ref start, (nuint)i)), ceiling))
                break;
        }

        for (; i < buffer.Length; i++)
        {
            if (Math.Abs(buffer[i]) > Ceiling)
                return i;
        }

        return -1;
    }

    // Adds the samples at one gain, a vector of them at a time. Each is multiplied and then added, rounded twice
    // as one at a time would be, so the sums come out the same to the bit.
    private static void AddScaled(ReadOnlySpan<float> samples, Span<float> buffer, float gain)
    {
        var i = 0;
        var gains = new Vector<float>(gain);
        ref var from = ref MemoryMarshal.GetReference(samples);
        ref var to = ref MemoryMarshal.GetReference(buffer);
        for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count)
            (Vector.LoadUnsafe(ref to, (nuint)i) + Vector.LoadUnsafe(ref from, (nuint)i) * gains).StoreUnsafe(ref to, (nuint)i);
        for (; i < samples.Length; i++)
            buffer[i] += samples[i] * gain;
    }

    private sealed class Voice(MixerChannel channel, AudioClip clip, bool loop)
    {
        // A change of volume takes up to 5 ms: a step would be heard as a click.
        private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

        private float[]? _samples;
        private int _position;
        private float _gain = channel.Volume;

        public MixerChannel Channel => channel;

        /// <summary>Returns false once the voice has ended.</summary>
        public bool AddTo(Span<float> buffer, bool audible)
        {
            if (_samples == null)
            {
                // A loop is not made sooner, so that making the music does not hold up the start of the game. A sound
                // whose samples cannot be made is dropped.
                var rendering = clip.Render();
                if (!rendering.IsCompletedSuccessfully)
                    return !rendering.IsCompleted;
                _samples = rendering.Result;
            }

            var samples = _samples;
            var target = audible ? channel.Volume : 0;
            if (_position == 0)
                _gain = target;

            while (!buffer.IsEmpty)
            {
                if (_position == samples.Length)
                {
                    if (!loop || samples.Length == 0)
                        return false;
                    _position = 0;
                }

                var count = Math.Min(buffer.Length, samples.Length - _position);
                Add(samples.AsSpan(_position, count), buffer[..count], target);
                _position += count;
                buffer = buffer[count..];
            }

            return true;
        }

        // The gain moves a step a sample towards the target. Once a step leaves it where it is, so does every
        // step after, and the rest go at one gain. A silent voice adds nothing: its zeros would change no sum.
        private void Add(ReadOnlySpan<float> samples, Span<float> buffer, float target)
        {
            var i = 0;
            for (; i < samples.Length; i++)
            {
                var gain = _gain + Math.Clamp(target - _gain, -GainStep, GainStep);
                if (gain == _gain)
                    break;
                _gain = gain;
                buffer[i] += samples[i] * gain;
            }

            if (_gain != 0)
                AddScaled(samples[i..], buffer[i..], _gain);
        }
    }
}
