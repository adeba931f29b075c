/*
 * Holds a list between runs and answers pulls for it and its length. Each trigger goes through
 * Execute, which makes sure a list exists, runs the one operation chosen in the settings and then
 * fires the completion. Add and Remove start from the list input and not from the stored list, so
 * whatever was stored before is replaced by a copy of the changed input. Board start or the first
 * run, whichever comes first, sets up the empty list.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// A stored list of plant kinds that each run sets from its list input, or extends or shrinks by a kind; Add and
/// Remove change the pulled list itself, then keep a copy. "完成" fires after every run.
/// </summary>
[EventNode(25, NodeCategories.PlantActions, "植物类型列表存储", "存储、修改和读取植物类型列表")]
public class PlantTypeListStorageNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string list_PortName = "列表";
    public string plantType_PortName = "植物类型";
    public string currentList_PortName = "当前列表";
    public string count_PortName = "列表长度";
    public string onComplete_PortName = "完成";
    public ListStorageOperation operation = ListStorageOperation.Set;
    /// <summary>
    /// When false, board start creates nothing and the first run makes the list instead.
    /// </summary>
    public bool initializeEmpty = true;

    [NotSaved] public List<PlantType>? storedList;
    [NotSaved] public bool initialized;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(plantType_PortName, PortType.PlantType),
        PortDefinition.In(list_PortName, PortType.PlantTypeList),
    ];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(currentList_PortName, PortType.PlantTypeList),
        PortDefinition.Out(count_PortName, PortType.Int),
        PortDefinition.Out(onComplete_PortName, PortType.Trigger),
    ];

    public override void OnBoardStart(Board board)
    {
        // The flag keeps a list that is already set up from being emptied by a board start that
        // comes after a run or comes again.
        if (!initialized && initializeEmpty)
        {
            storedList = new List<PlantType>();
            initialized = true;
            EventNodeDebug.Log("[PlantTypeListStorageNode] 初始化为空列表");
        }
    }

    public override void Execute()
    {
        if (!initialized)
        {
            storedList = new List<PlantType>();
            initialized = true;
        }
        switch (operation)
        {
            case ListStorageOperation.Set:
                Set();
                break;
            case ListStorageOperation.Add:
                Add();
                break;
            case ListStorageOperation.Remove:
                Remove();
                break;
        }
        // Also reached when the operation returned early and changed nothing, so a completion does
        // not prove a change.
        RunOutput(onComplete_PortName);
    }

    void Set()
    {
        // An unconnected or null input leaves the stored list as it was, whereas an empty list
        // does replace it.
        if (!Connected(list_PortName) || Input<List<PlantType>?>(list_PortName, null) is not { } list)
        {
            return;
        }
        // Copied, so that later changes to the source list do not reach the stored one.
        storedList = new List<PlantType>(list);
        EventNodeDebug.Log($"[PlantTypeListStorageNode] 设置列表，大小: {storedList.Count}");
    }

    void Add()
    {
        if (!Connected(plantType_PortName))
        {
            return;
        }
        var kind = Input(plantType_PortName, PlantType.Nothing);
        var list = Input<List<PlantType>?>(list_PortName, null);
        // Nothing is never added, and without a list there is nothing to extend; either way the
        // stored list stays as it was.
        if (kind == PlantType.Nothing || list == null)
        {
            return;
        }
        // With 2 kinds stored and 5 in the pulled list, both hold 6 afterwards and the 2 stored
        // before are gone, unless the input had them.
        list.Add(kind);
        EventNodeDebug.Log($"[PlantTypeListStorageNode] 添加植物类型: {kind}，当前大小: {list.Count}");
        storedList = new List<PlantType>(list);
    }

    void Remove()
    {
        if (!Connected(plantType_PortName))
        {
            return;
        }
        var kind = Input(plantType_PortName, PlantType.Nothing);
        var list = Input<List<PlantType>?>(list_PortName, null);
        if (list == null)
        {
            return;
        }
        // Takes out every match: 3 copies among 4 entries leave 1. Nothing is accepted here,
        // unlike in Add, so such entries can be removed.
        int removed = list.RemoveAll(k => k == kind);
        EventNodeDebug.Log($"[PlantTypeListStorageNode] 删除植物类型: {kind}，删除数量: {removed}，当前大小: {list.Count}");
        storedList = new List<PlantType>(list);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == currentList_PortName)
        {
            // Gives the puller a list even before any setup. The flag stays unset, so a later
            // setup still puts a new list in its place.
            storedList ??= new List<PlantType>();
            return Hand<List<PlantType>, T>(storedList);
        }
        if (portName == count_PortName)
        {
            return Hand<int, T>(storedList?.Count ?? 0);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
