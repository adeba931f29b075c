/*
 * Adds a seed card to the bank when executed and fires either the success or the failure port. The
 * work runs in two phases: Execute creates the card, sets its numbers and hooks OnPlanted to it;
 * later, each planting calls OnPlanted, which stores the plant and fires the planting port.
 * GetPortValue hands that stored plant to nodes further along, so the plantedPlant field links the
 * phases.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Puts a new seed card of a kind into the bank, with the plant's own cooldown and price or with given ones;
/// every planting from such a card fires "种植时触发" with the planted plant.
/// </summary>
[EventNode(50, NodeCategories.Actions, "添加植物卡牌", "向卡槽添加指定属性的植物卡牌（可自定义冷却和价格）")]
public class AddPlantCardNode : EventNodeBase
{
    const string Tag = "AddPlantCardNode";

    public string trigger_PortName = "触发";
    public string plantType_PortName = "植物类型";
    public string cooldown_PortName = "冷却时间";
    public string cost_PortName = "价格";
    public string useDefaultData_PortName = "使用默认数据";
    public string success_PortName = "添加成功";
    public string failed_PortName = "添加失败";
    public string onPlant_PortName = "种植时触发";
    public string plantedPlant_PortName = "种植的植物";
    /// <summary>
    /// These four fields stand in for unwired inputs.
    /// </summary>
    public PlantType plantType = PlantType.Peashooter;
    public float cooldown = 7.5f;
    public int cost = 100;
    /// <summary>
    /// While this holds, the cooldown and price inputs are still pulled but only logged; custom
    /// numbers need false here or on the port.
    /// </summary>
    public bool useDefaultData = true;

    /// <summary>The last plant planted from a card this node added.</summary>
    [NotSaved] public Plant? plantedPlant;

    /// <summary>
    /// Created on first use and shared by the cards this node adds, so a plant from any of them
    /// arrives at the same OnPlanted.
    /// </summary>
    Action<Plant>? _onPlanted;

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(plantType_PortName, PortType.PlantType),
        PortDefinition.In(cooldown_PortName, PortType.Float),
        PortDefinition.In(cost_PortName, PortType.Int),
        PortDefinition.In(useDefaultData_PortName, PortType.Bool),
    ];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(success_PortName, PortType.Trigger),
        PortDefinition.Out(failed_PortName, PortType.Trigger),
        PortDefinition.Out(onPlant_PortName, PortType.Trigger),
        PortDefinition.Out(plantedPlant_PortName, PortType.Plant),
    ];

    public override void Execute()
    {
        EventMakeLimits.Make(EventMade.Card, this);
        var kind = Input(plantType_PortName, plantType);
        float cd = Input(cooldown_PortName, cooldown);
        int price = Input(cost_PortName, cost);
        bool useDefault = Input(useDefaultData_PortName, useDefaultData);
        EventNodeDebug.Log($"[AddPlantCardNode] 添加植物卡牌: {kind}, 冷却: {cd}, 价格: {price}, 使用默认数据: {useDefault}");
        var card = Lawnf.CreateCard(kind, new Vector2(5, 15));
        if (card == null)
        {
            EventNodeDebug.LogWarning($"[AddPlantCardNode] 创建卡牌失败: {kind}");
            // Nothing was created, so there is no card to destroy on this path.
            FireLookedUp(failed_PortName, Tag);
            return;
        }
        if (useDefault)
        {
            EventNodeDebug.Log($"[AddPlantCardNode] 使用默认数据 - 冷却: {card.fullCD}, 价格: {card.theSeedCost}");
        }
        else
        {
            // Both the cooldown's current value and its full length are set, so a custom card does
            // not keep the full length it was created with.
            card.CD = cd;
            card.fullCD = cd;
            card.theSeedCost = price;
            EventNodeDebug.Log($"[AddPlantCardNode] 自定义属性 - 冷却: {cd}, 价格: {price}");
        }
        // No HUD means no bank to take the card: a refusal like a full bank.
        if (CurrentBoard.Hud is { } hud && hud.AddCardToBank(card, true))
        {
            EventNodeDebug.Log($"[AddPlantCardNode] 成功添加卡牌到卡槽: {kind}");
            // Hooked only once the bank has taken the card, and before the success port fires, so
            // nodes run by that trigger already find the callback in place.
            card.plantAction = _onPlanted ??= OnPlanted;
            FireLookedUp(success_PortName, Tag);
            return;
        }
        EventNodeDebug.LogWarning($"[AddPlantCardNode] 添加卡牌到卡槽失败（卡槽已满）: {kind}");
        // The card object already exists when the bank refuses it, so it is destroyed here or it
        // would stay behind outside the bank.
        EngineObject.Destroy(card.gameObject);
        FireLookedUp(failed_PortName, Tag);
    }

    /// <summary>A plant was planted from a card this node added.</summary>
    public void OnPlanted(Plant plant)
    {
        // A missing plant returns before the field is touched, so the previous plant stays stored
        // and no trigger fires.
        if (IsMissing(plant))
        {
            EventNodeDebug.LogWarning("[AddPlantCardNode] 种植回调：植物对象为空");
            return;
        }
        EventNodeDebug.Log($"[AddPlantCardNode] 种植回调触发，植物: {plant.thePlantType}");
        // Stored before the trigger fires, because nodes run by it may pull the plant port at
        // once. A later planting from any of the node's cards overwrites it.
        plantedPlant = plant;
        FireLookedUp(onPlant_PortName, Tag);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        // Before the first planting, or once the stored plant is gone, the read falls through to
        // the base with the caller's default.
        if (portName == plantedPlant_PortName && !IsMissing(plantedPlant))
        {
            return Hand<Plant, T>(plantedPlant!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
