/*
 * Runs the save path on a live board: enter a level through UIMgr.EnterGame, change it, write it
 * with SaveMgr.SaveBoard, enter again and compare. Other tests first store a prepared SurvivalData
 * through SaveInfo and then enter, to see how plants, travel and pet records are taken up or
 * refused. The nested Game boots the world and cleans up after it, while Put and Lawn plant on a
 * board and read it back. Board.Instance, TravelMgr.Instance and SaveMgr are shared by the whole
 * process, so a test must dispose its Game before the next one starts.
 */
using System.Text.Json;

namespace Lawnguard.Tests.App.Save;

using Plant = Lawnguard.Plant;

/// <summary>
/// A running survival board written to its level save and the level entered again the way the menus enter it: the
/// booted game with its real plant kinds, factories and lawn.
/// </summary>
public class LiveBoardTests
{
    // A pool lawn: rows 2 and 3 are water.
    const int PoolLevel = (int)SurvivalLevel.PoolNormal;

    /// <summary>
    /// One booted game for one test. Disposing it clears the run records and the board, which would
    /// otherwise reach the next test through the static instances.
    /// </summary>
    sealed class Game : IDisposable
    {
        public readonly MenuWorld Shell = new(boot: false);

        public Game()
        {
            Shell.BootAndStart();
            GameWorld.SkipLevelTutor();
            // Drops what SaveMgr may still hold from an earlier run, so the saves made here carry
            // only this test's records.
            SaveMgr.Reset();
        }

        public SaveInfo Save => SaveInfo.Instance!;

        /// <summary>
        /// Enters the level with id -1, the current save, so a test that prepares a save for it
        /// must write to that id. The restore happens inside the entry; no test calls a load of its
        /// own.
        /// </summary>
        public Board Enter(int level)
        {
            if (Board.Instance is { } old)
            {
                old.Die();
                // A frame runs after Die so that the old board's end is processed before EnterGame
                // makes the next one.
                Shell.Step();
            }
            UIMgr.EnterGame(LevelType.Survival, level, -1, null);
            // The board is there as soon as EnterGame returns; the frame after it gives the new
            // objects their first update before a test looks at them.
            var board = Board.Instance!;
            Shell.Step();
            GameWorld.StatusIs(GameStatus.InGame);
            return board;
        }

        public void Dispose()
        {
            // The world goes last, since the records and the board are cleared while it still
            // stands.
            SaveMgr.Reset();
            GameWorld.NoBoard();
            Shell.Dispose();
        }
    }

    /// <summary>
    /// Plants through the board's own CreatePlant. A refused placement fails here at once and not
    /// later as a puzzling difference between two lawns.
    /// </summary>
    static Plant Put(Board board, int column, int row, PlantType kind)
    {
        var plant = board.GetComponent<CreatePlant>()!.SetPlant(column, row, kind, null, default, false, false);
        Assert.NotNull(plant);
        return plant;
    }

    /// <summary>What a player sees of the plants: each kind on its cell with its health.</summary>
    static List<(PlantType, int, int, int)> Lawn(Board board) => board.boardEntity.plantArray
        .Where(p => p.Exists())
        .Select(p => (p!.thePlantType, p.thePlantColumn, p.thePlantRow, p.thePlantHealth))
        .OrderBy(p => p.Item2).ThenBy(p => p.Item3).ThenBy(p => p.Item1)
        .ToList();

