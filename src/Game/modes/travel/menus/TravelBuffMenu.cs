namespace Lawnguard;

/// <summary>
/// The choice between Travel rounds: a few offers drawn from what the run may still gain, one pick (two in a
/// Curse run), then on hard runs as many zombie entries as buffs were taken. Closing leads to the store, the next
/// round, or back into the level for a pick made during it.
/// </summary>
public class TravelBuffMenu : BaseMenu
{
    public const int OfferCount = 3;
    public const string EmptyText = "词条已选完", NoGiveUpText = "无法放弃僵尸词条";

    /// <summary>The entry 逆行炼狱 is offered only in the first three rounds.</summary>
    const TravelDebuff ReverseEntry = (TravelDebuff)1012;

    /// <summary>The leader entry of the ghost king never comes on a land route.</summary>
    const TravelDebuff GhostKingEntry = (TravelDebuff)3002;

    /// <summary>The investment that pays points for every draw.</summary>
    const InvestBuff PaidDraws = (InvestBuff)2011;

    public readonly List<TravelBuffOptionButton> options = new();
    public GameObject? cancelButton;
    public TravelRefresh? refresh;
    public bool leader, withDebuff, isDebuff, temp;
    public int selectBuffCount, debuffNeedCount;
    public readonly List<object> pool = new();
    public readonly List<TravelDebuff> debuffPool = new();
    public TravelMgr? manager;

    public override void Awake()
    {
        base.Awake();
        GetOptions();
        if (TravelMgr.Instance.data.Invest)
        {
            cancelButton?.SetActive(false);
        }
    }

    public override void Start()
    {
        InitBuffPool();
        RefeshOptions(false);
    }

