using System.Collections;

namespace Lawnguard;

/// <summary>
/// A vase hiding a plant or a zombie. A lantern near it shows a picture of what it holds; the hammer, a zombie's
/// blast or a gargantuar's smash breaks it, releasing the zombie or dropping the plant as a free card. The hypno
/// vase's zombie fights for the player; the obsidian vase's card makes a reinforced plant.
/// </summary>
[GridItemKind(GridItemType.ScaryPot, GridItemType.ScaryPot_plant, GridItemType.ScaryPot_zombie,
    GridItemType.ScaryPot_hypnoZombie, GridItemType.ScaryPot_obsidian, GridItemType.ScaryPot_gold)]
public class ScaryPot : GridItem
{
    /// <summary>Children of the vase template: the shards (first child), the back and the picture.</summary>
    public const string ShardsChild = "Shards", BackChild = "Sprite", IconChild = "Icon";

    /// <summary>The hammer that strikes a vase.</summary>
    public const string HammerPath = "_Other/GameHammer/Hammer";

    /// <summary>Seconds from the hammer's swing to the break.</summary>
    public const float StrikeDelay = 0.25f;

    /// <summary>What the obsidian vase's plant is raised to at least, and its seconds unhurt.</summary>
    public const int ObsidianHealth = 1000;
    public const float ObsidianUnhurt = 3f;

    public const string AllBrokenText = "已打开全部罐子，在45秒后给予手套";

    public PlantType thePlantType = PlantType.Nothing;
    public ZombieType theZombieType = ZombieType.Nothing;
    public Animator? anim;
    public bool hit;
    public SpriteRenderer? iconSprite;
    public SpriteRenderer? back;

    public override void Awake()
    {
        anim = GetComponent<Animator>();
        back = transform.Find(BackChild)?.GetComponent<SpriteRenderer>();
        iconSprite = transform.Find(IconChild)?.GetComponent<SpriteRenderer>();
    }

    public override void Start()
    {
        if (iconSprite != null)
        {
            iconSprite.enabled = false;
        }
        if (KindFacts.IsNone(thePlantType))
        {
            SetTheSprite(theZombieType);
        }
        else
        {
            SetTheSprite(thePlantType);
        }
    }

    public override void Update()
    {
        if (!InGame || board == null)
        {
            return;
        }
        bool show = Shown();
        if (anim != null && anim.HasParameter("show"))
        {
            anim.SetBool("show", show);
        }
        if (iconSprite != null)
        {
            iconSprite.enabled = show;
        }
    }

    // Asked every frame by every vase: one buffer for the cells around it.
    static readonly List<Plant> s_near = ScratchLists.List<Plant>();

    /// <summary>Whether the picture shows: never on sealed boards, always where every vase shows, else by a lantern in the 3 × 3 cells.</summary>
    public bool Shown()
    {
        var rules = board!.rules;
        if (rules.LawnItems.VasesSealed)
        {
            return false;
        }
        if (rules.LawnItems.VasesAllShown)
        {
            return true;
        }
        foreach (var plant in Lawnf.GetRangePlants(theItemColumn, theItemRow, 1, s_near))
        {
            if (plant.Exists() && TypeMgr.IsPlantern(plant.thePlantType))
            {
                return true;
            }
        }
        return false;
    }

    public void SetTheSprite(PlantType type)
    {
        Sprite? picture = null;
        if (!KindFacts.IsNone(type) && board.LevelServices.Resources?.plantPreviews.GetValueOrDefault(type) is { } preview)
        {
            picture = PreviewSprite(preview);
        }
        SetSpriteInBack(picture);
    }

    public void SetTheSprite(ZombieType type)
    {
        Sprite? picture = null;
        if (!KindFacts.IsNone(type))
        {
            picture = board.LevelServices.Resources?.zombieSprites.GetValueOrDefault(type);
        }
        SetSpriteInBack(picture);
    }

    // The first picture of a preview; the template is built once and kept for the next vase.
    static readonly Dictionary<ObjectTemplate, Sprite?> s_previewSprites = new();

    static Sprite? PreviewSprite(ObjectTemplate preview)
    {
        if (!s_previewSprites.TryGetValue(preview, out var sprite))
        {
            var copy = Instantiate(preview);
            sprite = copy.GetComponentsInChildren<SpriteRenderer>(true).FirstOrDefault(r => r.sprite != null)?.sprite;
            DestroyImmediate(copy);
            s_previewSprites[preview] = sprite;
        }
        return sprite;
    }

    void SetSpriteInBack(Sprite? picture)
    {
        if (back == null || back.sprite == null)
        {
            SetSprite(picture, -0.4f, 0.4f, -0.4f, 0.4f);
            return;
        }
        var at = back.transform.position;
        var scale = back.transform.lossyScale;
        var bounds = back.sprite.localBounds;
        float cx = at.X + (bounds.xMin + bounds.xMax) / 2f * scale.X, cy = at.Y + (bounds.yMin + bounds.yMax) / 2f * scale.Y;
        float hw = bounds.width / 2f * scale.X, hh = bounds.height / 2f * scale.Y;
        SetSprite(picture, cx - hw, cx + hw, cy - hh, cy + hh);
    }

    /// <summary>Shows the picture fitted, aspect kept, into the box, nudged by its pivot.</summary>
    public void SetSprite(Sprite? sprite, float minX, float maxX, float minY, float maxY)
    {
        if (iconSprite == null)
        {
            return;
        }
        iconSprite.sprite = sprite;
        if (sprite == null)
        {
            return;
        }
        float w = sprite.size.X, h = sprite.size.Y;
        float s = MathF.Min((maxX - minX) / w, (maxY - minY) / h);
        var t = iconSprite.transform;
        t.localScale = new Vector3(s, s, t.localScale.Z);
        t.position = new Vector3((minX + maxX) / 2f + (sprite.pivot.X - 0.5f) * 0.4f,
            (minY + maxY) / 2f + (sprite.pivot.Y - 0.5f) * 0.4f, t.position.Z);
    }

