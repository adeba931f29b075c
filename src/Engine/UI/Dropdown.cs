namespace Lawnguard.Engine;

/// <summary>
/// A choice among a list of texts. The chosen option's text shows in <see cref="captionText"/>; a click opens a
/// list of all options above everything else (a click outside it closes it). <see cref="onValueChanged"/> is
/// raised whenever <see cref="value"/> changes, whether the player picked an option or code set the value.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    public sealed class OptionData
    {
        public OptionData()
        {
        }

        public OptionData(string text)
        {
            this.text = text;
        }

        public OptionData(string text, Sprite? image)
        {
            this.text = text;
            this.image = image;
        }

        public string text { get; set; } = "";
        public Sprite? image { get; set; }
    }

    List<OptionData> _options = new();
    int _value;
    GameObject? _list;

    public UIEvent<int> onValueChanged { get; set; } = new();

    /// <summary>Shows the chosen option's text.</summary>
    public UIText? captionText { get; set; }

    /// <summary>Shows the chosen option's image, when options have images.</summary>
    public UIImage? captionImage { get; set; }

    /// <summary>Height of one row of the open list, in canvas units (the dropdown's own height when 0).</summary>
    public float itemHeight { get; set; }

    /// <summary>Rows shown before the open list scrolls.</summary>
    public int maxVisibleItems { get; set; } = 8;

    public Color listColor { get; set; } = new(0.96f, 0.96f, 0.96f, 1f);
    public Color itemTextColor { get; set; } = new(0.12f, 0.12f, 0.12f, 1f);
    public Color checkColor { get; set; } = new(0.25f, 0.55f, 0.95f, 1f);

    /// <summary>The options; replacing the list shows the chosen one again.</summary>
    public List<OptionData> options
    {
        get => _options;
        set
        {
            _options = value ?? new List<OptionData>();
            RefreshShownValue();
        }
    }

    /// <summary>The index of the chosen option; setting it raises <see cref="onValueChanged"/> when it changes.</summary>
    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int input) => Set(input, false);

    /// <summary>Whether the option list is open.</summary>
    public bool IsExpanded => _list.Exists();

    void Set(int input, bool notify)
    {
        int v = _options.Count == 0 ? 0 : Math.Clamp(input, 0, _options.Count - 1);
        if (v == _value)
        {
            return;
        }
        _value = v;
        RefreshShownValue();
        if (notify)
        {
            onValueChanged.Invoke(_value);
        }
    }

    public void AddOptions(List<string> texts)
    {
        foreach (var t in texts)
        {
            _options.Add(new OptionData(t));
        }
        RefreshShownValue();
    }

    public void AddOptions(List<OptionData> list)
    {
        _options.AddRange(list);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Writes the chosen option into the caption.</summary>
    public void RefreshShownValue()
    {
        var option = _value >= 0 && _value < _options.Count ? _options[_value] : null;
        if (captionText.Exists())
        {
            captionText.text = option?.text ?? "";
        }
        if (captionImage.Exists())
        {
            captionImage.sprite = option?.image;
            captionImage.visibility = option?.image != null ? 1f : 0f;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable())
        {
            return;
        }
        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Opens the option list below the dropdown (above it when there is no room below).</summary>
    public void Show()
    {
        if (IsExpanded || !IsActive() || !IsInteractable())
        {
            return;
        }
        var own = GetComponentInParent<Canvas>();
        var root = own?.rootCanvas;
        var list = new GameObject("Dropdown List");
        var canvas = list.AddComponent<Canvas>();
        canvas.sortingLayerID = root?.sortingLayerID ?? 0;
        canvas.sortingOrder = 30000;
        var scaler = list.AddComponent<CanvasScaler>();
        var rootScaler = root?.GetComponent<CanvasScaler>();
        if (rootScaler != null)
        {
            scaler.uiScaleMode = rootScaler.uiScaleMode;
            scaler.referenceResolution = rootScaler.referenceResolution;
            scaler.screenMatchMode = rootScaler.screenMatchMode;
            scaler.matchWidthOrHeight = rootScaler.matchWidthOrHeight;
            scaler.scaleFactor = rootScaler.scaleFactor;
        }
        _list = list;
        var listRt = canvas.rectTransform;

        // A click anywhere outside the list closes it.
        var blocker = UIFactory.CreateImage("Blocker", listRt, Color.clear);
        UIFactory.Stretch(blocker.rectTransform);
        blocker.gameObject.AddComponent<Button>().onClick.AddListener(Hide);

        // Where the dropdown is, in the list canvas's units.
        var corners = new Vector3[4];
        rectTransform.GetWorldCorners(corners);
        var bl = listRt.transform.InverseTransformPoint(corners[0]);
        var tr = listRt.transform.InverseTransformPoint(corners[2]);
        float width = MathF.Abs(tr.X - bl.X);
        float row = itemHeight > 0 ? itemHeight : Math.Max(20f, MathF.Abs(tr.Y - bl.Y));
        int visible = Math.Clamp(_options.Count, 1, Math.Max(1, maxVisibleItems));
        float height = visible * row;
        var canvasRect = listRt.rect;
        bool below = bl.Y - height >= canvasRect.yMin || tr.Y + height > canvasRect.yMax;

        var scroll = UIFactory.CreateScrollView("Template", listRt, new Vector2(width, height), listColor);
        var panel = scroll.GetComponent<RectTransform>()!;
        panel.pivot = new Vector2(0, below ? 1 : 0);
        panel.anchoredPosition = below ? new Vector2(Math.Min(bl.X, tr.X), Math.Min(bl.Y, tr.Y))
            : new Vector2(Math.Min(bl.X, tr.X), Math.Max(bl.Y, tr.Y));
        var content = scroll.content!;
        content.sizeDelta = new Vector2(0, row * _options.Count);
        float fontSize = captionText.Exists() ? captionText.fontSize : row * 0.6f;
        for (int i = 0; i < _options.Count; i++)
        {
            int index = i;
            var item = UIFactory.CreateImage($"Item {i}: {_options[i].text}", content, Color.white);
            var irt = item.rectTransform;
            irt.anchorMin = new Vector2(0, 1);
            irt.anchorMax = new Vector2(1, 1);
            irt.pivot = new Vector2(0.5f, 1);
            irt.sizeDelta = new Vector2(0, row);
            irt.anchoredPosition = new Vector2(0, -row * i);
            var button = item.gameObject.AddComponent<Button>();
            button.onClick.AddListener(() => Pick(index));
            var check = UIFactory.CreateImage("Item Checkmark", irt, checkColor);
            check.raycastTarget = false;
            var crt = check.rectTransform;
            crt.anchorMin = new Vector2(0, 0.5f);
            crt.anchorMax = new Vector2(0, 0.5f);
            crt.sizeDelta = new Vector2(row * 0.3f, row * 0.3f);
            crt.anchoredPosition = new Vector2(row * 0.35f, 0);
            check.visibility = i == _value ? 1f : 0f;
            var label = UIFactory.CreateText("Item Label", irt, _options[i].text, fontSize, TextAlignment.Left, itemTextColor);
            label.raycastTarget = false;
            label.wrap = false;
            label.overflow = TextOverflow.Ellipsis;
            UIFactory.Stretch(label.rectTransform, new Vector2(row * 0.7f, 0), new Vector2(-row * 0.2f, 0));
        }
        // Show the chosen option.
        if (_options.Count > visible)
        {
            scroll.verticalNormalizedPosition = 1f - Mathf.Clamp01(_value / (float)Math.Max(1, _options.Count - visible));
        }
    }

    void Pick(int index)
    {
        Hide();
        value = index;
    }

    /// <summary>Closes the option list.</summary>
    public void Hide()
    {
        var list = _list;
        _list = null;
        if (list.Exists())
        {
            list.SetActive(false);
            Destroy(list);
        }
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        if (!active)
        {
            Hide();
        }
        else
        {
            RefreshShownValue();
        }
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        Hide();
    }

    internal override Component CloneShallow()
    {
        var c = (Dropdown)base.CloneShallow();
        c._options = _options.Select(o => new OptionData(o.text, o.image)).ToList();
        c._list = null;
        return c;
    }
}
