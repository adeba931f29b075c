/*
 * Checks small widgets and building tools against results worked out by hand. Each test opens its
 * own MenuWorld with a using declaration, so the world is disposed even when an assertion throws.
 * Some tests call a widget's method directly and read the outcome; others step frames, because the
 * widget acts in its frame update or because destroyed objects go only when a frame passes. State
 * held in statics outlives a world, so the test that sets the link handler clears it again itself.
 */
namespace Lawnguard.Tests.Ui.Tools;

/// <summary>
/// The small widgets and the authoring tools on their arithmetic: the outline's copies, the panel's bounds and
/// glide, the bar's fixed left edge, the tree's layout, the nine-piece panel, the lawn checkerboard, the menu
/// builder, the link button's refusal of anything but web addresses, the notice label and the transition.
/// </summary>
public class WidgetTests
{
    /// <summary>
    /// One white 10 by 10 quad with its first corner at the origin, so the first vertex of a
    /// shifted copy shows the shift itself. It holds 4 vertices, which come out as 6 in the
    /// triangle stream.
    /// </summary>
    static VertexHelper Quad()
    {
        var vh = new VertexHelper();
        var corners = new[] { new Vector3(0, 0, 0), new Vector3(0, 10, 0), new Vector3(10, 10, 0), new Vector3(10, 0, 0) };
        vh.AddUIVertexQuad(corners.Select(p => new UIVertex { position = p, color = Color.white }).ToArray());
        return vh;
    }

    /// <summary>
    /// The counts match the whole-number points other than the origin whose distance from it is at
    /// most the width. For width 2 these are four at distance 1, four diagonal ones and four at
    /// distance 2, so 12.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 12)]
    [InlineData(3, 28)]
    public void The_outline_adds_one_copy_per_offset_within_its_width(int width, int copies)
    {
        using var game = new MenuWorld();
        var label = UIFactory.CreateText("Label", GameAPP.canvasUp!, "字", 30f);
        var outline = label.gameObject.AddComponent<CircleOutline>();
        outline.OutlineWidth = width;
        outline.effectColor = Color.red;
        var vh = Quad();
        outline.ModifyMesh(vh);
        var stream = new List<UIVertex>();
        vh.GetUIVertexStream(stream);
        // Two triangles make 6 stream vertices for each quad, and the original counts as one:
        // width 2 gives 6 × 13 = 78, width 0 just 6.
        Assert.Equal(6 * (copies + 1), stream.Count);
        // The unshifted mesh comes first, then the copies in the effect colour, the first at (−w, 0) for w > 0.
        Assert.All(stream.Take(6), v => Assert.Equal(Color.white, v.color));
        Assert.All(stream.Skip(6), v => Assert.Equal(Color.red, v.color));
        if (width > 0)
        {
            Assert.Equal(new Vector3(-width, 0, 0), stream[6].position);
        }

        // Switched off, the mesh passes unchanged.
        outline.enabled = false;
        var plain = Quad();
        outline.ModifyMesh(plain);
        // Counts stored vertices, hence 4 and not the 6 of the triangle stream.
        Assert.Equal(4, plain.currentVertCount);
    }

    [Fact]
    public void The_sliding_panel_keeps_its_bounds_and_glides_to_a_stop()
    {
        using var game = new MenuWorld();
        var rect = UIFactory.CreateRect("Panel", GameAPP.canvasUp!, new Vector2(100, 100));
        var slide = rect.gameObject.AddComponent<MouseSlide>();
        (slide.minY, slide.maxY) = (10f, 5f);
        game.Step();
        // A lower bound above the upper one pins the panel at the lower bound.
        Assert.Equal(10f, rect.anchoredPosition.Y);
        (slide.minY, slide.maxY) = (-1000f, 1000f);
        // Two runs start from 2: the component's own offsetY, used up by frames at the end, and
        // the local copy, fed by hand through the static Step. Step moves the rect and returns the
        // next offset, which the caller has to keep.
        slide.offsetY = 2f;
        float offset = 2f;
        float y = rect.anchoredPosition.Y;
        offset = MouseSlide.Step(rect, offset, 0.1f);
        // The panel moves by 15 × 0.1 × 2 = 3 units.
        Assert.Equal(y + 15f * 0.1f * 2f, rect.anchoredPosition.Y, 3);
        // From 2 the offset falls by 1.5 to 0.5. The next two calls start closer to zero than
        // that, one on each side, and must land on exactly 0 without swinging past it.
        Assert.Equal(0.5f, offset, 3);
        Assert.Equal(0f, MouseSlide.Step(rect, offset, 0.1f));
        Assert.Equal(0f, MouseSlide.Step(rect, -0.5f, 0.1f));
        game.RunFor(1f);
        Assert.Equal(0f, slide.offsetY);
    }

