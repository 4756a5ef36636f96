using System.Numerics;
using System.Runtime;
using Threescore.Entities;

namespace Threescore.Playtest;

/// <summary>
/// Redraws the whole screen in every frame of the tour, and files the frames' times under the screen they lead to. Between
/// the screens the lives go on as in the window, drawing what changed, and those frames are filed under play.
/// </summary>
internal sealed class TimedHost : HeadlessHost, ISpectator
{
    private const int FramesPerNotch = 12;
    private const int LongFramesKept = 10;
    private const string Play = "Play";

    private readonly List<double> _frames = [];
    private readonly Surface _screen;
    private readonly StillCollections _collections;
    // Counted as the window counts them.
    private readonly StillFrames _still = new();
    private Container? _tutorialOwner;
    private Group<TutorialEntity>? _tutorial;

    public TimedHost(HeadlessOptions options, int height) : base(options)
    {
        _screen = new Surface(Runtime, height);
        // The garbage of the warm-up goes while the screen is still, as in the window: here before the first frame.
        ThreescoreGame.WarmUp(Runtime).Wait();
        _collections = new StillCollections(TimeProvider.System);
        _collections.ReleaseAfter(Task.CompletedTask);
        _collections.Note(isStill: true);
    }

    /// <summary>Milliseconds a frame, by screen. The slide towards a screen and its first drawing count too.</summary>
    public Dictionary<string, List<double>> Screens { get; } = [];

    /// <summary>The longest frames of the tour, with what went on in them.</summary>
    public LongFrames Longest { get; } = new(LongFramesKept);

    public string Chapter { get; set; } = "";
    public bool IsWatching { get; set; } = true;

    // Loading has a budget of its own. Asked twice a frame, and a look-up in the container each time would make garbage
    // that the game's frames then collect.
    private bool IsInPlay => IsLoaded || (Game.Game is { } game && TutorialOf(game).Count > 0);

    public override void Step(float seconds = FrameSeconds)
    {
        var wasInPlay = IsInPlay;
        var (start, waited) = (WorkClock.Milliseconds, _screen.WaitedMs);
        var (paused, collections, compiled) = (GC.GetTotalPauseDuration(), Collections, Compiled);
        base.Step(seconds);
        var logic = WorkClock.Milliseconds - start;
        _screen.Draw(isWhole: IsWatching);

        // Waiting for a picture that another thread paints costs the frame as much as painting it here.
        var time = WorkClock.Milliseconds - start + _screen.WaitedMs - waited;
        if (wasInPlay && IsInPlay)
            Record(time, logic, GC.GetTotalPauseDuration() - paused, collections, compiled);

        // What the window does after a frame, between the frames: its time is no frame's.
        _still.Note(_screen.HadChanges);
        if (_collections.Note(_still.IsStill))
            StillPauses.Add(_collections.LastPause.TotalMilliseconds);
    }

    /// <summary>The frames of the tour and of play in which the collector made a full collection.</summary>
    public int FramesWithFullCollection { get; private set; }

    /// <summary>Milliseconds that each full collection made while the screen stood still stopped the game.</summary>
    public List<double> StillPauses { get; } = [];

    public bool Has(string subject) => Screens.ContainsKey(subject);

    public void Add(string subject, params int[] otherWidths)
    {
        // The tutorial stops at every line, too briefly for a percentile, and lets nothing be scrolled.
        var isTutorial = subject.StartsWith("Tutorial");
        if (!isTutorial && !subject.EndsWith(".End"))
            ScrollThrough();
        if (_frames.Count == 0)
            return;

        var name = isTutorial ? "Tutorial" : subject.Replace(".End", "");
        Longest.File(name);
        Screens.TryAdd(name, []);
        Screens[name].AddRange(_frames);
        _frames.Clear();
    }

    public override void Dispose()
    {
        _screen.Dispose();
        base.Dispose();
    }

    private Group<TutorialEntity> TutorialOf(Container game)
    {
        if (game != _tutorialOwner)
            (_tutorialOwner, _tutorial) = (game, game.Resolve<TutorialContext>().GetGroup(TutorialMatcher.Active));
        return _tutorial!;
    }

    private void Record(double time, double logic, TimeSpan collecting, (int, int, int) collections, (TimeSpan, long) compiled)
    {
        if (Collections.Item3 > collections.Item3)
            FramesWithFullCollection++;
        if (Longest.IsAmongLongest(time))
            Longest.Add(Describe(time, logic, collecting, collections, compiled));
        if (IsWatching)
            _frames.Add(time);
        else
            (Screens.TryGetValue(Play, out var play) ? play : Screens[Play] = []).Add(time);
    }

    private static (int, int, int) Collections => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    // What code compiled ahead of time lacks is compiled on this thread when first called, often in the frame that first
    // shows a window.
    private static (TimeSpan Time, long Methods) Compiled =>
        (JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true));

    private LongFrame Describe(double ms, double logicMs, TimeSpan collecting, (int, int, int) before, (TimeSpan Time, long Methods) compiledBefore)
    {
        var after = Collections;
        var compiled = Compiled;
        var generation = after.Item3 > before.Item3 ? 2 : after.Item2 > before.Item2 ? 1 : after.Item1 > before.Item1 ? 0 : -1;
        var window = IsLoaded ? Ui.TopWindow : null;
        var compiling = new Compiling((compiled.Time - compiledBefore.Time).TotalMilliseconds, (int)(compiled.Methods - compiledBefore.Methods));
        return new LongFrame(ms, logicMs, Chapter, window, collecting.TotalMilliseconds, generation, compiling, [.. _screen.Painted])
        {
            Screen = IsWatching ? "" : Play,
        };
    }

    private void ScrollThrough()
    {
        // The calendar waits, or the character would sicken in the time that the lists take.
        var timeScale = Runtime.Clock.TimeScale;
        Runtime.Clock.TimeScale = 0;
        foreach (var list in Runtime.Scenes.FindAll<ScrollView>().Where(list => list.IsRunning))
        {
            var start = list.Offset;
            var centre = ((RectTransform)list.Transform).WorldCenter;
            Scroll(list, centre, notches: -2);
            Scroll(list, centre, notches: 2);
            list.Offset = start;
        }

        Runtime.Clock.TimeScale = timeScale;
    }

    private void Scroll(ScrollView list, Vector2 pointer, int notches)
    {
        for (var before = float.NaN; list.Offset != before;)
        {
            before = list.Offset;
            Runtime.Input.Wheel(pointer, notches);
            RunFrames(FramesPerNotch);
        }
    }
}
