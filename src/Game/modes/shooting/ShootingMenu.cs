namespace Lawnguard;

using P = PlantType;

/// <summary>The bonus an option card of a finished route gives.</summary>
public enum UpgradeType
{
    UpgradeDamage = 0,
    UpgradeSpeed = 1,
    UniqueUpgrade = 2,
    UpgradeHealth = 3,
}

/// <summary>
/// The plant-shooting option menu, opened every fourth wave while the game is paused: a few option cards dealt
/// from the manager's pool, a reroll button with the rerolls left for the level, and a button that leaves without
/// taking anything. The menu takes no click for its first second.
/// </summary>
public class ShootingMenu : BaseMenu
{
    public const string RefreshFormat = "刷新({0})";

    /// <summary>How many option cards a deal shows.</summary>
    public const int Cards = 3;

    /// <summary>Real seconds the menu ignores clicks after it opens.</summary>
    public const float Guard = 1f;

    public List<ShootingSelectWindow> shootingSelectWindows = new();
    public List<UIText> refreshCount = new();
    float _opened = -1;

    static ShootingManager? Manager => ShootingManager.Instance;

    public override void Awake()
    {
        base.Awake();
        InitBuff();
    }

    public override void Start()
    {
        Interactable = false;
        _opened = Time.unscaledTime;
    }

    public override void Update()
    {
        if (_opened >= 0 && Time.unscaledTime - _opened >= Guard)
        {
            _opened = -1;
            Interactable = true;
        }
        var text = string.Format(RefreshFormat, Manager?.refreshCount ?? 0);
        foreach (var label in refreshCount)
        {
            label.text = text;
        }
    }

    /// <summary>Deals the option cards from a fresh pool; no option stands on two cards.</summary>
    public void InitBuff() => Deal(Manager?.GetRandomUpgrades() ?? new List<ShootingBuff>());

    void Deal(List<ShootingBuff> pool)
    {
        foreach (var window in shootingSelectWindows)
        {
            if (pool.Count == 0)
            {
                break;
            }
            int index = Random.Range(0, pool.Count);
            window.buff = pool[index];
            window.set = true;
            pool.RemoveAt(index);
        }
    }

