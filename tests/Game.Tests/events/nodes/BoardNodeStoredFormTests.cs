/*
 * Uses reflection to change the stored port names, numbers and switches of the board-acting nodes,
 * then sends the graph through `EventGraphStore.Copy` and compares both sides field by field.
 * Nodes are matched by index, so the copy must also keep their order. A last check reads the
 * written text itself for field order, which the copy cannot show.
 */
using System.Reflection;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>The board-acting nodes keep their renamed ports and their settings through the stored form.</summary>
public class BoardNodeStoredFormTests
{
    static IEnumerable<FieldInfo> Stored(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.GetCustomAttribute<NotSavedAttribute>() == null);

    [Fact]
    public void Every_board_node_comes_back_with_its_port_names_and_settings()
    {
        var graph = new EventNodeGraph();
        foreach (var (type, _) in NodeTypeRegistry.Declarations.Where(d => d.row.Order is >= 10 and <= 58))
        {
            var node = NodeTypeRegistry.CreateNode(type.Name)!;
            // Every port name becomes its own field name plus a dot, so two swapped fields are
            // noticed as well as a lost one.
            foreach (var field in Stored(type).Where(f => f.FieldType == typeof(string) && f.Name.EndsWith("_PortName", StringComparison.Ordinal)))
            {
                field.SetValue(node, field.Name + "·");
            }
            foreach (var field in Stored(type).Where(f => f.FieldType == typeof(int) || f.FieldType == typeof(float) || f.FieldType == typeof(bool)))
            {
                // Bools are flipped from their default and numbers become 7, so a setting dropped
                // in storage comes back different.
                field.SetValue(node, field.FieldType == typeof(bool) ? !(bool)field.GetValue(node)! : Convert.ChangeType(7, field.FieldType));
            }
            graph.nodes.Add(node);
        }
        var copy = EventGraphStore.Copy(graph);
        // One node for each order number from 10 to 58: 58 − 10 + 1 = 49.
        Assert.Equal(49, copy.nodes.Count);
        for (int i = 0; i < graph.nodes.Count; i++)
        {
            var (was, now) = (graph.nodes[i]!, copy.nodes[i]!);
            Assert.IsType(was.GetType(), now);
            foreach (var field in Stored(was.GetType()))
            {
                // `Vector2` fields pass whatever they hold; all others must be equal.
                Assert.True(Equals(field.GetValue(was), field.GetValue(now)) || field.FieldType == typeof(Vector2),
                    $"{was.nodeType}.{field.Name}");
            }
            Assert.Equal(was.GetInputPorts().Select(p => p.portName), now.GetInputPorts().Select(p => p.portName));
            Assert.Equal(was.GetOutputPorts().Select(p => p.portName), now.GetOutputPorts().Select(p => p.portName));
        }
        // Splitting on a text found n times gives n + 1 pieces, hence the − 1 below: three pieces
        // mean two matches.
        string text = EventGraphStore.Write(graph, false);
        // The two bonus nodes share their fields and still store them in the order of their ports.
        Assert.Equal(2, text.Split("\"trigger_PortName\":\"trigger_PortName·\",\"plant_PortName\":\"plant_PortName·\",\"multiplier_PortName\"").Length - 1);
    }
}
