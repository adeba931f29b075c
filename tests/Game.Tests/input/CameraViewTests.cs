/*
 * Drives the real camera component with simulated wheel and mouse input and reads the result off
 * the main camera. Each test first calls FreeCameraBoard, which enters a level, sets the board's
 * flag, attaches the component and starts play. After that, input takes effect when the world is
 * stepped, so every scroll, press or move is followed by a step.
 */
namespace Lawnguard.Tests.PlayerInput;

/// <summary>The free camera of big lawns: wheel zoom within its sizes, the right-button pan within the lawn's bounds.</summary>
public sealed class CameraViewTests : IDisposable
{
    readonly GameWorld world = new GameWorld(118).Screen().Tables().Art().Kinds();

    CamaraFollowMouse follow = null!;

    public void Dispose() => world.Dispose();

    Camera Camera => Camera.main!;

    void FreeCameraBoard(bool free = true)
    {
        world.Enter(LevelType.Advanture, 1);
        world.Board.SetFlags(f => f with { freeCamera = free });
        follow = Camera.gameObject.AddComponent<CamaraFollowMouse>();
        GameWorld.Options(c => c.cameraSize = 5);
        world.Quiet().Play();
        world.Step();
    }

    void Wheel(float notches, int times)
    {
        for (int i = 0; i < times; i++)
        {
            world.Input.Scroll(notches);
            world.Step();
        }
    }

    [Fact]
    public void Wheel_zoom_moves_a_unit_a_tenth_notch_and_stops_at_twelve_and_a_half_and_at_the_players_size()
    {
        FreeCameraBoard();
        Wheel(-0.1f, 1);
        Assert.Equal(6f, Camera.orthographicSize, 3);
        Wheel(-0.1f, 20);
        // One notch took the size from 5 to 6, so 20 more would reach 26 if nothing stopped them
        // at MaxZoom.
        Assert.Equal(CamaraFollowMouse.MaxZoom, Camera.orthographicSize, 3);
        Wheel(0.1f, 30);
        Assert.Equal(5f, Camera.orthographicSize, 3);

        // Each zoom keeps the view inside the bounds: at size 5 and 16:9, x within 6.89 to 11.11 and y within −5 to −3.
        var at = Camera.transform.position;
        // At size 5 the view reaches 5 up and down and 5 × 16 / 9 = 8.89 to each side, so these
        // ranges put the lawn's edges at x −2 and 20 and y −10 and 2.
        Assert.InRange(at.X, 6.88f, 11.12f);
        Assert.InRange(at.Y, -5.01f, -2.99f);
    }

    [Fact]
    public void Without_a_free_camera_or_with_a_card_held_the_wheel_does_nothing()
    {
        FreeCameraBoard(free: false);
        Wheel(-0.1f, 3);
        Assert.Equal(5f, Camera.orthographicSize, 3);

        // The flag is turned on here so that the held item is the one thing left to block the
        // wheel.
        world.Board.SetFlags(f => f with { freeCamera = true });
        Mouse.Instance!.theItemOnMouse = new GameObject("held");
        Wheel(-0.1f, 3);
        Assert.Equal(5f, Camera.orthographicSize, 3);
    }

    [Fact]
    public void A_right_drag_pans_the_camera_and_the_flip_reverses_it()
    {
        FreeCameraBoard();
        Camera.transform.position = new Vector3(9, -4, -200);
        world.Input.MoveMouse(960, 540);
        world.Input.PressMouse(1);
        // The press gets a frame of its own at 960, so the move to 1000 counts as a drag of 40
        // pixels.
        world.Step();
        world.Input.MoveMouse(1000, 540);
        world.Step();
        float moved = Camera.transform.position.X - 9;
        world.Input.ReleaseMouse(1);
        world.Step();
        Assert.True(moved > 0);

        GameAPP.mouseFlip = true;
        // Back to the same start, so an equal 40 pixel drag to the right must now end below 9
        // instead of above it.
        Camera.transform.position = new Vector3(9, -4, -200);
        world.Input.PressMouse(1);
        world.Step();
        world.Input.MoveMouse(1040, 540);
        world.Step();
        Assert.True(Camera.transform.position.X < 9);
        // The flip is a setting of GameAPP and not of this world, so it is put back for the tests
        // that follow.
        GameAPP.mouseFlip = false;
    }
}
