namespace Lawnguard;

/// <summary>
/// The heads-up display of an ordinary level: the seed bank, the sun counter and the level title, the tool boxes,
/// meters and buttons. It owns the bank and offers the card operations through which the chooser, the board and
/// the modes put cards into it and take them out. Which elements show on which board the board decides.
/// </summary>
public partial class InGameUI : BaseMenu, ICoinCounters
{
    /// <summary>The slot objects of the card bank, left to right.</summary>
    public List<Transform> seed = new(CardSlotManager.MaxSlotCount);

    public UIText? sun;

    /// <summary>Where collected sun flies to.</summary>
    public Transform? sunPos;

    public GameObject? ShovelBank, GloveBank, HammerBank, MoneyBank;

    /// <summary>The chooser panel.</summary>
    public GameObject? Bottom;

    public GameObject? SeedBank, ConveyorBelt, ShowCardBank, LevProgress, ZombieNum, Stars, bossHealth;
    public GameObject? LevelName1, LevelName2, LevelName3, BackToMenu, IngameMenu, StartBattle, SlowTrigger, Difficulty;
    public GameObject? missionButton, changeTowards, ChangeGlove, CameraCtrl, Inputs, DrawCardsHead, lookBuff;

    /// <summary>The talent button, shown on star-adventure levels.</summary>
    public GameObject? lookTalent;
    public GameObject? lookNormalCard, lookColorfulCard, ShowPlantHealth, ShowZombieHealth, grid, progress2, evacuate;

    /// <summary>The row of group buttons; its first child is the button template.</summary>
    public Transform? showCardLayout;

    /// <summary>The row of saved-group buttons; its first child is the button template.</summary>
    public Transform? selectCardGroupLayout;

    /// <summary>Every label that shows the level title.</summary>
    public List<UIText> levelNameText = new();

    /// <summary>The chooser cards the HUD knows.</summary>
    public List<CardUI> cards = new();

    /// <summary>Chooser cards unlocked during the level.</summary>
    public int avaliableCardCount;

    /// <summary>The facing given to tower plants on tower-defence boards.</summary>
    public Towards towards = Towards.Right;

    /// <summary>The direct children that move themselves to the upper canvas.</summary>
    public List<CanvasUpUI> ups = new();

    /// <summary>The board the HUD is put up for: the level running when it is.</summary>
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    // The HUD's board; for a HUD put up before any level ran, the level running now.
    Board? Served => board ?? LawnBoards.LevelOnShow;

    /// <summary>The card bank, made on creation.</summary>
    public CardSlotManager? _cardSlotManager;

    /// <summary>Seconds until the tower-defence title is written again.</summary>
    public float timer;

    public CardSlotManager? CardSlotManager => _cardSlotManager;

    /// <summary>The bank's cards in slot order, in a new list.</summary>
    public List<CardUI> Cards => _cardSlotManager?.Cards.ToList() ?? new List<CardUI>();

    /// <summary>True when every slot the level allows is taken.</summary>
    public bool Full => _cardSlotManager != null && _cardSlotManager.IsFull;

