namespace Lawnguard;

/// <summary>
/// The plant-placing opponent of the computer-played zombie-placing challenge. The player sends zombies from the
/// right edge with three zombie cards of negative cost, so every zombie sent feeds the opponent's sun; the
/// opponent weighs each row's firepower against the threat walking in it and plants six basic kinds where the
/// lawn is weakest. Every 30 seconds of play the zombies sent afterwards grow tougher.
/// </summary>
public class IZManager : Behaviour
{
    public static IZManager? Instance;

    /// <summary>Seconds of play between two tougher steps, and what each adds to the zombies' health factor.</summary>
    public const float TougheningInterval = 30f, TougheningStep = 0.5f;

    /// <summary>The opponent keeps planting past the sunflower only while it holds more sun than this.</summary>
    public const int SunReserve = 150;

    /// <summary>The opponent plants sunflowers while the lawn makes at most this much sun.</summary>
    public const int EnoughSunflowers = 10;

    /// <summary>The player's three zombie cards: kind, cost (negative: a zombie sent adds sun) and cooldown.</summary>
    public static readonly (ZombieType kind, int cost, float cd)[] ZombieCards =
    {
        (ZombieType.NormalZombie, -25, 3f),
        (ZombieType.ConeZombie, -50, 6f),
        (ZombieType.BucketZombie, -75, 10f),
    };

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public List<AICard> cards = new();
    public List<PlantType> avaliablePlants = new()
    {
        PlantType.SunFlower, PlantType.Peashooter, PlantType.CherryBomb, PlantType.WallNut, PlantType.PotatoMine,
        PlantType.Chomper,
    };

    public int sunCount;
    public int[] damageLevel = Array.Empty<int>();
    public int[] dangerLevel = Array.Empty<int>();
    public int[] subLevel = Array.Empty<int>();
    public Zombie?[] leftestZombie = Array.Empty<Zombie?>();
    public int minValue;
    public int targetRow;
    public float timer = TougheningInterval;

    /// <summary>The three zombie cards dealt on the first frame.</summary>
    public readonly List<IZECard> zombieCards = new();

    /// <summary>One of the opponent's plant cards: its kind, price and cooldown.</summary>
    public class AICard
    {
        public PlantType thePlantType;
        public int cost;
        public float cd;
        public float fullcd;

        /// <summary>The board the card plants on.</summary>
        readonly Board? board;

        public AICard(PlantType thePlantType, Board? board)
        {
            this.thePlantType = thePlantType;
            this.board = board;
            var data = PlantDataManager.GetPlantData(thePlantType);
            cost = data?.cost ?? 0;
            fullcd = data?.cd ?? 0f;
        }

        /// <summary>Ready and affordable: a card costing exactly the sun held waits.</summary>
        public bool Avaliable => cd <= 0f && board is { } lawn && cost < lawn.boardPurse.theSun;

        /// <summary>Plants the card's kind (the column never below 0); paid and cooled only when it stands.</summary>
        public bool Use(int theColumn, int theRow)
        {
            if (board.PlantFactory?.SetPlant(Math.Max(theColumn, 0), theRow, thePlantType, null, default, false, true) == null)
            {
                return false;
            }
            cd = fullcd;
            board?.boardPurse.UseSun(cost);
            return true;
        }

        public void CoolDown(float dt) => cd = Math.Max(0f, cd - dt);
    }

