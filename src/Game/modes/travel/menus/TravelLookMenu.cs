/*
 * Shows a run's values one page at a time in a fixed set of entry buttons, and lets a click on an
 * entry edit the run's data. Build makes the objects and wires the buttons, Awake settles showAll,
 * and Start collects the entries and opens the advanced kind. From then on a tab or page click
 * ends in ShowBuffs, which empties the entries and refills them from a fresh List. Entries read
 * showAll through the static Instance, so Awake must run before they are filled. A click on an
 * entry changes TravelMgr.Instance.data and rewrites that entry's own label; the page is not
 * redrawn.
 */
namespace Lawnguard;

/// <summary>
/// What a Travel run holds, in pages of eight per kind: unlocks, advanced and ultimate buffs, zombie entries and
/// investments. Here 升级 raises an upgradable ultimate buff and 净化 removes a zombie entry. On Eve boards, on the
/// level editor's board and at the treasure card choice every value is listed and a click switches it on or off.
/// </summary>
public class TravelLookMenu : BaseMenu
{
    /// <summary>
    /// Paging steps by this number while ShowBuffs fills as many entries as the holder has, so
    /// Build must make exactly this many or values would be skipped or shown twice.
    /// </summary>
    public const int PageSize = 8;
    public const string TreasureLabel = "当前资产:\n{0}\n词条消耗：\n{1}";

    public static TravelLookMenu? Instance;

    public readonly List<TravelLookBuff> theBuffs = new();
    public TravelMgr? manager;
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public UIText? treasureText;
    public GameObject? investButton;
    public GameObject? entryHolder;
    /// <summary>
    /// Pages count from 1, and currentPage stays within 1 and maxPage.
    /// </summary>
    public int currentPage = 1, maxPage = 1;
    public BuffType displayType = BuffType.AdvancedBuff;
    /// <summary>
    /// Settled once in Awake and then fixed for the menu's life, unlike TreasureChoosing, which is
    /// worked out anew at each read.
    /// </summary>
    public bool showAll;

