namespace Lawnguard;

/// <summary>
/// One card of an almanac page: a plant or zombie kind's picture and cost. A locked plant card shows the lock
/// and, pressed, how the plant is fused; an open card selects its kind on its page.
/// </summary>
public class AlmanacCardUI : Behaviour, IPointerClickHandler
{
    public const string Locked = "待解锁";

    /// <summary>The tap sound every press plays.</summary>
    const int TapSound = 19;

    PlantType _plantType = PlantType.Nothing;
    ZombieType _zombieType = ZombieType.Nothing;

    public PlantType realType = PlantType.Nothing;
    public AlmanacSecondMenu? menu;
    public UIImage image = null!, background = null!;
    public UIImage shadowMask = null!;
    public UIText cost = null!;
    public Sprite? originalSprite, selectedSprite;

    public PlantType PlantType
    {
        get => _plantType;
        set
        {
            _plantType = value;
            bool open = IsOpen(value);
            if (open)
            {
                if (CardPicture.Of(value) is { } picture)
                {
                    ChangeSprite(picture);
                }
                cost.text = PlantDataManager.GetPlantData(value)?.cost.ToString() ?? "";
            }
            else
            {
                ChangeSprite(ExploreMenu.LockSprite);
                cost.text = Locked;
            }
            shadowMask.enabled = !open;
        }
    }

    public ZombieType ZombieType
    {
        get => _zombieType;
        set
        {
            _zombieType = value;
            shadowMask.enabled = false;
            ChangeSprite(Services.App.Resources?.zombieSprites.GetValueOrDefault(value));
            cost.text = ZombieDataManager.zombieDataDic.TryGetValue(value, out var row) ? row.cost.ToString() : "";
        }
    }

    public override void Awake() => originalSprite = background?.sprite;

    /// <summary>Shows the picture fitted into the card; a missing picture leaves the image as it is.</summary>
    public void ChangeSprite(Sprite? picture)
    {
        if (picture == null)
        {
            return;
        }
        image.sprite = picture;
        image.color = Color.white;
        image.preserveAspect = true;
    }

    public void OnPointerClick(PointerEventData eventData) => Press(eventData.button);

    public void Press(PointerEventData.InputButton button)
    {
        if (shadowMask.enabled)
        {
            ShowRecipes();
            Services.App.PlaySound(TapSound, 0.5f, 1f);
            return;
        }
        if (menu is AlmanacPlantMenu plants)
        {
            plants.SelectCard(this);
            if (button == PointerEventData.InputButton.Left && Lawnf.IsBasicPlant(PlantType))
            {
                plants.ClassicMix(PlantType);
                CursorChange.SetDefaultCursor();
            }
            plants.onClickPlantCard?.Invoke(PlantType);
        }
        if (menu is AlmanacZombieMenu zombies)
        {
            zombies.SelectCard(this);
            zombies.onClickZombieCard?.Invoke(ZombieType);
        }
        Services.App.PlaySound(TapSound, 0.5f, 1f);
        if (button == PointerEventData.InputButton.Right && menu is AlmanacPlantMenu page)
        {
            page.LookMix();
            CursorChange.SetDefaultCursor();
        }
        // While the explore maker is open, the almanac is where its lawn's next plant is picked: only a press
        // picks, so the page's own first selection leaves the maker with nothing chosen.
        if (ExploreMakeMenu.Instance.Exists())
        {
            ExploreMakeMenu.selectedPlantType = PlantType;
        }
    }

    /// <summary>Blank in its grid cell: picture and parts hidden, the card itself kept.</summary>
    public void FakeHide()
    {
        image.enabled = false;
        background.enabled = false;
        for (int i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.SetActive(false);
        }
    }

    public void UnHide()
    {
        image.enabled = true;
        background.enabled = true;
        for (int i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.SetActive(true);
        }
    }

    /// <summary>The recipe hint of a locked fusion: each pair of parents, "或 " before every pair but the first.</summary>
    public static string RecipeHint(PlantType kind, List<PlantType> parents)
    {
        var pairs = PlantMixTreeManager.GetParents(kind);
        var text = new System.Text.StringBuilder();
        for (int i = 0; i < pairs.Count; i++)
        {
            if (i > 0)
            {
                text.Append("或 ");
            }
            text.Append(Lawnf.GetName(pairs[i].ParentA)).Append('+').Append(Lawnf.GetName(pairs[i].ParentB));
            if (i < pairs.Count - 1)
            {
                text.Append('\n');
            }
            parents.Add(pairs[i].ParentA);
            parents.Add(pairs[i].ParentB);
        }
        return text.ToString();
    }