    [Fact]
    public void A_saved_board_entered_again_shows_the_same_plants_health_sun_money_points_round_and_pieces()
    {
        using var game = new Game();
        var board = game.Enter(PoolLevel);
        // A fresh board is in round 1, so the 3 seen after the second entry can only have come
        // from the save.
        Assert.Equal(1, board.boardWaves.theCurrentSurvivalRound);

        Put(board, 0, 0, PlantType.Peashooter);
        var nut = Put(board, 1, 1, PlantType.WallNut);
        // A third of its health tells this nut from a newly planted one, so a restore that forgot
        // health would be caught.
        nut.thePlantHealth /= 3; // bitten
        var fused = Put(board, 2, 4, PlantType.Cherryshooter);
        // Row 2 is water, so the lily pad has to be planted before the peashooter that stands on
        // it.
        Put(board, 3, 2, PlantType.LilyPad);
        Put(board, 3, 2, PlantType.Peashooter); // on the lily pad
        // This kind is left out of level saves; it is planted to prove that, and taken out of the
        // expected lawn below.
        Put(board, 5, 0, PlantType.PresentZombie);
        board.SetSun(1234);
        board.SetMoney(77);
        board.SetPoints(42.5f);
        board.AtSurvivalRound(3);
        board.gridSystem.jigSawDatas = new() { new JigSawData { theColumn = 4, theRow = 1, jigsawType = JigsawType.Speed } };
        game.Shell.Step(30);
        // Hurt after the frames have run, so the save has to take the health of the moment and not
        // an earlier value.
        fused.thePlantHealth -= 10;

        // A list of value tuples, taken before saving, so nothing that happens to the old board
        // later can change what is expected.
        var seen = Lawn(board).Where(p => p.Item1 != PlantType.PresentZombie).ToList();
        // Guards the test itself: if the nut were back at full health by now, the comparison would
        // say nothing about damage.
        Assert.Contains(seen, p => p.Item1 == PlantType.WallNut && p.Item4 < nut.thePlantMaxHealth);
        Assert.True(SaveMgr.SaveBoard(PoolLevel, -1));
        Assert.DoesNotContain(game.Save.GetSurvivalData(PoolLevel, -1)!.plants,
            p => p.thePlantType == PlantType.PresentZombie);

        var again = game.Enter(PoolLevel);
        Assert.NotSame(board, again);
        game.Shell.Step(30);

        // Lawn sorts by column, row and kind, so the restore may plant in another order than the
        // player did.
        Assert.Equal(seen, Lawn(again));
        Assert.Equal((1234, 77, 42.5f, 3), (again.boardPurse.theSun, again.boardPurse.theMoney, again.boardPurse.thePoints, again.boardWaves.theCurrentSurvivalRound));
        // A saved board starts its round from the first wave; the round, not the wave, is what the save keeps.
        Assert.Equal(0, again.boardWaves.theWave);
        // The piece was saved at column 4, row 1. Checking the cell beside it as well shows that
        // column and row are not mixed up or spread.
        Assert.Equal(new[] { JigsawType.Speed }, again.gridSystem.GetGrid(4, 1).jigsaws);
        Assert.Empty(again.gridSystem.GetGrid(4, 2).jigsaws);
        // The peashooter on water stands on its lily pad again, counted by the cell.
        Assert.True(again.gridSystem.HasLily(3, 2));
    }

    [Fact]
    public void A_land_plant_saved_on_what_is_now_water_gets_a_lily_pad_from_the_factory()
    {
        using var game = new Game();
        // This board only serves to be replaced: the save is written while it runs, and the next
        // entry reads that save.
        var board = game.Enter(PoolLevel);
        // Both cells are water. The peashooter at (6, 3) can stand on a pad and gets one, while
        // the potato mine at (7, 2) is dropped altogether.
        game.Save.SaveSurvivalData(new SurvivalData
        {
            plants =
            {
                new SavePlantData { thePlantType = PlantType.Peashooter, thePlantColumn = 6, thePlantRow = 3, thePlantHealth = 123 },
                new SavePlantData { thePlantType = PlantType.PotatoMine, thePlantColumn = 7, thePlantRow = 2, thePlantHealth = 50 },
            },
            boardData = new SaveBoardData { isBoardSaved = true, theBoardSun = 10, theCurrentSurvivalRound = 2 },
        }, PoolLevel, -1);

        var again = game.Enter(PoolLevel);
        game.Shell.Step(5);
        // The pad is listed second because Lawn orders plants of one cell by kind, not by the
        // order they were planted in.
        Assert.Equal(new[] { (PlantType.Peashooter, 6, 3), (PlantType.LilyPad, 6, 3) },
            Lawn(again).Select(p => (p.Item1, p.Item2, p.Item3)));
        // The saved 123 goes to the peashooter, even though the pad under it had no record of its
        // own.
        Assert.Equal(123, Lawn(again).Single(p => p.Item1 == PlantType.Peashooter).Item4);
        Assert.NotSame(board, again);
    }

