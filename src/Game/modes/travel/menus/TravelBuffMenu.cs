namespace Lawnguard;

/// <summary>
/// The choice between Travel rounds: three offers drawn from what the run may still gain, a refresh that spends
/// one of the run's extra refreshes, and on hard runs (<see cref="withDebuff"/>) a zombie entry taken after the
/// pick. The last pick leads on to the next round.
/// </summary>
public class TravelBuffMenu : BaseMenu
{
    public const int OfferCount = 3;
    public const string NoRefreshText = "没有刷新次数了";

    public bool withDebuff;
    public RectTransform? options;
    public readonly List<object?> offers = new();
    bool _entryPhase;

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelBuffMenu>("TravelBuffMenu");
        MenuPages.Shade(root);
        menu.options = UIFactory.CreateRect("Options", root);
        UIFactory.Stretch(menu.options);
        TravelMenuLook.Caption("Refresh", root, "刷新", new Vector2(0, -420), menu.Refresh);
        return root.gameObject;
    }

    public override void Start() => Draw();

    /// <summary>
    /// New offers: buffs of the run's pools, or in the entry phase the entries of the route. An offer whose pool
    /// is too small stays hidden, so no draw is ever made from an empty pool.
    /// </summary>
    public void Draw()
    {
        offers.Clear();
        var travel = TravelMgr.Instance;
        var pool = new List<object>();
        if (_entryPhase)
        {
            var route = travel.TravelPackage?.Debuffs ?? travel.GetDebuffPool();
            pool.AddRange(route.Where(e => !travel.data.travelDebuffs.Contains(e)).Cast<object>());
        }
        else
        {
            pool.AddRange(travel.GetUnlocksPool().Cast<object>());
            pool.AddRange(travel.GetAdvancedBuffPool(false).Cast<object>());
            pool.AddRange(travel.GetUltiBuffPool().Cast<object>());
        }
        for (int i = 0; i < OfferCount && pool.Count > 0; i++)
        {
            int pick = Random.Range(0, pool.Count);
            offers.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
        if (!_entryPhase && offers.Count == 0)
        {
            offers.Add(null);
        }
        if (options == null)
        {
            return;
        }
        for (int i = options.transform.childCount - 1; i >= 0; i--)
        {
            DestroyImmediate(options.transform.GetChild(i).gameObject);
        }
        for (int i = 0; i < offers.Count; i++)
        {
            int index = i;
            TravelMenuLook.Window("Option" + i, options, _entryPhase ? "僵尸词条" : "旅行词条", travel.GetText(offers[i]),
                new Vector2(TravelMenuLook.Column(i, offers.Count), 60), () => Pick(index));
        }
    }

    /// <summary>Spends an extra refresh for new offers; with none left the refresh is refused.</summary>
    public void Refresh()
    {
        var data = TravelMgr.Instance.data;
        if (data.extraRefreshCount <= 0 && !GameAPP.developerMode)
        {
            TravelMenuLook.Refuse(NoRefreshText);
            return;
        }
        if (GameAPP.developerMode)
        {
            data.extraRefreshCount++;
        }
        else
        {
            data.Refresh();
        }
        Draw();
    }

    /// <summary>Takes offer <paramref name="index"/>; the no-buff offer gives 5000 sun.</summary>
    public void Pick(int index)
    {
        if (index < 0 || index >= offers.Count)
        {
            return;
        }
        var travel = TravelMgr.Instance;
        switch (offers[index])
        {
            case TravelUnlocks unlock:
                travel.UnlockPlant(unlock);
                break;
            case AdvBuff buff:
                travel.GetNormalBuff(buff);
                break;
            case UltiBuff buff:
                travel.GetUltiBuff(buff, false);
                break;
            case TravelDebuff entry:
                travel.GetDebuff(entry);
                break;
            default:
                Board.Instance?.GetSun(5000, true);
                break;
        }
        if (withDebuff && !_entryPhase)
        {
            _entryPhase = true;
            Draw();
            if (offers.Count > 0)
            {
                return;
            }
        }
        PopMenu();
        Board.Instance?.TravelNextRound().Forget();
    }
}
