namespace Lawnguard;

/// <summary>
/// A seed card: one clickable card on a UI canvas for one plant kind, with a sun cost, a cooldown that refills
/// over time, an optional use limit and an optional durability. The same card serves in the seed chooser, in the
/// card bank, on the belt and on the lawn. It never plants by itself: the lawn pointer reads its cost, kind and
/// availability, picks it up and, after a planting, restarts its cooldown and counts the use.
/// </summary>
/// <remarks>
/// The card object's children are fixed: 0 the plant picture, 1 the cost or uses text, 2 the cooldown slider,
/// 3 the dark cover shown while the card cannot be taken. The cost and cooldown rules it applies to itself when it
/// is made are in CardUI.Rules.cs.
/// </remarks>
public partial class CardUI : Behaviour, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const int PictureChild = 0, TextChild = 1, SliderChild = 2, CoverChild = 3;

    /// <summary>The longer side of a card picture before its scale, in canvas units.</summary>
    public const float PictureSide = 400f;

    /// <summary>The scale a plant picture is shown at on its card.</summary>
    public const float PictureScale = 0.18f;

    /// <summary>The kind the card was made for (a plant kind, or a zombie kind on a zombie card).</summary>
    public int theSeedType;

    public int theSeedCost = 100;

    /// <summary>The card is in the bank.</summary>
    public bool isSelected;

    /// <summary>Its slot in the bank, kept by the bank.</summary>
    public int theNumberInCardSort;

    /// <summary>−1: plants from this card are plain; otherwise the level they are upgraded to.</summary>
    public int thePlantLevel = -1;

    /// <summary>The chooser cell the card goes back to when it leaves the bank.</summary>
    public Transform? parent;

    public bool isAvailable = true;

    /// <summary>Cooldown progress in seconds; the card is ready when it equals <see cref="fullCD"/>.</summary>
    public float CD;

    public float fullCD = 7.5f;

    public int usedTimes;

    /// <summary>The use limit while <see cref="useLimited"/> is set.</summary>
    public int maxUsedTimes;

    /// <summary>The level put the card into the bank; it cannot be taken out.</summary>
    public bool preSelected;

    /// <summary>The card lies in the treasure safe box.</summary>
    public bool safe;

    /// <summary>The maker fixed cost and cooldown; the card's own creation rules are skipped.</summary>
    public bool fromSystem;

    /// <summary>The level priced this preset card: the board's own price for its kind does not replace that.</summary>
    public bool levelPriced;

    /// <summary>The player holds the card on the pointer.</summary>
    public bool isPickUp;

    /// <summary>An extra card of the chooser: its cost and mushroom surcharge count twice.</summary>
    public bool isExtra;

    /// <summary>Switched off for good.</summary>
    public bool disabled;

    /// <summary>The pointer makes column and mirror copies only from cards that have this.</summary>
    public bool onCardBank = true;

    public Slider? slider;

    public UIText? text;

    /// <summary>The cost text of the chooser cell's background "PacketBg".</summary>
    public UIText? textBg;

    public PlantType thePlantType;

    public ZombieType theZombieType;

    /// <summary>Background frames chosen by index (rarity or level frames).</summary>
    public List<Sprite> sprites = new();

    /// <summary>Called by the pointer with every plant made from this card.</summary>
    public Action<Plant>? plantAction;

    public Plant? p_plant;

    public CardUI? p_card;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    internal GameServices services => Board.ServicesOf(board);

    /// <summary>The card disappears after its use limit.</summary>
    public bool useLimited;

    /// <summary>Plants from this card appear through the fusion animation.</summary>
    public bool mixAnim;

    /// <summary>Remaining durability; −1 means none.</summary>
    public int Durability = -1;

    public int MaxDurability = -1;

    // ---- lifecycle ----

    /// <summary>The longest cooldown of an imitater's card under the copy centre.</summary>
    public const float ImitaterCopyCooldown = 50f;

    /// <summary>On creation: the creation rules (see CardUI.Rules.cs).</summary>
    public override void Awake() => OnCreateRules();

    /// <summary>On the first frame: the slider and the first-frame rules.</summary>
    public override void Start() => FirstFrameRules();

    public override void Update()
    {
        if (Durability == 0)
        {
            board.Hud?._cardSlotManager?.RemoveCard(this, false);
            Destroy(gameObject);
            return;
        }
        if (disabled)
        {
            isAvailable = false;
            SetCover(true);
            return;
        }
        if (services.Status == GameStatus.InGame)
        {
            CDUpdate();
        }
        if (board != null && board.freeCD)
        {
            isAvailable = true;
            CD = fullCD;
        }
        // The copy centre keeps an imitater's cooldown to 50 seconds.
        if (KindFacts.Of(thePlantType).CooldownCappedByCopyCentre && fullCD > ImitaterCopyCooldown && services.Status == GameStatus.InGame
            && BoardRules.Of(board).Travel.HasBuff(AdvBuff.复制中心))
        {
            fullCD = ImitaterCopyCooldown;
        }
        if (useLimited)
        {
            int limit = maxUsedTimes + (TypeMgr.IsPuff(thePlantType) ? 2 : 0);
            if (usedTimes >= limit)
            {
                Destroy(gameObject);
            }
            SetText(limit);
        }
        else
        {
            SetText(theSeedCost);
        }
    }

    /// <summary>
    /// The cooldown step: refills while cooling (game time, so it stops with the game), then decides whether the
    /// card can be taken now and shows the cover and the shade accordingly.
    /// </summary>
    public virtual void CDUpdate()
    {
        if (CD < fullCD)
        {
            CD += BoardRules.Of(board ?? LawnBoards.LevelOnShow).Hand.Recharge(IHandRules.Recharger.Card, Time.deltaTime);
            isAvailable = false;
        }
        else
        {
            CD = fullCD;
        }
        if (board != null && board.rules.ThisLevel.RestingBetweenRounds)
        {
            CD = fullCD;
        }
        isAvailable = CD == fullCD && board != null && board.boardPurse.theSun >= theSeedCost && !isPickUp;
        SetCover(!isAvailable);
        if (slider != null)
        {
            slider.value = fullCD == 0 ? 0 : 1 - CD / fullCD;
        }
    }

    // ---- the pointer's uses ----

    /// <summary>The player takes the card: the cover shows until it is put down.</summary>
    public virtual bool PickUp()
    {
        SetCover(true);
        isPickUp = true;
        return true;
    }

    public void PutDown()
    {
        SetCover(false);
        isPickUp = false;
    }

    /// <summary>Counts one use; a card with durability also wears by one.</summary>
    public void UseOnce()
    {
        usedTimes++;
        if (Durability != -1)
        {
            Durability = Math.Max(0, Durability - BoardRules.Current.Treasure.CardWear);
            WearTreasureRecord();
        }
    }

    public void SetLevel(int index)
    {
        thePlantLevel = index;
        SetImage(index);
    }

    /// <summary>Shows one of the card's background frames; an index outside the list is ignored.</summary>
    public void SetImage(int index)
    {
        if (index < 0 || index >= sprites.Count)
        {
            return;
        }
        if (GetComponent<UIImage>() is { } background)
        {
            background.sprite = sprites[index];
        }
    }

    /// <summary>
    /// Shows the picture of the card's plant: the preview's look at its own proportions, the longer side 400
    /// units before the picture's scale of 0.18. A kind without a preview keeps the picture it has.
    /// </summary>
    public void ChangeCardSprite()
    {
        var picture = Child(PictureChild)?.GetComponent<UIImage>();
        var sprite = CardPicture.Of(thePlantType);
        if (picture == null || sprite == null)
        {
            return;
        }
        picture.sprite = sprite;
        FitPicture(picture, PictureScale);
    }

    /// <summary>Native size, fitted to 400 units on the longer side, then scaled on all axes.</summary>
    public static void FitPicture(UIImage picture, float scale)
    {
        picture.SetNativeSize();
        var rt = picture.rectTransform;
        var size = rt.sizeDelta;
        if (size.X > 0 && size.Y > 0)
        {
            rt.sizeDelta = size.X > size.Y
                ? new Vector2(PictureSide, PictureSide * size.Y / size.X)
                : new Vector2(PictureSide * size.X / size.Y, PictureSide);
        }
        picture.transform.localScale = new Vector3(scale, scale, scale);
    }

    public void Die() => Destroy(gameObject);

    // ---- the chooser ----

    /// <summary>
    /// A press while the seeds are chosen moves the card into the bank or back to its chooser cell, or, in the
    /// chooser's safe mode, into the treasure safe box and out of it. A card the level put in the bank stays and
    /// buzzes; presses at any other time do nothing.
    /// </summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        CursorChange.SetDefaultCursor();
        if (services.Status != GameStatus.Selecting || p_plant != null || p_card != null)
        {
            return;
        }
        if (preSelected)
        {
            services.PlaySound(SoundType.Buzzer);
            return;
        }
        services.PlaySound(SoundType.Tap);
        if (SeedLibrary.Instance is { safeMode: true } library && !isSelected)
        {
            library.SafePress(this);
            return;
        }
        var hud = board.Hud;
        if (isSelected)
        {
            isSelected = false;
            hud?.RemoveCardFromBank(this, false);
        }
        else
        {
            isSelected = true;
            safe = false;
            if (hud != null && hud.AddCardToBank(this, false))
            {
                SeedLibrary.Instance?.TakeFromWarehouse(this);
            }
            else
            {
                // A full bank refused it: the card stays unchosen, so the next press tries the bank again.
                isSelected = false;
            }
        }
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        if (Mouse.Instance == null || Mouse.Instance.theItemOnMouse == null)
        {
            CursorChange.SetClickCursor();
        }
    }

    public virtual void OnPointerExit(PointerEventData eventData) => CursorChange.SetDefaultCursor();

    // ---- parts ----

    Transform? Child(int index) => index < transform.childCount ? transform.GetChild(index) : null;

    /// <summary>Shows or hides the dark cover.</summary>
    protected void SetCover(bool shown)
    {
        var cover = Child(CoverChild);
        if (cover != null && cover.gameObject.activeSelf != shown)
        {
            cover.gameObject.SetActive(shown);
        }
    }

    // The text is written only when the number changes, so an idle card builds no strings.
    int _shownNumber = int.MinValue;

    void SetText(int number)
    {
        if (text == null || number == _shownNumber)
        {
            return;
        }
        _shownNumber = number;
        text.text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Finds the cost text (child 1).</summary>
    protected void FindText() => text = Child(TextChild)?.GetComponent<UIText>();

    /// <summary>Finds the cooldown slider (child 2).</summary>
    protected void FindSlider() => slider = Child(SliderChild)?.GetComponent<Slider>();
}
