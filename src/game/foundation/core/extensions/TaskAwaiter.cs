namespace Torvane.Extensions;

/// <summary>Waits counted in frames.</summary>
public static class TaskAwaiter
{
    public static Task WaitForFrames(int frames) => Wait.Frames(frames);
}
