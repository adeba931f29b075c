/*
 * Checks the star-adventure record at two depths. The first class works on AdvantureConfig.data in
 * memory, set up by hand with only the resources and statics it needs, and asks about awards,
 * talents, stars and unlocks. The second goes through playerData.json: it writes a file, boots a
 * MenuWorld that loads it, saves or quits, and compares the JSON that comes out. The first class
 * resets the shared statics around each test, while the second must write its file before booting.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>The star-adventure record: awards, talents, stars, unlocks, and its place in the player save.</summary>
public class AdventureRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every case. The embedded text
    /// has to be registered before the talent data is first used, because the reset table is read
    /// again from it.
    /// </summary>
    public AdventureRecordTests()
    {
        Scene.Reset();
        Resources.Clear();
        Resources.RegisterEmbeddedText(typeof(GameAPP).Assembly);
        TalentData.Reset();
        AdvantureConfig.LoadData(new AdvantureData());
        // Awards and talents answer only on star-adventure boards, so without this line the
        // positive checks below would all fail.
        GameWorld.LevelIs(LevelType.StarAdvanture);
    }

    /// <summary>
    /// The statics outlive the test, so the record, the talent table and the level type are put
    /// back for whichever test runs next.
    /// </summary>
    public void Dispose()
    {
        AdvantureConfig.LoadData(new AdvantureData());
        TalentData.Reset();
        Resources.Clear();
        GameWorld.LevelIs(LevelType.Advanture);
        Scene.Reset();
    }

    [Fact]
    public void Winning_the_second_mission_after_the_first_makes_it_the_award_and_keeps_both_earned_once()
    {
        var data = AdvantureConfig.data;
        data.MissonComplete(AdvantureLevel.Day2, MissionResult.First);
        data.MissonComplete(AdvantureLevel.Day2, MissionResult.Second);
        // Winning the same mission again must not add it again: the record ends with First and
        // Second once each.
        data.MissonComplete(AdvantureLevel.Day2, MissionResult.Second);

        Assert.True(AdvantureData.GetResult(AdvantureLevel.Day2, MissionResult.Second));
        // GetResult reports the chosen award, not everything earned, so First answers false
        // although it stays in unlockedResult.
        Assert.False(AdvantureData.GetResult(AdvantureLevel.Day2, MissionResult.First));
        var record = Assert.Single(data.missionDatas);
        Assert.Equal(new[] { MissionResult.First, MissionResult.Second }, record.unlockedResult);
        Assert.False(AdvantureData.GetResult(AdvantureLevel.Day3, MissionResult.Second));
    }

    [Theory]
    [InlineData(LevelType.Advanture)]
    [InlineData(LevelType.Challenge)]
    [InlineData(LevelType.Survival)]
    [InlineData(LevelType.TravelAdvanture)]
    [InlineData(LevelType.NewAdvanture)]
    public void No_award_or_talent_answers_off_star_adventure_boards(LevelType type)
    {
        foreach (var level in new[] { AdvantureLevel.Day1, AdvantureLevel.Pool2, AdvantureLevel.Roof6 })
        {
            AdvantureConfig.data.MissonComplete(level, MissionResult.First);
        }
        AdvantureConfig.data.GetTalent(TalentType.爽快射击);
        // The award is seen to work before the level type changes, so the false answers below can
        // only come from the new type.
        Assert.True(AdvantureData.GetResult(AdvantureLevel.Pool2, MissionResult.First));

        GameWorld.LevelIs(type);
        foreach (var level in new[] { AdvantureLevel.Day1, AdvantureLevel.Pool2, AdvantureLevel.Roof6 })
        {
            Assert.False(AdvantureData.GetResult(level, MissionResult.First));
            Assert.False(AdvantureData.GetResult(level, MissionResult.Second));
        }
        Assert.False(AdvantureData.CheckTalent(TalentType.爽快射击));
    }

    [Fact]
    public void Stars_come_from_won_side_levels_and_talents_spend_them_without_the_star_menu_ever_opening()
    {
        var data = AdvantureConfig.data;
        Assert.Equal(0, data.RestStar);

        data.levelCompleted.AddRange(new[] { AdvantureLevel.Day1, AdvantureLevel.Day_sub6, AdvantureLevel.Snow_sub1 });
        // Day1 is a main level and gives nothing; Day_sub6 gives 5 and Snow_sub1 gives 1.
        Assert.Equal(6, data.RestStar);

        // The price comes from the talent data, read on first use.
        int price = TalentData.All.Single(d => d.id == (int)TalentType.射击训练).cost;
        Assert.True(price > 0);
        data.GetTalent(TalentType.射击训练);
        Assert.Equal(price, data.GetUsedStars());
        // The balance is what was earned minus the price of the talents owned, so removing the
        // talent restores it in full.
        Assert.Equal(6 - price, data.RestStar);

        data.RemoveTalent(TalentType.射击训练);
        Assert.Equal(6, data.RestStar);
    }

    [Fact]
    public void Every_talent_has_its_record_in_the_talent_data()
    {
        var ids = TalentData.All.Select(d => d.id).ToList();
        // Both sorted lists must match exactly, which catches a talent without a record, a record
        // without a talent, and an id entered twice.
        Assert.Equal(Enum.GetValues<TalentType>().Select(t => (int)t).Order(), ids.Order());
        // The root has to be free, since a new player has no stars and the rest of the tree opens
        // from it.
        Assert.Equal(0, TalentData.All.Single(d => d.id == (int)TalentType.梦的开始).cost);
    }

    /// <summary>
    /// The four wins are worth 2, 4 and 3 stars, and 0 for the main level Night1. Night must answer
    /// 2 and not 6, so NightPool is kept apart from it in spite of the shared name.
    /// </summary>
    [Theory]
    [InlineData(SceneType.NightPool, 4)]
    [InlineData(SceneType.Night, 2)]
    [InlineData(SceneType.Pool, 3)]
    [InlineData(SceneType.Day, 0)]
    [InlineData(SceneType.Day_6, 0)]
    public void Scene_stars_count_only_that_scenes_side_levels(SceneType scene, int stars)
    {
        AdvantureConfig.data.levelCompleted.AddRange(new[]
        {
            AdvantureLevel.Night_sub2, AdvantureLevel.NightPool_sub5, AdvantureLevel.Pool_sub3, AdvantureLevel.Night1,
        });
        Assert.Equal(stars, AdvantureConfig.data.GetSceneStars(scene));
    }

    /// <summary>
    /// A null level means nothing has been won. The sunflower rows show that only its own level
    /// opens it, and the PeaSunFlower row that winning Day1 does not open that fusion.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Peashooter, null, true)]
    [InlineData(PlantType.SunFlower, null, false)]
    [InlineData(PlantType.SunFlower, AdvantureLevel.Day1, true)]
    [InlineData(PlantType.SunFlower, AdvantureLevel.Day2, false)]
    [InlineData(PlantType.Present, AdvantureLevel.Day_sub4, true)]
    [InlineData(PlantType.PeaSunFlower, AdvantureLevel.Day1, false)]
    public void A_plant_is_unlocked_from_the_start_or_by_winning_its_level(PlantType plant, AdvantureLevel? won, bool unlocked)
    {
        if (won is { } level)
        {
            AdvantureConfig.data.levelCompleted.Add(level);
        }
        Assert.Equal(unlocked, AdvantureConfig.CheckPlantUnlock(plant));
    }

    /// <summary>
    /// MixLimit returns true when the fusion is refused. SuperChomper stays refused with the night
    /// talent and is let through by the day one, while DoubleShooter needs no talent at all.
    /// </summary>
    [Theory]
    [InlineData(PlantType.SuperChomper, null, true)]
    [InlineData(PlantType.SuperChomper, TalentType.超级_白天, false)]
    [InlineData(PlantType.SuperChomper, TalentType.超级_黑夜, true)]
    [InlineData(PlantType.SuperUmbrella, TalentType.超级_屋顶, false)]
    [InlineData(PlantType.DoubleShooter, null, false)]
    public void Super_fusions_wait_for_their_talent(PlantType result, TalentType? owned, bool refused)
    {
        if (owned is { } talent)
        {
            AdvantureConfig.data.GetTalent(talent);
        }
        Assert.Equal(refused, AdvantureConfig.MixLimit(result));
    }
}

/// <summary>The record inside playerData.json, read at start and written with the save.</summary>
public class AdventureSaveTests
{
    /// <summary>
    /// Enum values are stored as numbers, so 12 reads as Day_sub6 and talent 43 as 爽快射击. The keys
    /// note, futureStage and seasonPass are unknown to the game and sit at different depths, to
    /// show that each level of the record keeps what it does not understand.
    /// </summary>
    const string Saved = """
        {"levelCompletedHard":[3],"levelCompleted":[1,3,12],
         "missionDatas":[{"level":2,"result":2,"unlockedResult":[1,2],"note":"kept"}],
         "talents":[4,43],"hardMode":true,"gameDifficulty":7,
         "autoChessData":{"cards_store":[5],"cards_ready":[{"thePlantType":1,"containedPlantTypes":[0,2]}],
           "cards_watingBattle":[],"currentProgress":9,"sun":150,"experience":12,"futureStage":"x"},
         "plantDevelopData":{"plants":[{"thePlantType":0,"attackInterval":1.25,"attackDamage":30,"theHealth":400,
           "cost":75,"cd":5.5,"strikeRate":0.1,"strikeDamage":1.5,"damageMultiplier":0.2,"empowerments":[]}]},
         "enpowerStarCount":11,"enpowerStarCount_hard":2,"seasonPass":{"tier":3}}
        """;

    /// <summary>
    /// The file is read anew on each call, and Clone makes the element independent of the document
    /// it was parsed from.
    /// </summary>
    static JsonElement Record(MenuWorld scene) =>
        JsonDocument.Parse(File.ReadAllText(scene.PlayerFile)).RootElement.GetProperty("advantureData").Clone();

    [Fact]
    public void The_record_reads_whole_and_writes_back_every_field_and_every_key_it_does_not_know()
    {
        // Booting is held back so that the file is in place before the game looks for it.
        using var scene = new MenuWorld(boot: false);
        scene.WritePlayerFile("{ \"advantureData\": " + Saved + " }");
        scene.BootAndStart();

        var data = AdvantureConfig.data;
        Assert.Equal(new[] { AdvantureLevel.Day3 }, data.levelCompletedHard);
        Assert.Equal(new[] { AdvantureLevel.Day1, AdvantureLevel.Day3, AdvantureLevel.Day_sub6 }, data.levelCompleted);
        var mission = Assert.Single(data.missionDatas);
        Assert.Equal((AdvantureLevel.Day2, MissionResult.Second), (mission.level, mission.result));
        Assert.Equal(new[] { TalentType.射击训练, TalentType.爽快射击 }, data.talents);
        // _talents is a second collection beside the saved list, so loading has to fill it too.
        Assert.Contains(TalentType.爽快射击, data._talents);
        Assert.Equal((true, 7, 11, 2), (data.hardMode, data.gameDifficulty, data.enpowerStarCount, data.enpowerStarCount_hard));
        Assert.Equal(AutoChessProgress.Level2_2, data.autoChessData.currentProgress);
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.CherryBomb }, data.autoChessData.cards_ready[0].containedPlantTypes);
        Assert.Equal(5.5f, data.plantDevelopData.plants[0].cd);

        // Progress made in play is written, and nothing that was read is lost.
        data.levelCompleted.Add(AdvantureLevel.Day4);
        SaveInfo.Instance!.SavePlayerData();
        var written = Record(scene);
        var expected = JsonNode(Saved);
        // The level won in play is the single difference allowed between what was read and what is
        // written.
        expected["levelCompleted"]!.AsArray().Add(4);
        // DeepEquals ignores the order of keys but not of array items, so the new level must come
        // last. The written text is passed along as the failure message.
        Assert.True(System.Text.Json.Nodes.JsonNode.DeepEquals(expected, JsonNode(written.GetRawText())),
            written.GetRawText());

        // A new start reads what was written.
        Scene.Reset();
        Application.ResetForTests();
        scene.Boot();
        Assert.Contains(AdvantureLevel.Day4, AdvantureConfig.data.levelCompleted);
        Assert.True(AdvantureData.IsEndless((int)AdvantureLevel.PoolEndless));
    }

    static System.Text.Json.Nodes.JsonNode JsonNode(string text) => System.Text.Json.Nodes.JsonNode.Parse(text)!;

    [Fact]
    public void A_save_without_the_record_starts_fresh_and_then_holds_it()
    {
        using var scene = new MenuWorld(boot: false);
        // This win is put into memory before the boot. The empty list afterwards proves that
        // loading replaced the old record and did not merely leave it there.
        AdvantureConfig.data.levelCompleted.Add(AdvantureLevel.Day1);
        scene.WritePlayerFile("{ \"theMoneyCount\": 5 }");
        scene.BootAndStart();
        Assert.Empty(AdvantureConfig.data.levelCompleted);

        // Quitting is enough to save, so the record appears in the file without an explicit call.
        Application.RunQuit();
        var written = Record(scene);
        Assert.Equal(JsonValueKind.Array, written.GetProperty("levelCompleted").ValueKind);
        Assert.Equal(0, written.GetProperty("gameDifficulty").GetInt32());
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_told_and_written_back_unchanged()
    {
        using var scene = new MenuWorld(boot: false);
        // Only levelCompleted has the wrong type, yet the valid talents are dropped as well: the
        // record is read whole or not at all.
        const string broken = """{"levelCompleted":"lots","talents":[4]}""";
        scene.WritePlayerFile("{ \"advantureData\": " + broken + " }");
        scene.BootAndStart();

        Assert.Contains(scene.Log.Errors, e => e.Contains("星辉冒险记录无法读取"));
        Assert.Empty(AdvantureConfig.data.talents);
        // Play goes on with a fresh record, but its progress must not be saved over the unread
        // one. The text is compared exactly, which works because broken is written without spaces,
        // just as the serializer writes it.
        AdvantureConfig.data.levelCompleted.Add(AdvantureLevel.Day1);
        Application.RunQuit();
        Assert.Equal(broken, JsonSerializer.Serialize(Record(scene)));
    }
}
