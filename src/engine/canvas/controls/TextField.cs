using System.Globalization;

namespace Threescore.Engine;

/// <summary>A line of plain text that the player edits.</summary>
public sealed class TextField : Control, ILateUpdatable
{
    private const float BlinkSeconds = 0.53f;

    [LayoutField] private Label _text = null!;
    [LayoutField] private RectTransform _caret = null!;
    [LayoutField] private SceneObject? _placeholder = null;

    private int _caretIndex;
    private float _sinceEdit;

    /// <summary>Raised whenever the text is typed into or set.</summary>
    public event Action<string>? ValueChanged;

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

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Change(Text.Insert(_caretIndex, rune.ToString()), _caretIndex + rune.Utf16SequenceLength);
        }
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
            case EKey.Enter or EKey.Escape:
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

    private float WorldX(int index) => _text.RectTransform.ToWorld(new Vector2(_text.CaretX(index), 0)).X;

    private void MoveCaret(int index) => (_caretIndex, _sinceEdit) = (index, 0);

    private void Change(string text, int caretIndex)
    {
        _text.Text = text;
        _placeholder?.SetActive(text.Length == 0);
        MoveCaret(caretIndex);
        ValueChanged?.Invoke(text);
    }
}
