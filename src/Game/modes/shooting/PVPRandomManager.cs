namespace Lawnguard;

/// <summary>
/// The duel against the computer on one lawn split in four: the player grows gift plants in the left of rows 0–2
/// and sends gift zombies into the right of the rows below; the computer does the opposite. A zombie at the left
/// edge of a row costs that row's owner one of ten lives. The manager runs the computer, the lives and the income.
/// </summary>
public class PVPRandomManager : Behaviour
{
    public const int Lives = 10, OwnRows = 3, SplitColumn = 5, GiftCost = 100;
    public const float GiftCooldown = 7.5f;
    public const float Grace = 15f, GloveCooldown = 20f, Income = 37.5f, PlayerIncome = 25f, PairCost = 200f, LostLifeSun = 500f;
    public const string LivesFormat = "玩家\n{0}/10\n\n\n\n\n电脑\n{1}/10";
    public const string StartText = "让僵尸碰到456路的底线\n不要让僵尸碰到123路的底线";

    public static PVPRandomManager? Instance;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public float sun;
    public List<UIText> texts = new();
    public List<(int column, int row)> playerPlantGrids = new(), playerZombieGrids = new(), aiPlantGrids = new(), aiZombieGrids = new();
    public int p1Health = Lives, p2Health = Lives;
    public float speed = 1f, timer, timerUntilStart = Grace;