    [Fact]
    public void A_corrupt_level_save_is_told_kept_aside_and_never_written_over_and_the_board_starts_fresh()
    {
        using var game = new Game();
        // Records what an untouched start looks like, to compare with the start after the broken
        // save.
        var fresh = Lawn(game.Enter(PoolLevel));
        int freshSun = Board.Instance!.boardPurse.theSun;
        var path = game.Save.GetPath(PoolLevel, -1);
        // JSON cut off inside an object, as a half-written file would be, so parsing fails and no
        // part of it can be used.
        const string broken = "{ \"plants\": [ { \"thePlantType\": 3, ";
        File.WriteAllText(path, broken);

        var board = game.Enter(PoolLevel);
        Assert.Equal(1, board.boardWaves.theCurrentSurvivalRound);
        Assert.Equal(freshSun, board.boardPurse.theSun);
        Assert.Equal(fresh, Lawn(board));
        // The entry itself moved the file aside, leaving its path free for the next save.
        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".bad-*"));
        Assert.Equal(broken, File.ReadAllText(kept));
        // The player's message names the kept file, so it can be found again.
        var told = InGameText.OnScreen.textMesh!.text;
        Assert.Contains("关卡存档读取失败", told, StringComparison.Ordinal);
        Assert.Contains(Path.GetFileName(kept), told, StringComparison.Ordinal);

        // The next round's save is a new file; the kept one stays as it was.
        Put(board, 0, 0, PlantType.Peashooter);
        Assert.True(SaveMgr.SaveBoard(PoolLevel, -1));
        Assert.Equal(broken, File.ReadAllText(kept));
        Assert.True(game.Save.GetSurvivalData(PoolLevel, -1)!.boardData!.isBoardSaved);
    }

    /// <summary>
    /// The expected value is the larger of the current save's best round and the board's round: 9
    /// and 4 give 9, 2 and 6 give 6, and with no current save 0 and 1 give 1. The 50 stored in save
    /// 3 is ignored even when save 3 is the one being written.
    /// </summary>
    [Theory]
    [InlineData(-1, 9, 4, 9)] // the current save's best round stays
    [InlineData(3, 9, 4, 9)] // a numbered save takes the best round of the current save, not its own
    [InlineData(3, 2, 6, 6)] // the board's round when it is further
    [InlineData(0, 0, 1, 1)] // no current save at all
    public void A_snapshot_records_the_best_round_from_the_current_save(int id, int bestInCurrent, int round, int expected)
    {
        using var game = new Game();
        // Zero stands for having no current save, so no file is written for id -1 in that case.
        if (bestInCurrent > 0)
        {
            // No board is stored here, yet its best round must still count.
            game.Save.SaveSurvivalData(new SurvivalData
            {
                boardData = new SaveBoardData { isBoardSaved = false, theEndlessSurvivalMaxRound = bestInCurrent },
            }, PoolLevel, -1);
        }
        // Save 3 remembers a far better round of its own, which must not count.
        game.Save.SaveSurvivalData(new SurvivalData
        {
            boardData = new SaveBoardData { isBoardSaved = true, theEndlessSurvivalMaxRound = 50 },
        }, PoolLevel, 3);
        var board = game.Enter(PoolLevel);
        // Sets the round directly, since playing up to it would take many waves.
        board.AtSurvivalRound(round);

        Assert.True(SaveMgr.SaveBoard(PoolLevel, id));
        var saved = game.Save.GetSurvivalData(PoolLevel, id)!.boardData!;
        Assert.Equal((true, round, expected), (saved.isBoardSaved, saved.theCurrentSurvivalRound, saved.theEndlessSurvivalMaxRound));
    }

    [Fact]
    public void Without_a_board_nothing_is_saved_or_restored()
    {
        using var game = new Game();
        Assert.Null(Board.Instance);
        // No level was entered, so the save returns false, logs an error and leaves no file
        // behind.
        Assert.False(SaveMgr.SaveBoard(PoolLevel, -1));
        Assert.False(File.Exists(game.Save.GetPath(PoolLevel, -1)));
        Assert.Contains(game.Shell.Log.Errors, e => e.Contains("没有正在进行的关卡", StringComparison.Ordinal));
    }

    [Fact]
    public void A_travel_record_read_with_the_save_becomes_the_running_one_and_goes_back_with_what_it_does_not_know()
    {
        using var game = new Game();
        const int level = (int)SurvivalLevel.EndlessSuperRandom;
        // notYetKnown is a property the game's travel data has no field for. It has to survive the
        // trip through the running object.
        var record = JsonDocument.Parse("""{"routeBossType":5,"map":2,"shieldCount":3,"notYetKnown":[1,2]}""")
            .RootElement.Clone();
        game.Save.SaveSurvivalData(new SurvivalData
        {
            boardData = new SaveBoardData { isBoardSaved = true, theCurrentSurvivalRound = 2 },
            travelData = record,
        }, level, -1);

        game.Enter(level);
        var travel = TravelMgr.Instance.data;
        Assert.Equal(((ZombieType)5, 2, 3), (travel.routeBossType, travel.map, travel.shieldCount));

        // Changing the running value from 3 to 4 separates the two sources: shieldCount must come
        // from the running object, notYetKnown from the record that was read.
        travel.shieldCount = 4;
        Assert.True(SaveMgr.SaveBoard(level, -1));
        var written = game.Save.GetSurvivalData(level, -1)!.travelData!.Value;
        Assert.Equal(4, written.GetProperty("shieldCount").GetInt32());
        Assert.Equal(2, written.GetProperty("map").GetInt32());
        Assert.Equal(new[] { 1, 2 }, written.GetProperty("notYetKnown").EnumerateArray().Select(e => e.GetInt32()));

        // A clear sends the running route, not only the file's, to the final boss.
        Assert.True(SaveMgr.ClearBoard(level));
        Assert.Equal((ZombieType)212, TravelMgr.Instance.data.routeBossType);
    }

    /// <summary>
    /// Clone frees the element from its document, so it can be stored in a SurvivalData and used
    /// later.
    /// </summary>
    static JsonElement Json(string text) => JsonDocument.Parse(text).RootElement.Clone();

    [Fact]
    public void A_travel_record_with_numbers_no_buff_makes_runs_with_them_in_range_and_writes_none_back()
    {
        using var game = new Game();
        const int level = (int)SurvivalLevel.EndlessSuperRandom;
        game.Save.SaveSurvivalData(new SurvivalData
        {
            boardData = new SaveBoardData { isBoardSaved = true, theCurrentSurvivalRound = 2 },
            travelData = Json("""
                {"damageAmplification":"NaN","moreLuckyStrike":"Infinity","pointsBonus":"-Infinity","ArmorPiercing":1e30,
                 "shieldCount":-4,"extraRefreshCount":2147483647,"travelDifficulty":99}
                """),
        }, level, -1);

        game.Enter(level);

        var travel = TravelMgr.Instance.data;
        // NaN and both infinities become 0, while 1e30 is cut to MaxCount. The whole numbers
        // follow the same range: -4 becomes 0 and 2147483647 becomes MaxCount.
        Assert.Equal((0f, 0f, 0f, (float)TravelData.MaxCount), (travel.damageAmplification, travel.moreLuckyStrike, travel.pointsBonus, travel.ArmorPiercing));
        Assert.Equal((0, TravelData.MaxCount), (travel.shieldCount, travel.extraRefreshCount));
        // 99 has no member in the difficulty enum, so a defined one has to take its place.
        Assert.True(Enum.IsDefined(travel.travelDifficulty));
        Assert.Contains(game.Shell.Log.Warnings, w => w.Contains("travelData.damageAmplification = ", StringComparison.Ordinal));
        Assert.True(SaveMgr.SaveBoard(level, -1));
        // The raw text is searched, so such a word is caught in whichever record of the file it
        // appears.
        string written = File.ReadAllText(game.Save.GetPath(level, -1));
        Assert.DoesNotContain("NaN", written);
        Assert.DoesNotContain("Infinity", written);
    }

    [Fact]
    public void A_saved_pet_comes_back_with_its_buff_s_kind_and_its_experience_and_goes_back_with_what_it_does_not_know()
    {
        using var game = new Game();
        const int level = (int)SurvivalLevel.EndlessSuperRandom;
        // The buff in the travel record decides which pet appears, and petData supplies its
        // experience. In the $$ string only doubled braces are filled in, so single ones stay part
        // of the JSON.
        game.Save.SaveSurvivalData(new SurvivalData
        {
            boardData = new SaveBoardData { isBoardSaved = true, theCurrentSurvivalRound = 2 },
            travelData = Json($$"""{"advBuffs":[{{(int)AdvBuff.迷你将军}}]}"""),
            petData = Json("""{"petType":0,"attributeCount":900,"petBuffs":[],"notYetKnown":7}"""),
        }, level, -1);

        var board = game.Enter(level);
        game.Shell.Step();
        var pet = Assert.IsType<PetFootball>(board.pet);
        // 900 saved and the 200 of its first frame.
        Assert.Equal(1100, pet.data.attributeCount);
        // The pet record holds no level, so 2 has to be worked out from the experience after
        // loading.
        Assert.Equal(2, pet.level);

        Assert.True(SaveMgr.SaveBoard(level, -1));
        var written = game.Save.GetSurvivalData(level, -1)!.petData!.Value;
        Assert.Equal(1100, written.GetProperty("attributeCount").GetInt32());
        Assert.Equal((int)PetType.PetFootball, written.GetProperty("petType").GetInt32());
        Assert.Equal(7, written.GetProperty("notYetKnown").GetInt32());
        // An unknown property in a pet record is carried along without being reported as an error.
        Assert.Empty(game.Shell.Log.Errors);
    }

    [Fact]
    public void An_unreadable_pet_record_is_told_and_the_buff_s_pet_starts_afresh()
    {
        using var game = new Game();
        const int level = (int)SurvivalLevel.EndlessSuperRandom;
        // attributeCount is text where a number belongs, so the pet record fails while the travel
        // record beside it stays readable and still grants the pet.
        game.Save.SaveSurvivalData(new SurvivalData
        {
            boardData = new SaveBoardData { isBoardSaved = true, theCurrentSurvivalRound = 2 },
            travelData = Json($$"""{"advBuffs":[{{(int)AdvBuff.迷你巨人}}]}"""),
            petData = Json("""{"attributeCount":"lots"}"""),
        }, level, -1);

        var board = game.Enter(level);
        game.Shell.Step();
        var pet = Assert.IsType<PetGargantuar>(board.pet);
        // Level 1 shows that nothing of the refused record was used.
        Assert.Equal(1, pet.level);
        Assert.Contains(game.Shell.Log.Errors, e => e.Contains("宠物存档无法读取", StringComparison.Ordinal));
        Assert.Contains("宠物存档无法读取", InGameText.OnScreen.textMesh?.text ?? "");
    }

    /// <summary>
    /// Two ways to be refused, each with its own message: a list field of the wrong type, and a
    /// proper list that is one entry over MaxRecordList.
    /// </summary>
    public static TheoryData<string, string> RefusedTravelRecords => new()
    {
        { """{"advBuffs":"all"}""", "旅行存档无法读取" },
        { "{\"advBuffs\":[" + string.Join(",", Enumerable.Repeat((int)AdvBuff.迷你巨人, StoredValue.MaxRecordList + 1)) + "]}",
            $"旅行存档中的列表 advBuffs 有 {StoredValue.MaxRecordList + 1} 项，超过上限" },
    };

    [Theory]
    [MemberData(nameof(RefusedTravelRecords))]
    public void A_travel_record_that_cannot_be_taken_is_told_and_the_board_s_saves_keep_it(string record, string told)
    {
        using var game = new Game();
        const int level = (int)SurvivalLevel.EndlessSuperRandom;
        game.Save.SaveSurvivalData(new SurvivalData
        {
            boardData = new SaveBoardData { isBoardSaved = true, theCurrentSurvivalRound = 2 },
            travelData = Json(record),
        }, level, -1);

        game.Enter(level);

        Assert.Contains(told, InGameText.OnScreen.textMesh?.text ?? "");
        Assert.Contains(game.Shell.Log.Errors, e => e.Contains(told, StringComparison.Ordinal));
        Assert.True(SaveMgr.SaveBoard(level, -1));
        // The refused record goes back unchanged in place of the running data, so the player's run
        // is not lost. The texts can be compared directly because the records are written without
        // spaces, as Serialize writes them.
        Assert.Equal(record, JsonSerializer.Serialize(game.Save.GetSurvivalData(level, -1)!.travelData!.Value));
    }

    [Fact]
    public void A_running_travel_record_its_next_read_would_refuse_is_not_saved_and_the_file_is_kept()
    {
        using var game = new Game();
        const int level = (int)SurvivalLevel.EndlessSuperRandom;
        game.Enter(level);
        Assert.True(SaveMgr.SaveBoard(level, -1));
        string path = game.Save.GetPath(level, -1);
        // A good save is made first, so there is a file that the refused one could damage.
        string before = File.ReadAllText(path);
        var buffs = TravelMgr.Instance.data.advBuffs;
        // One more than the limit is added, so the list is too long whatever it held before.
        buffs.AddRange(Enumerable.Repeat(AdvBuff.迷你巨人, StoredValue.MaxRecordList + 1));

        // The save applies the same limit as the read. Without that, it would write a file whose
        // travel record the next entry refuses.
        Assert.False(SaveMgr.SaveBoard(level, -1));
        Assert.Equal(before, File.ReadAllText(path));
        Assert.Contains($"关卡未保存：旅行存档中的列表 advBuffs 有 {buffs.Count} 项", InGameText.OnScreen.textMesh?.text ?? "");

        // Back within what its reading takes, the save writes it.
        buffs.RemoveRange(buffs.Count - StoredValue.MaxRecordList, StoredValue.MaxRecordList);
        Assert.True(SaveMgr.SaveBoard(level, -1));
        // MaxRecordList + 1 buffs were added and MaxRecordList removed, so one new buff remains
        // and the file has to differ.
        Assert.NotEqual(before, File.ReadAllText(path));
    }
}