    void ShowRecipes()
    {
        var parents = new List<PlantType>();
        string text = RecipeHint(PlantType, parents);
        if (text.Length > 0)
        {
            InGameText.OnScreen.ShowText(text, 5f * parents.Count, false);
            if (menu is AlmanacPlantMenu plants)
            {
                plants.ShowPlants(parents.Contains);
                CursorChange.SetDefaultCursor();
            }
        }
    }

    /// <summary>
    /// Whether the almanac shows the kind whole: a kind the player has unlocked, met on the lawn or that has no
    /// unlock of its own — but a fusion only while one of its recipes can be made from kinds shown whole, so that
    /// the fusions of a plant still locked (found by a search, say) show as locked cards that tell their recipe.
    /// </summary>
    public static bool IsOpen(PlantType kind) => IsOpen(kind, new HashSet<PlantType>(), new Dictionary<PlantType, bool>());

    // The kinds on the way down (a recipe that needs itself proves nothing) and the answers found so far.
    static bool IsOpen(PlantType kind, HashSet<PlantType> onTheWay, Dictionary<PlantType, bool> known)
    {
        if (known.TryGetValue(kind, out bool answer))
        {
            return answer;
        }
        if (GameAPP.developerMode || GameAPP.config.meetPlant_runTime.Contains(kind))
        {
            return true;
        }
        var unlock = Lawnf.CheckIfPlantUnlock(kind);
        if (unlock != UnlockType.NotLimit)
        {
            return unlock == UnlockType.Unlocked;
        }
        var parents = PlantMixTreeManager.GetParents(kind);
        if (parents.Count == 0)
        {
            return true;
        }
        if (!onTheWay.Add(kind))
        {
            return false;
        }
        answer = false;
        foreach (var recipe in parents)
        {
            if (IsOpen(recipe.ParentA, onTheWay, known) && IsOpen(recipe.ParentB, onTheWay, known))
            {
                answer = true;
                break;
            }
        }
        onTheWay.Remove(kind);
        known[kind] = answer;
        return answer;
    }

    /// <summary>A card face: frame, picture, cost and the lock's dark overlay.</summary>
    public static AlmanacCardUI Create(Transform parent, Vector2 size)
    {
        var frame = MenuLook.SlicedImage("Card", parent, MenuLook.Panel, new Color(0.95f, 0.9f, 0.75f, 1f), size);
        var card = frame.gameObject.AddComponent<AlmanacCardUI>();
        card.background = frame;
        card.originalSprite = frame.sprite;
        // The picture above, the cost (or the lock's word) on a line of its own inside the frame's border.
        card.image = UIFactory.CreateImage("Image", frame, new Color(1, 1, 1, 0.2f), null, size * 0.62f);
        card.image.raycastTarget = false;
        card.image.rectTransform.anchoredPosition = new Vector2(0, 12);
        card.cost = UIFactory.CreateText("Cost", frame, "", 18f, TextAlignment.Center, MenuLook.Ink, new Vector2(size.X - 16, 22));
        card.cost.raycastTarget = false;
        card.cost.rectTransform.anchoredPosition = new Vector2(0, -size.Y / 2 + 24);
        card.shadowMask = UIFactory.CreateImage("Shadow", frame, new Color(0, 0, 0, 0.55f), null, size);
        card.shadowMask.raycastTarget = false;
        card.shadowMask.enabled = false;
        card.selectedSprite = SelectedFrame;
        return card;
    }

    static Sprite? s_selectedFrame;

    /// <summary>The frame of a picked card: the panel's rounded shape with a broad green rim, nine-sliced like it.</summary>
    public static Sprite SelectedFrame => s_selectedFrame ??= new Sprite("almanac_card_selected", 96, 96, DrawSelectedFrame)
    {
        border = new Vector4(32, 32, 32, 32),
    };

    static Image DrawSelectedFrame()
    {
        var c = new SpriteCanvas(96, 96);
        c.FillRoundedRect(2, 4, 92, 90, 26, new Color(0, 0, 0, 0.35f));
        c.FillRoundedRect(2, 2, 92, 88, 26, new Color(0.2f, 0.62f, 0.12f, 1f));
        c.FillRoundedRect(11, 11, 74, 70, 17, new Color(0.82f, 1f, 0.74f, 1f));
        return c.image;
    }
}
