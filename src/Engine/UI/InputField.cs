namespace Lawnguard.Engine;

/// <summary>
/// A text box the player types into. A press focuses it (it becomes the selected object) and puts the caret at
/// the pointer; typed characters (<see cref="Input.inputString"/>) are checked against <see cref="contentType"/>
/// and <see cref="characterLimit"/>; backspace and delete remove, the arrows, Home and End move the caret, Ctrl+V
/// pastes from the <see cref="Clipboard"/>. Return ends a single-line edit (a new line in a multi-line field),
/// Escape ends it and restores the text it started with; clicking elsewhere ends it too. Every change raises
/// <see cref="onValueChanged"/>; the end of an edit raises <see cref="onEndEdit"/>.
/// </summary>
public class InputField : Selectable, IUpdateSelectedHandler
{
    public enum ContentType
    {
        Standard,

        /// <summary>Digits, with a minus sign only at the start.</summary>
        IntegerNumber,

        /// <summary>Digits and one decimal point, with a minus sign only at the start.</summary>
        DecimalNumber,

        /// <summary>Letters a–z, A–Z and digits.</summary>
        Alphanumeric,

        /// <summary>Any text, shown as <see cref="asteriskChar"/>s.</summary>
        Password,
    }

    public enum LineType
    {
        SingleLine,

        /// <summary>Wraps, but Return ends the edit.</summary>
        MultiLineSubmit,

        /// <summary>Return makes a new line.</summary>
        MultiLineNewline,
    }

    string _text = "";
    UIText? _textComponent;
    Graphic? _placeholder;
    int _caret;
    bool _focused;
    string _textAtFocus = "";
    float _focusTime;
    string _shown = "";

    public UIEvent<string> onValueChanged { get; set; } = new();

    /// <summary>Raised when an edit ends (Return in a single-line field, Escape, focus moving away).</summary>
    public UIEvent<string> onEndEdit { get; set; } = new();

    /// <summary>Raised before <see cref="onEndEdit"/> when Return ends the edit.</summary>
    public UIEvent<string> onSubmit { get; set; } = new();

    public ContentType contentType { get; set; }

    public LineType lineType { get; set; }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int characterLimit { get; set; }

    public char asteriskChar { get; set; } = '*';

    /// <summary>The text can be selected and focused but not changed.</summary>
    public bool readOnly { get; set; }

    /// <summary>Blinks per second of the caret (0 keeps it on).</summary>
    public float caretBlinkRate { get; set; } = 0.85f;

    public Color caretColor { get; set; } = new(0.2f, 0.2f, 0.2f, 1f);

    public float caretWidth { get; set; } = 2f;

    /// <summary>The label that shows the text (its rich text is switched off: tags are shown as typed).</summary>
    public UIText? textComponent
    {
        get => _textComponent;
        set
        {
            if (_textComponent.Exists() && _textComponent != value)
            {
                _textComponent.caretIndex = -1;
                _textComponent.SetVerticesDirty();
            }
            _textComponent = value;
            UpdateLabel();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            UpdateLabel();
        }
    }

