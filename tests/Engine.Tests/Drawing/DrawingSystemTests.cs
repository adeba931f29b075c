/*
 * Checks that the drawing system turns the scene's renderers into a draw list with the right
 * order, contents and quad geometry. The constructor sets up the same small scene before each
 * test, because scene, screen and sorting layers are static state that tests share. Most tests
 * place sprites through `Sprite`, change something, and read the sprite names back through
 * `Order`, which builds the list anew each time. The geometry and mask tests call `Build`
 * themselves and compare corners, texture coordinates and clip indices with numbers worked out by
 * hand. `BrokenRenderer` serves the one test about a renderer that throws.
 */
namespace Lawnguard.Tests.Drawing;

/// <summary>A renderer whose Emit fails, to show that one broken renderer does not empty the frame.</summary>
public sealed class BrokenRenderer : Renderer
{
    /// <summary>
    /// This rectangle lies within the test camera's view, so culling does not drop the renderer
    /// before its Emit is reached.
    /// </summary>
    public override Rect bounds => new(0, 0, 1, 1);

    protected internal override void Emit(DrawList list, int clip) => throw new InvalidOperationException("broken emit");
}

public sealed class DrawingSystemTests
{
    static readonly Image Pixels = new(10, 10);

    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before every one. The layer names are
    /// given from back to front, and the expected orders below rest on that. A 1280 × 720 screen is
    /// 16:9, so a view 5 units high each way reaches about 8.9 units to the sides.
    /// </summary>
    public DrawingSystemTests()
    {
        Scene.Reset();
        Screen.SetSize(1280, 720, false);
        SortingLayers.Declare(["Back", "Default", "Front"]);
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
    }

    /// <summary>A 0.1 × 0.1 sprite renderer named like its object, so the list can be read by name.</summary>
    static SpriteRenderer Sprite(string name, string layer = "Default", int order = 0, Transform? parent = null, Vector3 at = default)
    {
        var go = new GameObject(name);
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        // Set after the parenting and in world space, so `at` means the same point with or without
        // a parent. A child left at the default stands at the world origin.
        go.transform.position = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = new Sprite(name, Pixels);
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return sr;
    }

    /// <summary>
    /// Names come out in drawing order, the rearmost first. Each call runs a new build, so two
    /// calls around a change show its effect. Items without a sprite are left out.
    /// </summary>
    static List<string> Order() =>
        DrawingSystem.current.Build().items.Where(i => i.sprite != null).Select(i => i.sprite!.name).ToList();

    /// <summary>
    /// Layer decides first: "back" leads in spite of its order 5, and "front" comes last with order
    /// 0. In the Default layer, c and d (0) precede the group (1), which precedes e (2). Layer and
    /// order of the group's children are compared only with each other, so g-high's order 100 on
    /// the Front layer puts it after g-low but not after e.
    /// </summary>
    [Fact]
    public void Sorts_by_layer_then_order_then_hierarchy_with_groups_as_units()
    {
        Sprite("front", "Front");
        Sprite("back", "Back", 5);
        Sprite("c", "Default", 0);
        Sprite("d", "Default", 0); // same keys as c, later in the hierarchy
        var group = new GameObject("group").AddComponent<SortingGroup>();
        group.sortingOrder = 1;
        // Inside the group the usual keys apply, but a child on a front layer with a high order stays with the group.
        Sprite("g-high", "Front", 100, group.transform);
        Sprite("g-low", "Default", -5, group.transform);
        Sprite("e", "Default", 2);

        Assert.Equal(["back", "c", "d", "g-low", "g-high", "e", "front"], Order());
    }

    /// <summary>
    /// Both sprites have equal keys, so only their place in the hierarchy separates them. Neither
    /// key is touched here: the order has to follow from sibling and parent changes alone. At the
    /// end x leaves the parent first and y second, which makes y the later root.
    /// </summary>
    [Fact]
    public void Hierarchy_changes_reorder_ties()
    {
        var parent = new GameObject("parent").transform;
        var x = Sprite("x", parent: parent);
        var y = Sprite("y", parent: parent);
        Assert.Equal(["x", "y"], Order());

        y.transform.SetSiblingIndex(0);
        Assert.Equal(["y", "x"], Order());

        x.transform.SetParent(null);
        y.transform.SetParent(null); // now the last root
        Assert.Equal(["x", "y"], Order());
    }

