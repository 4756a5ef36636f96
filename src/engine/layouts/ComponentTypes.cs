namespace Threescore.Engine;

/// <summary>The closed list of components that a layout may name.</summary>
public sealed class ComponentTypes
{
    private readonly Dictionary<string, (Func<Behaviour> Create, string? MainSetting)> _types = [];

    internal ComponentTypes()
    {
        Add<Canvas>(nameof(Canvas.SortingOrder));
        Add<CanvasGroup>(nameof(CanvasGroup.Alpha));
        Add<Mask>(nameof(Mask.Padding));
        Add<Image>(nameof(Image.Sprite));
        Add<Label>(nameof(Label.Text));
        Add<LocalizedText>(nameof(LocalizedText.Key));
        Add<Row>(nameof(Row.Spacing));
        Add<Column>(nameof(Column.Spacing));
        Add<Wrap>(nameof(Wrap.Spacing));
        Add<Button>();
        Add<ScrollView>();
        Add<Scrollbar>();
        Add<TextField>();
        Add<AudioSource>();
        Add<Animator>(nameof(Animator.Controller));
        Add<Camera>();
        Add<DiceCollection>();
    }

    /// <param name="mainSetting">The setting that a layout may give bare, in place of a map of settings.</param>
    public void Add<T>(string? mainSetting = null) where T : Behaviour, new() => _types[typeof(T).Name] = (() => new T(), mainSetting);

    internal Behaviour? Create(string name) => _types.TryGetValue(name, out var type) ? type.Create() : null;

    internal string? MainSetting(string name) => _types.GetValueOrDefault(name).MainSetting;
}
