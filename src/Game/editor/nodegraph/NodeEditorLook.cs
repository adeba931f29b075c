/*
 * Builds in code the object trees that the node editor shows, each wrapped in an ObjectTemplate
 * with a name and a factory delegate. BuildNode assembles the node body and hands its parts, plus
 * the port and field templates, to a RuntimeNodeUI on the same object; Port does the same for a
 * RuntimePortUI. The context menu template likewise passes MenuItem to its EventNodeContextMenu.
 * The size constants are shared between these builders, so a change to one moves several widgets
 * that have to line up.
 */
namespace Lawnguard;

/// <summary>
/// The drawn templates of the node editor, built in code: the node widget (a body with a header, two port columns,
/// divider lines and an editor area), the port handles, the settings widgets and the context menu's items.
/// </summary>
public static class NodeEditorLook
{
    /// <summary>
    /// Other widths derive from this: a port column is 260 / 2 - 8 = 122 wide and a value field is
    /// 260 - 20 = 240.
    /// </summary>
    public const float NodeWidth = 260f;
    public const float HeaderHeight = 36f;
    /// <summary>
    /// Also handed to RuntimeNodeUI as portPrefabHeight, so the row height it is told matches the
    /// row that Port builds.
    /// </summary>
    public const float PortHeight = 28f;
    public const float PortSpacing = 4f;
    /// <summary>
    /// Measured from the node's top edge. The header covers 6 to 42 below that edge, so the first
    /// port row starts 2 units under it.
    /// </summary>
    public const float PortsTop = -44f;
    public static readonly Color BodyText = new(0.97f, 0.97f, 0.97f, 1f);
    public static readonly Color Divider = new(0f, 0f, 0f, 0.45f);

    public static readonly ObjectTemplate LeftPort = new("LeftPort", () => Port(true));
    public static readonly ObjectTemplate RightPort = new("RightPort", () => Port(false));
    public static readonly ObjectTemplate InputField = new("NodeInputField", () =>
        UIFactory.CreateInputField("InputField", null, "", new Vector2(NodeWidth - 20, 34), 20f).gameObject);
    public static readonly ObjectTemplate Toggle = new("NodeToggle", () => UIFactory.CreateToggle("Toggle", null, "", 22f).gameObject);
    public static readonly ObjectTemplate Dropdown = new("NodeDropdown", () =>
        UIFactory.CreateDropdown("Dropdown", null, Array.Empty<string>(), new Vector2(NodeWidth - 20, 34), 20f).gameObject);
    public static readonly ObjectTemplate Button = new("NodeButton", () =>
        UIFactory.CreateButton("Button", null, "", new Vector2(NodeWidth - 20, 34), 20f).gameObject);
    public static readonly ObjectTemplate Node = new("EventNode", BuildNode);
    public static readonly ObjectTemplate MenuItem = new("MenuItem", BuildMenuItem);

    /// <summary>
    /// Builds one port row. The pivot, the dot and the text alignment all go to the outer side,
    /// left for an input and right for an output, so the two kinds mirror each other.
    /// </summary>
    static GameObject Port(bool isInput)
    {
        var root = UIFactory.CreateRect(isInput ? "InputPort" : "OutputPort", (Transform?)null, new Vector2(NodeWidth / 2 - 8, PortHeight));
        root.pivot = new Vector2(isInput ? 0 : 1, 0.5f);
        var handle = root.gameObject.AddComponent<RuntimePortUI>();
        // The handle's hit area is its whole row, so a drop anywhere on the name counts.
        var hit = root.gameObject.AddComponent<UIImage>();
        // Almost transparent, yet still a graphic, which is what gives the empty part of the row
        // something for the pointer to hit.
        hit.color = new Color(1, 1, 1, 0.04f);
        var dot = UIFactory.CreateImage("Dot", root, Color.white, null, new Vector2(14, 14));
        // The dot and the name ignore raycasts so that pointer events reach the row, where the
        // RuntimePortUI sits.
        dot.raycastTarget = false;
        dot.rectTransform.anchorMin = dot.rectTransform.anchorMax = new Vector2(isInput ? 0 : 1, 0.5f);
        dot.rectTransform.anchoredPosition = Vector2.Zero;
        var name = UIFactory.CreateText("Name", root, "", 18f, isInput ? TextAlignment.Left : TextAlignment.Right, BodyText);
        name.raycastTarget = false;
        name.wrap = false;
        // The 12 unit inset on both sides keeps the text off the dot and leaves 122 - 24 = 98
        // units for the name on its single line.
        UIFactory.Stretch(name.rectTransform, new Vector2(12, 0), new Vector2(-12, 0));
        handle.portImage = dot;
        handle.portNameText = name;
        return root.gameObject;
    }

