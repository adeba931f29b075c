using System.Text.Json;

namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// The booted game driven only through the pointer, the way a player goes: from the main menu to the level
/// select, into a day level, through the seed chooser, planting and collecting sun, and out again by losing or by
/// winning. Only the arrival of zombies is arranged by the test, so the journey takes seconds and not minutes.
/// </summary>
public class PlayerJourneyTests
{
    [Fact]
    public void A_player_plants_collects_sun_and_loses_when_a_zombie_walks_into_the_house()
    {
        using var game = Journeys.Start();
        var board = game.EnterDayLevel(1, PlantType.Peashooter);
        // Only the test's zombies come.
        board.NextWaveIn(1e6f);

        int sun = board.boardPurse.theSun;
        game.PlantCard(PlantType.Peashooter, 1, 2);
        Assert.Equal(sun - 100, board.boardPurse.theSun);

        // A sun comes from the sky and flies to the counter by itself.
        game.RunUntil(() => board.GetComponentsInChildren<CoinSun>().Any(), 20, "falling sun");
        var falling = board.GetComponentsInChildren<CoinSun>().First();
        int before = board.boardPurse.theSun;
        game.RunUntil(() => !GameWorld.OnLawn(falling), 10, "sun collected");
        Assert.Equal(before + 25, board.boardPurse.theSun);
        // The almanac's sun page says what just happened: no click was needed.
        var sunPage = Lawnguard.AlmanacData.AlmanacDataLoader.almanacData.details.First(d => d.title == "阳光");
        Assert.DoesNotContain("点击阳光", sunPage.text);
        Assert.Contains("自己飞进阳光计数", sunPage.text);

        // Row 0 has no plants: its mower takes the first zombie, nothing stops the second.
        var first = Board.Instance!.createZombie.SetZombie(0, ZombieType.NormalZombie, -5f)!;
        game.RunUntil(() => !first.Exists() || first.theHealth <= 0, 10, "the mower's kill");
        Assert.Equal(1, board.boardStatistics.mowerUsedCount);
        game.RunUntil(() => !board.GetComponentsInChildren<Mower>().Any(m => m.theMowerRow == 0), 10, "mower gone");

        Board.Instance!.createZombie.SetZombie(0, ZombieType.NormalZombie, -5f);
        game.RunUntil(() => MenuWorld.Stack.Peak().Any(m => m is LoseMenu), 60, "lose menu");
        var lose = (LoseMenu)MenuWorld.Stack.Peak().First(m => m is LoseMenu);
        Assert.Equal("有僵尸进入了你的房子", lose.title!.text);

        game.Click(lose.GetComponentsInChildren<LoseMenuBtn>().First(b => b.type == LoseMenuBtn.LoseBtnType.Quit));
        game.Step(3);
        Assert.False(board.Exists());
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
    }

    [Fact]
    public void On_the_frame_a_plant_goes_on_the_lawn_neither_the_carried_plant_nor_its_copy_in_the_cell_is_drawn()
    {
        using var game = Journeys.Start();
        var board = game.EnterDayLevel(1, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        game.Click(Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter));
        var cell = Camera.main!.WorldToScreenPoint(new Vector3(Mouse.GetBoxXFromColumn(3), Mouse.GetBoxYFromRow(1), 0));
        game.Input.MoveMouse(cell.X, cell.Y);
        game.Step(2);
        var mouse = Mouse.Instance!;
        var carried = mouse.theItemOnMouse;
        var copy = mouse.preview;
        Assert.True(carried.Exists() && carried!.activeInHierarchy, "no plant carried");
        Assert.True(copy.Exists() && copy!.activeInHierarchy, "no copy in the cell");

        game.Input.Click();
        bool Planted() => board.boardEntity.plantArray.Any(p => p.Exists() && p!.thePlantColumn == 3 && p.thePlantRow == 1);
        for (int frame = 0; frame < 5 && !Planted(); frame++)
        {
            game.Step();
        }

        Assert.True(Planted(), "the click planted nothing");
        // This frame draws the planted peashooter alone.
        Assert.False(carried.activeInHierarchy, "the carried plant is still drawn");
        Assert.False(copy.activeInHierarchy, "the copy in the cell is still drawn");
    }

    [Fact]
    public void A_player_clears_the_last_wave_collects_the_trophy_and_is_back_at_the_level_select_with_the_win_saved()
    {
        using var game = Journeys.Start();
        // Level 1 is won and the player is further on: level 2 is replayed, so the award leads back to the menus.
        GameWorld.AdventureWon(1);
        GameWorld.AdventureAt(5);
        var board = game.EnterDayLevel(2, PlantType.Peashooter);
        game.PlantCard(PlantType.Peashooter, 1, 2);

        // The last wave comes at once.
        board.AtWave(board.boardWaves.theMaxWave - 1);
        board.NextWaveIn(0.1f);
        game.RunUntil(() => board.boardWaves.theWave == board.boardWaves.theMaxWave && board.zombieArray.Any(z => z.Exists()), 10, "last wave");
        foreach (var zombie in board.zombieArray.Where(z => z.Exists()).ToList())
        {
            zombie!.Die(2);
        }

        game.RunUntil(() => board.GetComponentsInChildren<PrizeMgr>(true).Any(), 10, "trophy");
        var trophy = board.GetComponentsInChildren<PrizeMgr>(true).First();
        game.RunUntil(() => trophy.isLand, 10, "trophy landed");
        game.ClickWorld(trophy.transform.position);
        Assert.True(trophy.isClicked);

        game.RunUntil(() => !board.Exists(), 10, "the way back");
        game.Step(3);
        // The result page tells how the level went; the player reads it and goes on.
        var result = Assert.IsType<LevelResultMenu>(MenuWorld.Top);
        game.Click(result, "Panel/Continue");
        game.Step(3);
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        Assert.True(GameAPP.advLevelCompleted[2]);
        using var saved = JsonDocument.Parse(File.ReadAllText(game.PlayerFile));
        Assert.True(saved.RootElement.GetProperty("advLevelCompleted")[2].GetBoolean());
        Assert.Equal(5, saved.RootElement.GetProperty("advLevel").GetInt32());
    }
}
