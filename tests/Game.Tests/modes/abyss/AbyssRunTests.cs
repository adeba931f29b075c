/*
 * Enters Abyss levels through the same call as the menus and checks what the board takes from the
 * level number and the record. Each test fills the record first, because entering reads the
 * difficulty, saved plants and sun from it. Timed rules are checked by running the frame loop to
 * just before and just after the moment they fall due, with the waves held off so that nothing
 * else interferes. Winning, checkpoints and buffs are checked on the record itself, and the second
 * class covers the environments that act on plants and zombies during play.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Abyss;

/// <summary>
/// The Abyss run on its boards: each level set up from its number and the run's record, its timers and time
/// limit, and the booking of a won level, all entered the way the menus enter them.
/// </summary>
public class AbyssRunTests
{
    static AbyssData Record => AbyssManager.Instance.abyssData;

    /// <summary>
    /// The record must already hold the level's difficulty and frontier. No seeds are named, so a
    /// chooser starts with what it holds.
    /// </summary>
    static Board Enter(MenuWorld game, int level)
    {
        UIMgr.EnterGame(LevelType.AbyssLevel, level, -1, null);
        return AbyssMenuTests.EnterPlay(game);
    }

    /// <summary>
    /// The rows fit a base for the difficulty raised to the level's ten. At difficulty 2, health
    /// 1.2 and defence 0.8 become 1.44 and 0.64 in the second ten. Level 7 has a further 3 and 0.3
    /// on top: 1.2 * 3 = 3.6 and 0.8 * 0.3 = 0.24. Level 23 comes to 2.744 * 5 = 13.72 and 0.216 *
    /// 0.1 = 0.0216.
    /// </summary>
    public static TheoryData<int, int, float, float, float> Levels => new()
    {
        // level, difficulty, zombie health, defence, zombie count
        { 1, 1, 1f, 1f, 2.5f },
        { 7, 2, 3.6f, 0.24f, 8f },
        // Level 12's own 强力减伤 takes its tier's 0.64 down to 0.192.
        { 12, 2, 1.44f, 0.64f * 0.3f, 2f },
        { 23, 3, 1.4f * 1.4f * 1.4f * 5f, 0.6f * 0.6f * 0.6f * 0.1f, 2.5f },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_takes_its_multipliers_from_its_number_its_tier_and_the_difficulty(int level, int difficulty, float health,
        float defence, float count)
    {
        using var game = Journeys.Start(resultPage: false);
        Record.difficulty = difficulty;
        Record.arrivedLevel = level;
        var board = Enter(game, level);

        // The multipliers are compared to three decimals, which takes up float rounding from the
        // chained products; level 23's defence is compared as 0.022.
        Assert.Equal(health, board.config.zombieHealthMultiplier, 3);
        Assert.Equal(defence, board.combat.zombieDefenseMultiplier, 3);
        Assert.Equal(count, board.config.zombieCountMultiplier, 3);
        Assert.Equal($"深渊：第{level}关", Board.Instance.Hud!.LevelTitle());
        // The board runs at 5 whichever difficulty the record holds; the record's own value acts
        // through the multipliers above.
        Assert.Equal(5, GameAPP.config.difficulty);
        // One of the three conditions failing is enough to keep sun from falling, and the check
        // does not tell which one does.
        Assert.False(board.boardPurse.fallSun && board.rules.Lawn.SkySunFalls && !board.boardTag.disableNormalSun);
    }

    [Fact]
    public void The_first_level_of_a_ten_starts_empty_with_the_bonus_sun_and_the_others_carry_the_saved_lawn_and_sun()
    {
        using var game = Journeys.Start(resultPage: false);
        // The player's difficulty and the record's differ on purpose, so that the value found
        // after leaving shows whose it is.
        GameWorld.DifficultyIs(2);
        Record.difficulty = 1;
        var first = Enter(game, 1);
        Assert.Equal(3500, first.boardPurse.theSun);
        Assert.DoesNotContain(first.boardEntity.plantArray, p => p.Exists());
        PauseMenu_Btn.LeaveLevel();
        // The player's own difficulty is back once the board is gone: the Abyss only held it.
        Assert.Equal(2, GameAPP.config.difficulty);
        Assert.IsType<AbyssMenu>(MenuWorld.Top);
        game.Step();
        Assert.Equal(GameStatus.OutGame, Services.App.Status);

        Record.difficulty = 2;
        Record.arrivedLevel = 12;
        Record.theSun = 300;
        Record.plants = new List<SavePlantData>
        {
            new() { thePlantType = PlantType.Peashooter, thePlantColumn = 2, thePlantRow = 1, thePlantHealth = 300 },
            new() { thePlantType = PlantType.WallNut, thePlantColumn = 4, thePlantRow = 4, thePlantHealth = 4000 },
        };
        var twelfth = Enter(game, 12);
        // The saved 300 is added to difficulty 2's bonus of 2500, giving 2800; level 1 had only
        // its bonus of 3500 at difficulty 1.
        Assert.Equal(300 + 2500, twelfth.boardPurse.theSun);
        var kinds = twelfth.boardEntity.plantArray.Where(p => p.Exists()).Select(p => (p!.thePlantType, p.thePlantColumn, p.thePlantRow));
        // Sorted by column so that the order of plantArray does not matter; the expected plants
        // are listed in the same order.
        Assert.Equal(new[] { (PlantType.Peashooter, 2, 1), (PlantType.WallNut, 4, 4) }, kinds.OrderBy(k => k.thePlantColumn));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void A_level_ends_itself_120_seconds_after_its_last_wave_unless_it_is_a_tenth(int level, bool ends)
    {
        using var game = Journeys.Start(resultPage: false);
        Record.arrivedLevel = level;
        var board = Enter(game, level);
        // With summoning off and the next wave a million seconds away, only the time limit can end
        // the level.
        board.SetFlags(f => f with { disableSummonZombie = true });
        board.NextWaveIn(1e6f);
        board.AtWave(board.boardWaves.theMaxWave);
        // A zombie with a million health keeps the lawn from being cleared, so the end cannot come
        // from a last kill.
        var zombie = game.Tough(2, 9f, 1_000_000);

        // The two runs stop at 119 and 120.5 seconds, one on each side of the limit.
        game.RunFor(119f);
        Assert.False(board.over);
        Assert.Null(EngineObject.FindObjectOfType<PrizeMgr>());
        game.RunFor(1.5f);
        Assert.Equal(ends, board.over);
        Assert.Equal(ends, EngineObject.FindObjectOfType<PrizeMgr>() != null);
        if (ends)
        {
            game.Step();
            Assert.True(GameWorld.Gone(zombie));
        }
    }

    [Fact]
    public void Winning_the_frontier_books_it_and_every_tenth_win_takes_a_checkpoint()
    {
        using var game = Journeys.Start(resultPage: false);
        Record.arrivedLevel = 10;
        Record.money = 100;
        var board = Enter(game, 10);
        // Level 10 is a roof, so the pot goes down first to hold the peashooter; both share column
        // 3, row 2.
        Board.Instance!.createPlant.SetPlant(3, 2, PlantType.Pot);
        Board.Instance!.createPlant.SetPlant(3, 2, PlantType.Peashooter);
        board.SetSun(777);
        Lawnf.SetAward(board, Vector2.Zero, false, false);
        game.Step();

        // The win moves the frontier from 10 to 11, adds 1500 to the 100 already held, and saves
        // the board's sun.
        Assert.Equal((11, 11, 1600, 777), (Record.arrivedLevel, Record.maxArrivedLevel, Record.money, Record.theSun));
        // The roof's pots are saved with the peashooter standing in one of them.
        Assert.Equal(board.boardEntity.plantArray.Count(p => p.Exists()), Record.plants.Count);
        Assert.Contains(Record.plants, p => (p.thePlantType, p.thePlantColumn, p.thePlantRow) == (PlantType.Peashooter, 3, 2));
        // Level 10 is a tenth, so the win also fills the checkpoint, which holds the level to go
        // on from, 11, not the one just won.
        Assert.True(Record.tempAbyssData!.active);
        Assert.Equal(11, Record.tempAbyssData.arrivedLevel);
        Assert.IsType<AbyssSelectBuffMenu>(MenuWorld.Top);

        // A win below the frontier changes nothing.
        AbyssManager.Instance.LevelVictory(board);
        // The call above repeated level 10, already behind the frontier of 11; this one tries a
        // level further down. Neither may move the frontier or pay again.
        GameWorld.LevelNumberIs(7);
        AbyssManager.Instance.LevelVictory(board);
        Assert.Equal((11, 1600), (Record.arrivedLevel, Record.money));
    }

    [Fact]
    public void Going_back_to_a_checkpoint_restores_it_and_without_one_the_player_is_told()
    {
        using var game = Journeys.Start(resultPage: false);
        var run = AbyssManager.Instance;
        run.abyssData = new AbyssData { arrivedLevel = 14, money = 50, buffs = { AbyssBuff.通用_强力 } };
        // A new checkpoint is not active, so Load returns false, tells the player and leaves the
        // record as it was.
        Assert.False(new TempAbyssData().Load(run.abyssData));
        Assert.Equal(TempAbyssData.NoCheckpoint, InGameText.OnScreen.textMesh!.text);
        Assert.Equal(14, run.abyssData.arrivedLevel);

        var checkpoint = new TempAbyssData();
        run.abyssData.arrivedLevel = 21;
        run.abyssData.theSun = 900;
        checkpoint.Copy(run.abyssData);
        run.abyssData.tempAbyssData = checkpoint;
        // Gained after the copy was taken, so this buff must be missing from the list once the
        // checkpoint is loaded.
        GameWorld.GiveAbyssBuffs(AbyssBuff.通用_专注);
        run.abyssData.arrivedLevel = 25;
        run.abyssData.money = 4000;

        Assert.True(checkpoint.Load(run.abyssData));
        // Level and sun go back to the checkpoint's 21 and 900, while the money keeps its later
        // 4000.
        Assert.Equal((21, 900, 4000), (run.abyssData.arrivedLevel, run.abyssData.theSun, run.abyssData.money));
        Assert.Equal(new[] { AbyssBuff.通用_强力 }, run.abyssData.buffs);
        // Loading does not use the checkpoint up, so the player can go back to it again.
        Assert.True(checkpoint.active);
    }

    [Fact]
    public void The_speed_buff_quickens_each_plants_shots_but_is_no_speed_bonus_of_the_plant_its_page_would_show()
    {
        using var game = Journeys.Start(resultPage: false);
        AbyssManager.Instance.GetBuff(AbyssBuff.通用_极速);
        float speed = AbyssManager.Instance.attackSpeed;
        Assert.True(speed > 0f);
        UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        game.RecordShots();
        var pea = Assert.IsAssignableFrom<Shooter>(game.PlantCard(PlantType.Peashooter, 1, 2));
        // The target stands in the pea's own row, with health enough to keep it shooting for the
        // whole run.
        game.Tough(2, Mouse.GetBoxXFromColumn(7));

        game.RunFor(12f);

        var times = game.ShotTimes(pea);
        // The buff divides the wait between shots: a speed of 0.5 would turn an interval of 1.5
        // seconds into 1.
        float interval = pea.thePlantAttackInterval / (1f + speed);
        Assert.True(times.Count > 3, $"{times.Count} shots");
        for (int i = 1; i < times.Count; i++)
        {
            // Shots fall on whole frames, so besides 5 percent either way a gap may be one frame
            // short or two frames long.
            Assert.InRange(times[i] - times[i - 1], interval * 0.95f - MenuWorld.FrameSeconds, interval * 1.05f + 2 * MenuWorld.FrameSeconds);
        }
        Assert.DoesNotContain("攻速加成", PlantDataMenu.Info(pea));
    }

}

/// <summary>The environments' timers on their levels, stepped through the frame loop.</summary>
public class AbyssEnvironmentTests
{
    static AbyssData Record => AbyssManager.Instance.abyssData;

    [Fact]
    public void Plant_wounds_take_a_tenth_every_ten_seconds_at_the_first_difficulty_and_pots_are_spared()
    {
        using var game = Journeys.Start(resultPage: false);
        Record.difficulty = 1;
        // Level 26 wounds plants on a day lawn, where no lava burns them too.
        Record.arrivedLevel = 26;
        UIMgr.EnterGame(LevelType.AbyssLevel, 26, -1, null);
        var board = AbyssMenuTests.EnterPlay(game);
        // Holding the waves off leaves the environment as the only thing that can hurt the nut.
        board.NextWaveIn(1e6f);
        var nut = Board.Instance!.createPlant.SetPlant(4, 1, PlantType.WallNut)!;
        var pot = Board.Instance!.createPlant.SetPlant(6, 3, PlantType.Pot)!;
        int full = nut.thePlantMaxHealth, potHealth = pot.thePlantHealth;
        // 9.5 seconds and then 1 more bracket the ten-second tick, so exactly one wound has fallen
        // by the last checks.
        game.RunFor(9.5f);
        Assert.Equal(full, nut.thePlantHealth);
        game.RunFor(1f);
        // A tenth of the full health in whole numbers: a nut of 4000 would lose 400 and stand at
        // 3600.
        Assert.Equal(full - full / 10, nut.thePlantHealth);
        Assert.Equal(potHealth, pot.thePlantHealth);
    }

    [Fact]
    public void Healing_zombies_heal_whole_and_lose_a_hundredth_and_splitting_is_switched_on()
    {
        using var game = Journeys.Start(resultPage: false);
        Record.difficulty = 2;
        Record.arrivedLevel = 14;
        UIMgr.EnterGame(LevelType.AbyssLevel, 14, -1, null);
        var board = AbyssMenuTests.EnterPlay(game);
        board.NextWaveIn(1e6f);
        Assert.True(board.boardTag.zombieSplit);
        // Level 14 heals no zombie; level 13 does, every 15 s at difficulty 2.
        PauseMenu_Btn.LeaveLevel();
        game.Step();
        Record.arrivedLevel = 13;
        UIMgr.EnterGame(LevelType.AbyssLevel, 13, -1, null);
        board = AbyssMenuTests.EnterPlay(game);
        board.NextWaveIn(1e6f);
        var zombie = game.Tough(0, 9f, 1000);
        // Wounded well below its maximum, so that a whole heal can be told from a partial one.
        zombie.theHealth = 400;
        // Just past the first tick at 15 seconds and far from the second. The zombie heals from
        // 400 to 1000, then current and maximum health both lose a hundredth, 10, and end at 990.
        game.RunFor(15.2f);
        Assert.Equal((990, 990), (zombie.theHealth, zombie.theMaxHealth));
    }
}
