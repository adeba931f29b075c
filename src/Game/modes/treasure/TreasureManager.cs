namespace Lawnguard;

/// <summary>
/// The rules of a running treasure level: its time limit, the cards the player carries, the cards picked up on
/// the lawn and the evacuation, the one way to end the level with the carried cards saved.
/// </summary>
public class TreasureManager : Behaviour
{
    public static TreasureManager? Instance;

    public const string TimeOut = "撤离超时", RepairText = "汽车在{0:F0}秒后修理完毕", CountdownText = "即将撤离({0:F0})",
        BankFull = "多余的卡牌将在关卡胜利后返回仓库\n失败后不会退回！";

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public float maxTimer = 1200f;
    public bool first;
    public bool evacuated;
    public readonly List<TreasureCardData> cardData = new();
    public readonly List<UIText> evaText = new();
    public TreasureTask.TaskType taskType = TreasureTask.TaskType.NormalEvacuate;
    public readonly Queue<TreasureTask> tasks = new();

    bool _carried, _lost;

    /// <summary>The time limit of each difficulty and the seconds until the car is repaired.</summary>
    public static (float limit, float repair) Times(TreasureDifficulty d) => d switch
    {
        TreasureDifficulty.Normal => (600f, 200f),
        TreasureDifficulty.Hard => (900f, 300f),
        TreasureDifficulty.Hell => (1200f, 400f),
        TreasureDifficulty.Upgrade or TreasureDifficulty.Fate => (1500f, 500f),
        _ => (1200f, 0f),
    };

    public override void Awake()
    {
        Instance = this;
        maxTimer = Times(TreasureData.difficulty).limit;
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    float Elapsed => board.Exists() ? board!.boardStatistics.gameDuration : 0f;

    /// <summary>The time left, shown by the HUD as "剩余时间{0:D2}:{1:D2}".</summary>
    public string TimeLeftText()
    {
        int left = (int)MathF.Max(0f, maxTimer - Elapsed);
        return string.Format("剩余时间{0:D2}:{1:D2}", left / 60, left % 60);
    }

    /// <summary>
    /// A collected card joins the level: carried always; its card joins the chooser's treasure group, and the bank
    /// when it has room and the card may fight here. A card the bank has no room for waits in the chooser (the bag
    /// reaches it); the first such card of a level says so.
    /// </summary>
    public void GetCard(TreasureCardData data)
    {
        cardData.Add(data);
        if (!MayFight(data.thePlantType) || board.Hud is not { } hud)
        {
            return;
        }
        var card = SeedLibrary.Instance.Exists() ? SeedLibrary.Instance!.SetTreasureCard(data) : null;
        bool loose = card == null;
        card ??= Lawnf.CreateCard(data.thePlantType, Vector2.Zero);
        if (card == null)
        {
            return;
        }
        // The chooser's card already stands for the record; one made without a chooser takes it now.
        if (loose)
        {
            card.TakeTreasureRecord(data);
        }
        // The bank refuses silently: this level tells its own notice, once.
        if (hud.AddCardToBank(card, true, false))
        {
            card.isSelected = true;
            return;
        }
        if (loose)
        {
            Destroy(card.gameObject);
        }
        if (!first)
        {
            first = true;
            board.Texts.ShowText(BankFull, 5f, false);
        }
    }

    /// <summary>Normal and Hard levels refuse ultimate plants.</summary>
    public static bool MayFight(PlantType kind) =>
        TreasureData.difficulty is not (TreasureDifficulty.Normal or TreasureDifficulty.Hard) || !Lawnf.IsUltiPlant(kind);

    /// <summary>The HUD's evacuation button: the menu once the car is repaired.</summary>
    public void Evacuate()
    {
        float repair = Times(TreasureData.difficulty).repair;
        if (repair > Elapsed)
        {
            services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            board.Texts.ShowText(string.Format(RepairText, repair - Elapsed), 1f, false);
            return;
        }
        if (GameAPP.UIManager?.Push(UIType.TreasureEvacuateMenu, GameAPP.canvasUp, false) is TreasureEvacuateMenu menu)
        {
            menu.manager = this;
        }
    }

    /// <summary>Starts an evacuation task in place of the running one.</summary>
    public void GetTask(TreasureTask.TaskType type)
    {
        if (evacuated)
        {
            return;
        }
        tasks.Clear();
        tasks.Enqueue(new TreasureTask(this, type));
        taskType = type;
    }

    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board is not { } b || !b.Exists())
        {
            return;
        }
        if (!_carried)
        {
            CarryBank();
        }
        TaskStep(b);
        // The waves of a treasure level never run out.
        if (b.boardWaves.theWave == 95)
        {
            b.boardWaves.theWave = 85;
        }
        if (Elapsed > maxTimer && !evacuated && !_lost)
        {
            _lost = true;
            UIMgr.EnterLoseMenu(TimeOut);
        }
    }

    /// <summary>
    /// The banked cards leave the warehouse for the level, once: a card of the bank takes the warehouse record of
    /// its kind. The chooser's start does it; a level started without the chooser does it on its first frame.
    /// </summary>
    public void CarryBank()
    {
        _carried = true;
        if (!board.Hud.Exists())
        {
            return;
        }
        foreach (var card in board.Hud!.Cards)
        {
            if (card.treasureData == null)
            {
                Carry(card);
            }
        }
        SaveInfo.Instance?.SavePlayerData();
    }

    /// <summary>
    /// The card takes the warehouse record of its kind (a record chosen for battle first) into the level's bag;
    /// false when the warehouse holds none of the kind.
    /// </summary>
    public bool Carry(CardUI card)
    {
        var kind = (PlantType)card.theSeedType;
        var record = TreasureData.treasureCards.Where(c => !c.inGraden && c.thePlantType == kind)
            .OrderByDescending(static c => c.equiped).FirstOrDefault();
        if (record == null)
        {
            return false;
        }
        TreasureData.treasureCards.Remove(record);
        cardData.Add(record);
        card.TakeTreasureRecord(record);
        return true;
    }

    void TaskStep(Board b)
    {
        if (tasks.Count == 0)
        {
            return;
        }
        var task = tasks.Peek();
        foreach (var text in evaText)
        {
            text.text = string.Format(CountdownText, task.timer);
        }
        if (task.taskType == TreasureTask.TaskType.MissionEvacuate)
        {
            // A mission evacuation completes when the boss it brought is gone.
            if (task.boss.Exists())
            {
                return;
            }
        }
        else if (!task.Check())
        {
            return;
        }
        tasks.Dequeue();
        evacuated = true;
        Lawnf.SetAward(b, Vector2.Zero, true, false)?.Clicked();
    }
}

