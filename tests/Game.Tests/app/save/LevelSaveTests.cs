/*
 * Checks how level saves are named, written, read back and cleared through SaveInfo and SaveMgr
 * while no board is running. Each test makes a MenuWorld with boot: false, puts folders in place
 * if it needs them, and calls BootAndStart before it touches SaveInfo.Instance. The round-trip
 * test looks at the raw JSON as well as the object read back, so property names and their order
 * are held too. SaveMgr keeps run records between calls, so the clear test resets it before it
 * loads and clears a level.
 */
using System.Text.Json;

namespace Lawnguard.Tests.App.Save;

public class LevelSaveTests
{
    /// <summary>
    /// The id picks the place: a negative one (-1 and -3 alike) gives levelN.json directly in the
    /// slot, while 0 and up go under Player/Saves with the id as a suffix, so (7, 12) becomes
    /// level7_12.json.
    /// </summary>
    [Theory]
    [InlineData(40, -1, "level40.json")]
    [InlineData(1500, -3, "level1500.json")]
    [InlineData(40, 0, "Player/Saves/level40_0.json")]
    [InlineData(7, 12, "Player/Saves/level7_12.json")]
    public void Level_saves_are_named_inside_the_slot_folder(int level, int id, string relative)
    {
        using var scene = new MenuWorld(boot: false);
        // Bob's folder has to be on disk before SwitchSlot asks for it, which is why the world is
        // made unbooted and started only afterwards.
        Directory.CreateDirectory(Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob"));
        scene.BootAndStart();
        Assert.Equal(Path.Combine(scene.DataDir, relative), SaveInfo.Instance!.GetPath(level, id));
        Assert.True(SaveInfo.Instance.SwitchSlot("Bob"));
        // The same relative name must now resolve under Bob's folder, so a path worked out before
        // a slot switch must not be reused after it.
        Assert.Equal(Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob", relative), SaveInfo.Instance.GetPath(level, id));
    }

    /// <summary>
    /// Builds a new object on each call, so the round trip is compared with a fresh copy and not
    /// with the instance that was handed to the save. The numbers are non-zero and the flags true,
    /// so a field lost on the way shows up.
    /// </summary>
    static SavePlantData Sample() => new()
    {
        thePlantColumn = 3,
        thePlantRow = 2,
        thePlantType = PlantType.SunFlower,
        thePlantHealth = 250,
        theLilyType = PlantType.LilyPad,
        thePlantStage = 2,
        theAttributeCount = 7,
        theLevel = 3,
        imitatless = true,
        diemeanlose = true,
        uncrashable = true,
        towards = Towards.Down,
        upgradeType = (TowerUpgradeType)3,
    };

    [Fact]
    public void A_level_save_keeps_its_plants_and_board_in_order_and_reads_back()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var data = new SurvivalData
        {
            plants = { Sample() },
            boardData = new SaveBoardData
            {
                isBoardSaved = true,
                theBoardSun = 1234,
                theBoardMoney = 50,
                theBoardPoints = 1.5f,
                theCurrentSurvivalRound = 4,
                theEndlessSurvivalMaxRound = 9,
                sceneType = (SceneType)2,
                jigSawDatas = { new JigSawData { theColumn = 1, theRow = 4, jigsawType = JigsawType.Speed } },
            },
            leaderType = LeaderType.UltimateGloom,
        };
        Assert.True(SaveInfo.Instance!.SaveSurvivalData(data, 40, 2));

        var text = File.ReadAllText(SaveInfo.Instance.GetPath(40, 2));
        var plant = JsonDocument.Parse(text).RootElement.GetProperty("plants")[0];
        // Comparing sequences also checks order: a property that is renamed, added or moved in the
        // written plant fails here.
        Assert.Equal(new[]
        {
            "thePlantColumn", "thePlantRow", "thePlantType", "thePlantHealth", "theLilyType", "thePlantStage",
            "theAttributeCount", "theLevel", "imitatless", "diemeanlose", "uncrashable", "towards", "upgradeType",
        }, plant.EnumerateObject().Select(p => p.Name));
        Assert.Equal((int)PlantType.SunFlower, plant.GetProperty("thePlantType").GetInt32());
        // Enums are stored as numbers, so changing the value of Towards.Down from 3 would change
        // the meaning of existing saves.
        Assert.Equal(3, plant.GetProperty("towards").GetInt32());
        Assert.Equal(new[]
        {
            "plants", "boardData", "travelData", "cardOnBank", "petData", "godData", "campType", "leaderType",
            "zombie_a", "zombie_b", "zombie_c", "bossType", "rogueCards",
        }, JsonDocument.Parse(text).RootElement.EnumerateObject().Select(p => p.Name));

        var back = SaveInfo.Instance.GetSurvivalData(40, 2)!;
        // Comparing the JSON of both plants covers each written field without relying on the class
        // having value equality.
        Assert.Equal(JsonRecords.ToJson(Sample(), false), JsonRecords.ToJson(back.plants.Single(), false));
        Assert.Equal((1234, 4, 9), (back.boardData!.theBoardSun, back.boardData.theCurrentSurvivalRound,
            back.boardData.theEndlessSurvivalMaxRound));
        Assert.Equal(JigsawType.Speed, back.boardData.jigSawDatas.Single().jigsawType);
        Assert.Equal(LeaderType.UltimateGloom, back.leaderType);
        // The best round (9) is what GetMaxRound reports, not the current round (4).
        Assert.Equal(9, SaveInfo.Instance.GetMaxRound(40, 2));
    }

    [Fact]
    public void A_missing_save_reads_as_none_and_round_zero_and_an_unreadable_one_is_kept_aside()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var save = SaveInfo.Instance!;
        Assert.Null(save.GetSurvivalData(5, -1));
        Assert.Equal(0, save.GetMaxRound(5, 4));
        // The folder for numbered saves exists by now although none has been written, so a later
        // write to that path finds its directory.
        Assert.True(Directory.Exists(Path.GetDirectoryName(save.GetPath(5, 4))));

        File.WriteAllText(save.GetPath(5, -1), "{ broken");
        Assert.Null(save.GetSurvivalData(5, -1));
        // The unreadable file is moved to a name ending in .bad- and more, beside the old one.
        // Single proves that one read leaves one copy.
        var kept = Assert.Single(Directory.GetFiles(scene.DataDir, "level5.json.bad-*"));
        Assert.Equal("{ broken", File.ReadAllText(kept));
        Assert.Contains(scene.Log.Errors, e => e.Contains("关卡存档读取失败", StringComparison.Ordinal));
    }