    /// <summary>
    /// Takes the board, collects the chooser cards under the chooser panel, makes the bank, lists the elements
    /// bound for the upper canvas, binds the chooser tabs and hides the slots past the board's card limit.
    /// </summary>
    public override void Awake()
    {
        board = LawnBoards.LevelOnShow;
        base.Awake();
        if (board != null)
        {
            board.inGameUI = this;
        }
        CoinCounters.Provide(this);
        if (Bottom != null)
        {
            CollectCards(Bottom.transform);
        }
        int limit = board?.setUp.cardCountLimit ?? CardSlotManager.MaxSlotCount;
        _cardSlotManager = new CardSlotManager(seed, limit);
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i).GetComponent<CanvasUpUI>() is { } up)
            {
                ups.Add(up);
            }
        }
        BindChooserTabs();
        for (int i = limit; i < seed.Count; i++)
        {
            if (seed[i].Exists())
            {
                seed[i].gameObject.SetActive(false);
            }
        }
    }

    void CollectCards(Transform t)
    {
        if (t.GetComponent<CardUI>() is { } card)
        {
            cards.Add(card);
        }
        for (int i = 0; i < t.childCount; i++)
        {
            CollectCards(t.GetChild(i));
        }
    }

    void BindChooserTabs()
    {
        if (board != null && (board.rules.Flags.isTowerDefence || board.rules.Flags.isTreasure))
        {
            lookColorfulCard?.SetActive(false);
            lookNormalCard?.SetActive(false);
            return;
        }
        if (lookNormalCard?.GetComponent<UIButton>() is { } normal)
        {
            normal.clickEvent.AddListener(() => SeedLibrary.Instance?.ShowCards("NormalCards"));
        }
        if (lookColorfulCard?.GetComponent<UIButton>() is { } colourful)
        {
            colourful.clickEvent.AddListener(() => SeedLibrary.Instance?.ShowCards("ColorfulCards"));
        }
    }

    public override void Start()
    {
        foreach (var label in levelNameText)
        {
            label.text = string.Format("冒险模式：第{0}关", GameAPP.theBoardLevel);
        }
        SetUniqueText(levelNameText);
        lookTalent?.SetActive(BoardRules.Of(Served).Menus.OwnPage == ILevelMenus.LevelPage.StarAdventure);
    }

    /// <summary>Every frame, in any status: the sun counter, the pause keys, and the tower-defence title.</summary>
    // The board and its sun version the counter shows.
    Board? _sunShownFor;
    int _sunShownVersion;

    public override void Update()
    {
        board ??= LawnBoards.LevelOnShow;
        UpdateSunText();
        bool shooting = board != null && board.rules.Flags.playerShooting;
        bool pauseKey = Input.GetKeyDown(KeyCode.Escape) || (Input.GetKeyDown(KeyCode.Space) && !shooting);
        if (pauseKey && services.Status == GameStatus.InGame && !BoardRules.Of(board).Menus.PauseKeysHeld)
        {
            PauseGame();
        }
        if (services.Status == GameStatus.InGame && BoardRules.Of(board).Tower.TowerTitle)
        {
            UpdateTowerTitle();
        }
    }

    /// <summary>
    /// The board's sun, followed by the sun the gold sunflowers keep ("+{0}" in units of 50); redrawn only when
    /// the board says either has changed.
    /// </summary>
    public void UpdateSunText()
    {
        if (sun == null || board == null || (board == _sunShownFor && board.boardPurse.sunVersion == _sunShownVersion))
        {
            return;
        }
        _sunShownFor = board;
        _sunShownVersion = board.boardPurse.sunVersion;
        int stored = 0;
        foreach (var head in board.boardEntity.plantHead)
        {
            if (head.Exists() && head.thePlantType == PlantType.GoldSunflower)
            {
                for (var p = head; p != null; p = p.next)
                {
                    stored += p.attributeCount;
                }
                break;
            }
        }
        // Written as characters: the sun changes with every sun taken or spent, and a string for each new count
        // would be made only to be copied.
        Span<char> shown = stackalloc char[32];
        int length;
        if (stored >= 1)
        {
            shown.TryWrite($"{board.boardPurse.theSun}+{50 * stored}", out length);
        }
        else
        {
            board.boardPurse.theSun.TryFormat(shown, out length);
        }
        sun.SetText(shown[..length]);
    }

    void UpdateTowerTitle()
    {
        timer -= Time.deltaTime;
        if (timer >= 0)
        {
            return;
        }
        timer = 1;
        float duration = board?.boardStatistics.gameDuration ?? 0;
        int seconds = (int)duration;
        string text = duration > 60
            ? string.Format("塔防冒险：第{0}关，关卡用时：{1}分{2:D2}秒", GameAPP.theBoardLevel, seconds / 60, seconds % 60)
            : string.Format("塔防冒险：第{0}关，关卡用时：{1}秒", GameAPP.theBoardLevel, seconds);
        foreach (var label in levelNameText)
        {
            label.text = text;
        }
    }

    /// <summary>The base colliders, and those of the elements that moved to the upper canvas.</summary>
    public override void GetCol()
    {
        base.GetCol();
        foreach (var up in ups)
        {
            if (up.Exists() && up.GetComponent<Collider2D>() is { } c)
            {
                collider2Ds.Add(c);
            }
        }
    }

    /// <summary>
    /// The elements on the upper canvas are no longer below the HUD, so they go with it here; and a HUD taken down
    /// is no longer the HUD, so a level entered in the same frame makes its own.
    /// </summary>
    public override void OnExit()
    {
        Unbind();
        foreach (var up in ups)
        {
            if (up.Exists())
            {
                Destroy(up.gameObject);
            }
        }
    }

    Transform? ICoinCounters.SunCounter => sunPos;

    bool ICoinCounters.ShowMoneyBank()
    {
        if (MoneyBank == null)
        {
            return false;
        }
        MoneyBank.SetActive(true);
        return true;
    }

    public override void OnDestroy()
    {
        _cardSlotManager?.ClearAll();
        CoinCounters.Withdraw(this);
        Unbind();
    }

    // A HUD taken down is no longer the HUD of its board.
    void Unbind()
    {
        if (board != null && ReferenceEquals(board.inGameUI, this))
        {
            board.inGameUI = null;
        }
    }

    /// <summary>Adds the card to the bank; a full bank shows "已达关卡卡牌数量上限" for 3 s.</summary>
    public bool AddCardToBank(CardUI card, bool quick, bool tell = true)
    {
        if (_cardSlotManager != null && _cardSlotManager.AddCard(card, quick))
        {
            return true;
        }
        if (tell)
        {
            board.Texts.ShowText("已达关卡卡牌数量上限", 3f, false);
        }
        return false;
    }

    public bool RemoveCardFromBank(CardUI card, bool quick) => _cardSlotManager?.RemoveCard(card, quick) ?? false;

    public void MoveCardToTarget(CardUI card, bool quick) => _cardSlotManager?.MoveCardToTarget(card, quick);

    /// <summary>Shows the first hidden chooser card of the kind; false when there is none.</summary>
    public bool UnlockCard(PlantType theSeedType)
    {
        foreach (var card in cards)
        {
            if (card.Exists() && card.thePlantType == theSeedType && !card.gameObject.activeSelf)
            {
                card.gameObject.SetActive(true);
                avaliableCardCount++;
                return true;
            }
        }
        return false;
    }

    /// <summary>Writes <paramref name="name"/> into every title label.</summary>
    public void SetLevelName(string name)
    {
        foreach (var label in levelNameText)
        {
            label.text = name;
        }
    }

    /// <summary>A copy of the first group button, named and labelled, with no listeners; null without a button row.</summary>
    public UIButton? GetButtonToShowPlant(string name, string text) => CopyFirstButton(showCardLayout, name, text);

    /// <summary>The same for the row of saved card groups.</summary>
    public UIButton? GetButtonSelectGroup(string name, string text) => CopyFirstButton(selectCardGroupLayout, name, text);

    UIButton? CopyFirstButton(Transform? layout, string name, string text)
    {
        if (layout == null || layout.childCount == 0 || layout.GetChild(0).GetComponent<UIButton>() is not { } first)
        {
            return null;
        }
        var copy = Instantiate(first.gameObject, layout);
        copy.name = name;
        copy.SetActive(true);
        var button = copy.GetComponent<UIButton>()!;
        button.clickEvent = new UIEvent();
        foreach (var label in copy.GetComponentsInChildren<UIText>(true))
        {
            label.text = text;
        }
        return button;
    }

    /// <summary>Moves the HUD under the upper canvas.</summary>
    public void UpperUI() => transform.SetParent(GameAPP.canvasUp, false);

    /// <summary>Moves the HUD under the lower canvas, except on boards where it stays above the lawn.</summary>
    public void LowerUI()
    {
        var b = Served;
        if (b != null && (b.rules.Flags.isBigMap || b.sceneType == SceneType.Chess || b.rules.Flags.playerShooting))
        {
            UpperUI();
            return;
        }
        transform.SetParent(GameAPP.canvas, false);
    }

    /// <summary>Raises the HUD, stops the game for the pause menu, and pauses the three music players.</summary>
    public void PauseGame()
    {
        UpperUI();
        GameAPP.UIManager?.Push(UIType.PauseMenu, GameAPP.canvasUp, false);
        Time.timeScale = 0;
        services.Status = GameStatus.Pause;
        GameAPP.music?.Pause();
        GameAPP.musicDrum?.Pause();
        GameAPP.prelude?.audioSource?.Pause();
    }

    /// <summary>Turns the facing of new tower plants and writes it on the toggle.</summary>
    public void ChangeTowards(GameObject head)
    {
        towards = towards == Towards.Right ? Towards.Left : Towards.Right;
        // The caption's label, not its shadow, which follows the label.
        var caption = head.transform.childCount > 0 ? head.transform.GetChild(0) : null;
        if (caption != null && (caption.Find("Text")?.GetComponent<UIText>() ?? caption.GetComponentInChildren<UIText>(true)) is { } label)
        {
            label.text = towards == Towards.Left ? "向左" : "向右";
        }
    }
}
