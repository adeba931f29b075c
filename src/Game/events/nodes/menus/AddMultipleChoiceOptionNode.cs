/*
 * Builds menu options by being pulled, not triggered. Nodes of this kind chain through their list
 * ports: each pull first asks the upstream list, then appends this node's option, so upstream
 * options come first. The option carries a callback to OnClicked, which turns a later pick into a
 * trigger.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Extends an option list by one option (a new list at every pull); a click on that option in the menu fires
/// "选项被点击".
/// </summary>
[EventNode(47, NodeCategories.Actions, "添加选项", "向选项列表添加一个选项")]
public class AddMultipleChoiceOptionNode : EventNodeBase
{
    /// <summary>
    /// Names both the input and the output port: Input reads the incoming list, GetPortValue
    /// answers for the outgoing one.
    /// </summary>
    public string list_PortName = "选项列表";
    public string title_PortName = "标题";
    public string description_PortName = "描述";
    public string plantType_PortName = "植物类型";
    public string zombieType_PortName = "僵尸类型";
    public string optionSelected_PortName = "选项被点击";
    public string title = "选项";
    public string description = "选项描述";
    public PlantType plantType = PlantType.EndoFlame;
    public ZombieType zombieType = ZombieType.Nothing;

    /// <summary>
    /// Made at the first pull and reused, so the options built by later pulls share one callback.
    /// </summary>
    Action? _onClicked;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(list_PortName, PortType.GameObject),
        PortDefinition.In(title_PortName, PortType.String),
        PortDefinition.In(description_PortName, PortType.String),
        PortDefinition.In(plantType_PortName, PortType.PlantType),
        PortDefinition.In(zombieType_PortName, PortType.ZombieType),
    ];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(list_PortName, PortType.GameObject), PortDefinition.Out(optionSelected_PortName, PortType.Trigger)];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != list_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        var upstream = Input<List<MultipleChoiceOptionData>?>(list_PortName, null);
        string optionTitle = Input(title_PortName, title) ?? "";
        string text = Input(description_PortName, description) ?? "";
        var plant = Input(plantType_PortName, plantType);
        var zombie = Input(zombieType_PortName, zombieType);
        // Copies the upstream list so that adding here leaves it unchanged for its other readers.
        // With nothing upstream the chain starts empty: the first node yields 1 option, a second
        // one behind it 2.
        var list = upstream == null ? new List<MultipleChoiceOptionData>() : new List<MultipleChoiceOptionData>(upstream);
        list.Add(new MultipleChoiceOptionData(optionTitle, text, _onClicked ??= OnClicked, plant, zombie));
        EventNodeDebug.Log($"[AddMultipleChoiceOptionNode] 构建选项列表: {optionTitle}, 总数: {list.Count}");
        return Hand<List<MultipleChoiceOptionData>, T>(list);
    }

    /// <summary>An option this node made was picked.</summary>
    public void OnClicked()
    {
        EventNodeDebug.Log($"[AddMultipleChoiceOptionNode] 选项被点击，触发输出端口: {optionSelected_PortName}");
        FireLookedUp(optionSelected_PortName, "AddMultipleChoiceOptionNode");
    }
}
