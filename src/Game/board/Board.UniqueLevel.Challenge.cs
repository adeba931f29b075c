/*
 * Sets up a challenge level by finding its number in a static table of actions and running the
 * match on the board. Row pairs one action with the levels that share it, BuildRules spreads those
 * pairs into a dictionary with one entry per level, and ChallengeSetUp does the lookup. The
 * actions receive the board as a parameter, so one table serves every board and holds no board's
 * state. They write start values and flags into the board's parts, and some add the manager
 * component of their mode. The steps of an action run in the written order, and several depend on
 * it.
 */
namespace Lawnguard;

// The challenge levels' rules, one row per group of levels that share them. Numbers without a row keep their
// scene's settings; several of them are level definitions and never get here.
public partial class Board
{
    /// <summary>
    /// Built once, when the type is initialised; only the lambdas are created then, and their
    /// bodies wait for ChallengeSetUp, so they may use the board's parts and singletons that do not
    /// exist yet at that moment. A level gets exactly one action, so one that needs more than its
    /// neighbours has a full row of its own: TreasureLevel3 and TreasureLevel4 repeat TreasureSetUp
    /// and add AllTravelPlants.
    /// </summary>
    static readonly Dictionary<ChallengeLevel, Action<Board>> s_challengeRules = BuildRules(
        Row(b => b.boardPurse.theSun = 1000, ChallengeLevel.FlagRandomPlant, ChallengeLevel.FlagRandomAll,
            ChallengeLevel.Explosion, ChallengeLevel.Gargantuar, ChallengeLevel.Gargantuar2),
        Row(b => b.boardTag.isScaredyDream = true, ChallengeLevel.ScaredDream, ChallengeLevel.FlagDream),
        Row(b => b.boardTag.isColumn = true, ChallengeLevel.Column, ChallengeLevel.Travel12),
        Row(b => { b.boardPurse.theSun = 1500; b.SuperRandom(); }, ChallengeLevel.SuperPresent),
        Row(b => b.ShootingSetUp(), ChallengeLevel.Shooting, ChallengeLevel.FlagShooting, ChallengeLevel.Shooting2,
            ChallengeLevel.FlagShooting2),
        Row(b =>
        {
            // The rain takes over the falling sun's countdown in the purse: SeedRainUpdate resets
            // it to 6 seconds each time it drops below zero.
            b.boardTag.isSeedRain = true;
            b.PlaceChild("Image/Rain/RainPrefab", new Vector3(5, 10, 0));
            b.boardPurse.theSun = 300;
        }, ChallengeLevel.SeedRain),
        Row(b =>
        {
            b.boardTag.isIndestructible = true;
            b.boardPurse.theSun = 7500;
            b.boardTag.disableSummonZombie = true;
        }, ChallengeLevel.Indestructible),
        Row(b => { b.boardPurse.theSun = 3000; b.SuperRandom(); }, ChallengeLevel.UltimatePresent),
        Row(b => b.boardWaves.timeUntilNextWave = 30, ChallengeLevel.PogoParty),
        Row(b => b.boardTag.isGarden = true, ChallengeLevel.Garden1, ChallengeLevel.Garden2, ChallengeLevel.Garden3,
            ChallengeLevel.Garden4, ChallengeLevel.Garden5),
        Row(b =>
        {
            b.NoBank();
            b.boardGame = BoardGame.WheatProtection;
            b.NoChoice();
            b.boardWaves.timeUntilNextWave = 3;
            b.AllTravelPlants();
        }, ChallengeLevel.WheatProtection),
        Row(b => b.Conveyor(), ChallengeLevel.Squalour, ChallengeLevel.HypnoNut),
        Row(b => b.boardTag.isMirror = true, ChallengeLevel.Mirror),
        Row(b => { b.boardTag.isExchange = true; b.NoChoice(); b.boardWaves.timeUntilNextWave = 3; }, ChallengeLevel.FlagExchange),
        Row(b =>
        {
            // The three steps of the FlagExchange row, with SuperRandom before them and
            // AllTravelPlants after; the two rows share no code, so a change to the common steps
            // has to be made in both.
            b.SuperRandom();
            b.boardTag.isExchange = true;
            b.NoChoice();
            b.boardWaves.timeUntilNextWave = 3;
            b.AllTravelPlants();
        }, ChallengeLevel.FlagExchange2),
        Row(b => { b.AllTravelPlants(); b.boardTag.shooting_loon = true; b.boardPurse.GetMoney(100000); }, ChallengeLevel.Loon),
        Row(b =>
        {
            b.Conveyor();
            b.boardTag.isBoss = true;
            // Puts the wave counter at its end, so that theWave / theMaxWave is 1 from the start.
            // It copies the maximum as it stands now, so theMaxWave must have its final value
            // before this rule runs.
            b.boardWaves.theWave = b.boardWaves.theMaxWave;
            b.fakeTrophy = true;
        }, ChallengeLevel.Boss),
        Row(b => { b.Conveyor(); b.AllTravelPlants(); b.SuperRandom(); }, ChallengeLevel.FlagConvey),
        Row(b =>
        {
            // Buffs and UltiBuffs are not handed the board, unlike the other steps of the row.
            Buffs(4, 5, 9, 8, 7);
            UltiBuffs(24, 25);
            b.ShootingSetUp();
        }, ChallengeLevel.Shooting3, ChallengeLevel.FlagShooting3),
        Row(b =>
        {
            b.boardTag.isObsidianImp = true;
            b.AllTravelPlants();
            b.boardWaves.EnableTravelBuff(false, false);
            // The two removals come after AllTravelPlants and EnableTravelBuff, so whatever those
            // calls put into advBuffs is already there to be taken out; placed earlier, a removal
            // could be undone by them. TravelMgr.Instance and its data must exist by now, as there
            // is no null check.
            TravelMgr.Instance.data.advBuffs.Remove(腐化);
            TravelMgr.Instance.data.advBuffs.Remove(过载);
            b.boardWaves.timeUntilNextWave = 30;
        }, ChallengeLevel.ObsidianImp),
        Row(b =>
        {
            UltiBuffs(24, 25);
            // Differs from the Shooting3 row in a single id: 1006 stands here where that row has
            // 9.
            Buffs(1006, 7, 8, 4, 5);
            b.ShootingSetUp();
        }, ChallengeLevel.ShootingAll),
        Row(b => { b.NoChoice(); b.AllTravelPlants(); b.SuperRandom(); }, ChallengeLevel.ImitaterRandom,
            ChallengeLevel.ImitaterRandom2, ChallengeLevel.DiamondRandom),
        Row(b =>
        {
            // Holds all the steps of the WheatProtection row and adds isDixMix and SuperRandom;
            // keep the common steps alike when either row changes.
            b.NoBank();
            b.boardGame = BoardGame.WheatProtection;
            b.boardTag.isDixMix = true;
            b.SuperRandom();
            b.NoChoice();
            b.boardWaves.timeUntilNextWave = 3;
            b.AllTravelPlants();
        }, ChallengeLevel.DisMix),
        Row(b =>
        {
            b.boardTag.isSingle = true;
            b.NoChoice();
            // ControledPlantUpdate reaches this manager through its Instance and skips it when
            // null. Without the component a draw of 0 to 7 would still use up the present but give
            // no buff; only the draw of -1, the full heal, would work.
            b.gameObject.AddComponent<SingleBuffManager>();
        }, ChallengeLevel.Single),
        Row(b =>
        {
            b.NoBank();
            b.boardTag.bungiBattle = true;
            b.NoChoice();
            b.boardTag.isConvey = true;
        }, ChallengeLevel.BungiBattle),
        Row(b =>
        {
            b.boardPurse.theSun = 0;
            b.boardTag.isBejeweled = true;
            b.NoChoice();
            b.boardWaves.timeUntilNextWave = 3;
            // AddComponent runs the manager's Awake before it returns, so the board field is still
            // unset there and can be read only in later calls. The other rows that assign a
            // manager's board this way have the same order.
            b.gameObject.AddComponent<BejeweledManager>().board = b;
        }, ChallengeLevel.Bejeweled),
        Row(b => { b.boardWaves.timeUntilNextWave = 3; b.NoChoice(); b.boardTag.isGardenBattle = true; }, ChallengeLevel.NewGarden),
        Row(b => { b.boardPurse.theSun = 3000; b.AllTravelPlants(); }, ChallengeLevel.TravelAll),
        Row(b =>
        {
            b.boardTag.isBoss2 = true;
            b.AllTravelPlants();
            Lawnf.FastBuffs(TravelMgr.Instance);
        }, ChallengeLevel.UltimateBattle),
        Row(b =>
        {
            b.boardTag.isLookStar = true;
            var puzzle = b.gameObject.AddComponent<LookingStar>();
            // The action gets the board but not the number it was looked up by, so a row shared by
            // two levels has to read the current level from GameAPP to tell them apart.
            puzzle.level = (ChallengeLevel)GameAPP.theBoardLevel;
            if (puzzle.level == ChallengeLevel.LookNut)
            {
                // Given on LookNut only; LookStar runs the same puzzle without it.
                TravelMgr.Instance.GetNormalBuff(AdvBuff.全副武装);
            }
        }, ChallengeLevel.LookStar, ChallengeLevel.LookNut),
        Row(b =>
        {
            b.SuperRandom();
            b.boardTag.isRandomMix = true;
            b.AllTravelPlants();
            b.boardPurse.theSun = 1000;
            Buffs(1000, 1001, 1002);
        }, ChallengeLevel.RandomMix),
        Row(b =>
        {
            // Follows the RandomMix row with its own flag, and calls UpdateRandomData before the
            // same three buffs are given.
            b.SuperRandom();
            b.boardTag.isRandomMix2 = true;
            b.AllTravelPlants();
            b.boardPurse.theSun = 1000;
            b.UpdateRandomData(false);
            Buffs(1000, 1001, 1002);
        }, ChallengeLevel.RandomMix2),
        Row(b => { b.Conveyor(); b.boardTag.freeGloveZombie = true; }, ChallengeLevel.GloveZombie),
        Row(b => { b.boardPurse.theSun = 1500; b.SuperRandom(); b.UltimateRandom(); b.NoChoice(); }, ChallengeLevel.UltimateRandom),
        Row(b => b.NewShooting(3), ChallengeLevel.Shooting4, ChallengeLevel.Shooting6),
        Row(b =>
        {
            b.boardPurse.fallSun = false;
            b.boardPurse.theSun = 3000;
            b.SuperRandom();
            b.boardTag.isHappyRandom = true;
            b.NoChoice();
            b.AllTravelPlants();
        }, ChallengeLevel.HappyRandom),
        Row(b => { b.NoBank(); b.NoChoice(); b.boardTag.billiardBall = true; }, ChallengeLevel.BilliardBall),
        Row(b => { b.NoChoice(); b.boardTag.billiardBall = true; b.boardPurse.theSun = 0; }, ChallengeLevel.BilliardBall2,
            ChallengeLevel.BilliardBall3),
        Row(b =>
        {
            b.boardPurse.theSun = 1500;
            b.SuperRandom();
            b.boardTag.oppsiteBuff = true;
            b.AllTravelPlants();
        }, ChallengeLevel.OppositeRandom),
        Row(b =>
        {
            // Equal to the OppositeRandom row except for the last step, which is UltimateRandom
            // here and AllTravelPlants there.
            b.boardPurse.theSun = 1500;
            b.SuperRandom();
            b.boardTag.oppsiteBuff = true;
            b.UltimateRandom();
        }, ChallengeLevel.UltimateRandom2),
        Row(b =>
        {
            b.NewShooting(3);
            Buffs(22, 23);
            UltiBuffs(5, 22, 23, 4);
        }, ChallengeLevel.Shooting5),
        Row(b =>
        {
            b.boardPurse.theSun = 0;
            b.boardTag.isHammerZombie = true;
            b.NoInterlude();
            b.boardWaves.timeUntilNextWave = 3;
        }, ChallengeLevel.HammerZombie),
        Row(b =>
        {
            // The same steps as HammerZombie with other numbers: 150 sun instead of 0, and 5
            // instead of 3 until the next wave.
            b.boardPurse.theSun = 150;
            b.boardTag.isHammerZombie = true;
            b.NoInterlude();
            b.boardWaves.timeUntilNextWave = 5;
        }, ChallengeLevel.HammerZombie2),
        Row(b => b.boardTag.fastZombie = true, ChallengeLevel.FastZombie),
        Row(b => b.boardTag.isHugeGravity = true, ChallengeLevel.HugeGravity),
        Row(b =>
        {
            b.boardTag.isSnake = true;
            b.NoBank();
            b.NoChoice();
            b.NoInterlude();
            b.gameObject.AddComponent<SnakeManager>().board = b;
        }, ChallengeLevel.Snake),
        Row(b => { b.Conveyor(); b.boardTag.isSquash = true; }, ChallengeLevel.SeriousSquash2),
        Row(b => b.ZombieBattleSetUp(), ChallengeLevel.ZombieBattle, ChallengeLevel.ZombieBattle2),
        Row(b =>
        {
            b.boardWaves.timeUntilNextWave = 3;
            b.NoChoice();
            b.NoInterlude();
            b.NoBank();
            b.boardTag.is2048 = true;
            b.boardHealthLabels.showPlantHealth = 1;
            b.gameObject.AddComponent<Game2048Manager>().board = b;
        }, ChallengeLevel.Game2048),
        Row(b =>
        {
            b.boardPurse.theSun = 1500;
            b.SuperRandom();
            b.AllTravelPlants();
            b.boardTag.isDrawCards = true;
            b.NoChoice();
            b.gameObject.AddComponent<DrawCardManager>();
        }, ChallengeLevel.DrawCards),
        Row(b => b.NoChoice(), ChallengeLevel.River),
        Row(b => { b.boardTag.isFruitNinjia = true; b.FruitSetUp(); }, ChallengeLevel.FruitNinjia),
        Row(b =>
        {
            // Sets its flags directly and calls neither ShootingSetUp nor NewShooting, so steps
            // added to those methods do not reach this level.
            b.NoBank();
            b.boardWaves.timeUntilNextWave = 3;
            b.boardTag.isShooting = true;
            b.boardTag.rogueShooting = true;
        }, ChallengeLevel.RogueShooting),
        Row(b =>
        {
            b.boardTag.lightShadow = true;
            b.gameObject.AddComponent<LightShadowManager>().board = b;
        }, ChallengeLevel.LightShadow),
        Row(b =>
        {
            b.boardTag.isLoonGame = true;
            // SetRedLine stores the column after the one it is given, so 2 makes redLineColumn 3.
            b.SetRedLine(2);
            b.Conveyor();
            b.boardWaves.timeUntilNextWave = 3;
        }, ChallengeLevel.LoonGame),
        Row(b =>
        {
            // Both flags are set, so a check of isFruitNinjia holds on either fruit level and
            // isFruitNinjia2 singles out this one. They are set before FruitSetUp, which can
            // therefore already read them.
            b.boardTag.isFruitNinjia = true;
            b.boardTag.isFruitNinjia2 = true;
            b.FruitSetUp();
        }, ChallengeLevel.FruitNinjia2),
        Row(b => { b.Conveyor(); b.boardTag.snowBoss = true; }, ChallengeLevel.SnowBoss),
        Row(b =>
        {
            b.boardTag.zombieDropSun = true;
            b.boardTag.playerShooting = true;
            b.boardTag.freeCamera = true;
            b.NoChoice();
        }, ChallengeLevel.PlayerShooting, ChallengeLevel.EndlessShooting),
        Row(b =>
        {
            b.Conveyor();
            b.boardTag.smallZombie = true;
            b.config.zombieSpeedMultiplier = 2;
        }, ChallengeLevel.BambooCrash),
        Row(b => { b.Conveyor(); b.config.zombieSpeedMultiplier = 2; }, ChallengeLevel.CharredZombie),
        Row(b =>
        {
            // Gives redLineColumn 5, one past the argument.
            b.SetRedLine(4);
            b.boardTag.isFlagGame = true;
            b.boardPurse.thePoints = 0;
            b.gameObject.AddComponent<FlagGameManager>().board = b;
        }, ChallengeLevel.FlagGame),
        Row(b => { b.boardPurse.theSun = 1500; b.NoChoice(); b.AllTravelPlants(); b.SuperRandom(); }, ChallengeLevel.TreasureMiner),
        Row(b => b.TreasureSetUp(), ChallengeLevel.TreasureLevel1, ChallengeLevel.TreasureLevel2),
        Row(b => { b.TreasureSetUp(); b.AllTravelPlants(); }, ChallengeLevel.TreasureLevel3, ChallengeLevel.TreasureLevel4),
        Row(b => b.BrickSetUp(), ChallengeLevel.BrickBall, ChallengeLevel.BrickBall2, ChallengeLevel.BrickEndless),
        Row(b => { b.NewShooting(20); UltiBuffs(38, 39, 36); }, ChallengeLevel.Shooting7),
        Row(b =>
        {
            b.boardTag.disableSummonZombie = true;
            b.NoInterlude();
            b.boardTag.Iz_ai = true;
            b.gameObject.AddComponent<IZManager>().board = b;
        }, ChallengeLevel.IZ_ai),
        Row(b =>
        {
            b.boardTag.HorseBoss = true;
            b.boardPurse.theSun = 1500;
            // Assigns the money outright, replacing what the purse held; the Loon row goes through
            // GetMoney instead.
            b.boardPurse.theMoney = 6000;
            Buffs(1001, 1002);
        }, ChallengeLevel.HorseBoss),
        Row(b =>
        {
            // Adds 4 to what each cell already has instead of setting it, so the cells must exist
            // by now and a second run would add 8 in all.
            b.AddLightLevel(4);
            b.boardPurse.theSun = 0;
            b.boardTag.isBejeweled = true;
            b.NoChoice();
            b.boardWaves.timeUntilNextWave = 3;
            // Set before the manager is added, so the value is in place when its Awake runs. The
            // first Bejeweled row leaves maxMatchCount as it is.
            b.maxMatchCount = 300;
            b.gameObject.AddComponent<BejeweledManager>().board = b;
        }, ChallengeLevel.Bejeweled2),
        Row(b =>
        {
            b.boardTag.isBubbleGame = true;
            b.NoInterlude();
            b.boardTag.disableSummonZombie = true;
        }, ChallengeLevel.BubbleGame),
        Row(b =>
        {
            b.Conveyor();
            b.AllTravelPlants();
            b.SuperRandom();
            b.boardTag.isElementRandom = true;
        }, ChallengeLevel.ElementRandom),
        Row(b =>
        {
            // The first four steps are those of the UltimateRandom row; the wave time, the health
            // flag and SteeredPet are this level's own.
            b.boardPurse.theSun = 1500;
            b.SuperRandom();
            b.UltimateRandom();
            b.NoChoice();
            b.boardWaves.timeUntilNextWave = 3;
            b.boardTag.rShowHealth = true;
            b.SteeredPet();
        }, ChallengeLevel.PetBattleRandom),
        Row(b =>
        {
            b.NewShooting(20);
            b.boardTag.HorseBoss = true;
            Buffs(3005, 33, 32);
        }, ChallengeLevel.Shooting8),
        Row(b =>
        {
            b.NoInterlude();
            b.boardTag.pvpRandom = true;
            b.boardTag.disableSummonZombie = true;
            b.SuperRandom();
            b.boardTag.disableNormalSun = true;
            b.AllTravelPlants();
            b.SetRedLine(4);
        }, ChallengeLevel.PVPRandom),
        Row(b => { b.SuperRandom(); b.boardTag.isShooting = true; }, ChallengeLevel.GodShooting,
            ChallengeLevel.GodShooting2));

