namespace Lawnguard;

/// <summary>
/// A coin pickup. It shows the money bank, pops, drops a little and flies by itself to the bank, where it pays its
/// value once. It keeps moving while the game is paused; only a stopped clock holds it.
/// </summary>
public partial class CoinMoney : Behaviour
{
    /// <summary>The item kind.</summary>
    public int theCoinType;

    /// <summary>0 pops and falls; 1 flies at once while the clock runs.</summary>
    public int theMoveType;

    public int moneyPrice = 25;

    /// <summary>The money bank's coin point.</summary>
    public Transform? target;

    /// <summary>Flight speed in units per second.</summary>
    public float moveSpeed = 300f;

    public bool isLand;

    public float verticalSpeed = 4f;

    public float gravity = 16f;

    public Vector2 velocity;

    public Vector2 startPosition;

    /// <summary>The money value of a coin kind; other kinds are worth 25.</summary>
    public static int PriceOf(int coinType) => (ItemType)coinType switch
    {
        ItemType.SilverCoin => 100,
        ItemType.GoldCoin => 300,
        ItemType.DiamondCoin => 1000,
        ItemType.SmallSilverCoin => 25,
        ItemType.SmallGoldCoin => 100,
        _ => 25,
    };

    /// <summary>A coin taken from the factory's spares starts over as a new one, its Start to come.</summary>
    public void ResetForReuse()
    {
        theCoinType = 0;
        theMoveType = 0;
        moneyPrice = 25;
        target = null;
        moveSpeed = 300f;
        isLand = false;
        verticalSpeed = 4f;
        gravity = 16f;
        velocity = default;
        startPosition = default;
        enabled = true;
        StartAgainWhenEnabled();
    }

    void PutAway() => CreateItem.PutAway(this.LawnBoard(), gameObject);

    public override void Start()
    {
        if (Money.Instance.Exists())
        {
            Money.Instance!.EnableMoneyBank();
        }
        // Showing the bank makes it, which sets Money.Instance.
        else if (CoinCounters.Current?.ShowMoneyBank() != true)
        {
            return;
        }
        target = BoardRules.Current.Shooting.PickupTarget ?? (Money.Instance.Exists() ? Money.Instance!.moneyPos : null);
        startPosition = new Vector2(transform.position.X, transform.position.Y);
        velocity = new Vector2(Random.Range(-1.5f, 1.5f), verticalSpeed);
        moneyPrice = PriceOf(theCoinType);
        if (Money.Instance.Exists())
        {
            Money.Instance!.EnableMoneyBank();
        }
    }

    public override void Update()
    {
        if (isLand || (theMoveType == 1 && Time.timeScale != 0))
        {
            MoveToPosition();
            return;
        }
        float dt = Time.deltaTime;
        velocity.Y -= gravity * dt;
        var p = transform.position;
        transform.position = new Vector3(p.X + velocity.X * dt, p.Y + velocity.Y * dt, p.Z);
        if (transform.position.Y < startPosition.Y - 0.5f)
        {
            isLand = true;
        }
    }

    public void MoveToPosition()
    {
        if (!target.Exists())
        {
            PutAway();
            return;
        }
        float dt = Time.deltaTime;
        var to = target!.position;
        var at = transform.position;
        float d = Vector3.Distance(to, at);
        if (d > 2f)
        {
            transform.position = MoveTowards(at, to, moveSpeed * dt);
            return;
        }
        moveSpeed -= 20f * dt;
        transform.position = MoveTowards(at, to, moveSpeed * dt);
        transform.localScale -= new Vector3(5f * dt);
        if (transform.localScale.X < 0.3f)
        {
            Die();
        }
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var delta = to - from;
        float length = delta.Length();
        return length <= step || length == 0 ? to : from + delta / length * Math.Max(0f, step);
    }

    /// <summary>Pays the value once and removes the coin.</summary>
    public void Die()
    {
        if (!enabled)
        {
            return;
        }
        enabled = false;
        var board = this.LawnBoard();
        if (board != null)
        {
            if (board.rules.LawnItems.FullPurseCoinsGiveSun && board.Purse.theMoney >= board.Purse.maxMoney)
            {
                board.Purse.GetSun(moneyPrice / 2, true);
            }
            else
            {
                board.Purse.GetMoney(moneyPrice);
            }
        }
        PutAway();
    }
}
