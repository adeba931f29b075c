/*
 * Answers whether two wired scene objects are the same one, pulling both inputs afresh at each
 * read of the output. Each is first reduced to a live object or null, and the comparison is then
 * by reference.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Whether two scene objects are the same live object, or both none (a destroyed object counts as none).</summary>
[EventNode(76, NodeCategories.Comparison, "GameObject比较", "比较两个GameObject对象是否相同（引用相等）")]
public class CompareGameObjectNode : EventNodeBase
{
    public string gameObjectA_PortName = "对象A";
    public string gameObjectB_PortName = "对象B";
    public string equal_PortName = "相同";

    protected override bool KeepsUnwiredSources => true;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(gameObjectA_PortName, PortType.GameObject), PortDefinition.In(gameObjectB_PortName, PortType.GameObject)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(equal_PortName, PortType.Bool)];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        // Only a bool read of the output port pulls the inputs; other reads go to the base.
        if (portName != equal_PortName || typeof(T) != typeof(bool))
        {
            return base.GetPortValue(portName, defaultValue);
        }
        var a = Live(Input<GameObject?>(gameObjectA_PortName, null));
        var b = Live(Input<GameObject?>(gameObjectB_PortName, null));
        // Two nulls are equal: a destroyed A and an unwired B give true, while a live A and an
        // unwired B give false.
        bool same = ReferenceEquals(a, b);
        EventNodeDebug.Log($"[CompareGameObjectNode] {a?.name ?? "null"} == {b?.name ?? "null"} → {same}");
        return Hand<bool, T>(same);
    }

    /// <summary>
    /// Turning a destroyed object into a real null lets the reference check and the ?. in the log
    /// treat it as none.
    /// </summary>
    static GameObject? Live(GameObject? obj) => obj.Exists() ? obj : null;
}
