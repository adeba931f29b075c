/*
 * Keeps an event graph and its widgets in step while the user edits it. Initialize clears the old
 * widgets and builds new ones from the graph; after that, creating, deleting, joining and pasting
 * change the graph and the widgets together. A port drag runs from StartPortDrag through
 * UpdateTempConnectionLine to EndPortDrop, with its state in draggingPort and tempConnectionLine.
 * Update reads the keyboard and moves the temporary line. Widgets are looked up by node id, so ids
 * have to be unique within a graph.
 */
namespace Lawnguard;

/// <summary>
/// The core of the event-graph editor: the graph being edited, one widget per node and one line per connection,
/// the connection rules (equal port types, one output to one input, a data input keeps its newest source only),
/// the selection, a clipboard of node references and the keyboard commands (Delete, Ctrl+C, Ctrl+V).
/// Every change goes straight into <see cref="graph"/>, so the graph always holds what the widgets show.
/// </summary>
public class RuntimeEventNodeEditor : Behaviour
{
    /// <summary>The last editor made.</summary>
    public static RuntimeEventNodeEditor? Instance { get; private set; }

    /// <summary>The port a connection drag started from; <see cref="nodeId"/> is cleared when the drag made a connection.</summary>
    public sealed record PortData
    {
        public string? nodeId;
        public string? portName;
        public PortType portType;
        public bool isInput;
        public RuntimeNodeUI? nodeUI;
    }

    public RectTransform? nodeContainer;
    public RectTransform? connectionContainer;
    public ObjectTemplate? nodePrefab;
    public EventNodeGraph? graph;
    /// <summary>
    /// Keyed by nodeId with ordinal comparison. An entry can outlive its widget, which is why
    /// GetNodeUI also checks that the widget exists.
    /// </summary>
    public readonly Dictionary<string, RuntimeNodeUI> nodeUIs = new(StringComparer.Ordinal);
    public readonly List<ConnectionLine> connectionLines = new();
    public ConnectionLine? tempConnectionLine;
    public PortData draggingPort = new();
    public bool isDraggingMultiple;
    /// <summary>
    /// Kept in the order of selection; GetFirstSelectedNode relies on that.
    /// </summary>
    public readonly List<RuntimeNodeUI> selectedNodes = new();
    public readonly Dictionary<RuntimeNodeUI, Vector2> draggedNodesInitialPositions = new();
    /// <summary>
    /// Holds the graph's own node objects; cloning happens at paste, so edits made after copying
    /// appear in the pasted nodes. ClearEditor leaves the clipboard alone, so it can be pasted into
    /// the next graph loaded.
    /// </summary>
    public readonly List<EventNodeBase> clipboardNodes = new();
    public readonly List<NodeConnection> clipboardConnections = new();

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        // Clears the reference only if it still points here, so destroying an older editor does
        // not unset a newer one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void Initialize(EventNodeGraph? newGraph)
    {
        // ClearEditor touches widgets only, so the graph can be set first. A null graph leaves the
        // editor empty.
        graph = newGraph;
        ClearEditor();
        LoadGraph();
    }

    public void ClearEditor()
    {
        foreach (var ui in nodeUIs.Values)
        {
            Remove(ui);
        }
        nodeUIs.Clear();
        foreach (var line in connectionLines)
        {
            Remove(line);
        }
        connectionLines.Clear();
        selectedNodes.Clear();
        draggedNodesInitialPositions.Clear();
    }

    /// <summary>Takes a widget out of its container at once (so lookups stop finding it) and destroys it.</summary>
    static void Remove(Component? c)
    {
        if (c.Exists())
        {
            c!.transform.SetParent(null, false);
            Destroy(c.gameObject);
        }
    }

    public void LoadGraph()
    {
        if (graph == null)
        {
            return;
        }
        // Nodes come before connections so that GetNodeUI can already resolve both ends when a
        // line is made. Null entries in either list are skipped.
        foreach (var node in graph.nodes)
        {
            if (node != null)
            {
                CreateNodeUI(node);
            }
        }
        foreach (var c in graph.connections)
        {
            if (c != null)
            {
                CreateConnectionUI(c);
            }
        }
    }