    /// <summary>The option buttons: the menu's direct children that are options, in order.</summary>
    public void GetOptions()
    {
        options.Clear();
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i).GetComponent<TravelBuffOptionButton>() is { } option)
            {
                options.Add(option);
            }
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        options.ForEach(o => o.ShowFigure(false));
    }

    public override void OnBackEnter()
    {
        base.OnBackEnter();
        options.ForEach(o => o.ShowFigure(true));
    }

    public void InitBuffPool()
    {
        manager = TravelMgr.Instance;
        InitDebuffPool();
        InitPlantBuffPool();
    }

    int Round => LawnBoards.LevelOnShow?.boardWaves.theCurrentSurvivalRound ?? 0;

    /// <summary>The entries this menu may offer: the leaders, or the route's own, never one the run holds.</summary>
    public void InitDebuffPool()
    {
        var travel = manager ?? TravelMgr.Instance;
        var package = travel.TravelPackage;
        debuffPool.Clear();
        if (leader)
        {
            debuffPool.AddRange(TravelHelper.LeaderAppear.Order());
            if (package != null)
            {
                if (package.LandRoute)
                {
                    debuffPool.Remove(GhostKingEntry);
                }
                int boss = debuffPool.FindIndex(e =>
                    TravelDictionary.debuffData.TryGetValue(e, out var row) && row.zombieType == package.RouteBossType);
                if (boss >= 0)
                {
                    debuffPool.RemoveAt(boss);
                }
            }
        }
        else if (package != null)
        {
            debuffPool.AddRange(package.Debuffs);
        }
        else
        {
            debuffPool.AddRange(travel.GetDebuffPool().Where(e => (int)e <= 2999));
        }
        if (Round > 3)
        {
            debuffPool.RemoveAll(e => e == ReverseEntry);
        }
        debuffPool.RemoveAll(Lawnf.TravelDebuff);
    }

    /// <summary>
    /// The plant buffs: the ultimate and advanced pools, the buffs of plants already on the lawn weighted up so
    /// they come more often, and a few strong buffs made rarer.
    /// </summary>
    public void InitPlantBuffPool()
    {
        var travel = manager ?? TravelMgr.Instance;
        pool.Clear();
        pool.AddRange(travel.GetUltiBuffPool().Cast<object>());
        pool.AddRange(travel.GetAdvancedBuffPool(false).Cast<object>());
        var board = LawnBoards.LevelOnShow;
        if (board != null && board.boardTag.isRogue)
        {
            foreach (var (plant, info) in TravelDictionary.PlantInfo)
            {
                if (!travel.data.unlockedWeaks.Contains(plant))
                {
                    RemoveAdvanced(info.firstBuff);
                    RemoveAdvanced(info.secondBuff);
                }
            }
        }
        if (board != null)
        {
            foreach (var (plant, info) in TravelDictionary.PlantInfo)
            {
                if (Lawnf.GetPlants(plant, board, false).Count > 0)
                {
                    Weigh(info.firstBuff);
                    Weigh(info.secondBuff);
                }
            }
        }
        SetProbability(pool);
    }

    void RemoveAdvanced(TravelBuff buff)
    {
        if (buff.kind == BuffType.AdvancedBuff)
        {
            pool.Remove((AdvBuff)buff.id);
        }
    }

    void Weigh(TravelBuff buff)
    {
        if (buff.kind != BuffType.AdvancedBuff || !pool.Contains((AdvBuff)buff.id))
        {
            return;
        }
        for (int i = 0; i <= pool.Count / 8; i++)
        {
            pool.Add((AdvBuff)buff.id);
        }
    }

    static readonly (object buff, int odds)[] s_rarer =
    {
        ((AdvBuff)1013, 4), ((AdvBuff)1016, 4), ((AdvBuff)1015, 4), ((AdvBuff)24, 3), ((AdvBuff)6000, 2), ((AdvBuff)6009, 2),
    };

    /// <summary>Each of a few strong buffs loses a copy, unless its draw comes up 0, while the pool is large enough.</summary>
    public static void SetProbability(List<object> advancedPool)
    {
        foreach (var (buff, odds) in s_rarer)
        {
            if (advancedPool.Count > 4 && Random.Range(0, odds) != 0)
            {
                advancedPool.Remove(buff);
            }
        }
    }

    /// <summary>Clears the offers and draws new ones; a value is never offered twice in one draw.</summary>
    public void RefeshOptions(bool refresh)
    {
        if (Lawnf.TravelInvest(PaidDraws))
        {
            LawnBoards.LevelOnShow?.boardPurse.GetPoint(500, false);
        }
        foreach (var option in options)
        {
            option.set = false;
            option.buff = null;
            option.SetPlant();
            if (option.introduce != null)
            {
                option.introduce.text = EmptyText;
            }
        }
        if (isDebuff)
        {
            SetDebuff(refresh);
            return;
        }
        if (pool.Count < options.Count)
        {
            InitPlantBuffPool();
        }
        foreach (var option in options)
        {
            if (pool.Count == 0)
            {
                break;
            }
            var value = pool[Random.Range(0, pool.Count)];
            option.SetBuff(value, refresh);
            pool.RemoveAll(v => v.Equals(value));
        }
    }

    public void SetDebuff(bool refresh)
    {
        if (debuffPool.Count < options.Count)
        {
            InitDebuffPool();
        }
        foreach (var option in options)
        {
            if (debuffPool.Count == 0)
            {
                break;
            }
            int index = Random.Range(0, debuffPool.Count);
            option.SetBuff(debuffPool[index], refresh);
            debuffPool.RemoveAt(index);
        }
    }

    /// <summary>Takes an option's offer; an option without one still counts as a pick.</summary>
    public void SelectBuff(TravelBuffOptionButton option)
    {
        var travel = manager ?? TravelMgr.Instance;
        if (option.set)
        {
            if (Grant(option.buff))
            {
                InGameText.OnScreen.ShowText(travel.GetText(option.buff), 2, false);
            }
        }
        if (isDebuff)
        {
            debuffNeedCount--;
        }
        else
        {
            debuffNeedCount++;
            selectBuffCount++;
            if (selectBuffCount == 1 && travel.data.travelDifficulty == TravelDifficulty.Curse)
            {
                RefeshOptions(true);
                return;
            }
        }
        if (!withDebuff || debuffNeedCount < 1)
        {
            Quit();
            return;
        }
        isDebuff = true;
        RefeshOptions(true);
    }

    /// <summary>Grants an advanced or ultimate buff or a zombie entry; false for anything else (unlocks included).</summary>
    public static bool Grant(object? buff) => buff is not TravelUnlocks && TravelMgr.Instance.Grant(buff);

    /// <summary>Gives up the buff for points; entries owed must still be taken, and an entry cannot be given up.</summary>
    public void GiveUpBuff()
    {
        if (isDebuff)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            InGameText.OnScreen.ShowText(NoGiveUpText, 3, false);
            return;
        }
        if (withDebuff && debuffNeedCount > 0)
        {
            isDebuff = true;
            RefeshOptions(true);
            return;
        }
        LawnBoards.LevelOnShow?.boardPurse.GetPoint(1000, false);
        Quit();
    }

    /// <summary>Closes the choice: back into the level, on to the store in a fast run, or to the next round.</summary>
    public void Quit()
    {
        GameAPP.UIManager?.Pop();
        CursorChange.SetDefaultCursor();
        if (temp)
        {
            Services.App.Status = GameStatus.InGame;
            Time.timeScale = GameAPP.config.gameSpeed;
            return;
        }
        if ((manager ?? TravelMgr.Instance).data.travelProcess == TravelProcess.Fast && !leader && !isDebuff)
        {
            GameAPP.UIManager?.Push(UIType.TravelStore, GameAPP.canvasUp, false);
            return;
        }
        if (LawnBoards.LevelOnShow is { } board && board.rules.Flags.isRogue && !leader && !isDebuff && RogueRound(board))
        {
            return;
        }
        Time.timeScale = GameAPP.config.gameSpeed;
        LawnBoards.LevelOnShow?.boardWaves.TravelNextRound().Forget();
    }

    /// <summary>
    /// A rogue run goes on from the choice by the round about to come: a jigsaw piece before rounds 3, 8, 12 and
    /// 16, else the rogue card choice (not with the gift leader). False when the next round simply starts.
    /// </summary>
    static bool RogueRound(Board board)
    {
        int round = board.boardWaves.theCurrentSurvivalRound;
        if (round is 3 or 8 or 12 or 16)
        {
            JigsawManager.Ensure(board).GetRandomShape();
            return true;
        }
        if (RogueManager.Instance.leaderType == LeaderType.Present)
        {
            return false;
        }
        GameAPP.UIManager?.Push(UIType.RogueCardMenu, GameAPP.canvasUp, false);
        return true;
    }

    /// <summary>The look: a veil, a title, three option windows side by side, refresh and give-up buttons.</summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelBuffMenu>("TravelBuffMenu");
        MenuPages.Shade(root);
        var title = MenuLook.ShadowedText("Title", root, "选择一个词条", 64f, MenuLook.Sun, new Vector2(1200, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 400);
        for (int i = 0; i < OfferCount; i++)
        {
            var option = TravelMenuLook.Option("Option" + i, root, new Vector2(TravelMenuLook.Column(i, OfferCount), 40));
            option.clickEvent.AddListener(() => menu.SelectBuff(option));
        }
        menu.refresh = TravelMenuLook.Refresh(root, new Vector2(-200, -380));
        menu.refresh.clickEvent.AddListener(() => menu.RefeshOptions(true));
        var giveUp = TravelMenuLook.Caption("GiveUp", root, "放弃", new Vector2(200, -380), menu.GiveUpBuff);
        menu.cancelButton = giveUp.gameObject;
        return root.gameObject;
    }
}