    /// <summary>
    /// The value is held between 0 and 1 and scales the full width of 4. The bar's centre then
    /// moves left by half of what was lost: 0.5 gives width 2 and x = (2 − 4) / 2 = −1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 4f, 0f)]
    [InlineData(1f, 4f, 0f)]
    [InlineData(0.5f, 2f, -1f)]
    [InlineData(-1f, 0f, -2f)]
    public void The_sprite_bar_shrinks_from_its_right_end(float value, float width, float x)
    {
        using var game = new MenuWorld();
        var bar = new GameObject("Bar");
        var renderer = bar.AddComponent<SpriteRenderer>();
        renderer.sprite = MenuLook.Panel;
        renderer.drawMode = SpriteDrawMode.Sliced;
        renderer.size = new Vector2(4f, 0.5f);
        var slider = bar.AddComponent<SpriteSlider>();
        slider.value = value;
        game.Step();
        Assert.Equal(new Vector2(width, 0.5f), renderer.size);
        Assert.Equal(x, bar.transform.localPosition.X, 3);
        // The left edge stays where the full bar's was.
        Assert.Equal(-2f, bar.transform.localPosition.X - width / 2, 3);
    }

    [Fact]
    public void Tree_nodes_lay_their_children_out_one_unit_below_and_the_tree_is_walked_breadth_first()
    {
        using var game = new MenuWorld();
        var root = new GameObject("Root");
        root.transform.position = new Vector3(2, 3, 0);
        var head = root.AddComponent<TreeNode>();
        var tree = root.AddComponent<BaseTree>();
        tree.head = head;
        // ToList matters: the query is lazy, so without it each later use of children would call
        // AddNode again and grow the tree.
        var children = Enumerable.Range(0, 3).Select(_ => head.AddNode()!).ToList();
        // Read after the third child is in, when the row is centred on the parent's x of 2 with
        // one unit between neighbours.
        Assert.Equal(new[] { 1f, 2f, 3f }, children.Select(c => c.transform.position.X));
        Assert.All(children, c => Assert.Equal((2f, "Root", head), (c.transform.position.Y, c.gameObject.name, c.parent)));
        var grandchild = children[0].AddNode()!;
        Assert.Same(head, grandchild.GetHead());
        // The tree's links live in TreeNode.parent, not in the transforms: a grandchild hangs from
        // the root's transform beside its own parent.
        Assert.Same(root.transform, grandchild.transform.parent);
        var order = new List<TreeNode>();
        tree.Traverse(order.Add);
        // The grandchild comes last although its parent is the first child; a depth-first walk
        // would put it in third place.
        Assert.Equal(new[] { head, children[0], children[1], children[2], grandchild }, order);

        var extra = new GameObject("Extra").AddComponent<TreeNode>();
        BaseTree.AddNode(children[2], extra);
        Assert.Same(children[2], extra.parent);
        head.Clear();
        // Destroyed objects go when the frame passes, so their existence is asked about only after
        // a step.
        game.Step();
        Assert.Empty(head.childs);
        Assert.All(children, c => Assert.False(c.Exists()));
    }