    public void CreateNodeUI(EventNodeBase node)
    {
        if (nodePrefab == null)
        {
            EventNodeDebug.LogError("节点预制体未设置！");
            return;
        }
        // Without a container the widget goes directly under the editor's own transform.
        var go = Instantiate(nodePrefab, nodeContainer != null ? nodeContainer.transform : transform);
        var ui = go.GetComponent<RuntimeNodeUI>() ?? go.AddComponent<RuntimeNodeUI>();
        ui.Initialize(node, this);
        // If two nodes share an id, the later widget replaces the earlier one on screen and in the
        // selection; the graph's node list is not changed here.
        if (nodeUIs.TryGetValue(node.nodeId, out var earlier) && earlier != ui)
        {
            selectedNodes.Remove(earlier);
            Remove(earlier);
        }
        nodeUIs[node.nodeId] = ui;
    }

    public void CreateConnectionUI(NodeConnection connection)
    {
        // Only draws the connection; the caller has to have put it in the graph already.
        var rt = UIFactory.CreateRect("Connection_" + connection.sourceNodeId + "_" + connection.targetNodeId,
            connectionContainer != null ? connectionContainer.transform : transform);
        var line = rt.gameObject.AddComponent<ConnectionLine>();
        line.Initialize(connection, this);
        connectionLines.Add(line);
    }

    public void AddNode(string className, Vector2 position) => CreateNodeByType(className, position);

    public void CreateNodeByType(string className, Vector2 position)
    {
        graph ??= new EventNodeGraph();
        // An unknown class name ends here with a logged error and no node added.
        if (NodeTypeRegistry.CreateNode(className) is not { } node)
        {
            EventNodeDebug.LogError("无法创建节点类型: " + className);
            return;
        }
        EventNodeDebug.Log("创建了节点：" + className);
        // Set before the widget is made, so that RuntimeNodeUI.Initialize already sees the final
        // position.
        node.position = position;
        graph.nodes.Add(node);
        CreateNodeUI(node);
    }

    public void DeleteNode(string nodeId)
    {
        // The graph is updated first, then the widget, then every line that starts or ends at this
        // node.
        graph?.RemoveNode(nodeId);
        if (nodeUIs.TryGetValue(nodeId, out var ui))
        {
            selectedNodes.Remove(ui);
            draggedNodesInitialPositions.Remove(ui);
            Remove(ui);
            nodeUIs.Remove(nodeId);
        }
        // Runs backwards so that RemoveAt does not shift lines that are still to be checked.
        for (int i = connectionLines.Count - 1; i >= 0; i--)
        {
            var c = connectionLines[i].Connection;
            if (c != null && (c.sourceNodeId == nodeId || c.targetNodeId == nodeId))
            {
                Remove(connectionLines[i]);
                connectionLines.RemoveAt(i);
            }
        }
    }

    // ---- connection drags ----

    public void StartPortDrag(RuntimeNodeUI nodeUI, PortDefinition port, bool isInput)
    {
        // A fresh record replaces the whole previous one, so nothing carries over from an earlier
        // drag. If the widget has no node, nodeId is null and the drop will be refused.
        draggingPort = new PortData
        {
            nodeId = nodeUI.Node?.nodeId,
            portName = port.portName,
            portType = port.portType,
            isInput = isInput,
            nodeUI = nodeUI,
        };
        CreateTempConnectionLine();
        EventNodeDebug.Log("开始拖拽端口: " + port.portName);
    }

