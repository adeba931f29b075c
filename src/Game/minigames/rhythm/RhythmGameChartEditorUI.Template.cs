/*
 * Builds the editor's whole object tree in code and stores each control in the matching field of
 * the menu component. Build places everything by fixed offsets inside one panel, using Label,
 * Field and Toggle for the repeated shapes, and adds the recorder and the data manager to the
 * root. It attaches no listeners: the menu's Start and BindControls do that later from the fields
 * filled here.
 */
namespace Lawnguard.RhythmGameEditor;

// The menu's template: a cream panel with the chart's labels at the top, the timeline with its zoom and scroll
// in the middle, the music, tempo, name and offset fields and the three switches below, and a row of buttons.
public partial class RhythmGameChartEditorUI
{
    /// <summary>
    /// A field left unset here raises no error later, because the binding code skips null controls;
    /// the control would simply do nothing.
    /// </summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<RhythmGameChartEditorUI>("RhythmGameChartEditorUI");
        MenuPages.Shade(root, 0.55f);
        var panel = MenuPages.Panel(root, "音游踩点编辑器", new Vector2(1800, 960));

        menu.songNameText = Label(panel, "SongName", new Vector2(-560, 300), 520);
        menu.bpmText = Label(panel, "Bpm", new Vector2(-100, 300), 300);
        menu.noteCountText = Label(panel, "NoteCount", new Vector2(260, 300), 360);
        menu.timeText = Label(panel, "Time", new Vector2(-560, 240), 520);
        menu.beatText = Label(panel, "Beat", new Vector2(-100, 240), 300);
        menu.zoomText = Label(panel, "Zoom", new Vector2(720, 240), 120);
        // UpdateUI does not write this label, only OnZoomChanged does, so the starting text is set
        // here to match the slider's starting value of 1.
        menu.zoomText.text = "1.0x";