    /// <summary>
    /// Makes an empty port column hanging from a top corner of the node. With the 4 unit margin the
    /// left one spans x 4 to 126 and the right one 134 to 256, leaving the middle free for the
    /// divider.
    /// </summary>
    static RectTransform Column(string name, RectTransform parent, bool left)
    {
        var column = UIFactory.CreateRect(name, parent, new Vector2(NodeWidth / 2 - 8, 0));
        column.anchorMin = column.anchorMax = new Vector2(left ? 0 : 1, 1);
        // A pivot on the top edge makes the column grow downwards when rows are added.
        column.pivot = new Vector2(left ? 0 : 1, 1);
        column.anchoredPosition = new Vector2(left ? 4 : -4, PortsTop);
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = PortSpacing;
        layout.childForceExpandHeight = false;
        // Rows keep their own height, so two ports need 28 + 4 + 28 = 60 units; the fitter below
        // sets the column to that height.
        layout.childControlHeight = false;
        layout.childAlignment = left ? TextAlignment.TopLeft : TextAlignment.TopRight;
        var fit = column.gameObject.AddComponent<ContentSizeFitter>();
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return column;
    }

    static GameObject BuildNode()
    {
        var body = UIFactory.CreateImage("EventNode", (Component?)null, new Color(0.3f, 0.3f, 0.35f, 0.95f), MenuLook.Panel, new Vector2(NodeWidth, 100));
        body.type = UIImage.Type.Sliced;
        var rt = body.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        // With the pivot at the top left, a node's position is that corner, and a change of height
        // moves only the bottom edge.
        rt.pivot = new Vector2(0, 1);
        var header = UIFactory.CreateImage("Header", body, new Color(0, 0, 0, 0.3f), null, new Vector2(0, HeaderHeight));
        header.raycastTarget = false;
        header.rectTransform.anchorMin = new Vector2(0, 1);
        header.rectTransform.anchorMax = new Vector2(1, 1);
        header.rectTransform.pivot = new Vector2(0.5f, 1);
        // The anchors stretch across the body, so the x value is a difference: 260 - 12 = 248
        // wide. Vertically the anchors coincide, so the y value is the real height.
        header.rectTransform.sizeDelta = new Vector2(-12, HeaderHeight);
        header.rectTransform.anchoredPosition = new Vector2(0, -6);
        var title = UIFactory.CreateText("Title", header, "", 22f, TextAlignment.Center, BodyText);
        title.bold = true;
        title.raycastTarget = false;
        title.wrap = false;
        UIFactory.Stretch(title.rectTransform);
        var mid = UIFactory.CreateImage("SplitLineMid", body, Divider);
        mid.raycastTarget = false;
        mid.rectTransform.anchorMin = new Vector2(0.5f, 0);
        mid.rectTransform.anchorMax = new Vector2(0.5f, 1);
        mid.rectTransform.offsetMin = new Vector2(-1, 0);
        mid.rectTransform.offsetMax = new Vector2(1, -HeaderHeight - 6);
        var lower = UIFactory.CreateImage("SplitLineLower", body, Divider, null, new Vector2(NodeWidth - 12, 2));
        lower.raycastTarget = false;
        // Anchored to the top edge, so its y is an offset from there; the template leaves it at 0.
        lower.rectTransform.anchorMin = lower.rectTransform.anchorMax = new Vector2(0, 1);
        lower.rectTransform.pivot = new Vector2(0, 0.5f);
        lower.rectTransform.anchoredPosition = new Vector2(6, 0);
        var inputs = Column("InputPorts", rt, true);
        var outputs = Column("OutputPorts", rt, false);
        var edit = UIFactory.CreateRect("ValueEdit", rt, new Vector2(NodeWidth - 20, RuntimeNodeUI.RowHeight));
        edit.anchorMin = edit.anchorMax = new Vector2(0.5f, 1);
        edit.pivot = new Vector2(0.5f, 0.5f);
        // The component finds its parts through these fields, so a part added to the body has to
        // be assigned here as well.
        var ui = body.gameObject.AddComponent<RuntimeNodeUI>();
        ui.backgroundImage = body;
        ui.titleText = title;
        ui.inputPortsContainer = inputs;
        ui.outputPortsContainer = outputs;
        ui.valueEditContainer = edit;
        ui.splitLine_mid = mid.rectTransform;
        ui.splitLine_lower = lower.rectTransform;
        // From here on templates are assigned, not built objects, so a node can make as many ports
        // and fields as it needs.
        ui.LeftPortPrefab = LeftPort;
        ui.rightPortPrefab = RightPort;
        ui.inputFieldPrefab = InputField;
        ui.togglePrefab = Toggle;
        ui.dropdownPrefab = Dropdown;
        ui.buttonPrefab = Button;
        ui.portPrefabHeight = PortHeight;
        return body.gameObject;
    }