    [Fact]
    public void A_group_that_sorts_at_root_leaves_its_outer_group()
    {
        var outer = new GameObject("outer").AddComponent<SortingGroup>();
        outer.sortingOrder = 10;
        Sprite("in-outer", parent: outer.transform);
        var inner = new GameObject("inner").AddComponent<SortingGroup>();
        inner.transform.SetParent(outer.transform);
        inner.sortingOrder = 5;
        Sprite("in-inner", parent: inner.transform);
        Sprite("between", "Default", 7);

        // Nested: inner sorts inside outer, so both come after "between" (order 7 < 10).
        Assert.Equal(["between", "in-outer", "in-inner"], Order());

        inner.sortAtRoot = true;
        // On its own among the top-level things, inner counts with its order 5, ahead of "between"
        // (7) and outer (10).
        Assert.Equal(["in-inner", "between", "in-outer"], Order());

        inner.sortAtRoot = false;
        outer.enabled = false; // a switched-off group no longer gathers its subtree
        // With outer off, "in-outer" falls back on its own order 0, inner still counts as 5, and
        // "between" as 7.
        Assert.Equal(["in-outer", "in-inner", "between"], Order());
    }

    [Fact]
    public void A_group_added_later_and_group_keys_changed_later_take_effect()
    {
        var holder = new GameObject("holder");
        Sprite("child", "Default", 50, holder.transform);
        Sprite("other", "Default", 10);
        // No group yet, so the sprites' own orders decide: 10 before 50.
        Assert.Equal(["other", "child"], Order());

        var g = holder.AddComponent<SortingGroup>();
        Assert.Equal(["child", "other"], Order()); // the group (order 0) now decides

        // Layer outranks order, so the group moves behind "other" in the list although its order 0
        // is still below 10.
        g.sortingLayerName = "Front";
        Assert.Equal(["other", "child"], Order());
    }

    [Fact]
    public void Leaves_out_what_the_camera_cannot_see_and_inactive_renderers()
    {
        Sprite("seen", at: new Vector3(8, 4, 0)); // the view is ±8.9 × ±5
        Sprite("far", at: new Vector3(20, 0, 0));
        var hidden = Sprite("hidden");
        hidden.enabled = false;
        var off = Sprite("off");
        off.gameObject.SetActive(false);

        Assert.Equal(["seen"], Order());
        // Only "far" counts as culled. The disabled renderer and the inactive object are absent
        // from the list without adding to the count.
        Assert.Equal(1, DrawingSystem.current.culledCount);

        // Nothing but the camera moves. The view now spans about 11.1 to 28.9 in x, which brings
        // in "far" at 20 and drops "seen" at 8.
        Camera.main!.transform.position = new Vector3(20, 0, -10);
        Assert.Equal(["far"], Order());
    }

    [Fact]
    public void The_frame_loop_builds_the_list_with_the_camera_view()
    {
        var cam = Camera.main!;
        cam.orthographicSize = 7;
        cam.backgroundColor = Color.blue;
        cam.transform.position = new Vector3(3, -1, -10);
        Sprite("s", at: new Vector3(3, -1, 0));
        var system = DrawingSystem.current;

        // No `Build` call follows, so the assertions read the list that the frame itself left in
        // `system.list`.
        Scene.Frame(1 / 60.0);

        Assert.Single(system.list.items);
        Assert.Equal(new Vector2(3, -1), system.list.view.center);
        Assert.Equal(7f, system.list.view.halfHeight);
        Assert.Equal(Color.blue, system.list.view.background);
    }

