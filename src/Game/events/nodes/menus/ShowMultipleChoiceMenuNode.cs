/*
 * Opens the multiple-choice menu and turns its callbacks into triggers. Execute pulls the options
 * and settings, pushes the menu, configures it and leaves two handlers on it; OnExit and OnRefresh
 * then fire this node's ports when the menu calls them. A pick itself is reported through the
 * callback inside the option, not by a port here.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Opens the pick-one menu with an option list. "刷新时触发" fires at every deal (the first on opening),
/// "退出时触发" when the menu closes, by a pick or by cancelling.
/// </summary>
[EventNode(46, NodeCategories.Actions, "显示多选菜单", "显示一个多选菜单供玩家选择")]
public class ShowMultipleChoiceMenuNode : EventNodeBase
{
    const string Tag = "ShowMultipleChoiceMenuNode";

    public string trigger_PortName = "触发";
    public string options_PortName = "选项列表";
    public string refreshable_PortName = "可刷新";
    public string refreshCount_PortName = "刷新次数";
    public string cancelable_PortName = "可取消";
    public string windowCount_PortName = "窗口数量";
    public string actionOnExit_PortName = "退出时触发";
    public string actionOnRefresh_PortName = "刷新时触发";
    public bool refreshable;
    public int refreshCount = 3;
    public bool cancelable = true;
    public int windowCount = 3;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(options_PortName, PortType.GameObject),
        PortDefinition.In(refreshable_PortName, PortType.Bool),
        PortDefinition.In(refreshCount_PortName, PortType.Int),
        PortDefinition.In(cancelable_PortName, PortType.Bool),
        PortDefinition.In(windowCount_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(actionOnExit_PortName, PortType.Trigger), PortDefinition.Out(actionOnRefresh_PortName, PortType.Trigger)];

    public override void Execute()
    {
        // A missing list becomes an empty one, so the menu still opens, only without options from
        // this node.
        var options = Input<List<MultipleChoiceOptionData>?>(options_PortName, null)
            ?? new List<MultipleChoiceOptionData>();
        bool canRefresh = Input(refreshable_PortName, refreshable);
        int refreshes = Input(refreshCount_PortName, refreshCount);
        bool canCancel = Input(cancelable_PortName, cancelable);
        int windows = Input(windowCount_PortName, windowCount);
        EventNodeDebug.Log($"[ShowMultipleChoiceMenuNode] 显示多选菜单，选项数量: {options.Count}, 窗口数量: {windows}");
        // With no UI manager, or when Push gives back null or another kind of screen, the run ends
        // and neither port fires.
        if (GameAPP.UIManager?.Push(UIType.MultipleChoiceMenu, GameAPP.canvasUp, false) is not MultipleChoiceMenu menu)
        {
            return;
        }
        menu.SetRefreshable(canRefresh, refreshes);
        menu.SetCancelable(canCancel);
        // Asks for no more windows than the menu's maximum, whatever number the level supplies.
        menu.RegisterWindow(Math.Min(windows, MultipleChoiceMenu.MaxWindows));
        // Clears before registering, so the menu offers this run's options and not ones registered
        // earlier.
        menu.ClearOptions();
        if (options.Count > 0)
        {
            menu.RegisterOptions(options);
        }
        // Assigned rather than added, so a handler left from an earlier opening is replaced and
        // does not fire as well.
        menu.actionOnExit = OnExit;
        menu.actionOnRefresh = OnRefresh;
    }

    void OnExit()
    {
        EventNodeDebug.Log($"[ShowMultipleChoiceMenuNode] 菜单退出，触发输出端口: {actionOnExit_PortName}");
        FireLookedUp(actionOnExit_PortName, Tag);
    }

    void OnRefresh()
    {
        EventNodeDebug.Log($"[ShowMultipleChoiceMenuNode] 菜单刷新，触发输出端口: {actionOnRefresh_PortName}");
        FireLookedUp(actionOnRefresh_PortName, Tag);
    }
}