    static bool TreasureChoosing => BoardRules.Current.Flags.isTreasure && Services.App.Status == GameStatus.Selecting;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
        board = LawnBoards.LevelOnShow;
        // Eve boards and the level editor's own board list every value, to be switched on and off.
        showAll = board != null && (board.rules.RowTeam.Started || board.boardTag.superCustomEditorMode);
        bool treasure = TreasureChoosing;
        treasureText?.gameObject.SetActive(treasure);
        showAll |= treasure;
        // The investment tab shows only when the run's data has Invest set or an Eve board has
        // started.
        investButton?.SetActive(TravelMgr.Instance.data.Invest || (board != null && board.rules.RowTeam.Started));
    }

    public override void Start()
    {
        // Must come before the first page is drawn: ShowBuffs walks theBuffs and would draw
        // nothing into an empty list.
        GetBuffs();
        InitBuffType(BuffType.AdvancedBuff, false);
    }

    public override void Update()
    {
        if (treasureText != null && TreasureChoosing)
        {
            // Rewritten each frame, so the money and the cost stay current while the player
            // switches buffs on and off.
            treasureText.text = string.Format(TreasureLabel, TreasureData.treasureMoney, TreasureData.GetBuffCost());
        }
    }

    public override void OnDestroy()
    {
        // If another menu's Awake has already taken Instance, the end of this one must not clear
        // it.
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>The entry buttons: the children of the entry holder that are entries, in order.</summary>
    public void GetBuffs()
    {
        manager = TravelMgr.Instance;
        // Emptied first so that a second call does not list the same buttons twice.
        theBuffs.Clear();
        // Without an assigned holder the second child is taken, and with fewer than two children
        // the menu's own object.
        var holder = entryHolder != null ? entryHolder.transform : transform.childCount > 1 ? transform.GetChild(1) : transform;
        for (int i = 0; i < holder.childCount; i++)
        {
            if (holder.GetChild(i).GetComponent<TravelLookBuff>() is { } entry)
            {
                theBuffs.Add(entry);
            }
        }
    }

    /// <summary>A kind tab: the member name of a <see cref="BuffType"/>.</summary>
    public void LookBuff(string buffType)
    {
        // A text that does not parse is ignored and the present page stays.
        if (Enum.TryParse<BuffType>(buffType, out var type))
        {
            InitBuffType(type, true);
        }
    }

    public void InitBuffType(BuffType buffType, bool refresh)
    {
        currentPage = 1;
        displayType = buffType;
        // Rounds up: 8 values give 7 / 8 + 1 = 1 page, 9 give 2 and 17 give 3. An empty list gives
        // 1, as -1 / 8 truncates to 0.
        maxPage = (List(buffType).Count - 1) / PageSize + 1;
        if (maxPage < 1)
        {
            maxPage = 1;
        }
        ShowBuffs(refresh);
    }

    public void NextPage()
    {
        if (currentPage < maxPage)
        {
            currentPage++;
            ShowBuffs(true);
        }
    }

    public void LastPage()
    {
        if (currentPage > 1)
        {
            currentPage--;
            ShowBuffs(true);
        }
    }

    public void ShowBuffs(bool refresh)
    {
        // Each entry is emptied first because a last page may be short: with 10 values page 2
        // fills two entries, and the other six would keep page 1's values.
        foreach (var entry in theBuffs)
        {
            entry.Clear();
        }
        var values = List(displayType);
        int first = (currentPage - 1) * PageSize;
        // The second bound also covers a list that clicks have shortened since maxPage was
        // counted: of 9 values with one removed, page 2 starts at index 8 of 8 and draws nothing.
        for (int i = 0; i < theBuffs.Count && first + i < values.Count; i++)
        {
            theBuffs[i].SetBuff(values[first + i], refresh);
        }
    }

    /// <summary>The values listed for a kind, a new list.</summary>
    public List<object> List(BuffType type) => type switch
    {
        BuffType.UnlockPlant => GetUnlocks(),
        BuffType.AdvancedBuff => GetAdvBuffs(),
        BuffType.UltimateBuff => GetUltiBuffs(),
        BuffType.Debuff => GetDebuffs(),
        _ => GetInvestBuffs(),
    };

    static TravelData Run => TravelMgr.Instance.data;

    /// <summary>
    /// Boxing keeps each value's enum type, which the type patterns in TravelLookBuff rely on to
    /// tell kinds apart. The copy also lets a click remove from the run's own collection without
    /// touching the list being shown.
    /// </summary>
    static List<object> Boxed<T>(IEnumerable<T> values)
        where T : notnull
    {
        var list = new List<object>();
        foreach (var value in values)
        {
            list.Add(value);
        }
        return list;
    }

    /// <summary>
    /// Three cases in order: the owned values, then nothing at the treasure choice, then the whole
    /// enumeration.
    /// </summary>
    public List<object> GetUnlocks() => !showAll ? Boxed(Run.unlockedPlants)
        : TreasureChoosing ? new() : Boxed(Enum.GetValues<TravelUnlocks>());

    /// <summary>The treasure board's own advanced buffs beside those of its weak ultimate plants.</summary>
    static readonly int[] TreasureAdvanced = { 1002, 1003, 1004, 1007, 1008, 1009, 1011, 1016, 1017 };

    public List<object> GetAdvBuffs()
    {
        if (!showAll)
        {
            return Boxed(Run.advBuffs);
        }
        if (!TreasureChoosing)
        {
            return Boxed(Enum.GetValues<AdvBuff>());
        }
        var list = new List<AdvBuff>();
        // The treasure choice offers the advanced buffs of plants that are not strong, then the
        // fixed ids below; a buff met twice is listed once.
        foreach (var info in TravelDictionary.PlantInfo.Values)
        {
            if (info.isStrong)
            {
                continue;
            }
            foreach (var buff in new[] { info.firstBuff, info.secondBuff })
            {
                // An id has meaning only within its kind, so one of another kind must not be cast
                // to AdvBuff.
                if (buff.kind == BuffType.AdvancedBuff)
                {
                    list.TryAddUnique((AdvBuff)buff.id);
                }
            }
        }
        foreach (int id in TreasureAdvanced)
        {
            list.TryAddUnique((AdvBuff)id);
        }
        return Boxed(list);
    }

    /// <summary>
    /// Unlike the other kinds, this one is listed in full at the treasure choice too.
    /// </summary>
    public List<object> GetUltiBuffs() => showAll ? Boxed(Enum.GetValues<UltiBuff>()) : Boxed(Run.ultiBuffs);

    public List<object> GetDebuffs() => !showAll ? Boxed(Run.travelDebuffs)
        : TreasureChoosing ? new() : Boxed(Enum.GetValues<TravelDebuff>());

    public List<object> GetInvestBuffs() => !showAll ? Boxed(Run.investmentBuffs)
        : TreasureChoosing ? new() : Boxed(Enum.GetValues<InvestBuff>());

    public override void OnHide()
    {
        base.OnHide();
        // Paired with OnBackEnter, which shows the same figures again.
        theBuffs.ForEach(b => b.ShowFigure(false));
    }

    public override void OnBackEnter()
    {
        base.OnBackEnter();
        theBuffs.ForEach(b => b.ShowFigure(true));
    }

    /// <summary>
    /// The look: a veil, five kind tabs on top, eight entries in two rows (each with its label under it), the
    /// page buttons and the way back below.
    /// </summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelLookMenu>("TravelLookMenu");
        MenuPages.Shade(root);
        var holder = UIFactory.CreateRect("Entries", root, new Vector2(1600, 860));
        menu.entryHolder = holder.gameObject;
        const float scale = 0.72f;
        // (420 + 40) * 0.72 = 331.2 between columns, which puts the four at -496.8, -165.6, 165.6
        // and 496.8.
        float step = (TravelMenuLook.WindowSize.X + 40) * scale;
        for (int i = 0; i < PageSize; i++)
        {
            float x = (i % 4 - 1.5f) * step;
            float y = i < 4 ? 185 : -200;
            var entry = TravelMenuLook.Option<TravelLookBuff>("Entry" + i, holder, new Vector2(x, y));
            entry.transform.localScale = new Vector3(scale, scale, 1);
            var label = MenuLook.ShadowedText("Label", entry, TravelLookBuff.NotUpgradable, 40f, MenuLook.Sun, new Vector2(400, 56), 3f);
            // The label's parent is moved, so text and shadow go together. The offset is -260 - 36
            // = -296 in the entry's own units, before its scale.
            RectTransform.Of(label.transform.parent!.gameObject).anchoredPosition = new Vector2(0, -TravelMenuLook.WindowSize.Y / 2 - 36);
            var texts = label.transform.parent!.GetComponentsInChildren<UIText>();
            entry.label = label;
            // The shadow is the text under the same parent that is not the label itself.
            entry.labelShadow = texts.FirstOrDefault(t => !ReferenceEquals(t, label));
            entry.clickEvent.AddListener(entry.OnClick);
        }
        var tabs = new (string caption, BuffType type)[]
        {
            ("解锁植物", BuffType.UnlockPlant), ("高级词条", BuffType.AdvancedBuff), ("究极词条", BuffType.UltimateBuff),
            ("僵尸词条", BuffType.Debuff), ("投资", BuffType.InvestmentBuff),
        };
        for (int i = 0; i < tabs.Length; i++)
        {
            // Copied inside the loop so that each click handler keeps its own kind; a handler
            // reading i would find it past the end of tabs.
            var type = tabs[i].type;
            var tab = TravelMenuLook.Caption(type.ToString(), root, tabs[i].caption, new Vector2((i - 2) * 300, 480),
                () => menu.LookBuff(type.ToString()), 270);
            if (type == BuffType.InvestmentBuff)
            {
                menu.investButton = tab.gameObject;
            }
        }
        TravelMenuLook.Caption("LastPage", root, "上一页", new Vector2(-400, -495), menu.LastPage, 260);
        TravelMenuLook.Caption("Back", root, "返回", new Vector2(0, -495), menu.PopMenu, 260);
        TravelMenuLook.Caption("NextPage", root, "下一页", new Vector2(400, -495), menu.NextPage, 260);
        var treasure = UIFactory.CreateText("Treasure", root, "", 30f, TextAlignment.TopLeft, MenuLook.Cream, new Vector2(260, 200));
        treasure.rectTransform.anchoredPosition = new Vector2(-820, 380);
        treasure.raycastTarget = false;
        menu.treasureText = treasure;
        return root.gameObject;
    }
}

