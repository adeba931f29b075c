namespace Lawnguard;

// The rules a new board takes from the level being entered. A level definition shapes the board itself; every
// other level plays on its scene's lawn and then takes the built-in rules of its family, which override what the
// scene set.
public partial class Board
{
    const AdvBuff 至极手速 = (AdvBuff)1000;
    const AdvBuff 腐化 = (AdvBuff)2007;
    const AdvBuff 过载 = (AdvBuff)2006;

    /// <summary>The difficulty the hardest levels play at.</summary>
    public const int HardestDifficulty = 5;

    // Adventure levels that teach, on the first playthrough only.
    static readonly HashSet<int> s_tutorLevels = new() { 1, 4, 7, 8, 10, 13, 15, 22, 24, 30, 35, 42 };

    /// <summary>
    /// The level's rules: a level definition names the scene and shapes the board around the scene's settings;
    /// any other level takes its scene by type and number and then the rules of its family.
    /// </summary>
    public void SetUniqueLevel()
    {
        InstallModeRules();
        if (LevelManager.TryGetLevelData(out var level))
        {
            sceneType = level.SceneType;
            level.OnBoardAwake(this);
            MapData_cs.SceneSettings(this, sceneType);
            level.CustomMapEdit(this);
            return;
        }
        var type = GameAPP.theBoardType;
        int number = GameAPP.theBoardLevel;
        sceneType = UIMgr.GetSceneType(type, number);
        MapData_cs.SceneSettings(this, sceneType);
        switch (type)
        {
            case LevelType.Advanture:
                AdvantureSetUp(number);
                break;
            case LevelType.Challenge:
                ChallengeSetUp(number);
                break;
            case LevelType.IZ:
                IZSetUp(number);
                break;
            case LevelType.Survival:
                SurvivalSetUp(number);
                break;
            case LevelType.SkinLevel:
                SkinSetUp(number);
                break;
            case LevelType.AbyssLevel:
                // The run's own difficulty sets the level; the player's setting waits until the board dies.
                LockDifficulty(HardestDifficulty);
                AbyssManager.Instance.LevelSettings(this, number);
                break;
            case LevelType.NewAdvanture:
                if (number == 9)
                {
                    Conveyor();
                    boardTag.snowBoss = true;
                }
                break;
            case LevelType.TowerLevel:
                TowerLevelSetUp(number);
                break;
            case LevelType.StarAdvanture:
                AdvantureConfig.Advanture2Setting(this, number);
                break;
        }
    }

    // The modes whose rules a board may need: the lasting records of the Travel run and of the star adventure serve
    // every board, and each mode's rules hold only on its own levels.
    void InstallModeRules()
    {
        AddRules((board, below) => new TravelRules(board, below));
        AddRules((board, below) => new AdvantureRules(board, below));
        AddRules((board, below) => new AbyssRules(board, below));
        AddRules((board, below) => new TreasureRules(board, below));
        AddRules((board, below) => new ExploreRules(board, below));
        AddRules((board, below) => new IZRules(board, below));
        AddRules((board, below) => new TowerRules(board, below));
        AddRules((board, below) => new ShootingRules(board, below));
        AddRules((board, below) => new RhythmGame.RhythmRules(board, below));
        AddRules((board, below) => new RogueRules(board, below));
        AddRules((board, below) => new GodRules(board, below));
        AddRules((board, below) => new FruitNinjaRules(board, below));
        AddRules((board, below) => new BrickRules(board, below));
        AddRules((board, below) => new BilliardRules(board, below));
        AddRules((board, below) => new BubbleRules(board, below));
        AddRules((board, below) => new BejeweledRules(board, below));
        AddRules((board, below) => new MinesweeperRules(board, below));
        AddRules((board, below) => new ChessRules(board, below));
        AddRules((board, below) => new CustomLevelRules(board, below));
        AddRules((board, below) => new GardenBattleRules(board, below));
    }

    void AdvantureSetUp(int number)
    {
        if (number is 27 or 36 or 45)
        {
            Conveyor();
        }
        if (s_tutorLevels.Contains(number) && !GameAPP.config.disablelevelTutor && GameAPP.advantureZhouMu == 1)
        {
            gameObject.AddComponent<TutorManager>().id = number;
            boardTag.isTutor = true;
        }
    }

    // Zombie-placing levels play at night; the roof levels drop less sun per plant eaten on 25 and 26.
    void IZSetUp(int number)
    {
        // The brains stand where the house and the mowers would.
        boardTag.isIZ = true;
        boardTag.disableMower = true;
        boardTag.isNight = true;
        switch (number)
        {
            case >= 28 and <= 30:
                boardTag.isRoof = true;
                config.izDropCount = 4;
                break;
            case 25 or 26:
                boardTag.isRoof = true;
                config.izDropCount = 2;
                break;
            case 27:
                break;
            default:
                config.izDropCount = 4;
                break;
        }
    }

