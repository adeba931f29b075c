using Lawnguard.Tests.UI;

namespace Lawnguard.Tests.PlayerInput;

using Input = Lawnguard.Engine.Input;

/// <summary>
/// Presses and releases that the source reports as events: one that goes down and up between two frames is
/// still seen going down and up, and a quick click on a button is a click.
/// </summary>
public class QuickPressTests
{
    sealed class Edges : Behaviour
    {
        public KeyCode key;
        public readonly List<(bool down, bool held, bool up)> frames = new();

        public override void Update() => frames.Add((Input.GetKeyDown(key), Input.GetKey(key), Input.GetKeyUp(key)));
    }

    sealed class Source : IInputSource
    {
        public readonly List<Action<InputState>> next = new();

        public void Poll(InputState state)
        {
            foreach (var report in next)
            {
                report(state);
            }
            next.Clear();
        }
    }

    public static IEnumerable<object[]> Reports()
    {
        // (what the source reports before the frame, the key held before it) → what the frame sees
        yield return [new[] { true, false }, false, (true, false, true)];
        yield return [new[] { false, true }, true, (true, true, true)];
        yield return [new[] { true, false, true }, false, (true, true, true)];
        yield return [new[] { true }, false, (true, true, false)];
        yield return [new[] { false }, true, (false, false, true)];
        // A press reported for a key already held, and a release for one not held, are no edges.
        yield return [new[] { true }, true, (false, true, false)];
        yield return [new[] { false }, false, (false, false, false)];
    }

    [Theory]
    [MemberData(nameof(Reports))]
    public void The_frame_sees_each_edge_of_the_presses_and_releases_reported_since_the_last(bool[] changes, bool heldBefore,
        (bool down, bool held, bool up) seen)
    {
        Scene.Reset();
        var source = new Source();
        Input.SetSource(source);
        try
        {
            var edges = new GameObject("edges").AddComponent<Edges>();
            edges.key = KeyCode.Mouse0;
            source.next.Add(s => s.SetKey(KeyCode.Mouse0, heldBefore));
            Scene.Frame(1 / 60.0);
            source.next.Add(s =>
            {
                foreach (bool down in changes)
                {
                    if (down)
                    {
                        s.Press(KeyCode.Mouse0);
                    }
                    else
                    {
                        s.Release(KeyCode.Mouse0);
                    }
                }
            });
            Scene.Frame(1 / 60.0);
            Scene.Frame(1 / 60.0);

            Assert.Equal(seen, edges.frames[^2]);
            // The next frame has no edge left over: the key is as the last change left it.
            Assert.Equal((false, seen.held, false), edges.frames[^1]);
        }
        finally
        {
            Input.SetSource(null);
            Scene.Reset();
        }
    }

    [Fact]
    public void A_button_pressed_and_released_between_two_frames_is_clicked_once()
    {
        using var ui = new UIScene();
        var button = UIFactory.CreateButton("Button", ui.canvas, "OK", new Vector2(200, 80));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.Move(UIScene.ScreenCenter(button));

        ui.input.QuickClick();
        ui.host.Step();
        Assert.Equal(1, clicks);
        ui.host.Step(3);
        Assert.Equal(1, clicks);
    }
}
