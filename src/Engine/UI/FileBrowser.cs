namespace Lawnguard.Engine;

/// <summary>
/// An in-game dialog for picking a file of the real file system. It lists the folders (first) and the files of
/// the current folder that match the chosen filter; a click on a folder opens it, "Up" goes to the parent folder
/// and "Back" to the folder shown before. A click on a file chooses it, a double click (or the confirm button)
/// picks it. Cancel, Escape or a click beside the panel closes the dialog without a pick.
/// </summary>
/// <remarks>The dialog is its own canvas above every other one, named "FileBrowser"; its parts are
/// "Panel/Title", "Panel/Path", "Panel/UpButton", "Panel/BackButton", "Panel/Filter", "Panel/List"
/// (a scroll view whose "Viewport/Content" holds one "Entry" button per row), "Panel/FileName",
/// "Panel/Message", "Panel/OKButton" and "Panel/CancelButton".</remarks>
public sealed class FileBrowser : Behaviour
{
    const int MaxEntries = 2000;
    const float RowHeight = 48f;
    const string AllFiles = "All files (*.*)";

    readonly Stack<string> _history = new();
    string[] _extensions = [];
    Action<string>? _onPicked;
    Action? _onCancelled;
    string? _chosen;
    bool _closed;

    UIText _title = null!, _path = null!, _fileName = null!, _message = null!;
    Button _up = null!, _back = null!, _ok = null!;
    Dropdown _filter = null!;
    ScrollRect _list = null!;

    /// <summary>The dialog that is open, or null.</summary>
    public static FileBrowser? current { get; private set; }

    /// <summary>The folder listed.</summary>
    public string folder { get; private set; } = "";

    /// <summary>The entries listed: full paths, folders first (each in name order), then files.</summary>
    public List<(string path, bool isFolder)> entries { get; } = new();

    /// <summary>
    /// Opens the dialog on <paramref name="folder"/> (the user's home folder when empty or missing). Files are
    /// filtered by <paramref name="extensions"/> (".mp3", …; the first is chosen, "all files" is always offered).
    /// <paramref name="onPicked"/> receives the full path of the picked file; <paramref name="onCancelled"/> runs when
    /// the dialog closes without a pick. An open dialog is closed (as cancelled) first.
    /// </summary>
    public static FileBrowser Open(string title, string? folder, IEnumerable<string>? extensions, Action<string>? onPicked,
        Action? onCancelled = null, string confirmText = "Select")
    {
        current?.Cancel();
        var canvas = UIFactory.CreateCanvas("FileBrowser", 32000, 0.5f);
        // Above every canvas of the game, whatever sorting layer the game's menus use.
        canvas.sortingLayerName = SortingLayers.names[^1];
        var browser = canvas.gameObject.AddComponent<FileBrowser>();
        browser._extensions = (extensions ?? [])
            .Where(e => !string.IsNullOrWhiteSpace(e))
            .Select(e => e.Trim().StartsWith('.') ? e.Trim() : "." + e.Trim())
            .Distinct(StringComparer.OrdinalIgnoreCase)
            .ToArray();
        browser._onPicked = onPicked;
        browser._onCancelled = onCancelled;
        browser.Build(canvas, title, confirmText);
        current = browser;
        browser.Navigate(StartFolder(folder), false);
        return browser;
    }

