using System.Text.Json.Serialization;

namespace Threescore.Playtest;

/// <summary>What the monkey did and met, over all its games. A game ends at its first fault.</summary>
internal sealed class MonkeyTally
{
    public int Taps { get; set; }
    public int WindowsSeen => Windows.Count;

    /// <summary>Exceptions, failed look-ups and states that make no sense.</summary>
    public int Errors { get; set; }

    /// <summary>Searches in which no sequence of buttons led to the HUD.</summary>
    public int Stuck { get; set; }

    public int Searches { get; set; }
    public int Restarts { get; set; }
    public int Debts { get; set; }
    public int Deaths { get; set; }
    public int NewLives { get; set; }
    public double Seconds { get; set; }

    [JsonIgnore]
    public HashSet<string> Windows { get; } = [];
}