    public void CreateTempConnectionLine()
    {
        // Removes a leftover line first, so there is at most one temporary line.
        DestroyTempConnectionLine();
        var rt = UIFactory.CreateRect("TempConnectionLine", connectionContainer != null ? connectionContainer.transform : transform);
        var line = rt.gameObject.AddComponent<ConnectionLine>();
        line.IsTempLine = true;
        line.Editor = this;
        // The line's end follows the drag, so it must not catch the pointer in place of the port
        // beneath it.
        line.raycastTarget = false;
        line.SetSourcePort(draggingPort.nodeUI?.GetPortRect(draggingPort.portName, draggingPort.isInput));
        // Kept out of connectionLines, so neither UpdateConnectionPositions nor the deletion loops
        // touch it.
        tempConnectionLine = line;
    }

    public void DestroyTempConnectionLine()
    {
        Remove(tempConnectionLine);
        tempConnectionLine = null;
    }

    public void UpdateTempConnectionLine()
    {
        // The widget the drag began on may have been destroyed in the meantime.
        if (tempConnectionLine == null || !draggingPort.nodeUI.Exists())
        {
            return;
        }
        // The port's rectangle is looked up again on each call, so the line follows a moved node;
        // if the port is not found, the line keeps its last source.
        if (draggingPort.nodeUI!.GetPortRect(draggingPort.portName, draggingPort.isInput) is { } rect)
        {
            tempConnectionLine.SetSourcePort(rect);
        }
        tempConnectionLine.UpdateTempLinePosition();
    }

    /// <summary>
    /// Finishes a drag over a port. It connects only if both widgets have nodes, the types are
    /// equal and one port is an input and the other an output; a refused drop leaves nodeId set.
    /// </summary>
    public void EndPortDrop(RuntimeNodeUI dropUI, PortDefinition dropPort, bool isInput)
    {
        // Done before the checks, so the temporary line goes away whatever the outcome.
        DestroyTempConnectionLine();
        if (string.IsNullOrEmpty(draggingPort.nodeId) || draggingPort.nodeUI?.Node == null || dropUI.Node == null)
        {
            return;
        }
        if (!ArePortTypesCompatible(draggingPort.portType, dropPort.portType))
        {
            EventNodeDebug.LogError($"端口类型不兼容！{draggingPort.portType} → {dropPort.portType}");
            return;
        }
        if (draggingPort.isInput == isInput)
        {
            EventNodeDebug.LogError("不能连接相同方向的端口！");
            return;
        }
        var dragged = draggingPort.nodeUI.Node;
        // Join takes the output side first. Dragging from an input of node B to an output of node
        // A therefore swaps the two, so A is still stored as the source.
        if (draggingPort.isInput)
        {
            Join(dropUI.Node.nodeId, dropPort.portName, draggingPort.nodeId!, draggingPort.portName!, dropPort.portType);
        }
        else
        {
            Join(dragged.nodeId, draggingPort.portName!, dropUI.Node.nodeId, dropPort.portName, dropPort.portType);
        }
        // Marks the drag as used: callers can tell that it connected, and a second drop from the
        // same drag returns early.
        draggingPort.nodeId = null;
    }

    /// <summary>
    /// The caller must pass the output as the source and the input as the target; only the types
    /// are compared here.
    /// </summary>
    public void ConnectNodes(RuntimeNodeUI sourceUI, PortDefinition sourcePort, RuntimeNodeUI targetUI, PortDefinition targetPort)
    {
        if (sourceUI.Node == null || targetUI.Node == null)
        {
            return;
        }
        if (!ArePortTypesCompatible(sourcePort.portType, targetPort.portType))
        {
            EventNodeDebug.LogError($"端口类型不兼容！{sourcePort.portType} → {targetPort.portType}");
            return;
        }
        Join(sourceUI.Node.nodeId, sourcePort.portName, targetUI.Node.nodeId, targetPort.portName, targetPort.portType);
        EventNodeDebug.Log("连接节点: " + sourceUI.Node.nodeName + "." + sourcePort.portName + " → " + targetUI.Node.nodeName + "." + targetPort.portName);
    }