    static string StartFolder(string? folder)
    {
        try
        {
            if (!string.IsNullOrWhiteSpace(folder) && Directory.Exists(folder))
            {
                return Path.GetFullPath(folder);
            }
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or IOException or UnauthorizedAccessException)
        {
            // Fall back to the home folder.
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? Path.GetFullPath(Directory.GetCurrentDirectory()) : home;
    }

    void Build(Canvas canvas, string title, string confirmText)
    {
        var root = canvas.rectTransform;
        var shade = UIFactory.CreateImage("Blocker", root, new Color(0, 0, 0, 0.55f));
        UIFactory.Stretch(shade.rectTransform);
        shade.gameObject.AddComponent<Button>().onClick.AddListener(Cancel);

        var panel = UIFactory.CreateImage("Panel", root, new Color(0.16f, 0.2f, 0.16f, 0.97f), null, new Vector2(1200, 860));
        var prt = panel.rectTransform;

        _title = UIFactory.CreateText("Title", prt, title, 40, TextAlignment.Center, Color.white, new Vector2(1140, 60));
        Place(_title.rectTransform, 0, 395);
        _path = UIFactory.CreateText("Path", prt, "", 26, TextAlignment.Left, new Color(0.85f, 0.9f, 0.8f, 1f), new Vector2(1140, 40));
        _path.wrap = false;
        _path.overflow = TextOverflow.Ellipsis;
        Place(_path.rectTransform, 0, 340);

        _up = UIFactory.CreateButton("UpButton", prt, "Up", new Vector2(160, 56));
        Place(_up.GetComponent<RectTransform>()!, -490, 280);
        _up.onClick.AddListener(GoUp);
        _back = UIFactory.CreateButton("BackButton", prt, "Back", new Vector2(160, 56));
        Place(_back.GetComponent<RectTransform>()!, -310, 280);
        _back.onClick.AddListener(GoBack);

        var filters = _extensions.Select(e => "*" + e).Append(AllFiles).ToList();
        _filter = UIFactory.CreateDropdown("Filter", prt, filters, new Vector2(420, 56));
        Place(_filter.GetComponent<RectTransform>()!, 360, 280);
        _filter.onValueChanged.AddListener(_ => Navigate(folder, false));

        _list = UIFactory.CreateScrollView("List", prt, new Vector2(1140, 500), new Color(0, 0, 0, 0.35f));
        Place(_list.GetComponent<RectTransform>()!, 0, 0);
        _list.scrollSensitivity = RowHeight * 2;

        _fileName = UIFactory.CreateText("FileName", prt, "", 28, TextAlignment.Left, Color.white, new Vector2(1140, 44));
        _fileName.wrap = false;
        _fileName.overflow = TextOverflow.Ellipsis;
        Place(_fileName.rectTransform, 0, -290);
        _message = UIFactory.CreateText("Message", prt, "", 24, TextAlignment.Left, new Color(1f, 0.6f, 0.5f, 1f), new Vector2(1140, 36));
        _message.wrap = false;
        Place(_message.rectTransform, 0, -335);

        _ok = UIFactory.CreateButton("OKButton", prt, confirmText, new Vector2(220, 64));
        Place(_ok.GetComponent<RectTransform>()!, 220, -385);
        _ok.onClick.AddListener(Confirm);
        var cancel = UIFactory.CreateButton("CancelButton", prt, "Cancel", new Vector2(220, 64));
        Place(cancel.GetComponent<RectTransform>()!, 470, -385);
        cancel.onClick.AddListener(Cancel);
    }

    static void Place(RectTransform rt, float x, float y)
    {
        rt.anchorMin = new Vector2(0.5f, 0.5f);
        rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = new Vector2(x, y);
    }

    bool Matches(string file)
    {
        int f = _filter.value;
        if (f >= _extensions.Length)
        {
            return true;
        }
        return file.EndsWith(_extensions[f], StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Lists <paramref name="path"/>; a folder that cannot be read leaves the listing as it was with a message.</summary>
    public void Navigate(string path, bool remember = true)
    {
        string full;
        var dirs = new List<string>();
        var files = new List<string>();
        try
        {
            full = Path.GetFullPath(path);
            foreach (var d in Directory.EnumerateDirectories(full))
            {
                if (!Path.GetFileName(d).StartsWith('.'))
                {
                    dirs.Add(d);
                }
            }
            foreach (var f in Directory.EnumerateFiles(full))
            {
                if (!Path.GetFileName(f).StartsWith('.') && Matches(f))
                {
                    files.Add(f);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
            or System.Security.SecurityException)
        {
            _message.text = $"Cannot open {path}: {e.Message}";
            return;
        }
        if (remember && !string.IsNullOrEmpty(folder) && folder != full)
        {
            _history.Push(folder);
        }
        folder = full;
        _chosen = null;
        _fileName.text = "";
        _message.text = "";
        _path.text = full;
        dirs.Sort(StringComparer.OrdinalIgnoreCase);
        files.Sort(StringComparer.OrdinalIgnoreCase);
        entries.Clear();
        entries.AddRange(dirs.Select(d => (d, true)));
        entries.AddRange(files.Select(f => (f, false)));
        if (entries.Count > MaxEntries)
        {
            _message.text = $"Showing the first {MaxEntries} of {entries.Count} entries";
            entries.RemoveRange(MaxEntries, entries.Count - MaxEntries);
        }
        _up.interactable = Directory.GetParent(full) != null;
        _back.interactable = _history.Count > 0;
        _ok.interactable = false;
        Rebuild();
    }

    void Rebuild()
    {
        var content = _list.content!;
        foreach (var child in content.transform.children.ToArray())
        {
            child.gameObject.SetActive(false);
            Destroy(child.gameObject);
        }
        content.sizeDelta = new Vector2(0, Math.Max(RowHeight, entries.Count * RowHeight));
        for (int i = 0; i < entries.Count; i++)
        {
            var (path, isFolder) = entries[i];
            var name = Path.GetFileName(path);
            var button = UIFactory.CreateButton("Entry", content, isFolder ? $"[{name}]" : name, null, 26);
            var rt = button.GetComponent<RectTransform>()!;
            rt.anchorMin = new Vector2(0, 1);
            rt.anchorMax = new Vector2(1, 1);
            rt.pivot = new Vector2(0.5f, 1);
            rt.sizeDelta = new Vector2(-8, RowHeight - 4);
            rt.anchoredPosition = new Vector2(0, -i * RowHeight - 2);
            var image = button.GetComponent<UIImage>()!;
            image.color = isFolder ? new Color(0.85f, 0.92f, 0.8f, 1f) : new Color(0.95f, 0.95f, 0.93f, 1f);
            var label = button.transform.Find("Text")!.GetComponent<UIText>()!;
            label.alignment = TextAlignment.Left;
            var entry = button.gameObject.AddComponent<FileBrowserEntry>();
            entry.browser = this;
            entry.path = path;
            entry.isFolder = isFolder;
        }
        _list.verticalNormalizedPosition = 1f;
    }

    internal void OnEntryClicked(FileBrowserEntry entry, int clickCount)
    {
        if (_closed)
        {
            return;
        }
        if (entry.isFolder)
        {
            Navigate(entry.path);
            return;
        }
        _chosen = entry.path;
        _fileName.text = Path.GetFileName(entry.path);
        _ok.interactable = true;
        if (clickCount >= 2)
        {
            Confirm();
        }
    }

    /// <summary>Shows the parent folder.</summary>
    public void GoUp()
    {
        var parent = Directory.GetParent(folder);
        if (parent != null)
        {
            Navigate(parent.FullName);
        }
    }

    /// <summary>Shows the folder shown before this one.</summary>
    public void GoBack()
    {
        while (_history.Count > 0)
        {
            var previous = _history.Pop();
            Navigate(previous, false);
            if (folder == previous)
            {
                break;
            }
        }
        _back.interactable = _history.Count > 0;
    }

    /// <summary>Picks the chosen file (nothing when no file is chosen).</summary>
    public void Confirm()
    {
        if (_closed || _chosen == null)
        {
            return;
        }
        var picked = _chosen;
        var callback = _onPicked;
        Close();
        try
        {
            callback?.Invoke(picked);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>Closes without a pick.</summary>
    public void Cancel()
    {
        if (_closed)
        {
            return;
        }
        var callback = _onCancelled;
        Close();
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    void Close()
    {
        _closed = true;
        if (current == this)
        {
            current = null;
        }
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    /// <summary>Escape closes the dialog unless an input field has the keyboard.</summary>
    public override void Update()
    {
        var selected = EventSystem.current?.currentSelectedGameObject;
        bool typing = selected != null && selected.GetComponent<InputField>() is { isFocused: true };
        if (!typing && Input.GetKeyDown(KeyCode.Escape))
        {
            Cancel();
        }
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        if (current == this)
        {
            current = null;
        }
    }

    internal override Component CloneShallow() => throw new InvalidOperationException("a file browser is not copied");
}

/// <summary>One row of a <see cref="FileBrowser"/>.</summary>
internal sealed class FileBrowserEntry : Behaviour, IPointerClickHandler
{
    internal FileBrowser? browser;
    internal string path = "";
    internal bool isFolder;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left && browser.Exists())
        {
            browser.OnEntryClicked(this, eventData.clickCount);
        }
    }
}
