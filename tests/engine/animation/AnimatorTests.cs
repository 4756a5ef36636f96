/*
 * Tests the animator on a small figure whose three layers move the body, sway it and blink its
 * eyes. The constructor builds the figure in a runtime with content in memory; tests set
 * parameters, then Path or Sample steps the runtime and reads a value after each step. Time runs
 * on between calls, so later expectations depend on earlier ones.
 */
using System.Numerics;

namespace Threescore.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// IsAway starts at 1, which holds the first layer in Away. "Tail" names a part that the figure
    /// does not have.
    /// </summary>
    private const string Controller = """
        { "Parameters": { "IsAway": 1, "Pace": 1, "Blink": 0 },
          "Layers": [
            { "States": {
              "Away": { "Tracks": { "Body": { "X": [[0, -8]] } }, "Transitions": [{ "To": "Enter", "If": "!IsAway" }] },
              "Enter": { "Tracks": { "Body": { "X": [[0, -8], [1, 0, "Linear"]] }, "Tail": { "X": [[0, 1]] } }, "Next": "Idle" },
              "Idle": {} } },
            { "States": {
              "Still": {},
              "Sway": { "Loop": true, "Speed": "Pace", "Tracks": { "Body": { "X": [[0, 0], [1, 4, "Linear"]] } } } } },
            { "States": {
              "Open": { "Transitions": [{ "To": "Shut", "If": "Blink" }] },
              "Shut": { "Next": "Open", "Tracks": { "Eyes": { "Visible": [[0, 0], [0.5, 1]] } } } } } ] }
        """;

    private readonly MemoryContent _content = new MemoryContent().With("animations/Figure.json", Controller);
    private readonly Runtime _runtime;
    private readonly Animator _animator;
    private readonly SceneObject _body;
    private readonly SceneObject _eyes;

    public AnimatorTests()
    {
        _runtime = new Runtime(new RuntimeOptions { Content = _content, Files = new MemoryFileSystem(), Time = TimeProvider.System });
        var figure = new SceneObject("Figure");
        // Tracks add to this resting place: -8 in Away puts the body at 92.
        _body = new SceneObject("Body", figure.Transform) { Transform = { LocalPosition = new Vector3(100, 0, 0) } };
        _eyes = new SceneObject("Eyes", _body.Transform);
        _animator = figure.Add(new Animator { Controller = "Figure" });
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_state_holds_until_its_transition_and_then_runs_on_to_the_next()
    {
        Assert.Equal([92, 92], Path(2));

        _animator.SetBool("IsAway", false);
        _animator.Speed = 2;
        // At double speed each step covers half a second of Enter: -8 becomes -4, then 0, and Idle
        // moves nothing.
        Assert.Equal([96, 100, 100], Path(3));
        Assert.Equal("Idle", _animator.GetState());
    }

    [Fact]
    public void Layers_add_up_by_their_weights_and_loop_at_their_own_speed()
    {
        _animator.Play("Sway");
        // Away gives -8 throughout, and Sway adds 1 a step until it loops at 4: 93, 94, 95, then
        // 92 again.
        Assert.Equal([93, 94, 95, 92, 93], Path(5));

        _animator.SetLayerWeight(1, 0.5f);
        _animator.SetFloat("Pace", 2);
        // Sway stands at 0.25 and now moves by 0.5 a step. At 0.75 it gives 3, halved to 1.5; at
        // 1.25, looped to 0.25, it gives 1, halved to 0.5.
        Assert.Equal([93.5f, 92.5f], Path(2));
    }

    [Fact]
    public void A_trigger_plays_its_state_once()
    {
        _animator.SetTrigger("Blink");
        // Hidden at 0.25 seconds, shown from 0.5 on. A trigger that stayed set would enter Shut
        // again and bring another false.
        Assert.Equal([false, true, true, true, true], Sample(5, () => _eyes.IsActive));
    }

    [Theory]
    [InlineData("\"Next\": \"Idle\"", "\"Next\": \"Rest\"", "Enter: its layer has no state \"Rest\"")]
    [InlineData("\"Speed\": \"Pace\"", "\"Speed\": \"Haste\"", "Sway: there is no parameter \"Haste\"")]
    [InlineData("[0.5, 1]", "[0, 1]", "Shut: every track needs keys")]
    [InlineData("[0.5, 1]", "[0.5]", "A key is [time, value]")]
    public void A_mistake_is_reported_with_its_file_and_entry(string right, string wrong, string message)
    {
        // Only one piece of a valid controller changes, so the error must stem from it. "[0, 1]",
        // for instance, gives Shut two keys at time 0.
        _content.With("animations/Figure.json", Controller.Replace(right, wrong));
        var error = Assert.Throws<ContentException>(() => AnimatorController.Load(_content, "Figure"));
        Assert.StartsWith("content/animations/Figure.json", error.Message);
        Assert.Contains(message, error.Message);
    }

    private float[] Path(int frames) => Sample(frames, () => _body.Transform.LocalPosition.X);

    private T[] Sample<T>(int frames, Func<T> read) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            // A quarter of a second is exact in binary, so the results can be compared without a
            // tolerance.
            _runtime.Step(0.25f);
            return read();
        }),
    ];
}