    readonly List<Plant> _cell = new();
    readonly List<(int column, int row)> _candidates = new();

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void Start()
    {
        board = this.LawnBoard();
        if (board == null)
        {
            return;
        }
        if (board.GetComponent<InitBoard>() is { } cards)
        {
            // Their price and cooldown are the board rules' (a card fixes its cost on its first frame).
            for (int i = 0; i < 6; i++)
            {
                cards.CreateCard(PlantType.Present, false);
            }
            for (int i = 0; i < 6; i++)
            {
                cards.CreateCard(PlantType.PresentZombie, false);
            }
            cards.CreateCard(FunctionCardType.RandomPlacePlantCard);
            cards.CreateCard(FunctionCardType.RandomPlaceZombieCard);
        }
        GameAPP.PlayMusic(MusicType.Day);
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                var area = column < SplitColumn
                    ? row < OwnRows ? playerPlantGrids : aiPlantGrids
                    : row < OwnRows ? aiZombieGrids : playerZombieGrids;
                area.Add((column, row));
            }
        }
        sun = 500;
        InitBoard.SetHud("LevProgress", true);
        InitBoard.SetHud("GloveBank", true);
        if (Glove.Instance.Exists())
        {
            Glove.Instance!.fullCD = GloveCooldown;
        }
        // The duel runs a Travel record of its own, which lives with the lawn: its dooms leave no crater.
        TravelMgr.Instance = gameObject.AddComponent<TravelMgr>();
        TravelMgr.Instance.GetNormalBuff(AdvBuff.可控核聚变);
        AddLivesText();
        FunctionCardServices.PlayerSetPlant = PlayerSetPlant;
        FunctionCardServices.PlayerSetZombie = PlayerSetZombie;
        board.Texts?.ShowText(StartText, Grace, false);
    }

    // The lives of both sides at the lawn's right edge, beside the rows they guard.
    void AddLivesText()
    {
        if (board.Hud is not { } hud)
        {
            return;
        }
        var label = UIFactory.CreateText("Lives", hud, string.Format(LivesFormat, p1Health, p2Health), 34f,
            TextAlignment.Center, MenuLook.Cream, new Vector2(160, 520));
        label.bold = true;
        label.raycastTarget = false;
        label.rectTransform.anchorMin = label.rectTransform.anchorMax = new Vector2(1, 0.5f);
        label.rectTransform.anchoredPosition = new Vector2(-90, -40);
        texts.Add(label);
    }

    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board == null)
        {
            return;
        }
        var text = string.Format(LivesFormat, p1Health, p2Health);
        foreach (var label in texts)
        {
            label.text = text;
        }
        float dt = Time.deltaTime;
        if (timerUntilStart > 0)
        {
            timerUntilStart = MathF.Max(0, timerUntilStart - dt);
            if (Lawnf.GetAllPlants().Count > 0)
            {
                timerUntilStart = 0;
                board.Texts?.TimeOver();
            }
            return;
        }
        if (speed < 10)
        {
            speed += 0.01f * dt;
        }
        timer -= speed * dt;
        if (timer <= 0)
        {
            timer = 1;
            sun += Income;
            board.boardPurse.GetSun(PlayerIncome);
        }
        if (sun >= PairCost)
        {
            sun -= PairCost;
            AISetPlant();
            AISetZombie();
        }
    }

    bool Holds(int column, int row, bool cannonsBlock)
    {
        _cell.Clear();
        foreach (var plant in Lawnf.Get1x1Plants(column, row, _cell))
        {
            if (plant.thePlantType == PlantType.Present
                || (Lawnf.IsUltiPlant(plant.thePlantType) && (cannonsBlock || plant is not CobCannon)))
            {
                return true;
            }
        }
        return false;
    }

    // A gift box on a random cell of the area that holds neither a gift box nor an ultimate plant.
    bool PlacePlantGift(List<(int column, int row)> area, bool cannonsBlock)
    {
        _candidates.Clear();
        foreach (var cell in area)
        {
            if (!Holds(cell.column, cell.row, cannonsBlock))
            {
                _candidates.Add(cell);
            }
        }
        if (_candidates.Count == 0 || board?.GetComponent<CreatePlant>() is not { } factory)
        {
            return false;
        }
        var (column, row) = _candidates[Random.Range(0, _candidates.Count)];
        _cell.Clear();
        foreach (var plant in Lawnf.Get1x1Plants(column, row, _cell).ToArray())
        {
            plant.Die();
        }
        factory.SetPlant(column, row, PlantType.Present, null, default, true, true);
        return true;
    }

    void PlaceZombieGift(List<(int column, int row)> area)
    {
        if (area.Count == 0 || board?.GetComponent<CreatePlant>() is not { } factory)
        {
            return;
        }
        var (column, row) = area[Random.Range(0, area.Count)];
        factory.SetPlant(column, row, PlantType.PresentZombie, null, default, true, true);
    }

    /// <summary>The player's random plant gift; false when the player's plant area has no free cell.</summary>
    public bool PlayerSetPlant() => PlacePlantGift(playerPlantGrids, cannonsBlock: true);

    /// <summary>The player's random zombie gift.</summary>
    public void PlayerSetZombie() => PlaceZombieGift(playerZombieGrids);

    public void AISetPlant() => PlacePlantGift(aiPlantGrids, cannonsBlock: false);

    public void AISetZombie() => PlaceZombieGift(aiZombieGrids);

    /// <summary>A zombie at a row's left edge costs that row's owner a life and makes every zombie tougher.</summary>
    public void ZombieEnterHouse(Zombie zombie)
    {
        if (board == null || board.over)
        {
            return;
        }
        if (zombie.theZombieRow < OwnRows)
        {
            DamagePlayer1();
        }
        else
        {
            DamagePlayer2();
        }
        board.config.zombieHealthMultiplier += 0.1f;
        board.config.zombieDamageMultiplier += 0.1f;
        zombie.Die(2);
    }

    void DamagePlayer1()
    {
        p1Health--;
        board!.boardPurse.theSun += (int)LostLifeSun;
        if (p1Health < 1)
        {
            UIMgr.EnterLoseMenu("");
            return;
        }
        for (int row = 0; row < OwnRows; row++)
        {
            board.boardAction?.CreateFireLine(row, 1_000_000, false, true, true, null, PlantType.Nothing);
        }
    }

    void DamagePlayer2()
    {
        p2Health--;
        sun += LostLifeSun;
        board!.boardWaves.theWave++;
        if (p2Health <= 0)
        {
            board.over = true;
            Lawnf.SetAward(board, Vector2.Zero, false, false);
            return;
        }
        for (int row = OwnRows; row < board.rowNum; row++)
        {
            board.boardAction?.CreateFireLine(row, 1_000_000, false, true, true, null, PlantType.Nothing);
        }
    }
}
