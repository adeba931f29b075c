/*
 * Sets up the challenge levels: which rules apply to a board and which scene a level number is
 * played in. The rules are delegates in a dictionary that Row and BuildRules fill during static
 * initialization, several levels often sharing one delegate. Apply first leaves a deferred call to
 * ChallengePrePlants.Place in s.familyPlants, then runs the level's rule, if it has one, on the
 * given BoardSetUp. Scene works apart from the rules: it takes the treasure levels from
 * TreasureData, searches number ranges for the others and falls back to Day. The class attributes
 * name Apply and Scene as the entry points for LevelType.Challenge.
 */
using static Lawnguard.LevelBuffs;

namespace Lawnguard;

/// <summary>
/// The challenge levels' rules, one row per group of levels that share them, and the plants each starts with.
/// Numbers without a row keep their scene's settings; several of them are level definitions and never get here.
/// </summary>
[LevelFamilySetUp(LevelType.Challenge, nameof(Apply))]
[LevelScene(LevelType.Challenge, nameof(Scene))]
public static class ChallengeSetUp
{

    /// <summary>
    /// Building the table only stores the lambdas; their bodies run when Apply calls them, so
    /// TravelMgr.Instance and the board are not touched during static initialization. The lambdas
    /// capture nothing and work on the s they are given, which is why one delegate can serve
    /// several levels. To add a level to an existing group, append it to that row; listing it in
    /// two rows makes BuildRules throw.
    /// </summary>
    static readonly Dictionary<ChallengeLevel, Action<BoardSetUp>> s_challengeRules = BuildRules(
        Row(s => s.board.boardPurse.theSun = 1000, ChallengeLevel.FlagRandomPlant, ChallengeLevel.FlagRandomAll,
            ChallengeLevel.Explosion, ChallengeLevel.Gargantuar, ChallengeLevel.Gargantuar2),
        Row(s => s.board.boardTag.isScaredyDream = true, ChallengeLevel.ScaredDream, ChallengeLevel.FlagDream),
        Row(s => s.board.boardTag.isColumn = true, ChallengeLevel.Column, ChallengeLevel.Travel12),
        Row(s => { s.board.boardPurse.theSun = 1500; s.SuperRandom(); }, ChallengeLevel.SuperPresent),
        Row(s => ShootingSetUp.Classic(s), ChallengeLevel.Shooting, ChallengeLevel.FlagShooting, ChallengeLevel.Shooting2,
            ChallengeLevel.FlagShooting2),
        Row(s =>
        {
            s.board.boardTag.isSeedRain = true;
            s.PlaceChild("Image/Rain/RainPrefab", new Vector3(5, 10, 0));
            s.board.boardPurse.theSun = 300;
        }, ChallengeLevel.SeedRain),
        Row(s =>
        {
            s.board.boardTag.isIndestructible = true;
            s.board.boardPurse.theSun = 7500;
            s.board.boardTag.disableSummonZombie = true;
        }, ChallengeLevel.Indestructible),
        Row(s => { s.board.boardPurse.theSun = 3000; s.SuperRandom(); }, ChallengeLevel.UltimatePresent),
        Row(s => s.board.boardWaves.timeUntilNextWave = 30, ChallengeLevel.PogoParty),
        Row(s => s.board.boardTag.isGarden = true, ChallengeLevel.Garden1, ChallengeLevel.Garden2, ChallengeLevel.Garden3,
            ChallengeLevel.Garden4, ChallengeLevel.Garden5),
        Row(s =>
        {
            s.NoBank();
            // This mode is selected through boardGame, not through a boardTag flag. DisMix uses
            // the same value and the same calls, and adds isDixMix and SuperRandom, so a change to
            // the shared part has to be made in both rows.
            s.board.boardGame = BoardGame.WheatProtection;
            s.NoChoice();
            s.board.boardWaves.timeUntilNextWave = 3;
            s.AllTravelPlants();
        }, ChallengeLevel.WheatProtection),
        Row(s => s.Conveyor(), ChallengeLevel.Squalour, ChallengeLevel.HypnoNut),
        Row(s => s.board.boardTag.isMirror = true, ChallengeLevel.Mirror),
        Row(s => { s.board.boardTag.isExchange = true; s.NoChoice(); s.board.boardWaves.timeUntilNextWave = 3; }, ChallengeLevel.FlagExchange),
        Row(s =>
        {
            // The FlagExchange rule with SuperRandom and AllTravelPlants added.
            s.SuperRandom();
            s.board.boardTag.isExchange = true;
            s.NoChoice();
            s.board.boardWaves.timeUntilNextWave = 3;
            s.AllTravelPlants();
        }, ChallengeLevel.FlagExchange2),
        Row(s => { s.AllTravelPlants(); s.board.boardTag.shooting_loon = true; s.board.boardPurse.GetMoney(100000); }, ChallengeLevel.Loon),
        Row(s =>
        {
            s.Conveyor();
            s.board.boardTag.isBoss = true;
            // Moves the wave counter straight to its last value. theMaxWave is read at this
            // moment, so it must already hold the level's final count when the rule runs.
            s.board.boardWaves.theWave = s.board.boardWaves.theMaxWave;
            s.fakeTrophy = true;
        }, ChallengeLevel.Boss),
        Row(s => { s.Conveyor(); s.AllTravelPlants(); s.SuperRandom(); }, ChallengeLevel.FlagConvey),
        Row(s =>
        {
            // Buffs and UltiBuffs are called without a class name because of the using static for
            // LevelBuffs. They take no BoardSetUp, unlike the other set-up calls in this rule.
            Buffs(4, 5, 9, 8, 7);
            UltiBuffs(24, 25);
            ShootingSetUp.Classic(s);
        }, ChallengeLevel.Shooting3, ChallengeLevel.FlagShooting3),
        Row(s =>
        {
            s.board.boardTag.isObsidianImp = true;
            s.AllTravelPlants();
            s.board.boardWaves.EnableTravelBuff(false, false);
            // The two removals come after AllTravelPlants and EnableTravelBuff, so an entry that
            // either call put into advBuffs is taken out too. Moved above them, they could miss
            // it.
            TravelMgr.Instance.data.advBuffs.Remove(腐化);
            TravelMgr.Instance.data.advBuffs.Remove(过载);
            s.board.boardWaves.timeUntilNextWave = 30;
        }, ChallengeLevel.ObsidianImp),
        Row(s =>
        {
            UltiBuffs(24, 25);
            // The same buffs as in the Shooting3 row, except that 1006 takes the place of 9; the
            // UltiBuffs values and the Classic call are equal.
            Buffs(1006, 7, 8, 4, 5);
            ShootingSetUp.Classic(s);
        }, ChallengeLevel.ShootingAll),
        Row(s => { s.NoChoice(); s.AllTravelPlants(); s.SuperRandom(); }, ChallengeLevel.ImitaterRandom,
            ChallengeLevel.ImitaterRandom2, ChallengeLevel.DiamondRandom),
        Row(s =>
        {
            s.NoBank();
            s.board.boardGame = BoardGame.WheatProtection;
            s.board.boardTag.isDixMix = true;
            s.SuperRandom();
            s.NoChoice();
            s.board.boardWaves.timeUntilNextWave = 3;
            s.AllTravelPlants();
        }, ChallengeLevel.DisMix),
        Row(s =>
        {
            s.board.boardTag.isSingle = true;
            s.NoChoice();
            s.board.gameObject.AddComponent<SingleBuffManager>();
        }, ChallengeLevel.Single),
        Row(s =>
        {
            s.NoBank();
            s.board.boardTag.bungiBattle = true;
            s.NoChoice();
            // Sets the tag directly and does not call s.Conveyor(), so anything else that method
            // does is left out for this level.
            s.board.boardTag.isConvey = true;
        }, ChallengeLevel.BungiBattle),
        Row(s =>
        {
            s.board.boardPurse.theSun = 0;
            s.board.boardTag.isBejeweled = true;
            s.NoChoice();
            s.board.boardWaves.timeUntilNextWave = 3;
            // Unity runs Awake inside AddComponent when the object is active, so board is not yet
            // assigned there; manager code that needs it belongs in Start or later. The same holds
            // for the other managers in this table that get their board on the line that adds
            // them.
            s.board.gameObject.AddComponent<BejeweledManager>().board = s.board;
        }, ChallengeLevel.Bejeweled),
        Row(s => { s.board.boardWaves.timeUntilNextWave = 3; s.NoChoice(); s.board.boardTag.isGardenBattle = true; }, ChallengeLevel.NewGarden),
        Row(s => { s.board.boardPurse.theSun = 3000; s.AllTravelPlants(); }, ChallengeLevel.TravelAll),
        Row(s =>
        {
            s.board.boardTag.isBoss2 = true;
            s.AllTravelPlants();
            Lawnf.FastBuffs(TravelMgr.Instance);
        }, ChallengeLevel.UltimateBattle),
        Row(s =>
        {
            s.board.boardTag.isLookStar = true;
            var puzzle = s.board.gameObject.AddComponent<LookingStar>();
            // A rule receives only s, not the number Apply looked up, so the level is read back
            // from s.LevelNumber. The two have to agree, or the puzzle would run as a different
            // level from the one whose row was chosen.
            puzzle.level = (ChallengeLevel)s.LevelNumber;
            // LookStar and LookNut share this row; the extra buff is for LookNut alone.
            if (puzzle.level == ChallengeLevel.LookNut)
            {
                TravelMgr.Instance.GetNormalBuff(AdvBuff.全副武装);
            }
        }, ChallengeLevel.LookStar, ChallengeLevel.LookNut),
        Row(s =>
        {
            s.SuperRandom();
            s.board.boardTag.isRandomMix = true;
            s.AllTravelPlants();
            s.board.boardPurse.theSun = 1000;
            Buffs(1000, 1001, 1002);
        }, ChallengeLevel.RandomMix),
        Row(s =>
        {
            s.SuperRandom();
            s.board.boardTag.isRandomMix2 = true;
            s.AllTravelPlants();
            s.board.boardPurse.theSun = 1000;
            // Apart from its own flag, this call is what separates the row from RandomMix; sun,
            // plants and buffs are the same in both.
            s.board.boardExtras.UpdateRandomData(false);
            Buffs(1000, 1001, 1002);
        }, ChallengeLevel.RandomMix2),
        Row(s => { s.Conveyor(); s.board.boardTag.freeGloveZombie = true; }, ChallengeLevel.GloveZombie),
        Row(s => { s.board.boardPurse.theSun = 1500; s.SuperRandom(); UltimateRandom(s); s.NoChoice(); }, ChallengeLevel.UltimateRandom),
        Row(s => ShootingSetUp.New(s, 3), ChallengeLevel.Shooting4, ChallengeLevel.Shooting6),
        Row(s =>
        {
            s.board.boardPurse.fallSun = false;
            s.board.boardPurse.theSun = 3000;
            s.SuperRandom();
            s.board.boardTag.isHappyRandom = true;
            s.NoChoice();
            s.AllTravelPlants();
        }, ChallengeLevel.HappyRandom),
        Row(s => { s.NoBank(); s.NoChoice(); s.board.boardTag.billiardBall = true; }, ChallengeLevel.BilliardBall),
        Row(s => { s.NoChoice(); s.board.boardTag.billiardBall = true; s.board.boardPurse.theSun = 0; }, ChallengeLevel.BilliardBall2,
            ChallengeLevel.BilliardBall3),
        Row(s =>
        {
            s.board.boardPurse.theSun = 1500;
            s.SuperRandom();
            // UltimateRandom2 sets the same flag and sun but calls UltimateRandom where this row
            // calls AllTravelPlants directly.
            s.board.boardTag.oppsiteBuff = true;
            s.AllTravelPlants();
        }, ChallengeLevel.OppositeRandom),
        Row(s =>
        {
            s.board.boardPurse.theSun = 1500;
            s.SuperRandom();
            s.board.boardTag.oppsiteBuff = true;
            // Already calls AllTravelPlants, so the row does not repeat it.
            UltimateRandom(s);
        }, ChallengeLevel.UltimateRandom2),
        Row(s =>
        {
            // Passes 3, as Shooting4 and Shooting6 do, and then adds buffs of its own; Shooting7
            // and Shooting8 pass 20.
            ShootingSetUp.New(s, 3);
            Buffs(22, 23);
            UltiBuffs(5, 22, 23, 4);
        }, ChallengeLevel.Shooting5),
        Row(s =>
        {
            // This row and HammerZombie2 differ only in two numbers: sun 0 against 150, and
            // timeUntilNextWave 3 against 5. A change to the flag or the interlude has to be made
            // in both.
            s.board.boardPurse.theSun = 0;
            s.board.boardTag.isHammerZombie = true;
            s.NoInterlude();
            s.board.boardWaves.timeUntilNextWave = 3;
        }, ChallengeLevel.HammerZombie),
        Row(s =>
        {
            s.board.boardPurse.theSun = 150;
            s.board.boardTag.isHammerZombie = true;
            s.NoInterlude();
            s.board.boardWaves.timeUntilNextWave = 5;
        }, ChallengeLevel.HammerZombie2),
        Row(s => s.board.boardTag.fastZombie = true, ChallengeLevel.FastZombie),
        Row(s => s.board.boardTag.isHugeGravity = true, ChallengeLevel.HugeGravity),
        Row(s =>
        {
            s.board.boardTag.isSnake = true;
            s.NoBank();
            s.NoChoice();
            s.NoInterlude();
            s.board.gameObject.AddComponent<SnakeManager>().board = s.board;
        }, ChallengeLevel.Snake),
        Row(s => { s.Conveyor(); s.board.boardTag.isSquash = true; }, ChallengeLevel.SeriousSquash2),
        Row(s => ShootingSetUp.ZombieBattle(s), ChallengeLevel.ZombieBattle, ChallengeLevel.ZombieBattle2),
        Row(s =>
        {
            s.board.boardWaves.timeUntilNextWave = 3;
            s.NoChoice();
            s.NoInterlude();
            s.NoBank();
            s.board.boardTag.is2048 = true;
            s.board.boardHealthLabels.showPlantHealth = 1;
            s.board.gameObject.AddComponent<Game2048Manager>().board = s.board;
        }, ChallengeLevel.Game2048),
        Row(s =>
        {
            s.board.boardPurse.theSun = 1500;
            s.SuperRandom();
            s.AllTravelPlants();
            s.board.boardTag.isDrawCards = true;
            s.NoChoice();
            s.board.gameObject.AddComponent<DrawCardManager>();
        }, ChallengeLevel.DrawCards),
        Row(s => s.NoChoice(), ChallengeLevel.River),
        Row(s => { s.board.boardTag.isFruitNinjia = true; FruitNinjaSetUp.Apply(s); }, ChallengeLevel.FruitNinjia),
        Row(s =>
        {
            s.NoBank();
            s.board.boardWaves.timeUntilNextWave = 3;
            // Sets isShooting itself and does not go through ShootingSetUp, so a change made there
            // does not reach this level. The GodShooting row does the same.
            s.board.boardTag.isShooting = true;
            s.board.boardTag.rogueShooting = true;
        }, ChallengeLevel.RogueShooting),
        Row(s =>
        {
            s.board.boardTag.lightShadow = true;
            s.board.gameObject.AddComponent<LightShadowManager>().board = s.board;
        }, ChallengeLevel.LightShadow),
        Row(s =>
        {
            s.board.boardTag.isLoonGame = true;
            s.board.boardMap.SetRedLine(2);
            s.Conveyor();
            s.board.boardWaves.timeUntilNextWave = 3;
        }, ChallengeLevel.LoonGame),
        Row(s =>
        {
            s.board.boardTag.isFruitNinjia = true;
            // FruitNinjia sets only the first flag, so code that tests isFruitNinjia covers both
            // levels and this second flag tells them apart. Both are set before
            // FruitNinjaSetUp.Apply, which can therefore read them.
            s.board.boardTag.isFruitNinjia2 = true;
            FruitNinjaSetUp.Apply(s);
        }, ChallengeLevel.FruitNinjia2),
        Row(s => { s.Conveyor(); s.board.boardTag.snowBoss = true; }, ChallengeLevel.SnowBoss),
        Row(s =>
        {
            s.board.boardTag.zombieDropSun = true;
            s.board.boardTag.playerShooting = true;
            s.board.boardTag.freeCamera = true;
            s.NoChoice();
        }, ChallengeLevel.PlayerShooting, ChallengeLevel.EndlessShooting),
        Row(s =>
        {
            s.Conveyor();
            s.board.boardTag.smallZombie = true;
            // Assigned, not multiplied, so a value already in config is replaced. CharredZombie
            // uses the same 2 but leaves smallZombie alone.
            s.board.config.zombieSpeedMultiplier = 2;
        }, ChallengeLevel.BambooCrash),
        Row(s => { s.Conveyor(); s.board.config.zombieSpeedMultiplier = 2; }, ChallengeLevel.CharredZombie),
        Row(s =>
        {
            s.board.boardMap.SetRedLine(4);
            s.board.boardTag.isFlagGame = true;
            s.board.boardPurse.thePoints = 0;
            s.board.gameObject.AddComponent<FlagGameManager>().board = s.board;
        }, ChallengeLevel.FlagGame),
        Row(s => { s.board.boardPurse.theSun = 1500; s.NoChoice(); s.AllTravelPlants(); s.SuperRandom(); }, ChallengeLevel.TreasureMiner),
        Row(s => TreasureSetUp.Apply(s), ChallengeLevel.TreasureLevel1, ChallengeLevel.TreasureLevel2),
        Row(s => { TreasureSetUp.Apply(s); s.AllTravelPlants(); }, ChallengeLevel.TreasureLevel3, ChallengeLevel.TreasureLevel4),
        Row(s => BrickSetUp.Apply(s), ChallengeLevel.BrickBall, ChallengeLevel.BrickBall2, ChallengeLevel.BrickEndless),
        Row(s => { ShootingSetUp.New(s, 20); UltiBuffs(38, 39, 36); }, ChallengeLevel.Shooting7),
        Row(s =>
        {
            s.board.boardTag.disableSummonZombie = true;
            s.NoInterlude();
            s.board.boardTag.Iz_ai = true;
            s.board.gameObject.AddComponent<IZManager>().board = s.board;
        }, ChallengeLevel.IZ_ai),
        Row(s =>
        {
            s.board.boardTag.HorseBoss = true;
            s.board.boardPurse.theSun = 1500;
            s.board.boardPurse.theMoney = 6000;
            Buffs(1001, 1002);
        }, ChallengeLevel.HorseBoss),
        Row(s =>
        {
            s.board.AddLightLevel(4);
            s.board.boardPurse.theSun = 0;
            s.board.boardTag.isBejeweled = true;
            s.NoChoice();
            s.board.boardWaves.timeUntilNextWave = 3;
            // Kept in a local because two fields are set on it. The first Bejeweled level leaves
            // maxMatchCount at the component's own default; here it becomes 300.
            var match = s.board.gameObject.AddComponent<BejeweledManager>();
            match.board = s.board;
            match.maxMatchCount = 300;
        }, ChallengeLevel.Bejeweled2),
        Row(s =>
        {
            s.board.boardTag.isBubbleGame = true;
            s.NoInterlude();
            s.board.boardTag.disableSummonZombie = true;
        }, ChallengeLevel.BubbleGame),
        Row(s =>
        {
            // The same three calls as FlagConvey, in the same order, followed by the flag that
            // sets this level apart.
            s.Conveyor();
            s.AllTravelPlants();
            s.SuperRandom();
            s.board.boardTag.isElementRandom = true;
        }, ChallengeLevel.ElementRandom),
        Row(s =>
        {
            s.board.boardPurse.theSun = 1500;
            s.SuperRandom();
            // Brings in the travel plants, a buff and the isUltimateSuperRandom and disableMower
            // tags, so the row lists only what it adds to those.
            UltimateRandom(s);
            s.NoChoice();
            s.board.boardWaves.timeUntilNextWave = 3;
            s.board.boardTag.rShowHealth = true;
            s.board.boardExtras.SteeredPet();
        }, ChallengeLevel.PetBattleRandom),
        Row(s =>
        {
            ShootingSetUp.New(s, 20);
            // The flag of the HorseBoss level, used here on top of the shooting set-up. That
            // level's sun, money and buffs are not carried over, so changing them there has no
            // effect here.
            s.board.boardTag.HorseBoss = true;
            Buffs(3005, 33, 32);
        }, ChallengeLevel.Shooting8),
        Row(s =>
        {
            s.NoInterlude();
            s.board.boardTag.pvpRandom = true;
            s.board.boardTag.disableSummonZombie = true;
            s.SuperRandom();
            s.board.boardTag.disableNormalSun = true;
            s.AllTravelPlants();
            s.board.boardMap.SetRedLine(4);
        }, ChallengeLevel.PVPRandom),
        Row(s => { s.SuperRandom(); s.board.boardTag.isShooting = true; }, ChallengeLevel.GodShooting,
            ChallengeLevel.GodShooting2));

