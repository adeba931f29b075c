/*
 * Takes the zombie-placing sandbox through its maps, then into a team's buff choice and a running
 * round, with pictures on the way. Changing the map puts a new board in Board.Instance, so the
 * code waits for it after each change and reads the bottom menu from its Instance again instead of
 * trusting an earlier local.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The zombie-placing screens in the window: the menu, the sandbox, the row-team buff choice and a round.</summary>
[Collection(WindowCollection.Name)]
public sealed class IZWindowTests
{
    readonly WindowFixture _window;

    public IZWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Hides the imported Shoot of the same name, so "menu" is saved under "iz-menu". The call must
    /// name Screens, or this method would call itself without end.
    /// </summary>
    static void Shoot(RaylibHost host, string screen) => Screens.Shoot(host, "iz-" + screen);

    [SkippableFact]
    public void The_zombie_placing_menu_the_sandbox_the_buff_choice_and_a_contest_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4712, "izombie");
        var host = ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterIZMenu")));
        game.RunUntil(() => Top is IZMenu, 600, "zombie-placing menu");
        host.RunFrame();
        Shoot(host, "menu");

        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/NormalPage/Sandbox")));
        game.RunUntil(() => IZBottomMenu.Instance.Exists() && Board.Instance.Exists(), 600, "sandbox");
        game.Run(60);
        var bar = IZBottomMenu.Instance!;
        var card = InGameUI_IZ.Instance!.cardOnBank[1];
        game.Click(GameInWindow.ScreenOf(card.transform));
        game.Run(5);
        var world = Camera.main!.WorldToScreenPoint(new Vector3(Lawnf.GetBoxXFromColumn(8), Lawnf.GetBoxYFromRow(2, 5), 0));
        game.Click(world);
        game.Run(90);
        Shoot(host, "sandbox");

        game.Click(GameInWindow.ScreenOf(Find(bar, "Bar/SwitchMode/ChangeMap")));
        // The pattern is also false while Board.Instance is null, so the wait carries on through a
        // moment with no board.
        game.RunUntil(() => IZBottomMenu.Instance.Exists() && Board.Instance is { sceneType: SceneType.Pool }, 600, "pool sandbox");
        game.Click(GameInWindow.ScreenOf(Find(IZBottomMenu.Instance!, "Bar/SwitchMode/ChangeMap")));
        game.RunUntil(() => IZBottomMenu.Instance.Exists() && Board.Instance is { sceneType: SceneType.Roof }, 600, "roof sandbox");
        game.Run(30);
        Shoot(host, "roof");
        // Round the maps back to the default one, where the five-round game plays.
        while (Board.Instance!.sceneType != SceneType.IZDay)
        {
            // The old board is kept for a reference comparison, as the loop does not know which
            // map comes next. Without it the wait could end at once on the old board and the next
            // click would come too early.
            var before = Board.Instance;
            game.Click(GameInWindow.ScreenOf(Find(IZBottomMenu.Instance!, "Bar/SwitchMode/ChangeMap")));
            game.RunUntil(() => IZBottomMenu.Instance.Exists() && Board.Instance.Exists() && !ReferenceEquals(Board.Instance, before), 600, "next map");
        }
        game.Run(10);
        // Read again because the local was taken before the map changes.
        bar = IZBottomMenu.Instance!;
        game.Click(GameInWindow.ScreenOf(Find(bar, "Bar/SwitchMode/NewEveMode")));
        game.Run(60);
        game.Click(GameInWindow.ScreenOf(Find(bar, "Bar/NewEveControls/Team1")));
        game.Click(GameInWindow.ScreenOf(Find(bar, "Bar/NewEveControls/Confirm")));
        game.RunUntil(() => Top is EveBuffMenu, 600, "buff choice");
        game.Run(20);
        Shoot(host, "buffs");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Window2")));
        game.Run(30);
        Shoot(host, "picked");
        game.RunUntil(() => EveManager.Instance is { RoundRunning: true }, 600, "round");
        // At 60 frames a second, 600 frames give the contest ten seconds before its picture.
        game.Run(600);
        Shoot(host, "contest");
    }
}
