namespace Lawnguard;

/// <summary>
/// Challenge 179, 100 waves of random fate on the six-row day lawn: every wave re-deals the bank with random
/// plants, prices and cooldowns and pays random sun, more top-tier plants the later the wave; every plant and
/// zombie gets random stats; random fusion recipes and free splitting; a Travel buff every fifth wave and a zombie
/// entry the wave before. A player who keeps losing plays at a lower <see cref="difficulty"/>, which leans every
/// draw their way.
/// </summary>
public class RandomMix3Level : GameLevel.ChallengeLevelData
{
    public const string DayTip = "每一波开始更新卡槽上的卡牌并获得随机阳光，越到后期金卡越多，\n可以拆分植物，拆分不需要阳光\n配方随机，定期更新配方，植物、僵尸的数值随机\n对着植物按<color=yellow>H</color>可以查看植物数据";
    public const string PoolTip = "每一波开始更新卡槽上的卡牌并获得随机阳光，越到后期金卡越多，\n植物、僵尸的数值随机\n对着植物按<color=yellow>H</color>可以查看植物数据";

    /// <summary>The wave at which a run counts as a start of the level in the player's record.</summary>
    public const int CountedWave = 30;

    /// <summary>1 is the normal game; down to 0.5 for a player whose clearance rate is below 0.3.</summary>
    public float difficulty = 1f;

    public override int Level => (int)ChallengeLevel.RandomMix3;

    public RandomMix3Level()
    {
        Name = "随机融合：命运";
        SceneType = SceneType.Day_6;
        MaxWave = 100;
    }

    public override List<ZombieType> SpawnZombies => new() { ZombieType.RandomZombie, ZombieType.RandomPlusZombie, ZombieType.DiamondRandomZombie };

    /// <summary>The exponent of the draws: 1 at difficulty 1, 0.5 at 0.5.</summary>
    public float Exponent => 0.5f + 1.5f * Math.Clamp((difficulty - 0.5f) / 1.5f, 0f, 1f);

    /// <summary>A value between <paramref name="bad"/> and <paramref name="good"/>, nearer good the lower the difficulty.</summary>
    public float DynamicRandom(float good, float bad)
    {
        float v = MathF.Pow(Random.value, Exponent);
        return bad + (good - bad) * Math.Clamp(v, 0f, 1f);
    }

    public int DynamicRandom(int good, int bad)
    {
        int v = (int)MathF.Round(DynamicRandom((float)good, bad), MidpointRounding.ToEven);
        return Math.Clamp(v, Math.Min(good, bad), Math.Max(good, bad));
    }

    /// <summary>A clearance rate below 0.3 lowers the difficulty, to 0.5 at a rate of 0.</summary>
    public virtual void UpdateDifficulty()
    {
        if (GameAPP.config.levelComplete.TryGetClearanceRate(LevelType.Challenge, LevelNumber, out float rate) && rate < 0.3f)
        {
            difficulty = 0.5f + 0.5f * Math.Clamp(rate / 0.3f, 0f, 1f);
        }
    }

    public override void OnBoardAwake(Board board)
    {
        Config = new BoardConfig();
        base.OnBoardAwake(board);
        board.boardTag.disableSelectCard = true;
        board.boardTag.isSuperRandom = true;
        board.boardTag.enableAllTravelPlant = true;
        board.config.applyRandomData = true;
        var travel = TravelMgr.Instance;
        travel.GetNormalBuff((AdvBuff)1000);
        if (SceneType == SceneType.Day_6)
        {
            board.boardTag.isRandomMix2 = true;
            board.boardTag.isDixMix = true;
            board.boardExtras.UpdateRandomData(false);
            travel.GetNormalBuff((AdvBuff)1014);
            travel.GetNormalBuff((AdvBuff)1003);
        }
        foreach (var unlock in Lawnf.GetEnumValues<TravelUnlocks>())
        {
            if ((int)unlock != 14)
            {
                travel.UnlockPlant(unlock);
            }
        }
    }

    public override void OnBoardStart(Board board)
    {
        difficulty = 1f;
        UpdateDifficulty();
        board.config.plantSpeedAvg /= difficulty;
        board.config.zombieModifyAvg *= difficulty;
        board.boardPurse.theSun = DynamicRandom(50, 10) * 100;
        var cards = InitBoard.Instance;
        if (board.sceneType == SceneType.Pool)
        {
            if (cards?.CreateCard(PlantType.LilyPad, true) is { } lily)
            {
                lily.fullCD = 3;
            }
        }
        else
        {
            AddPresent(cards);
        }
        for (int i = 0; i < 13; i++)
        {
            AddPresent(cards);
        }
        EventManager.AddListener(GameEvent.BoardWaveAdd, () => WaveStep(board));
    }

    void AddPresent(InitBoard? cards)
    {
        if (cards?.CreateCard(PlantType.Present, true) is { } card)
        {
            card.theSeedCost = DynamicRandom(4, 12) * 25;
            // The drawn price stands: the super-random board's fixed present price must not replace it.
            card.levelPriced = true;
        }
    }

    /// <summary>The share of top-tier plants dealt: 1 to wave 12, up to 5 from wave 88 of 100.</summary>
    public static int TopTierCopies(int wave, int maxWave)
    {
        float p = maxWave > 0 ? (float)wave / maxWave : 0f;
        return (int)MathF.Round(Math.Clamp(p, 0f, 1f) * 4f + 1f, MidpointRounding.ToEven);
    }

