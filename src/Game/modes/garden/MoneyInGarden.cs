namespace Lawnguard;

/// <summary>
/// A coin that pops out of a garden plant, falls a little and flies to the garden's money counter. In the big garden
/// it pays treasure money, in the zen garden the player's own money (saved at once).
/// </summary>
public class MoneyInGarden : Behaviour
{
    public ItemType theCoinType;
    public Color color = new(1, 1, 1, 1);
    public SpriteRenderer? r;
    public float moveSpeed = 4f;
    public float timer;
    public float x, y;
    public float startY;

    /// <summary>The template's own scale, which each launch scales anew.</summary>
    public Vector3 baseScale = Vector3.One;

    // Paid coins wait here, hidden, to be launched again: a garden full of plants pays many coins.
    static readonly List<MoneyInGarden> s_spare = new();

    public override void Awake() => r = GetComponentInChildren<SpriteRenderer>();

    /// <summary>A paid coin of the kind, moved under <paramref name="parent"/>; none when there is no spare one.</summary>
    public static MoneyInGarden? Reuse(ItemType coinType, Transform? parent)
    {
        for (int i = s_spare.Count - 1; i >= 0; i--)
        {
            var coin = s_spare[i];
            if (!coin.Exists())
            {
                s_spare.RemoveAt(i);
                continue;
            }
            if (coin.theCoinType == coinType)
            {
                s_spare.RemoveAt(i);
                coin.transform.SetParent(parent, false);
                coin.gameObject.SetActive(true);
                return coin;
            }
        }
        return null;
    }

    /// <summary>Pops the coin from (x, y) at the given scale of its template: a new draw of its pop, full colour.</summary>
    public void Launch(Vector3 at, float scale)
    {
        transform.position = at;
        transform.localScale = baseScale * scale;
        timer = 0;
        x = Random.Range(-2f, 2f);
        y = Random.Range(2f, 3f);
        color = new Color(1, 1, 1, 1);
        if (r != null)
        {
            r.color = color;
        }
        startY = at.Y;
        Services.App.PlaySound(theCoinType == ItemType.DiamondCoin ? SoundType.Chime : SoundType.MoneyFalls, 0.5f);
    }

    void Recycle()
    {
        gameObject.SetActive(false);
        s_spare.Add(this);
    }

    public override void Update()
    {
        var counter = GardenMoney.Instance;
        if (!counter.Exists() || counter!.pos == null)
        {
            Recycle();
            return;
        }
        float dt = Time.deltaTime;
        var p = transform.position;
        if (timer < 1f && p.Y > startY - 1f)
        {
            transform.position = new Vector3(p.X + x * dt, p.Y + y * dt, p.Z);
            y -= 15f * dt;
            timer += dt;
            return;
        }
        var to = counter.pos.position;
        float d = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(to.X, to.Y));
        if (d > 0.1f)
        {
            PositionUpdate(d);
            return;
        }
        Pay();
        Recycle();
    }

    /// <summary>One step of the flight towards the counter; close to it the coin fades and shrinks.</summary>
    public void PositionUpdate(float distance)
    {
        var counter = GardenMoney.Instance!;
        float k = Math.Clamp(moveSpeed * Time.deltaTime, 0f, 1f);
        if (distance < 1f)
        {
            color.a -= Time.deltaTime;
            if (r != null)
            {
                r.color = color;
            }
            var s = transform.localScale;
            transform.localScale = new Vector3(s.X + (0 - s.X) * k, s.Y + (0 - s.Y) * k, 0);
        }
        var p = transform.position;
        var to = counter.pos!.position;
        transform.position = new Vector3(p.X + (to.X - p.X) * k, p.Y + (to.Y - p.Y) * k, 0);
    }

    /// <summary>What the coin pays where it lands: treasure money in the big garden, the player's money in the zen garden.</summary>
    public static int Value(ItemType coin, bool bigGarden) => bigGarden
        ? coin switch
        {
            ItemType.SilverCoin => 10,
            ItemType.GoldCoin => 50,
            ItemType.DiamondCoin => 100,
            _ => 1,
        }
        : coin switch
        {
            ItemType.SilverCoin => 10,
            ItemType.GoldCoin => 50,
            ItemType.DiamondCoin => 1000,
            _ => 0,
        };

    void Pay()
    {
        if (Garden.Instance.Exists())
        {
            TreasureData.treasureMoney += Value(theCoinType, true);
            return;
        }
        GameAPP.theMoneyCount = Math.Min(GameAPP.theMoneyCount + Value(theCoinType, false), PlatyerSettings.MaxMoney);
        SaveInfo.Instance?.SavePlayerData();
    }
}
