/*
 * Turns pointer events on the editor background into panning, zooming, box selection and menu
 * calls. A drag runs from OnBeginDrag through OnDrag to OnEndDrag, and the flags isDragging and
 * isBoxSelecting carry its kind between those calls. Pan and zoom change only the position and
 * scale of targetTransform, while the selection box is kept in this surface's own local space, so
 * SelectNodesInBox converts it before comparing it with node positions. The nodes and their
 * selection belong to RuntimeEventNodeEditor, reached through its Instance; without one, panning,
 * zooming and the menu still work.
 */
namespace Lawnguard;

/// <summary>
/// The background surface of the node editor: the middle button pans the content, the wheel zooms it, a left drag
/// on empty space draws a selection rectangle, a right click opens the menu and a left click on empty space
/// closes the menu and clears the selection.
/// </summary>
public class EventNodeCanvas : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler, IScrollHandler
{
    public RectTransform? targetTransform;
    public float minZoom = 0.2f;
    public float maxZoom = 3f;
    public float zoomSpeed = 0.1f;
    public EventNodeContextMenu? contextMenu;
    public RectTransform? selectionRect;
    public UIImage? selectionRectImage;
    public Color selectionColor = new(0.4f, 0.6f, 1f, 0.3f);
    /// <summary>
    /// Uniform scale of targetTransform, held between minZoom and maxZoom by SetZoom.
    /// SelectNodesInBox divides by that scale, so the lower limit must stay above zero.
    /// </summary>
    public float currentZoom = 1f;
    /// <summary>
    /// Pointer movement not yet applied to the content; UpdatePan adds it to the position and sets
    /// it back to zero, so no movement is counted twice.
    /// </summary>
    public Vector2 panOffset;
    public bool isDragging;
    public bool isBoxSelecting;
    /// <summary>
    /// Opposite corners in this surface's local space, in whatever order the drag made them; users
    /// of the pair take the minimum and maximum themselves.
    /// </summary>
    public Vector2 boxSelectionStart, boxSelectionEnd;

    RectTransform Own => RectTransform.Of(gameObject);

    public override void Start()
    {
        targetTransform ??= Own;
        InitializeSelectionRect();
    }

    public void InitializeSelectionRect()
    {
        if (selectionRect.Exists())
        {
            // Detached first, so the old rectangle leaves this hierarchy at once and does not
            // depend on when Destroy takes effect.
            selectionRect!.transform.SetParent(null, false);
            Destroy(selectionRect.gameObject);
        }
        selectionRectImage = UIFactory.CreateImage("BoxSelectionRect", this, selectionColor);
        // The rectangle lies under the pointer during a drag and must not catch the raycasts meant
        // for the canvas.
        selectionRectImage.raycastTarget = false;
        selectionRect = selectionRectImage.rectTransform;
        selectionRect.anchorMin = selectionRect.anchorMax = Vector2.Zero;
        selectionRect.pivot = new Vector2(0.5f, 0.5f);
        selectionRect.gameObject.SetActive(false);
        if (GetComponentInParent<Canvas>() != null)
        {
            selectionRect.transform.SetAsLastSibling();
        }
        EventNodeDebug.Log("[EventNodeCanvas] 框选矩形初始化完成");
    }

    public Vector2 GetPositionOnCanvas(PointerEventData eventData) =>
        RectTransformUtility.ScreenPointToLocalPointInRectangle(Own, eventData.position, eventData.pressEventCamera, out var local) ? local : Vector2.Zero;

    bool InsideMenu(PointerEventData eventData) =>
        contextMenu != null && contextMenu.isVisible && contextMenu.menuPanel != null
        && RectTransformUtility.RectangleContainsScreenPoint(contextMenu.menuPanel, eventData.position, eventData.pressEventCamera);

