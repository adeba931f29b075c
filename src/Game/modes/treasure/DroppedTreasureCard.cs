namespace Lawnguard;

/// <summary>
/// A card a zombie dropped on the lawn, face down: taken (by a click, or at once while auto-collect is on) its
/// cover slides away over a time that grows with its quality, and then it shows its plant in the colour of its
/// quality and goes into the level's bag, worn by a random amount.
/// </summary>
public class DroppedTreasureCard : Behaviour, ITakenByClick
{
    public const float PickRadius = 0.6f, ShadowSlide = 140f, ShownAfterReveal = 3f;
    public const int MaxDurability = 40;
    public const float PixelsPerUnit = 100f;
    static readonly Color s_faceDown = new(0.55f, 0.55f, 0.6f, 1f);

    public PlantType thePlantType;
    /// <summary>The cover over the card; it slides up by <see cref="ShadowSlide"/> pixels over the reveal.</summary>
    public GameObject? shadow;
    /// <summary>The card face: its colour tells the quality once revealed.</summary>
    public SpriteRenderer? image;
    /// <summary>Taken and revealing.</summary>
    public bool active;
    public float timer = 1f, maxTimer = 1f;
    /// <summary>What the lawn input's click finds; off once the card is taken.</summary>
    public Collider2D? col;
    bool _hovered, _revealed;

    /// <summary>Seconds a card of the quality takes to reveal itself.</summary>
    public static float RevealTime(CardLevel level) => level switch
    {
        CardLevel.White => 0.5f,
        CardLevel.Green => 1.0f,
        CardLevel.Blue => 1.5f,
        CardLevel.Purple => 2.0f,
        CardLevel.Gold => 2.5f,
        CardLevel.Red => 4.0f,
        _ => 1f,
    };

    /// <summary>The sound of a revealed card: coins for the common qualities, brighter for the rare.</summary>
    public static SoundType RevealSound(CardLevel level) => level switch
    {
        CardLevel.Purple => SoundType.Chime,
        CardLevel.Gold or CardLevel.Red => SoundType.Diamond,
        _ => SoundType.MoneyFalls,
    };

    public static DroppedTreasureCard Create(Board board, Vector3 at, PlantType plant)
    {
        var go = new GameObject("DroppedTreasureCard");
        go.transform.SetParent(board.UIParent.Exists() ? board.UIParent : board.transform, false);
        go.transform.position = at;
        var face = go.AddComponent<SpriteRenderer>();
        face.sprite = MenuLook.Button;
        face.color = s_faceDown;
        face.sortingLayerName = "UI";
        go.transform.localScale = new Vector3(0.9f, 1.2f, 1f);
        var picture = new GameObject("Picture");
        picture.transform.SetParent(go.transform, false);
        picture.transform.localScale = new Vector3(0.2f, 0.15f, 1f);
        var icon = picture.AddComponent<SpriteRenderer>();
        icon.sortingLayerName = "UI";
        icon.sortingOrder = 1;
        var cover = new GameObject("Shadow");
        cover.transform.SetParent(go.transform, false);
        var coverSprite = cover.AddComponent<SpriteRenderer>();
        coverSprite.sprite = MenuLook.Button;
        coverSprite.color = new Color(0f, 0f, 0f, 0.6f);
        coverSprite.sortingLayerName = "UI";
        coverSprite.sortingOrder = 2;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(2f * PickRadius / 0.9f, 2f * PickRadius / 1.2f);
        var card = go.AddComponent<DroppedTreasureCard>();
        card.col = box;
        card.thePlantType = plant;
        card.image = face;
        card.shadow = cover;
        return card;
    }

    public override void Start()
    {
        timer = maxTimer = RevealTime(TreasureData.GetCardLevel(thePlantType));
        if (TreasureData.autoCollect)
        {
            Clicked();
        }
    }

    /// <summary>The player takes the card (the lawn input's click): it starts revealing and can be taken no more.</summary>
    public void Clicked()
    {
        active = true;
        if (col != null)
        {
            col.enabled = false;
        }
        if (_hovered)
        {
            _hovered = false;
            CursorChange.SetDefaultCursor();
        }
    }

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        if (!active)
        {
            PointerUpdate();
            return;
        }
        if (_revealed || timer <= 0f)
        {
            return;
        }
        timer -= Time.deltaTime;
        SetShadow(ShadowSlide * (1f - Math.Clamp(timer / maxTimer, 0f, 1f)));
        if (timer <= 0f)
        {
            Reveal();
        }
    }

    /// <summary>The cover's height above the card, in pixels of the card.</summary>
    public float ShadowOffset { get; private set; }

    void SetShadow(float y)
    {
        ShadowOffset = y;
        if (shadow != null)
        {
            var p = shadow.transform.localPosition;
            shadow.transform.localPosition = new Vector3(p.X, y / PixelsPerUnit, p.Z);
        }
    }

    // Hovering shows the hand.
    void PointerUpdate()
    {
        bool over = Camera.main is { } camera
            && Vector2.Distance(ToFlat(camera.ScreenToWorldPoint(Input.mousePosition)), ToFlat(transform.position)) < PickRadius;
        if (over != _hovered)
        {
            _hovered = over;
            if (over)
            {
                CursorChange.SetClickCursor();
            }
            else
            {
                CursorChange.SetDefaultCursor();
            }
        }
    }

    static Vector2 ToFlat(Vector3 v) => new(v.X, v.Y);

    void Reveal()
    {
        _revealed = true;
        var level = TreasureData.GetCardLevel(thePlantType);
        if (image != null)
        {
            image.color = TreasureLook.QualityColor(level);
        }
        Services.App.PlaySound(RevealSound(level), 0.5f, 1f);
        Destroy(gameObject, ShownAfterReveal);
        ChangeSprites();
        CursorChange.SetDefaultCursor();
        var p = transform.position;
        CreateParticle.SetParticle(ParticleType.PrizeSplat, new Vector3(p.X, p.Y, 0f), 0, false);
        // Outside a treasure level (a cheat word's drop) the card goes to no one.
        TreasureManager.Instance?.GetCard(new TreasureCardData(thePlantType, Random.Range(1, MaxDurability + 1), MaxDurability));
    }

    /// <summary>The face shows the plant, once revealed.</summary>
    public void ChangeSprites()
    {
        if (transform.childCount > 0 && transform.GetChild(0).GetComponent<SpriteRenderer>() is { } icon
            && CardPicture.Of(thePlantType) is { } sprite)
        {
            icon.sprite = sprite;
        }
    }
}
