namespace Lawnguard;

/// <summary>
/// A sun pickup. It pops out of whatever made it, drops a little and then flies by itself to the sun counter (or to
/// a plant that claimed it), shrinks there and pays its value once. Nothing reacts to the pointer: the player never
/// has to click a sun, and a sun never fades; it lives until it pays or finds nowhere to go. It stands still while
/// the game is not in play.
/// </summary>
public partial class CoinSun : Behaviour
{
    /// <summary>0 pops and falls (plants nearby may claim it); 1 flies at once; 2 pops and falls, unclaimed.</summary>
    public int theMoveType;

    /// <summary>The item kind.</summary>
    public int theCoinType;

    /// <summary>The sun value, priced on the first frame.</summary>
    public int sunPrice;

    /// <summary>Handed to the board with the value: whether sun over the cap is kept.</summary>
    public bool save = true;

    /// <summary>When not −1, the value given to <see cref="action"/> instead of the price.</summary>
    public int followValue = -1;

    /// <summary>When set, receives the value on arrival instead of the board.</summary>
    public Action<int>? action;

    /// <summary>Where the sun flies.</summary>
    public Transform? target;

    /// <summary>True once it has stopped falling; from then on it flies.</summary>
    public bool isLand;

    public Vector2 velocity;

    public Vector2 startPosition;

    /// <summary>The sun value of a kind, plain or with the brighter-sun buff; 0 for a kind that is not a sun.</summary>
    public static int PriceOf(int coinType, bool brighter) => (ItemType)coinType switch
    {
        ItemType.NormalSun => brighter ? 50 : 25,
        ItemType.BigSun => brighter ? 75 : 50,
        ItemType.SmallSun => brighter ? 25 : 15,
        ItemType.LittleSun => brighter ? 15 : 5,
        ItemType.BlueSun => brighter ? 50 : 35,
        ItemType.SmallBlueSun => brighter ? 25 : 20,
        _ => 0,
    };

    public override void Awake() => SetTarget();

    /// <summary>A sun taken from the factory's spares starts over as a new one: its Awake again, its Start to come.</summary>
    public void ResetForReuse()
    {
        theMoveType = 0;
        theCoinType = 0;
        sunPrice = 0;
        save = true;
        followValue = -1;
        action = null;
        isLand = false;
        velocity = default;
        startPosition = default;
        enabled = true;
        StartAgainWhenEnabled();
        SetTarget();
    }

    void PutAway() => CreateItem.PutAway(this.LawnBoard(), gameObject);

    public override void Start()
    {
        startPosition = new Vector2(transform.position.X, transform.position.Y);
        velocity = new Vector2(Random.Range(-1.5f, 1.5f), 4f);
        SetCost();
        switch (theMoveType)
        {
            case 0:
                BigSunShroom.OfferSun(this);
                break;
            case 2:
                theMoveType = 0;
                break;
            case 1:
                isLand = true;
                break;
        }
        if (target == null)
        {
            PutAway();
        }
    }

    public override void Update()
    {
        if (Services.App.Status == GameStatus.InGame)
        {
            PositionUpdate();
        }
    }

    /// <summary>Where the board's rules send pickups (the hero), else the HUD's sun counter when a HUD is up.</summary>
    public void SetTarget()
    {
        target = BoardRules.Current.Shooting.PickupTarget ?? CoinCounters.Current?.SunCounter;
    }

    public void SetCost() => sunPrice = PriceOf(theCoinType, BoardRules.Current.LawnItems.BrighterSuns);

    public void PositionUpdate()
    {
        float dt = Time.deltaTime;
        if (!isLand)
        {
            velocity.Y -= 12f * dt;
            var p = transform.position;
            transform.position = new Vector3(p.X + velocity.X * dt, p.Y + velocity.Y * dt, p.Z);
            if (transform.position.Y < startPosition.Y - 0.5f)
            {
                isLand = true;
            }
            return;
        }
        if (!target.Exists())
        {
            // The plant that claimed it is gone: back to the counter.
            SetTarget();
            action = null;
            if (!target.Exists())
            {
                PutAway();
                return;
            }
        }
        MoveToPosition();
    }

    public void MoveToPosition()
    {
        if (!target.Exists())
        {
            return;
        }
        float dt = Time.deltaTime;
        var to = target!.position;
        var at = transform.position;
        float d = Vector2.Distance(new Vector2(to.X, to.Y), new Vector2(at.X, at.Y));
        float t = Math.Clamp(5f * dt, 0f, 1f);
        transform.position = new Vector3(at.X + (to.X - at.X) * t, at.Y + (to.Y - at.Y) * t, at.Z - at.Z * t);
        if (d > 1f)
        {
            return;
        }
        float s = Math.Clamp(3f * dt, 0f, 1f);
        transform.localScale -= transform.localScale * s;
        if (transform.localScale.X <= 0.3f)
        {
            Die();
        }
    }

    /// <summary>Pays the value once and removes the sun.</summary>
    public void Die()
    {
        if (!enabled)
        {
            return;
        }
        enabled = false;
        if (action != null)
        {
            action(followValue != -1 ? followValue : sunPrice);
        }
        else
        {
            this.LawnBoard()?.Purse.GetSun(sunPrice, save);
        }
        PutAway();
    }
}
