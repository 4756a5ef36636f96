using System.Globalization;

namespace Threescore.Engine;

/// <summary>A line of plain text that the player edits.</summary>
public sealed class TextField : Control, ILateUpdatable
{
    private const float BlinkSeconds = 0.53f;
    private const float ShakeSeconds = 0.35f;
    private const float ShakeUnits = 14;

    [LayoutField] private Label _text = null!;
    [LayoutField] private RectTransform _caret = null!;
    [LayoutField] private Label? _placeholder = null;
    [LayoutField] private Label? _counter = null;

    private int _caretIndex;
    private float _sinceEdit;
    private Color _counterColor;
    private Tween? _shake;

    /// <summary>Raised whenever the text is typed into or set.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when Enter is pressed in the field, which gives up the focus.</summary>
    public event Action? Submitted;

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 20;

    /// <summary>Whether typing goes here as soon as the field is shown.</summary>
    public bool FocusesItself { get; set; }

    public bool IsFocused => Input.Focus == this;

    public string Text
    {
        get => _text.Text;
        set => Change(value, value.Length);
    }

    public void LateUpdate()
    {
        _sinceEdit += Object.Scene.Runtime.Clock.UnscaledDeltaTime;
        _caret.Object.SetActive(IsFocused && _sinceEdit % (2 * BlinkSeconds) < BlinkSeconds);
        if (IsFocused)
            _caret.WorldPosition = _caret.WorldPosition with { X = WorldX(_caretIndex) };
    }

    internal override void OnClick(Vector2 point)
    {
        Input.Focus = this;
        MoveCaret(StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(index => Math.Abs(WorldX(index) - point.X)));
    }

    /// <summary>Takes what was typed or pasted, as far as the field has room; what is left over shakes the field.</summary>
    internal void Type(string typed)
    {
        var isRefused = false;
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Change(Text.Insert(_caretIndex, rune.ToString()), _caretIndex + rune.Utf16SequenceLength);
            else
                isRefused = true;
        }

        if (isRefused)
            Shake();
    }

    internal void Press(EKey key)
    {
        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(index => index < _caretIndex);
        var next = _caretIndex + StringInfo.GetNextTextElementLength(Text, _caretIndex);
        switch (key)
        {
            case EKey.Backspace when previous < _caretIndex:
                Change(Text[..previous] + Text[_caretIndex..], previous);
                break;
            case EKey.Delete when next > _caretIndex:
                Change(Text[.._caretIndex] + Text[next..], _caretIndex);
                break;
            case EKey.Enter:
                Input.Focus = null;
                Submitted?.Invoke();
                break;
            case EKey.Escape:
                Input.Focus = null;
                break;
            case EKey.Left or EKey.Right or EKey.Home or EKey.End:
                MoveCaret(key switch { EKey.Left => previous, EKey.Right => next, EKey.Home => 0, _ => Text.Length });
                break;
        }
    }

    protected override void OnCreate()
    {
        _text.IsRich = false;
        _text.Wraps = false;
        _counterColor = _counter?.Color ?? Color.White;
        ShowCount();
    }

    protected override void OnEnable()
    {
        if (FocusesItself)
            Input.Focus = this;
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Input.Focus = null;
    }

    // An empty field's caret stands before the placeholder's first letter, not in the middle of its words.
    private float WorldX(int index) =>
        Text.Length == 0 && _placeholder is { Object.IsActiveInHierarchy: true, Text.Length: > 0 } hint
            ? hint.RectTransform.ToWorld(new Vector2(hint.CaretX(0), 0)).X
            : _text.RectTransform.ToWorld(new Vector2(_text.CaretX(index), 0)).X;

    private void MoveCaret(int index) => (_caretIndex, _sinceEdit) = (index, 0);

    private void Change(string text, int caretIndex)
    {
        _text.Text = text;
        _placeholder?.Object.SetActive(text.Length == 0);
        ShowCount();
        MoveCaret(caretIndex);
        ValueChanged?.Invoke(text);
    }

    /// <summary>Tells how much of the room is used, in the caret's colour once it is all used.</summary>
    private void ShowCount()
    {
        if (_counter is null)
            return;

        _counter.Text = $"{Text.Length}/{MaxLength}";
        _counter.Color = Text.Length >= MaxLength ? _caret.Object.Find<Graphic>()?.Color ?? _counterColor : _counterColor;
    }

    private void Shake()
    {
        if (_shake is { IsRunning: true })
            return;

        var (text, counter) = (_text.RectTransform, _counter?.RectTransform);
        var (textAt, counterAt) = (text.AnchoredPosition, counter?.AnchoredPosition ?? default);
        _shake = Tween.Run(ShakeSeconds, progress =>
        {
            var offset = new Vector2(MathF.Sin(progress * MathF.PI * 6) * (1 - progress) * ShakeUnits, 0);
            text.AnchoredPosition = textAt + offset;
            if (counter is not null)
                counter.AnchoredPosition = counterAt + offset;
        }, Object).WithEase(EEase.Linear);
    }
}
