namespace Lawnguard;

/// <summary>
/// The star adventure on one board: it gives the board and every new plant the lasting bonuses of won missions
/// and bought talents, drives the level's mission every frame of play, and records the win in the adventure
/// record when the trophy is collected.
/// </summary>
public partial class AdvantureManager : Behaviour
{
    /// <summary>The manager of the newest star-adventure board.</summary>
    public static AdvantureManager? Instance;

    /// <summary>The manager of the board that is running, or none (also when its board is gone).</summary>
    public static AdvantureManager? Running =>
        Instance.Exists() && Instance!.board.Exists() && ReferenceEquals(Instance.board, Board.Instance) ? Instance : null;

    /// <summary>First-planting and fusion state of this board.</summary>
    public AdvantureAward award = null!;

    public Board board = null!;

    /// <summary>The level's mission, or none.</summary>
    public AdvantureMission? mission;

    public AdvantureLevel level;

    /// <summary>Hard mode as it was when the board was set up.</summary>
    public bool hardMode;

    bool _gameStarted;

    public override void Awake()
    {
        Instance = this;
        award = new AdvantureAward();
        level = (AdvantureLevel)GameAPP.theBoardLevel;
    }

    // The board's first frame.
    public override void Start() => OnBoardStart(GameAPP.theBoardLevel);

