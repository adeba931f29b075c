namespace Lawnguard;

/// <summary>
/// The HUD of a zombie-placing board: the usual HUD's sun box, bank and tools, with zombie cards in the bank and
/// no seed choice. The level starts at once.
/// </summary>
public class InGameUI_IZ : BaseMenu
{
    public static InGameUI_IZ? Instance;

    /// <summary>The zombie cards in the bank, in slot order.</summary>
    public readonly List<IZECard> cardOnBank = new();

    public GameObject? shovel, glove;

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
            title.text = GameAPP.theIZLevelName ?? SandboxName;
        }
    }

    GameObject? Part(string name) => transform.FindDeep(name)?.gameObject;

    /// <summary>The zombie cards go into the bank, each at its zombie's price.</summary>
    public void DealCards()
    {
        if (_dealt || GameAPP.canvasUp == null || InGameUI.Instance is not { } hud)
        {
            return;
        }
        _dealt = true;
        foreach (var kind in SandboxZombies)
        {
            var card = CardTemplates.BuildCard<IZECard>(GameAPP.canvasUp, 0);
            card.theSeedType = (int)kind;
            card.theZombieType = kind;
            card.theSeedCost = ZombieDataManager.GetZombieData(kind).cost;
            if (!hud.AddCardToBank(card, true))
            {
                DestroyImmediate(card.gameObject);
                continue;
            }
            card.isSelected = true;
            card.preSelected = true;
            cardOnBank.Add(card);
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