    [Fact]
    public void The_nine_piece_builder_places_each_piece_by_its_neighbours_sizes()
    {
        using var game = new MenuWorld();
        var maker = UIFactory.CreateRect("Maker", GameAPP.canvasUp!).gameObject.AddComponent<MenuMaker>();
        // Only the sizes matter here; the pieces are told apart by the object names the builder
        // gives them.
        Sprite S(int w, int h) => new("piece", w, h, () => new Image(w, h));
        (maker.topLeft, maker.top, maker.topRight) = (S(20, 10), S(30, 10), S(20, 10));
        (maker.leftMid, maker.mid, maker.rightMid) = (S(20, 40), S(30, 40), S(20, 40));
        (maker.bottomLeft, maker.bottom, maker.bottomRight) = (S(25, 10), S(35, 10), S(25, 10));
        // Two middle columns and one middle row, with the borders around them: (2 + 2) × (1 + 2) =
        // 12 pieces.
        maker.SetMenu(2, 1);
        Assert.Equal(12, maker.clips.Count);
        Assert.Equal(new[] { "TopLeft", "TopMid_0", "TopMid_1", "TopRight", "LeftMid_0", "Mid_0_0", "Mid_0_1", "RightMid_0",
            "BottomLeft", "BottomMid_0", "BottomMid_1", "BottomRight" }, maker.clips.Select(c => c.gameObject.name));
        // Single also fails when a name is missing or used twice.
        Vector2 At(string name) => maker.clips.Single(c => c.gameObject.name == name).rectTransform.anchoredPosition;
        // Across, the top row is 20 + 2 × 30 = 80 and the bottom row, with its own wider pieces,
        // 25 + 2 × 35 = 95. Down, the rows go by the middle pieces' height of 40, giving −40 and
        // −80.
        Assert.Equal(new Vector2(80, 0), At("TopRight"));
        Assert.Equal(new Vector2(50, -40), At("Mid_0_1"));
        Assert.Equal(new Vector2(95, -80), At("BottomRight"));
        // Index 5 is Mid_0_0 in the order listed above, and it takes its sprite's own size.
        Assert.Equal(new Vector2(30, 40), maker.clips[5].rectTransform.sizeDelta);
        Assert.Equal(maker.transform, maker.clips[0].transform.parent);
    }

    [Fact]
    public void The_lawn_checkerboard_darkens_the_even_cells_once_and_its_range_again()
    {
        using var game = new MenuWorld();
        var editor = new GameObject("Map").AddComponent<MapEditor>();
        (editor.startColumn, editor.endColumn, editor.startRow, editor.endRow) = (2, 4, 1, 3);
        // The 23 comes from 5 even columns × 3 even rows plus 4 odd columns × 2 odd rows, so 15 +
        // 8. In the second set, row 3 is not drawn although endRow is 3: it would add (3,3) and
        // make four blocks.
        editor.DrawForEditing();
        // 9 × 5 cells, 23 with an even sum; columns 2–4 by rows 1–2: (2,2), (3,1), (4,2).
        Assert.Equal(23, editor.objs.Count);
        Assert.Equal(new[] { (2, 2), (3, 1), (4, 2) }, MapEditor.DarkCells(2, 4, 1, 2));
        Assert.Equal(3, editor.objs2.Count);
        Assert.Equal(MapEditor.CellPosition(0, 0), editor.objs[0].transform.position);
        // Index 1 is cell (3,1) in the order given above, hence row 1.
        Assert.Equal(Lawnf.GetBoxYFromRow(1, 5) + 0.5f, editor.objs2[1].transform.position.Y, 4);
        Assert.All(editor.objs, o => Assert.Same(editor.transform, o.transform.parent));
        var first = editor.objs[0];
        // Drawn again, nothing is rebuilt; built again, the old blocks go first.
        editor.DrawForEditing();
        Assert.Same(first, editor.objs[0]);
        editor.Build();
        // The old blocks need a frame to go. The count staying at 23, not 46, shows that the list
        // was emptied before it was filled again.
        game.Step();
        Assert.False(first.Exists());
        Assert.Equal(23, editor.objs.Count);
    }

    [Fact]
    public void The_menu_builder_makes_one_menu_at_a_time_and_fills_it()
    {
        using var game = new MenuWorld();
        var builder = new GameObject("Builder").AddComponent<ModularizationUI>();
        // Without a menu there is nothing to put a button on, so the call returns null and throws
        // nothing.
        Assert.Null(builder.CreateButton());
        var menu = builder.CreateUI("NewMenu")!;
        game.Step();
        Assert.Equal("CanvasUp", menu.transform.parent!.name);
        Assert.NotNull(menu.transform.Find("Background"));
        Assert.False(builder.Exists());
        // The builder's role passes to a component on the menu itself, while the first builder
        // object goes. That component already has a menu, so it refuses to make another.
        var moved = menu.GetComponent<ModularizationUI>()!;
        Assert.Same(menu, moved.buildingMenu);
        Assert.Null(moved.CreateUI("Another"));
        Assert.Equal("Button", moved.CreateButton()!.name);
        Assert.Equal("Window", moved.CreateEnter()!.name);
        // Background, Button and Window; the refused second menu has added nothing.
        Assert.Equal(3, menu.transform.childCount);
    }

