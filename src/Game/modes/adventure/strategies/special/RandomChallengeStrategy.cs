namespace Lawnguard;

/// <summary>
/// The random challenge: a scene and zombie list drawn once and kept until the level is won; its mission is a
/// shop that sells a random top-tier plant card for rising sun prices, each purchase risking top-tier zombies in
/// the coming waves.
/// </summary>
public class RandomChallengeStrategy : BaseLevelStrategy
{
    public const int FirstPrice = 300, PriceCap = 5000;

    public const string ShopText = "提交任务可随机抽取一个究极植物\n但有小概率敌方会出现究极僵尸，这个概率随着抽取次数变高而变高";

    static readonly SceneType[] s_scenes = { SceneType.Day, SceneType.Night, SceneType.Pool, SceneType.NightPool, SceneType.Roof };

    public bool lockScene;
    public bool lockZombie;
    public SceneType sceneType = SceneType.Day;
    public List<ZombieType> zombies = new();

    public override AdvantureLevel GetLevel() => AdvantureLevel.RandomChallenge;

    public override int GetMaxWave() => 40;

    public override SceneType GetSceneType()
    {
        if (!lockScene)
        {
            lockScene = true;
            sceneType = s_scenes.GetRandom();
        }
        return sceneType;
    }

    // The drawn list itself, as the level keeps it until a win.
    public override List<ZombieType> GetZombieTypes()
    {
        if (lockZombie)
        {
            return zombies;
        }
        lockZombie = true;
        var land = new List<ZombieType>();
        foreach (var strategy in new ILevelStrategy[] { new DaySub5Strategy(), new DaySub6Strategy(), new NightSub5Strategy(),
            new NightSub6Strategy(), new RoofSub5Strategy(), new RoofSub6Strategy() })
        {
            land.AddRange(strategy.GetZombieTypes());
        }
        land = land.Distinct().ToList();
        var water = new List<ZombieType>();
        foreach (var strategy in new ILevelStrategy[] { new PoolSub5Strategy(), new PoolSub6Strategy(), new NightPoolSub5Strategy(),
            new NightPoolSub6Strategy() })
        {
            water.AddRange(strategy.GetZombieTypes());
        }
        if (sceneType is not (SceneType.Pool or SceneType.NightPool))
        {
            zombies = land.GetRandom(12);
        }
        else
        {
            zombies = land.GetRandom(8);
            zombies.AddRange(water.Where(TypeMgr.WaterZombie).ToList().GetRandom(4));
        }
        zombies.Add(ZombieType.NormalZombie);
        zombies.Add(ZombieType.ConeZombie);
        return zombies;
    }

    /// <summary>After a win the next attempt draws its scene and zombies anew.</summary>
    public void Unlock()
    {
        lockScene = false;
        lockZombie = false;
    }

    /// <summary>The stars a win pays, as the win counts them.</summary>
    public static int WinStars(AdvantureData data) => data.gameDifficulty + 1 + (data.hardMode ? 2 : 0);

    /// <summary>The stars the tip names: in hard mode it names one more than the win pays.</summary>
    public static int TipStars(AdvantureData data) => data.gameDifficulty + (data.hardMode ? 4 : 1);

    public override string GetLevelTip() =>
        "通关后随机刷新本关场景和僵尸\n" + string.Format("并获得超进化星星{0}个", TipStars(AdvantureConfig.data));

    public override string GetLevelName() => "星辉挑战：随机挑战";

    public override string GetMissionDescription(MissionResult result) => result == MissionResult.First ? ShopText : "";

    public override void InitCard(InitBoard initBoard)
    {
        foreach (var kind in new[] { FunctionCardType.StarDamageCard, FunctionCardType.StarHealthCard })
        {
            if (initBoard.CreateCard(kind) is { } card)
            {
                card.theSeedCost = 500;
            }
        }
    }

    /// <summary>The next price after <paramref name="count"/> purchases at <paramref name="price"/>.</summary>
    public static int NextPrice(int price, int count) => Math.Min(price + (int)((count * 0.1f + 1f) * 150f), PriceCap);

    public override AdvantureMission? CreateMission(Board board)
    {
        // The price lives in the hand-in count; the submitted count never falls short, so no "missing" notice.
        var mission = new AdvantureMission
        {
            board = board,
            level = GetLevel(),
            single = true,
            needSubmitCount = FirstPrice,
            submitCount = int.MaxValue,
        };
        mission.target = static () => MissionResult.Nothing;
        mission.onLook = () => Toast(string.Format("抽取究极需要{0}点阳光", mission.needSubmitCount));
        mission.onSubmit = () =>
        {
            int price = mission.needSubmitCount;
            if (board.boardPurse.theSun < price)
            {
                board.Services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
                Toast(string.Format("需要{0}点阳光", price));
                return (MissionResult.Nothing, 0);
            }
            mission.Count++;
            board.boardPurse.UseSun(price);
            mission.needSubmitCount = NextPrice(price, mission.Count);
            var pool = UltimatePool();
            if (pool.Count > 0)
            {
                Lawnf.SetDroppedCard(board, Vector2.Zero, pool[Random.Range(0, pool.Count)], 0);
                board.Services.PlaySound(SoundType.Prize, 0.5f, 1f);
            }
            int n = Math.Min(mission.Count, 10);
            if (Random.Range(0, 20) < n)
            {
                ReplaceComingSpawns(board, n);
            }
            return (MissionResult.Nothing, 0);
        };
        mission.submitCount = int.MaxValue;
        AdvantureConfig.SetMissionDescription(mission, (int)GetLevel());
        return mission;
    }

    // Top-tier plants of the game that are neither water nor red plants.
    static List<PlantType> UltimatePool()
    {
        var pool = new List<PlantType>();
        foreach (var kind in Services.App.Resources?.allPlants ?? new List<PlantType>())
        {
            if (Lawnf.IsUltiPlant(kind) && !TypeMgr.IsWaterPlant(kind) && !TypeMgr.RedPlant.Contains(kind))
            {
                pool.Add(kind);
            }
        }
        return pool;
    }

    /// <summary>Replaces the first <paramref name="n"/> spawn entries of the coming waves with random top-tier zombies.</summary>
    public static int ReplaceComingSpawns(Board board, int n)
    {
        int replaced = 0;
        var table = InitZombieList.zombieList;
        for (int wave = board.boardWaves.theWave + 1; wave <= board.boardWaves.theMaxWave && wave < table.Count && replaced < n; wave++)
        {
            var list = table[wave];
            for (int i = 0; i < list.Count && replaced < n; i++)
            {
                list[i] = new ZombieSpawnData { zombieType = Lawnf.GetRandomUltimateZombie(null, null) };
                replaced++;
            }
        }
        return replaced;
    }
}
