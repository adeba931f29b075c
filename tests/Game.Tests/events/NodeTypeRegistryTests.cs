/*
 * Checks the node catalogue against the declarations it is built from, and the creation of nodes
 * by class name, where an undeclared name gives null and an error line.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>The node catalogue built from the node declarations, and node creation by class name.</summary>
public class NodeTypeRegistryTests
{
    /// <summary>
    /// The whole sequence of names is compared, so the catalogue must keep the declarations' order
    /// as well as their number. An unknown category gives an empty result, not an exception.
    /// </summary>
    [Fact]
    public void Categories_come_in_catalogue_order_and_every_declared_class_is_a_catalogue_entry()
    {
        var categories = NodeTypeRegistry.GetAllCategories();
        Assert.Equal(NodeCategories.Events, categories[0]);
        var all = NodeTypeRegistry.GetAllNodeTypes();
        Assert.Equal("OnBoardStartNode", all[0].typeName);
        Assert.Equal(NodeTypeRegistry.Declarations.Select(d => d.type.Name), all.Select(i => i.typeName));
        Assert.Equal("按下鼠标时", NodeTypeRegistry.GetNodeInfo("OnMouseClickNode")!.description);
        Assert.Equal(new Color(1f, 0.4f, 0.4f, 1f), NodeTypeRegistry.GetNodeInfo("WaveEventNode")!.nodeColor);
        Assert.Empty(NodeTypeRegistry.GetNodesByCategory("不是类别"));
    }

    /// <summary>
    /// Two nodes of one class must have different ids, since links find their nodes by id.
    /// EventNodeBase is a real type and is still refused.
    /// </summary>
    [Fact]
    public void Create_node_makes_fresh_nodes_by_name_and_refuses_every_other_name()
    {
        using var log = new LogCapture();
        var a = NodeTypeRegistry.CreateNode("WaveEventNode");
        var b = NodeTypeRegistry.CreateNode("WaveEventNode");
        Assert.IsType<WaveEventNode>(a);
        Assert.NotEqual(a!.nodeId, b!.nodeId);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", a.nodeId);
        Assert.Equal(("WaveEventNode", "WaveEventNode"), (b.nodeType, b.nodeName));

        Assert.Null(NodeTypeRegistry.CreateNode("Board"));
        Assert.Null(NodeTypeRegistry.CreateNode("EventNodeBase"));
        Assert.Equal(["未知的节点类型: Board", "未知的节点类型: EventNodeBase"], log.Errors);
    }
}