/// <summary>One entry of the owned-buff list: the option's picture and text, with a label for its level or state.</summary>
public class TravelLookBuff : TravelBuffOptionButton
{
    public const string NotUpgradable = "不可升级", FullLevel = "已满级", LevelLabel = "{0}级", Purified = "已消除",
        On = "已开启", Off = "已关闭", LevelSuffix = "（{0}级）", NoPurifyLeader = "不可净化领袖词条";

    /// <summary>The ultimate buffs that have a second level.</summary>
    public static readonly HashSet<int> Upgradable = new() { 9, 13, 21, 48 };

    /// <summary>
    /// Both are used up: OnClick takes the buff out of the run's advanced buffs once it has done
    /// its work.
    /// </summary>
    const AdvBuff Upgrade = (AdvBuff)2002, Purify = (AdvBuff)2008;

    static readonly Color OffColor = new(1f, 0.7253798f, 0f, 1f);

    public UIText? label, labelShadow;

    static TravelData Run => TravelMgr.Instance.data;

    /// <summary>
    /// False when no menu is registered, so entries then act as an owned list.
    /// </summary>
    static bool ShowAll => TravelLookMenu.Instance?.showAll ?? false;

    public override void SetBuff(object? value, bool refresh)
    {
        base.SetBuff(value, refresh);
        if (!ShowAll)
        {
            // Only an ultimate buff in Upgradable shows a level: id 9 at level 1 reads "1级", at
            // level 2 "已满级". Any other value reads as not upgradable.
            SetText(value is UltiBuff u && Upgradable.Contains((int)u)
                ? Run.GetBuffLevel(u) == 2 ? FullLevel : string.Format(LevelLabel, Run.GetBuffLevel(u))
                : NotUpgradable);
            return;
        }
        switch (value)
        {
            case TravelUnlocks unlock:
                SetText(Run.unlockedPlants.Contains(unlock), 1);
                break;
            case AdvBuff adv:
                SetText(Run.advBuffs.Contains(adv), 1);
                break;
            case TravelDebuff entry:
                SetText(Run.travelDebuffs.Contains(entry), 1);
                break;
            case UltiBuff ulti:
                // Level 0 means the buff is not owned.
                SetText(Run.GetBuffLevel(ulti) != 0, Run.GetBuffLevel(ulti));
                break;
        }
    }