    /// <summary>Rerolls every card, once per reroll left; with none left it buzzes.</summary>
    public void Refresh()
    {
        var manager = Manager;
        if (manager == null || manager.refreshCount < 1)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            return;
        }
        manager.refreshCount--;
        var pool = manager.GetRandomUpgrades();
        foreach (var window in shootingSelectWindows)
        {
            window.Clear();
        }
        Deal(pool);
        foreach (var window in shootingSelectWindows)
        {
            window.InitWindow();
            window.OnAnimOver();
        }
    }

    /// <summary>Leaves without taking an option.</summary>
    public void Cancel()
    {
        Manager?.ContinueGame();
        CursorChange.SetDefaultCursor();
    }

    /// <summary>Takes a card's option: a bonus on a finished route, the next stage, or a new kind; then plays on.</summary>
    public void SelectOption(ShootingSelectWindow window)
    {
        var manager = Manager;
        if (manager == null || !window.set)
        {
            Cancel();
            return;
        }
        var name = window.buff.ToString();
        var o = window.originalPlantType;
        var t = window.targetPlantType;
        if (name.StartsWith("Upgrade", StringComparison.Ordinal))
        {
            if (o == t)
            {
                if (manager.FindPlant(o) is { } plant)
                {
                    ApplyBonus(plant, window.upgradeType);
                }
            }
            else if (o != P.Nothing && TryUpgradePlant(o, t, out var newPlant) && newPlant != null)
            {
                ShootingManager.Reinforce(newPlant);
            }
        }
        else if (name.StartsWith("Get", StringComparison.Ordinal) && manager.FirstFreeCell() is { } cell)
        {
            var created = manager.board?.GetComponent<CreatePlant>()?.SetPlant(cell.column, cell.row, o, null, default, true, true);
            if (created != null)
            {
                ShootingManager.Reinforce(created);
                manager.Own(o);
            }
        }
        Cancel();
    }

    // A bonus of a finished route.
    static void ApplyBonus(Plant plant, UpgradeType upgrade)
    {
        switch (upgrade)
        {
            case UpgradeType.UpgradeDamage:
                if (ShootingManager.UpgradeDamage.TryGetValue(plant.thePlantType, out int damage))
                {
                    // Every damage bonus adds 0.6 to the plant's shooting share, read against the stage's damage.
                    float share = plant.damageAdder.GetValueOrDefault(PlantDamageAdder.Shooting) + 0.6f;
                    plant.damageAdder[PlantDamageAdder.Shooting] = share;
                    plant.attackDamage = (int)(damage * (1 + share));
                }
                break;
            case UpgradeType.UpgradeSpeed:
                plant.attackSpeedAdder += 0.4f;
                plant.thePlantSpeed += 0.4f;
                break;
            case UpgradeType.UpgradeHealth:
                plant.thePlantMaxHealth = (int)(plant.thePlantMaxHealth * 1.5f);
                plant.thePlantHealth = plant.thePlantMaxHealth;
                plant.Recover(1, Plant.DamageType.Default, true);
                break;
            case UpgradeType.UniqueUpgrade:
                Unique(plant);
                break;
        }
    }

    static void Unique(Plant plant)
    {
        switch (plant.thePlantType)
        {
            case P.AbyssSwordStar or P.UltimateGatling or P.UltimateGloom or P.UltimateCabbage or P.UltimateSpring or P.DoomChomper:
                plant.attributeCount += 1;
                break;
            case P.GatlingDoomScaredy:
                plant.attributeCount += 2;
                break;
            case P.UltimateMelon:
                plant.attributeCount += 10;
                break;
            case P.UltimateFume:
                plant.attributeCount += 15;
                break;
            case P.UltimateChomper:
                plant.attributeCount += 25;
                break;
            case P.SuperThreePeater or P.UltimateBigGatling:
                plant.shootingLevel += 1;
                break;
            case P.UltimateCactus:
                plant.shootingLevel -= 18;
                break;
            case P.UltimateBigChomper:
                plant.attributeFloat += 2;
                break;
            case P.SuperSnowGatling:
                plant.attributeFloat += 18;
                break;
            case P.ThreeMine:
                plant.attributeFloat *= 0.8f;
                break;
            case P.ObsidianSpike when plant is Caltrop caltrop:
                caltrop.range += 0.5f;
                break;
            case P.UltimateStar when plant.Lawn is { } lawn:
                lawn.boardSky.ultimateStarMaxTime *= 0.75f;
                break;
        }
    }

    /// <summary>
    /// Replaces the owned plant by its next stage on its cell; a hidden plant's successor is hidden again. Neither
    /// the old plant's going nor the new one's hiding counts as a loss. False when nothing was made.
    /// </summary>
    public bool TryUpgradePlant(P originalPlant, P targetPlantType, out Plant? newPlant)
    {
        newPlant = null;
        var manager = Manager;
        if (manager?.FindPlant(originalPlant) is not { } plant || manager.board?.GetComponent<CreatePlant>() is not { } factory)
        {
            return false;
        }
        bool hidden = plant.hid;
        int column = plant.thePlantColumn, row = plant.thePlantRow;
        if (hidden)
        {
            manager.board.boardEntity.hiddenPlants.Remove(plant);
            EngineObject.Destroy(plant.gameObject);
        }
        else
        {
            plant.Die(Plant.DieReason.ByMix);
        }
        newPlant = factory.SetPlant(column, row, targetPlantType, null, default, true, false);
        if (newPlant == null)
        {
            return false;
        }
        if (newPlant.thePlantMaxHealth <= 999)
        {
            newPlant.thePlantMaxHealth = newPlant.thePlantHealth = 1000;
        }
        if (hidden)
        {
            newPlant.Die(Plant.DieReason.Hid);
        }
        return true;
    }

    /// <summary>The menu's look: a dark veil, a panel with the option cards, the reroll and leave buttons.</summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<ShootingMenu>("ShootingMenu");
        MenuPages.Shade(root, 0.55f);
        var panel = MenuPages.Panel(root, "选择一项强化", new Vector2(1500, 820));
        for (int i = 0; i < Cards; i++)
        {
            var window = ShootingSelectWindow.Build(panel, i, menu);
            RectTransform.Of(window.gameObject).anchoredPosition = new Vector2((i - 1) * 440, 20);
            menu.shootingSelectWindows.Add(window);
        }
        var refresh = MenuLook.MenuButton("Refresh", panel, string.Format(RefreshFormat, Rerolls), new Vector2(300, 90), 40f);
        refresh.rectTransform.anchoredPosition = new Vector2(-200, -330);
        refresh.onClick.AddListener(menu.Refresh);
        menu.refreshCount.AddRange(refresh.GetComponentsInChildren<UIText>());
        var cancel = MenuLook.MenuButton("Cancel", panel, "放弃", new Vector2(300, 90), 40f);
        cancel.rectTransform.anchoredPosition = new Vector2(200, -330);
        cancel.onClick.AddListener(menu.Cancel);
        return root.gameObject;
    }

    const int Rerolls = ShootingManager.Rerolls;
}

