namespace Threescore.Engine;

/// <summary>A sound as notes in time.</summary>
/// <param name="Seconds">Where the last note or rest ends; a loop starts again here.</param>
/// <param name="Loudness">The level of the loudest fifth of a second, in decibels below full scale.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, double Seconds, bool Loop, float Loudness, float Room);

/// <summary>One stroke of an instrument. Times are in seconds and the pitch is in hertz.</summary>
internal readonly record struct Note(EInstrument Instrument, double Start, double Length, double Pitch, float Gain);

/// <summary>What a voice of a score is played on.</summary>
internal enum EInstrument
{
    Lute,
    Psaltery,
    Bell,
    Wood,
    Coin,
    Air,
}