    /// <summary>The rules of challenge <paramref name="number"/>, when it has a row.</summary>
    public static void Apply(BoardSetUp s, int number)
    {
        // Set before the lookup, so a level without a row still gets its plants. The lambda
        // captures s and number and runs only when familyPlants is invoked. A rule that assigns
        // familyPlants itself would win, since it runs afterwards.
        s.familyPlants = () => ChallengePrePlants.Place(s, number);
        // Casting an int to an enum does not check that a member exists, so an unknown number
        // simply finds no row and the board keeps its settings, with no error.
        if (s_challengeRules.TryGetValue((ChallengeLevel)number, out var rule))
        {
            rule(s);
        }
    }

    /// <summary>
    /// The part shared by the UltimateRandom, UltimateRandom2 and PetBattleRandom rows. It neither
    /// calls SuperRandom nor sets the sun; each of the three rows does both before calling it.
    /// </summary>
    static void UltimateRandom(BoardSetUp s)
    {
        s.board.boardTag.isUltimateSuperRandom = true;
        s.board.boardTag.disableMower = true;
        s.AllTravelPlants();
        Buffs(至极手速);
    }

    /// <summary>
    /// The rule comes first because a params array must be the last parameter; the tuple returned
    /// has them the other way round, in the order BuildRules takes them apart.
    /// </summary>
    static (ChallengeLevel[] levels, Action<BoardSetUp> rule) Row(Action<BoardSetUp> rule, params ChallengeLevel[] levels) =>
        (levels, rule);

