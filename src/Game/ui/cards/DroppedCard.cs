namespace Lawnguard;

/// <summary>
/// A seed card lying on the lawn instead of in the bank: dropped by a zombie or a plant, handed out by a level,
/// falling in a seed rain or riding the belt. The player takes and plants it exactly like a bank card (the lawn
/// pointer tests only its cost, for it is always ready); it counts its own uses and, left alone, flashes for its
/// last five seconds and goes. On exchange boards taking it turns it into sun instead.
/// </summary>
public partial class DroppedCard : CardUI
{
    /// <summary>The fall acceleration, world units per second squared.</summary>
    public const float gravity = 9.8f;

    /// <summary>The flashing warning covers this many last seconds of the life time.</summary>
    public const float FlashSeconds = 5f;

    /// <summary>A card knocked off the belt falls for this long, then goes.</summary>
    public const float KnockedOffSeconds = 5f;

    /// <summary>Moving ways: a gravity fall, a slow sink to <see cref="minY"/>, riding the belt.</summary>
    public const int FallWay = 0, SinkWay = 1, BeltWay = 3;

    // A thrown card lands where it is after this long, wherever that is.
    const float LandAfter = 0.6f;

    // Seed-rain cards sink at this many units per second.
    const float SinkSpeed = 1f;

    public Vector2 velocity;

    /// <summary>Where the card was on its first frame.</summary>
    public Vector2 startPosition;

    /// <summary>The height a sinking card stops at.</summary>
    public float minY;

    public bool isLand;

    /// <summary>How the card moves: see <see cref="FallWay"/>, <see cref="SinkWay"/>, <see cref="BeltWay"/>; any other value stays put.</summary>
    public int movingWay;

    /// <summary>Seconds before the card goes.</summary>
    public float lifeTime = 15f;

    /// <summary>Seconds lived, counted only while the card is not held.</summary>
    public float existTime;

    public float flashTime;

    public bool flashing;

    /// <summary>The card's face and its plant picture, both dimmed while flashing.</summary>
    public UIImage? image1, image2;

    /// <summary>A boss knocked the card off the belt.</summary>
    public bool fallByBoss;

    int _shownUses = int.MinValue;

    /// <summary>
    /// On creation, instead of the bank card's cost rules: free, ready, one use, not a bank card, a random landing
    /// height and a random throw. The maker sets kind, cost and moving way afterwards.
    /// </summary>
    public override void Awake()
    {
        maxUsedTimes = 1;
        board = LawnBoards.LevelOnShow;
        onCardBank = false;
        minY = Random.Range(-4f, 4f);
        theSeedCost = 0;
        CD = 10f;
        fullCD = 10f;
        image1 = GetComponent<UIImage>();
        image2 = transform.childCount > PictureChild ? transform.GetChild(PictureChild).GetComponent<UIImage>() : null;
        if (transform.childCount > 1)
        {
            FindText();
        }
        velocity = new Vector2(Random.Range(-2f, 2f), Random.Range(2f, 3f));
        KeepOnCanvas();
    }

    /// <summary>
    /// The card is drawn at card size only on a canvas: one made under a lawn object (the item factory makes its
    /// items under the board) moves to the board's node on the upper canvas, where it stood.
    /// </summary>
    void KeepOnCanvas()
    {
        if (GetComponentInParent<Canvas>() != null || board?.UIParent is not { } node || !node.Exists())
        {
            return;
        }
        var p = transform.position;
        transform.SetParent(node, false);
        transform.position = new Vector3(p.X, p.Y, 0);
    }

    /// <summary>On its first frame the card shows its plant and remembers where it started.</summary>
    public override void Start()
    {
        ChangeCardSprite();
        var p = transform.position;
        startPosition = new Vector2(p.X, p.Y);
    }

    /// <summary>Uses, movement, then the life time; no cooldown ever runs, so the card stays available.</summary>
    public override void Update()
    {
        float dt = Time.deltaTime;
        if (fallByBoss)
        {
            ReleaseFromPointer();
            existTime += dt;
            if (existTime > KnockedOffSeconds)
            {
                Destroy(gameObject);
                return;
            }
            velocity.Y -= gravity * dt;
            Move(dt);
            return;
        }

        int limit = maxUsedTimes + (TypeMgr.IsPuff(thePlantType) ? 2 : 0);
        if (usedTimes >= limit)
        {
            Destroy(gameObject);
            return;
        }
        ShowUses(limit - usedTimes);

        switch (movingWay)
        {
            case BeltWay:
                return;
            case SinkWay:
                Sink(dt);
                break;
            case FallWay:
                FallUnderGravity(dt);
                break;
        }
        if (isPickUp)
        {
            return;
        }
        existTime += dt;
        if (board != null && board.rules.Flags.isTutor)
        {
            return;
        }
        if (existTime > lifeTime - FlashSeconds && existTime < lifeTime)
        {
            flashing = true;
        }
        else if (existTime > lifeTime)
        {
            ReleaseFromPointer();
            Destroy(gameObject);
            return;
        }
        if (flashing)
        {
            flashTime += dt;
            float b = (MathF.Cos(flashTime * 2f * MathF.PI) + 1f) * 0.25f + 0.5f;
            var shade = new Color(b, b, b, 1f);
            if (image1 != null)
            {
                image1.color = shade;
            }
            if (image2 != null)
            {
                image2.color = shade;
            }
        }
    }