    /// <summary>
    /// A number without a row changes nothing and raises no error: the cast accepts any int and the
    /// lookup just fails. Meant to run once per board, since a second run would add the manager
    /// components and the light again.
    /// </summary>
    void ChallengeSetUp(int number)
    {
        if (s_challengeRules.TryGetValue((ChallengeLevel)number, out var rule))
        {
            rule(this);
        }
    }

    /// <summary>
    /// The common start of both zombie battles, so an edit here changes the two levels together.
    /// </summary>
    void ZombieBattleSetUp()
    {
        boardPurse.theSun = 0;
        boardWaves.timeUntilNextWave = 3;
        NoChoice();
        NoInterlude();
        boardTag.zombieBattle = true;
    }

    // The treasure run plays at the difficulty of its entry, whatever the player's own setting is.
    void TreasureSetUp()
    {
        boardTag.isTreasure = true;
        // The difficulty is read when the rule runs, so TreasureData must hold the entry's value
        // before the set-up.
        LockDifficulty(TreasureData.boardDifficulty);
    }

    /// <summary>
    /// Shared by the two numbered brick levels and the endless one; each starts with its points at
    /// zero.
    /// </summary>
    void BrickSetUp()
    {
        NoChoice();
        boardTag.isBrick = true;
        boardWaves.timeUntilNextWave = 3;
        boardPurse.thePoints = 0;
    }

    /// <summary>
    /// The action comes first because a params array must be the last parameter; the tuple turns
    /// the order round to match what BuildRules takes apart.
    /// </summary>
    static (ChallengeLevel[] levels, Action<Board> rule) Row(Action<Board> rule, params ChallengeLevel[] levels) =>
        (levels, rule);

    /// <summary>
    /// Levels of one row share the same delegate: the first row, with five levels, becomes five
    /// keys that lead to one action.
    /// </summary>
    static Dictionary<ChallengeLevel, Action<Board>> BuildRules(params (ChallengeLevel[] levels, Action<Board> rule)[] rows)
    {
        var rules = new Dictionary<ChallengeLevel, Action<Board>>();
        foreach (var (levels, rule) in rows)
        {
            foreach (var level in levels)
            {
                // Add throws on a key that is already present, so a level listed in two rows stops
                // the type from initialising instead of one rule silently replacing the other.
                rules.Add(level, rule);
            }
        }
        return rules;
    }
}
