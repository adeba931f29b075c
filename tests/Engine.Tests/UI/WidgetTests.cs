/*
 * Drives the widgets through simulated mouse and keyboard input and checks their values, events
 * and drawn output. A test creates widgets with UIFactory, attaches listeners that collect events
 * into lists, and steps one frame so that there is a layout to aim at. UIScene's Click and Type
 * then queue input and step the frames that deliver it; input queued directly on ui.input needs
 * its own host.Step(). The last two tests look at the lists built by DrawingSystem, where
 * clipping, alpha and colour can be seen without a real display.
 */
namespace Lawnguard.Tests.UI;

public class WidgetTests
{
    [Theory]
    [InlineData(InputField.ContentType.IntegerNumber, "-12a-3.5", "-1235")]
    [InlineData(InputField.ContentType.DecimalNumber, "-1.2.3a", "-1.23")]
    [InlineData(InputField.ContentType.Alphanumeric, "ab c_1!", "abc1")]
    [InlineData(InputField.ContentType.Standard, "a b<c>", "a b<c>")]
    public void Input_field_keeps_what_its_content_type_allows_and_ends_the_edit_on_return(
        InputField.ContentType type, string typed, string expected)
    {
        using var ui = new UIScene();
        var field = UIFactory.CreateInputField("Field", ui.canvas, "enter a value", null, 28, type);
        var changes = new List<string>();
        var ends = new List<string>();
        // The lists record every call, so the checks below catch an event raised twice as well as
        // one that is missing.
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);
        ui.host.Step();

        ui.Click(UIScene.ScreenCenter(field));
        Assert.True(field.isFocused);
        Assert.Same(field.gameObject, ui.events.currentSelectedGameObject);
        ui.Type(typed);
        // The integer case drops the letter, the point and a minus that is not in front: eight
        // keys leave \"-1235\". The decimal case keeps only the first point.
        Assert.Equal(expected, field.text);
        Assert.Equal(expected, field.textComponent!.text);
        // One event for each accepted character, five for \"-1235\"; a refused key must raise
        // none.
        Assert.Equal(expected.Length, changes.Count);
        Assert.Empty(ends);

        ui.Type("\n");
        Assert.Equal([expected], ends);
        Assert.False(field.isFocused);
        // With the edit over, further typing must not reach the field.
        ui.Type("9");
        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void Editing_keys_limit_paste_and_escape()
    {
        using var ui = new UIScene();
        var field = UIFactory.CreateInputField("Field", ui.canvas);
        field.characterLimit = 6;
        var ends = new List<string>();
        field.onEndEdit.AddListener(ends.Add);
        // This is the text at the start of the edit, which Escape brings back further down.
        field.text = "ab";
        ui.host.Step();

        ui.Click(UIScene.ScreenCenter(field.textComponent!) + new Vector2(140, 0)); // right of the text: caret at the end
        // The backspace removes the d, and that needs the caret to be after the last letter.
        ui.Type("cd\b");
        Assert.Equal("abc", field.text);
        // The caret goes to the front, so the pasted text must land before \"abc\".
        ui.input.Tap(KeyCode.Home);
        ui.host.Step();
        // Without its line break this is four characters, but three of the six places are taken,
        // so only XYZ fits.
        Clipboard.text = "XY\nZW";
        ui.input.Press(KeyCode.LeftControl).Tap(KeyCode.V);
        ui.host.Step();
        // Control is held until released; left down, it would turn later keys into shortcuts.
        ui.input.Release(KeyCode.LeftControl);
        ui.host.Step();
        // The line break is dropped and the limit stops the paste.
        Assert.Equal("XYZabc", field.text);

        ui.input.Tap(KeyCode.Escape);
        ui.host.Step();
        Assert.Equal("ab", field.text);
        // Escape also ends the edit, and the event carries the restored text, not the discarded
        // one.
        Assert.Equal(["ab"], ends);

        // Clicking elsewhere also ends an edit.
        ui.Click(UIScene.ScreenCenter(field));
        ui.Type("!");
        // A point near the screen's corner, away from the field. The edit ends with the typed text
        // kept, unlike with Escape.
        ui.Click(new Vector2(10, 10));
        Assert.False(field.isFocused);
        Assert.Equal(["ab", "ab!"], ends);
    }