    /// <summary>The hammer strikes: it swings over the vase, which breaks a moment later.</summary>
    public void Hitted()
    {
        if (Resources.Load<ObjectTemplate>(HammerPath) is { } hammer)
        {
            var at = transform.position;
            Instantiate(hammer, new Vector3(at.X + 0.2f, at.Y + 0.3f, at.Z), Quaternion.Identity, transform);
        }
        board.LevelServices.PlaySound(SoundType.Swing, 0.5f);
        Invoke(nameof(OnHitted), StrikeDelay);
    }

    /// <summary>
    /// Breaks every vase of the board whose row is at most <paramref name="rowsAway"/> from <paramref name="row"/>
    /// and whose cell centre lies within the box around <paramref name="centre"/> (half-sizes
    /// <paramref name="halfWidth"/>, <paramref name="halfHeight"/>): a zombie's blast or a gargantuar's smash.
    /// Sealed vases (the vase duel) stand.
    /// </summary>
    public static void BreakNear(Board? board, Vector2 centre, float halfWidth, float halfHeight, int row, int rowsAway)
    {
        if (board == null)
        {
            return;
        }
        var items = board.griditemArray;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (i < items.Count && Reached(items[i], centre, halfWidth, halfHeight, row, rowsAway))
            {
                ((ScaryPot)items[i]!).OnHitted();
            }
        }
    }

    /// <summary>Whether <see cref="BreakNear"/> with the same reach would break a vase.</summary>
    public static bool AnyNear(Board? board, Vector2 centre, float halfWidth, float halfHeight, int row, int rowsAway)
    {
        if (board == null)
        {
            return false;
        }
        foreach (var item in board.griditemArray)
        {
            if (Reached(item, centre, halfWidth, halfHeight, row, rowsAway))
            {
                return true;
            }
        }
        return false;
    }

    static bool Reached(GridItem? item, Vector2 centre, float halfWidth, float halfHeight, int row, int rowsAway)
    {
        if (item is not ScaryPot pot || !pot.Exists() || pot.hit || pot.board == null || pot.board.rules.LawnItems.VasesSealed
            || Math.Abs(pot.theItemRow - row) > rowsAway)
        {
            return false;
        }
        var at = pot.transform.position;
        return Math.Abs(at.X - centre.X) <= halfWidth && Math.Abs(at.Y - centre.Y) <= halfHeight;
    }

    /// <summary>Breaks the vase at once, once, releasing what it holds.</summary>
    public void OnHitted()
    {
        if (hit || board == null || !board.rules.Vases.VaseMayBreak(this))
        {
            return;
        }
        hit = true;
        board.LevelServices.PlaySound(SoundType.VaseBreaking, 0.5f);
        if (!board.rules.Vases.ReleasesVase(this))
        {
            Release();
        }
        var shards = transform.childCount > 0 ? transform.GetChild(0) : null;
        var owner = board;
        Die();
        owner.rules.Vases.OnVaseBroken(this);
        if (Lawnf.GetScaryPotNum(owner) == 0 && owner.rules.LawnItems.LastVaseEndsField)
        {
            owner.StartCoroutine(AllHit());
        }
        if (shards != null && shards.name == ShardsChild)
        {
            Scatter(shards, owner);
        }
    }

    void Release()
    {
        var at = transform.position;
        if (KindFacts.IsNone(thePlantType))
        {
            if (KindFacts.IsNone(theZombieType) || board.ZombieFactory is not { } zombies)
            {
                return;
            }
            if (theItemType == GridItemType.ScaryPot_hypnoZombie)
            {
                zombies.SetZombieWithMindControl(theItemRow, theZombieType, at.X);
            }
            else
            {
                zombies.SetZombie(theItemRow, theZombieType, at.X);
            }
            return;
        }
        Lawnf.DropFreeCard(this.LawnBoard(), new Vector2(at.X, at.Y), thePlantType,
            theItemType == GridItemType.ScaryPot_obsidian ? Reinforce : null);
    }

    /// <summary>The obsidian vase's plant: at least 1000 health, a shield of its full health and 3 s unhurt.</summary>
    public static void Reinforce(Plant plant)
    {
        if (plant.thePlantHealth < ObsidianHealth)
        {
            plant.thePlantMaxHealth = ObsidianHealth;
            plant.thePlantHealth = ObsidianHealth;
        }
        plant.GetShield(plant.thePlantMaxHealth);
        plant.Timers[(int)PlantTimer.IronCurtain] = ObsidianUnhurt;
        plant.UpdateText();
    }

    // The shards fly out on the row's particle layer and fall onto its floor.
    void Scatter(Transform shards, Board owner)
    {
        shards.gameObject.SetActive(true);
        shards.SetParent(owner.transform, true);
        var group = shards.GetComponent<SortingGroup>() ?? shards.gameObject.AddComponent<SortingGroup>();
        group.sortingLayerName = "particle" + theItemRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
        group.enabled = true;
        Destroy(shards.gameObject, 2f);
    }

    /// <summary>After the last vase of a vase-breaker level the glove comes, 45 s later.</summary>
    public static IEnumerator AllHit()
    {
        InGameText.OnScreen.ShowText(AllBrokenText, 3f, false);
        yield return new WaitForSeconds(45f);
        InitBoard.SetHud("GloveBank", true);
    }
}
