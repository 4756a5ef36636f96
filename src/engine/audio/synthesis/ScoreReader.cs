/*
 * Turns a JSON sheet into a Score, with beats made into seconds and pitch names into hertz. Read
 * checks the sheet and has ReadVoice append each voice's notes to one shared list; every voice
 * starts at time zero, and the longest sets the length of the score. Text that breaks the rules
 * ends in a ContentException naming the file and the faulty step or field.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Threescore.Engine;

/// <summary>
/// Reads a score. A voice's lines hold steps such as <c>D4</c> (one beat), <c>F#4:0.5</c> (half a beat), <c>D3+A3:2</c>
/// (a chord), <c>A4*0.6</c> (softer) and <c>-:2</c> (a rest); <c>|</c> marks a bar for the reader's eye.
/// </summary>
internal static partial class ScoreReader
{
    private const double StrumSeconds = 0.018;
    private const double MaxSeconds = 600;

    public static Score Read(IContent content, string file)
    {
        var sheet = content.ReadJson<Sheet>(file);
        if (sheet.Tempo <= 0)
            throw new ContentException(file, "tempo", "must be a positive number of beats a minute");

        var notes = new List<Note>();
        var seconds = 0.0;
        foreach (var voice in sheet.Voices ?? [])
            seconds = Math.Max(seconds, ReadVoice(file, voice, 60 / sheet.Tempo, notes));

        if (notes.Count == 0 || seconds is <= 0 or > MaxSeconds)
            throw new ContentException(file, "voices", "must hold a note and last no more than ten minutes");
        return new Score(notes, seconds, sheet.Loop, sheet.Loudness, sheet.Room);
    }

    private static double ReadVoice(string file, Voice voice, double beat, List<Note> notes)
    {
        var time = 0.0;
        // Spaces and bars both only separate steps, and time runs on from one line to the next.
        foreach (var step in (voice.Lines ?? []).SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)))
        {
            var match = Step().Match(step);
            if (!match.Success)
                throw new ContentException(file, step, "is not a note such as D4, F#4:0.5, D3+A3:2 or the rest -:1");

            var length = beat * Number(match.Groups["beats"]);
            var gain = voice.Gain * (float)Number(match.Groups["gain"]);
            var pitches = match.Groups["pitch"].Captures;
            // A chord's notes start 18 ms apart in written order, yet time advances once. At 120
            // beats a minute D3+A3:2 puts D3 at 0, A3 at 0.018 and the next step at 1 second. A
            // rest has no pitch captures, so it only moves time.
            for (var i = 0; i < pitches.Count; i++)
                notes.Add(new Note(voice.Instrument, time + i * StrumSeconds, length, Hertz(pitches[i].Value), gain));
            time += length;
        }

        return time;
    }

    /// <summary>
    /// A part left out counts as 1: one beat, or full gain.
    /// </summary>
    private static double Number(Group group) => group.Success ? double.Parse(group.Value, CultureInfo.InvariantCulture) : 1;

    private static double Hertz(string pitch)
    {
        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The position in the string is the semitone above C, with blanks for the black keys. A4
        // gives 12 * 4 + 9 = 57, hence 440 Hz; F#4 gives 54, about 370 Hz.
        var aboveC0 = 12 * (pitch[^1] - '0') + "C D EF G A B".IndexOf(pitch[0]) + accidental;
        const int concertA = 57;
        return 440 * Math.Pow(2, (aboveC0 - concertA) / 12.0);
    }

    /// <summary>
    /// Hertz relies on this pattern for a letter, an optional accidental and one octave digit.
    /// Beats must come before gain: A4:2*0.6 matches, A4*0.6:2 does not.
    /// </summary>
    [GeneratedRegex(@"^(-|(?<pitch>[A-G][#b]?[1-8])(\+(?<pitch>[A-G][#b]?[1-8]))*)"
        + @"(:(?<beats>[0-9]+(\.[0-9]+)?))?(\*(?<gain>[0-9]+(\.[0-9]+)?))?$")]
    private static partial Regex Step();

    private sealed record Sheet(double Tempo, Voice[]? Voices, bool Loop = false, float Loudness = -19, float Room = 0.1f);

    private sealed record Voice(EInstrument Instrument, string[]? Lines, float Gain = 1);
}
