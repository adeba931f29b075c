namespace Lawnguard;

/// <summary>
/// An item lying on the lawn that the player takes with one click and uses on a plant with a second: the metal
/// armour magnets pull off zombies (bucket, helmet, door …) and the fertiliser. Thrown up when it appears, it
/// falls a little and rests inside the lawn; a held item goes back to where it rested.
/// </summary>
public partial class Bucket : Behaviour
{
    /// <summary>It has stopped falling.</summary>
    public bool isLand;

    /// <summary>It goes after a while on the lawn.</summary>
    public bool disappear = true;

    public BucketType theBucketType;

    /// <summary>The lawn pointer, taken on the first frame.</summary>
    public Mouse? m;

    /// <summary>Seconds since the first frame.</summary>
    public float existTime;

    public float gravity = 9.8f;

    public Vector2 velocity;

    /// <summary>Where the item rests, and goes back to when it is put down.</summary>
    public Vector2 startPosition;

    public bool isFlash;

    /// <summary>The upward speed of the throw.</summary>
    public float verticalSpeed = 4f;

    /// <summary>
    /// The first frame: the throw, the pointer, a place above earlier items (so the newest lies on top) and a
    /// position held inside the lawn.
    /// </summary>
    public override void Start()
    {
        var p = transform.position;
        startPosition = new Vector2(p.X, p.Y);
        velocity = new Vector2(Random.Range(-1.5f, 1.5f), verticalSpeed);
        m = Mouse.Instance;
        var board = this.LawnBoard();
        if (board == null)
        {
            return;
        }
        board.Counts.theTotalNumOfCoin++;
        int n = board.Counts.theTotalNumOfCoin;
        if (n > 1000)
        {
            n %= 1000;
        }
        if (GetComponent<SpriteRenderer>() is { } own)
        {
            own.sortingOrder += 5 * n;
        }
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i).GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.sortingOrder += 5 * n;
            }
        }
        float x = p.X, y = p.Y;
        if (x < board.boardMinX)
        {
            x = board.boardMinX + 1f;
        }
        else if (x > board.boardMaxX)
        {
            x = board.boardMaxX - 1f;
        }
        if (y < board.boardMinY)
        {
            y = board.boardMinY + 1f;
        }
        else if (y > board.boardMaxY)
        {
            y = board.boardMaxY - 1f;
        }
        transform.position = new Vector3(x, y, 0);
    }

    /// <summary>Seconds on the lawn before a waiting item blinks, and before it goes.</summary>
    public const float FlashAfter = 4f, ExpireAfter = 8f;

    /// <summary>
    /// Every frame, whatever the game status: the fall, then (for an item that goes, on a board that lets it)
    /// the blinking from 4 s and the end at 8 s unless the pointer holds it.
    /// </summary>
    public override void Update()
    {
        PositionUpdate();
        if (!disappear || this.LawnBoard() is { rules.Questions.ItemsNeverFade: true })
        {
            return;
        }
        existTime += Time.deltaTime;
        if (existTime > FlashAfter && !isFlash)
        {
            isFlash = true;
            _blinking = true;
            Blink();
        }
        if (existTime > ExpireAfter && !OnPointer)
        {
            Die();
        }
    }

    /// <summary>
    /// The blinking, from its start and then a physics step at a time while the item lives and is not switched off:
    /// darker until its red is below half, lighter until it is above 0.9, and again, faster the longer it has lain;
    /// the pointer's item holds still.
    /// </summary>
    void Blink()
    {
        if (OnPointer || GetComponentInChildren<SpriteRenderer>() is not { } sprite)
        {
            return;
        }
        var c = sprite.color;
        float step = existTime * 2f / 255f;
        if (_darkening && c.r < 0.5f)
        {
            _darkening = false;
        }
        else if (!_darkening && c.r > 0.9f)
        {
            _darkening = true;
        }
        float d = _darkening ? -step : step;
        sprite.color = new Color(c.r + d, c.g + d, c.b + d, c.a);
    }

    // The blinking runs in the physics steps as a routine of the item's would, without one made for each item: it
    // ends for good when the item is switched off.
    bool _blinking, _darkening = true;

    public override void FixedUpdate()
    {
        if (_blinking)
        {
            Blink();
        }
    }

    public override void OnDisable()
    {
        if (!gameObject.activeInHierarchy)
        {
            _blinking = false;
        }
    }

    /// <summary>
    /// The item goes: its metal feeds the machine nuts of the board as it does (the super ones share 60 % of each
    /// one's maximum among them, else the plain ones share 1000), then it is destroyed.
    /// </summary>
    public void Die()
    {
        if (this.LawnBoard() is { } board)
        {
            var supers = Lawnf.GetPlants(PlantType.SuperMachineNut, board, s_nuts);
            if (supers.Count > 0)
            {
                foreach (var nut in supers)
                {
                    if (nut.Exists())
                    {
                        nut.Recover((int)(nut.thePlantMaxHealth * 0.6f / supers.Count));
                    }
                }
            }
            else
            {
                var machines = Lawnf.GetPlants(PlantType.MachineNut, board, s_nuts);
                foreach (var nut in machines)
                {
                    if (nut.Exists())
                    {
                        nut.Recover(1000 / machines.Count);
                    }
                }
            }
        }
        Destroy(gameObject);
    }

    // The machine nuts an item feeds as it goes, copied (a nut may change while it recovers) into a list kept
    // between items: one kind at a time is asked.
    static readonly List<Plant> s_nuts = ScratchLists.List<Plant>();

    /// <summary>Until it lands: the throw under gravity, ending a unit below where it started or near the lawn's foot.</summary>
    public void PositionUpdate()
    {
        if (isLand)
        {
            return;
        }
        float dt = Time.deltaTime;
        velocity.Y -= gravity * dt;
        var p = transform.position;
        var at = new Vector3(p.X + velocity.X * dt, p.Y + velocity.Y * dt, p.Z);
        transform.position = at;
        float floor = (this.LawnBoard()?.boardMinY ?? float.NegativeInfinity) + 2f;
        if (at.Y < startPosition.Y - 1f || at.Y < floor)
        {
            isLand = true;
            if (at.Y < floor)
            {
                transform.position = at = new Vector3(at.X, floor, at.Z);
            }
            startPosition = new Vector2(at.X, at.Y);
        }
    }

    /// <summary>The pointer takes the item: it stops falling, follows the pointer above the lawn and no longer takes clicks.</summary>
    public virtual void Pick()
    {
        isLand = true;
        var pointer = m ?? Mouse.Instance;
        if (pointer != null)
        {
            pointer.theItemOnMouse = gameObject;
            pointer.thePlantOnGlove = null;
            pointer.thePlantTypeOnMouse = (PlantType)(-1);
        }
        SetCollider(false);
        foreach (var sprite in GetComponentsInChildren<SpriteRenderer>(true))
        {
            sprite.sortingLayerName = "up";
        }
    }

    /// <summary>
    /// Uses the held item on every plant of the pointer's cell (a plant that takes it uses it up), then takes
    /// clicks again.
    /// </summary>
    public virtual void Use()
    {
        if ((m ?? Mouse.Instance) is { } pointer)
        {
            foreach (var plant in Lawnf.Get1x1Plants(pointer.theMouseColumn, pointer.theMouseRow))
            {
                plant.UseItem(theBucketType, gameObject);
            }
        }
        SetCollider(true);
    }

    /// <summary>A held item goes back to where it rested.</summary>
    public void PutDown()
    {
        SetCollider(true);
        transform.position = new Vector3(startPosition.X, startPosition.Y, 0);
    }

    /// <summary>The item is held by the pointer.</summary>
    protected bool OnPointer => (m ?? Mouse.Instance)?.theItemOnMouse == gameObject;

    protected void SetCollider(bool on)
    {
        if (GetComponent<Collider2D>() is { } collider)
        {
            collider.enabled = on;
        }
    }
}