    void TowerLevelSetUp(int number)
    {
        switch (number)
        {
            case 1:
                gameObject.AddComponent<TutorManager>();
                boardTag.isTutor = true;
                break;
            case >= 10 and <= 17:
                SetLawnSize(6, 11);
                boardTag.isNight = true;
                break;
            case 18:
                Conveyor();
                boardWaves.timeUntilNextWave = 3;
                SetLawnSize(6, 11);
                boardTag.isNight = true;
                break;
            case 9:
                Conveyor();
                boardWaves.timeUntilNextWave = 3;
                break;
        }
        TowerSetUp();
    }

    // Skin levels are played hard and fast: the hardest difficulty for as long as the level runs.
    void SkinSetUp(int number)
    {
        GameAPP.config.LockDifficulty(HardestDifficulty);
        boardWaves.timeUntilNextWave = 3;
        config.waveInterval = 10;
        config.zombieHealthMultiplier = 1.4f;
        AllTravelPlants();
        Buffs(至极手速);
        switch (number)
        {
            case 1:
                NoBank();
                boardTag.isConvey = true;
                NoChoice();
                break;
            case 2:
                boardPurse.theSun = 1000;
                NoChoice();
                break;
            case 3:
                Buffs(腐化);
                NoBank();
                boardTag.freeGloveZombie = true;
                boardTag.isConvey = true;
                NoChoice();
                break;
        }
    }

    /// <summary>
    /// Holds the player's difficulty at <paramref name="difficulty"/> while this board runs; the player's own
    /// value comes back when the board dies and is the one saved meanwhile.
    /// </summary>
    public void LockDifficulty(int difficulty)
    {
        lockedDifficulty = difficulty;
        GameAPP.config.LockDifficulty(difficulty);
    }

    // ---- the shorthands of the rule tables ----

    void SetLawnSize(int rows, int columns)
    {
        rowNum = rows;
        columnNum = columns;
    }

    void NoBank() => cardBank = false;

    void NoChoice() => boardTag.disableSelectCard = true;

    void NoInterlude() => boardTag.disableInInterlude = true;

    void SuperRandom() => boardTag.isSuperRandom = true;

    void AllTravelPlants() => boardTag.enableAllTravelPlant = true;

    // Cards come on the belt: no bank, no choice.
    void Conveyor()
    {
        boardTag.isConvey = true;
        NoChoice();
        NoBank();
    }

    void UltimateRandom()
    {
        boardTag.isUltimateSuperRandom = true;
        boardTag.disableMower = true;
        AllTravelPlants();
        Buffs(至极手速);
    }

    void ShootingSetUp()
    {
        boardTag.isShooting = true;
        AddLightLevel(3);
    }

    void NewShooting(int light)
    {
        boardTag.isShooting = true;
        boardTag.newShooting = true;
        AddLightLevel(light);
    }

    static void Buffs(params AdvBuff[] buffs)
    {
        foreach (var buff in buffs)
        {
            TravelMgr.Instance.GetNormalBuff(buff);
        }
    }

    static void Buffs(params int[] buffs)
    {
        foreach (var buff in buffs)
        {
            TravelMgr.Instance.GetNormalBuff((AdvBuff)buff);
        }
    }

    static void UltiBuffs(params int[] buffs)
    {
        foreach (var buff in buffs)
        {
            TravelMgr.Instance.GetUltiBuff((UltiBuff)buff, false);
        }
    }

    // The tower manager joins the board with the tower mode; the board already plays by tower rules.
    void TowerSetUp()
    {
        boardTag.isTowerDefence = true;
        boardTag.disableMower = true;
        gameObject.AddComponent<TowerManager>().Attach(this);
        TowerData.SetBoxData(this, GameAPP.theBoardLevel);
        boardPurse.theSun = 200;
    }

    void FruitSetUp()
    {
        PlaceChild("FruitNinja/NinjaManager", null);
        NoChoice();
        NoInterlude();
        NoBank();
        boardWaves.timeUntilNextWave = 3;
        config.zombieCountMultiplier = 5;
    }

    // A template placed under the board; a level whose template is missing plays without it.
    void PlaceChild(string path, Vector3? position)
    {
        var template = Resources.Load<ObjectTemplate>(path);
        if (template == null)
        {
            Debug.LogWarning($"[Board] {path} 未找到");
            return;
        }
        var child = Instantiate(template, transform);
        child.name = template.name;
        if (position is { } at)
        {
            child.transform.position = at;
            child.transform.rotation = Quaternion.Identity;
        }
    }
}