    [Fact]
    public void A_clear_keeps_the_best_round_reads_as_no_save_and_sends_the_route_to_the_final_boss()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        SaveMgr.Reset();
        var save = SaveInfo.Instance!;
        // Clone gives an element that does not depend on the lifetime of the parsed document.
        var travel = JsonDocument.Parse("""{"routeBossType":5,"map":2}""").RootElement.Clone();
        save.SaveSurvivalData(new SurvivalData
        {
            boardData = new SaveBoardData { isBoardSaved = true, theEndlessSurvivalMaxRound = 11 },
            travelData = travel,
            cardOnBank = new() { PlantType.Peashooter },
        }, 40, -1);
        SaveMgr.LoadBoard(40, -1); // no board runs: the run records are still taken up

        Assert.True(SaveMgr.ClearBoard(40));
        // A cleared level still has a file: the result is not null, and isBoardSaved = false is
        // what marks it as holding no board to restore.
        var cleared = save.GetSurvivalData(40, -1)!;
        Assert.False(cleared.boardData!.isBoardSaved);
        Assert.Equal(11, cleared.boardData.theEndlessSurvivalMaxRound);
        Assert.Equal(11, save.GetMaxRound(40, -1));
        // Null and an empty list both count as no cards here.
        Assert.Empty(cleared.cardOnBank ?? new());
        // Only the boss changes, from 5 to 212; map stays 2, so the clear edits the carried record
        // and does not replace it.
        Assert.Equal(212, cleared.travelData!.Value.GetProperty("routeBossType").GetInt32());
        Assert.Equal(2, cleared.travelData.Value.GetProperty("map").GetInt32());

        // Another level's save never gets the records carried with this level's save; the Travel record is the
        // running run's, which every save writes.
        var other = SaveMgr.BuildSurvivalData(41, clear: false);
        Assert.Null(other.cardOnBank);
        Assert.Equal(212, other.travelData!.Value.GetProperty("routeBossType").GetInt32());
    }
}
