using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Boards.Items;

/// <summary>The falling big star, for the zombies and for the player.</summary>
public class BigStarTests
{
    // A day level in play with no wave coming.
    static Lawnguard.Board QuietLevel(MenuWorld game)
    {
        UIMgr.EnterGame(LevelType.Advanture, 2, -1, null);
        var board = Modes.Abyss.AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        board.timeUntilNextWave = 1e6f;
        return board;
    }

    [Fact]
    public void The_zombies_star_falls_on_a_plant_and_strikes_the_plants_near_it_for_1800()
    {
        using var game = Journeys.Start(resultPage: false);
        var board = QuietLevel(game);
        var nut = game.Plant(PlantType.WallNut, 3, 2);
        var far = game.Plant(PlantType.WallNut, 8, 0);
        int health = nut.thePlantHealth;
        var star = Lawnguard.BigStar.Drop(board, forZombies: true)!;
        Assert.True(star.zombie);
        game.RunUntil(() => !star.Exists(), 5, "the star's fall");
        // Two plants stand; the star lands on one of them and only that one is struck.
        var struck = new[] { nut, far }.Where(p => p.thePlantHealth < health).ToList();
        var hit = Assert.Single(struck);
        Assert.Equal(health - Lawnguard.BigStar.Damage, hit.thePlantHealth);
    }

    [Fact]
    public void The_players_star_strikes_a_zombie()
    {
        using var game = Journeys.Start(resultPage: false);
        var board = QuietLevel(game);
        var zombie = game.Tough(1, 6f, 5000);
        var star = Lawnguard.BigStar.Drop(board, forZombies: false)!;
        game.RunUntil(() => !star.Exists(), 5, "the star's fall");
        Assert.True(zombie.theHealth < 5000);
    }
}
