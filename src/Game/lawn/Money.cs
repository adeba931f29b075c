using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The money bank of the HUD. It shows the board's money and how many gold beans it pays for, and spends a bean on
/// a plant: a silver plant becomes its gold form, a gold or ultimate plant fires its super skill. Every purchase
/// refunds sun. Money is charged only after the upgrade or the skill happened.
/// </summary>
public partial class Money : Behaviour
{
    // The silver pot's strengthening: its upgrade to gold costs at most 8000.
    const int CheaperGoldPots = 11;

    /// <summary>The price of a kind that has no super skill for money.</summary>
    public const int NoSkill = int.MaxValue;

    /// <summary>Money one bean costs; also what one refunded sun is worth in money, times 20.</summary>
    const int BeanPrice = 1000;

    /// <summary>The money bank of the current HUD.</summary>
    public static Money? Instance;

    /// <summary>Where coins fly to.</summary>
    public Transform? moneyPos;

    public UIText? textMesh;

    public UIText? beanCount;

    public UIText? beanCount2;

    /// <summary>The bean counter, shown from 1000 money.</summary>
    public GameObject? count;

    public Board? board;

    /// <summary>Each silver kind and the gold kind it is upgraded to.</summary>
    public readonly Dictionary<PlantType, PlantType> plantUpgrades = new()
    {
        [PlantType.SilverCabbage] = PlantType.GoldCabbage,
        [PlantType.SilverPot] = PlantType.GoldPot,
        [PlantType.SilverCorn] = PlantType.GoldCorn,
        [PlantType.SilverMelon] = PlantType.GoldMelon,
        [PlantType.SilverUmbrella] = PlantType.GoldUmbrella,
        [PlantType.SilverGarlic] = PlantType.GoldGarlic,
        [PlantType.SilverSunflower] = PlantType.GoldSunflower,
        [PlantType.SilverDoom] = PlantType.GoldDoom,
        [PlantType.SilverNut] = PlantType.GoldNut,
        [PlantType.SilverIceShroom] = PlantType.GoldIceShroom,
    };

