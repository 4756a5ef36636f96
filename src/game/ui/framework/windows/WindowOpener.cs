using Ecs.Common;
using Ecs.Weaver;
using Torvane.Extensions;

namespace Torvane.Windows;

/// <summary>
/// Changes windows through the controller, sliding the current window's panels out and in. A press that comes during
/// a slide ends it first, so that it reaches what is, or is about to be, on top; but it presses nothing on the panels
/// of a window that has just opened and is still sliding in, for the player has not yet seen what it would press. Nor
/// does the second press of a double click whose first click came before a change of windows, wherever it lands: the
/// player aimed it at the button that closed or opened a window, not at whatever has taken that button's place.
/// </summary>
public sealed class WindowOpener : IWindowOpener, IDisposable
{
    private readonly IWindowsController _controller;
    private readonly WeaverContext _weaver;
    private readonly UiAnimationDatabaseAsset _animationDatabase;
    private readonly IClock _clock;
    private readonly FrameClock _frameClock;
    private readonly PointerInput _input;
    private readonly Scene _scene;

    // Each slide in under way, as a list of its own, so that one that has been hurried is told from a later one.
    private readonly List<List<Slide>> _arrivals = [];

    // Those of the arrivals that bring in a window just opened, rather than one that a window leaving uncovers.
    private readonly List<List<Slide>> _openings = [];
    private Departure? _departure;

    public WindowOpener(
        IWindowsController controller, WeaverContext weaver, UiAnimationDatabaseAsset animationDatabase, IClock clock,
        FrameClock frameClock, PointerInput input, Scene scene)
    {
        (_controller, _weaver, _animationDatabase, _clock, _frameClock) = (controller, weaver, animationDatabase, clock, frameClock);
        (_input, _scene) = (input, scene);
        input.Aiming += OnAiming;
    }

    public bool IsSliding => _departure is not null || _arrivals.Count > 0;

    private AnimationWindow? CurrentSlides =>
        _weaver.GetEntitiesWithUiType(EUiType.Window).FirstOrDefault(window => window.IsActive) is { } current
            ? _animationDatabase.Find(current.Name)
            : null;

    public void OpenWindow(Type name, EOpenWindowType openType = EOpenWindowType.Default)
    {
        // A window that is sliding out closes now: at the end of its slide it would be the new one that is on top.
        FinishDeparture();
        _input.ChangeScreen();

        // A window that comes with no click or key just before it, as a death does, comes under a finger that was on its
        // way to something else: its buttons press nothing for a moment after it has arrived.
        var isUnbidden = _frameClock.Realtime - _input.LastAnswered > PointerInput.ArrivalSeconds;
        Open(name, openType, isUnbidden).Forget();
    }

    public void BackWindow()
    {
        if (_departure is not null)
        {
            FinishDeparture();
            return;
        }

        _controller.OnBack();
        _input.ChangeScreen();
    }

    public void RootWindow()
    {
        EndSlideOut();
        _controller.OnRoot();
        _input.ChangeScreen();
    }

    public void BackWindowWithAnimation(bool drawShowAnimation) => Leave(toRoot: false, drawShowAnimation).Forget();

    public void RootWindowWithAnimation(bool drawShowAnimation) => Leave(toRoot: true, drawShowAnimation).Forget();

    /// <summary>Changes windows now where a slide out would change them later, and puts every sliding panel at rest.</summary>
    public void Hurry()
    {
        FinishDeparture();
        foreach (var arrival in _arrivals)
            arrival.ForEach(Rest);
        _arrivals.Clear();
        _openings.Clear();
    }

    public void Dispose() => _input.Aiming -= OnAiming;

    // A second click of a double click would otherwise land on whatever the first one opened, such as a dialog's
    // confirming button.
    private void OnAiming()
    {
        foreach (var slide in _openings.SelectMany(opening => opening))
            _input.Refuse(slide.Rect);
        _scene.Lifetime.Run(this, static opener => opener.Hurry());
    }

    private async Task Open(Type name, EOpenWindowType openType, bool isUnbidden)
    {
        await _controller.OnOpenWindow(name, openType);
        await SlideIn(isOpening: true, isUnbidden);
    }