    [Theory]
    [InlineData("https://example.org/lawnguard", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/", false)]
    [InlineData("example.org; rm -rf ~", false)]
    [InlineData("", false)]
    public void The_link_button_opens_only_web_addresses_a_frame_after_release(string address, bool opened)
    {
        using var game = new MenuWorld();
        var seen = new List<string>();
        // Collects the addresses in a list so that no browser opens. The handler is static, and if
        // it were left set, later tests would go on writing into this list.
        Application.openUrlHandler = seen.Add;
        try
        {
            var link = UIFactory.CreateImage("Link", GameAPP.canvasUp!, Color.white, null, new Vector2(200, 80)).gameObject.AddComponent<OpenUrl>();
            (link.url, link.url2, link.type) = ("https://example.org/first", address, 1);
            // Type 1 picks url2, which holds the address of the case; type 0 further down picks
            // url.
            game.Click(link);
            game.Step();
            // The filter leaves one address or none, so a refused address must cause no call at
            // all.
            Assert.Equal(new[] { address }.Where(_ => opened), seen);
            link.type = 0;
            game.Click(link);
            game.Step();
            // Shows that a refusal does not disable the button. Only the last entry is compared
            // because an accepted first address is still in the list.
            Assert.Equal("https://example.org/first", seen.Last());
        }
        finally
        {
            Application.openUrlHandler = null;
        }
    }

    [Fact]
    public void The_notice_label_alternates_its_two_notices_on_each_press_of_u()
    {
        using var game = new MenuWorld();
        var label = UIFactory.CreateText("Notice", GameAPP.canvasUp!, "", 30f);
        var notice = label.gameObject.AddComponent<NoticeLabel>();
        notice.text = label;
        var shown = new List<string>();
        // The third press is the one that proves the wrap back to the first notice.
        for (int i = 0; i < 3; i++)
        {
            game.Tap(KeyCode.U);
            game.Step();
            shown.Add(label.text);
        }
        Assert.Equal(new[] { NoticeLabel.Notices[0], NoticeLabel.Notices[1], NoticeLabel.Notices[0] }, shown);
    }

    [Fact]
    public void The_transition_runs_its_step_once_while_covered_and_then_goes()
    {
        using var game = new MenuWorld();
        var transition = Transition.Set()!;
        int ran = 0;
        transition.center = () => ran++;
        // The checks fall at 0.5, 1.5 and 3.5 half-times: before the cover closes, after it has,
        // and after the whole transition. The count still being 1 at the end shows the step does
        // not repeat.
        game.RunFor(Transition.HalfTime * 0.5f);
        Assert.Equal(0, ran);
        game.RunFor(Transition.HalfTime);
        Assert.Equal(1, ran);
        game.RunFor(Transition.HalfTime * 2);
        Assert.Equal(1, ran);
        Assert.False(transition.Exists());
    }

    [Fact]
    public void The_quest_tree_is_data_its_check_never_passes_and_a_new_quest_copies_the_node()
    {
        using var game = new MenuWorld();
        var node = new GameObject("Quest").AddComponent<QuestNode>();
        (node.questName, node.questTarget, node.target, node.questAward) = ("收集阳光", QuestTarget.GetSun, 500, QuestAward.Money);
        node.completed = false;
        Assert.False(node.Check());
        // The copy is a separate component on an object with no parent, and it carries over the
        // four quest fields.
        var copy = node.AddQuest().GetComponent<QuestNode>()!;
        Assert.NotSame(node, copy);
        Assert.Equal(("收集阳光", QuestTarget.GetSun, 500, QuestAward.Money), (copy.questName, copy.questTarget, copy.target, copy.questAward));
        Assert.Null(copy.transform.parent);
    }
}
