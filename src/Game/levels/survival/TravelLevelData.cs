/*
 * Derives the level from the run's record and the current round at each read, caching nothing and
 * dropping assignments to its properties. LookedUpRound turns a round into a table key of at most
 * 21, and three keys share one scene. SceneType reduces the key to a scene number, while
 * SpawnZombies takes the key's row and adds the kinds of the route, the boss, the leaders and the
 * active entries. OnBoardAwake sets the travel flags and the last round, and OnAnimUIOver later
 * opens the blessing menu, whose options act through callbacks.
 */
namespace Lawnguard.GameLevel;

/// <summary>
/// The custom Travel run, survival level 40: its scene, name, waves and allowed zombies follow the run's route,
/// process and round. A fresh run's first round opens with the choice of a blessing.
/// </summary>
public sealed class TravelLevelData : SurvivalLevelData
{
    public const string WelcomeText = "欢迎来到旅行模式\n请选择一项初始祝福";

    /// <summary>
    /// Keyed by scene number, not by round: scene 1 covers keys 1 to 3, scene 7 covers keys 19 to
    /// 21.
    /// </summary>
    static readonly Dictionary<int, SceneType> LandScenes = new()
    {
        [1] = SceneType.Day_6,
        [2] = SceneType.Night_6,
        [3] = SceneType.Pool,
        [4] = SceneType.NightPool,
        [5] = SceneType.Travel_roof,
        [6] = SceneType.Travel_roof_dusk,
        [7] = SceneType.Travel_roof_night,
    };

    static readonly Dictionary<int, SceneType> WaterScenes = new()
    {
        [1] = SceneType.Pool,
        [2] = SceneType.NightPool,
        [3] = SceneType.SnowPool,
        [4] = SceneType.SnowPool_night,
        [5] = SceneType.Roof_Pool,
        [6] = SceneType.RoofPool_dusk,
        [7] = SceneType.RoofPool_night,
    };

