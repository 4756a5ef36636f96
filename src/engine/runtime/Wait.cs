namespace Threescore.Engine;

/// <summary>Waits on the main loop. A wait belongs to the scene that made it and never resumes after that scene is unloaded.</summary>
public static class Wait
{
    private static Scheduler Scheduler => Runtime.Current.Scheduler;

    public static Task NextFrame() => Frames(1);

    public static Task Frames(int frames) => frames <= 0 ? Task.CompletedTask : Scheduler.Add(frames, 0, null);

    /// <summary>Counts unscaled frame time, which stands still while the application is paused.</summary>
    public static Task Milliseconds(double milliseconds) =>
        milliseconds <= 0 ? Task.CompletedTask : Scheduler.Add(1, milliseconds / 1000, null);

    /// <summary>Asks now and then once a frame.</summary>
    public static Task Until(Func<bool> condition) => condition() ? Task.CompletedTask : Scheduler.Add(1, 0, condition);

    /// <summary>Lets a routine run on its own; an error in it reaches the log.</summary>
    public static async void Forget(this Task routine)
    {
        try
        {
            await routine;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
