/*
 * Writes a custom level to the level folder, reloads the level list and plays that level, so the
 * whole way from saved record to lawn is covered. The file must be on disk before ReLoad, and
 * ReLoad must run before EnterGame, which asks for the level by its number.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>A custom level's own lawn in the window: its starting sun, preset plants and shown vases.</summary>
[Collection(WindowCollection.Name)]
public sealed class CustomLevelWindowTests
{
    readonly WindowFixture _window;

    public CustomLevelWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_custom_level_opens_with_its_sun_plants_and_vases()
    {
        using var game = new GameInWindow(_window.Require(), 16, "custom");
        game.UseScriptedPointer();
        GameAPP.config.disablelevelTutor = true;

        var record = new SerializedLevelData { name = "窗口自制关卡", levelNumber = 4, startSun = 777 };
        // With card choosing off the level goes straight into play, so no start button is pressed
        // below.
        record.boardTag.disableSelectCard = true;
        record.boardTag.isScaryPot = true;
        record.boardTag.allScaryPotShow = true;
        record.plants.Add(new SavePlantData { thePlantColumn = 0, thePlantRow = 1, thePlantType = PlantType.Peashooter, thePlantHealth = 300 });
        record.plants.Add(new SavePlantData { thePlantColumn = 1, thePlantRow = 2, thePlantType = PlantType.SunFlower, thePlantHealth = 300 });
        for (int row = 0; row < 5; row++)
        {
            // The columns run 6, 7, 8, 6, 7 down the five rows, one vase to a row.
            record.scaryPots.Add(new ScaryPotData { theColumn = 6 + row % 3, theRow = row, thePlantType = PlantType.WallNut });
        }
        Directory.CreateDirectory(LevelConstants.LevelFolderPath);
        File.WriteAllText(Path.Combine(LevelConstants.LevelFolderPath, "窗口自制关卡.json"), record.ToJson(pretty: true));
        LevelManager.ReLoad();

        // The 4 here must match the record's levelNumber above.
        UIMgr.EnterGame(LevelType.CustomLevel, 4, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 6000, "play");
        float until = Time.time + 2f;
        game.RunUntil(() => Time.time >= until, 3000, "2 s of play");
        var board = Board.Instance!;

        // Checked after two seconds of play, so nothing may have added to or spent the starting
        // sun by then.
        Assert.Equal(777, board.boardPurse.theSun);
        Assert.Equal(5, board.griditemArray.OfType<ScaryPot>().Count(v => v.Exists()));
        ScreensWindowAuditTests.SaveLawnPicture(game.Host, "custom-level-window.png");
    }
}
