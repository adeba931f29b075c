/*
 * Operates the setting editors on node widgets with simulated clicks and keys, then compares the
 * node's fields with the input. Nodes are made through NodePage.Add, which returns the widget, and
 * the node is read from the widget's Node. Covered are text fields that must parse, a toggle, and
 * a button that waits for a key; body height is checked along with the toggle.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Editor.Nodegraph;

/// <summary>The settings editors on the node widgets write the node as the player types, ticks and presses.</summary>
public class SettingsEditorTests
{
    /// <summary>
    /// The stored column shows the starting value where the text does not parse: 1 for the int
    /// node, 3 for the float node. A lone "-" is such a text, yet it is also the first step towards
    /// "-7", so the field has to keep showing it.
    /// </summary>
    [Theory]
    [InlineData(nameof(IntValueNode), "-", "1")]
    [InlineData(nameof(IntValueNode), "-7", "-7")]
    [InlineData(nameof(IntValueNode), "", "1")]
    [InlineData(nameof(FloatValueNode), "2.5", "2.5")]
    [InlineData(nameof(FloatValueNode), "-", "3")]
    [InlineData(nameof(StringValueNode), "第一波来了", "第一波来了")]
    public void Typing_into_a_value_field_stores_what_parses_and_keeps_the_value_otherwise(string className, string typed, string stored)
    {
        using var p = new NodePage();
        var ui = p.Add(className, -300, 200);
        var field = ui.valueInputField!;
        p.Click(field);
        field.text = "";
        p.Game.Input.Type(typed);
        p.Game.Step(2);
        Assert.Equal(typed, field.text);
        // The node classes share no typed access to their value here, so it is read by reflection;
        // the invariant culture makes 2.5 print with a point on any machine.
        var value = ui.Node!.GetType().GetField("value")!.GetValue(ui.Node);
        Assert.Equal(stored, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_bool_toggle_stores_its_state_and_editor_rows_size_the_body()
    {
        using var p = new NodePage();
        var flag = p.Add(nameof(BoolValueNode), -300, 200);
        var toggle = flag.GetComponentInChildren<Toggle>()!;
        Assert.False(toggle.isOn);
        p.Click(toggle);
        Assert.True(((BoolValueNode)flag.Node!).value);
        p.Click(toggle);
        Assert.False(((BoolValueNode)flag.Node).value);

        // One editor row: the body grows by a row and the lower divider shows; no editor hides it.
        var branch = p.Add(nameof(BranchNode), 100, 200);
        float Height(RuntimeNodeUI n) => n.backgroundImage!.rectTransform.sizeDelta.Y;
        // The side with more ports decides the height, and each further port row adds PortHeight +
        // PortSpacing.
        float PortsOnly(RuntimeNodeUI n) => -(NodeEditorLook.PortsTop + 2 * NodeEditorLook.PortSpacing
            - Math.Max(n.inputPortsContainer!.transform.childCount, n.outputPortsContainer!.transform.childCount) * (NodeEditorLook.PortHeight + NodeEditorLook.PortSpacing)
            - NodeEditorLook.PortHeight);
        Assert.Equal(PortsOnly(flag) + RuntimeNodeUI.RowHeight, Height(flag));
        Assert.True(flag.splitLine_lower!.gameObject.activeSelf);
        Assert.Equal(PortsOnly(branch), Height(branch));
        Assert.False(branch.splitLine_lower!.gameObject.activeSelf);
        // Taking the editor row off the flag's height leaves ports alone on both sides of the
        // comparison.
        Assert.True(Height(branch) > Height(flag) - RuntimeNodeUI.RowHeight, "two port rows are taller than one");
    }

    [Fact]
    public void The_key_button_waits_once_for_a_key_and_stores_it()
    {
        using var p = new NodePage();
        var ui = p.Add(nameof(OnKeyPressNode), -300, 200);
        var button = ui.GetComponentInChildren<Button>()!;
        var label = button.GetComponentInChildren<UIText>()!;
        Assert.Equal(RuntimeNodeUI.NoKeyCaption, label.text);
        // The second click comes while the first wait is still running. If it started another
        // wait, the key would be reported twice and the single log message below would fail.
        p.Click(button);
        p.Click(button);
        p.Game.Input.Tap(KeyCode.J);
        p.Game.Step(2);
        Assert.Equal(KeyCode.J, ((OnKeyPressNode)ui.Node!).targetKey);
        Assert.Equal("J", label.text);
        Assert.Single(p.Game.Log.Messages, m => m.message == "设置按键为J");

        // A wait cut short by the widget's end leaves the key as it was.
        p.Click(button);
        // Deleting the node ends its widget during the wait. The test still holds the node object,
        // so it can see that K was not stored over J.
        p.Editor.DeleteNode(ui.Node.nodeId);
        p.Game.Step(2);
        p.Game.Input.Tap(KeyCode.K);
        p.Game.Step(2);
        Assert.Equal(KeyCode.J, ((OnKeyPressNode)ui.Node).targetKey);
        Assert.Contains(p.Game.Log.Messages, m => m.message == "按键输入正常取消");
    }
}