    [Fact]
    public void A_long_single_line_scrolls_to_keep_the_caret_in_the_box()
    {
        using var ui = new UIScene();
        var field = UIFactory.CreateInputField("Name", ui.canvas);
        ui.host.Step();
        var label = field.textComponent!;
        var box = label.rectTransform.rect;

        ui.Click(UIScene.ScreenCenter(field));
        // Forty wide letters overflow the box, so the text has to be shifted for the caret at its
        // end to stay visible.
        ui.Type(new string('W', 40));
        // CaretPosition does not include the scroll, so drawOffset is added to find where the
        // caret appears. A negative offset moves the text to the left.
        float caretX = label.CaretPosition(field.caretPosition).X + label.drawOffset.X;
        Assert.True(label.drawOffset.X < 0);
        Assert.InRange(caretX, box.xMin, box.xMax + 0.01f);

        ui.input.Tap(KeyCode.Home);
        ui.host.Step();
        Assert.Equal(0, field.caretPosition);
        // With the caret back at index 0 the shift must be undone, putting the start of the text
        // on the box's left edge.
        Assert.Equal(0f, label.CaretPosition(0).X + label.drawOffset.X - box.xMin, 2);
    }

    [Fact]
    public void Password_field_shows_masks_and_multi_line_field_takes_new_lines()
    {
        using var ui = new UIScene();
        var password = UIFactory.CreateInputField("Password", ui.canvas, "password", null, 28, InputField.ContentType.Password);
        // Moved up so that the notes field, which is 200 high, does not cover it and take its
        // click.
        password.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(0, 200);
        var notes = UIFactory.CreateInputField("Notes", ui.canvas, "", new Vector2(400, 200));
        notes.lineType = InputField.LineType.MultiLineNewline;
        ui.host.Step();
        // The placeholder stays in place and is shown or hidden by its visibility: 1 while the
        // field is empty, 0 once it has text.
        Assert.Equal(1f, password.placeholder!.visibility);

        ui.Click(UIScene.ScreenCenter(password));
        ui.Type("s3cret");
        Assert.Equal("s3cret", password.text);
        // Only the label is masked, one star for each character; field.text keeps what was typed.
        Assert.Equal("******", password.textComponent!.text);
        Assert.Equal(0f, password.placeholder!.visibility);

        ui.Click(UIScene.ScreenCenter(notes));
        // The same key that ends a single-line edit is here taken as text, so the field must still
        // be focused afterwards.
        ui.Type("one\ntwo");
        Assert.True(notes.isFocused);
        Assert.Equal("one\ntwo", notes.text);
        // Focus moved with the click, so the second text must not have been added to the first
        // field.
        Assert.Equal("s3cret", password.text);
    }

    [Fact]
    public void Dropdown_raises_its_change_event_when_the_value_is_set_from_code_or_picked()
    {
        using var ui = new UIScene();
        var dd = UIFactory.CreateDropdown("Choice", ui.canvas, ["Day", "Night", "Pool"]);
        var seen = new List<int>();
        dd.onValueChanged.AddListener(seen.Add);
        ui.host.Step();
        Assert.Equal("Day", dd.captionText!.text);

        dd.value = 2;
        dd.value = 2;
        dd.value = 9; // clamped to the last option, which is already chosen
        dd.SetValueWithoutNotify(0);
        // Four assignments give one event: the repeated 2 and the clamped 9 change nothing, and
        // the last is silent. The caption still follows the silent one.
        Assert.Equal([2], seen);
        Assert.Equal("Day", dd.captionText.text);

        ui.Click(UIScene.ScreenCenter(dd));
        Assert.True(dd.IsExpanded);
        // The open list is looked up by object name, and its rows are named by index and caption.
        var list = GameObject.Find("Dropdown List")!;
        var night = list.transform.FindDeep("Item 1: Night")!;
        ui.Click(UIScene.ScreenCenter(night.GetComponent<RectTransform>()!));
        Assert.False(dd.IsExpanded);
        // Picking a row raises the event with its index, 1, and closes the list in the same click.
        Assert.Equal([2, 1], seen);
        Assert.Equal("Night", dd.captionText.text);

        // A click beside the open list closes it without a change.
        ui.Click(UIScene.ScreenCenter(dd));
        ui.Click(new Vector2(10, 10));
        Assert.False(dd.IsExpanded);
        Assert.Equal([2, 1], seen);

        dd.ClearOptions();
        dd.AddOptions(["A"]);
        // The chosen index was 1 and the only option now has index 0, so the caption has to follow
        // the new list, here without a frame in between.
        Assert.Equal("A", dd.captionText.text);
    }