    public override void Update()
    {
        if (board.Services.Status != GameStatus.InGame)
        {
            return;
        }
        // Play begins on the first frame in game, when the intro banner has ended (or was skipped).
        if (!_gameStarted)
        {
            _gameStarted = true;
            OnGameStart();
        }
        mission?.OnUpdate();
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// The board's first frame: the start plants and sun of won missions, the strategy's own start, the sun and
    /// critical-hit talents, and the mission shown.
    /// </summary>
    public void OnBoardStart(int theLevel)
    {
        var data = AdvantureConfig.data;
        if (!AdvantureData.IsEndless(theLevel) && board.PlantFactory.Exists())
        {
            var factory = board.PlantFactory!;
            if (AdvantureData.GetResult(AdvantureLevel.Day2, MissionResult.Second))
            {
                factory.SetPlant(0, 1, PlantType.SunFlower);
            }
            if (AdvantureData.GetResult(AdvantureLevel.Day1, MissionResult.First))
            {
                factory.SetPlant(0, 0, AdvantureConfig.GetBasicPlantType(theLevel));
            }
            if (AdvantureData.GetResult(AdvantureLevel.Roof1, MissionResult.Second))
            {
                for (int row = 0; row < board.rowNum; row++)
                {
                    factory.SetPlant(3, row, PlantType.SunPot);
                }
            }
        }
        if (AdvantureData.GetResult(AdvantureLevel.Day2, MissionResult.First))
        {
            board.boardPurse.GetSun(75, true);
        }
        AdvantureConfig.GetStrategy(theLevel)?.OnBoardStart(board);
        foreach (var talent in data.talents)
        {
            switch (talent)
            {
                case TalentType.更多阳光:
                    board.boardPurse.GetSun(25, true);
                    break;
                case TalentType.光合作用:
                    board.boardPurse.GetSun(50, true);
                    break;
                case TalentType.光合作用II:
                    board.boardPurse.GetSun(75, true);
                    break;
                case TalentType.射击训练:
                    board.combat.bulletStrikeP += 10;
                    break;
                case TalentType.精准打击 or TalentType.精准打击II:
                    board.combat.bulletStrikeP += 20;
                    break;
                case TalentType.精准打击III:
                    board.combat.bulletStrikeMultiplier += 0.5f;
                    break;
            }
        }
        mission?.OnStart();
    }

    /// <summary>
    /// Play begins: the mission's buttons come, and the start bonuses that act on the seed bank, the lawn and the
    /// purse.
    /// </summary>
    public void OnGameStart()
    {
        if (mission?.target != null)
        {
            MissionButtons.Show(mission);
        }
        if (AdvantureData.GetResult(AdvantureLevel.Roof1, MissionResult.First) && board.Hud.Exists())
        {
            var cards = board.Hud!.Cards;
            for (int i = 0; i < 6 && i < cards.Count; i++)
            {
                if (cards[i].theSeedCost >= 6)
                {
                    cards[i].theSeedCost -= 5;
                }
            }
        }
        if (AdvantureData.GetResult(AdvantureLevel.Night3, MissionResult.First) && board.ZombieFactory.Exists())
        {
            float x = Lawnf.GetBoxXFromColumn(0);
            for (int row = 0; row < board.rowNum; row++)
            {
                var kind = board.roadType[row] == BoxType.Water ? ZombieType.BucketZombieDuck : ZombieType.BucketZombie;
                board.ZombieFactory!.SetZombieWithMindControl(row, kind, x);
            }
        }
        if (AdvantureData.GetResult(AdvantureLevel.Roof6, MissionResult.Second) && board.boardPurse.theSun > 100)
        {
            int sun = board.boardPurse.theSun;
            board.boardPurse.theSun = 100;
            board.boardPurse.GetMoney(sun * 50 - 5000);
        }
    }

    /// <summary>
    /// The bonuses of won missions and bought talents for a plant the factory has just made (its table, customised
    /// and other modes' stats already applied).
    /// </summary>
    public void ReinforcePlant(Plant plant)
    {
        float d = 0f, h = 0f, s = 0f;
        if (plant.plantTag.nutPlant && AdvantureData.GetResult(AdvantureLevel.Day4, MissionResult.First))
        {
            plant.ModifyDamage(PlantDamageAdder.Adv_4_1, 1f, false);
        }
        if (plant.plantTag.potatoPlant && AdvantureData.GetResult(AdvantureLevel.Day5, MissionResult.Second)
            && plant.attributeCountdown > 0.5f)
        {
            plant.attributeCountdown = 0.5f;
        }
        if (plant.isShort && !plant.plantTag.potPlant && AdvantureData.GetResult(AdvantureLevel.Day5, MissionResult.First))
        {
            board.ItemFactory?.SetCoin(plant.thePlantColumn, plant.thePlantRow, (int)ItemType.LittleSun, 0);
        }
        if (board.boardCounts.theCurrentPlantCount <= 12 && AdvantureData.GetResult(AdvantureLevel.Pool3, MissionResult.First))
        {
            d = 0.2f;
        }
        if (plant.plantTag.flyingPlant && AdvantureData.GetResult(AdvantureLevel.NightPool4, MissionResult.Second))
        {
            d += 0.3f;
        }
        if (plant.plantTag.waterPlant && AdvantureData.GetResult(AdvantureLevel.Pool4, MissionResult.First))
        {
            d += 0.2f;
        }
        if (plant.plantTag.pumpkinPlant && AdvantureData.GetResult(AdvantureLevel.NightPool6, MissionResult.Second))
        {
            plant.defence *= 0.7f;
        }
        if (TypeMgr.UmbrellaPlants(plant.thePlantType) && AdvantureData.GetResult(AdvantureLevel.Roof5, MissionResult.Second))
        {
            h = 0.1f;
        }
        // The star fruit and every kind its fusions lead to.
        if (AdvantureData.GetResult(AdvantureLevel.NightPool5, MissionResult.Second) && (plant.thePlantType == PlantType.StarFruit
            || (ElementUpgrade._allUpgradePathsCache.TryGetValue(PlantType.StarFruit, out var line) && line.Contains(plant.thePlantType))))
        {
            d += 0.2f;
        }
        bool basic = Lawnf.IsBasicPlant(plant.thePlantType);
        foreach (var talent in AdvantureConfig.data.talents)
        {
            switch (talent)
            {
                case TalentType.绝对力量:
                    d += 0.1f;
                    break;
                case TalentType.绝对力量II:
                    d += 0.15f;
                    break;
                case TalentType.坚不可摧:
                    h += 0.1f;
                    break;
                case TalentType.正当防卫 or TalentType.正当防卫II:
                    h += 0.2f;
                    break;
                case TalentType.铜墙铁壁 or TalentType.铜墙铁壁II:
                    plant.defence *= 0.9f;
                    break;
                case TalentType.返璞归真I when basic:
                    s += 1f;
                    plant.thePlantSpeed += 0.2f;
                    break;
                case TalentType.返璞归真II when basic:
                    d += 2f;
                    break;
                case TalentType.返璞归真III when basic:
                    h += 3f;
                    break;
                case TalentType.急速狂热:
                    s += 0.15f;
                    break;
                case TalentType.急速狂热II:
                    s += 0.25f;
                    break;
            }
        }
        plant.ModifyDamage(PlantDamageAdder.AdvantureStartBuff, d, false);
        plant.thePlantMaxHealth += (int)(plant.thePlantMaxHealth * h);
        plant.thePlantHealth += (int)(plant.thePlantHealth * h);
        plant.attackSpeedAdder = s;
    }

    /// <summary>
    /// The won level's trophy was collected: the level is recorded (and as a hard win in hard mode), and a finished
    /// mission's result becomes the level's award.
    /// </summary>
    public void LevelComplete(int theLevel)
    {
        var data = AdvantureConfig.data;
        var won = (AdvantureLevel)theLevel;
        if (!data.levelCompleted.Contains(won))
        {
            data.levelCompleted.Add(won);
        }
        if (hardMode && !data.levelCompletedHard.Contains(won))
        {
            data.levelCompletedHard.Add(won);
        }
        if (won == AdvantureLevel.RandomChallenge)
        {
            data.enpowerStarCount += RandomChallengeStrategy.WinStars(data);
            (AdvantureConfig.GetStrategy(theLevel) as RandomChallengeStrategy)?.Unlock();
        }
        if (mission is { complete: true })
        {
            data.MissonComplete(won, mission.result);
        }
    }
}
