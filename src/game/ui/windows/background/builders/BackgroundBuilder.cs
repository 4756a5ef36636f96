using Icons;
using Torvane.Windows;
using Ui.Background.Presenters;

namespace Ui.Background.Builders;

/// <summary>The one background panel that all screens share, on the layer behind the windows.</summary>
public sealed class BackgroundBuilder(BackgroundPresenter presenter, ICanvasParent canvas, IIconsDatabase icons) : APanelBuilder
{
    public override async Task LoadPanel()
    {
        await base.LoadPanel();
        View.SetParent(canvas.Background);
    }

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        presenter.Gradient.AddListener(Element("Gradient").ReplaceGradient);
        presenter.TopGradient.AddListener(Element("TopGradient").ReplaceGradient);
        BindImage("TempBackground", presenter.TempBackground, presenter.TempBackgroundColor);
        BindImage("Background", presenter.Background, presenter.BackgroundColor);
        BindImage("TiledBackground", presenter.TiledBackground, presenter.TiledBackgroundColor);
        presenter.TopPicture.AddListener(Element("TopPicture").ReplaceIconId);
        presenter.Upcoming.AddListener(PaintAhead);
    }

    protected override void Activate()
    {
        foreach (var gradient in new[] { presenter.Gradient, presenter.TopGradient }.Where(gradient => gradient.Value is not null))
            gradient.Fire();
        var icons = new[] { presenter.TempBackground, presenter.Background, presenter.TiledBackground, presenter.TopPicture };
        foreach (var icon in icons.Where(icon => icon.Value != ""))
            icon.Fire();

        presenter.BackgroundColor.Fire();
        presenter.TempBackgroundColor.Fire();
        presenter.TiledBackgroundColor.Fire();
    }

    private void PaintAhead(string icon)
    {
        if (icons.Get(icon)?.Sprite is { } sprite && Element("Background").RectTransform.Value.Object.Find<Image>() is { } image)
            image.Prepare(sprite);
    }

    private void BindImage(string name, EventProperty<string> icon, EventProperty<Color> tint)
    {
        var image = Element(name);
        icon.AddListener(image.ReplaceIconId);
        tint.AddListener(image.ReplaceColor);
    }
}
