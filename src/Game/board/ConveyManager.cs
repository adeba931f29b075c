namespace Lawnguard;

/// <summary>
/// The conveyor belt of boards without a seed choice. It scrolls the belt's picture, slides the cards leftwards
/// until they queue up one behind the other, puts a new card at the right end after each interval and decides
/// the kind of every new card from the level's card pool, with a limit on repeats and fixed openings on two
/// challenge levels. The cards are <see cref="DroppedCard"/>s riding the belt: the pointer takes and plants them
/// like bank cards, and one that has used up its uses goes by itself.
/// </summary>
public partial class ConveyManager : Behaviour
{
    /// <summary>A new card appears here, in the anchored units of <see cref="cardParents"/>.</summary>
    public static readonly Vector2 NewCardPosition = new(290f, 0.3f);

    /// <summary>The front card stops at this anchored x; each card behind it <see cref="CardSpacing"/> further right.</summary>
    public const float FrontStop = -230f, CardSpacing = 40f;

    /// <summary>While the belt holds more than this many cards, no card is added and the timer stands still.</summary>
    public const int RoomLimit = 12;

    /// <summary>A segment that has scrolled to this anchored x moves <see cref="SegmentWidth"/> right of the last one.</summary>
    public const float SegmentWrap = -525f, SegmentWidth = 500f;

    /// <summary>The belt-card template's index in the application's item table.</summary>
    public const int BeltCardItem = 40;

    /// <summary>The running belt.</summary>
    public static ConveyManager? Instance;

    /// <summary>The belt's picture segments, in scrolling order.</summary>
    public List<RectTransform> belts = new();

    /// <summary>The cards on the belt, front (left) first.</summary>
    public List<CardUI> cardsOnBelt = new();

    /// <summary>The parent of the belt cards; its anchored units are the belt's units.</summary>
    public RectTransform? cardParents;

    /// <summary>Shown only on element-random boards; it clears the belt's plant cards.</summary>
    public GameObject? clearButton;

    /// <summary>Seconds counted towards the next card.</summary>
    public float time = 10f;

    /// <summary>Horizontal speed of segments and cards, world units per second (negative: leftwards).</summary>
    public float speed = -0.5f;

    /// <summary>Seconds between new cards; the level's pool may change it.</summary>
    public float interval = 4f;

    /// <summary>Plant cards drawn so far; function cards are not counted.</summary>
    public int cardCount;

    /// <summary>The card pool computed on creation (drawn from directly on super-random boards).</summary>
    public List<PlantType> plants = new();

    /// <summary>The local scale a belt card takes so that it keeps the bank card's size on the scaled card parent.</summary>
    public Vector3 cardScale = Vector3.One;

    Board? _board;

    /// <summary>The current board, fetched again whenever the cached one is gone.</summary>
    public Board? Board
    {
        get
        {
            if (!_board.Exists())
            {
                _board = LawnBoards.LevelOnShow;
            }
            return _board;
        }
    }

    bool _created;

    /// <summary>
    /// The belt comes to life the first time its panel is shown (the HUD carries the panel hidden on every board):
    /// from then on it is the running belt, with the pool of the level.
    /// </summary>
    public override void OnEnable()
    {
        if (_created)
        {
            return;
        }
        _created = true;
        Instance = this;
        plants = GetCardPool();
    }

    public override void Start()
    {
        clearButton?.SetActive(Board is { } b && b.rules.Flags.isElementRandom);
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Only while the game is played, on scaled time: the belt stops when paused and follows the game speed.</summary>
    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        BeltUpdate();
        CardUpdate();
    }