    /// <summary>A wave begins: the bank is dealt again, sun comes, and the wave's Travel grant.</summary>
    public void WaveStep(Board board)
    {
        if (!board.Exists())
        {
            return;
        }
        if (board.boardWaves.theWave == CountedWave)
        {
            GameAPP.config.levelComplete.StartLevel(LevelType.Challenge, LevelNumber);
        }
        var bank = board.Hud.Exists() ? board.Hud!.Cards : new List<CardUI>();
        bank.Sort(static (a, b) => a.theSeedCost.CompareTo(b.theSeedCost));
        var deck = Deck(board);
        float p = board.boardWaves.theMaxWave > 0 ? Math.Clamp((float)board.boardWaves.theWave / board.boardWaves.theMaxWave, 0f, 1f) : 0f;
        float f = 300f + 1200f * p;
        float v = MathF.Pow(Random.value, Exponent);
        board.boardPurse.GetSun(f * (0.33f + 1.67f * Math.Clamp(v, 0f, 1f)) * 0.5f, true);
        if (bank.Count > 0)
        {
            int lo = bank[0].theSeedCost / 3;
            int hi = Math.Min(2 * bank[^1].theSeedCost, (int)f);
            var byCd = new List<CardUI>(bank);
            byCd.Sort(static (a, b) => a.fullCD.CompareTo(b.fullCD));
            float cdLo = byCd[0].CD, cdHi = MathF.Min(2f * byCd[^1].CD, 30f);
            foreach (var card in board.Hud!.Cards)
            {
                if (card.thePlantType == PlantType.LilyPad || deck.Count == 0)
                {
                    continue;
                }
                card.theSeedCost = DynamicRandom(lo, hi);
                float w = MathF.Pow(Random.value, Exponent);
                card.CD = card.fullCD = cdHi + (cdLo / 3f - cdHi) * Math.Clamp(w, 0f, 1f);
                var kind = deck[Random.Range(0, deck.Count)];
                card.thePlantType = kind;
                card.ChangeCardSprite();
                card.SetImage((int)TreasureData.GetCardLevel(kind));
                deck.Remove(kind);
            }
        }
        GetBuffs(board);
    }

    /// <summary>The deal's deck: every ordinary plant twice, every top-tier plant as often as the wave allows.</summary>
    List<PlantType> Deck(Board board)
    {
        var all = board.Services.Resources?.allPlants ?? new List<PlantType>();
        var pool = new List<PlantType>(all.Count);
        foreach (var kind in all)
        {
            if (kind == PlantType.LilyPad || Lawnf.TowerPlant(kind) || (board.sceneType == SceneType.Day_6 && TypeMgr.IsWaterPlant(kind)))
            {
                continue;
            }
            pool.Add(kind);
        }
        var deck = new List<PlantType>(pool.Count * 2);
        for (int copy = 0; copy < 2; copy++)
        {
            foreach (var kind in pool)
            {
                if (!Lawnf.IsUltiPlant(kind))
                {
                    deck.Add(kind);
                }
            }
        }
        int k = TopTierCopies(board.boardWaves.theWave, board.boardWaves.theMaxWave);
        for (int copy = 0; copy < k; copy++)
        {
            foreach (var kind in pool)
            {
                if (Lawnf.IsUltiPlant(kind))
                {
                    deck.Add(kind);
                }
            }
        }
        return deck;
    }

    /// <summary>The wave's random Travel grant: a buff on waves 2, 7, 12 …, a zombie entry on waves 1, 6, 11 ….</summary>
    public virtual void GetBuffs(Board board) => GrantRandom(board);

    /// <summary>The random grant shared with the treasure-fate level; shows the granted buff's text for 5 s.</summary>
    public static void GrantRandom(Board board)
    {
        var travel = TravelMgr.Instance;
        var offers = new List<object>();
        int step = board.boardWaves.theWave % 5;
        if (step == 2)
        {
            foreach (var buff in TravelDictionary.advancedBuffsText.Keys)
            {
                if (!Lawnf.TravelAdvanced(buff))
                {
                    offers.Add(buff);
                }
            }
            foreach (var buff in TravelDictionary.ultimateBuffsText.Keys)
            {
                if (!Lawnf.TravelUltimate(buff))
                {
                    offers.Add(buff);
                }
            }
        }
        else if (step == 1)
        {
            foreach (var (entry, info) in TravelDictionary.debuffData)
            {
                if (!TypeMgr.IsLeaderZombie(info.zombieType) && !Lawnf.TravelDebuff(entry))
                {
                    offers.Add(entry);
                }
            }
        }
        if (offers.Count == 0)
        {
            return;
        }
        var pick = offers[Random.Range(0, offers.Count)];
        travel.Grant(pick);
        board.Texts.ShowText(travel.GetText(pick), 5f, false);
    }

    public override void OnAnimUIOver(Board board) =>
        board.Texts.ShowText(SceneType == SceneType.Day_6 ? DayTip : PoolTip, SceneType == SceneType.Day_6 ? 20f : 15f, false);

    public override void OnBoardWin(Board board) => GameAPP.config.levelComplete.LevelVictory(LevelType.Challenge, LevelNumber);
}