    public override void Awake()
    {
        Instance = this;
        board = this.LawnBoard();
        InitCards();
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    public override void Start() => InitZombieCard();

    void InitCards()
    {
        cards.Clear();
        foreach (var kind in avaliablePlants)
        {
            cards.Add(new AICard(kind, this.LawnBoard()));
        }
    }

    /// <summary>The player's zombie cards go into the bank at their fixed prices; the shovel is put away.</summary>
    public void InitZombieCard()
    {
        var init = board != null ? board.GetComponent<InitBoard>() : null;
        foreach (var (kind, cost, cd) in ZombieCards)
        {
            if (init?.CreateCard(kind, true) is not { } card)
            {
                continue;
            }
            card.theSeedCost = cost;
            card.fullCD = cd;
            zombieCards.Add(card);
        }
        board.Hud?.ShovelBank?.SetActive(false);
    }

    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board == null || !board.Exists())
        {
            return;
        }
        float dt = Time.deltaTime;
        timer -= dt;
        if (timer <= 0f)
        {
            timer = TougheningInterval;
            board.config.zombieHealthMultiplier += TougheningStep;
        }
        CardUpdate(dt);
        ObservalUpdate();
        ActionUpdate();
    }

    void CardUpdate(float dt)
    {
        foreach (var card in cards)
        {
            card.CoolDown(dt);
        }
    }

    /// <summary>Firepower, threat and their difference per row, the leftmost zombie of each, and the weakest row.</summary>
    public void ObservalUpdate()
    {
        var b = board!;
        int rows = Math.Max(b.rowNum, 0);
        sunCount = 0;
        if (damageLevel.Length != rows)
        {
            damageLevel = new int[rows];
            dangerLevel = new int[rows];
            subLevel = new int[rows];
            leftestZombie = new Zombie?[rows];
        }
        else
        {
            Array.Clear(damageLevel);
            Array.Clear(dangerLevel);
            Array.Clear(subLevel);
            Array.Clear(leftestZombie);
        }
        foreach (var plant in b.boardEntity.plantArray)
        {
            if (!plant.Exists() || plant.thePlantRow < 0 || plant.thePlantRow >= rows)
            {
                continue;
            }
            damageLevel[plant.thePlantRow] += DamagePoints(plant.thePlantType);
            sunCount += SunPoints(plant.thePlantType);
        }
        foreach (var zombie in b.zombieArray)
        {
            if (!zombie.Exists() || zombie.theZombieRow < 0 || zombie.theZombieRow >= rows)
            {
                continue;
            }
            int row = zombie.theZombieRow;
            dangerLevel[row] += InitZombieList.GetPoint(zombie.theZombieType);
            if (leftestZombie[row] is not { } leftest || zombie.FootPoint.X < leftest.FootPoint.X)
            {
                leftestZombie[row] = zombie;
            }
        }
        minValue = int.MaxValue;
        targetRow = 0;
        for (int row = 0; row < rows; row++)
        {
            subLevel[row] = damageLevel[row] - dangerLevel[row];
            if (subLevel[row] < minValue)
            {
                minValue = subLevel[row];
                targetRow = row;
            }
        }
        if (rows == 0)
        {
            minValue = 0;
        }
    }

    /// <summary>What a plant adds to its row's firepower.</summary>
    public static int DamagePoints(PlantType kind) => kind switch
    {
        PlantType.Peashooter => 1,
        PlantType.Cherryshooter or PlantType.DoubleShooter => 2,
        PlantType.SplitPea => 3,
        PlantType.DoubleCherry or PlantType.GatlingPea => 4,
        PlantType.CherrySplit => 6,
        PlantType.CherryGatling => 8,
        _ => 0,
    };

    /// <summary>What a plant adds to the lawn's sun making.</summary>
    public static int SunPoints(PlantType kind) => kind switch
    {
        PlantType.SunFlower => 1,
        PlantType.TwinFlower => 2,
        _ => 0,
    };

    /// <summary>The cards in order, each at most once; a poor opponent stops after its sunflower.</summary>
    public void ActionUpdate()
    {
        var b = board!;
        foreach (var card in cards)
        {
            if (!card.Avaliable)
            {
                continue;
            }
            switch (card.thePlantType)
            {
                case PlantType.SunFlower:
                    if (sunCount <= EnoughSunflowers)
                    {
                        for (int row = 0; row < b.rowNum && !card.Use(0, row); row++)
                        {
                        }
                    }
                    if (b.boardPurse.theSun <= SunReserve)
                    {
                        return;
                    }
                    break;
                case PlantType.Peashooter:
                    if (b.boardCounts.enermyCount >= 1)
                    {
                        for (int column = 1; column <= 3 && !card.Use(column, targetRow); column++)
                        {
                        }
                    }
                    break;
                case PlantType.CherryBomb:
                    if (FirstPeaPlant(b) is { } pea)
                    {
                        card.Use(pea.thePlantColumn, pea.thePlantRow);
                    }
                    break;
                case PlantType.WallNut:
                case PlantType.Chomper:
                    UseBeforeLeftest(b, card, 1);
                    break;
                case PlantType.PotatoMine:
                    UseBeforeLeftest(b, card, 5);
                    break;
            }
        }
    }

    void UseBeforeLeftest(Board b, AICard card, int columnsAhead)
    {
        if (b.boardCounts.enermyCount >= 1 && targetRow < leftestZombie.Length && leftestZombie[targetRow] is { } zombie && zombie.Exists())
        {
            card.Use(zombie.Column - columnsAhead, targetRow);
        }
    }

    static Plant? FirstPeaPlant(Board b)
    {
        foreach (var plant in b.boardEntity.plantHead)
        {
            if (plant.Exists() && plant.thePlantType is PlantType.Peashooter or PlantType.DoubleShooter or PlantType.GatlingPea or PlantType.SplitPea)
            {
                return plant;
            }
        }
        return null;
    }
}
