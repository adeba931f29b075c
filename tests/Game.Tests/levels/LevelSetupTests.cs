/*
 * Enters levels by type and number on a test world and checks the board state their rules leave:
 * starting sun, wave timing, card and mode flags, tuning, Travel settings, buffs, scene and added
 * components. Nearly all of it follows one path: set any global precondition, call world.Enter,
 * then read the result through board, TravelMgr or a component. Preconditions have to come before
 * Enter, because the rules are applied during entry. The world belongs to one test case, but
 * TravelMgr and LevelManager.registry are reached through statics, so tests that depend on or
 * change those prepare or restore them themselves.
 */
namespace Lawnguard.Tests.Levels;

public sealed class LevelSetupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each fact and each data row, so every case gets
    /// its own world, and Dispose ends it.
    /// </summary>
    readonly GameWorld world = GameWorld.PlainBoard();

    /// <summary>
    /// Read through the world on each use rather than stored, so after another Enter it gives the
    /// board the world holds then.
    /// </summary>
    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Marks a column that its row leaves unchecked. It has to lie outside the real values: 0 could
    /// not serve, since Challenge 100 really expects a starting sun of 0.
    /// </summary>
    const int Skip = -1;

    // Level → what its rules set. sun and first wave are checked unless Skip; bank, choose and interlude say
    // whether the board shows the card bank, lets the player choose seeds and runs the interlude; flags are the
    // mode flags that must be on.
    [Theory]
    [InlineData(LevelType.Advanture, 2, Skip, Skip, true, true, true, "")]
    [InlineData(LevelType.Advanture, 27, Skip, Skip, false, false, true, "isConvey")]
    [InlineData(LevelType.Challenge, 15, 1000, Skip, true, true, true, "")]
    [InlineData(LevelType.Challenge, 39, 1500, Skip, true, true, true, "isSuperRandom")]
    [InlineData(LevelType.Challenge, 43, 7500, Skip, true, true, true, "isIndestructible,disableSummonZombie")]
    [InlineData(LevelType.Challenge, 59, Skip, 30, true, true, true, "")]
    [InlineData(LevelType.Challenge, 64, Skip, 3, false, false, true, "enableAllTravelPlant")]
    [InlineData(LevelType.Challenge, 80, Skip, Skip, false, false, true, "isConvey,enableAllTravelPlant,isSuperRandom")]
    [InlineData(LevelType.Challenge, 86, Skip, 30, true, true, true, "isObsidianImp,enableAllTravelPlant")]
    [InlineData(LevelType.Challenge, 100, 0, 3, true, false, true, "isBejeweled")]
    [InlineData(LevelType.Challenge, 112, 1500, Skip, true, false, true,
        "isSuperRandom,isUltimateSuperRandom,disableMower,enableAllTravelPlant")]
    [InlineData(LevelType.Challenge, 124, 150, 5, true, true, false, "isHammerZombie")]
    [InlineData(LevelType.Challenge, 127, Skip, Skip, false, false, false, "isSnake")]
    [InlineData(LevelType.Challenge, 133, 0, 3, true, false, false, "zombieBattle")]
    [InlineData(LevelType.Challenge, 135, Skip, 3, false, false, false, "is2048")]
    [InlineData(LevelType.Challenge, 139, Skip, 3, false, false, false, "isFruitNinjia")]
    [InlineData(LevelType.Challenge, 143, Skip, 3, false, false, false, "isFruitNinjia,isFruitNinjia2")]
    [InlineData(LevelType.Challenge, 145, Skip, Skip, true, false, true, "zombieDropSun,playerShooting,freeCamera")]
    [InlineData(LevelType.Challenge, 157, Skip, 3, true, false, true, "isBrick")]
    [InlineData(LevelType.Challenge, 172, Skip, Skip, true, true, false,
        "pvpRandom,disableSummonZombie,isSuperRandom,disableNormalSun,enableAllTravelPlant")]
    [InlineData(LevelType.IZ, 25, Skip, Skip, true, true, true, "isNight,isRoof")]
    [InlineData(LevelType.Survival, 8, Skip, Skip, true, true, true, "isTravel,enableTravelPlant")]
    [InlineData(LevelType.Survival, 12, 5000, Skip, true, false, true,
        "isTravel,enableTravelPlant,isIndestructible,disableSummonZombie")]
    [InlineData(LevelType.Survival, 15, 3000, Skip, true, true, true, "isEndless,isSuperRandom")]
    [InlineData(LevelType.Survival, 22, 1500, Skip, true, false, true, "isEndless,ultimateEndless,enableAllTravelPlant")]
    [InlineData(LevelType.Survival, 30, Skip, Skip, true, true, true, "isRogue,isTravel,enableTravelPlant,disableMower")]
    [InlineData(LevelType.Survival, 31, 200, Skip, true, true, true, "isTowerDefence,disableMower")]
    [InlineData(LevelType.SkinLevel, 1, Skip, 3, false, false, true, "isConvey,enableAllTravelPlant")]
    [InlineData(LevelType.SkinLevel, 2, 1000, 3, true, false, true, "enableAllTravelPlant")]
    [InlineData(LevelType.NewAdvanture, 9, Skip, Skip, false, false, true, "isConvey,snowBoss")]
    [InlineData(LevelType.TowerLevel, 18, 200, 3, false, false, true, "isConvey,isNight,isTowerDefence,disableMower")]
    public void Each_level_sets_up_its_sun_waves_cards_and_mode(LevelType type, int level, int sun, int firstWave,
        bool bank, bool choose, bool interlude, string flags)
    {
        world.Enter(type, level);

        // Each number is checked on its own. Challenge 39 pins the sun at 1500 and leaves the wave
        // time open, while Challenge 59 leaves the sun open and pins the wave time at 30.
        if (sun != Skip)
        {
            Assert.Equal(sun, board.boardPurse.theSun);
        }
        if (firstWave != Skip)
        {
            // No frame is stepped between Enter and this line, so the countdown is compared at its
            // starting value.
            Assert.Equal(firstWave, board.boardWaves.timeUntilNextWave);
        }
        // The tag stores the last two as "disable" switches, so they are negated to match the
        // positive columns. Advanture 27 expects (false, false, true): no bank, disableSelectCard
        // on, disableInInterlude off.
        Assert.Equal((bank, choose, interlude),
            (board.cardBank, !board.boardTag.disableSelectCard, !board.boardTag.disableInInterlude));
        // Names are split at commas and not trimmed, so a space after a comma would make Flag
        // throw. Only the listed flags are checked, and only for being on; another flag that is on
        // does not fail the row.
        foreach (var flag in flags.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.True(Flag(flag), $"{flag} is off");
        }
    }

    // Level → the board's tuning and lawn size after its rules.
    [Theory]
    [InlineData(LevelType.Advanture, 5, 1f, 1f, 1f, 30f, 5, 10, 0)]
    [InlineData(LevelType.Survival, 27, 1.5f, 1f, 1f, 30f, Skip, Skip, 0)]
    [InlineData(LevelType.Survival, 28, 2f, 1f, 1f, 30f, Skip, Skip, 0)]
    [InlineData(LevelType.Survival, 32, 1f, 1f, 1f, 30f, 6, 11, 0)]
    [InlineData(LevelType.Challenge, 146, 1f, 2f, 1f, 30f, Skip, Skip, 0)]
    [InlineData(LevelType.Challenge, 139, 1f, 1f, 5f, 30f, Skip, Skip, 0)]
    [InlineData(LevelType.SkinLevel, 3, 1.4f, 1f, 1f, 10f, Skip, Skip, 0)]
    [InlineData(LevelType.TowerLevel, 12, 1f, 1f, 1f, 30f, 6, 11, 0)]
    [InlineData(LevelType.IZ, 1, 1f, 1f, 1f, 30f, Skip, Skip, 4)]
    [InlineData(LevelType.IZ, 26, 1f, 1f, 1f, 30f, Skip, Skip, 2)]
    [InlineData(LevelType.IZ, 27, 1f, 1f, 1f, 30f, Skip, Skip, 0)]
    [InlineData(LevelType.IZ, 29, 1f, 1f, 1f, 30f, Skip, Skip, 4)]
    public void Each_level_tunes_its_zombies_waves_and_lawn(LevelType type, int level, float health, float speed,
        float count, float interval, int rows, int columns, int izDrop)
    {
        world.Enter(type, level);

        var config = board.config;
        // The five values are compared as one tuple, so a failure shows all of them together. The
        // floats must match exactly, as no tolerance is given.
        Assert.Equal((health, speed, count, interval, izDrop),
            (config.zombieHealthMultiplier, config.zombieSpeedMultiplier, config.zombieCountMultiplier,
                config.waveInterval, config.izDropCount));
        // The rows column decides for both sizes, so a row must give rows and columns together or
        // Skip both. Survival 32 and TowerLevel 12 expect 6 by 11, against 5 by 10 for Advanture
        // 5.
        if (rows != Skip)
        {
            Assert.Equal((rows, columns), (board.rowNum, board.columnNum));
        }
    }

    /// <summary>
    /// Each row is a Survival level number with the pace, difficulty and route boss it must write
    /// into the Travel data. Levels 34 to 38 differ only in difficulty and boss: 34 is Curse
    /// without a boss, 35 has the boss at Normal difficulty, 36 has both.
    /// </summary>
    [Theory]
    [InlineData(21, TravelProcess.Round, TravelDifficulty.Normal, ZombieType.Nothing)]
    [InlineData(24, TravelProcess.Fast, TravelDifficulty.Normal, ZombieType.Nothing)]
    [InlineData(34, TravelProcess.Normal, TravelDifficulty.Curse, ZombieType.Nothing)]
    [InlineData(35, TravelProcess.Normal, TravelDifficulty.Normal, ZombieType.UltimateImpKing)]
    [InlineData(36, TravelProcess.Normal, TravelDifficulty.Curse, ZombieType.UltimateImpKing)]
    [InlineData(37, TravelProcess.Normal, TravelDifficulty.Invest, ZombieType.Nothing)]
    [InlineData(38, TravelProcess.Normal, TravelDifficulty.Invest, ZombieType.UltimateImpKing)]
    public void Travel_runs_set_their_pace_difficulty_and_route(int level, TravelProcess process,
        TravelDifficulty difficulty, ZombieType boss)
    {
        // The Travel data outlives a single world, so a boss from an earlier row could still be
        // there. Starting from Nothing means that a boss found afterwards was set by this entry.
        TravelMgr.Instance.data.routeBossType = ZombieType.Nothing;

        world.Enter(LevelType.Survival, level);

        // Fetched again after Enter, so the check holds even if entry puts a new data object in
        // place.
        var data = TravelMgr.Instance.data;
        Assert.Equal((process, difficulty, boss), (data.travelProcess, data.travelDifficulty, data.routeBossType));
        Assert.True(board.boardTag.isTravel && board.boardTag.enableTravelPlant);
        // The starting points follow the difficulty: levels 37 and 38 are Invest and begin with
        // 5000, the other rows with 500.
        Assert.Equal(difficulty == TravelDifficulty.Invest ? 5000f : 500f, board.boardPurse.thePoints);
    }

    // Buff lists in the order they are granted: advanced buffs, then ultimate buffs.
    public static TheoryData<LevelType, int, int[], int[]> BuffGrants => new()
    {
        { LevelType.Challenge, 84, [4, 5, 9, 8, 7], [24, 25] },
        { LevelType.Challenge, 88, [1006, 7, 8, 4, 5], [24, 25] },
        { LevelType.Challenge, 106, [1002, 1003, 1006, 1000, 1005, 1001], [] },
        { LevelType.Challenge, 110, [1000, 1001, 1002], [] },
        { LevelType.Challenge, 112, [1000], [] },
        { LevelType.Challenge, 121, [22, 23], [5, 22, 23, 4] },
        { LevelType.Challenge, 170, [3005, 33, 32], [] },
        { LevelType.Survival, 22, [1000], [] },
        { LevelType.SkinLevel, 3, [1000, 2007], [] },
        { LevelType.Challenge, 2, [], [] },
    };

    /// <summary>
    /// Order is part of the expectation. Challenge 84 must give 4, 5, 9, 8, 7 in just that
    /// sequence, so sorting the grants would break the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(BuffGrants))]
    public void Levels_grant_their_Travel_buffs_in_order(LevelType type, int level, int[] advanced, int[] ultimate)
    {
        world.Enter(type, level);

        var data = TravelMgr.Instance.data;
        // The buffs are cast to their numbers to match the rows. Sequence equality also checks the
        // length, so an extra buff fails, including one left over from an earlier run; Challenge 2
        // expects both lists to be empty.
        Assert.Equal(advanced, data.advBuffs.Select(b => (int)b));
        Assert.Equal(ultimate, data.ultiBuffs.Select(b => (int)b));
    }

    [Theory]
    [InlineData(LevelType.Challenge, 104, SceneType.MidDay)]
    [InlineData(LevelType.Advanture, 12, SceneType.Night)]
    [InlineData(LevelType.Survival, 2, SceneType.Night)]
    public void A_level_plays_on_the_scene_of_its_type_and_number(LevelType type, int level, SceneType scene)
    {
        world.Enter(type, level);

        Assert.Equal(scene, board.sceneType);
    }

    /// <summary>
    /// Several levels are entered one after another in the same world, so each level's values must
    /// be read before the next Enter.
    /// </summary>
    [Fact]
    public void Set_up_writes_the_game_kind_points_match_count_and_trophy()
    {
        // Enter returns the board it has set up, which lets the value be read in the same
        // expression.
        Assert.Equal(BoardGame.WheatProtection, world.Enter(LevelType.Challenge, 96).boardGame);
        Assert.True(board.boardTag.isDixMix);

        // Tuple elements are evaluated from left to right, so Enter has run by the time board is
        // read for the second element. Swapping the two would read the flag from the level entered
        // before.
        Assert.Equal((0f, true), (world.Enter(LevelType.Challenge, 148).boardPurse.thePoints, board.boardTag.isFlagGame));
        Assert.Equal(5, board.config.redLineColumn);

        // Entry must have attached the BejeweledManager itself; if it were missing, reading
        // maxMatchCount would throw and fail the test.
        Assert.Equal((300, 0), (world.Enter(LevelType.Challenge, 165).GetComponent<BejeweledManager>()!.maxMatchCount, board.boardPurse.theSun));

        world.Enter(LevelType.Challenge, 77);
        Assert.True(board.setUp.fakeTrophy && board.boardTag.isBoss && board.boardTag.isConvey);

        world.Enter(LevelType.Challenge, 114);
        Assert.False(board.boardPurse.fallSun);
        Assert.Equal((3000, true), (board.boardPurse.theSun, board.boardTag.isHappyRandom));

        world.Enter(LevelType.Challenge, 164);
        Assert.Equal((1500, 6000), (board.boardPurse.theSun, board.boardPurse.theMoney));
    }

    [Fact]
    public void The_shooting_levels_light_every_cell()
    {
        // Samples one cell, (2, 2). It takes the board as a parameter so that it can be applied
        // straight to what Enter returns.
        int Light(Board b) => b.gridSystem.GetGrid(2, 2).lightLevel;
        // The base light is measured on an ordinary level instead of written as a number, so the
        // assertions state only the gain: 3 for level 40 and 20 for level 159.
        int daylight = Light(world.Enter(LevelType.Challenge, 2));

        Assert.Equal(daylight + 3, Light(world.Enter(LevelType.Challenge, 40)));
        Assert.True(board.boardTag.isShooting);
        Assert.Equal(daylight + 20, Light(world.Enter(LevelType.Challenge, 159)));
        Assert.True(board.boardTag.newShooting);
    }

    /// <summary>
    /// The first two rows meet every condition. Each of the others breaks just one: a second
    /// playthrough, tutorials switched off, or a level, 2, that has no tutorial.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, true)]
    [InlineData(1, 42, false, true)]
    [InlineData(2, 1, false, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(1, 2, false, false)]
    public void Adventure_tutorials_come_only_on_the_first_playthrough(int playthrough, int level, bool tutorOff,
        bool tutor)
    {
        // Both switches must be set before Enter, because the decision to add the tutorial is made
        // during entry.
        GameWorld.PlaythroughIs(playthrough);
        GameWorld.SkipLevelTutor(tutorOff);

        world.Enter(LevelType.Advanture, level);

        var manager = board.GetComponent<TutorManager>();
        Assert.Equal(tutor, manager != null);
        Assert.Equal(tutor, board.boardTag.isTutor);
        if (tutor)
        {
            // The manager carries the level number as its id, so level 42 must get lesson 42 and
            // not the lesson of level 1.
            Assert.Equal(level, manager!.id);
        }
    }

    [Fact]
    public void The_first_tower_level_teaches_and_the_single_plant_level_brings_its_buffs()
    {
        world.Enter(LevelType.TowerLevel, 1);
        Assert.NotNull(board.GetComponent<TutorManager>());
        Assert.True(board.boardTag.isTutor && board.boardTag.isTowerDefence);

        world.Enter(LevelType.Challenge, 98);
        Assert.NotNull(board.GetComponent<SingleBuffManager>());
        Assert.True(board.boardTag.isSingle && board.boardTag.disableSelectCard);
    }

    /// <summary>
    /// Adds nothing to LevelData, so apart from the three properties set below, the level has only
    /// the base class's settings.
    /// </summary>
    sealed class DefinedLevel : GameLevel.LevelData
    {
    }

    [Fact]
    public void A_level_with_a_definition_never_takes_the_built_in_rules()
    {
        // The registry files a level under its type and number. This key has to match the values
        // in the initializer, or the cleanup would remove nothing and the definition would stay
        // for later tests.
        var key = (LevelType.Challenge, 39);
        // Challenge 39 is a telling choice because its built-in rules set isSuperRandom and 1500
        // sun, as the first table shows. Finding neither of them means those rules did not run.
        LevelManager.registry.RegisterPredefinedLevel(new DefinedLevel
        {
            LevelType = LevelType.Challenge,
            LevelNumber = 39,
            SceneType = SceneType.Night,
        });
        try
        {
            world.Enter(LevelType.Challenge, 39);

            Assert.Equal(SceneType.Night, board.sceneType);
            Assert.False(board.boardTag.isSuperRandom);
            Assert.NotEqual(1500, board.boardPurse.theSun);
        }
        finally
        {
            // The registry is static, so the definition must go even when an assertion fails;
            // otherwise later tests that enter Challenge 39 would get this level.
            LevelManager.registry.PredefinedLevels.Remove(key);
        }
    }

    /// <summary>
    /// Looks a flag up by name so that the data rows can list flags as text. GetField finds public
    /// fields only; a misspelt name gives null and throws, so it shows up as a bad row and not as a
    /// flag that is off.
    /// </summary>
    bool Flag(string name)
    {
        var field = typeof(BoardTag).GetField(name) ?? throw new ArgumentException($"no flag {name}");
        return (bool)field.GetValue(board.boardTag)!;
    }
}