    private async Task Leave(bool toRoot, bool drawShowAnimation)
    {
        // A window leaves once, however often it is asked to.
        if (_departure is not null)
        {
            _departure.ToRoot |= toRoot;
            _departure.DrawShowAnimation |= drawShowAnimation;
            return;
        }

        var record = CurrentSlides;
        var slides = Resolve(record?.Hide, reportsMissing: true);
        var departure = _departure = new Departure(slides) { ToRoot = toRoot, DrawShowAnimation = drawShowAnimation };
        foreach (var slide in slides)
            Move(slide, slide.OffScreen);

        if (record is not null)
            await WaitFor(slides);
        if (_departure == departure)
            FinishDeparture();
    }

    private void FinishDeparture()
    {
        if (EndSlideOut() is not { } departure)
            return;

        if (departure.ToRoot)
            _controller.OnRoot();
        else
            _controller.OnBack();
        _input.ChangeScreen();
        if (departure.DrawShowAnimation)
            SlideIn().Forget();
    }

    // The panels are put back, as the next window to show one of them may not slide it in.
    private Departure? EndSlideOut()
    {
        if (_departure is not { } departure)
            return null;

        _departure = null;
        departure.Slides.ForEach(Rest);
        return departure;
    }

    private async Task SlideIn(bool isOpening = false, bool isUnbidden = false)
    {
        var slides = Resolve(CurrentSlides?.Show, reportsMissing: false);
        foreach (var slide in slides)
        {
            slide.Rect.AnchoredPosition = slide.OffScreen;
            if (isUnbidden)
                _input.Hold(slide.Rect, slide.Duration + PointerInput.ArrivalSeconds);
        }

        _arrivals.Add(slides);
        if (isOpening && slides.Count > 0)
        {
            _openings.Add(slides);

            // A window just opened waits off the screen for a frame, while its pictures are painted on another thread,
            // so that the frame in which it first shows need not paint them all.
            foreach (var slide in slides)
                Image.PrepareAll(slide.Rect.Object, shift: Shift(slide.Rect, slide.OffScreen, Vector2.Zero));
            await Wait.NextFrame();
            if (!_arrivals.Contains(slides))
            {
                _openings.Remove(slides);
                return;
            }
        }

        // A window may have begun to leave in the meantime.
        foreach (var slide in slides.Where(slide => _departure?.Moves(slide.Rect) != true))
            Move(slide, Vector2.Zero);
        await WaitFor(slides);

        // A hurried arrival is at rest already, and its panels may have begun another slide since.
        _openings.Remove(slides);
        if (!_arrivals.Remove(slides))
            return;
        foreach (var slide in slides.Where(slide => _departure?.Moves(slide.Rect) != true))
            Rest(slide);
    }

    private List<Slide> Resolve(AnimationPanelEntry? entry, bool reportsMissing)
    {
        var slides = new List<Slide>();
        foreach (var panel in entry?.Panels ?? [])
        {
            if (_weaver.GetEntityWithName(panel.Name) is { HasRectTransform: true, RectTransform.Value: var rect })
                slides.Add(new Slide(rect, panel.OffScreenPosition(rect.Size), panel.Duration));
            else if (reportsMissing)
                D.Error("[WindowOpener]", $"Панель не найдена '{panel.Name}'");
        }

        return slides;
    }

    private void Move(Slide slide, Vector2 to)
    {
        slide.Rect.StopTweens();
        slide.Rect.TweenAnchoredPosition(to, slide.Duration * _frameClock.TimeScale).WithEase(EEase.Linear);
    }

    /// <summary>How far on the canvas a panel moves between two of its places.</summary>
    private static Vector2 Shift(RectTransform rect, Vector2 from, Vector2 to)
    {
        rect.AnchoredPosition = to;
        var shift = rect.WorldPosition;
        rect.AnchoredPosition = from;
        return shift - rect.WorldPosition;
    }

    private static void Rest(Slide slide)
    {
        slide.Rect.StopTweens();
        slide.Rect.AnchoredPosition = Vector2.Zero;
    }

    private Task WaitFor(List<Slide> slides)
    {
        var end = _clock.Time + slides.Select(slide => slide.Duration).DefaultIfEmpty().Max();
        return Wait.Until(() => _clock.Time > end);
    }

    // A class: lists and queries of classes share code compiled ahead of time, where those of a struct of the game's would
    // be compiled in the frame that first opens a window.
    private sealed record Slide(RectTransform Rect, Vector2 OffScreen, float Duration);

    /// <summary>The slide out that is under way, and what is to follow it.</summary>
    private sealed class Departure(List<Slide> slides)
    {
        public List<Slide> Slides => slides;
        public bool ToRoot { get; set; }
        public bool DrawShowAnimation { get; set; }

        public bool Moves(RectTransform rect) => slides.Exists(slide => slide.Rect == rect);
    }
}
