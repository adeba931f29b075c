/*
 * Checks which widget receives pointer input and in what order the events arrive. Each test builds
 * its own UIScene, adds widgets through UIFactory, steps the host, and then drives the mouse
 * through ui.Move, ui.Click or ui.input. Results are read from click counters, from PointerLog
 * components that record events as "Name.event" strings, from button tints and from the event
 * system's current raycast. The last test carries the pointer position on into a physics query.
 */
namespace Lawnguard.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// Each value is one way to place the cover against the button; the test's inline data pairs it
    /// with the widget that should win the click.
    /// </summary>
    public enum Cover
    {
        LaterSibling,
        LaterSiblingNotBlocking,
        LaterSiblingNoRaycastTarget,
        LowerCanvasCreatedLater,
        HigherCanvas,
        ClippedAway,
    }

    // A button and a full-size image over the same spot; which one takes the click.
    [Theory]
    [InlineData(Cover.LaterSibling, "Cover")]
    [InlineData(Cover.LaterSiblingNotBlocking, "Button")]
    [InlineData(Cover.LaterSiblingNoRaycastTarget, "Button")]
    [InlineData(Cover.LowerCanvasCreatedLater, "Button")]
    [InlineData(Cover.HigherCanvas, "Cover")]
    [InlineData(Cover.ClippedAway, "Button")]
    public void A_click_reaches_only_the_topmost_raycast_target(Cover cover, string expected)
    {
        using var ui = new UIScene();
        // Order 5 leaves room for the other canvas to sort just below it, at 4, or just above it,
        // at 6.
        ui.canvas.sortingOrder = 5;
        var button = UIFactory.CreateButton("Button", ui.canvas, "OK", new Vector2(200, 80));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var buttonLog = button.gameObject.AddComponent<PointerLog>();

        Transform parent = ui.canvas.transform;
        if (cover is Cover.LowerCanvasCreatedLater or Cover.HigherCanvas)
        {
            // The other canvas is created later in both cases, so only the sorting order can
            // decide: 4 loses to the button's 5 and 6 wins.
            parent = UIFactory.CreateCanvas("Other", cover == Cover.HigherCanvas ? 6 : 4).transform;
        }
        if (cover == Cover.ClippedAway)
        {
            // The mask is 100 wide around x = 500, so it spans 450 to 550. The cover, moved back
            // over the button, reaches only 200 to each side, so no part of it shows through the
            // mask.
            var mask = UIFactory.CreateRect("Mask", parent, new Vector2(100, 100));
            mask.anchoredPosition = new Vector2(500, 0);
            mask.gameObject.AddComponent<RectMask2D>();
            parent = mask.transform;
        }
        var image = UIFactory.CreateImage("Cover", parent, new Color(1, 0, 0, 0.5f), null, new Vector2(400, 400));
        if (cover == Cover.ClippedAway)
        {
            // Drawn over the button but clipped to the mask far to the right.
            image.transform.position = button.transform.position;
        }
        var coverLog = image.gameObject.AddComponent<PointerLog>();
        if (cover == Cover.LaterSiblingNotBlocking)
        {
            var g = image.gameObject.AddComponent<CanvasGroup>();
            g.blocksRaycasts = false;
        }
        if (cover == Cover.LaterSiblingNoRaycastTarget)
        {
            image.raycastTarget = false;
        }
        ui.host.Step();

        ui.Click(UIScene.ScreenCenter(button));
        // This holds whichever widget wins, since one of the two is under the pointer in every
        // case.
        Assert.True(ui.events.IsPointerOverGameObject());
        Assert.Equal(expected, ui.events.pointerCurrentRaycast.gameObject!.name);
        bool buttonGotIt = expected == "Button";
        // Both sides are checked, so a click that reached both widgets would fail just like one
        // that reached neither.
        Assert.Equal(buttonGotIt ? 1 : 0, clicks);
        Assert.Equal(buttonGotIt, buttonLog.log.Contains("Button.click:Left"));
        Assert.Equal(!buttonGotIt, coverLog.log.Contains("Cover.click:Left"));

        // A point near the screen's corner is clear of both widgets, so the raycast has to come up
        // empty again.
        ui.Move(new Vector2(5, 5));
        Assert.False(ui.events.IsPointerOverGameObject());
    }

    [Fact]
    public void Drag_raises_begin_drag_end_and_drop_in_order_and_no_click()
    {
        using var ui = new UIScene();
        var source = UIFactory.CreateImage("Source", ui.canvas, Color.white, null, new Vector2(200, 200));
        source.rectTransform.anchoredPosition = new Vector2(-400, 0);
        var target = UIFactory.CreateImage("Target", ui.canvas, Color.white, null, new Vector2(200, 200));
        target.rectTransform.anchoredPosition = new Vector2(400, 0);
        var log = source.gameObject.AddComponent<PointerLog>();
        var targetLog = target.gameObject.AddComponent<PointerLog>();
        // Both components write to one list, so the events of the two widgets keep their order
        // relative to each other.
        targetLog.log = log.log;
        ui.host.Step();

        var start = UIScene.ScreenCenter(source);
        ui.Move(start);
        // The button stays down over all the moves below; the release over the target is what ends
        // the drag.
        ui.input.PressMouse(0);
        ui.host.Step();
        ui.Move(start + new Vector2(5, 0)); // below the threshold: no drag yet
        Assert.DoesNotContain("Source.begin", log.log);
        // 40 pixels is past the threshold that 5 did not reach, so this move raises both the begin
        // and the first drag.
        ui.Move(start + new Vector2(40, 0));
        ui.Move(UIScene.ScreenCenter(target));
        ui.input.ReleaseMouse(0);
        ui.host.Step();

        // The whole list is compared, so an extra event such as a click would fail too. On release
        // the source gets its up first, then the target its drop, and the source's end comes last.
        Assert.Equal(
        [
            "Source.enter", "Source.down:Left", "Source.begin", "Source.drag", "Source.exit", "Target.enter", "Source.drag",
            "Source.up:Left", "Target.drop", "Source.end",
        ], log.log);
    }

    [Fact]
    public void Right_button_clicks_only_buttons_that_take_it_and_the_wheel_goes_to_the_nearest_handler()
    {
        using var ui = new UIScene();
        var left = UIFactory.CreateButton("Left", ui.canvas, "L");
        left.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(-300, 0);
        var right = UIFactory.CreateButton("Right", ui.canvas, "R");
        right.triggerButton = PointerEventData.InputButton.Right;
        right.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(300, 0);
        var clicks = new List<string>();
        left.onClick.AddListener(() => clicks.Add("Left"));
        right.onClick.AddListener(() => clicks.Add("Right"));
        var wheel = right.gameObject.AddComponent<PointerLog>();
        ui.host.Step();

        // The last argument is the mouse button, 0 for left and 1 for right. The first two clicks
        // use the wrong button for their widget and are ignored, so only "Right" and then "Left"
        // are recorded.
        ui.Click(UIScene.ScreenCenter(left), 1);
        ui.Click(UIScene.ScreenCenter(right), 0);
        ui.Click(UIScene.ScreenCenter(right), 1);
        ui.Click(UIScene.ScreenCenter(left), 0);
        Assert.Equal(["Right", "Left"], clicks);

        // The label under the pointer has no handler: the wheel reaches the button above it.
        right.transform.Find("Text")!.GetComponent<UIText>()!.raycastTarget = true;
        ui.input.MoveMouse(UIScene.ScreenCenter(right)).Scroll(2);
        ui.host.Step();
        Assert.Contains("Right.scroll:2", wheel.log);

        // Clearing and refilling the click list.
        right.onClick.RemoveAllListeners();
        right.onClick.AddListener(() => clicks.Add("Refilled"));
        ui.Click(UIScene.ScreenCenter(right), 1);
        // "Right" is not added a second time, which shows that the removed listener no longer
        // runs.
        Assert.Equal(["Right", "Left", "Refilled"], clicks);
    }

    [Fact]
    public void Non_interactable_groups_stop_buttons_and_tints_show_the_state()
    {
        using var ui = new UIScene();
        var panel = UIFactory.CreateRect("Panel", ui.canvas, new Vector2(600, 400));
        // The group sits on the panel and not on the button, so the test also covers the state
        // passing down from a parent.
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var button = UIFactory.CreateButton("Button", panel, "Go");
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var image = button.GetComponent<UIImage>()!;
        ui.host.Step();

        ui.Move(UIScene.ScreenCenter(button));
        Assert.Equal(button.colors.highlightedColor, image.tint);
        group.interactable = false;
        // The pointer does not move here; a single step is enough for the button to take up the
        // group's change and switch its tint.
        ui.host.Step();
        Assert.Equal(button.colors.disabledColor, image.tint);
        ui.Click(UIScene.ScreenCenter(button));
        Assert.Equal(0, clicks);
        // Still under the pointer: a disabled widget blocks the lawn but does not act.
        Assert.True(ui.events.IsPointerOverGameObject());

        group.interactable = true;
        ui.Click(UIScene.ScreenCenter(button));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Physics_point_query_at_the_pointer_hits_a_collider_on_a_ui_object()
    {
        using var ui = new UIScene(1280, 720);
        var slot = UIFactory.CreateImage("Slot", ui.canvas, Color.white, null, new Vector2(200, 80));
        slot.rectTransform.anchoredPosition = new Vector2(300, -200);
        var box = slot.gameObject.AddComponent<BoxCollider2D>();
        // The collider gets the image's own size. A point 40 right of and 10 above the centre is
        // inside its half size of 100 by 40, while another 100 to the right is past the edge.
        box.size = new Vector2(200, 80);
        ui.host.Step(3);

        var pointer = UIScene.ScreenCenter(slot) + new Vector2(40, 10);
        ui.Move(pointer);
        // The position is read back from Input and not taken from the local variable, so the test
        // also needs the moved mouse to be reported there.
        var world = RectTransformUtility.ScreenToWorldPoint(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        Assert.Same(box, Physics2D.OverlapPoint(world));
        Assert.Null(Physics2D.OverlapPoint(RectTransformUtility.ScreenToWorldPoint(pointer + new Vector2(100, 0))));
    }
}