    /// <summary>
    /// Filled on the first read of ItemFace and then shared by the menu items.
    /// </summary>
    static Sprite? s_item;

    /// <summary>A dark rounded face for menu items; the menu tints it (white leaves it dark, so white labels read).</summary>
    public static Sprite ItemFace => s_item ??= new Sprite("node_menu_item", 48, 48, () =>
    {
        var c = new SpriteCanvas(48, 48);
        // The outer shape leaves a 1 pixel margin and the lighter one starts at 3, which gives a 2
        // pixel dark rim. Margin plus corner radius is 1 + 8 = 9, inside the 10 pixel border, so
        // slicing does not stretch the corners.
        c.FillRoundedRect(1, 1, 46, 46, 8, new Color(0.1f, 0.1f, 0.12f, 1f));
        c.FillRoundedRect(3, 3, 42, 42, 6, new Color(0.3f, 0.32f, 0.36f, 1f));
        return c.image;
    })
    { border = new Vector4(10, 10, 10, 10) };

    static GameObject BuildMenuItem()
    {
        var image = UIFactory.CreateImage("MenuItem", (Component?)null, new Color(0.4f, 0.4f, 0.4f, 1f), ItemFace, new Vector2(160, 40));
        image.type = UIImage.Type.Sliced;
        var button = image.gameObject.AddComponent<Button>();
        // The button tints this image, so the item's face shows its hover and press states.
        button.targetGraphic = image;
        var label = UIFactory.CreateText("Label", image, "", 20f, TextAlignment.Center, new Color(0.9f, 0.9f, 0.9f, 1f));
        label.raycastTarget = false;
        label.wrap = false;
        UIFactory.Stretch(label.rectTransform, new Vector2(6, 0), new Vector2(-6, 0));
        // The name comes from the menu class's own constant, so both sides keep using the same
        // one.
        var childs = UIFactory.CreateRect(EventNodeContextMenu.ChildsName, image, new Vector2(160, 0));
        childs.anchorMin = childs.anchorMax = new Vector2(0, 1);
        // A pivot x of -1 puts the list one full width to the right of its anchor. At 160 wide it
        // opens flush with the right side of the 160 wide item, with the tops level; changing only
        // one of the widths opens a gap or an overlap.
        childs.pivot = new Vector2(-1, 1);
        var layout = childs.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.childForceExpandHeight = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childControlWidth = false;
        var fit = childs.gameObject.AddComponent<ContentSizeFitter>();
        // The list starts with height 0 and takes its height from the items put into it.
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return image.gameObject;
    }

    /// <summary>The context menu object: a column panel of items, for <see cref="EventNodeContextMenu"/>.</summary>
    public static readonly ObjectTemplate ContextMenu = new("EventNodeContextMenu", () =>
    {
        var root = UIFactory.CreateRect("EventNodeContextMenu", (Transform?)null);
        // The root fills its parent and only serves as the coordinate space; the panel inside it
        // is the visible menu.
        UIFactory.Stretch(root);
        var panel = UIFactory.CreateImage("MenuPanel", root, new Color(0.15f, 0.15f, 0.18f, 0.95f), null, new Vector2(160, 160));
        panel.rectTransform.anchorMin = panel.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
        var layout = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.childForceExpandHeight = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childControlWidth = false;
        var fit = panel.gameObject.AddComponent<ContentSizeFitter>();
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var menu = root.gameObject.AddComponent<EventNodeContextMenu>();
        // The editor opens no menu for a port while this field is null.
        menu.menuPanel = panel.rectTransform;
        menu.categoryItemPrefab = MenuItem;
        return root.gameObject;
    });
}
