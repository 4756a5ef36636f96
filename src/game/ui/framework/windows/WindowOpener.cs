using Ecs.Common;
using Ecs.Weaver;
using Torvane.Extensions;

namespace Torvane.Windows;

/// <summary>Changes windows through the controller, sliding the current window's panels out and in.</summary>
public sealed class WindowOpener(
    IWindowsController controller, WeaverContext weaver, UiAnimationDatabaseAsset animationDatabase, IClock clock,
    FrameClock frameClock, ICanvasParent canvas) : IWindowOpener
{
    private Departure? _departure;
    private int _slidesIn;

    public bool IsSliding => _departure is not null || _slidesIn > 0;

    private AnimationWindow? CurrentSlides =>
        weaver.GetEntitiesWithUiType(EUiType.Window).FirstOrDefault(window => window.IsActive) is { } current
            ? animationDatabase.Find(current.Name)
            : null;

    public void OpenWindow(Type name, EOpenWindowType openType = EOpenWindowType.Default)
    {
        // A window that is sliding out closes now: at the end of its slide it would be the new one that is on top.
        FinishDeparture();
        Open(name, openType).Forget();
    }

    public void BackWindow()
    {
        if (_departure is null)
            controller.OnBack();
        else
            FinishDeparture();
    }

    public void RootWindow()
    {
        EndSlideOut();
        controller.OnRoot();
    }

    public void BackWindowWithAnimation(bool drawShowAnimation) => Leave(toRoot: false, drawShowAnimation).Forget();

    public void RootWindowWithAnimation(bool drawShowAnimation) => Leave(toRoot: true, drawShowAnimation).Forget();

    private async Task Open(Type name, EOpenWindowType openType)
    {
        await controller.OnOpenWindow(name, openType);
        await SlideIn();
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
        SetTakesTaps(false);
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
            controller.OnRoot();
        else
            controller.OnBack();
        if (departure.DrawShowAnimation)
            SlideIn().Forget();
    }

    // The panels are put back, as the next window to show one of them may not slide it in.
    private Departure? EndSlideOut()
    {
        if (_departure is not { } departure)
            return null;

        _departure = null;
        SetTakesTaps(true);
        departure.Slides.ForEach(Rest);
        return departure;
    }

    private async Task SlideIn()
    {
        var slides = Resolve(CurrentSlides?.Show, reportsMissing: false);
        foreach (var slide in slides)
        {
            slide.Rect.AnchoredPosition = slide.OffScreen;
            Move(slide, Vector2.Zero);
        }

        _slidesIn++;
        await WaitFor(slides);
        _slidesIn--;
        foreach (var slide in slides.Where(slide => _departure?.Moves(slide.Rect) != true))
            Rest(slide);
    }

    private List<Slide> Resolve(AnimationPanelEntry? entry, bool reportsMissing)
    {
        var slides = new List<Slide>();
        foreach (var panel in entry?.Panels ?? [])
        {
            if (weaver.GetEntityWithName(panel.Name) is { HasRectTransform: true, RectTransform.Value: var rect })
                slides.Add(new Slide(rect, panel.OffScreenPosition(rect.Size), panel.Duration));
            else if (reportsMissing)
                D.Error("[WindowOpener]", $"Панель не найдена '{panel.Name}'");
        }

        return slides;
    }

    private void Move(Slide slide, Vector2 to)
    {
        slide.Rect.StopTweens();
        slide.Rect.TweenAnchoredPosition(to, slide.Duration * frameClock.TimeScale).WithEase(EEase.Linear);
    }

    private static void Rest(Slide slide)
    {
        slide.Rect.StopTweens();
        slide.Rect.AnchoredPosition = Vector2.Zero;
    }

    private Task WaitFor(List<Slide> slides)
    {
        var end = clock.Time + slides.Select(slide => slide.Duration).DefaultIfEmpty().Max();
        return Wait.Until(() => clock.Time > end);
    }

    private void SetTakesTaps(bool takesTaps) =>
        (canvas.Canvas.Object.Find<CanvasGroup>() ?? canvas.Canvas.Object.Add<CanvasGroup>()).BlocksTaps = takesTaps;

    private readonly record struct Slide(RectTransform Rect, Vector2 OffScreen, float Duration);

    /// <summary>The slide out that is under way, and what is to follow it.</summary>
    private sealed class Departure(List<Slide> slides)
    {
        public List<Slide> Slides => slides;
        public bool ToRoot { get; set; }
        public bool DrawShowAnimation { get; set; }

        public bool Moves(RectTransform rect) => slides.Exists(slide => slide.Rect == rect);
    }
}