    /// <summary>
    /// Turns the rows into one entry per level: a row with five levels adds five keys that all
    /// point to the same delegate.
    /// </summary>
    static Dictionary<ChallengeLevel, Action<BoardSetUp>> BuildRules(params (ChallengeLevel[] levels, Action<BoardSetUp> rule)[] rows)
    {
        var rules = new Dictionary<ChallengeLevel, Action<BoardSetUp>>();
        foreach (var (levels, rule) in rows)
        {
            foreach (var level in levels)
            {
                // Add throws on a key that is already present, so a level listed in two rows fails
                // at once and does not silently take the later rule. As this runs in a static
                // initializer, the failure shows up as a TypeInitializationException on first use
                // of the class.
                rules.Add(level, rule);
            }
        }
        return rules;
    }

    // Challenge numbers by scene, as ranges (first, last); numbers in none of them play by day.
    static readonly (SceneType scene, (int first, int last)[] numbers)[] s_challengeScenes =
    {
        (SceneType.Night, [(3, 4), (18, 29), (78, 78), (89, 89), (94, 94), (100, 100), (102, 103), (106, 106),
            (115, 115), (123, 124), (148, 148), (175, 177)]),
        (SceneType.Pool, [(5, 6), (32, 34), (90, 90), (101, 101), (105, 105), (112, 112), (121, 121), (130, 130),
            (132, 132), (159, 159), (169, 169)]),
        (SceneType.NightPool, [(42, 46), (51, 51), (54, 55), (57, 57), (91, 91), (125, 125)]),
        (SceneType.Roof, [(58, 60), (62, 62), (74, 75), (77, 77), (87, 87), (92, 92), (99, 99), (126, 126),
            (150, 150)]),
        (SceneType.Day_6, [(38, 39), (65, 66), (68, 69), (79, 80), (86, 86), (88, 88), (93, 93), (95, 96),
            (109, 111), (114, 114), (119, 120), (127, 127), (133, 134), (136, 136), (167, 168), (173, 174)]),
        (SceneType.Night_6, [(36, 36), (67, 67), (82, 82), (98, 98), (156, 157), (165, 165)]),
        (SceneType.SuperDay, [(47, 48), (50, 50), (56, 56), (81, 81), (83, 83), (97, 97), (138, 138)]),
        (SceneType.SuperPool, [(49, 49)]),
        (SceneType.Travel_roof, [(71, 71)]),
        (SceneType.MidDay, [(104, 104)]),
        (SceneType.BilliardBallDay, [(116, 117)]),
        (SceneType.BilliardBallMidDay, [(118, 118)]),
        (SceneType.PVPScaryPot, [(122, 122)]),
        (SceneType.Snow, [(128, 128), (144, 144)]),
        (SceneType.Chess, [(131, 131)]),
        (SceneType.Snow_6, [(146, 146), (170, 170)]),
        (SceneType.River, [(137, 137)]),
        (SceneType.LongMap, [(145, 145), (149, 149)]),
        (SceneType.TreasureBeach, [(151, 151)]),
        (SceneType.MidMap, [(158, 158)]),
        (SceneType.LavaBeach, [(160, 160)]),
        (SceneType.Day_bubble, [(166, 166)]),
        (SceneType.LavaPool, [(171, 171)]),
        (SceneType.PVPRandom, [(172, 172)]),
    };

    // The treasure levels 152 to 155 are played on the map chosen in the treasure menu.
    static SceneType Scene(int number)
    {
        // Tested before the table, so a range there that covered a treasure level would have no
        // effect. The test relies on the four enum members having consecutive values; a member
        // numbered between them would be treated as a treasure level too.
        if (number is >= (int)ChallengeLevel.TreasureLevel1 and <= (int)ChallengeLevel.TreasureLevel4)
        {
            // Read at the time of the call, so the map must have been chosen before Scene is
            // asked.
            return TreasureData.levelSceneType;
        }
        // A linear search in which the first match wins. No number stands in two ranges at
        // present, so the order of scenes does not matter; with an overlap, the scene listed
        // earlier would be used.
        foreach (var (scene, numbers) in s_challengeScenes)
        {
            foreach (var (first, last) in numbers)
            {
                // Both ends count: 42 and 46 are NightPool through (42, 46), and a single level is
                // written with equal ends, such as (78, 78).
                if (number >= first && number <= last)
                {
                    return scene;
                }
            }
        }
        // Reached by numbers outside the ranges, for example 40, which falls between (38, 39) and
        // (42, 46). A new level therefore plays on Day until it is added to the table.
        return SceneType.Day;
    }
}
