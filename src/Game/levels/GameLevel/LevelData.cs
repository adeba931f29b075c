namespace Lawnguard.GameLevel;

/// <summary>
/// The definition of one level: its data and the hooks the board calls at fixed moments. Every datum is a virtual
/// property over a stored value, so a derived level may answer with a constant or a computed value instead. One
/// object serves every play of its level; the board works on its own copy of <see cref="Config"/>.
/// </summary>
public abstract class LevelData
{
    VictoryType _victoryType = VictoryType.DefaultVictory;
    int _cardCount = 14;
    string? _name;
    int _maxWave;
    SceneType _sceneType = SceneType.Day;
    LevelType _levelType = LevelType.Advanture;
    int _levelNumber;
    BoardConfig _config = new();
    List<ZombieType> _spawnZombies = new();
    List<PlantType> _preselectCards = new();
    List<ZombieType> _preselectCardsZombie = new();
    List<PlantDataManager.PlantData> _plantDatas = new();
    List<ZombieDataManager.ZombieData> _zombieDatas = new();
    List<ScaryPotData> _scaryPotDatas = new();
    List<OrderedSpawn>? _orderedSpawns;

    public virtual VictoryType VictoryType { get => _victoryType; set => _victoryType = value; }

    /// <summary>The card-bank size of the board; 0 leaves the board's own.</summary>
    public virtual int CardCount { get => _cardCount; set => _cardCount = value; }

    /// <summary>The level title; a custom level's file is named after it.</summary>
    public virtual string? Name { get => _name; set => _name = value; }

    /// <summary>The wave count of the level.</summary>
    public virtual int MaxWave { get => _maxWave; set => _maxWave = value; }

    public virtual SceneType SceneType { get => _sceneType; set => _sceneType = value; }

    public virtual LevelType LevelType { get => _levelType; set => _levelType = value; }

    public virtual int LevelNumber { get => _levelNumber; set => _levelNumber = value; }

    public virtual BoardConfig Config { get => _config; set => _config = value; }

    /// <summary>The zombie kinds the wave builder may use.</summary>
    public virtual List<ZombieType> SpawnZombies { get => _spawnZombies; set => _spawnZombies = value; }

    /// <summary>Cards put into the bank before the seed choice; also the conveyor belt's pool.</summary>
    public virtual List<PlantType> PreselectCards { get => _preselectCards; set => _preselectCards = value; }

    public virtual List<ZombieType> PreselectCards_zombie { get => _preselectCardsZombie; set => _preselectCardsZombie = value; }

    /// <summary>Plant stat rows that win over the stat table while the level runs.</summary>
    public virtual List<PlantDataManager.PlantData> PlantDatas { get => _plantDatas; set => _plantDatas = value; }

    /// <summary>Zombie stat rows that win over the stat table while the level runs.</summary>
    public List<ZombieDataManager.ZombieData> ZombieDatas { get => _zombieDatas; set => _zombieDatas = value; }

    public virtual List<ScaryPotData> ScaryPotDatas { get => _scaryPotDatas; set => _scaryPotDatas = value; }

    /// <summary>Fixed waves that replace built ones; none for most levels.</summary>
    public virtual List<OrderedSpawn>? OrderedSpawns { get => _orderedSpawns; set => _orderedSpawns = value; }

    /// <summary>A click on a card the player can afford; true when the level handled it and the card stays put.</summary>
    public virtual bool ClickCard(CardUI card) => false;

    /// <summary>Every plant the factory places, after its own boosts: the random modifiers of the board's config.</summary>
    public virtual void ReinforcePlant(Plant plant)
    {
        var config = plant.Lawn?.config;
        if (config == null || !config.applyRandomData)
        {
            return;
        }
        float r = Lawnf.GetRandomLogSymmetric(config.plantModifyMin, config.plantModifyMax);
        Debug.Log(r);
        plant.ModifyHealth(PlantHealthAdder.RandomMix_3, r, false);
        plant.ModifyDamage(PlantDamageAdder.RandomMix_3, r, false);
        float s = Lawnf.GetRandomWithMean(config.plantSpeedMin, config.plantSpeedMax, config.plantSpeedAvg);
        plant.attackSpeedAdder = s - 1f;
        plant.attributeSpeed = s;
        plant.thePlantProduceInterval *= 1f / s;
        plant.thePlantSpeed *= s;
    }

    /// <summary>Every zombie the factory makes, before its health is set up: the random modifiers of the board's config.</summary>
    public virtual void ReinforceZombie(Zombie zombie)
    {
        var config = zombie.Lawn?.config;
        if (config == null || !config.applyRandomData)
        {
            return;
        }
        float m = Lawnf.GetRandomWithMean(config.zombieModifyMin, config.zombieModifyMax, config.zombieModifyAvg);
        Lawnf.SetZombieHealth(zombie, m);
        zombie.theAttackDamage = (int)(zombie.theAttackDamage * m);
        zombie.UpdateHealthText();
        zombie.theOriginSpeed *= Lawnf.GetRandomWithMean(config.zombieSpeedMin, config.zombieSpeedMax, config.zombieSpeedAvg);
        // A resized zombie keeps its ground point, so it stays in its lane.
        var foot = zombie.FootPoint;
        float k = Lawnf.GetRandomWithMean(config.zombieScaleMin, config.zombieScaleMax, config.zombieScaleAvg);
        zombie.transform.localScale *= k;
        zombie.AdjustPosition(foot);
    }

    /// <summary>The board's first frame; replaces the board's own pre-placed plants, graves and frozen plants.</summary>
    public virtual void OnBoardStart(Board board)
    {
    }

    public virtual void OnBoardWin(Board board)
    {
    }

    /// <summary>Right after the map's scene settings, to change the map.</summary>
    public virtual void CustomMapEdit(Board board)
    {
    }

    /// <summary>While the board is created: card limit, the board's own copy of the config, the first-wave timer.</summary>
    public virtual void OnBoardAwake(Board board)
    {
        if (CardCount != 0)
        {
            board.setUp.cardCountLimit = CardCount;
        }
        board.config = Config.Copy();
        board.boardWaves.timeUntilNextWave = Config.firstWaveArrivedTimer;
    }

    /// <summary>The end of the start banner: shows the board's start tip, if any (a level may write it at awake).</summary>
    public virtual void OnAnimUIOver(Board board) => ShowStartTip(board);

    /// <summary>Shows the board's start tip (the level's when the board has no configuration), if there is one.</summary>
    protected void ShowStartTip(Board board)
    {
        var config = board.config ?? Config;
        if (!string.IsNullOrEmpty(config.startTip))
        {
            board.Texts.ShowText(config.startTip, config.tipTime, false);
        }
    }

    /// <summary>A zombie reached the house and nothing saved the player; false keeps the level going.</summary>
    public virtual bool GameOver(Board board) => true;
}