    // A whole-number slider from 0 to 5: where along the track the click lands, and the value it snaps to.
    [Theory]
    [InlineData(0.47f, 2f)]
    [InlineData(0.55f, 3f)]
    [InlineData(0.02f, 0f)]
    [InlineData(1.03f, 5f)]
    public void Whole_number_slider_snaps_where_it_is_clicked(float along, float expected)
    {
        using var ui = new UIScene();
        var slider = UIFactory.CreateSlider("Difficulty", ui.canvas, new Vector2(600, 40), 0, 5, 0);
        slider.wholeNumbers = true;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);
        ui.host.Step();

        // The handle's parent is the track it moves along, so fractions of this rectangle, not of
        // the whole slider, map to values.
        var area = slider.handleRect!.parentRect!;
        var r = area.rect;
        // 0.47 of the way is 2.35 and snaps to 2, 0.55 is 2.75 and snaps to 3, and 1.03 lies past
        // the end and is held at 5.
        var local = new Vector3(r.xMin + r.width * along, 0, 0);
        ui.Click(RectTransformUtility.WorldToScreenPoint(area.transform.TransformPoint(local)));
        Assert.Equal(expected, slider.value);
        // The slider starts at 0, so a click that snaps to 0 is no change and must raise no event.
        Assert.Equal(expected == 0 ? [] : [expected], values);
        // The fill reaches the value.
        Assert.Equal(expected / 5f, slider.fillRect!.anchorMax.X, 3);

        // Whole numbers are enforced for values set from code too, not just for clicks.
        slider.value = 2.6f;
        Assert.Equal(3f, slider.value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Toggle_group_keeps_at_most_one_on_and_one_on_unless_switching_off_is_allowed(bool allowSwitchOff)
    {
        using var ui = new UIScene();
        var groupObj = UIFactory.CreateRect("Group", ui.canvas, new Vector2(600, 300));
        var group = groupObj.gameObject.AddComponent<ToggleGroup>();
        group.allowSwitchOff = allowSwitchOff;
        var toggles = new List<Toggle>();
        var changes = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            var t = UIFactory.CreateToggle($"T{i}", groupObj, $"Option {i}");
            // Spaced 100 apart, at 100, 0 and -100, so that a click on one toggle does not land on
            // another.
            t.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(0, 100 - 100 * i);
            t.group = group;
            // A for loop has one variable shared by its lambdas; without this copy they would all
            // report 3 by the time an event is raised.
            int index = i;
            t.onValueChanged.AddListener(on => changes.Add($"{index}:{on}"));
            toggles.Add(t);
        }
        ui.host.Step(2);
        // Without switching off one toggle must be on from the start.
        Assert.Equal(allowSwitchOff ? [false, false, false] : [true, false, false], toggles.Select(t => t.isOn).ToArray());

        ui.Click(UIScene.ScreenCenter(toggles[2].targetGraphic!));
        Assert.Equal([false, false, true], toggles.Select(t => t.isOn).ToArray());
        // graphic is the mark shown while a toggle is on. Turning the third on must also hide the
        // mark of the first.
        Assert.Equal(1f, toggles[2].graphic!.visibility);
        Assert.Equal(0f, toggles[0].graphic!.visibility);

        ui.Click(UIScene.ScreenCenter(toggles[2].targetGraphic!));
        // Clicking the toggle that is already on is where the two cases part: it goes off if that
        // is allowed, otherwise the group keeps it on.
        Assert.Equal(allowSwitchOff ? [false, false, false] : [false, false, true], toggles.Select(t => t.isOn).ToArray());

        // Depending on the case, none or the third toggle is on here. Either way, setting one from
        // code must leave it as the only one on and raise its event.
        toggles[1].isOn = true;
        Assert.Same(toggles[1], group.GetFirstActiveToggle());
        Assert.Single(group.ActiveToggles());
        Assert.Contains("1:True", changes);
    }

