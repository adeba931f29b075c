/*
 * Initialize ties a handle to its port, node widget and editor, and the drag handlers then pass
 * those on. A left-button drag runs from StartPortDrag through UpdateTempConnectionLine to either
 * EndPortDrop or the menu. The connection line itself is left to the editor; this class keeps no
 * drag state of its own.
 */
namespace Lawnguard;

/// <summary>
/// One port handle of a node widget: the port's name in the colour of its type. Connection drags start here; a
/// release over another handle joins the two ports, a release anywhere else opens the menu of nodes that can be
/// joined to this port.
/// </summary>
public class RuntimePortUI : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public UIImage? portImage;
    public UIText? portNameText;

    public PortDefinition Port { get; private set; }
    public bool IsInput { get; private set; }
    /// <summary>
    /// Null until Initialize runs; both the start and the end of a drag check it, so an unbound
    /// handle starts and joins nothing.
    /// </summary>
    public RuntimeNodeUI? NodeUI { get; private set; }
    public RuntimeEventNodeEditor? Editor { get; private set; }

    public void Initialize(PortDefinition port, bool isInput, RuntimeNodeUI nodeUI, RuntimeEventNodeEditor? editor)
    {
        Port = port;
        IsInput = isInput;
        NodeUI = nodeUI;
        Editor = editor;
        if (portNameText != null)
        {
            portNameText.text = port.portName ?? "";
        }
        if (portImage != null)
        {
            portImage.color = GetPortColor(port.portType);
        }
    }

    /// <summary>
    /// A type outside the five listed gets grey instead of throwing.
    /// </summary>
    public static Color GetPortColor(PortType type) => type switch
    {
        PortType.Trigger => new Color(1f, 0.8f, 0.2f, 1f),
        PortType.Int => new Color(0.4f, 0.8f, 1f, 1f),
        PortType.Float => new Color(0.4f, 1f, 0.6f, 1f),
        PortType.String => new Color(1f, 0.6f, 0.8f, 1f),
        PortType.Bool => new Color(1f, 0.3f, 0.5f, 1f),
        _ => new Color(0.5f, 0.5f, 0.5f, 1f),
    };

    public static string GetPortTypeShortName(PortType type) => type switch
    {
        PortType.Trigger => "触发",
        PortType.Int => "整数",
        PortType.Float => "小数",
        PortType.String => "文本",
        PortType.Bool => "布尔",
        _ => type.ToString(),
    };

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left && NodeUI != null)
        {
            Editor?.StartPortDrag(NodeUI, Port, IsInput);
        }
    }

    public void OnDrag(PointerEventData eventData) => Editor?.UpdateTempConnectionLine();

    public void OnEndDrag(PointerEventData eventData)
    {
        EventNodeDebug.Log("松开鼠标");
        if (eventData.button != PointerEventData.InputButton.Left || Editor == null || NodeUI == null)
        {
            return;
        }
        var under = eventData.pointerCurrentRaycast.gameObject;
        EventNodeDebug.Log("停留在了:" + (under != null ? under.name : "null"));
        // The raycast may hit a child of a handle, such as its label, so the search climbs the
        // parents.
        var other = under != null ? under.GetComponentInParent<RuntimePortUI>() : null;
        // A release over this same handle fails the test and opens the menu, as over empty space.
        if (other != null && other != this && other.NodeUI != null)
        {
            EventNodeDebug.Log("找到了其他端口");
            // Only the target end is passed; this handle's port went to the editor in
            // StartPortDrag.
            Editor.EndPortDrop(other.NodeUI, other.Port, other.IsInput);
            return;
        }
        Editor.DestroyTempConnectionLine();
        Editor.ShowContextMenuForPort(NodeUI, Port, IsInput, eventData.position);
        EventNodeDebug.Log("拖到空白处，打开右键菜单");
    }
}