    /// <summary>
    /// Keyed by looked-up round, so a fast run reads only rows 3, 6, 9 and so on up to 21. The rows
    /// follow the scenes: 7 to 12 bring water zombies because land scenes 3 and 4 are pools. The
    /// lists are shared, so readers must copy before adding.
    /// </summary>
    static readonly Dictionary<int, List<ZombieType>> LandSpawns = new()
    {
        [1] = [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [2] = [ZombieType.PolevaulterZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [3] = [ZombieType.SuperPolevaulter, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SuperMachineNutZombie],
        [4] = [ZombieType.FootballZombie, ZombieType.PaperZombie, ZombieType.SandJackson],
        [5] = [ZombieType.WhiteFootball, ZombieType.BucketPaper, ZombieType.JacksonZombie],
        [6] = [ZombieType.TallNutFootballZombie, ZombieType.ElitePaperZombie, ZombieType.JacksonZombie, ZombieType.SuperMachineNutZombie],
        [7] = [ZombieType.SnorkleZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [8] = [ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.BucketZombie],
        [9] = [ZombieType.SubmarineZombie, ZombieType.Dolphinrider, ZombieType.DriverZombie],
        [10] = [ZombieType.KirovZombie, ZombieType.SuperJackboxZombie, ZombieType.MinerZombie],
        [11] = [ZombieType.KirovZombie, ZombieType.IronBalloonZombie, ZombieType.HypnoJalapenoPickaxeZombie],
        [12] = [ZombieType.IronBalloonZombie, ZombieType.SnowDolphinrider, ZombieType.HypnoJalapenoPickaxeZombie],
        [13] = [ZombieType.BungiZombie, ZombieType.CatapultZombie, ZombieType.LadderZombie],
        [14] = [ZombieType.GoldBungiZombie, ZombieType.SuperPogoZombie, ZombieType.SuperLadderZombie],
        [15] = [ZombieType.RedGargantuar, ZombieType.IronRedGargantuar, ZombieType.MachineNutZombie],
        [16] = [ZombieType.TallNutFootballZombie, ZombieType.SuperJackboxZombie, ZombieType.CherryCatapultZombie],
        [17] = [ZombieType.GoldBungiZombie, ZombieType.IronBalloonZombie, ZombieType.ElitePaperZombie],
        [18] = [ZombieType.SuperLadderZombie, ZombieType.HypnoJalapenoPickaxeZombie, ZombieType.MachineNutZombie],
        [19] = [ZombieType.TallNutFootballZombie, ZombieType.ElitePaperZombie, ZombieType.JacksonZombie],
        [20] = [ZombieType.DriverZombie, ZombieType.IronBalloonZombie, ZombieType.KirovZombie],
        [21] = [ZombieType.GoldBungiZombie, ZombieType.CherryCatapultZombie, ZombieType.MachineNutZombie],
    };

    /// <summary>
    /// Same keys as the land table. Rows 7 to 12 turn to snow zombies, matching water scenes 3 and
    /// 4, the snow pools.
    /// </summary>
    static readonly Dictionary<int, List<ZombieType>> WaterSpawns = new()
    {
        [1] = [ZombieType.SnorkleZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
        [2] = [ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.BucketZombie],
        [3] = [ZombieType.SubmarineZombie, ZombieType.Dolphinrider, ZombieType.DriverZombie, ZombieType.SuperMachineNutZombie],
        [4] = [ZombieType.KirovZombie, ZombieType.SuperJackboxZombie, ZombieType.MinerZombie],
        [5] = [ZombieType.KirovZombie, ZombieType.IronBalloonZombie, ZombieType.HypnoJalapenoPickaxeZombie],
        [6] = [ZombieType.IronBalloonZombie, ZombieType.SnowDolphinrider, ZombieType.HypnoJalapenoPickaxeZombie, ZombieType.SuperMachineNutZombie],
        [7] = [ZombieType.SnowZombie, ZombieType.SnowConeZombie, ZombieType.SnowShieldZombie],
        [8] = [ZombieType.SnowGunZombie, ZombieType.SnowDolphinrider, ZombieType.SnowShieldZombie],
        [9] = [ZombieType.SnowDolphinrider, ZombieType.LevatationZombie, ZombieType.MiniSnowMonster],
        [10] = [ZombieType.SnowMonsterZombie, ZombieType.SuperPolevaulter, ZombieType.DolphinPaper],
        [11] = [ZombieType.SuperSnowMonsterZombie, ZombieType.FlagFootball, ZombieType.FootballDolphin],
        [12] = [ZombieType.PortalPolevaulter, ZombieType.DrownGargantuar, ZombieType.BoatImp],
        [13] = [ZombieType.BungiZombie, ZombieType.BoatImp, ZombieType.LadderZombie],
        [14] = [ZombieType.GoldBungiZombie, ZombieType.SubmarineZombie, ZombieType.SuperLadderZombie],
        [15] = [ZombieType.RedGargantuar, ZombieType.DrownGargantuar, ZombieType.MachineNutZombie],
        [16] = [ZombieType.IronBalloonZombie, ZombieType.SuperSnowMonsterZombie, ZombieType.BoatImp],
        [17] = [ZombieType.KirovZombie, ZombieType.SnowZombie, ZombieType.SnowDolphinrider],
        [18] = [ZombieType.LevatationZombie, ZombieType.FlagFootball, ZombieType.DrownGargantuar],
        [19] = [ZombieType.SuperJackboxZombie, ZombieType.IronBalloonZombie, ZombieType.SnorkleZombie],
        [20] = [ZombieType.LevatationZombie, ZombieType.SnowShieldZombie, ZombieType.BoatImp],
        [21] = [ZombieType.GoldBungiZombie, ZombieType.DrownGargantuar, ZombieType.RedGargantuar],
    };

    // The kinds the strong-enemy entries and the black car bring, in the order they join.
    static readonly (TravelDebuff entry, ZombieType kind)[] s_entryKinds =
    [
        (TravelDebuff.阿尔法狙击手, ZombieType.LegionSniperZombie),
        (TravelDebuff.特种黄金巨人, ZombieType.UltimateGoldGargantuar),
        (TravelDebuff.毁灭机枪Dravik, ZombieType.DoomPaper),
        (TravelDebuff.特种机械飞碟, ZombieType.MachineLevatation),
        (TravelDebuff.每关黑车, ZombieType.JacksonDriver),
    ];

    public override int Level => (int)SurvivalLevel.CustomTravel;

    public override int MaxWave
    {
        get => 20;
        set { }
    }

    static TravelData Record => TravelMgr.Instance.data;

    /// <summary>
    /// Falls back to 1 when no board exists, so the name and the zombies can be read before one
    /// does.
    /// </summary>
    static int Round => Board.Instance?.boardWaves.theCurrentSurvivalRound ?? 1;

    /// <summary>The round the tables are read at: three times the round when fast, at most 21.</summary>
    public static int LookedUpRound(int round) =>
        Math.Min(Record.travelProcess == TravelProcess.Fast ? round * 3 : round, 21);

    /// <summary>
    /// Null for a boss without a named route; Name then shows the bare prefix.
    /// </summary>
    public static string? RouteName(ZombieType boss) => boss switch
    {
        ZombieType.UltimateGargantuar => "黑巨线",
        ZombieType.UltimateFootballZombie => "将军线",
        ZombieType.UltimateJacksonDriver => "白车线",
        ZombieType.UltimateImpKing => "鬼王线",
        _ => null,
    };

    public override string? Name
    {
        get
        {
            // For the UltimateGargantuar route in round 2 this builds "旅行： 黑巨线 第2轮"; round 1
            // leaves the round suffix off.
            string name = RouteName(Record.routeBossType) is { } route ? "旅行： " + route : "旅行：";
            return Round != 1 ? name + string.Format(" 第{0}轮", Round) : name;
        }
        set { }
    }

    public override SceneType SceneType
    {
        get
        {
            // The scene goes by the round kept in the run's record, not the board's, so it needs
            // no board. The inner Max lifts a stored 0 to 1 before the lookup.
            int round = Math.Max(1, LookedUpRound(Math.Max(1, Record.temp_round)));
            // Integer division groups the keys in threes: 1 to 3 give 1, 4 gives 2, 21 gives 7. A
            // fast run's round 2 looks up 6 and gets scene 2, so it changes scene every round.
            int key = (round - 1) / 3 + 1;
            // The ?? binds before the ?:, so a missing package counts as no land route and picks
            // the water scenes.
            var table = TravelMgr.Instance.TravelPackage?.LandRoute ?? false ? LandScenes : WaterScenes;
            return table.GetValueOrDefault(key, SceneType.Day_6);
        }
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get
        {
            var data = Record;
            int key = Math.Max(1, LookedUpRound(Round));
            // Here the boss decides between land and water, not the package's LandRoute; any other
            // boss type reads the land table.
            bool water = data.routeBossType is ZombieType.UltimateJacksonDriver or ZombieType.UltimateImpKing;
            // The new list keeps the additions below out of the static tables, where they would
            // pile up from read to read.
            var list = new List<ZombieType>((water ? WaterSpawns : LandSpawns).GetValueOrDefault(key) ?? []);
            // The package's own kinds for the same key join the row; without a package or an entry
            // for the key, the row stands alone.
            if (TravelMgr.Instance.TravelPackage?.Spawns.TryGetValue(key, out var route) ?? false)
            {
                list.AddRange(route);
            }
            // Every third key is a leader round. In a fast run that is each round, since its keys
            // are multiples of 3; past round 21 the key stays at 21, so every later round is one
            // too.
            if (key % 3 == 0)
            {
                // The route's boss joins only on these late keys: rounds 15, 18 and 21 of a normal
                // run, or 5, 6 and 7 of a fast one.
                if (key is 15 or 18 or 21)
                {
                    list.Add(data.routeBossType);
                }
                foreach (var entry in TravelHelper.LeaderAppear)
                {
                    // A leader joins only if the run holds its entry and the entry has a data row
                    // naming the zombie; otherwise it is passed over.
                    if (data.travelDebuffs.Contains(entry) && TravelDictionary.debuffData.TryGetValue(entry, out var row))
                    {
                        list.Add(row.zombieType);
                    }
                }
            }
            // Unlike the leaders, these join in any round while their entry is held. Nothing here
            // removes duplicates, so a kind already listed can appear twice.
            foreach (var (entry, kind) in s_entryKinds)
            {
                if (data.travelDebuffs.Contains(entry))
                {
                    list.Add(kind);
                }
            }
            if (GameAPP.developerMode)
            {
                Debug.Log("现在有这些僵尸：" + string.Join("，", list) + "\n现在有这些词条：" + string.Join("，", data.travelDebuffs));
            }
            return list;
        }
        set { }
    }

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.boardTag.isTravel = true;
        board.boardTag.enableTravelPlant = true;
        // A process without a last round leaves the board's own limit as it was.
        board.boardWaves.theSurvivalMaxRound = LastRound(Record.travelProcess) ?? board.boardWaves.theSurvivalMaxRound;
    }

    /// <summary>The last round of a process; none for a value that is no process.</summary>
    public static int? LastRound(TravelProcess process) => process switch
    {
        TravelProcess.Normal => 21,
        TravelProcess.Fast => 7,
        TravelProcess.Round => 22,
        TravelProcess.Endless => int.MaxValue,
        _ => null,
    };

    /// <summary>The first round of a run that is no Invest run opens with the choice of a blessing.</summary>
    public override void OnAnimUIOver(Board board)
    {
        base.OnAnimUIOver(board);
        // Later rounds pass through here too, so the round check keeps the blessing to the run's
        // start.
        if (Record.Invest || board.boardWaves.theCurrentSurvivalRound != 1)
        {
            return;
        }
        // If there is no UI manager, or it returns no such menu, the run goes on with neither
        // blessing nor welcome text.
        if (GameAPP.UIManager?.Push(UIType.MultipleChoiceMenu, GameAPP.canvasUp, false) is not MultipleChoiceMenu menu)
        {
            return;
        }
        menu.RegisterWindow(3);
        menu.SetCancelable(false);
        menu.SetRefreshable(false, 0);
        // The callback runs when the option is picked and only drops the four cards; the health
        // and shielding the text promises are not set here.
        menu.RegisterOption("机械护卫", "立即获得4个超级机械保龄球坚果，初始拥有64万血量，可以为3x3植物替伤", () =>
        {
            for (int i = 0; i < 4; i++)
            {
                Lawnf.SetDroppedCard(board, Vector2.Zero, PlantType.SuperMachineNut, 0);
            }
        }, PlantType.SuperMachineNut, ZombieType.Nothing);
        menu.RegisterOption("至极手速", "获得旅行词条【至极手速】，使用手套移动植物不再消耗冷却",
            () => TravelMgr.Instance.GetNormalBuff(AdvBuff.至极手速), PlantType.EndoFlame, ZombieType.Nothing);
        // The 6000 stands in both the text and the call, so change them together.
        menu.RegisterOption("积分多多", "额外获得6000初始积分，可在第五轮商店中用于购买词条",
            () => board.boardPurse.GetPoint(6000, false), PlantType.DiamondPotatoNut, ZombieType.Nothing);
        // Added with += to keep handlers already attached. Leaving the menu ends the welcome text
        // shown below.
        menu.actionOnExit += () => board.Texts.TimeOver();
        board.Texts.ShowText(WelcomeText, 30, false);
    }
}