    /// <summary>Makes the connection and its line; a data input first loses every source it had.</summary>
    void Join(string sourceId, string sourcePort, string targetId, string targetPort, PortType type)
    {
        graph ??= new EventNodeGraph();
        // Trigger inputs may have several sources, so nothing is replaced for them.
        if (type != PortType.Trigger)
        {
            // Collected first because Disconnect changes the list being walked, which would break
            // the foreach.
            var replaced = new List<NodeConnection>();
            foreach (var c in graph.connections)
            {
                if (c != null && c.targetNodeId == targetId && c.targetPortName == targetPort)
                {
                    replaced.Add(c);
                }
            }
            foreach (var old in replaced)
            {
                graph.Disconnect(old.sourceNodeId!, old.sourcePortName!, old.targetNodeId!, old.targetPortName!);
                for (int i = connectionLines.Count - 1; i >= 0; i--)
                {
                    // Lines are matched by their four id and port values, not by object identity.
                    if (connectionLines[i].Connection is { } shown && shown.Is(old.sourceNodeId, old.sourcePortName, old.targetNodeId, old.targetPortName))
                    {
                        Remove(connectionLines[i]);
                        connectionLines.RemoveAt(i);
                    }
                }
            }
        }
        graph.Connect(sourceId, sourcePort, targetId, targetPort);
        // Takes the last entry as the connection just made, so this rests on Connect appending to
        // the end of the list.
        CreateConnectionUI(graph.connections[^1]);
    }

    /// <summary>
    /// Types must be identical; there is no conversion between port types.
    /// </summary>
    public static bool ArePortTypesCompatible(PortType a, PortType b) => a == b;

    public void UpdateConnectionPositions()
    {
        foreach (var line in connectionLines)
        {
            line.UpdateLinePosition();
        }
    }

    /// <summary>
    /// Gives null for a null id, an unknown id or a widget that has been destroyed.
    /// </summary>
    public RuntimeNodeUI? GetNodeUI(string? nodeId) =>
        nodeId != null && nodeUIs.TryGetValue(nodeId, out var ui) && ui.Exists() ? ui : null;

    /// <summary>
    /// New nodes are appended to the graph, so the last entry is the newest. The result is null if
    /// the graph is missing or empty, or if that entry is null or has no live widget.
    /// </summary>
    public RuntimeNodeUI? GetLatestNodeUI() =>
        graph == null || graph.nodes.Count == 0 || graph.nodes[^1] is not { } last ? null : GetNodeUI(last.nodeId);