    /// <summary>
    /// The broken renderer stands between a and b in the hierarchy with the same keys, so finding b
    /// in the list shows that the build went on after the exception. The message has to arrive
    /// through the log event.
    /// </summary>
    [Fact]
    public void A_failing_renderer_is_logged_and_the_others_still_draw()
    {
        var errors = new List<string>();
        void OnLog(string message, string trace, LogType type) => errors.Add(message);
        Debug.logMessageReceived += OnLog;
        try
        {
            Sprite("a");
            new GameObject("bad").AddComponent<BrokenRenderer>();
            Sprite("b");

            Assert.Equal(["a", "b"], Order());
            Assert.Contains(errors, e => e.Contains("broken emit"));
        }
        finally
        {
            // The event is static and would keep the handler beyond this test, so it is removed
            // even when an assertion fails.
            Debug.logMessageReceived -= OnLog;
        }
    }

    /// <summary>
    /// The 2 × 1 sprite, doubled by the scale, covers 4 × 2 units from its bottom-left pivot at (1,
    /// 1), so p1 is (5, 1) and p2 is (5, 3). The brightness of 9 comes out as 4, and a clip of -1
    /// means that no mask applies. Flipping mirrors about the pivot: 1 - 4 = -3.
    /// </summary>
    [Fact]
    public void Sprite_quad_follows_pivot_transform_and_flip()
    {
        var img = new Image(200, 100);
        var sprite = new Sprite("s", img, 100f, new Vector2(0, 0)); // 2 × 1 units, pivot bottom-left
        var sr = new GameObject("s").AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.color = Color.red;
        sr.material = MaterialLook.Ice;
        sr.brightness = 9; // clamped
        sr.transform.position = new Vector3(1, 1, 0);
        sr.transform.localScale = new Vector3(2, 2, 1);

        var q = Assert.Single(DrawingSystem.current.Build().items);
        Assert.Equal(new Vector2(1, 1), q.p0);
        Assert.Equal(new Vector2(5, 1), q.p1);
        Assert.Equal(new Vector2(5, 3), q.p2);
        Assert.Equal(Color.red, q.color);
        Assert.Equal(MaterialLook.Ice, q.look);
        Assert.Equal(4f, q.brightness);
        Assert.Equal(-1, q.clip);

        sr.flipX = true;
        q = Assert.Single(DrawingSystem.current.Build().items);
        Assert.Equal(new Vector2(1, 1), q.p0); // the uv-min corner stays at the pivot, mirrored to the left
        Assert.Equal(new Vector2(-3, 1), q.p1);
        // The flipped quad runs from right to left, yet the bounds still have their smaller x as
        // the minimum.
        Assert.Equal(Rect.MinMaxRect(-3, 1, 1, 3), sr.bounds);
    }

    [Fact]
    public void Sliced_sprite_emits_nine_quads_with_fixed_corners()
    {
        // 100 × 100 pixels at 100 per unit with a 20-pixel border all round.
        var sprite = new Sprite("panel", new Image(100, 100)) { border = new Vector4(20, 20, 20, 20) };
        var sr = new GameObject("p").AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.drawMode = SpriteDrawMode.Sliced;
        // Centred on the object, this spans -2 to 2 by -1 to 1. The 20-pixel border is 0.2 units
        // wide and does not stretch, so the inner edges lie at ±1.8 and ±0.8. In texture space the
        // same border is 20 / 100 = 0.2.
        sr.size = new Vector2(4, 2);

        var items = DrawingSystem.current.Build().items;

        Assert.Equal(9, items.Count);
        var corner = items[0]; // bottom-left
        Assert.Equal(new Vector2(-2, -1), corner.p0);
        Assert.Equal(new Vector2(-1.8f, -0.8f), corner.p2);
        Assert.Equal(Vector2.Zero, corner.uvMin);
        Assert.Equal(new Vector2(0.2f, 0.2f), corner.uvMax);
        var centre = items[4];
        Assert.Equal(new Vector2(-1.8f, -0.8f), centre.p0);
        Assert.Equal(new Vector2(1.8f, 0.8f), centre.p2);
        Assert.Equal(new Vector2(0.2f, 0.2f), centre.uvMin);
        Assert.Equal(new Vector2(0.8f, 0.8f), centre.uvMax);
        Assert.Equal(new Vector2(2, 1), items[8].p2);
    }

