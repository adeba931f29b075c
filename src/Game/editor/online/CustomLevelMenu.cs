using Lawnguard.GameLevel.OnLine;

namespace Lawnguard;

/// <summary>
/// The custom level list: the player's level files, or the levels of the level server, as pages of 28 entries,
/// of which only the page shown is built. Its buttons reload the files, fetch the online list, open the level folder, filter by kind and turn the pages.
/// </summary>
public class CustomLevelMenu : BaseMenu
{
    public const string ListFailedText = "无法获取在线关卡列表: ";
    public const int EntriesPerPage = 28;
    public const int Columns = 7;

    /// <summary>The list shown is the local one; kept across menus.</summary>
    public static bool local = true;

    public CustomButton_enterGame? sampleLevel;
    public GameObject? samplePage;
    public RectTransform? pageHead;
    public UIText? pageText;
    public bool loading;
    /// <summary>The entries of the page shown, in display order.</summary>
    public readonly List<CustomButton_enterGame> levels = new();

    /// <summary>The page built: the one shown (the others are built when turned to).</summary>
    public readonly List<RectTransform> containers = new();

    public override void Start()
    {
        if (local)
        {
            BuildLocalList();
            if (SkippedText() is { } skipped)
            {
                InGameText.OnScreen.ShowText(skipped, 8f, false);
            }
        }
        else
        {
            BuildOnlineList();
        }
    }

    public void ReloadFiles()
    {
        local = true;
        LevelManager.ReLoad();
        BuildLocalList();
        InGameText.OnScreen.ShowText(SkippedText() is { } skipped ? "已重新加载文件\n" + skipped : "已重新加载文件",
            SkippedText() != null ? 8f : 3f, false);
    }

    /// <summary>
    /// What the player is told of level files the last load skipped, and of those it loaded with parts out of
    /// range set right or left out; null when every file loaded as it stands.
    /// </summary>
    public static string? SkippedText()
    {
        var loader = LevelManager.loader;
        var lines = new List<string>(2);
        if (loader.SkippedFiles.Count > 0)
        {
            lines.Add($"有 {loader.SkippedFiles.Count} 个关卡文件无法读取，已跳过（文件保留原样）：{Names(loader.SkippedFiles)}");
        }
        if (loader.AdjustedFiles.Count > 0)
        {
            lines.Add($"有 {loader.AdjustedFiles.Count} 个关卡文件的部分内容超出范围，已调整或忽略（文件保留原样）：{Names(loader.AdjustedFiles)}");
        }
        return lines.Count == 0 ? null : string.Join("\n", lines);
    }

    static string Names(List<string> files)
    {
        const int Named = 3;
        return string.Join("、", files.Take(Named)) + (files.Count > Named ? " 等" : "");
    }

    public async Task LoadOnlineFiles()
    {
        if (!OnlineLevelLoader.HasServer)
        {
            InGameText.OnScreen.ShowText(OnlineLevelLoader.NoServerText, 3f, false);
            return;
        }
        local = false;
        if (loading)
        {
            InGameText.OnScreen.ShowText("正在加载中", 3f, false);
            return;
        }
        LevelManager.Clear();
        loading = true;
        int count;
        try
        {
            count = await LevelManager.LoadOnlineLevelListAsync();
        }
        finally
        {
            loading = false;
        }
        // A failed request is told as such: "0 levels" would read as a server with none.
        InGameText.OnScreen.ShowText(LevelManager.onlineListFailure is { } failure
            ? ListFailedText + failure
            : $"已加载 {count} 个在线关卡列表", LevelManager.onlineListFailure != null ? 5f : 3f, false);
        if (this.Exists())
        {
            BuildOnlineList();
        }
    }