    public void ShowContextMenuForPort(RuntimeNodeUI nodeUI, PortDefinition port, bool isInput, Vector2 screenPoint)
    {
        var menu = EventNodeContextMenu.Instance;
        // Without a menu whose panel has a parent rectangle there is no space to place it in, so
        // the request is dropped.
        if (menu == null || menu.menuPanel == null || menu.menuPanel.parentRect is not { } parent)
        {
            return;
        }
        // The point is converted into the space of the panel's parent, where the panel is
        // positioned; the raw screen point is passed along too.
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, screenPoint, Camera.main, out var local))
        {
            menu.ShowFilteredMenu(local, port.portType, isInput, nodeUI, port, screenPoint);
        }
    }

    // ---- selection ----

    public void SelectNode(RuntimeNodeUI? nodeUI, bool addToSelection)
    {
        if (nodeUI == null)
        {
            return;
        }
        // A plain selection empties the list first, so the duplicate check below only matters when
        // adding.
        if (!addToSelection)
        {
            DeselectAllNodes();
        }
        if (selectedNodes.Contains(nodeUI))
        {
            return;
        }
        nodeUI.IsSelected = true;
        selectedNodes.Add(nodeUI);
        EventNodeDebug.Log($"[RuntimeEventNodeEditor] 选中节点: {nodeUI.Node?.nodeName}，当前选中数量: {selectedNodes.Count}");
    }

    public void DeselectAllNodes()
    {
        foreach (var ui in selectedNodes)
        {
            // A destroyed widget may still be listed; its flag is left alone and the list is
            // emptied anyway.
            if (ui.Exists())
            {
                ui.IsSelected = false;
            }
        }
        selectedNodes.Clear();
        draggedNodesInitialPositions.Clear();
        EventNodeDebug.Log("[RuntimeEventNodeEditor] 清除所有选中节点");
    }

    public void ToggleNodeSelection(RuntimeNodeUI nodeUI)
    {
        // List.Remove reports whether the widget was present, so this one call both tests and
        // deselects.
        if (selectedNodes.Remove(nodeUI))
        {
            nodeUI.IsSelected = false;
            EventNodeDebug.Log($"[RuntimeEventNodeEditor] 取消选中节点: {nodeUI.Node?.nodeName}，当前选中数量: {selectedNodes.Count}");
            return;
        }
        nodeUI.IsSelected = true;
        selectedNodes.Add(nodeUI);
        EventNodeDebug.Log($"[RuntimeEventNodeEditor] 选中节点: {nodeUI.Node?.nodeName}，当前选中数量: {selectedNodes.Count}");
    }

    /// <summary>
    /// Returns a copy, so a caller can delete nodes while walking it, as Update does.
    /// </summary>
    public List<RuntimeNodeUI> GetSelectedNodes() => new(selectedNodes);

    public RuntimeNodeUI? GetFirstSelectedNode() => selectedNodes.Count > 0 ? selectedNodes[0] : null;

    public bool HasSelectedNodes() => selectedNodes.Count > 0;

    public bool HasClipboardContent() => clipboardNodes.Count > 0;

    // ---- clipboard ----

    public void CopySelectedNodes()
    {
        // An empty selection returns before the clipboard is cleared, so the previous contents
        // survive.
        if (selectedNodes.Count == 0)
        {
            EventNodeDebug.Log("[RuntimeEventNodeEditor] 没有选中的节点，无法复制");
            return;
        }
        clipboardNodes.Clear();
        clipboardConnections.Clear();
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var ui in selectedNodes)
        {
            if (ui.Node != null)
            {
                clipboardNodes.Add(ui.Node);
                ids.Add(ui.Node.nodeId);
            }
        }
        if (graph != null)
        {
            foreach (var c in graph.connections)
            {
                // Keeps a connection only if both ends are selected: with A → B → C and only A and
                // B selected, A → B is copied and B → C is not.
                if (c?.sourceNodeId != null && c.targetNodeId != null && ids.Contains(c.sourceNodeId) && ids.Contains(c.targetNodeId))
                {
                    clipboardConnections.Add(c);
                    EventNodeDebug.Log("[RuntimeEventNodeEditor] 复制连接: " + c.sourceNodeId + "." + c.sourcePortName + " -> " + c.targetNodeId + "." + c.targetPortName);
                }
            }
        }
        EventNodeDebug.Log($"[RuntimeEventNodeEditor] 已复制 {clipboardNodes.Count} 个节点和 {clipboardConnections.Count} 条连接到剪贴板");
    }

    /// <summary>
    /// Clones the clipboard nodes, rebuilds the connections between the clones, and then selects
    /// the clones in place of the old selection.
    /// </summary>
    public void PasteNodes()
    {
        if (clipboardNodes.Count == 0)
        {
            EventNodeDebug.Log("[RuntimeEventNodeEditor] 剪贴板为空，无法粘贴");
            return;
        }
        graph ??= new EventNodeGraph();
        DeselectAllNodes();
        // Maps each original id to its clone's id, so that connections can be redirected. A node
        // that fails to clone gets no entry, and its connections are skipped with a warning below.
        var newIds = new Dictionary<string, string>(StringComparer.Ordinal);
        var made = new List<RuntimeNodeUI>();
        foreach (var source in clipboardNodes)
        {
            if (CloneNode(source) is not { } copy)
            {
                EventNodeDebug.LogError("[RuntimeEventNodeEditor] 粘贴节点失败: " + source.nodeName);
                continue;
            }
            // The offset is taken from the source's current position: a node at (100, 200) is
            // pasted at (150, 250), and pasting again without moving the source lands on the same
            // spot.
            copy.position = source.position + new Vector2(50, 50);
            graph.nodes.Add(copy);
            CreateNodeUI(copy);
            if (GetNodeUI(copy.nodeId) is { } ui)
            {
                made.Add(ui);
            }
            newIds[source.nodeId] = copy.nodeId;
            EventNodeDebug.Log("[RuntimeEventNodeEditor] 粘贴节点: " + copy.nodeName + " (原始ID: " + source.nodeId + " -> 新ID: " + copy.nodeId + ")");
        }
        foreach (var c in clipboardConnections)
        {
            if (c.sourceNodeId == null || c.targetNodeId == null || !newIds.TryGetValue(c.sourceNodeId, out var s) || !newIds.TryGetValue(c.targetNodeId, out var t))
            {
                EventNodeDebug.LogWarning("[RuntimeEventNodeEditor] 无法重建连接: " + c.sourceNodeId + "." + c.sourcePortName + " -> " + c.targetNodeId + "." + c.targetPortName + " (找不到映射)");
                continue;
            }
            var copy = new NodeConnection(s, c.sourcePortName, t, c.targetPortName);
            // Added directly to the list instead of through Join. The targets are new nodes, so no
            // connection already in the graph leads to them.
            graph.connections.Add(copy);
            CreateConnectionUI(copy);
            EventNodeDebug.Log("[RuntimeEventNodeEditor] 重建连接: " + s + "." + c.sourcePortName + " -> " + t + "." + c.targetPortName);
        }
        // The direct additions above bypass the graph's own methods, so the cache is rebuilt
        // before every node, old or new, sets up its connections from the graph.
        graph.BuildCache();
        foreach (var node in graph.nodes)
        {
            node?.InitializeConnections(graph);
        }
        UpdateConnectionPositions();
        foreach (var ui in made)
        {
            // Adds to the selection; with false, each call would deselect the clone before it.
            SelectNode(ui, true);
        }
        EventNodeDebug.Log($"[RuntimeEventNodeEditor] 已粘贴 {clipboardNodes.Count} 个节点和 {clipboardConnections.Count} 条连接，并选中 {made.Count} 个新节点");
    }

    /// <summary>A copy of the node through its stored form, with a new identity.</summary>
    public static EventNodeBase? CloneNode(EventNodeBase? source)
    {
        if (source == null)
        {
            return null;
        }
        EventNodeBase? copy;
        // EnsureStoredForm has to come before the copy. An exception from either call is treated
        // like a null result: it is logged and the caller gets null.
        try
        {
            NodeTypeRegistry.EnsureStoredForm();
            copy = EventGraphStore.CopyNode(source);
        }
        catch (Exception)
        {
            copy = null;
        }
        if (copy == null)
        {
            EventNodeDebug.LogError("[RuntimeEventNodeEditor] 克隆节点失败: " + source.GetType().Name);
            return null;
        }
        // The clone needs its own id; with the source's id, CreateNodeUI would replace the
        // original's widget.
        copy.nodeId = Guid.NewGuid().ToString("D");
        copy.nodeType = source.nodeType;
        copy.nodeName = source.nodeName;
        return copy;
    }

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Delete))
        {
            // Walks a copy, because DeleteNode takes each widget out of selectedNodes.
            foreach (var ui in GetSelectedNodes())
            {
                if (ui.Node != null)
                {
                    DeleteNode(ui.Node.nodeId);
                }
            }
        }
        // Control only has to be held, while C or V must go down in this frame, so holding the
        // keys does not repeat the command. If both go down together, copy wins.
        if (Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl))
        {
            if (Input.GetKeyDown(KeyCode.C))
            {
                CopySelectedNodes();
            }
            else if (Input.GetKeyDown(KeyCode.V))
            {
                PasteNodes();
            }
        }
        // Once a drop has connected, nodeId is null and the line is no longer moved.
        if (tempConnectionLine != null && !string.IsNullOrEmpty(draggingPort.nodeId))
        {
            UpdateTempConnectionLine();
        }
    }
}
