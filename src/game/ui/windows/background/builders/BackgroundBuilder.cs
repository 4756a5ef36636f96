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

    /// <summary>Has a picture that the background may show soon painted ahead: a large one takes longer than a frame.</summary>
    public void PaintAhead(string icon)
    {
        if (Entity is not null && icons.Get(icon)?.Sprite is { } sprite
            && Element("Background").RectTransform.Value.Object.Find<Image>() is { } image)
            image.Prepare(sprite);
    }

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        presenter.Gradient.AddListener(Element("Gradient").ReplaceGradient);
        presenter.TopGradient.AddListener(Element("TopGradient").ReplaceGradient);
        BindImage("TempBackground", presenter.TempBackground, presenter.TempBackgroundColor);
        BindImage("Background", presenter.Background, presenter.BackgroundColor);
        BindImage("TiledBackground", presenter.TiledBackground, presenter.TiledBackgroundColor);
    }

    protected override void Activate()
    {
        foreach (var gradient in new[] { presenter.Gradient, presenter.TopGradient }.Where(gradient => gradient.Value is not null))
            gradient.Fire();
        foreach (var icon in new[] { presenter.TempBackground, presenter.Background, presenter.TiledBackground }.Where(icon => icon.Value != ""))
            icon.Fire();

        presenter.BackgroundColor.Fire();
        presenter.TempBackgroundColor.Fire();
        presenter.TiledBackgroundColor.Fire();
    }

    private void BindImage(string name, EventProperty<string> icon, EventProperty<Color> tint)
    {
        var image = Element(name);
        icon.AddListener(id =>
        {
            image.ReplaceIconId(id);

            // An icon's picture reaches the image a frame after a colour set with it, and a fade would show the picture
            // that the image held before for that frame; set straight, the picture comes with its colour.
            image.ReplaceSprite(icons.Get(id)?.Sprite);
        });
        tint.AddListener(image.ReplaceColor);
    }
}
