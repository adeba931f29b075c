/*
 * Builds a three-level menu once, by cloning a single item template for the create entry, the
 * registry's categories and their node classes, and reuses those items each time it opens.
 * InitializeMenuStructure needs menuPanel and categoryItemPrefab, and must have run before there
 * is anything to choose. Show restores the items for free creation, while ShowFilteredMenu greys
 * out classes that cannot join the dragged port and rewires the rest to CreateConnected. Submenus
 * go through Open, which tracks them by depth in currentshows and has PositionCategoryContainer
 * give them a column in positions. Choices act on the editor and then call Hide.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>
/// The node editor's right-click menu: "创建节点" opens the catalogue's categories and a category its node classes;
/// copy, paste and delete act on the editor's selection. Opened from a port dragged onto empty space it is
/// filtered: only classes with a port that can join the dragged one are enabled, and choosing one creates the
/// node at the drop point already connected.
/// </summary>
public class EventNodeContextMenu : Behaviour
{
    public const string CreateCaption = "创建节点", CopyCaption = "复制节点", PasteCaption = "粘贴节点", DeleteCaption = "删除节点";
    /// <summary>
    /// Joined with the type name to form a node item's object name. Filtering and restoring read
    /// the type back from that name, so renaming an item cuts it off from both.
    /// </summary>
    public const string ItemPrefix = "NodeItem_";
    /// <summary>
    /// Name of the template's child that holds an item's submenu. Childs finds the submenu by it
    /// and Label skips it.
    /// </summary>
    public const string ChildsName = "childs";

    public static EventNodeContextMenu? Instance { get; private set; }

    public RectTransform? menuPanel;
    public ObjectTemplate? categoryItemPrefab;
    public Button? copyNodeButton, pasteNodeButton, deleteNodeButton;
    public UIImage? copyNodeButtonImage, pasteNodeButtonImage, deleteNodeButtonImage;
    public Color disabledColor = new(0.5f, 0.5f, 0.5f, 0.5f);
    public Color normalColor = new(1f, 1f, 1f, 1f);
    public Color categoryColor = new(0.4f, 0.4f, 0.4f, 1f);
    public Color categoryTextColor = new(0.9f, 0.9f, 0.9f, 1f);
    /// <summary>
    /// Set by ShowFilteredMenu and kept through Hide until the next Show. While it is set,
    /// GetSpawnPosition prefers the point where the port was dropped.
    /// </summary>
    public bool isPortConnectionMode;
    public PortType connectionPortType;
    /// <summary>
    /// Which side the dragged port is on; the new node has to offer a port on the opposite side.
    /// </summary>
    public bool connectionIsInput;
    public RuntimeNodeUI? connectionSourceNodeUI;
    public PortDefinition connectionSourcePort;
    public Vector2 portDragEndScreenPosition;
    public RuntimeEventNodeEditor? editor;
    public bool isVisible;
    public bool menuStructureCreated;
    /// <summary>
    /// The open submenu at each depth: key 0 holds the category list and key 1 a category's node
    /// grid, with null for none.
    /// </summary>
    public readonly Dictionary<int, GameObject?> currentshows = new();
    /// <summary>
    /// Five screen columns from left to right, each holding the menu level that occupies it: 0 is
    /// free, 1 the main panel, 2 the category list and 3 a node grid. The main panel starts in the
    /// middle, leaving two columns on either side.
    /// </summary>
    public int[] positions = { 0, 0, 1, 0, 0 };

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        // Another menu may have taken over Instance in its own Awake, and that reference must
        // survive this one's destruction.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void Start() => StartCoroutine(FirstFrame());

    /// <summary>Lays the menu out once far away, then hides it where it belongs.</summary>
    IEnumerator FirstFrame()
    {
        var home = transform.position;
        transform.position = new Vector3(100, 100, 100);
        // One frame passes with the menu out of the way; it is hidden before it moves back, so it
        // does not flash at its home position.
        yield return null;
        Hide();
        transform.position = home;
    }

    public void SetEditor(RuntimeEventNodeEditor e)
    {
        editor = e;
        InitializeMenuStructure();
    }

    public void InitializeMenuStructure()
    {
        // Returns without setting menuStructureCreated when a reference is missing, so a later
        // call can still build the menu. Once built, further calls do nothing and no items are
        // doubled.
        if (menuStructureCreated || menuPanel == null || categoryItemPrefab == null)
        {
            return;
        }
        currentshows[0] = null;
        currentshows[1] = null;
        CreateMenuStructure();
        menuStructureCreated = true;
        CreateFunctionButtons();
        EventNodeDebug.Log("[EventNodeContextMenu] 功能按钮已实例化：创建节点、复制、粘贴、删除");
        EventNodeDebug.Log("[EventNodeContextMenu] 菜单结构初始化完成");
    }

    (GameObject item, Button? button, UIImage? image, UIText? label, RectTransform? childs) MakeItem(Transform parent, string caption)
    {
        var go = Instantiate(categoryItemPrefab!, parent);
        var label = Label(go.transform);
        if (label != null)
        {
            label.text = caption;
        }
        // The submenu is optional: without this child the caller gets null and builds nothing
        // below the item.
        var childs = go.transform.Find(ChildsName);
        return (go, go.GetComponent<Button>(), go.GetComponent<UIImage>(), label, childs != null ? RectTransform.Of(childs.gameObject) : null);
    }

    public void CreateMenuStructure()
    {
        var (_, button, _, _, list) = MakeItem(menuPanel!.transform, CreateCaption);
        if (list == null)
        {
            return;
        }
        button?.onClick.AddListener(() => Open(0, list.gameObject, 2));
        // Keeps the categories in the order in which the registry first names them, as a
        // dictionary promises no order of its own.
        var order = new List<string>();
        var byCategory = new Dictionary<string, List<NodeTypeInfo>>(StringComparer.Ordinal);
        foreach (var info in NodeTypeRegistry.GetAllNodeTypes())
        {
            if (!byCategory.TryGetValue(info.category, out var entries))
            {
                byCategory[info.category] = entries = new List<NodeTypeInfo>();
                order.Add(info.category);
            }
            entries.Add(info);
        }
        foreach (var category in order)
        {
            CreateCategoryMenuItem(category, byCategory[category], list);
        }
        list.gameObject.SetActive(false);
    }

    /// <summary>
    /// The key is the depth in currentshows and the level is the number stored in positions, so the
    /// calls use 0 with 2 and 1 with 3. The submenu open at the same depth is hidden first; if it
    /// is the same container it is simply shown again, so a second click does not close it. The
    /// container is activated before it is positioned, because placing it measures its laid-out
    /// size.
    /// </summary>
    void Open(int key, GameObject container, int level)
    {
        if (currentshows.TryGetValue(key, out var shown) && shown.Exists())
        {
            shown!.SetActive(false);
        }
        currentshows[key] = container;
        container.SetActive(true);
        PositionCategoryContainer(RectTransform.Of(container), level);
    }

    public void CreateCategoryMenuItem(string category, List<NodeTypeInfo> entries, RectTransform list)
    {
        var (item, button, image, label, grid) = MakeItem(list.transform, category);
        item.SetActive(true);
        if (label != null)
        {
            label.color = categoryTextColor;
        }
        if (image != null)
        {
            image.color = categoryColor;
        }
        if (grid == null)
        {
            return;
        }
        if (grid.GetComponent<VerticalLayoutGroup>() is { } vertical)
        {
            // Removed immediately, so that the old layout group is gone before the grid layout is
            // added to the same object.
            DestroyImmediate(vertical);
        }
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(160, 40);
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = 2;
        // Two cells of 160 make the grid 320 wide, twice the width of one cell.
        // PositionCategoryContainer halves the pivot of level 3 for this reason, so a change to
        // the column count must be matched there.
        grid.sizeDelta = new Vector2(layout.cellSize.X * 2, grid.sizeDelta.Y);
        foreach (var entry in entries)
        {
            CreateNodeMenuItem(entry, grid);
        }
        grid.gameObject.SetActive(false);
        button?.onClick.AddListener(() => Open(1, grid.gameObject, 3));
    }

    public void CreateNodeMenuItem(NodeTypeInfo entry, RectTransform grid)
    {
        var (item, button, _, _, _) = MakeItem(grid.transform, entry.displayName);
        item.name = ItemPrefix + entry.typeName;
        item.SetActive(true);
        string typeName = entry.typeName;
        button?.onClick.AddListener(() => CreateNode(typeName));
    }

    public void CreateFunctionButtons()
    {
        (copyNodeButton, copyNodeButtonImage) = FunctionButton(CopyCaption, OnCopyNodeClicked);
        (pasteNodeButton, pasteNodeButtonImage) = FunctionButton(PasteCaption, OnPasteNodeClicked);
        (deleteNodeButton, deleteNodeButtonImage) = FunctionButton(DeleteCaption, OnDeleteNodeClicked);
    }

    (Button?, UIImage?) FunctionButton(string caption, Action click)
    {
        // The caption also serves as an identity: FilterExistingMenuStructure recognises these
        // entries by it and passes over them.
        var (_, button, image, _, _) = MakeItem(menuPanel!.transform, caption);
        button?.onClick.AddListener(click);
        return (button, image);
    }

    public void Show(Vector2 localPoint)
    {
        if (menuPanel == null)
        {
            return;
        }
        // Leaving connection mode and restoring the items undoes what an earlier filtered opening
        // did; otherwise a choice could still run CreateConnected for the old port. The columns
        // are reset because Hide leaves them all at zero, and a submenu needs its parent's level
        // there to find its place.
        isPortConnectionMode = false;
        RestoreAllMenuItems();
        RefreshMenuDisplay();
        ResetColumns();
        Place(localPoint);
        UpdateCopyButtonState();
        UpdatePasteButtonState();
        UpdateDeleteButtonState();
    }

    void ResetColumns() => positions = new[] { 0, 0, 1, 0, 0 };

    /// <summary>Opens the panel at the point, flipped left or up where it would leave the editor.</summary>
    void Place(Vector2 localPoint)
    {
        // Placed with its top left corner at the point first, then activated and laid out, so that
        // the bounds read below belong to the current contents.
        menuPanel!.pivot = new Vector2(0, 1);
        menuPanel.anchoredPosition = localPoint;
        menuPanel.gameObject.SetActive(true);
        LayoutRebuilder.ForceRebuildLayoutImmediate(menuPanel);
        if (EditorRect is { } e)
        {
            var m = menuPanel.worldBounds;
            // A pivot of 1 in X makes the panel extend left from the point, and 0 in Y makes it
            // extend upward. If a panel 200 wide opens at 900 and the editor ends at 1000, it
            // would reach 1100, so it flips and covers 700 to 900.
            menuPanel.pivot = new Vector2(m.xMax > e.xMax ? 1 : 0, m.yMin < e.yMin ? 0 : 1);
            menuPanel.anchoredPosition = localPoint;
        }
        isVisible = true;
    }

    /// <summary>
    /// Null without an editor; the main panel and the submenus then open to the right and downward
    /// without a bounds check.
    /// </summary>
    Rect? EditorRect => editor != null ? RectTransform.Of(editor.gameObject).worldBounds : null;

    /// <summary>
    /// Takes two forms of the drop point: localPoint, in the space of the panel's parent, places
    /// the menu, and screenPoint is stored for GetSpawnPosition to place the node. The source node
    /// and port are stored as well, because CreateConnected runs later, from a click. No restore is
    /// needed first, since the filter repaints usable and unusable node items alike.
    /// </summary>
    public void ShowFilteredMenu(Vector2 localPoint, PortType type, bool isInput, RuntimeNodeUI nodeUI, PortDefinition port, Vector2 screenPoint)
    {
        if (menuPanel == null)
        {
            return;
        }
        connectionPortType = type;
        connectionIsInput = isInput;
        connectionSourceNodeUI = nodeUI;
        connectionSourcePort = port;
        portDragEndScreenPosition = screenPoint;
        isPortConnectionMode = true;
        RefreshMenuDisplay();
        ResetColumns();
        Place(localPoint);
        FilterExistingMenuStructure(type, isInput);
        HideFunctionButtons();
    }

    /// <summary>
    /// Also clears the column record and brings back the function buttons that a filtered opening
    /// hides, so either kind of opening can follow.
    /// </summary>
    public void Hide()
    {
        menuPanel?.gameObject.SetActive(false);
        isVisible = false;
        positions = new int[5];
        CollapseAllCategories();
        ShowFunctionButtons();
    }

    public void RefreshMenuDisplay()
    {
        CollapseAllCategories();
        EventNodeDebug.Log("[EventNodeContextMenu] 刷新菜单显示状态");
    }

    public void CollapseAllCategories()
    {
        // Walks a fixed list of keys rather than the dictionary's own, so the entries can be
        // written inside the loop.
        foreach (var key in new[] { 0, 1 })
        {
            if (currentshows.TryGetValue(key, out var shown) && shown.Exists())
            {
                shown!.SetActive(false);
            }
            currentshows[key] = null;
        }
    }

    static RectTransform? Childs(Transform item) => item.Find(ChildsName) is { } c ? RectTransform.Of(c.gameObject) : null;

    static UIText? Label(Transform item)
    {
        for (int i = 0; i < item.childCount; i++)
        {
            var child = item.GetChild(i);
            // Read off the object itself: the label of an item in a hidden list must be found too.
            if (child.name != ChildsName && child.gameObject.GetComponent<UIText>() is { } text)
            {
                return text;
            }
        }
        return null;
    }

    public void RestoreAllMenuItems()
    {
        if (menuPanel == null)
        {
            return;
        }
        // The function entries come from the same template and are walked too; where their submenu
        // is empty or missing, nothing happens to them.
        for (int i = 0; i < menuPanel.transform.childCount; i++)
        {
            if (Childs(menuPanel.transform.GetChild(i)) is { } list)
            {
                RestoreCategoryMenu(list);
            }
        }
    }

    public void RestoreCategoryMenu(RectTransform container)
    {
        for (int i = 0; i < container.transform.childCount; i++)
        {
            var item = container.transform.GetChild(i);
            Paint(item, true, categoryColor, categoryTextColor);
            if (Childs(item) is { } grid)
            {
                RestoreNodeMenu(grid);
            }
        }
    }

    public void RestoreNodeMenu(RectTransform container)
    {
        for (int i = 0; i < container.transform.childCount; i++)
        {
            var item = container.transform.GetChild(i);
            if (item.gameObject.GetComponent<Button>() is not { } button)
            {
                continue;
            }
            button.interactable = true;
            if (GetNodeTypeNameFromButton(button) is { } typeName)
            {
                // The whole event is replaced because adding a listener would keep the one from
                // filtered mode, and one click would then create two nodes.
                button.onClick = new UIEvent();
                button.onClick.AddListener(() => CreateNode(typeName));
            }
            Paint(item, true, Color.white, Color.white);
        }
    }

    void Paint(Transform item, bool interactable, Color image, Color label)
    {
        if (item.gameObject.GetComponent<Button>() is { } button)
        {
            button.interactable = interactable;
        }
        if (item.gameObject.GetComponent<UIImage>() is { } img)
        {
            img.color = image;
        }
        if (Label(item) is { } text)
        {
            text.color = label;
        }
    }

    /// <summary>
    /// The label keeps the disabled colour's red, green and blue but has a fixed alpha of 0.5,
    /// whatever alpha disabledColor is given.
    /// </summary>
    Color DisabledLabel => new(disabledColor.r, disabledColor.g, disabledColor.b, 0.5f);

    public void FilterExistingMenuStructure(PortType type, bool isInput)
    {
        if (menuPanel == null)
        {
            return;
        }
        for (int i = 0; i < menuPanel.transform.childCount; i++)
        {
            var item = menuPanel.transform.GetChild(i);
            string caption = Label(item)?.text ?? "";
            if (item.name.Contains("Button", StringComparison.Ordinal) || caption is CopyCaption or PasteCaption or DeleteCaption)
            {
                continue;
            }
            if (caption == CreateCaption && Childs(item) is { } list)
            {
                FilterCategoryMenu(list, type, isInput);
            }
        }
    }

    public void FilterCategoryMenu(RectTransform list, PortType type, bool isInput)
    {
        bool any = false;
        for (int i = 0; i < list.transform.childCount; i++)
        {
            var item = list.transform.GetChild(i);
            if (item.gameObject.GetComponent<Button>() == null || Label(item) == null || Childs(item) is not { } grid)
            {
                continue;
            }
            // A category stays usable if at least one class in its grid does. The grid is checked
            // even while hidden, so the categories are already painted correctly before one is
            // opened.
            if (FilterNodeMenu(grid, type, isInput))
            {
                any = true;
                Paint(item, true, categoryColor, categoryTextColor);
            }
            else
            {
                Paint(item, false, disabledColor, DisabledLabel);
            }
        }
        if (!any)
        {
            EventNodeDebug.Log("[EventNodeContextMenu] 没有可连接的节点");
        }
    }

    public bool FilterNodeMenu(RectTransform grid, PortType type, bool isInput)
    {
        bool any = false;
        for (int i = 0; i < grid.transform.childCount; i++)
        {
            var item = grid.transform.GetChild(i);
            if (item.gameObject.GetComponent<Button>() is not { } button || Label(item) == null || GetNodeTypeNameFromButton(button) is not { } typeName)
            {
                continue;
            }
            var entry = FirstEntry(typeName);
            if (entry != null && HasAvailablePort(entry, type, isInput))
            {
                any = true;
                Paint(item, true, Color.white, Color.white);
                // Swaps free creation for creation with a connection; RestoreNodeMenu swaps it
                // back at the next Show. Items in the other branch keep their old listener but
                // cannot be clicked.
                button.onClick = new UIEvent();
                button.onClick.AddListener(() => CreateConnected(typeName));
            }
            else
            {
                Paint(item, false, disabledColor, DisabledLabel);
            }
        }
        return any;
    }

    static NodeTypeInfo? FirstEntry(string typeName)
    {
        foreach (var info in NodeTypeRegistry.GetAllNodeTypes())
        {
            if (info.typeName == typeName)
            {
                return info;
            }
        }
        return null;
    }

    public static string? GetNodeTypeNameFromButton(Button? button) =>
        button != null && button.gameObject.name.StartsWith(ItemPrefix, StringComparison.Ordinal) ? button.gameObject.name[ItemPrefix.Length..] : null;

    /// <summary>
    /// Creates a trial node just to read its ports and does not add it to the graph here. isInput
    /// describes the dragged port, so the opposite side is searched: a dragged input needs an
    /// output. The port types must be equal, and a type the registry cannot create counts as
    /// unusable.
    /// </summary>
    public bool HasAvailablePort(NodeTypeInfo entry, PortType type, bool isInput)
    {
        var node = NodeTypeRegistry.CreateNode(entry.typeName);
        if (node == null)
        {
            return false;
        }
        foreach (var port in isInput ? node.GetOutputPorts() : node.GetInputPorts())
        {
            if (port.portType == type && !IsPortInUse(node, port, !isInput))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Here isInput names the side wanted on this node, the reverse of its meaning in
    /// HasAvailablePort, so CreateConnected passes the negated flag. The first free port of the
    /// type wins; null means there is none.
    /// </summary>
    public PortDefinition? FindAvailablePort(EventNodeBase node, PortType type, bool isInput)
    {
        foreach (var port in isInput ? node.GetInputPorts() : node.GetOutputPorts())
        {
            if (port.portType == type && !IsPortInUse(node, port, isInput))
            {
                return port;
            }
        }
        return null;
    }

    /// <summary>
    /// A port is in use as soon as one connection names its node id and port name at the matching
    /// end: the target end for inputs, the source end for outputs. Without a graph nothing counts
    /// as in use.
    /// </summary>
    public bool IsPortInUse(EventNodeBase node, PortDefinition port, bool isInput)
    {
        if (editor?.graph == null)
        {
            return false;
        }
        foreach (var c in editor.graph.connections)
        {
            if (c == null)
            {
                continue;
            }
            if (isInput ? c.targetNodeId == node.nodeId && c.targetPortName == port.portName
                        : c.sourceNodeId == node.nodeId && c.sourcePortName == port.portName)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The filtered menu's choice: the node at the drop point, joined to the dragged port.</summary>
    void CreateConnected(string typeName)
    {
        if (editor != null)
        {
            editor.CreateNodeByType(typeName, GetSpawnPosition());
            // Fetched straight after the creation, so that the latest node is the one just made.
            // If it has no free matching port, it stays in the graph unconnected and only a
            // warning is logged.
            if (editor.GetLatestNodeUI() is { Node: { } made } w && connectionSourceNodeUI != null)
            {
                if (FindAvailablePort(made, connectionPortType, !connectionIsInput) is { } found)
                {
                    // ConnectNodes is given the output side first, so the order of the two nodes
                    // depends on which side was dragged.
                    if (!connectionIsInput)
                    {
                        editor.ConnectNodes(connectionSourceNodeUI, connectionSourcePort, w, found);
                    }
                    else
                    {
                        editor.ConnectNodes(w, found, connectionSourceNodeUI, connectionSourcePort);
                    }
                    EventNodeDebug.Log("[EventNodeContextMenu] 自动连接成功: " + connectionSourceNodeUI.Node?.nodeName + "." + connectionSourcePort.portName
                        + " → " + made.nodeName + "." + found.portName);
                }
                else
                {
                    EventNodeDebug.LogWarning($"[EventNodeContextMenu] 节点 {made.nodeName} 没有可用的 {connectionPortType} 端口");
                }
            }
        }
        Hide();
        ShowFunctionButtons();
    }

    public void CreateNode(string typeName)
    {
        if (editor != null)
        {
            editor.CreateNodeByType(typeName, GetSpawnPosition());
            EventNodeDebug.Log("[EventNodeContextMenu] 创建节点: " + typeName);
        }
        Hide();
    }

    /// <summary>
    /// Tries the stored drop point in connection mode, then the mouse position at the moment of the
    /// call, and last a point beside the menu. The first two are converted into the node
    /// container's space, which takes its pan and zoom into account. For the last, a menu at (50,
    /// 200) gives (150, 170).
    /// </summary>
    public Vector2 GetSpawnPosition()
    {
        var container = RuntimeEventNodeEditor.Instance?.nodeContainer;
        if (container != null)
        {
            if (isPortConnectionMode && RectTransformUtility.ScreenPointToLocalPointInRectangle(container, portDragEndScreenPosition, Camera.main, out var drop))
            {
                return drop;
            }
            var mouse = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
            if (RectTransformUtility.ScreenPointToLocalPointInRectangle(container, mouse, Camera.main, out var at))
            {
                return at;
            }
        }
        return (menuPanel?.anchoredPosition ?? Vector2.Zero) + new Vector2(100, -30);
    }

    public void OnCopyNodeClicked()
    {
        if (editor == null)
        {
            return;
        }
        editor.CopySelectedNodes();
        Hide();
    }

    public void OnPasteNodeClicked()
    {
        if (editor == null)
        {
            return;
        }
        editor.PasteNodes();
        Hide();
    }

    public void OnDeleteNodeClicked()
    {
        if (editor == null)
        {
            return;
        }
        if (!editor.HasSelectedNodes())
        {
            // The menu stays open in this case, as the return comes before Hide.
            EventNodeDebug.LogWarning("[EventNodeContextMenu] 没有选中的节点，无法删除");
            return;
        }
        // The ids are gathered before anything is deleted, because deleting a node may change the
        // selection being walked.
        var ids = new List<string>();
        foreach (var ui in editor.GetSelectedNodes())
        {
            if (ui.Exists() && ui.Node != null)
            {
                ids.Add(ui.Node.nodeId);
            }
        }
        foreach (var id in ids)
        {
            EventNodeDebug.Log("[EventNodeContextMenu] 删除节点: " + id);
            editor.DeleteNode(id);
        }
        Hide();
    }

    void SetButton(Button? button, UIImage? image, bool on)
    {
        if (button != null)
        {
            button.interactable = on;
        }
        if (image != null)
        {
            image.color = on ? normalColor : disabledColor;
        }
    }

    /// <summary>
    /// Run by Show each time, since the selection may have changed while the menu was closed.
    /// Without an editor the button keeps its last state.
    /// </summary>
    public void UpdateCopyButtonState()
    {
        if (editor != null)
        {
            SetButton(copyNodeButton, copyNodeButtonImage, editor.HasSelectedNodes());
        }
    }

    public void UpdatePasteButtonState()
    {
        if (editor != null)
        {
            SetButton(pasteNodeButton, pasteNodeButtonImage, editor.HasClipboardContent());
        }
    }

    public void UpdateDeleteButtonState()
    {
        if (editor != null)
        {
            SetButton(deleteNodeButton, deleteNodeButtonImage, editor.HasSelectedNodes());
        }
    }

    public void HideFunctionButtons() => SetFunctionButtons(false);

    public void ShowFunctionButtons() => SetFunctionButtons(true);

    void SetFunctionButtons(bool shown)
    {
        foreach (var b in new[] { copyNodeButton, pasteNodeButton, deleteNodeButton })
        {
            if (b.Exists() && b!.gameObject.activeSelf != shown)
            {
                b.gameObject.SetActive(shown);
            }
        }
    }

    /// <summary>Puts a submenu in the next free column to the right of its parent, or to the left when the editor ends there.</summary>
    public void PositionCategoryContainer(RectTransform container, int level)
    {
        LayoutRebuilder.ForceRebuildLayoutImmediate(container);
        // Frees the column held by an earlier submenu of this level, so that its replacement can
        // take the same place: {0, 0, 1, 2, 3} becomes {0, 0, 1, 2, 0} before another grid opens.
        for (int s = 0; s < positions.Length; s++)
        {
            if (positions[s] == level)
            {
                positions[s] = 0;
                EventNodeDebug.Log($"[PositionCategoryContainer] 清除索引{s}中的level={level}菜单");
            }
        }
        // The search starts just right of the parent's column, or at column 0 if the parent level
        // is not recorded. Each occupied column passed lowers x by one. With {0, 2, 1, 0, 0},
        // level 3 starts at 2, finds the main panel there and ends at column 3 with x = -2.
        int parentSlot = Array.IndexOf(positions, level - 1);
        int i = parentSlot >= 0 ? parentSlot + 1 : 0;
        float x = -1;
        while (i < positions.Length && positions[i] != 0)
        {
            i++;
            x--;
        }
        if (i >= positions.Length)
        {
            i = positions.Length - 1;
            positions[i] = 0;
            EventNodeDebug.LogWarning("右侧没有空位，清空并使用最右边的位置");
        }
        // The column is expressed through the pivot alone: -1 puts the left edge one full width
        // right of the anchor. A grid is two cells wide, so half the value moves it by one cell:
        // -0.5 of 320 is 160.
        container.pivot = new Vector2(level == 3 ? x * 0.5f : x, 1);
        container.anchoredPosition = Vector2.Zero;
        var e = EditorRect;
        if (e is { } editorBounds && container.worldBounds.xMax > editorBounds.xMax)
        {
            // No room on the right, so the search turns left past the occupied columns. From {0,
            // 0, 1, 0, 0}, level 2 goes from i = 3, x = -1 to i = 2, x = 0, skips the main panel
            // and ends at i = 1, x = 1, with its right edge at the anchor. Level 3 adds 2 because
            // its x is halved later and it needs one more step to clear its own double width.
            i--;
            x += level == 3 ? 2 : 1;
            while (i >= 0 && positions[i] != 0)
            {
                i--;
                x++;
            }
            if (i < 0)
            {
                i = 0;
                positions[i] = 0;
                EventNodeDebug.LogWarning("左侧没有空位，清空并使用最左边的位置");
            }
        }
        positions[i] = level;
        container.pivot = new Vector2(x, 1);
        container.anchoredPosition = Vector2.Zero;
        if (e is { } bounds && container.worldBounds.yMin < bounds.yMin)
        {
            var c = container.worldBounds;
            if (bounds.yMax > c.yMax)
            {
                // There is space above, so the submenu opens upward from its anchor. If it then
                // passes the editor's top, it is pushed down by the excess and a small margin: a
                // top of 530 against 500 moves it by 30.1.
                container.pivot = new Vector2(container.pivot.X, 0);
                c = container.worldBounds;
                if (c.yMax > bounds.yMax)
                {
                    float over = c.yMax - bounds.yMax;
                    container.transform.position -= new Vector3(0, over + 0.1f, 0);
                    EventNodeDebug.Log($"[PositionCategoryContainer] 菜单过高，向下移动 {over}");
                }
            }
            else
            {
                // The submenu already reaches the editor's top or beyond, so it keeps its pivot
                // and is raised until its bottom meets the editor's: a bottom of -40 against 0
                // raises it by 40.
                float up = bounds.yMin - c.yMin;
                container.anchoredPosition += new Vector2(0, up);
                EventNodeDebug.Log($"[PositionCategoryContainer] 空间不足，向下移动 {up}");
            }
        }
        if (level == 3)
        {
            // Halved only now, because the pivot was set again from the full x above; the checks
            // in between look at vertical bounds alone, so they are not affected.
            container.pivot = new Vector2(container.pivot.X * 0.5f, container.pivot.Y);
        }
    }
}