    public string text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string input) => SetText(input, false);

    public bool isFocused => _focused;

    public bool multiLine => lineType != LineType.SingleLine;

    /// <summary>The caret stands before this character of <see cref="text"/>.</summary>
    public int caretPosition
    {
        get => _caret;
        set
        {
            _caret = Math.Clamp(value, 0, _text.Length);
            UpdateLabel();
        }
    }

    void SetText(string? value, bool notify)
    {
        value ??= "";
        if (characterLimit > 0 && value.Length > characterLimit)
        {
            value = value[..characterLimit];
        }
        if (_text == value)
        {
            return;
        }
        _text = value;
        _caret = Math.Clamp(_caret, 0, _text.Length);
        UpdateLabel();
        if (notify)
        {
            onValueChanged.Invoke(_text);
        }
    }

    /// <summary>Focuses the field: it becomes the selected object and takes the keyboard.</summary>
    public void ActivateInputField()
    {
        if (!IsActive() || !IsInteractable())
        {
            return;
        }
        var es = EventSystem.current;
        if (es != null && es.currentSelectedGameObject != gameObject && !es.alreadySelecting)
        {
            es.SetSelectedGameObject(gameObject);
        }
        if (!_focused)
        {
            _focused = true;
            _textAtFocus = _text;
            _caret = _text.Length;
        }
        _focusTime = Time.unscaledTime;
        UpdateLabel();
    }

    /// <summary>Ends the edit (raising <see cref="onEndEdit"/>) and gives up the keyboard.</summary>
    public void DeactivateInputField()
    {
        if (!_focused)
        {
            return;
        }
        _focused = false;
        UpdateLabel();
        onEndEdit.Invoke(_text);
        var es = EventSystem.current;
        if (es != null && es.currentSelectedGameObject == gameObject && !es.alreadySelecting)
        {
            es.SetSelectedGameObject(null);
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable())
        {
            return;
        }
        bool wasFocused = _focused;
        ActivateInputField();
        if (wasFocused || _text.Length > 0)
        {
            _caret = CaretFromScreen(eventData.position);
            UpdateLabel();
        }
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        DeactivateInputField();
    }

    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!_focused || !IsActive())
        {
            return;
        }
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        ProcessKeys();
        UpdateCaretBlink();
    }

    void ProcessKeys()
    {
        bool ctrl = Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl)
            || Input.GetKey(KeyCode.LeftCommand) || Input.GetKey(KeyCode.RightCommand);
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            SetText(_textAtFocus, true);
            DeactivateInputField();
            return;
        }
        if (Input.GetKeyDown(KeyCode.LeftArrow))
        {
            MoveCaret(_caret - 1);
        }
        if (Input.GetKeyDown(KeyCode.RightArrow))
        {
            MoveCaret(_caret + 1);
        }
        if (Input.GetKeyDown(KeyCode.Home))
        {
            MoveCaret(0);
        }
        if (Input.GetKeyDown(KeyCode.End))
        {
            MoveCaret(_text.Length);
        }
        if (!readOnly && Input.GetKeyDown(KeyCode.Delete) && _caret < _text.Length)
        {
            Replace(_caret, 1, "");
        }
        if (!readOnly && ctrl && Input.GetKeyDown(KeyCode.V))
        {
            Insert(Clipboard.text, true);
        }
        if (ctrl && Input.GetKeyDown(KeyCode.C) && contentType != ContentType.Password)
        {
            Clipboard.text = _text;
        }
        foreach (char c in Input.inputString)
        {
            if (!_focused)
            {
                return;
            }
            if (c == '\b')
            {
                if (!readOnly && _caret > 0)
                {
                    Replace(_caret - 1, 1, "");
                }
                continue;
            }
            if (c == '\n' || c == '\r')
            {
                if (lineType == LineType.MultiLineNewline)
                {
                    if (!readOnly)
                    {
                        Insert("\n", false);
                    }
                    continue;
                }
                onSubmit.Invoke(_text);
                DeactivateInputField();
                return;
            }
            if (!readOnly && !ctrl)
            {
                Insert(c.ToString(), false);
            }
        }
    }

    void MoveCaret(int to)
    {
        _caret = Math.Clamp(to, 0, _text.Length);
        _focusTime = Time.unscaledTime;
        UpdateLabel();
    }

    /// <summary>Inserts what passes validation at the caret; pasted text drops line breaks in a single-line field.</summary>
    void Insert(string s, bool pasted)
    {
        if (string.IsNullOrEmpty(s))
        {
            return;
        }
        var sb = new System.Text.StringBuilder(_text);
        int caret = _caret;
        foreach (char raw in s)
        {
            char c = raw;
            if (c == '\r')
            {
                continue;
            }
            if (c == '\n' && (!multiLine || (pasted && lineType != LineType.MultiLineNewline)))
            {
                continue;
            }
            if (characterLimit > 0 && sb.Length >= characterLimit)
            {
                break;
            }
            if (!Accepts(sb, caret, c))
            {
                continue;
            }
            sb.Insert(caret, c);
            caret++;
        }
        if (sb.Length == _text.Length)
        {
            return;
        }
        _caret = caret;
        _focusTime = Time.unscaledTime;
        SetText(sb.ToString(), true);
        UpdateLabel();
    }

    void Replace(int start, int length, string with)
    {
        var t = _text.Remove(start, length).Insert(start, with);
        _caret = start + with.Length;
        _focusTime = Time.unscaledTime;
        SetText(t, true);
        UpdateLabel();
    }

    /// <summary>Whether <paramref name="c"/> may stand at <paramref name="at"/> of <paramref name="current"/>.</summary>
    bool Accepts(System.Text.StringBuilder current, int at, char c)
    {
        if (c == '\n')
        {
            return contentType is ContentType.Standard or ContentType.Password;
        }
        if (char.IsControl(c))
        {
            return false;
        }
        switch (contentType)
        {
            case ContentType.IntegerNumber:
                return char.IsAsciiDigit(c) ? !(at == 0 && current.Length > 0 && current[0] == '-')
                    : c == '-' && at == 0 && (current.Length == 0 || current[0] != '-');
            case ContentType.DecimalNumber:
                if (char.IsAsciiDigit(c))
                {
                    return !(at == 0 && current.Length > 0 && current[0] == '-');
                }
                if (c == '-')
                {
                    return at == 0 && (current.Length == 0 || current[0] != '-');
                }
                return c == '.' && !current.ToString().Contains('.') && !(at == 0 && current.Length > 0 && current[0] == '-');
            case ContentType.Alphanumeric:
                return char.IsAsciiLetterOrDigit(c);
            default:
                return true;
        }
    }

    int CaretFromScreen(Vector2 screen)
    {
        var label = _textComponent;
        if (!label.Exists() || !RectTransformUtility.ScreenPointToLocalPointInRectangle(label.rectTransform, screen, out var local))
        {
            return _text.Length;
        }
        local -= label.drawOffset;
        int best = _text.Length;
        float bestScore = float.MaxValue;
        float line = Math.Max(1f, label.fontSize);
        for (int i = 0; i <= _shown.Length; i++)
        {
            var p = label.CaretPosition(i);
            // Lines first (the pointer within a line's height), then the nearest gap on that line.
            float dy = local.Y > p.Y ? local.Y - p.Y : local.Y < p.Y - line ? p.Y - line - local.Y : 0;
            float score = dy * 1000f + MathF.Abs(local.X - p.X);
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return Math.Min(best, _text.Length);
    }

    void UpdateCaretBlink()
    {
        if (_textComponent.Exists())
        {
            int want = CaretVisible() ? _caret : -1;
            if (_textComponent.caretIndex != want)
            {
                _textComponent.caretIndex = want;
                _textComponent.SetVerticesDirty();
            }
        }
    }

    bool CaretVisible()
    {
        if (!_focused)
        {
            return false;
        }
        if (caretBlinkRate <= 0)
        {
            return true;
        }
        float t = (Time.unscaledTime - _focusTime) * caretBlinkRate;
        return t - MathF.Floor(t) < 0.5f;
    }

    /// <summary>Shows the text (masked for passwords), the placeholder and the caret.</summary>
    void UpdateLabel()
    {
        _shown = contentType == ContentType.Password ? new string(asteriskChar, _text.Length) : _text;
        var label = _textComponent;
        if (label.Exists())
        {
            label.supportRichText = false;
            label.wrap = multiLine;
            label.text = _shown;
            label.caretColor = caretColor;
            label.caretWidth = caretWidth;
            label.caretIndex = CaretVisible() ? _caret : -1;
            label.drawOffset = multiLine ? Vector2.Zero : new Vector2(ScrollToCaret(label), 0);
            label.SetVerticesDirty();
        }
        if (_placeholder.Exists())
        {
            _placeholder.visibility = _text.Length == 0 ? 1f : 0f;
        }
    }

    /// <summary>How far a single line is shifted left so that the caret stays inside the box.</summary>
    float ScrollToCaret(UIText label)
    {
        var r = label.rectTransform.rect;
        float x = label.CaretPosition(_caret).X;
        float shift = label.drawOffset.X;
        if (x + shift > r.xMax)
        {
            shift = r.xMax - x;
        }
        else if (x + shift < r.xMin)
        {
            shift = r.xMin - x;
        }
        // Never further than the text needs.
        float end = label.CaretPosition(_shown.Length).X;
        if (end + shift < r.xMax && shift < 0)
        {
            shift = Math.Min(0, r.xMax - end);
        }
        return shift;
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (!active && _focused)
        {
            _focused = false;
            onEndEdit.Invoke(_text);
        }
        UpdateLabel();
    }

    internal override Component CloneShallow()
    {
        var c = (InputField)base.CloneShallow();
        c._focused = false;
        return c;
    }
}
