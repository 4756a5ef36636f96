/*
 * Run walks the list once a frame, advancing live tweens and closing the gaps that ended ones
 * leave, while StopAll only marks tweens and leaves their removal to Run.
 */
namespace Threescore.Engine;

/// <summary>Advances the running tweens, oldest first.</summary>
internal sealed class TweenPlayer(FrameClock clock)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopAll(SceneObject target)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target == target)
                _tweens[i].Stop();
        }
    }

    public void Run(bool isPaused)
    {
        // Tweens that a callback starts are appended, and begin in the next frame.
        int count = _tweens.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsRunning)
            {
                // Also reached when the target was destroyed: Stop then resumes whoever awaits the
                // tween.
                if (!tween.Lifetime.HasEnded)
                    tween.Lifetime.Run(tween, static ended => ended.Stop());
                continue;
            }

            _tweens[kept++] = tween;
            if (!isPaused || tween.Lifetime.RunsWhilePaused)
                tween.Lifetime.Run((tween, clock.DeltaTime), static due => due.tween.Advance(due.DeltaTime));
        }

        // With 5 tweens, 2 ended and 1 appended meanwhile, this removes indices 3 and 4, and the
        // new one moves to 3.
        _tweens.RemoveRange(kept, count - kept);
    }
}
