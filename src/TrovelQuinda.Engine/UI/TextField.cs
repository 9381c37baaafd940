using System.Globalization;

namespace TrovelQuinda.Engine.UI;

/// <summary>
/// One editable line. The label and the caret are docked to the left of a mask, which they slide in when the text is long.
/// </summary>
public sealed class TextField(Label label, Graphic caret, Graphic placeholder) : Control
{
    private const float BlinkSeconds = 1;

    private string _text = "";
    private int _caretIndex;
    private bool _isEditing;
    private float _lastEditTime;
    private (string, int, bool)? _arrangedFor;

    /// <summary>Raised for every change, and for pasted text once per character, as if it had been typed.</summary>
    public event Action<string>? Changed;

    public event Action? Submitted;

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Decides whether the text that a typed or pasted character would give is allowed.</summary>
    public Func<string, bool>? Accepts { get; set; }

    public bool IsFocused => World.Current.Ui.Focused == this;

    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    private int Previous => _caretIndex == 0 ? 0 : StringInfo.ParseCombiningCharacters(_text[.._caretIndex])[^1];
    private int Next => _caretIndex + StringInfo.GetNextTextElementLength(_text, _caretIndex);

    /// <summary>Takes the keyboard, as a tap on the field would.</summary>
    public void Focus() => World.Current.Ui.Focused = this;

    internal void Receive(Keystroke keystroke)
    {
        if (!IsUsable)
        {
            return;
        }

        switch (keystroke)
        {
            case { Text: { } typed }: Insert(typed); break;
            case { Key: Key.Paste }: Insert(Host.Clipboard.Text); break;
            case { Key: Key.Backspace }: Edit(_text[..Previous] + _text[_caretIndex..], Previous); break;
            case { Key: Key.Delete }: Edit(_text[.._caretIndex] + _text[Next..], _caretIndex); break;
            case { Key: Key.Left }: Edit(_text, Previous); break;
            case { Key: Key.Right }: Edit(_text, Next); break;
            case { Key: Key.Home }: Edit(_text, 0); break;
            case { Key: Key.End }: Edit(_text, _text.Length); break;
            case { Key: Key.Enter }: Submitted?.Invoke(); break;
        }
    }

    protected internal override void OnTap(Vector2 screenPoint)
    {
        var x = Node.FindAbove<Canvas>()!.ToLocal(label.Node, screenPoint).X;
        Edit(_text, StringInfo.ParseCombiningCharacters(_text).Append(_text.Length).MinBy(index => MathF.Abs(WidthUpTo(index) - x)));
    }

    protected internal override void OnEnable() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        caret.Enabled = IsFocused && (Time.RealNow - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        placeholder.Enabled = _text.Length == 0;

        // A field that nobody is typing in shows the start of its text, and keeps still under the press that takes it up.
        _isEditing = IsFocused && (_isEditing || !IsPressed);
        var shownIndex = _isEditing ? _caretIndex : 0;
        if (_arrangedFor == (_text, shownIndex, _isEditing))
        {
            return;
        }

        _arrangedFor = (_text, shownIndex, _isEditing);
        var caretX = WidthUpTo(shownIndex);
        var room = ((UiRect)label.Node.Parent!).Width;
        var slide = MathF.Min(0, room - caret.Rect.Width - caretX);
        label.Text = _text;

        // At rest, a text too long for the field ends in an ellipsis inside it rather than being cut through a letter.
        label.Rect.Width = _isEditing ? WidthUpTo(_text.Length) + 1 : MathF.Min(WidthUpTo(_text.Length) + 1, room);
        label.Rect.AnchoredPosition = new Vector2(slide, 0);
        caret.Rect.AnchoredPosition = new Vector2(slide + caretX, 0);
    }

    private float WidthUpTo(int index) => label.Measure(_text[..index]).X;

    private void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            if (_text.Length + character.Utf16SequenceLength > MaxLength)
            {
                return;
            }

            var result = _text.Insert(_caretIndex, character.ToString());
            if (!System.Text.Rune.IsControl(character) && Accepts?.Invoke(result) != false)
            {
                Edit(result, _caretIndex + character.Utf16SequenceLength);
            }
        }
    }

    private void Edit(string text, int caretIndex)
    {
        var changed = text != _text;
        (_text, _caretIndex, _lastEditTime) = (text, caretIndex, Time.RealNow);
        if (changed)
        {
            Changed?.Invoke(text);
        }
    }
}