    /// <summary>The gravity fall: it lands at the lawn's foot, is pushed back from the right edge, and stops after a short flight.</summary>
    void FallUnderGravity(float dt)
    {
        if (isLand)
        {
            return;
        }
        velocity.Y -= gravity * dt;
        Move(dt);
        var p = transform.position;
        if (board != null)
        {
            float floor = board.boardMinY + 0.5f;
            if (p.Y < floor)
            {
                transform.position = new Vector3(p.X, floor, 0);
                isLand = true;
            }
            float wall = board.boardMaxX - 2f;
            p = transform.position;
            if (p.X > wall)
            {
                transform.position = new Vector3(wall, p.Y, 0);
                velocity.X = -1f;
            }
        }
        if (existTime > LandAfter)
        {
            isLand = true;
        }
    }

    /// <summary>The seed rain's slow sink down to the card's own landing height.</summary>
    void Sink(float dt)
    {
        if (isLand)
        {
            return;
        }
        var p = transform.position;
        transform.position = new Vector3(p.X, p.Y - SinkSpeed * dt, p.Z);
        if (transform.position.Y < minY)
        {
            isLand = true;
        }
    }

    void Move(float dt)
    {
        var p = transform.position;
        transform.position = new Vector3(p.X + velocity.X * dt, p.Y + velocity.Y * dt, p.Z);
    }

    /// <summary>The uses left on the card's text, written only when the number changes.</summary>
    void ShowUses(int left)
    {
        if (text == null || left == _shownUses)
        {
            return;
        }
        _shownUses = left;
        text.text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A card that goes while the player holds it takes the carried figure with it.</summary>
    void ReleaseFromPointer()
    {
        if (Mouse.Instance is { } pointer && pointer.theCardOnMouse == this)
        {
            pointer.ClearItemOnMouse(true);
        }
    }

    /// <summary>
    /// Taking the card. A knocked-off card cannot be taken. On exchange boards a basic plant's card becomes sun
    /// (one per 25 of its cost, three more for the mushrooms on day boards) and unlocks its chooser card. Otherwise
    /// it is taken like a bank card and stops falling.
    /// </summary>
    public override bool PickUp()
    {
        if (fallByBoss)
        {
            return false;
        }
        if (board != null && board.rules.Flags.isExchange && (int)thePlantType <= 40
            && PlantDataManager.GetPlantData(thePlantType) is { } data)
        {
            Exchange(data.cost);
            return false;
        }
        base.PickUp();
        isLand = true;
        return true;
    }

    void Exchange(int cost)
    {
        var p = transform.position;
        int suns = cost >= 25 ? cost / 25 : 0;
        if (!board!.rules.Flags.isNight && thePlantType is PlantType.SmallPuff or PlantType.FumeShroom or PlantType.HypnoShroom
                or PlantType.ScaredyShroom or PlantType.IceShroom or PlantType.DoomShroom or PlantType.SeaShroom
                or PlantType.Magnetshroom)
        {
            suns += 3;
        }
        var items = board.ItemFactory;
        for (int i = 0; i < suns && items != null; i++)
        {
            items.SetCoin(0, 0, (int)ItemType.NormalSun, 0, new Vector3(p.X, p.Y, 0));
        }
        services.PlaySound(SoundType.Prize);
        CreateParticle.SetParticle(ParticleType.PrizeSplat, new Vector3(p.X, p.Y, 0), 0, false);
        if (board.Hud is { } hud && hud.UnlockCard(thePlantType))
        {
            board.Texts.ShowText("你为你的背包新增了一种卡牌", 5f, false);
        }
        Destroy(gameObject);
    }

    /// <summary>Knocks a belt card off: it falls from where it is and goes after a few seconds.</summary>
    public void Fall()
    {
        existTime = 0;
        fallByBoss = true;
        velocity.Y = 0;
    }

    /// <summary>A press while the seeds are chosen only taps; a dropped card never moves into the chooser's bank.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        CursorChange.SetDefaultCursor();
        if (services.Status != GameStatus.Selecting)
        {
            return;
        }
        services.PlaySound(SoundType.Tap);
    }
}
