namespace Lawnguard.Tests.Boards;

/// <summary>
/// The star adventure's day conveyor level played the way a player goes: through the menus into the level, the
/// belt shown when play starts, its cards taken and planted with the mouse, the zombies fought with them.
/// </summary>
public class ConveyorJourneyTests
{
    [Fact]
    public void The_day_conveyor_level_is_entered_from_the_menus_and_played_from_its_belt()
    {
        using var level = Belt.World();
        var menus = level;
        Assert.IsType<MainMenu>(MenuWorld.Top);
        menus.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        menus.Click(MenuWorld.Top, AdvantureMenu.EntryName);
        var page = Assert.IsType<AdvantureMenu>(MenuWorld.Top);
        menus.Click(page, AdvantureMenu.ButtonPath(AdvantureLevel.Day_sub3));
        Assert.Equal((LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub3), (GameAPP.theBoardType, GameAPP.theBoardLevel));

        // Before play the belt is hidden and brings nothing.
        level.RunUntil(() => Services.App.Status == GameStatus.InInterlude && Board.Instance.Hud != null, 10, "the interlude");
        Assert.False(Board.Instance.Hud!.ConveyorBelt!.activeInHierarchy);
        level.RunUntil(() => Services.App.Status == GameStatus.InGame, 20, "play");
        level.Step();
        Assert.True(Board.Instance.Hud!.ConveyorBelt!.activeInHierarchy);
        Assert.False(Board.Instance.Hud!.SeedBank!.activeInHierarchy);
        Assert.Same(Board.Instance.Hud!.ConveyorBelt!.GetComponent<ConveyManager>(), ConveyManager.Instance);

        var board = level.Board;
        var pool = AdvantureConfig.GetConveyPlants((int)AdvantureLevel.Day_sub3).ToHashSet();
        int sun = board.boardPurse.theSun;
        var planted = new List<PlantType>();
        // Every card that reaches the front of the belt goes onto the lawn, row after row from the left.
        for (int i = 0; i < 4; i++)
        {
            level.RunUntil(() => Belt.Cards.Count > 0 && Belt.X(Belt.Cards[0]) < 0, 30, "a card near the front");
            var card = Belt.Cards[0];
            Assert.Contains(card.thePlantType, pool);
            int column = 1 + i / board.rowNum, row = i % board.rowNum;
            level.Click(card);
            level.TapCell(column, row);
            level.Step();
            Assert.False(card.Exists());
            var plant = board.boardEntity.plantArray.FirstOrDefault(p => p.Exists() && p!.thePlantColumn == column && p.thePlantRow == row);
            Assert.NotNull(plant);
            planted.Add(plant!.thePlantType);
        }
        Assert.Equal(sun, board.boardPurse.theSun);
        Assert.All(planted, k => Assert.Contains(k, pool));
        Assert.Empty(level.Log.Errors);
    }
}
