namespace Lawnguard;

/// <summary>
/// The custom-level editor's event page: the node editor over the edited level's event graph, with the canvas, the
/// right-click menu and a node counter. The level editor builds it with <see cref="Open"/> (or sets its fields on
/// a layout of its own), hands it the record being edited, and calls <see cref="LoadOriginalSettings"/> once after
/// creation and <see cref="OnExport"/> before it copies and saves the record.
/// </summary>
public class CustomMenuPage_event : Behaviour
{
    public const string CountFormat = "事件节点：{0}";

    public RectTransform? nodeEditorPanel;
    public RectTransform? nodeCanvasContainer;
    public EventNodeCanvas? eventNodeCanvas;
    public ObjectTemplate? nodePrefab;
    public ObjectTemplate? contextMenuPrefab;
    public UIText? nodeCountText;
    public RuntimeEventNodeEditor? nodeEditor;

    /// <summary>Where the record being edited comes from (the level editor's own record).</summary>
    public Func<SerializedLevelData?>? levelData;

    SerializedLevelData? LevelData => levelData?.Invoke();

    /// <summary>
    /// Builds the page under <paramref name="parent"/> filling it: the editor panel with its canvas surface and
    /// content, a counter label in the corner, the node template and the menu template. The page is set up at once
    /// on the record <paramref name="record"/> gives.
    /// </summary>
    public static CustomMenuPage_event Open(Transform parent, Func<SerializedLevelData?> record)
    {
        var root = UIFactory.CreateRect("EventPage", parent);
        UIFactory.Stretch(root);
        var page = root.gameObject.AddComponent<CustomMenuPage_event>();
        // The page covers what lies below and keeps clicks from reaching it.
        var backdrop = UIFactory.CreateImage("Backdrop", root, new Color(0.08f, 0.09f, 0.11f, 1f));
        UIFactory.Stretch(backdrop.rectTransform);
        var panel = UIFactory.CreateImage("NodeEditorPanel", root, new Color(0.14f, 0.15f, 0.19f, 1f));
        UIFactory.Stretch(panel.rectTransform, new Vector2(20, 20), new Vector2(-20, -80));
        var mask = panel.gameObject.AddComponent<RectMask2D>();
        _ = mask;
        var surface = UIFactory.CreateImage("Canvas", panel, new Color(1, 1, 1, 0.02f));
        UIFactory.Stretch(surface.rectTransform);
        var content = UIFactory.CreateRect("NodeCanvasContainer", surface);
        UIFactory.Stretch(content);
        var canvas = surface.gameObject.AddComponent<EventNodeCanvas>();
        canvas.targetTransform = content;
        var count = UIFactory.CreateText("NodeCount", root, "", 30f, TextAlignment.Left, MenuLook.Cream, new Vector2(600, 50));
        count.raycastTarget = false;
        count.rectTransform.anchorMin = count.rectTransform.anchorMax = new Vector2(0, 1);
        count.rectTransform.pivot = new Vector2(0, 1);
        count.rectTransform.anchoredPosition = new Vector2(30, -20);
        page.nodeEditorPanel = panel.rectTransform;
        page.nodeCanvasContainer = content;
        page.eventNodeCanvas = canvas;
        page.nodePrefab = NodeEditorLook.Node;
        page.contextMenuPrefab = NodeEditorLook.ContextMenu;
        page.nodeCountText = count;
        page.levelData = record;
        page.LoadOriginalSettings();
        return page;
    }

    public void LoadOriginalSettings()
    {
        InitializeNodeEditor();
        var level = LevelData;
        if (level?.eventNodeGraph is { nodes.Count: > 0 } graph && nodeEditor != null)
        {
            nodeEditor.Initialize(graph);
            Debug.Log("[CustomMenuPage_event] 加载现有节点图");
        }
        UpdateNodeCount();
    }

    public void InitializeNodeEditor()
    {
        if (nodeEditorPanel == null)
        {
            Debug.LogWarning("[CustomMenuPage_event] 节点编辑器面板未设置");
            return;
        }
        nodeEditor = nodeEditorPanel.GetComponent<RuntimeEventNodeEditor>() ?? nodeEditorPanel.gameObject.AddComponent<RuntimeEventNodeEditor>();
        var area = nodeCanvasContainer ?? nodeEditorPanel;
        var nodes = area.transform.Find("NodeContainer") is { } n ? RectTransform.Of(n.gameObject) : CreateNodeContainer(area);
        var lines = area.transform.Find("ConnectionContainer") is { } c ? RectTransform.Of(c.gameObject) : CreateConnectionContainer(area);
        nodeEditor.nodeContainer = nodes;
        nodeEditor.connectionContainer = lines;
        nodeEditor.nodePrefab = nodePrefab;
        if (contextMenuPrefab != null)
        {
            var go = Instantiate(contextMenuPrefab, nodeEditorPanel.transform);
            var menu = go.GetComponent<EventNodeContextMenu>() ?? go.AddComponent<EventNodeContextMenu>();
            menu.editor = nodeEditor;
            menu.InitializeMenuStructure();
            if (eventNodeCanvas != null)
            {
                eventNodeCanvas.contextMenu = menu;
            }
        }
        Debug.Log("[CustomMenuPage_event] 节点编辑器初始化完成");
    }

    public RectTransform CreateNodeContainer(RectTransform area)
    {
        Debug.LogWarning("[CustomMenuPage_event] 在NodeCanvasContainer下找不到NodeContainer，正在创建...");
        var rt = UIFactory.CreateRect("NodeContainer", area, new Vector2(2000, 2000));
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(2000, 2000);
        Debug.Log("[CustomMenuPage_event] 已创建NodeContainer");
        return rt;
    }

    public RectTransform CreateConnectionContainer(RectTransform area)
    {
        Debug.LogWarning("[CustomMenuPage_event] 在NodeCanvasContainer下找不到ConnectionContainer，正在创建...");
        var rt = UIFactory.CreateRect("ConnectionContainer", area);
        UIFactory.Stretch(rt);
        rt.transform.SetAsLastSibling();
        Debug.Log("[CustomMenuPage_event] 已创建ConnectionContainer");
        return rt;
    }

    // The count the counter shows, and on which text: its words are formatted again only when either changes.
    int _shownCount = -1;
    UIText? _shownOn;

    /// <summary>The counter shows every node of the graph (any class), not only the wave events.</summary>
    public void UpdateNodeCount()
    {
        if (nodeCountText != null && nodeEditor?.graph is { } graph)
        {
            int count = 0;
            foreach (var node in graph.nodes)
            {
                if (node != null)
                {
                    count++;
                }
            }
            if (count != _shownCount || nodeCountText != _shownOn)
            {
                _shownCount = count;
                _shownOn = nodeCountText;
                nodeCountText.text = string.Format(CountFormat, count);
            }
        }
    }

    public override void Update() => UpdateNodeCount();

    public void OnExport()
    {
        if (nodeEditor?.graph is { } graph && LevelData is { } level)
        {
            level.eventNodeGraph = graph;
            Debug.Log($"[CustomMenuPage_event] 已保存节点图: {graph.nodes.Count} 个节点, {graph.connections.Count} 条连接");
        }
    }
}
