namespace Threescore.Engine;

/// <summary>Tells, frame by frame, whether the screen stands still: some frames in a row have shown nothing new.</summary>
public sealed class StillFrames
{
    /// <summary>Frames in a row that show nothing new, after which the screen is still.</summary>
    public const int FramesToStill = 2;

    private int _unchangedFrames;

    /// <summary>Whether the last frames have shown nothing new.</summary>
    public bool IsStill => _unchangedFrames >= FramesToStill;

    /// <summary>Notes whether the frame just run showed anything new or took any input.</summary>
    public void Note(bool hasChanged) => _unchangedFrames = hasChanged ? 0 : Math.Min(_unchangedFrames + 1, FramesToStill);
}
