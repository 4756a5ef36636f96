/*
 * Drives tweens through a real Runtime in fixed steps of a quarter second, so that positions and
 * call counts can be worked out by hand. The tests cover chaining, early endings and looping. The
 * runtime is created before each test body and disposed after it; the tweens are never handed to
 * it, yet its Step moves them.
 */
using System.Numerics;

namespace Threescore.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions
    {
        Content = new MemoryContent(),
        Files = new MemoryFileSystem(),
        Time = TimeProvider.System,
    });

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_tween_eases_to_its_exact_end_and_only_then_starts_the_next()
    {
        var transform = new SceneObject("Coin").Transform;
        transform.TweenPosition(new Vector3(8, 0, 0), 0.5f).Then(() => transform.TweenPosition(Vector3.Zero, 1).WithEase(EEase.Linear));

        var path = Enumerable.Range(0, 7).Select(_ =>
        {
            _runtime.Step(0.25f);
            return transform.Position.X;
        });
        // Halfway through its half second the default ease has covered three quarters of the way,
        // 6 of 8. The second tween first moves on the step after the first has ended, then loses 2
        // a step.
        Assert.Equal([6, 8, 6, 4, 2, 0, 0], path.ToArray());
    }

    [Theory]
    [InlineData("stopped", true)]
    [InlineData("destroyed", true)]
    [InlineData("unloaded", false)]
    public void A_tween_that_ends_early_does_not_complete(string end, bool resumes)
    {
        var (steps, isCompleted, isResumed) = (0, false, false);
        SceneObject target = null!;
        _runtime.Scenes.Register("Empty", _ => { });
        _runtime.Scenes.Register("Scene", scene => Play(target = scene.Create("Target")).Forget());
        _runtime.Scenes.Load("Scene", ELoadSceneMode.Single);
        _runtime.Step(0.25f);

        if (end == "stopped")
            target.Transform.StopTweens();
        else if (end == "destroyed")
            target.Destroy();
        else
            _runtime.Scenes.Load("Empty", ELoadSceneMode.Single);
        // Eight steps make two seconds, longer than the tween's one, so a tween still alive would
        // have raised steps and completed.
        for (var frame = 0; frame < 8; frame++)
            _runtime.Step(0.25f);

        Assert.Equal((1, false, resumes), (steps, isCompleted, isResumed));

        async Task Play(SceneObject owner)
        {
            // Stopping or destroying lets the await return without running the Then callback;
            // unloading the scene leaves the method suspended, so isResumed stays false.
            await Tween.Run(1, _ => steps++, owner).Then(() => isCompleted = true);
            isResumed = true;
        }
    }

    [Fact]
    public void A_looping_turn_adds_its_angle_every_lap_to_the_rotation_there_was()
    {
        var transform = new SceneObject("Rays").Transform;
        transform.LocalRotation = Euler.ToRotation(new Vector3(0, 0, 30));
        transform.TweenRotationBy(new Vector3(0, 0, 120), 1).WithEase(EEase.Linear).Looping();
        for (var frame = 0; frame < 14; frame++)
            _runtime.Step(0.25f);

        // Fourteen steps are 3.5 laps, or 420 degrees; with the initial 30 that makes 450, a
        // quarter turn beyond a full one, which carries the X axis onto Y.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitX, transform.LocalRotation).Y, 4);
    }
}