    /// <summary>
    /// Tests the event's position against the rectangles of the open menu and of the editor's
    /// nodes, not against what was raycast. It therefore works for a made-up event such as the one
    /// PressedOnEmptySpace builds.
    /// </summary>
    public bool IsPointerOverUI(PointerEventData eventData)
    {
        if (InsideMenu(eventData))
        {
            return true;
        }
        if (RuntimeEventNodeEditor.Instance is { } editor)
        {
            foreach (var ui in editor.nodeUIs.Values)
            {
                if (ui.Exists() && RectTransformUtility.RectangleContainsScreenPoint(RectTransform.Of(ui.gameObject), eventData.position, eventData.pressEventCamera))
                {
                    return true;
                }
            }
        }
        return false;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Middle)
        {
            isDragging = true;
            panOffset = Vector2.Zero;
            contextMenu?.Hide();
        }
        else if (eventData.button == PointerEventData.InputButton.Left && selectionRect != null && PressedOnEmptySpace(eventData, out var start))
        {
            isBoxSelecting = true;
            // The box starts where the button went down and ends where the pointer is now, so the
            // distance travelled before the drag was reported is included.
            boxSelectionStart = start;
            boxSelectionEnd = GetPositionOnCanvas(eventData);
            selectionRect.gameObject.SetActive(true);
            UpdateSelectionBox();
            selectionRect.transform.SetAsLastSibling();
            EventNodeDebug.Log("[EventNodeCanvas] 开始框选");
        }
    }

    /// <summary>
    /// Whether the press that began this drag was on empty space, and where: a drag is reported only once the
    /// pointer has travelled a little, and by then it may already be over a node it never started on.
    /// </summary>
    bool PressedOnEmptySpace(PointerEventData eventData, out Vector2 start)
    {
        var press = new PointerEventData(eventData.currentEventSystem) { position = eventData.pressPosition, button = eventData.button };
        start = GetPositionOnCanvas(press);
        return !IsPointerOverUI(press);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Middle)
        {
            panOffset += eventData.delta;
            UpdatePan();
        }
        else if (eventData.button == PointerEventData.InputButton.Left && isBoxSelecting)
        {
            // The last drag event fixes the corner that SelectNodesInBox uses, since OnEndDrag
            // does not read the position again.
            boxSelectionEnd = GetPositionOnCanvas(eventData);
            UpdateSelectionBox();
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left && isBoxSelecting)
        {
            isBoxSelecting = false;
            selectionRect?.gameObject.SetActive(false);
            SelectNodesInBox();
            EventNodeDebug.Log("[EventNodeCanvas] 结束框选");
            return;
        }
        isDragging = false;
    }

    public void UpdateSelectionBox()
    {
        if (selectionRect == null)
        {
            return;
        }
        // The corners are measured from the surface's pivot, so centred anchors make them agree
        // with anchoredPosition when that pivot is the centre. Corners (10, 20) and (-30, 60) give
        // the centre (-10, 40) and the size (40, 40).
        selectionRect.anchorMin = selectionRect.anchorMax = new Vector2(0.5f, 0.5f);
        selectionRect.anchoredPosition = (boxSelectionStart + boxSelectionEnd) / 2;
        selectionRect.sizeDelta = Vector2.Abs(boxSelectionStart - boxSelectionEnd);
    }

    public void UpdatePan()
    {
        if (targetTransform != null)
        {
            targetTransform.anchoredPosition += panOffset;
        }
        panOffset = Vector2.Zero;
    }

    public void SelectNodesInBox()
    {
        if (RuntimeEventNodeEditor.Instance is not { } editor || selectionRect == null || targetTransform == null)
        {
            return;
        }
        // Without Shift the box replaces the selection. With Shift the old selection stays and the
        // nodes in the box are toggled, so one that was already selected becomes unselected.
        if (!Input.GetKey(KeyCode.LeftShift) && !Input.GetKey(KeyCode.RightShift))
        {
            editor.DeselectAllNodes();
        }
        var p = targetTransform.anchoredPosition;
        float k = targetTransform.transform.localScale.X;
        // Undoes pan and zoom to bring the box into the content's space. With pan X 100 and zoom
        // 2, a box from 300 to 100 gives minX (100 - 100) / 2 = 0 and maxX (300 - 100) / 2 = 100.
        float minX = (MathF.Min(boxSelectionStart.X, boxSelectionEnd.X) - p.X) / k;
        float maxX = (MathF.Max(boxSelectionStart.X, boxSelectionEnd.X) - p.X) / k;
        float minY = (MathF.Min(boxSelectionStart.Y, boxSelectionEnd.Y) - p.Y) / k;
        float maxY = (MathF.Max(boxSelectionStart.Y, boxSelectionEnd.Y) - p.Y) / k;
        // Works on a copy, so the loop does not depend on nodeUIs staying unchanged while nodes
        // are toggled.
        foreach (var ui in new List<RuntimeNodeUI>(editor.nodeUIs.Values))
        {
            if (!ui.Exists() || ui.Node == null)
            {
                continue;
            }
            var at = RectTransform.Of(ui.gameObject).anchoredPosition;
            // Only the node's anchored point counts, not its whole area. The lower bounds are
            // inclusive and the upper ones exclusive, so a box without width or height selects
            // nothing.
            if (at.X >= minX && at.X < maxX && at.Y >= minY && at.Y < maxY)
            {
                editor.ToggleNodeSelection(ui);
            }
        }
        EventNodeDebug.Log($"[EventNodeCanvas] 框选完成，选中了 {editor.selectedNodes.Count} 个节点");
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // The release that ends a pan or a box selection also reports a click here; it is no click on empty space.
        if (!isDragging && !eventData.dragging && !InsideMenu(eventData))
        {
            if (eventData.button == PointerEventData.InputButton.Right)
            {
                // The point is converted into the space of the panel's parent, because Show
                // assigns it to the panel's anchoredPosition.
                if (contextMenu?.menuPanel?.parentRect is { } parent
                    && RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, eventData.position, eventData.pressEventCamera, out var local))
                {
                    contextMenu.Show(local);
                }
            }
            else if (eventData.button == PointerEventData.InputButton.Left)
            {
                if (contextMenu != null && contextMenu.isVisible)
                {
                    contextMenu.Hide();
                }
                if (RuntimeEventNodeEditor.Instance is { } editor && editor.HasSelectedNodes())
                {
                    editor.DeselectAllNodes();
                    EventNodeDebug.Log("[EventNodeCanvas] 点击空白区域，取消所有节点选中");
                }
            }
        }
        isDragging = false;
    }

    public void OnScroll(PointerEventData eventData) => SetZoom(currentZoom + eventData.scrollDelta.Y * zoomSpeed);

    public void ResetView()
    {
        currentZoom = 1f;
        if (targetTransform != null)
        {
            targetTransform.transform.localScale = Vector3.One;
            targetTransform.anchoredPosition = Vector2.Zero;
        }
    }

    public float GetZoom() => currentZoom;

    public void SetZoom(float zoom)
    {
        // A step beyond a limit stops on it: 0.25 - 0.1 = 0.15 becomes 0.2 with the default
        // limits. Math.Clamp throws if minZoom is greater than maxZoom. The content's position is
        // left alone, so it scales about its own pivot and not about the pointer.
        currentZoom = Math.Clamp(zoom, minZoom, maxZoom);
        // Whole tenths stay whole tenths after many wheel steps.
        currentZoom = MathF.Round(currentZoom * 1000f) / 1000f;
        if (targetTransform != null)
        {
            targetTransform.transform.localScale = new Vector3(currentZoom, currentZoom, currentZoom);
        }
    }
}