/// <summary>
/// One option card of the plant-shooting menu: a new kind, the next stage of an owned route, or, for a finished
/// route, a stat or special bonus drawn when the card is dealt.
/// </summary>
public class ShootingSelectWindow : Behaviour
{
    public const string Empty = "无";
    public const string UpgradeText = "升级你的植物";
    public const string GetText = "解锁新植物";
    public const string Unavailable = "没有可升级的植物";

    public bool set;
    public ShootingBuff buff;
    public P originalPlantType = P.Nothing;
    public P targetPlantType = P.Nothing;
    public UpgradeType upgradeType;

    /// <summary>The card's text, and the picture of the plant it offers.</summary>
    public UIText? introduce;
    public UIImage? show;
    public ShootingMenu? menu;

    /// <summary>The card holds an option the player can take.</summary>
    public bool Available => set && originalPlantType != P.Nothing;

    static readonly UpgradeType[] Three = [UpgradeType.UniqueUpgrade, UpgradeType.UpgradeSpeed, UpgradeType.UpgradeDamage];
    static readonly UpgradeType[] UniqueDamage = [UpgradeType.UniqueUpgrade, UpgradeType.UpgradeDamage];
    static readonly UpgradeType[] SpeedDamage = [UpgradeType.UpgradeSpeed, UpgradeType.UpgradeDamage];

    static readonly Dictionary<P, (UpgradeType[] bonuses, string? unique)> s_bonuses = new()
    {
        [P.UltimateGatling] = (Three, "弹道+1"),
        [P.UltimateFume] = (Three, "暴击率+15%（暴击时伤害为原来的4倍）"),
        [P.ObsidianSpike] = (Three, "横向范围+50%"),
        [P.UltimateStar] = (Three, "流星冷却cd降低25%"),
        [P.UltimateGloom] = (Three, "伤害半径+0.5"),
        [P.UltimateMelon] = (Three, "连射、散射概率增加10%"),
        [P.SuperThreePeater] = (Three, "连射+1"),
        [P.UltimateCactus] = (Three, "大招所需杀敌数-18"),
        [P.UltimateCabbage] = (Three, "陨星+1"),
        [P.SuperSnowGatling] = (Three, "保底时大招所需射击子弹数-18"),
        [P.ThreeMine] = (Three, "大招冷却-20%"),
        [P.AbyssSwordStar] = (Three, "大剑数量+11"),
        [P.UltimateBigGatling] = (UniqueDamage, "穿透+2"),
        [P.GatlingDoomScaredy] = (UniqueDamage, "近战发射数量+2"),
        [P.UltimateSpring] = (UniqueDamage, "蓄力速度+100%"),
        [P.DoomChomper] = (UniqueDamage, "爆炸数+1"),
        [P.SnowGatlingPuff] = (SpeedDamage, null),
        [P.UltimateHypno] = (SpeedDamage, null),
        [P.ObsidianWallNut] = (SpeedDamage, null),
        [P.IFVIronPuff] = (SpeedDamage, null),
        [P.UltimateBigChomper] = ([UpgradeType.UniqueUpgrade, UpgradeType.UpgradeHealth], "范围+1"),
        [P.UltimateChomper] = ([UpgradeType.UpgradeHealth, UpgradeType.UpgradeSpeed, UpgradeType.UniqueUpgrade], "百分比伤害+5%"),
        [P.UltimateTallNut] = ([UpgradeType.UpgradeHealth], null),
    };

    static ShootingManager? Manager => ShootingManager.Instance;

    bool _started;

    public override void Update()
    {
        // The first frame: the card's text and picture once the deal is known.
        if (!_started)
        {
            _started = true;
            InitWindow();
            OnAnimOver();
        }
    }

    /// <summary>Forgets the dealt option and its picture.</summary>
    public void Clear()
    {
        set = false;
        buff = ShootingBuff.None;
        originalPlantType = targetPlantType = P.Nothing;
        if (show != null)
        {
            show.sprite = null;
            show.enabled = false;
        }
    }

    /// <summary>The card's text from its option.</summary>
    public void InitWindow()
    {
        if (!set)
        {
            Say(Empty);
            return;
        }
        var name = buff.ToString();
        if (name.StartsWith("Upgrade", StringComparison.Ordinal))
        {
            Say(UpgradeText);
            InitPlantType();
        }
        else if (name.StartsWith("Get", StringComparison.Ordinal) && Enum.TryParse<P>(name[3..], out var kind))
        {
            originalPlantType = kind;
            Say(GetText);
        }
    }