    /// <summary>Number of cards of that kind on the belt that still exist.</summary>
    public int GetCardCount(PlantType theSeedType)
    {
        int n = 0;
        foreach (var card in cardsOnBelt)
        {
            if (card.Exists() && card.thePlantType == theSeedType)
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>Destroys every plant card of the belt; function cards stay. The list drops them on the next frame.</summary>
    public void ClearCards()
    {
        foreach (var card in cardsOnBelt)
        {
            if (card.Exists() && !IsFunctionCard(card))
            {
                card.Die();
            }
        }
    }

    // Function cards are not dropped cards.
    static bool IsFunctionCard(CardUI card) => card is not DroppedCard;

    // Scrolls the picture; a segment gone off the left end moves behind the last one and is drawn beneath the others.
    void BeltUpdate()
    {
        float dx = speed * Time.deltaTime;
        for (int i = belts.Count - 1; i >= 0; i--)
        {
            var segment = belts[i];
            if (!segment.Exists())
            {
                belts.RemoveAt(i);
                continue;
            }
            MoveWorldX(segment.transform, dx);
            if (segment.anchoredPosition.X <= SegmentWrap)
            {
                belts.RemoveAt(i);
                var last = belts.Count > 0 ? belts[^1].anchoredPosition : segment.anchoredPosition - new Vector2(SegmentWidth, 0);
                segment.anchoredPosition = new Vector2(last.X + SegmentWidth, last.Y);
                segment.transform.SetAsFirstSibling();
                belts.Add(segment);
            }
        }
    }

    // Slides every card that has not reached its place; a card gone (or knocked off) leaves the queue.
    void CardUpdate()
    {
        float dx = speed * Time.deltaTime;
        for (int i = cardsOnBelt.Count - 1; i >= 0; i--)
        {
            var card = cardsOnBelt[i];
            if (!card.Exists() || card is DroppedCard { fallByBoss: true })
            {
                cardsOnBelt.RemoveAt(i);
                continue;
            }
            var rt = RectTransform.Of(card.gameObject);
            if (rt.anchoredPosition.X >= CardSpacing * i + FrontStop)
            {
                MoveWorldX(card.transform, dx);
            }
        }
        if (cardsOnBelt.Count <= RoomLimit)
        {
            NewCardUpdate();
        }
    }

    static void MoveWorldX(Transform t, float dx)
    {
        var p = t.position;
        t.position = new Vector3(p.X + dx, p.Y, p.Z);
    }

    void NewCardUpdate()
    {
        time += Time.deltaTime;
        if (time <= interval)
        {
            return;
        }
        time = 0;
        var b = Board;
        if (b != null && b.rules.Flags.isElementRandom && cardCount >= 11 && Random.Range(0, 10) == 0)
        {
            ElementCardEffect();
            return;
        }
        var card = MakeBeltCard();
        if (card == null)
        {
            return;
        }
        cardsOnBelt.Add(card);
        card.movingWay = DroppedCard.BeltWay;
        card.thePlantType = GetCardType();
        card.theSeedType = (int)card.thePlantType;
        card.onCardBank = true;
        // Only element-random cards have more than one use, so only they show the uses left.
        bool element = b != null && b.rules.Flags.isElementRandom;
        card.text?.gameObject.SetActive(element);
        if (element)
        {
            int r = Random.Range(0, 100);
            card.maxUsedTimes = r <= 14 ? 1 : r <= 59 ? 2 : r <= 79 ? 3 : r <= 94 ? 4 : 5;
        }
    }

    DroppedCard? MakeBeltCard()
    {
        if (cardParents == null || BeltCardTemplate() is not { } template)
        {
            return null;
        }
        var go = Instantiate(template, cardParents.transform);
        var card = go.GetComponent<DroppedCard>() ?? go.GetComponentInChildren<DroppedCard>();
        if (card == null)
        {
            Destroy(go);
            return null;
        }
        Place(card);
        return card;
    }

    static ObjectTemplate? BeltCardTemplate()
    {
        var items = GameAPP.itemPrefab;
        if (items != null && items.Length > BeltCardItem && items[BeltCardItem] != null)
        {
            return items[BeltCardItem];
        }
        return Resources.Load<ObjectTemplate>("Items/BeltCard");
    }

    void Place(CardUI card)
    {
        var rt = RectTransform.Of(card.gameObject);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = NewCardPosition;
        card.transform.localScale = cardScale;
    }

    // A function card of the element-random boards in place of a plant card; it does not count as a drawn card.
    void ElementCardEffect()
    {
        var kind = Random.Range(0, 6) switch
        {
            0 or 1 => FunctionCardType.ElementChaosCard,
            2 or 3 => FunctionCardType.ElementUpgradeCard,
            4 => FunctionCardType.ElementDefenceCard,
            _ => FunctionCardType.ElementBuffCard,
        };
        if (cardParents == null || Services.App.Resources?.specialCards.TryGetValue(kind, out var template) != true || template == null)
        {
            return;
        }
        var go = Instantiate(template, cardParents.transform);
        if (go.GetComponent<CardUI>() is not { } card)
        {
            Destroy(go);
            return;
        }
        Place(card);
        cardsOnBelt.Add(card);
        card.onCardBank = true;
    }

    /// <summary>The kind of a new plant card.</summary>
    PlantType GetCardType()
    {
        cardCount++;
        var b = Board;
        if (b != null && b.rules.Flags.isSuperRandom)
        {
            interval = cardCount <= 9 ? 2f : 7.5f;
            if (b.rules.Flags.isRogue)
            {
                interval = 5f;
                return PlantType.Present;
            }
            return plants.Count == 0 ? PlantType.Peashooter : plants[Random.Range(0, plants.Count)];
        }
        var pool = GetCardPool();
        if (FixedOpening(b) is { } opening)
        {
            return opening;
        }
        if (pool.Count == 0)
        {
            return PlantType.Peashooter;
        }
        while (true)
        {
            var t = pool[Random.Range(0, pool.Count)];
            int c = GetCardCount(t);
            if (Random.Range(0, 3) >= c)
            {
                return t;
            }
            pool.RemoveAll(p => p == t);
            if (pool.Count == 0)
            {
                return t;
            }
        }
    }

    static readonly PlantType[] s_gloveOpening =
    {
        PlantType.HypnoEmperor, PlantType.HypnoQueen, PlantType.UltimateTorch, PlantType.SunMagnet, PlantType.LanternMagnet,
        PlantType.HypnoMagnet, PlantType.LanternPumpkin,
    };

    static readonly PlantType[] s_secondBossOpening =
    {
        PlantType.GatlingPuff, PlantType.GoldMagnet, PlantType.GatlingPuff, PlantType.GoldMelon, PlantType.SuperUmbrella,
        PlantType.Jalapeno, PlantType.IceShroom,
    };

    static readonly PlantType[] s_bossOpening =
    {
        PlantType.Cabbagepult, PlantType.Cornpult, PlantType.Melonpult, PlantType.IceShroom, PlantType.Jalapeno,
    };

    // The first cards of two challenge levels are fixed; cardCount already counts the new card.
    PlantType? FixedOpening(Board? b)
    {
        if (GameAPP.theBoardType != LevelType.Challenge)
        {
            return null;
        }
        PlantType[]? opening = (ChallengeLevel)GameAPP.theBoardLevel switch
        {
            ChallengeLevel.GloveZombie => s_gloveOpening,
            ChallengeLevel.Boss => b != null && b.setUp.boss2 ? s_secondBossOpening : s_bossOpening,
            _ => null,
        };
        if (opening == null || cardCount < 1 || cardCount > opening.Length)
        {
            return null;
        }
        if (opening == s_gloveOpening && cardCount == opening.Length)
        {
            interval = 15f;
        }
        return opening[cardCount - 1];
    }
}
