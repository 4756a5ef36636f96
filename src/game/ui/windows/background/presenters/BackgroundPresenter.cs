namespace Ui.Background.Presenters;

/// <summary>What lies behind every screen. A value stays until another screen sets it; texts are icon ids.</summary>
public sealed class BackgroundPresenter : APresenter
{
    public EventProperty<Gradient?> Gradient { get; } = new();
    public EventProperty<Gradient?> TopGradient { get; } = new();

    /// <summary>The picture that fades out during a cross-fade.</summary>
    public EventProperty<string> TempBackground { get; } = new("");

    public EventProperty<string> Background { get; } = new("");
    public EventProperty<Color> TempBackgroundColor { get; } = new(new Color(0, 0, 0, 0));
    public EventProperty<Color> BackgroundColor { get; } = new(Color.White);
    public EventProperty<string> TiledBackground { get; } = new("");
    public EventProperty<Color> TiledBackgroundColor { get; } = new(Color.White);
}