        var timeline = UIFactory.CreateRect("Timeline", panel, new Vector2(1400, 160));
        timeline.anchoredPosition = new Vector2(0, 100);
        menu.timelineRenderer = panel.gameObject.AddComponent<TimelineRendererLineRenderer>();
        // The renderer sits on the panel but works in this rectangle, which is also the area
        // CheckClickOutsideToDeselect measures clicks against.
        menu.timelineRenderer.timelineContainer = timeline;
        for (int lane = 0; lane < 4; lane++)
        {
            // The strip is 160 high and centred on y = 100, so it spans 20 to 180. Steps of 32
            // split it into five equal gaps: lane 0 lands on 52 and lane 3 on 148.
            var key = Label(panel, "LaneKey" + (lane + 1), new Vector2(-740, 100 + (lane + 1) * 32 - 80), 60);
            key.text = (lane + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        menu.scrollScrollbar = UIFactory.CreateScrollbar("Scroll", panel, Scrollbar.Direction.LeftToRight, new Vector2(1400, 24));
        RectTransform.Of(menu.scrollScrollbar.gameObject).anchoredPosition = new Vector2(0, -2);
        menu.zoomSlider = UIFactory.CreateSlider("ZoomSlider", panel, new Vector2(300, 30), 1, MaxZoom, 1);
        RectTransform.Of(menu.zoomSlider.gameObject).anchoredPosition = new Vector2(430, 240);

        menu.selectedNoteInfoText = Label(panel, "SelectedNote", new Vector2(0, -50), 1600);
        menu.selectedNoteInfoText.text = "未选中音符";

        // Created without options; BindControls fills in the music names.
        menu.dropdown = UIFactory.CreateDropdown("Music", panel, Array.Empty<string>(), new Vector2(300, 56));
        RectTransform.Of(menu.dropdown.gameObject).anchoredPosition = new Vector2(-690, -130);
        menu.bpmInputField = Field(panel, "BpmField", "BPM", new Vector2(-340, -130), 160);
        menu.songNameInputField = Field(panel, "SongNameField", "歌曲名", new Vector2(40, -130), 300);
        menu.audioOffsetInputField = Field(panel, "OffsetField", "偏移", new Vector2(420, -130), 160);

        menu.snapToggle = Toggle(panel, "Snap", "吸附节拍", new Vector2(-560, -210), true);
        // Has to agree with the initial value of autoFollow, because the listener copies the
        // switch only when it changes.
        menu.autoFollowToggle = Toggle(panel, "AutoFollow", "跟随播放", new Vector2(-200, -210), true);
        menu.holdModeToggle = Toggle(panel, "HoldMode", "Hold模式", new Vector2(160, -210), false);

        // The order is binding: the made buttons are assigned to the menu's fields by index below,
        // and the positions depend on the index as well.
        var buttons = new (string name, string caption)[]
        {
            ("LoadBgm", "加载音乐"), ("Play", "开始录制"), ("Pause", "暂停"), ("Stop", "停止"), ("SaveJson", "保存谱面"),
            ("LoadJson", "读取谱面"), ("CopyCode", "复制代码"), ("ClearData", "清空"), ("Close", "关闭"),
        };
        var made = new Button[buttons.Length];
        // Play and pause both get x = -570, as UpdateUI shows one or the other. From index 4 on,
        // buttons are 190 apart and 180 wide, leaving gaps of 10: index 4 is at -190 and index 8
        // at 570.
        for (int i = 0; i < buttons.Length; i++)
        {
            made[i] = MenuLook.MenuButton(buttons[i].name, panel, buttons[i].caption, new Vector2(180, 76), 32f);
            // Play, pause and stop share a place: only one of them shows at a time, except pause beside stop.
            float x = i switch { 0 => -760, 1 or 2 => -570, 3 => -380, _ => -190 + (i - 4) * 190 };
            RectTransform.Of(made[i].gameObject).anchoredPosition = new Vector2(x, -330);
        }
        (menu.loadBgmButton, menu.playButton, menu.pauseButton, menu.stopButton, menu.saveJsonButton) = (made[0], made[1], made[2], made[3], made[4]);
        (menu.loadJsonButton, menu.copyCodeButton, menu.clearDataButton, menu.closeButton) = (made[5], made[6], made[7], made[8]);

        menu.noteRecorder = root.gameObject.AddComponent<NoteRecorder>();
        menu.dataManager = root.gameObject.AddComponent<RhythmEditorDataManager>();
        return root.gameObject;
    }

    static UIText Label(Component parent, string name, Vector2 at, float width)
    {
        var text = UIFactory.CreateText(name, parent, "", 30f, TextAlignment.Left, MenuLook.Ink, new Vector2(width, 50));
        // Keeps the text from catching pointer events meant for what lies beneath it.
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = at;
        return text;
    }

    static InputField Field(Component parent, string name, string caption, Vector2 at, float width)
    {
        // The caption is 110 wide and centred 65 left of the field's edge, which leaves a gap of
        // 10. For the tempo field at -340 with width 160, the caption's centre is -485 and its
        // right edge -430, while the field begins at -420.
        var label = Label(parent, name + "Label", at + new Vector2(-width / 2f - 65, 0), 110);
        label.text = caption;
        var field = UIFactory.CreateInputField(name, parent, caption, new Vector2(width, 56));
        RectTransform.Of(field.gameObject).anchoredPosition = at;
        return field;
    }

    static Toggle Toggle(Component parent, string name, string caption, Vector2 at, bool on)
    {
        var toggle = UIFactory.CreateToggle(name, parent, caption, 30f, on);
        // The caption is recoloured only if the toggle has a child named "Label" with a text on
        // it; otherwise its colour stays as made.
        if (toggle.transform.Find("Label")?.GetComponent<UIText>() is { } text)
        {
            text.color = MenuLook.Ink;
        }
        RectTransform.Of(toggle.gameObject).anchoredPosition = at;
        return toggle;
    }
}