    public override void Awake()
    {
        Instance = this;
        board = LawnBoards.LevelOnShow;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    public override void Update()
    {
        int m = (board ?? LawnBoards.LevelOnShow)?.Purse.theMoney ?? 0;
        if (count != null)
        {
            count.SetActive(m > 999);
        }
        if (m > 999 && beanCount2 != null)
        {
            beanCount2.color = m <= 4999 ? Color.white : new Color(0, 1, 0, 1);
        }
        // The texts are written only when the money changed: a new string every frame was garbage in every level
        // with the bank shown.
        if (m == shownMoney)
        {
            return;
        }
        shownMoney = m;
        if (textMesh != null)
        {
            textMesh.text = m.ToString(CultureInfo.InvariantCulture);
        }
        if (beanCount != null)
        {
            beanCount.text = "x" + (m / BeanPrice).ToString(CultureInfo.InvariantCulture) + "(E)";
            if (beanCount2 != null)
            {
                beanCount2.text = beanCount.text;
            }
        }
    }

    // The money the texts show; nothing else writes them.
    int shownMoney = int.MinValue;

    public void EnableMoneyBank() => gameObject.SetActive(true);

    /// <summary>Spends the bean on the plant: upgrade, super skill, or a message that it has no effect.</summary>
    public void ReinforcePlant(Plant plant)
    {
        var kind = plant.thePlantType;
        int column = plant.thePlantColumn;
        int row = plant.thePlantRow;
        var lawn = board ?? LawnBoards.LevelOnShow;
        if (lawn == null)
        {
            return;
        }
        if (plantUpgrades.TryGetValue(kind, out var gold))
        {
            int cost = GetUpgradeCost(kind);
            if (lawn.Purse.theMoney < cost)
            {
                lawn.Texts.ShowText(string.Format(CultureInfo.InvariantCulture, "升级需要{0}金币", cost), 5f, false);
                return;
            }
            plant.Die(Plant.DieReason.ByMix);
            var upgraded = lawn.GetComponent<CreatePlant>()?.SetPlant(column, row, gold, null, default, true, true);
            if (upgraded != null)
            {
                upgraded.SuperSkill();
            }
            UsedEvent(column, row, cost);
            if (KindFacts.Of(gold).UpgradeWakesCell)
            {
                foreach (var p in Lawnf.Get1x1Plants(column, row))
                {
                    if (KindFacts.Of(p.thePlantType).WokenByUpgrade)
                    {
                        p.SuperSkill();
                    }
                }
            }
            return;
        }
        int price = GetSuperSkillCost(kind);
        if (price != NoSkill)
        {
            if (lawn.Purse.theMoney < price)
            {
                lawn.Texts.ShowText(string.Format(CultureInfo.InvariantCulture, "大招需要{0}金币", price), 5f, false);
                return;
            }
            if (plant.SuperSkill())
            {
                UsedEvent(column, row, price);
                OtherSuperSkill(plant);
            }
            return;
        }
        lawn.Texts.ShowText("咖啡豆对这株植物似乎没有效果", 5f, false);
    }

    /// <summary>
    /// The upgrade price of a silver kind. A doubling price (the pot's, the sunflower's) doubles with every gold one
    /// on the board; it is worked out in 64 bits and held at the largest int, so a crowded board never makes an
    /// upgrade free or negative.
    /// </summary>
    public int GetUpgradeCost(PlantType kind)
    {
        var facts = KindFacts.Of(kind);
        int price = facts.UpgradeCost is > 0 and var cost ? cost : 1000;
        if (!facts.UpgradeDoubles)
        {
            return price;
        }
        price = Doubled(price, CountPlants(p => KindFacts.Of(p).DoublesUpgradeOf == kind));
        return facts.UpgradeCostCap > 0 && KindUpgrades.UpgradedNow(kind, CheaperGoldPots) ? Math.Min(price, facts.UpgradeCostCap) : price;
    }

    /// <summary><paramref name="price"/> × 2^<paramref name="n"/>, held at the largest int.</summary>
    public static int Doubled(int price, int n)
    {
        if (n <= 0)
        {
            return price;
        }
        if (n >= 32)
        {
            return int.MaxValue;
        }
        long value = (long)price << n;
        return value >= int.MaxValue ? int.MaxValue : (int)value;
    }

    int CountPlants(Func<PlantType, bool> kind)
    {
        int n = 0;
        var lawn = board ?? LawnBoards.LevelOnShow;
        if (lawn == null)
        {
            return 0;
        }
        foreach (var p in lawn.boardEntity.plantArray)
        {
            if (p.Exists() && kind(p!.thePlantType))
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>The super-skill price of a kind; <see cref="NoSkill"/> for a kind without one.</summary>
    public static int GetSuperSkillCost(PlantType kind) =>
        KindFacts.Of(kind).SuperSkillCost is > 0 and var cost ? cost : NoSkill;

    /// <summary>Gold and solar pots, and every kind with a super skill for money.</summary>
    public static bool IsGoldPlant(PlantType kind) =>
        KindFacts.Of(kind).GoldPot || GetSuperSkillCost(kind) != NoSkill;

    /// <summary>Charges the money and refunds one sun per 500 (1 to 40) that flies straight to the counter.</summary>
    public void UsedEvent(int column, int row, int cost)
    {
        var lawn = board ?? LawnBoards.LevelOnShow;
        if (lawn == null)
        {
            return;
        }
        lawn.Purse.UseMoney(cost);
        if (lawn.rules.Lawn.ShootingRange || cost < 500)
        {
            return;
        }
        int suns = Math.Max(1, Math.Min(cost / 500, 40));
        var items = lawn.GetComponent<CreateItem>() ?? lawn.ItemFactory;
        for (int i = 0; i < suns; i++)
        {
            items?.SetCoin(column, row, (int)ItemType.NormalSun, 1);
        }
    }

    /// <summary>The free follow-up skills of a paid one.</summary>
    public void OtherSuperSkill(Plant plant)
    {
        if (KindFacts.Of(plant.thePlantType).SkillReachesChain)
        {
            for (var p = plant.next; p != null; p = p.next)
            {
                p.SuperSkill();
            }
            for (var p = plant.pre; p != null; p = p.pre)
            {
                p.SuperSkill();
            }
            return;
        }
        if (!plant.WithGoldPot)
        {
            return;
        }
        var lawn = board ?? LawnBoards.LevelOnShow;
        if (lawn == null)
        {
            return;
        }
        int price = GetSuperSkillCost(plant.thePlantType);
        foreach (var other in lawn.boardEntity.plantArray.ToArray())
        {
            if (other.Exists() && other != plant && other!.WithGoldPot && GetSuperSkillCost(other.thePlantType) <= price)
            {
                other.SuperSkill();
            }
        }
    }
}
