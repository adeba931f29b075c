/*
 * Runs whole engine frames and checks what game code then reads from the static Input class: keys,
 * mouse buttons, pointer, wheel, axes, typed text and touches. A test queues changes on a
 * ScriptedInput, calls Step to run frames through Scene.Frame, and asserts on Input; a queued
 * change shows only after the next Step. Input and Scene are shared static state, so the
 * constructor resets the scene and attaches a fresh source before each test. KeyCounter reads the
 * same state from inside Update, and FailingSource serves the case where polling throws.
 */
namespace Lawnguard.Tests.PlayerInput;

using Input = Lawnguard.Engine.Input;

public class InputTests
{
    /// <summary>
    /// Seconds per frame. The axis expectations depend on it: a key axis moves 3 units a second, so
    /// 3 / 60 = 0.05 a frame and 20 frames from rest to full.
    /// </summary>
    const double Frame = 1 / 60.0;
    readonly ScriptedInput _input = new();

    public InputTests()
    {
        Scene.Reset();
        // Scene.Reset leaves the attached source in place, so without this call a source from an
        // earlier test would still be polled.
        Input.SetSource(_input);
    }

    static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Scene.Frame(Frame);
        }
    }

    /// <summary>
    /// Reads the three states in the order down, held, up. A press frame gives (true, true, false),
    /// a release frame (false, false, true): the key counts as held on the frame it goes down but
    /// not on the one it goes up.
    /// </summary>
    static (bool down, bool held, bool up) Key(KeyCode key) =>
        (Input.GetKeyDown(key), Input.GetKey(key), Input.GetKeyUp(key));

    [Fact]
    public void A_pressed_key_goes_down_for_one_frame_stays_held_and_goes_up_for_one_frame()
    {
        Step();
        Assert.Equal((false, false, false), Key(KeyCode.Space));

        _input.Press(KeyCode.Space);
        Assert.Equal((false, false, false), Key(KeyCode.Space)); // applied at the next frame
        Step();
        Assert.Equal((true, true, false), Key(KeyCode.Space));
        Step();
        Assert.Equal((false, true, false), Key(KeyCode.Space));
        Step(10);
        Assert.Equal((false, true, false), Key(KeyCode.Space));

        _input.Release(KeyCode.Space);
        Step();
        Assert.Equal((false, false, true), Key(KeyCode.Space));
        Step();
        Assert.Equal((false, false, false), Key(KeyCode.Space));
    }

    [Fact]
    public void A_tap_goes_down_on_one_frame_and_up_on_the_next()
    {
        // One call covers both edges: the release is held back to the frame after the press, so
        // neither is lost.
        _input.Tap(KeyCode.A);
        Step();
        Assert.Equal((true, true, false), Key(KeyCode.A));
        Step();
        Assert.Equal((false, false, true), Key(KeyCode.A));
    }

    [Fact]
    public void Every_behaviour_sees_a_key_go_down_in_exactly_one_frame_of_the_loop()
    {
        var counter = new GameObject("counter").AddComponent<KeyCounter>();
        _input.Press(KeyCode.Alpha1);
        Step(5);
        _input.Release(KeyCode.Alpha1);
        Step(5);

        // Five frames with the key held include the one where it went down; the release frame adds
        // to ups only, and the four frames after it add nothing.
        Assert.Equal((1, 5, 1), (counter.downs, counter.heldFrames, counter.ups));
    }

    sealed class KeyCounter : Behaviour
    {
        public int downs, heldFrames, ups;

        public override void Update()
        {
            downs += Input.GetKeyDown(KeyCode.Alpha1) ? 1 : 0;
            heldFrames += Input.GetKey(KeyCode.Alpha1) ? 1 : 0;
            ups += Input.GetKeyUp(KeyCode.Alpha1) ? 1 : 0;
        }
    }

    [Fact]
    public void Without_a_source_nothing_is_pressed()
    {
        // Sets a key, a button, the pointer and text first, so that removing the source has
        // something to clear.
        _input.Press(KeyCode.W).PressMouse(0).MoveMouse(10, 20).Type("x");
        Step();
        Input.SetSource(null);
        Step();
        Step();

        Assert.False(Input.GetKey(KeyCode.W) || Input.GetMouseButton(0) || Input.anyKey || Input.anyKeyDown);
        Assert.Equal("", Input.inputString);
        Assert.Equal(0f, Input.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void Keys_held_by_a_replaced_source_go_up_on_the_next_frame()
    {
        _input.Press(KeyCode.LeftShift);
        Step();
        // The new source never mentions LeftShift. The up edge must therefore come from the swap
        // itself, or the key would stay held with nobody left to release it.
        Input.SetSource(new ScriptedInput());
        Step();

        Assert.Equal((false, false, true), Key(KeyCode.LeftShift));
    }

    [Fact]
    public void Any_key_reports_held_and_new_presses_of_keys_and_buttons()
    {
        _input.PressMouse(1);
        Step();
        Assert.Equal((true, true), (Input.anyKey, Input.anyKeyDown));
        Step();
        Assert.Equal((true, false), (Input.anyKey, Input.anyKeyDown));
        // The button goes up and F2 goes down in the same frame: anyKey stays true throughout, yet
        // anyKeyDown is true again because F2 is a new press.
        _input.ReleaseMouse(1).Press(KeyCode.F2);
        Step();
        Assert.Equal((true, true), (Input.anyKey, Input.anyKeyDown));
        _input.Release(KeyCode.F2);
        Step();
        // A release is not a press, so the frame in which the last key goes up already reports
        // false for both.
        Assert.Equal((false, false), (Input.anyKey, Input.anyKeyDown));
    }

    /// <summary>
    /// A key answers to its enum name and to a friendlier one, ignoring case in the cases listed. A
    /// bare digit means the top-row key, so "1" is Alpha1, while brackets select the keypad.
    /// </summary>
    [Theory]
    [InlineData("space", KeyCode.Space)]
    [InlineData("Space", KeyCode.Space)]
    [InlineData("a", KeyCode.A)]
    [InlineData("A", KeyCode.A)]
    [InlineData("1", KeyCode.Alpha1)]
    [InlineData("Alpha1", KeyCode.Alpha1)]
    [InlineData("[1]", KeyCode.Keypad1)]
    [InlineData("left shift", KeyCode.LeftShift)]
    [InlineData("up", KeyCode.UpArrow)]
    [InlineData("return", KeyCode.Return)]
    [InlineData("enter", KeyCode.Return)]
    [InlineData("f12", KeyCode.F12)]
    [InlineData("mouse 1", KeyCode.Mouse1)]
    [InlineData(",", KeyCode.Comma)]
    [InlineData("backspace", KeyCode.Backspace)]
    public void Keys_can_be_asked_for_by_name(string name, KeyCode key)
    {
        Assert.Equal(key, Input.KeyFromName(name));
        _input.Press(key);
        Step();
        Assert.True(Input.GetKeyDown(name));
        Assert.True(Input.GetKey(name));
    }

    /// <summary>
    /// "13" is the number of KeyCode.Return. Enum parsing in .NET accepts numbers as well as names,
    /// so this case makes sure that a number is not taken for a key name.
    /// </summary>
    [Theory]
    [InlineData("spacebar")]
    [InlineData("")]
    [InlineData("13")]
    public void An_unknown_key_name_is_an_error(string name)
    {
        Assert.Throws<ArgumentException>(() => Input.GetKey(name));
    }

    /// <summary>
    /// Pins the numeric value of members across the enum. Inserting or reordering members without
    /// explicit numbers shifts those after them and fails here.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.None, 0)]
    [InlineData(KeyCode.Backspace, 8)]
    [InlineData(KeyCode.Return, 13)]
    [InlineData(KeyCode.Escape, 27)]
    [InlineData(KeyCode.Space, 32)]
    [InlineData(KeyCode.Period, 46)]
    [InlineData(KeyCode.Alpha0, 48)]
    [InlineData(KeyCode.Alpha9, 57)]
    [InlineData(KeyCode.A, 97)]
    [InlineData(KeyCode.Z, 122)]
    [InlineData(KeyCode.Delete, 127)]
    [InlineData(KeyCode.Keypad0, 256)]
    [InlineData(KeyCode.KeypadEnter, 271)]
    [InlineData(KeyCode.UpArrow, 273)]
    [InlineData(KeyCode.LeftArrow, 276)]
    [InlineData(KeyCode.F1, 282)]
    [InlineData(KeyCode.F15, 296)]
    [InlineData(KeyCode.LeftShift, 304)]
    [InlineData(KeyCode.LeftAlt, 308)]
    [InlineData(KeyCode.Mouse0, 323)]
    [InlineData(KeyCode.Mouse6, 329)]
    public void Key_codes_keep_the_numbers_saved_files_use(KeyCode key, int number)
    {
        Assert.Equal(number, (int)key);
    }

    [Fact]
    public void Key_codes_are_distinct_ascending_and_below_the_limit()
    {
        // Readers walk every key code below the limit in declaration order, each once.
        var values = Enum.GetValues<KeyCode>().Select(k => (int)k).ToArray();

        // Enum.GetValues returns one entry per name, so two names sharing a number would make the
        // distinct count smaller.
        Assert.Equal(values.Distinct().Count(), values.Length);
        Assert.Equal(values.Order(), values);
        Assert.All(values, v => Assert.InRange(v, 0, Input.KeyCodeCount - 1));
        // The only one-character names are the letters A to Z; digits carry a prefix, as in
        // Alpha1.
        Assert.Equal(26, Enum.GetNames<KeyCode>().Count(n => n.Length == 1));
    }

    [Fact]
    public void Typed_text_lasts_one_frame()
    {
        // Backspace and newline arrive as characters within the text, in the order typed.
        _input.Type("ab\b\n");
        Step();
        Assert.Equal("ab\b\n", Input.inputString);
        Step();
        Assert.Equal("", Input.inputString);
    }

    [Theory]
    [InlineData(0, KeyCode.Mouse0)]
    [InlineData(1, KeyCode.Mouse1)]
    [InlineData(2, KeyCode.Mouse2)]
    public void Mouse_buttons_have_edges_and_are_keys_too(int button, KeyCode key)
    {
        _input.PressMouse(button);
        Step();
        Assert.True(Input.GetMouseButtonDown(button) && Input.GetMouseButton(button) && Input.GetKeyDown(key));
        Step();
        Assert.False(Input.GetMouseButtonDown(button));
        Assert.True(Input.GetMouseButton(button));
        _input.ReleaseMouse(button);
        Step();
        Assert.True(Input.GetMouseButtonUp(button) && Input.GetKeyUp(key));
        Assert.False(Input.GetMouseButton(button));

        // Click, like Tap, puts the press on one frame and the release on the next.
        _input.Click(button);
        Step();
        Assert.True(Input.GetMouseButtonDown(button));
        Step();
        Assert.True(Input.GetMouseButtonUp(button));
    }

    /// <summary>
    /// Valid buttons run from 0 to 6. An index outside that range reads as not pressed instead of
    /// throwing, even with the last button, Mouse6, held.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void Mouse_buttons_out_of_range_are_never_pressed(int button)
    {
        _input.Press(KeyCode.Mouse6).Press(KeyCode.Backspace);
        Step();
        Assert.False(Input.GetMouseButton(button) || Input.GetMouseButtonDown(button));
    }

    [Fact]
    public void Pointer_position_and_movement_in_screen_pixels()
    {
        _input.MoveMouse(100, 50);
        Step();
        Assert.Equal(new Vector3(100, 50, 0), Input.mousePosition);
        Assert.Equal(0f, Input.GetAxis("Mouse X")); // the first reading is no movement

        _input.MoveMouse(130, 40);
        Step();
        Assert.Equal(new Vector3(130, 40, 0), Input.mousePosition);
        // Pointer axes give a tenth of the pixels moved: 130 - 100 = 30 gives 3, and 40 - 50 = -10
        // gives -1.
        Assert.Equal(3f, Input.GetAxis("Mouse X"), 5);
        Assert.Equal(-1f, Input.GetAxisRaw("Mouse Y"), 5);

        Step();
        Assert.Equal(new Vector3(130, 40, 0), Input.mousePosition);
        // The position persists without new reports, but movement belongs to a single frame.
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
    }

    [Fact]
    public void Wheel_notches_last_one_frame_and_drive_the_scroll_axis()
    {
        // Notches within a frame add up. The first argument is vertical and the second horizontal,
        // giving (-1, 2); the scroll axis takes a tenth of the vertical part, 0.2.
        _input.Scroll(1).Scroll(1).Scroll(0, -1);
        Step();
        Assert.Equal(new Vector2(-1, 2), Input.mouseScrollDelta);
        Assert.Equal(0.2f, Input.GetAxis("Mouse ScrollWheel"), 5);
        Step();
        Assert.Equal(Vector2.Zero, Input.mouseScrollDelta);
        Assert.Equal(0f, Input.GetAxis("Mouse ScrollWheel"));
    }

    [Theory]
    [InlineData(KeyCode.RightArrow, "Horizontal", 1f)]
    [InlineData(KeyCode.D, "Horizontal", 1f)]
    [InlineData(KeyCode.LeftArrow, "Horizontal", -1f)]
    [InlineData(KeyCode.A, "Horizontal", -1f)]
    [InlineData(KeyCode.UpArrow, "Vertical", 1f)]
    [InlineData(KeyCode.W, "Vertical", 1f)]
    [InlineData(KeyCode.DownArrow, "Vertical", -1f)]
    [InlineData(KeyCode.S, "Vertical", -1f)]
    public void Key_axes_glide_to_full_and_back(KeyCode key, string axis, float sign)
    {
        _input.Press(key);
        Step();
        // The raw axis jumps straight to the sign of the key, while the smoothed one has moved a
        // single step of 0.05.
        Assert.Equal(sign, Input.GetAxisRaw(axis));
        Assert.Equal(sign * 0.05f, Input.GetAxis(axis), 4);
        Step(9);
        Assert.Equal(sign * 0.5f, Input.GetAxis(axis), 4);
        Step(10);
        Assert.Equal(sign, Input.GetAxis(axis), 4);
        Step(10);
        // Ten more frames at full do not push the value past 1.
        Assert.Equal(sign, Input.GetAxis(axis));

        _input.Release(key);
        Step();
        Assert.Equal(0f, Input.GetAxisRaw(axis));
        Assert.Equal(sign * 0.95f, Input.GetAxis(axis), 4);
        Step(19);
        Assert.Equal(0f, Input.GetAxis(axis));
    }

    [Fact]
    public void Reversing_an_axis_jumps_through_zero_and_opposite_keys_cancel()
    {
        _input.Press(KeyCode.D);
        // Twenty frames would reach 1; thirty makes sure the axis is at full before it reverses.
        Step(30);
        _input.Release(KeyCode.D).Press(KeyCode.LeftArrow);
        Step();
        // The value drops from 1 to 0 and takes its first step the other way in the same frame;
        // gliding back would have given 0.95.
        Assert.Equal(-0.05f, Input.GetAxis("Horizontal"), 4);

        _input.Press(KeyCode.RightArrow);
        Step();
        Assert.Equal(0f, Input.GetAxisRaw("Horizontal"));
        // Left is still held, so both directions cancel to a target of 0, and one step of 0.05
        // brings -0.05 back to it.
        Assert.Equal(0f, Input.GetAxis("Horizontal"), 4);
    }

    [Fact]
    public void Axes_move_in_real_time_while_the_game_is_paused()
    {
        // With game time stopped, ten frames still move the axis by 10 × 0.05 = 0.5, so menus
        // shown during a pause can use it.
        Time.timeScale = 0;
        _input.Press(KeyCode.W);
        Step(10);
        Assert.Equal(0.5f, Input.GetAxis("Vertical"), 4);
    }

    [Fact]
    public void An_unknown_axis_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => Input.GetAxis("Jump"));
        // Axis names are case-sensitive, unlike key names: "Horizontal" exists, "horizontal" does
        // not.
        Assert.Throws<ArgumentException>(() => Input.GetAxisRaw("horizontal"));
    }

    [Fact]
    public void Touches_get_phases_and_movement_from_frame_to_frame()
    {
        _input.TouchDown(3, new Vector2(10, 10));
        Step();
        var t = Input.GetTouch(0);
        Assert.Equal((1, 3, TouchPhase.Began, new Vector2(10, 10)), (Input.touchCount, t.fingerId, t.phase, t.position));

        _input.TouchMove(3, new Vector2(15, 12)).TouchDown(4, new Vector2(100, 100));
        Step();
        Assert.Equal(2, Input.touchCount);
        t = Input.GetTouch(0);
        // The movement is the difference from the previous frame's position: (15 - 10, 12 - 10) =
        // (5, 2).
        Assert.Equal((TouchPhase.Moved, new Vector2(5, 2)), (t.phase, t.deltaPosition));
        Assert.Equal((4, TouchPhase.Began), (Input.GetTouch(1).fingerId, Input.GetTouch(1).phase));

        _input.TouchUp(3);
        Step();
        Assert.Equal(2, Input.touchCount);
        // A lifted finger stays in the list for one frame as Ended, at its last position and after
        // the fingers still down. Finger 4 thus moves from index 1 to 0, so follow a touch by
        // fingerId, not by index.
        Assert.Equal((4, TouchPhase.Stationary), (Input.touches[0].fingerId, Input.touches[0].phase));
        Assert.Equal((3, TouchPhase.Ended, new Vector2(15, 12)), (Input.touches[1].fingerId, Input.touches[1].phase, Input.touches[1].position));

        _input.TouchUp(4);
        // The first frame reports finger 4 as Ended, the second drops it.
        Step();
        Step();
        Assert.Equal(0, Input.touchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));
    }

    [Fact]
    public void A_failing_source_is_logged_and_the_frame_goes_on()
    {
        var errors = new List<string>();
        void OnLog(string message, string trace, LogType type)
        {
            if (type == LogType.Exception)
            {
                errors.Add(message);
            }
        }
        // The log event is static, so the handler is removed in the finally block even when an
        // assertion fails; otherwise it would go on collecting messages from later tests.
        Debug.logMessageReceived += OnLog;
        try
        {
            Input.SetSource(new FailingSource());
            var counter = new GameObject("counter").AddComponent<KeyCounter>();
            Step();

            Assert.Contains(errors, e => e.Contains("keyboard gone"));
            Assert.True(Input.GetKeyDown(KeyCode.Alpha1), "what the source reported before failing still counts");
            // Update still ran in the frame whose poll threw.
            Assert.Equal(1, counter.downs);
        }
        finally
        {
            Debug.logMessageReceived -= OnLog;
        }
    }

    sealed class FailingSource : IInputSource
    {
        public void Poll(InputState state)
        {
            // Reports the key before throwing, so the test can tell whether a partial poll is
            // kept.
            state.SetKey(KeyCode.Alpha1, true);
            throw new InvalidOperationException("keyboard gone");
        }
    }

    [Fact]
    public void Reset_forgets_held_keys_but_keeps_the_source()
    {
        _input.Press(KeyCode.Q);
        Step();
        Scene.Reset();
        Step();
        // Q was never released on the source. It reads as up because Reset cleared the state and
        // the source reports changes, not the keys it holds.
        Assert.False(Input.GetKey(KeyCode.Q));

        // No SetSource call comes after the Reset, so this press can only arrive if the source is
        // still attached.
        _input.Press(KeyCode.E);
        Step();
        Assert.True(Input.GetKeyDown(KeyCode.E));
    }
}