    [Fact]
    public void Scroll_view_scrolls_with_the_wheel_and_drag_within_its_content_and_clips_what_it_draws()
    {
        using var ui = new UIScene();
        var scroll = UIFactory.CreateScrollView("List", ui.canvas, new Vector2(400, 300));
        var content = scroll.content!;
        content.sizeDelta = new Vector2(0, 1000);
        var rows = new List<UIImage>();
        for (int i = 0; i < 10; i++)
        {
            var row = UIFactory.CreateImage($"Row{i}", content, Color.white, null, new Vector2(0, 90));
            var rt = row.rectTransform;
            // Both anchors lie on the content's top edge and the pivot is on the row's top, so a
            // row spans the content's width and row i starts 100 × i below its top.
            rt.anchorMin = new Vector2(0, 1);
            rt.anchorMax = new Vector2(1, 1);
            rt.pivot = new Vector2(0.5f, 1);
            rt.anchoredPosition = new Vector2(0, -100 * i);
            rows.Add(row);
        }
        ui.host.Step();
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
        // The bar's size is the visible share of the content, 300 / 1000. A normalized position of
        // 1 means the top and 0 the bottom.
        Assert.Equal(0.3f, scroll.verticalScrollbar!.size, 3);

        // A negative wheel step scrolls down, which moves the content up and so gives a positive
        // Y.
        ui.input.MoveMouse(UIScene.ScreenCenter(scroll)).Scroll(-2);
        ui.host.Step();
        Assert.Equal(2 * scroll.scrollSensitivity, content.anchoredPosition.Y, 2);

        // Dragging far past the end stops at the bottom.
        var p = UIScene.ScreenCenter(scroll);
        ui.input.PressMouse(0);
        ui.host.Step();
        // The drag takes a frame for each move, first 100 pixels and then far beyond the end. The
        // content can travel no more than 1000 - 300 = 700.
        ui.Move(p + new Vector2(0, 100));
        ui.Move(p + new Vector2(0, 2000));
        ui.input.ReleaseMouse(0);
        ui.host.Step();
        Assert.Equal(700f, content.anchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
        Assert.Equal(0f, scroll.verticalScrollbar.value, 3);

        // Going back to the top is needed for the hit checks below, which count on the first rows
        // being in view.
        scroll.verticalNormalizedPosition = 1f;
        Assert.Equal(0f, content.anchoredPosition.Y, 2);

        // What is drawn below the viewport is clipped to it; a row outside it is not hit by the pointer.
        var list = DrawingSystem.current.Build();
        var viewport = scroll.viewport!.worldBounds;
        // Items with a clip index of 0 or more are clipped, and the index points into list.clips.
        var rowItems = list.items.Where(it => it.clip >= 0).ToList();
        Assert.NotEmpty(rowItems);
        Assert.All(rowItems, it => Assert.Equal(viewport, list.clips[it.clip]));
        // Row 5 starts 500 below the top while the viewport shows 300, so its centre is out of
        // sight; the centre of row 0 is 45 below the top.
        var hidden = rows[5];
        Assert.False(UISystemHits(hidden));
        Assert.True(UISystemHits(rows[0]));
    }

    static bool UISystemHits(UIImage image) => HitsAt(image.rectTransform.worldBounds.center) == image.gameObject;

    /// <summary>
    /// Converts the world point to a screen pixel and asks the event system what lies there. Gives
    /// the first result's object, or null when nothing is hit, which then compares as a miss.
    /// </summary>
    static GameObject? HitsAt(Vector2 world)
    {
        var data = new PointerEventData(EventSystem.current) { position = RectTransformUtility.WorldToScreenPoint(new Vector3(world, 0)) };
        var results = new List<RaycastResult>();
        EventSystem.current!.RaycastAll(data, results);
        return results.Count > 0 ? results[0].gameObject : null;
    }

    [Fact]
    public void Canvas_group_alpha_and_tints_reach_the_draw_list()
    {
        using var ui = new UIScene();
        var panel = UIFactory.CreateRect("Panel", ui.canvas, new Vector2(300, 300));
        panel.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var image = UIFactory.CreateImage("Image", panel, new Color(1, 0, 0, 0.8f), null, new Vector2(100, 100));
        var label = UIFactory.CreateText("Label", panel, "Hi", 30, TextAlignment.Center, Color.white);
        var outline = label.gameObject.AddComponent<Outline>();
        outline.effectColor = Color.black;
        ui.host.Step();

        var list = DrawingSystem.current.Build();
        var quad = list.items.Single(it => it.kind == DrawKind.Quad);
        // The group's alpha multiplies the image's own: 0.5 × 0.8 = 0.4.
        Assert.Equal(0.4f, quad.color.a, 3);
        // The outline draws four black copies of the run before the white run itself.
        var runs = list.texts.ToList();
        Assert.Equal(5, runs.Count);
        // Red alone tells the runs apart: 0 in the black copies, 1 in the white text.
        Assert.All(runs.Take(4), r => Assert.Equal(0f, r.color.r));
        Assert.Equal(1f, runs[4].color.r);
        Assert.Equal(0.5f, runs[4].color.a, 3);
        Assert.Equal("Hi", runs[4].text);
        // A copy at the same place as the text would be hidden behind it, so each must be shifted.
        Assert.All(runs.Take(4), r => Assert.NotEqual(runs[4].topLeft, r.topLeft));

        // A switched-off canvas draws nothing.
        ui.canvas.enabled = false;
        ui.host.Step();
        Assert.Empty(DrawingSystem.current.Build().items);
    }

    [Fact]
    public void Drawn_graphics_show_each_change_in_the_next_list_and_nothing_wholly_outside_their_mask()
    {
        using var ui = new UIScene();
        var panel = UIFactory.CreateRect("Panel", ui.canvas, new Vector2(300, 300));
        panel.gameObject.AddComponent<RectMask2D>();
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var image = UIFactory.CreateImage("Image", panel, Color.red, null, new Vector2(100, 100));
        var label = UIFactory.CreateText("Label", panel, "Hi", 30, TextAlignment.Center, Color.white);
        ui.host.Step();
        // Builds a new list on every call, so it shows the current state. Single throws unless
        // there is exactly one quad; the label is in list.texts and is not counted.
        DrawItem Quad() => DrawingSystem.current.Build().items.Single(it => it.kind == DrawKind.Quad);
        TextRun Run()
        {
            var list = DrawingSystem.current.Build();
            return Assert.Single(list.texts);
        }
        var first = Quad();
        // Two builds with nothing changed must agree, which makes differences found later the
        // effect of a change.
        Assert.Equal(first.p0, Quad().p0);

        // The changes add up, so their order matters: the fade expects an alpha of 0.5 because
        // green, set just before, is opaque. The size case halves the width, and with it the
        // distance from p0 to p1.
        var changes = new (string what, Action change, Func<DrawItem, bool> shown)[]
        {
            ("colour", () => image.color = Color.green, q => q.color == Color.green),
            ("fade", () => group.alpha = 0.5f, q => MathF.Abs(q.color.a - 0.5f) < 1e-4f),
            ("size", () => image.rectTransform.sizeDelta = new Vector2(50, 100), q => MathF.Abs(Vector2.Distance(q.p0, q.p1) - Vector2.Distance(first.p0, first.p1) / 2) < 1e-3f),
            ("parent moved", () => panel.anchoredPosition = new Vector2(40, 0), q => q.p3.X > first.p3.X),
        };
        foreach (var (what, change, shown) in changes)
        {
            change();
            ui.host.Step();
            Assert.True(shown(Quad()), what);
        }
        label.text = "Ho";
        ui.host.Step();
        Assert.Equal("Ho", Run().text);

        // Wholly outside the mask nothing of it is drawn; partly inside it is drawn, clipped.
        image.rectTransform.anchoredPosition = new Vector2(400, 0);
        ui.host.Step();
        Assert.DoesNotContain(DrawingSystem.current.Build().items, it => it.kind == DrawKind.Quad);
        image.rectTransform.anchoredPosition = new Vector2(150, 0);
        ui.host.Step();
        var list = DrawingSystem.current.Build();
        var clipped = list.items.Single(it => it.kind == DrawKind.Quad);
        // The clip is the mask's whole rectangle, not its overlap with the image.
        Assert.Equal(panel.worldBounds, list.clips[clipped.clip]);
    }
}
