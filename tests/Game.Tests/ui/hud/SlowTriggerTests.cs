/*
 * Tests the slow-motion button through real pointer and key input and reads the outcome from
 * Time.timeScale or from the zombies' speed. Play boots the game and enters the level; developer
 * mode decides whether the button has its skill. Without the skill a press of any length only
 * switches the speed on release. With it, a long press makes the button follow the pointer, and
 * the next click strikes, after which the button returns home and cools down. Move and Press turn
 * world positions into screen input and step the game after each event.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Ui.Hud;

/// <summary>The slow-motion button of the HUD and its key, on the first day level in play.</summary>
public class SlowTriggerTests
{
    static GameObject Button => Board.Instance.Hud!.SlowTrigger!;

    /// <summary>The middle of the button, where a player points at it.</summary>
    static Vector3 Middle
    {
        get
        {
            var centre = RectTransform.Of(Button).worldBounds.center;
            return new Vector3(centre.X, centre.Y, 0);
        }
    }

    static MenuWorld Play(bool developer = false)
    {
        var game = Journeys.Start();
        GameWorld.DeveloperMode(developer);
        game.EnterDayLevel(1, PlantType.Peashooter);
        return game;
    }

    [Theory]
    [InlineData(1f, 0.2f)]
    [InlineData(2f, 0.2f)]
    // A player whose own speed is slow motion stays there.
    [InlineData(0.2f, 0.2f)]
    public void Clicks_on_the_button_switch_between_slow_motion_and_the_players_speed(float gameSpeed, float slow)
    {
        using var game = Play();
        Assert.True(Button.activeInHierarchy, "no slow-motion button in play");
        GameWorld.GameSpeedIs(gameSpeed);

        game.Click(Button.transform);
        Assert.Equal(slow, Time.timeScale);
        // The second click must restore the player's own speed, not a fixed 1: a player at 2 goes
        // 2, 0.2, 2.
        game.Click(Button.transform);
        Assert.Equal(gameSpeed, Time.timeScale);
    }

    [Fact]
    public void The_slow_key_switches_in_play_and_does_nothing_under_the_pause_menu()
    {
        using var game = Play();
        var keys = game.Input;
        keys.Tap(KeyCodeManager.SlowTrigger);
        game.Step(2);
        Assert.Equal(0.2f, Time.timeScale);
        // Alpha3 is named outright here instead of going through KeyCodeManager, so a changed key
        // binding shows up in this test.
        keys.Tap(KeyCode.Alpha3);
        game.Step(2);
        Assert.Equal(1f, Time.timeScale);

        UIMgr.EnterPauseMenu();
        game.Step();
        keys.Tap(KeyCodeManager.SlowTrigger);
        game.Step(2);
        // The pause menu holds the time scale at 0, and a key that still worked would set it to
        // some other value.
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Without_the_skill_holding_the_button_only_switches_on_release()
    {
        using var game = Play();
        var home = Button.transform.position;
        Press(game, Middle);
        game.RunFor(0.5f);
        // Held, it only sinks a little as a pressed button does; it does not go after the pointer.
        Assert.True(Vector3.Distance(home, Button.transform.position) < 0.05f, "the button left its place");
        game.Input.ReleaseMouse();
        game.Step(2);
        Assert.Equal(0.2f, Time.timeScale);
        Assert.False(Button.GetComponent<SlowTrigger>()!.follow);
    }

    [Fact]
    public void With_the_skill_a_held_button_follows_the_pointer_and_its_strike_slows_the_zombies_there_for_good()
    {
        using var game = Play(developer: true);
        var trigger = Button.GetComponent<SlowTrigger>()!;
        Assert.True(trigger.active);
        var home = Button.transform.position;
        var struck = Board.Instance!.createZombie.SetZombie(2, ZombieType.NormalZombie, 2f)!;
        // The second zombie stands at the same x but two rows away, so it shows that the strike
        // only reaches those near the pointer.
        var spared = Board.Instance?.createZombie.SetZombie(0, ZombieType.NormalZombie, 2f)!;
        game.Step();

        Press(game, Middle);
        // Holding for 0.4 s is long enough to count as a long press, and the button starts to
        // follow once it is released.
        game.RunFor(0.4f);
        game.Input.ReleaseMouse();
        game.Step();
        Assert.True(trigger.follow);

        var at = struck.axis!.position + new Vector3(0, 0.6f, 0);
        Move(game, at);
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(Button.transform.position.X, Button.transform.position.Y)) < 0.01f,
            "the button does not follow the pointer");
        game.Input.Click();
        // The strike lands at the blow of the button's swing.
        game.Step(2);
        // Two frames after the click the swing has begun but has not landed, so the speed must
        // still be unchanged.
        Assert.NotEqual(0.2f, struck.theOriginSpeed);
        game.RunFor(0.4f);

        // The strike changes the zombie's own base speed and not the time scale, which is why the
        // slowing lasts.
        Assert.Equal(0.2f, struck.theOriginSpeed);
        Assert.NotEqual(0.2f, spared.theOriginSpeed);
        Assert.False(trigger.follow);
        Assert.True(trigger.coolTimer > 0, "the strike did not start the cooldown");
        Assert.True(Vector3.Distance(home, Button.transform.position) < 0.05f, "the button did not go home");
        Assert.True(Button.GetComponent<Collider2D>()!.enabled);
    }

    static void Move(MenuWorld game, Vector3 world)
    {
        // Input takes screen coordinates, so the world point goes through the main camera, and the
        // step lets the game see the pointer there.
        var screen = Camera.main!.WorldToScreenPoint(world);
        game.Input.MoveMouse(screen.X, screen.Y);
        game.Step();
    }

    static void Press(MenuWorld game, Vector3 world)
    {
        // The pointer arrives a frame before the button goes down, so that the press lands on what
        // lies beneath it.
        Move(game, world);
        game.Input.PressMouse();
        game.Step();
    }
}
