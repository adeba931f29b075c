/*
 * Binds a node to its widget on the editor canvas and turns pointer input into selection, menu and
 * movement. Initialize needs the containers and templates assigned beforehand; it places the
 * widget, builds the port handles, then the settings editors, and last sizes the body from both.
 * Clicks are passed to the editor, which holds the set of selected nodes, while IsSelected only
 * redraws the outline. A drag runs from OnBeginDrag through OnDrag to OnEndDrag, sharing its group
 * state through the editor, and MoveTo keeps widget and node positions equal. GetField and
 * SetField reach node fields by name for the settings editors.
 */
using System.Reflection;

namespace Lawnguard;

/// <summary>
/// The widget of one node: its display name in the header, the body in its category's colour, input handles on
/// the left and output handles on the right, and for the value, kind, list, travel-entry and key nodes an editor of
/// the node's settings that writes the node at every change. Clicks select it (Ctrl or Shift adds) and open the
/// menu; drags move it, or every selected node together.
/// </summary>
public partial class RuntimeNodeUI : Behaviour, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Height of one settings row; it sets both the growth of the body and the offset of a second
    /// editor row, so the two stay in step.
    /// </summary>
    public const float RowHeight = 40f;

    public UIImage? backgroundImage;
    public UIText? titleText;
    public RectTransform? inputPortsContainer;
    public RectTransform? outputPortsContainer;
    public RectTransform? valueEditContainer;
    public RectTransform? splitLine_mid;
    public RectTransform? splitLine_lower;
    /// <summary>
    /// Required for handles on either side: without it CreatePorts builds none, even if
    /// rightPortPrefab is set.
    /// </summary>
    public ObjectTemplate? LeftPortPrefab;
    public ObjectTemplate? rightPortPrefab;
    public ObjectTemplate? inputFieldPrefab;
    public ObjectTemplate? togglePrefab;
    public ObjectTemplate? dropdownPrefab;
    public ObjectTemplate? buttonPrefab;

    /// <summary>Height of a port handle as the port templates make it.</summary>
    public float portPrefabHeight = 28f;

    public EventNodeBase? Node { get; private set; }
    public RuntimeEventNodeEditor? Editor { get; private set; }
    public RectTransform? rectTransform;
    /// <summary>
    /// The text field whose area is exempt from selecting and dragging the node; null when the
    /// node's editor registers none.
    /// </summary>
    public InputField? valueInputField;
    public bool isDragging;
    /// <summary>
    /// Handles of both sides in creation order, inputs first. Initialize empties and refills it.
    /// </summary>
    public readonly List<RuntimePortUI> ports = new();
    public Outline? outline;
    /// <summary>
    /// Where this widget stood when a group drag began; the other widgets are moved by the distance
    /// from here.
    /// </summary>
    public Vector2 thisNodeInitialPosition;
    bool _isSelected;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            // Assigning the same state again neither redraws nor logs.
            if (_isSelected != value)
            {
                _isSelected = value;
                UpdateSelectionVisual();
            }
        }
    }

    /// <summary>
    /// The background may not be assigned yet when this runs, in which case Initialize prepares the
    /// outline later.
    /// </summary>
    public override void Awake()
    {
        rectTransform = RectTransform.Of(gameObject);
        if (backgroundImage != null)
        {
            PrepareOutline();
        }
    }

    /// <summary>
    /// Needs backgroundImage to be set. An Outline already on the image is reused, so a repeated
    /// call does not stack a second one.
    /// </summary>
    void PrepareOutline()
    {
        outline = backgroundImage!.GetComponent<Outline>() ?? backgroundImage.gameObject.AddComponent<Outline>();
        outline.effectColor = new Color(0, 0, 0, 1);
        outline.effectDistance = new Vector2(2, 2);
        outline.useGraphicAlpha = true;
        outline.enabled = true;
    }

    public void Initialize(EventNodeBase node, RuntimeEventNodeEditor? editor)
    {
        Node = node;
        Editor = editor;
        // Covers the case where Awake has not run before initialization.
        rectTransform ??= RectTransform.Of(gameObject);
        if (outline == null && backgroundImage != null)
        {
            PrepareOutline();
        }
        rectTransform.anchoredPosition = node.position;
        // A type without registry info falls back to the node's own name and keeps the template's
        // background colour.
        var info = NodeTypeRegistry.GetNodeInfo(node.nodeType);
        if (titleText != null)
        {
            titleText.text = info != null && !string.IsNullOrEmpty(info.displayName) ? info.displayName : node.nodeName;
        }
        if (info != null && backgroundImage != null)
        {
            backgroundImage.color = info.nodeColor;
        }
        // Cleared here and not in CreatePorts, because that method runs once per side and appends
        // to the same list.
        ports.Clear();
        CreatePorts(node.GetInputPorts(), inputPortsContainer, true);
        CreatePorts(node.GetOutputPorts(), outputPortsContainer, false);
        // Has to come last: the height is measured from the handles just created and the row count
        // the editors return.
        UpdateDisplay(CreateValueEditUI(node));
    }

    public void CreatePorts(PortDefinition[] portList, RectTransform? container, bool isInput)
    {
        if (container == null || LeftPortPrefab == null)
        {
            return;
        }
        ClearChildren(container);
        // The right side borrows the left template when it has none of its own.
        var template = isInput ? LeftPortPrefab : rightPortPrefab ?? LeftPortPrefab;
        foreach (var port in portList)
        {
            var go = Instantiate(template, container.transform);
            var handle = go.GetComponent<RuntimePortUI>() ?? go.AddComponent<RuntimePortUI>();
            handle.Initialize(port, isInput, this, Editor);
            ports.Add(handle);
        }
    }

    /// <summary>Takes every child out of the container at once (layouts and lookups stop seeing it) and destroys it.</summary>
    static void ClearChildren(RectTransform container)
    {
        // Runs from the end because detaching a child shifts the indexes after it; going forward
        // would skip every second one.
        for (int i = container.transform.childCount - 1; i >= 0; i--)
        {
            var child = container.transform.GetChild(i);
            child.SetParent(null, false);
            Destroy(child.gameObject);
        }
    }

    /// <summary>
    /// Changes nothing unless both port containers and the background are present, since the height
    /// is derived from all three.
    /// </summary>
    public void UpdateDisplay(int rows)
    {
        if (inputPortsContainer == null || outputPortsContainer == null || backgroundImage == null)
        {
            return;
        }
        float s = inputPortsContainer.GetComponent<VerticalLayoutGroup>()?.spacing ?? 0f;
        float y0 = inputPortsContainer.anchoredPosition.Y;
        float hIn = ColumnHeight(inputPortsContainer, s), hOut = ColumnHeight(outputPortsContainer, s);
        // The y where the ports end and the settings begin, negative downwards; the taller column
        // decides. With y0 = -30, s = 4, two inputs and one output of height 28, the columns are
        // 64 and 32, so a = -30 + 8 - 64 - 28 = -114. One settings row then gives a height of 114
        // + 40 = 154 and puts the editor container at -134.
        float a = y0 + 2 * s - MathF.Max(hIn, hOut) - portPrefabHeight;
        var body = backgroundImage.rectTransform;
        float height = -a + (rows >= 1 ? rows * RowHeight : 0f);
        body.sizeDelta = new Vector2(body.sizeDelta.X, height);
        if (valueEditContainer != null)
        {
            valueEditContainer.anchoredPosition = new Vector2(valueEditContainer.anchoredPosition.X, a - 20);
        }
        if (splitLine_mid != null)
        {
            // Raises the lower end of the middle line by the height of the settings rows, so it
            // divides the port columns and stops above the editors.
            splitLine_mid.offsetMin = new Vector2(splitLine_mid.offsetMin.X, rows >= 1 ? rows * RowHeight : 0f);
        }
        if (splitLine_lower != null)
        {
            splitLine_lower.gameObject.SetActive(rows >= 1);
            if (rows >= 1)
            {
                splitLine_lower.anchoredPosition = new Vector2(0, a);
            }
        }
    }

    /// <summary>
    /// Spacing is added after each child, the last one too, so two children of 28 with spacing 4
    /// give 64; an empty column gives 0.
    /// </summary>
    static float ColumnHeight(RectTransform container, float spacing)
    {
        float h = 0;
        for (int i = 0; i < container.transform.childCount; i++)
        {
            h += RectTransform.Of(container.transform.GetChild(i).gameObject).rect.height + spacing;
        }
        return h;
    }

    /// <summary>
    /// Searches one side only, so an input and an output may share a name. The comparison is
    /// case-sensitive, the first match wins, and null means no such container or port.
    /// </summary>
    public RectTransform? GetPortRect(string? portName, bool isInput)
    {
        var container = isInput ? inputPortsContainer : outputPortsContainer;
        if (container == null)
        {
            return null;
        }
        for (int i = 0; i < container.transform.childCount; i++)
        {
            var child = container.transform.GetChild(i);
            if (child.gameObject.GetComponent<RuntimePortUI>() is { } handle && string.Equals(handle.Port.portName, portName, StringComparison.Ordinal))
            {
                return RectTransform.Of(child.gameObject);
            }
        }
        return null;
    }

    public void UpdateSelectionVisual()
    {
        if (outline != null)
        {
            // The outline stays on in both states; selection shows in its colour alone, red
            // against black.
            outline.enabled = true;
            outline.effectColor = _isSelected ? new Color(1, 0, 0, 1) : new Color(0, 0, 0, 1);
        }
        EventNodeDebug.Log($"[RuntimeNodeUI] 节点 {Node?.nodeName} 选中状态: {(_isSelected ? "True" : "False")}");
    }

    /// <summary>
    /// Keeps a press inside the text field for editing, so it neither selects nor moves the node.
    /// </summary>
    public bool IsPointerOverInputField(PointerEventData eventData) =>
        valueInputField.Exists() && RectTransformUtility.RectangleContainsScreenPoint(valueInputField!.rectTransform, eventData.position, eventData.pressEventCamera);

    /// <summary>
    /// Keeps a click or drag on a handle from acting on the node as a whole. Handles that no longer
    /// exist are skipped.
    /// </summary>
    public bool IsPointerOverPort(PointerEventData eventData)
    {
        foreach (var handle in ports)
        {
            if (handle.Exists() && RectTransformUtility.RectangleContainsScreenPoint(RectTransform.Of(handle.gameObject), eventData.position, eventData.pressEventCamera))
            {
                return true;
            }
        }
        return false;
    }

    public void ShowContextMenuAtPosition(PointerEventData eventData)
    {
        var menu = EventNodeContextMenu.Instance;
        // The menu is placed in its parent's local coordinates, so the screen point is converted
        // first; without a menu, panel or parent nothing opens.
        if (menu?.menuPanel?.parentRect is { } parent
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, eventData.position, eventData.pressEventCamera, out var local))
        {
            menu.Show(local);
        }
    }

    static bool AddModifierHeld() =>
        Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl) || Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);

    public void OnPointerClick(PointerEventData eventData)
    {
        // The release that ends a move also reports a click on the same widget: a move leaves the selection alone.
        if (Editor == null || Editor.isDraggingMultiple || eventData.dragging || IsPointerOverInputField(eventData) || IsPointerOverPort(eventData))
        {
            return;
        }
        if (eventData.button == PointerEventData.InputButton.Right)
        {
            // A right click on a selected node leaves the selection as it is, so a group is not
            // reduced to one node before the menu opens.
            if (!_isSelected)
            {
                Editor.SelectNode(this, AddModifierHeld());
            }
            ShowContextMenuAtPosition(eventData);
            eventData.Use();
        }
        else if (eventData.button == PointerEventData.InputButton.Left)
        {
            // With a modifier the click can also remove the node from the selection; without one
            // it selects this node with the add flag off.
            if (AddModifierHeld())
            {
                Editor.ToggleNodeSelection(this);
            }
            else
            {
                Editor.SelectNode(this, false);
            }
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        // A refused start leaves isDragging false, which makes the OnDrag calls that follow do
        // nothing.
        if (Editor == null || rectTransform == null || IsPointerOverInputField(eventData) || IsPointerOverPort(eventData))
        {
            return;
        }
        isDragging = true;
        // A group moves only when the drag starts on one of its selected members; dragging an
        // unselected node moves that node alone.
        if (_isSelected && Editor.selectedNodes.Count > 1)
        {
            Editor.isDraggingMultiple = true;
            Editor.draggedNodesInitialPositions.Clear();
            foreach (var other in Editor.selectedNodes)
            {
                // This widget is left out because OnDrag moves it directly; including it would
                // place it twice per event.
                if (other != this && other.Exists() && other.rectTransform != null)
                {
                    Editor.draggedNodesInitialPositions[other] = other.rectTransform.anchoredPosition;
                }
            }
            thisNodeInitialPosition = rectTransform.anchoredPosition;
            EventNodeDebug.Log($"[RuntimeNodeUI] 开始多选拖动，共 {Editor.selectedNodes.Count} 个节点");
        }
        else
        {
            Editor.isDraggingMultiple = false;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging || Editor == null || rectTransform?.parentRect is not { } parent)
        {
            return;
        }
        // Both the current and the previous pointer positions are converted, so the step is in the
        // parent's units and the node stays under the pointer when the canvas is scaled: at scale
        // 2, a 10 pixel move becomes 5 units.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, eventData.position, eventData.pressEventCamera, out var now)
            || !RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, eventData.position - eventData.delta, eventData.pressEventCamera, out var before))
        {
            return;
        }
        MoveTo(rectTransform.anchoredPosition + (now - before));
        if (Editor.isDraggingMultiple)
        {
            // The others are placed from their start plus the total distance, not step by step, so
            // their spacing holds. If this node went from (100, 50) to (130, 40), one that began
            // at (0, 20) lands at (30, 10).
            var moved = rectTransform.anchoredPosition - thisNodeInitialPosition;
            foreach (var (other, start) in Editor.draggedNodesInitialPositions)
            {
                if (other.Exists())
                {
                    other.MoveTo(start + moved);
                }
            }
        }
        // Runs after all widgets have moved, so the connections are updated against their final
        // places.
        Editor.UpdateConnectionPositions();
    }

    /// <summary>
    /// Writes the node along with the widget, so that Initialize can restore the place from
    /// node.position. Needs rectTransform, which OnDrag checks for this widget and OnBeginDrag for
    /// the others.
    /// </summary>
    void MoveTo(Vector2 position)
    {
        rectTransform!.anchoredPosition = position;
        if (Node != null)
        {
            Node.position = position;
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        // Both flags are reset even if the start was refused, so no drag state carries over to the
        // next gesture.
        isDragging = false;
        if (Editor != null)
        {
            Editor.isDraggingMultiple = false;
        }
    }

    /// <summary>Sets a stored field of the node by name, as the field's own type (enum fields from their number).</summary>
    static bool SetField(EventNodeBase node, string field, object value)
    {
        // Finds public instance fields only, not properties; an unknown name returns false and
        // leaves the node untouched.
        var f = node.GetType().GetField(field, BindingFlags.Public | BindingFlags.Instance);
        if (f == null)
        {
            return false;
        }
        // Enum fields need their own branch because Convert.ChangeType cannot turn a number into
        // an enum. Other values are converted, so an int 3 can fill a float field, and a value
        // that cannot be converted throws.
        f.SetValue(node, f.FieldType.IsEnum ? Enum.ToObject(f.FieldType, value) : Convert.ChangeType(value, f.FieldType));
        return true;
    }

    /// <summary>
    /// Null means either that the field does not exist or that it holds null; callers cover both
    /// with a default.
    /// </summary>
    static object? GetField(EventNodeBase node, string field) =>
        node.GetType().GetField(field, BindingFlags.Public | BindingFlags.Instance)?.GetValue(node);
}
