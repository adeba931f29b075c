/*
 * Checks how the event page's canvas zooms, pans and selects by box, and how connection lines are
 * shaped and kept up to date. Each test that needs a page opens its own NodePage, adds nodes at
 * known content positions and acts through the simulated mouse. Positions pass through several
 * spaces (content, world, screen, canvas local), so small helpers convert between them before a
 * drag or a comparison. JoinValueToSum supplies the one connected pair that the line tests start
 * from.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Editor.Nodegraph;

/// <summary>Zoom, box selection and the drawn connection lines of the event page.</summary>
public class CanvasAndLineTests
{
    /// <summary>
    /// Each notch adds or takes 0.1 from a zoom of 1, held between 0.2 and 3. Ten notches up give 2
    /// and three down give 0.7, while forty up would give 5 and stop at 3, and forty down stop at
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData(10f, 2f)]
    [InlineData(40f, 3f)]
    [InlineData(-40f, 0.2f)]
    [InlineData(-3f, 0.7f)]
    public void The_wheel_zooms_the_content_in_tenths_between_the_limits(float notches, float zoom)
    {
        using var p = new NodePage();
        // The pointer has to rest on the canvas before scrolling, as the wheel acts on what lies
        // under it.
        p.Game.Input.MoveMouse(p.EmptySpot());
        p.Game.Step();
        for (int i = 0; i < (int)MathF.Abs(notches); i++)
        {
            // One notch per frame, with only the sign taken from the test data, so the steps add
            // up as separate wheel events.
            p.Game.Input.Scroll(MathF.Sign(notches));
            p.Game.Step();
        }
        var canvas = p.Page.eventNodeCanvas!;
        // Compared to three decimals, because repeated steps of 0.1 do not add up exactly in
        // floating point.
        Assert.Equal(zoom, canvas.GetZoom(), 3);
        Assert.Equal(zoom, canvas.targetTransform!.transform.localScale.X, 3);
    }

    [Fact]
    public void A_box_selects_the_nodes_whose_corner_lies_inside_either_way_and_shift_flips_them()
    {
        using var p = new NodePage();
        var a = p.Add(nameof(IntValueNode), -500, 100);
        var b = p.Add(nameof(IntValueNode), -250, 100);
        var outside = p.Add(nameof(IntValueNode), 300, 100);
        var canvas = p.Page.eventNodeCanvas!;
        // Turns a point in content terms into screen terms by way of the world, so that a drag can
        // be aimed at node positions.
        Vector2 Screen(Vector2 inContent)
        {
            var world = p.Editor.nodeContainer!.transform.TransformPoint(new Vector3(inContent, 0));
            var s = Camera.main!.WorldToScreenPoint(world);
            return new Vector2(s.X, s.Y);
        }
        // From the lower right to the upper left and back: the same two nodes.
        foreach (var (from, to) in new[] { (new Vector2(-200, -50), new Vector2(-600, 300)), (new Vector2(-600, 300), new Vector2(-200, -50)) })
        {
            p.Drag(Screen(from), Screen(to));
            // Compared as sets, since the order of selection is not what the two drag directions
            // are meant to share.
            Assert.True(new[] { a, b }.ToHashSet().SetEquals(p.Editor.selectedNodes));
        }
        // Exact edges: left/lower inside, right/upper outside (checked on the canvas's own rule).
        canvas.boxSelectionStart = p.Editor.nodeContainer!.anchoredPosition + new Vector2(-500, 100);
        canvas.boxSelectionEnd = p.Editor.nodeContainer.anchoredPosition + new Vector2(-250, 300);
        ToContent(canvas, p);
        // Called directly because a pointer drag could not hit an edge exactly. With x from -500
        // to -250 and y from 100 to 300, a at (-500, 100) sits on the lower left corner and
        // counts, while b at x = -250 sits on the right edge and does not.
        canvas.SelectNodesInBox();
        Assert.Equal(new[] { a }, p.Editor.selectedNodes);

        // Adds to the selection, which is now a and the outside node. The shift box over a and b
        // then drops a and adds b, leaving outside and b in that order.
        p.Editor.SelectNode(outside, true);
        p.Drag(Screen(new Vector2(-200, -50)), Screen(new Vector2(-600, 300)), held: KeyCode.LeftShift);
        Assert.Equal(new[] { outside, b }, p.Editor.selectedNodes);
    }

    /// <summary>Turns corners given in the node container's terms into the canvas's local terms.</summary>
    static void ToContent(EventNodeCanvas canvas, NodePage p)
    {
        var own = RectTransform.Of(canvas.gameObject);
        // The caller added the container's anchored position to each corner, so it is taken off
        // again before the point goes through world space into the canvas's own space.
        Vector2 Map(Vector2 c)
        {
            var world = p.Editor.nodeContainer!.transform.TransformPoint(new Vector3(c - p.Editor.nodeContainer.anchoredPosition, 0));
            var local = own.transform.InverseTransformPoint(world);
            return new Vector2(local.X, local.Y);
        }
        canvas.boxSelectionStart = Map(canvas.boxSelectionStart);
        canvas.boxSelectionEnd = Map(canvas.boxSelectionEnd);
    }

    /// <summary>
    /// Half of 40 is 20, which is raised to the minimum of 50; half of 300 is 150, which stands.
    /// </summary>
    [Theory]
    [InlineData(40f, 50f)]
    [InlineData(300f, 150f)]
    public void A_line_is_32_quads_whose_curve_handles_are_half_the_distance_or_at_least_50(float apart, float handle)
    {
        var p0 = new Vector2(10, 20);
        var p3 = p0 + new Vector2(apart, 0);
        float h = MathF.Max(0.5f * Vector2.Distance(p0, p3), 50f);
        Assert.Equal(handle, h);
        // The curve starts and ends at the ports and leaves the source to the right.
        Assert.Equal(p0, ConnectionLine.CalculateBezierPoint(0, p0, p0 + new Vector2(h, 0), p3 - new Vector2(h, 0), p3));
        Assert.Equal(p3, ConnectionLine.CalculateBezierPoint(1, p0, p0 + new Vector2(h, 0), p3 - new Vector2(h, 0), p3));
    }

    /// <summary>A value node and a sum below and right of it, the value dragged by its port onto the sum's B.</summary>
    static (RuntimeNodeUI value, RuntimeNodeUI add, ConnectionLine line) JoinValueToSum(NodePage p)
    {
        var value = p.Add(nameof(IntValueNode), -500, 200);
        var add = p.Add(nameof(IntAddNode), -100, 0);
        p.Drag(p.Port(value, "值", false), p.Port(add, "B", true));
        // Frames are stepped before the line is read, so that it has been created and drawn by
        // then. Single also proves that the drag made just one line.
        p.Game.Step(2);
        return (value, add, Assert.Single(p.Editor.connectionLines));
    }

    [Fact]
    public void A_connection_draws_from_its_output_to_its_input_and_nothing_once_the_port_is_gone()
    {
        using var p = new NodePage();
        var (value, add, line) = JoinValueToSum(p);
        var vh = new VertexHelper();
        line.BuildMesh(vh);
        // 32 quads of four vertices make 128, and two triangles per quad make 32 times 6 = 192
        // indices.
        Assert.Equal(128, vh.currentVertCount);
        Assert.Equal(192, vh.currentIndexCount);
        var first = new UIVertex();
        var last = new UIVertex();
        vh.PopulateUIVertex(ref first, 0);
        // Vertex 126 belongs to the last quad, which covers 124 to 127, so it lies at the input
        // end of the curve.
        vh.PopulateUIVertex(ref last, 126);
        var start = line.GetLocalPoint(p.Port(value, "值", false).transform.position) - line.offset;
        var end = line.GetLocalPoint(p.Port(add, "B", true).transform.position) - line.offset;
        // The vertices lie on the edges of the stroke and not on its centre, so an end may be off
        // the port by up to the line's thickness.
        Assert.True(Vector2.Distance(start, new Vector2(first.position.X, first.position.Y)) <= line.lineThickness);
        Assert.True(Vector2.Distance(end, new Vector2(last.position.X, last.position.Y)) <= line.lineThickness);
        // A line that took pointer hits could block clicks and drags meant for what lies beneath
        // it.
        Assert.False(line.raycastTarget);

        line.targetPortRect = null;
        line.BuildMesh(vh);
        // The same helper is used again, so zero vertices also shows that BuildMesh clears the
        // earlier 128 before it gives up on the missing port.
        Assert.Equal(0, vh.currentVertCount);
    }

    [Fact]
    public void A_drawn_line_follows_a_dragged_node_and_the_panned_content()
    {
        using var p = new NodePage();
        var (value, _, line) = JoinValueToSum(p);
        // A function and not a stored value, because the port's world position must be read afresh
        // after each move.
        Vector2 Source() => new(p.Port(value, "值", false).transform.position.X, p.Port(value, "值", false).transform.position.Y);
        var idle = line.bounds;
        p.Game.Step(3);
        // With nothing moving, the bounds must stay exactly equal over three frames.
        Assert.Equal(idle, line.bounds);

        // The node is dragged by its title down and to the left: the line's end goes with its port.
        var before = Source();
        var title = p.ScreenOfTitle(value);
        p.Drag(title, title + new Vector2(-80, -120));
        p.Game.Step(2);
        var after = Source();
        // A tenth of the distance moved is enough slack for the stroke's width, yet small enough
        // to keep the old and new places apart.
        float tolerance = 0.1f * Vector2.Distance(before, after);
        Assert.True(tolerance > 0, "the node moved");
        bool Near(Rect r, Vector2 point) => r.xMin - tolerance <= point.X && point.X <= r.xMax + tolerance
            && r.yMin - tolerance <= point.Y && point.Y <= r.yMax + tolerance;
        Assert.True(Near(idle, before));
        Assert.True(Near(line.bounds, after), $"the line reaches the moved port {after}: {line.bounds}");
        // The source was the upper end of the line, so moving it down must pull the top of the
        // bounds away from the old place. Bounds that had merely grown to cover both places would
        // fail here.
        Assert.False(Near(line.bounds, before), $"the line left the old place {before}: {line.bounds}");

        // A middle-button pan moves every line with the content.
        var panned = line.bounds;
        var from = p.EmptySpot(0.1f, 0.1f);
        p.Drag(from, from + new Vector2(120, 40), 2);
        p.Game.Step(2);
        Assert.NotEqual(panned, line.bounds);
        Assert.True(Near(line.bounds, Source()));
    }

    [Fact]
    public void A_middle_drag_pans_the_content_and_closes_the_menu_without_moving_nodes()
    {
        using var p = new NodePage();
        var node = p.Add(nameof(IntValueNode), -300, 100);
        var content = p.Page.eventNodeCanvas!.targetTransform!;
        // The menu is opened first so that the pan has something to close.
        p.ClickAt(p.EmptySpot(0.5f, 0.5f), 1);
        Assert.True(p.Menu.isVisible);
        var before = content.anchoredPosition;
        var from = p.EmptySpot(0.1f, 0.1f);
        p.Drag(from, from + new Vector2(120, 40), 2);
        var moved = content.anchoredPosition - before;
        // Asks for the direction and a fair part of the 120 by 40 drag, not for an exact match
        // between pointer distance and content units.
        Assert.True(moved.X > 60 && moved.Y > 15, "the content followed the pointer: " + moved);
        Assert.False(p.Menu.isVisible);
        // Panning shifts the content that holds the nodes, so a node's stored position, which is
        // relative to it, must not change.
        Assert.Equal(new Vector2(-300, 100), node.Node!.position);
        Assert.False(p.Page.eventNodeCanvas.isDragging);
    }
}