    [Fact]
    public void Tiled_sprite_repeats_and_crops_the_last_tile()
    {
        var sprite = new Sprite("tile", new Image(100, 100));
        var sr = new GameObject("t").AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.drawMode = SpriteDrawMode.Tiled;
        // One tile is 1 unit wide, so 2.5 units take two whole tiles and a half one. The last is
        // cropped in its texture as well (u ends at 0.5) rather than squeezed, and it ends at the
        // right edge, 2.5 / 2 = 1.25.
        sr.size = new Vector2(2.5f, 1);

        var items = DrawingSystem.current.Build().items;

        Assert.Equal(3, items.Count);
        Assert.Equal(new Vector2(1, 1), items[0].uvMax);
        Assert.Equal(0.5f, items[2].uvMax.X, 4);
        Assert.Equal(1.25f, items[2].p2.X, 4);
    }

    /// <summary>
    /// `clip` is an index into the list's `clips`, or -1 for none. The mask is 2 × 1 around (1, 0),
    /// hence 0 to 2 by -0.5 to 0.5. The sprite "inside" straddles its left edge, so it is still
    /// drawn, but clipped.
    /// </summary>
    [Fact]
    public void A_masked_sprite_gets_the_mask_rectangle_as_its_clip()
    {
        var mask = new GameObject("mask").AddComponent<SpriteMask>();
        mask.sprite = new Sprite("m", new Image(200, 100)); // 2 × 1, centred
        mask.transform.position = new Vector3(1, 0, 0);
        var inside = Sprite("inside");
        inside.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        Sprite("plain");

        var list = DrawingSystem.current.Build();

        var masked = list.items.Single(i => i.sprite!.name == "inside");
        Assert.True(masked.clip >= 0);
        Assert.Equal(Rect.MinMaxRect(0, -0.5f, 2, 0.5f), list.clips[masked.clip]);
        Assert.Equal(-1, list.items.Single(i => i.sprite!.name == "plain").clip);
    }

    [Fact]
    public void Mask_ranges_and_missing_masks()
    {
        var inside = Sprite("inside", "Default", 5);
        inside.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var outside = Sprite("outside");
        outside.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;

        // No mask acts: inside-only is hidden, outside-only is drawn.
        Assert.Equal(["outside"], Order());

        var mask = new GameObject("mask").AddComponent<SpriteMask>();
        mask.localRect = new Rect(-1, -1, 2, 2);
        Assert.Equal(["inside"], Order()); // the outside-only sprite lies wholly inside the mask

        // The back order is exclusive. With 5, the mask passes over "inside" at order 5, which is
        // then hidden as if there were no mask; with 4 it reaches it. "outside" at order 0 is
        // beyond the range both times and is drawn unmasked.
        mask.isCustomRangeActive = true;
        mask.backSortingOrder = 5; // acts on orders 6–10 of the default layer only
        mask.frontSortingOrder = 10;
        Assert.Equal(["outside"], Order());

        mask.backSortingOrder = 4;
        Assert.Equal(["outside", "inside"], Order()); // both drawn, in their own order (0, then 5)
    }

    /// <summary>
    /// The copy gets order -1 and the original keeps 0, so a clone's sorting fields are its own.
    /// Both list entries read "orig", because the sprite's name is unchanged by cloning the object.
    /// </summary>
    [Fact]
    public void Cloned_renderers_register_and_sort_on_their_own()
    {
        var original = Sprite("orig");
        var copy = EngineObject.Instantiate(original.gameObject);
        copy.GetComponent<SpriteRenderer>()!.sortingOrder = -1;

        Assert.Equal(2, DrawingSystem.current.Build().items.Count);
        Assert.Equal(["orig", "orig"], Order());
        Assert.Same(copy.GetComponent<SpriteRenderer>()!.sprite, DrawingSystem.current.list.items[0].sprite);
        Assert.Equal(0, original.sortingOrder);
    }
}