/// <summary>One evacuation task and its countdown.</summary>
public class TreasureTask
{
    public enum TaskType
    {
        NormalEvacuate = 0,
        LoseBagEvacuate = 1,
        ClosesEvacuate = 2,
        MissionEvacuate = 3,
    }

    public float timer;
    public TaskType taskType;
    public TreasureManager manager;

    /// <summary>The boss a mission evacuation brings.</summary>
    public Zombie? boss;

    public static string Label(TaskType type) => type switch
    {
        TaskType.LoseBagEvacuate => "丢包撤离",
        TaskType.ClosesEvacuate => "坚守撤离",
        TaskType.MissionEvacuate => "任务撤离",
        _ => "常规撤离",
    };

    public TreasureTask(TreasureManager manager, TaskType type)
    {
        this.manager = manager;
        taskType = type;
        string message;
        switch (type)
        {
            case TaskType.LoseBagEvacuate:
                timer = 30f;
                message = "即将丢弃背包中的卡牌";
                break;
            case TaskType.ClosesEvacuate:
                timer = 300f;
                message = "汽车将在5分钟后启动，请耐心等待！";
                break;
            case TaskType.MissionEvacuate:
                message = "检测到Varnokar的信号，准备作战！";
                boss = manager.board.ZombieFactory?.SetZombie(0, ZombieType.ZombieBoss, 9.9f);
                if (boss != null)
                {
                    Lawnf.SetZombieHealth(boss, 10f);
                }
                break;
            default:
                timer = 10f;
                message = "汽车即将启动，请等待撤离";
                break;
        }
        manager.board.Texts.ShowText(message, 5f, false);
    }

    /// <summary>Counts the frame down; true once, in the frame the countdown ends.</summary>
    public bool Check()
    {
        if (timer <= 0f)
        {
            return false;
        }
        timer -= Time.deltaTime;
        if (timer > 0f)
        {
            return false;
        }
        timer = 0f;
        return true;
    }
}