    /// <summary>Opens the level folder in the platform's file viewer (made first when missing).</summary>
    public void OpenFile()
    {
        string path = LevelConstants.LevelFolderPath;
        try
        {
            if (!Directory.Exists(path))
            {
                Debug.Log("文件夹不存在，正在创建: " + path);
                Directory.CreateDirectory(path);
            }
            string full = Path.GetFullPath(path);
            Application.OpenURL(new Uri(full).AbsoluteUri);
            Debug.Log("文件夹已打开: " + full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UriFormatException or ArgumentException)
        {
            Debug.LogError("打开文件夹失败: " + e.Message + "\n路径: " + path);
        }
    }

    public void LookAll() => Filter(null);

    public void Shooting() => Filter(static t => t.isShooting);

    public void ScaryPot() => Filter(static t => t.isScaryPot);

    public void IZ() => Filter(static t => t.isIZ);

    public void SuperRandom() => Filter(static t => t.isSuperRandom);

    // The filter chosen last; the pages built after it show only what it lets through.
    Func<BoardTag, bool>? _filter;

    /// <summary>Shows the entries whose level has the flag; an online entry not downloaded yet has no record and never matches.</summary>
    void Filter(Func<BoardTag, bool>? flag)
    {
        _filter = flag;
        foreach (var entry in levels)
        {
            ApplyFilter(entry);
        }
    }

    void ApplyFilter(CustomButton_enterGame entry)
    {
        var record = entry.serializedLevel ?? entry.levelData?.SerializedLevelData;
        entry.gameObject.SetActive(_filter == null || (record != null && _filter(record.boardTag)));
    }

    // The list shown: how many levels, and how the entry of each is filled and labelled. Only the page shown has
    // entries built: a server that lists tens of thousands of levels costs one page of objects, not all of them.
    int _count;
    Func<int, (Action<CustomButton_enterGame> fill, string label)>? _entryOf;
    int _shownPage;

    // Online levels downloaded from an entry: a page built again gives its entry the level, so a later click
    // opens the level page without a second download.
    readonly Dictionary<OnlineLevelInfo, CustomLevelData> _downloaded = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many pages the list has: 28 entries each, and a full last page is followed by an empty one.</summary>
    public int PageCount => _count / EntriesPerPage + 1;

    /// <summary>The page shown, or -1 before a list is built.</summary>
    public int ShownPage => containers.Count > 0 ? _shownPage : -1;

    public void NextPage() => TurnPage(1);

    public void LastPage() => TurnPage(-1);

    void TurnPage(int step)
    {
        int next = _shownPage + step;
        if (containers.Count == 0 || next < 0 || next >= PageCount)
        {
            return;
        }
        ShowPage(next);
    }

    void UpdatePageText()
    {
        if (pageText != null)
        {
            pageText.text = $"第{ShownPage + 1}/{PageCount}页";
        }
    }

    public void BuildLocalList()
    {
        var all = LevelManager.GetAllDynamicLevels();
        // Stable: levels of one number keep the registry's order.
        var ordered = all.Select((l, i) => (l, i)).OrderBy(p => p.l.LevelNumber).ThenBy(p => p.i).Select(p => p.l).ToList();
        BuildList(ordered.Count, i =>
        {
            var level = ordered[i];
            return (e =>
            {
                e.levelData = level;
                e.serializedLevel = level.SerializedLevelData;
            }, (level.Name ?? "") + "(" + level.LevelNumber + ")");
        });
    }

    public void BuildOnlineList()
    {
        // The registry's list is replaced by the next fetch: the list shown keeps the one it was built from.
        var infos = LevelManager.GetOnlineLevelInfos().ToArray();
        _downloaded.Clear();
        BuildList(infos.Length, i => (e =>
        {
            e.SetOnlineLevelInfo(infos[i]);
            if (_downloaded.TryGetValue(infos[i], out var level))
            {
                e.levelData = level;
                e.isOnlineLevel = false;
            }
        }, infos[i].levelName ?? ""));
    }

    void BuildList(int count, Func<int, (Action<CustomButton_enterGame> fill, string label)> entryOf)
    {
        _count = count;
        _entryOf = entryOf;
        _filter = null;
        ShowPage(0);
    }

    // Takes the page shown down and builds the entries of the page asked for, and only those.
    void ShowPage(int index)
    {
        if (pageHead == null || sampleLevel == null || samplePage == null || _entryOf == null)
        {
            return;
        }
        foreach (var entry in levels)
        {
            if (entry.onlineLevelInfo != null && entry.levelData != null)
            {
                _downloaded[entry.onlineLevelInfo] = entry.levelData;
            }
        }
        var old = new List<Transform>();
        for (int i = 0; i < pageHead.transform.childCount; i++)
        {
            old.Add(pageHead.transform.GetChild(i));
        }
        foreach (var child in old)
        {
            child.SetParent(null, false);
            Destroy(child.gameObject);
        }
        levels.Clear();
        containers.Clear();
        _shownPage = index;
        sampleLevel.gameObject.SetActive(true);
        samplePage.SetActive(true);
        var page = NewPage();
        int first = index * EntriesPerPage;
        int last = Math.Min(_count, first + EntriesPerPage);
        for (int i = first; i < last; i++)
        {
            int onPage = i - first;
            var entry = Instantiate(sampleLevel.gameObject, page.transform).GetComponent<CustomButton_enterGame>()!;
            entry.gameObject.name = "Level" + i;
            var rt = RectTransform.Of(entry.gameObject);
            rt.anchoredPosition = new Vector2(-690 + onPage % Columns * 230, 190 - onPage / Columns * 125);
            entry.owner = this;
            var (fill, label) = _entryOf(i);
            fill(entry);
            if (entry.levelName != null)
            {
                entry.levelName.text = label;
            }
            levels.Add(entry);
            ApplyFilter(entry);
        }
        sampleLevel.gameObject.SetActive(false);
        samplePage.SetActive(false);
        UpdatePageText();
    }

    RectTransform NewPage()
    {
        var page = RectTransform.Of(Instantiate(samplePage!, pageHead!.transform));
        page.gameObject.name = "Page" + _shownPage;
        containers.Add(page);
        return page;
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<CustomLevelMenu>("CustomLevelMenu");
        MenuPages.Shade(root, 0.35f);
        var panel = MenuPages.Panel(root, "自定义关卡", new Vector2(1760, 980));
        var head = UIFactory.CreateRect("PageHead", panel, new Vector2(1640, 560));
        head.anchoredPosition = new Vector2(0, 20);
        menu.pageHead = head;

        var templates = UIFactory.CreateRect("Templates", panel, new Vector2(1640, 560));
        templates.anchoredPosition = new Vector2(0, 20);
        var samplePage = UIFactory.CreateRect("SamplePage", templates, new Vector2(1640, 560));
        menu.samplePage = samplePage.gameObject;
        var face = MenuPages.Face("SampleLevel", templates, "", new Vector2(215, 105), 30f, new Color(0.85f, 0.95f, 1f, 1f));
        var entry = face.gameObject.AddComponent<CustomButton_enterGame>();
        entry.levelName = face.transform.Find("Caption/Text")?.GetComponent<UIText>();
        foreach (var text in face.GetComponentsInChildren<UIText>())
        {
            text.fontSize = 28f;
            text.overflow = TextOverflow.Ellipsis;
        }
        menu.sampleLevel = entry;
        face.gameObject.SetActive(false);
        samplePage.gameObject.SetActive(false);

        var size = new Vector2(250, 80);
        float y = 310;
        CustomOnlineMenu.Button(panel, "Reload", "本地关卡", new Vector2(-700, y), size, menu.ReloadFiles);
        CustomOnlineMenu.Button(panel, "Online", "在线关卡", new Vector2(-430, y), size, () => _ = menu.LoadOnlineFiles());
        CustomOnlineMenu.Button(panel, "OpenFolder", "打开文件夹", new Vector2(-160, y), size, menu.OpenFile);
        var filters = new (string name, string caption, Action act)[]
        {
            ("All", "全部", menu.LookAll), ("Shooting", "射击", menu.Shooting), ("ScaryPot", "砸罐子", menu.ScaryPot),
            ("IZ", "我是僵尸", menu.IZ), ("SuperRandom", "超级随机", menu.SuperRandom),
        };
        for (int i = 0; i < filters.Length; i++)
        {
            CustomOnlineMenu.Button(panel, filters[i].name, filters[i].caption, new Vector2(-600 + i * 300, -310), new Vector2(260, 70), filters[i].act);
        }
        CustomOnlineMenu.Button(panel, "Back", "返回", new Vector2(-620, -410), new Vector2(240, 76), menu.PopMenu);
        CustomOnlineMenu.Button(panel, "LastPage", "上一页", new Vector2(250, -410), new Vector2(220, 76), menu.LastPage);
        CustomOnlineMenu.Button(panel, "NextPage", "下一页", new Vector2(690, -410), new Vector2(220, 76), menu.NextPage);
        var pageText = UIFactory.CreateText("PageText", panel, "", 30f, TextAlignment.Center, MenuLook.Ink, new Vector2(200, 60));
        pageText.raycastTarget = false;
        pageText.rectTransform.anchoredPosition = new Vector2(470, -410);
        menu.pageText = pageText;
        return root.gameObject;
    }
}
