namespace Lawnguard;

/// <summary>
/// The HUD of a zombie-placing board: the usual HUD's sun box and bank, with zombie cards in the bank and the
/// shovel and glove put away. The level starts at once. The HUD also finds the record of a custom level: by the
/// name it was started under, or the sandbox's export in the save slot.
/// </summary>
public class InGameUI_IZ : BaseMenu
{
    public static InGameUI_IZ? Instance;

    public GameObject? shovel, glove;

    /// <summary>The sun counter, and where collected sun flies to.</summary>
    public UIText? sun;
    public Transform? sunPos;

    /// <summary>The zombies a custom level allows; empty unless its record was found.</summary>
    public readonly List<ZombieType> customCards = new();

    /// <summary>Every zombie card that has started on this board.</summary>
    public readonly List<IZECard> zombieCards = new();

    /// <summary>The zombies the sandbox offers, in bank order.</summary>
    public static readonly ZombieType[] SandboxZombies =
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie,
        ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.JacksonZombie,
    };

    /// <summary>The HUD parts a zombie-placing board shows.</summary>
    static readonly string[] s_shown = { "SeedBank", "ShovelBank", "GloveBank", "IngameMenu", "LevelName2" };

    /// <summary>The sandbox's title.</summary>
    public const string SandboxName = "我是僵尸：沙盒模式";

    bool _dealt;

    InGameUI? Hud => GetComponent<InGameUI>();

    /// <summary>The bank's logic: the ordinary HUD's card slots on this same object, at most 14 cards.</summary>
    public CardSlotManager? _cardSlotManager => Hud?.CardSlotManager;

    /// <summary>The zombie cards now in the bank, in slot order.</summary>
    public List<IZECard> cardOnBank
    {
        get
        {
            var list = new List<IZECard>();
            foreach (var card in Cards)
            {
                if (card is IZECard zombieCard && zombieCard.Exists())
                {
                    list.Add(zombieCard);
                }
            }
            return list;
        }
    }

    /// <summary>The cards now in the bank, as a new list.</summary>
    public List<CardUI> Cards => _cardSlotManager?.Cards.ToList() ?? new List<CardUI>();

    public override void Awake()
    {
        base.Awake();
        Instance = this;
        foreach (var name in InitBoard.PlayHud.Concat(new[] { "Bottom", "LevelName1", "BackToMenu" }))
        {
            Part(name)?.SetActive(false);
        }
        foreach (var name in s_shown)
        {
            Part(name)?.SetActive(true);
        }
        if (Part("SeedBank")?.GetComponent<RectTransform>() is { } bank)
        {
            bank.anchoredPosition = InitBoard.QuickSeedBankPosition;
        }
        shovel = Part("ShovelBank");
        glove = Part("GloveBank");
        sun = Part("Sun")?.GetComponent<UIText>();
        sunPos = Part("SunBank")?.transform;
        // The tools belong to the row-team contests, which show them when they start.
        ShowTools(false);
        customCards.Clear();
        if (LevelRecord() is { } record && record.zombietTypes != null)
        {
            customCards.AddRange(record.zombietTypes);
        }
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
        base.OnDestroy();
    }

    public override void Start()
    {
        DealCards();
        if (Part("LevelName2")?.GetComponentInChildren<UIText>() is { } title)
        {
            title.text = GameAPP.theBoardLevel == EveManager.SandboxLevel ? SandboxName : IZBottomMenu.LevelTitle();
        }
    }

    GameObject? Part(string name) => transform.FindDeep(name)?.gameObject;

    /// <summary>Puts a card into the first free slot; false when the bank is full.</summary>
    public bool AddCardToBank(CardUI card) => Hud?.AddCardToBank(card, false) ?? false;

    /// <summary>Takes a card out of the bank; the later cards shift forward.</summary>
    public void RemoveCardFromBank(CardUI card) => Hud?.RemoveCardFromBank(card, false);

    /// <summary>Opens the zombie library and pauses the level, or closes it and lets the level run.</summary>
    public void ShowZombieCard()
    {
        IZBottomMenu.ToggleLibrary(IZBottomMenu.Instance?.zombieLibary);
    }

    /// <summary>The custom level stored under <paramref name="name"/>, or none.</summary>
    public static IZData? GetCustomIZData(string name) =>
        GameAPP.customIZManager != null && GameAPP.customIZManager.customIZDatas.TryGetValue(name, out var data) ? data : null;

    /// <summary>The sandbox's export in the save slot, or none when there is none or it cannot be played.</summary>
    public static IZData? GetCustomIZData()
    {
        // A folder in its place is no level: its reading fails and is told like that of a broken file.
        if (IZData.FilePath() is not { } path || !File.Exists(path) && !Directory.Exists(path))
        {
            return null;
        }
        if (!IZData.TryRead(path, out var data, out var error))
        {
            Debug.LogWarning($"{IZData.FileName}: {error}");
            InGameText.OnScreen.ShowText($"无法读取自定义关卡 {IZData.FileName}：{error}（文件保留原样）", 5f, false);
            return null;
        }
        return data;
    }

    /// <summary>The record of the level being played: by its name when it has one, else the export.</summary>
    public static IZData? LevelRecord() =>
        !string.IsNullOrEmpty(GameAPP.theIZLevelName) ? GetCustomIZData(GameAPP.theIZLevelName) : GetCustomIZData();

    /// <summary>The sandbox's zombie cards go into the bank, each at its zombie's price.</summary>
    public void DealCards()
    {
        if (_dealt || GameAPP.theBoardLevel != EveManager.SandboxLevel || GameAPP.canvasUp == null || Hud is not { } hud)
        {
            return;
        }
        _dealt = true;
        foreach (var kind in SandboxZombies)
        {
            var card = Lawnf.CreateZombieCardCard(kind, Vector2.Zero)!;
            card.theSeedCost = ZombieDataManager.GetZombieData(kind).cost;
            if (!hud.AddCardToBank(card, true))
            {
                DestroyImmediate(card.gameObject);
                continue;
            }
            card.isSelected = true;
            card.preSelected = true;
        }
    }

    /// <summary>Shows or hides the shovel and the glove.</summary>
    public void ShowTools(bool shown)
    {
        shovel?.SetActive(shown);
        glove?.SetActive(shown);
    }

    public static GameObject Build()
    {
        var root = HudTemplates.BuildInGameUI();
        root.name = nameof(UIType.InGameUI_IZ);
        root.AddComponent<InGameUI_IZ>();
        return root;
    }
}