    public override void Clear()
    {
        base.Clear();
        // With buff and set reset, OnClick ignores a click on an empty entry.
        buff = null;
        set = false;
        SetText(NotUpgradable);
    }

    public void SetText(string text)
    {
        if (label != null)
        {
            label.text = text;
        }
        if (labelShadow != null)
        {
            labelShadow.text = text;
        }
    }

    /// <summary>On or off, an ultimate buff with its level; the label's colour follows.</summary>
    public void SetText(bool have, int level)
    {
        if (label == null)
        {
            return;
        }
        // The level suffix depends on the buff field, so the 1 passed for other kinds is never
        // shown. An ultimate buff at level 2 reads "已开启（2级）".
        label.text = have ? On + (buff is UltiBuff ? string.Format(LevelSuffix, level) : "") : Off;
        label.color = have ? TravelStoreWindow.Green : OffColor;
        if (labelShadow != null)
        {
            labelShadow.text = label.text;
        }
    }

    public void OnClick()
    {
        if (!set || buff == null)
        {
            return;
        }
        // Where everything is listed, clicks switch values freely and spend neither Upgrade nor
        // Purify.
        if (ShowAll)
        {
            Toggle();
            return;
        }
        var travel = TravelMgr.Instance;
        switch (buff)
        {
            // Without Purify this case does not match, and the click falls to the buzzer case
            // below.
            case TravelDebuff entry when Lawnf.TravelAdvanced(Purify):
                var zombie = TravelDictionary.debuffData.TryGetValue(entry, out var row) ? row.zombieType : 0;
                // Checked before anything is removed, so a refused click costs nothing.
                if (TypeMgr.IsLeaderZombie(zombie))
                {
                    TravelMenuLook.Refuse(NoPurifyLeader, 3);
                    return;
                }
                Run.travelDebuffs.Remove(entry);
                Run.advBuffs.Remove(Purify);
                SetText(Purified);
                break;
            // A buff that is already full, not upgradable or clicked without Upgrade falls to the
            // buzzer case.
            case UltiBuff ulti when Upgradable.Contains((int)ulti) && Run.GetBuffLevel(ulti) <= 1 && Lawnf.TravelAdvanced(Upgrade):
                travel.GetUltiBuff(ulti, true);
                Run.advBuffs.Remove(Upgrade);
                SetText(FullLevel);
                break;
            // Reached when the conditions above fail; clicks on other kinds pass silently.
            case TravelDebuff or UltiBuff:
                Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
                break;
        }
    }

    /// <summary>
    /// For each kind but the ultimate one, the guarded case switches an owned value off and the
    /// unguarded case after it switches the value on, so their order matters.
    /// </summary>
    void Toggle()
    {
        var travel = TravelMgr.Instance;
        switch (buff)
        {
            case TravelUnlocks unlock when Run.unlockedPlants.Contains(unlock):
                Run.unlockedPlants.Remove(unlock);
                SetText(false, 1);
                break;
            case TravelUnlocks unlock:
                travel.UnlockPlant(unlock);
                SetText(true, 1);
                break;
            case AdvBuff adv when Run.advBuffs.Contains(adv):
                Run.advBuffs.Remove(adv);
                SetText(false, 1);
                break;
            case AdvBuff adv:
                travel.GetNormalBuff(adv);
                SetText(true, 1);
                break;
            case UltiBuff ulti:
                // Each click moves one step round: off, level 1, level 2, off.
                switch (Run.GetBuffLevel(ulti))
                {
                    case 0:
                        travel.GetUltiBuff(ulti, false);
                        SetText(true, 1);
                        break;
                    case 1:
                        travel.GetUltiBuff(ulti, true);
                        SetText(true, 2);
                        break;
                    default:
                        // Removed from both collections, so that no trace of the second level
                        // outlives the buff.
                        Run.ultiBuffs.Remove(ulti);
                        Run.ultiBuffs_lv2.Remove(ulti);
                        SetText(false, 1);
                        break;
                }
                break;
            case TravelDebuff entry when Run.travelDebuffs.Contains(entry):
                Run.travelDebuffs.Remove(entry);
                SetText(false, 1);
                break;
            case TravelDebuff entry:
                travel.GetDebuff(entry);
                SetText(true, 1);
                break;
        }
    }
}
