namespace Lawnguard;

/// <summary>
/// The paired choice after a huge wave on boards that ask for it: two pairs, each a good buff and a zombie entry,
/// and the player takes one whole pair. The two pairs never share a member.
/// </summary>
public class OppositeBuffManager : BaseMenu
{
    public readonly record struct OppositeBuff(object? goodBuff, object? badBuff);

    /// <summary>Entries never offered here: those that change the run's rules or summon a leader.</summary>
    static readonly HashSet<int> s_excluded = new() { 6, 7, 18, 19, 22, 23, 1001, 1002, 1004, 2000, 2001, 2002, 3001 };

    public readonly List<object> goodPool = new();
    public readonly List<TravelDebuff> badPool = new();
    public OppositeBuff buffA, buffB;
    public readonly List<UIText> textA_good = new(), textA_bad = new(), textB_good = new(), textB_bad = new();

    public override void Awake()
    {
        base.Awake();
        InitBuffPool();
        buffA = SelectBuff();
        buffB = SelectBuff();
        textA_good.ForEach(t => SetText(t, buffA.goodBuff));
        textA_bad.ForEach(t => SetText(t, buffA.badBuff));
        textB_good.ForEach(t => SetText(t, buffB.goodBuff));
        textB_bad.ForEach(t => SetText(t, buffB.badBuff));
    }

    public void InitBuffPool()
    {
        var travel = TravelMgr.Instance;
        goodPool.Clear();
        goodPool.AddRange(travel.GetAdvancedBuffPool(false).Cast<object>());
        goodPool.AddRange(Enum.GetValues<UltiBuff>().Where(b => !Lawnf.TravelUltimate(b)).Cast<object>());
        badPool.Clear();
        badPool.AddRange(Enum.GetValues<TravelDebuff>().Where(e => !Lawnf.TravelDebuff(e)
            && !TravelHelper.LeaderArmor.Contains(e) && !TravelHelper.LeaderAppear.Contains(e) && !s_excluded.Contains((int)e)));
    }

    /// <summary>One pair, both members taken out of their pools; a pool run dry leaves that member empty.</summary>
    public OppositeBuff SelectBuff()
    {
        object? good = null, bad = null;
        if (goodPool.Count > 0)
        {
            int i = Random.Range(0, goodPool.Count);
            good = goodPool[i];
            goodPool.RemoveAt(i);
        }
        if (badPool.Count > 0)
        {
            int i = Random.Range(0, badPool.Count);
            bad = badPool[i];
            badPool.RemoveAt(i);
        }
        return new OppositeBuff(good, bad);
    }

    public static void SetText(UIText field, object? buff)
    {
        string text = buff == null ? TravelBuffOptionButton.NoneText : TravelMgr.Instance.GetText(buff);
        field.text = buff is TravelDebuff ? "但" + text : text;
    }

    public void SelectA() => Select(buffA.goodBuff, buffA.badBuff);

    public void SelectB() => Select(buffB.goodBuff, buffB.badBuff);

    /// <summary>Grants a pair: the good buff first, then the entry.</summary>
    public static void Select(object? goodBuff, object? badBuff)
    {
        if (goodBuff is AdvBuff or UltiBuff)
        {
            TravelBuffMenu.Grant(goodBuff);
        }
        if (badBuff is TravelDebuff)
        {
            TravelBuffMenu.Grant(badBuff);
        }
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<OppositeBuffManager>("OppsiteMenu");
        MenuPages.Shade(root);
        root.gameObject.AddComponent<OppsiteBuffGroup>();
        var title = MenuLook.ShadowedText("Title", root, "二选一", 64f, MenuLook.Sun, new Vector2(1200, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 400);
        foreach (bool a in new[] { true, false })
        {
            var face = MenuLook.SlicedImage(a ? "PairA" : "PairB", root, MenuLook.Panel, MenuLook.Cream, new Vector2(620, 560));
            face.rectTransform.anchoredPosition = new Vector2(a ? -340 : 340, 20);
            var good = UIFactory.CreateText("Good", face, "", 32f, TextAlignment.Center, MenuLook.Leaf, new Vector2(560, 220));
            good.raycastTarget = false;
            good.rectTransform.anchoredPosition = new Vector2(0, 120);
            var bad = UIFactory.CreateText("Bad", face, "", 32f, TextAlignment.Center, new Color(0.7f, 0.15f, 0.1f, 1f), new Vector2(560, 220));
            bad.raycastTarget = false;
            bad.rectTransform.anchoredPosition = new Vector2(0, -120);
            (a ? menu.textA_good : menu.textB_good).Add(good);
            (a ? menu.textA_bad : menu.textB_bad).Add(bad);
            var button = face.gameObject.AddComponent<OppositeBuffBtn>();
            button.manager = menu;
            button.A = a;
        }
        return root.gameObject;
    }
}

/// <summary>One of the two pairs of the paired choice: a click takes it and play goes on.</summary>
public class OppositeBuffBtn : UIButton
{
    public OppositeBuffManager? manager;
    public bool A;

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        if (manager == null)
        {
            return;
        }
        var pair = A ? manager.buffA : manager.buffB;
        OppositeBuffManager.Select(pair.goodBuff, pair.badBuff);
        GameAPP.UIManager?.Pop();
        Services.App.Status = GameStatus.InGame;
        Time.timeScale = GameAPP.config.gameSpeed;
    }
}

/// <summary>Marks the paired choice's panel group.</summary>
public class OppsiteBuffGroup : Behaviour
{
}
