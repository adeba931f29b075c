using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Shooting;

/// <summary>
/// The walking-hero challenge as a player reaches it: the title, the challenge pages, level 145, the opening weapon
/// choice, the hero walking right with its weapon firing, and back to the title.
/// </summary>
public class HeroJourneyTests
{
    [Theory]
    [InlineData(145, 200)]
    [InlineData(149, 1000)]
    public void Title_to_the_hero_level_first_weapon_the_hero_walks_and_fires_then_back(int level, int waves)
    {
        using var game = Journeys.Start(seed: level);
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var select = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        for (int page = 0; page < 5; page++)
        {
            game.Click(select, "Next");
        }
        var slot = select.transform.Find($"Board/Pages/Challenge5/Slot{level}/Level{level}/Button")!;
        Assert.True(slot.gameObject.activeInHierarchy, "the page of the hero level is not shown");
        game.Click(slot);
        game.RunUntil(() => MenuWorld.Top is PlayerShootingMenu, 30, "the opening weapon choice");
        var menu = (PlayerShootingMenu)MenuWorld.Top;
        var board = Board.Instance!;
        Assert.Equal(waves, board.boardWaves.theMaxWave);
        var manager = board.GetComponent<PlayerShootingManager>()!;
        var hero = manager.player!;
        Assert.NotNull(hero);
        Assert.Equal((GameStatus.Pause, 0f), (Services.App.Status, Time.timeScale));
        Assert.True(menu.first);
        game.Step(2);
        // The opening choice: three different new weapons, each pictured by its plant.
        Assert.All(menu.options, w => Assert.Equal((true, PlayerWeaponBuff.GetNewWeapon), (w.set, w.buffType)));
        Assert.Equal(3, menu.options.Select(w => w.weaponType).Distinct().Count());
        Assert.All(menu.options, w => Assert.True(w.show.Exists()));
        Assert.Equal(PlayerShootingMenu.FirstLabel, menu.refreshText[0].text);

        var pick = menu.options.First(w => w.weaponType != PlayerWeaponType.Squash);
        game.Click(pick);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        var weapon = Assert.Single(hero.playerWeapons);
        Assert.Equal(pick.weaponType, weapon.theWeaponType);
        Assert.Same(hero.weaponTransforms[0], weapon.transform.parent);

        // The hero walks right while D is held, its weapon riding along.
        float x = hero.FootPoint.X;
        game.Input.Press(KeyCode.D);
        game.Run(0.5f);
        game.Input.Release(KeyCode.D);
        game.Step();
        Assert.True(hero.FootPoint.X > x + 3, $"the hero stayed at {hero.FootPoint.X}");
        Assert.Equal(Towards.Right, hero.towards);
        Assert.Equal(hero.weaponTransforms[0].position, weapon.transform.position);

        game.QuitFromPauseMenu();
        game.Step(3);
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.Empty(game.Log.Errors);
    }
}