    void Say(string text)
    {
        if (introduce != null)
        {
            introduce.text = text;
        }
    }

    /// <summary>The owned stage, the stage it becomes, and for a finished route its drawn bonus.</summary>
    public void InitPlantType()
    {
        if (buff.ToString().StartsWith("Upgrade", StringComparison.Ordinal))
        {
            SetUpgradePlantTypes(ShootingManager.GetPlantTypeByBuff(buff));
        }
        if (originalPlantType == P.Nothing)
        {
            // No stage of the kind is left anywhere: there is nothing to upgrade.
            Say(Unavailable);
            return;
        }
        if (originalPlantType != targetPlantType || Manager?.FindPlant(originalPlantType) == null)
        {
            return;
        }
        var (bonuses, unique) = s_bonuses.GetValueOrDefault(originalPlantType, ([UpgradeType.UpgradeDamage], null));
        upgradeType = bonuses[Random.Range(0, bonuses.Length)];
        Say(upgradeType switch
        {
            UpgradeType.UpgradeDamage => "植物获得60%伤害加成",
            UpgradeType.UpgradeSpeed => "植物获得40%速度加成",
            UpgradeType.UpgradeHealth => "植物获得50%血量加成",
            _ => unique ?? "",
        });
    }

    /// <summary>
    /// The most advanced stage of the base kind's routes that stands on the lawn (or hides), and a drawn next stage
    /// of it; a finished route's target is its stage itself.
    /// </summary>
    public void SetUpgradePlantTypes(P basePlantType)
    {
        var owned = new List<P>();
        foreach (var route in ShootingManager.Routes)
        {
            if (!route.Contains(basePlantType))
            {
                continue;
            }
            foreach (var kind in route)
            {
                if (!owned.Contains(kind) && Manager?.FindPlant(kind) != null)
                {
                    owned.Add(kind);
                }
            }
        }
        if (owned.Count == 0)
        {
            // Shown as unavailable: an unrelated plant is never taken for it.
            originalPlantType = targetPlantType = P.Nothing;
            return;
        }
        var best = owned[0];
        foreach (var kind in owned)
        {
            if (GetMaxIndexInRoutes(kind) > GetMaxIndexInRoutes(best))
            {
                best = kind;
            }
        }
        originalPlantType = best;
        var candidates = new List<P>();
        foreach (var route in ShootingManager.Routes)
        {
            int p = route.IndexOf(best);
            if (p >= 0 && p < route.Count - 1)
            {
                candidates.Add(route[p + 1]);
            }
        }
        targetPlantType = candidates.Count == 0 ? best : candidates[Random.Range(0, candidates.Count)];
    }

    /// <summary>The kind's largest position in any route; −1 when no route holds it.</summary>
    public static int GetMaxIndexInRoutes(P plantType)
    {
        int max = -1;
        foreach (var route in ShootingManager.Routes)
        {
            max = Math.Max(max, route.IndexOf(plantType));
        }
        return max;
    }

    /// <summary>Shows the plant the card offers.</summary>
    public void OnAnimOver()
    {
        if (show == null)
        {
            return;
        }
        var kind = targetPlantType != P.Nothing ? targetPlantType : originalPlantType;
        var picture = set && kind != P.Nothing ? CardPicture.Of(kind) : null;
        show.sprite = picture;
        show.enabled = picture != null;
    }

    void Clicked()
    {
        if (menu != null && menu.Interactable && Available)
        {
            menu.SelectOption(this);
        }
        else
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        }
    }

    internal static ShootingSelectWindow Build(Component parent, int index, ShootingMenu menu)
    {
        var face = MenuLook.SlicedImage("Window" + index, parent, MenuLook.Panel, new Color(0.93f, 0.98f, 0.85f, 1f), new Vector2(400, 520));
        var window = face.gameObject.AddComponent<ShootingSelectWindow>();
        window.menu = menu;
        window.show = UIFactory.CreateImage("Show", face, Color.white);
        window.show.rectTransform.sizeDelta = new Vector2(220, 220);
        window.show.rectTransform.anchoredPosition = new Vector2(0, 80);
        window.show.raycastTarget = false;
        window.introduce = UIFactory.CreateText("Introduce", face, Empty, 34f, TextAlignment.Center, MenuLook.Ink, new Vector2(360, 160));
        window.introduce.rectTransform.anchoredPosition = new Vector2(0, -150);
        window.introduce.raycastTarget = false;
        var button = face.gameObject.AddComponent<UIButton>();
        button.clickEvent.AddListener(window.Clicked);
        return window;
    }
}
