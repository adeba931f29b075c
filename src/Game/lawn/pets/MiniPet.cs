/*
 * Moves a pet across the lawn, runs its attack and effect timers and keeps its level. SetPet
 * builds the pet and binds it to a board; each frame in play, Update then runs the kind's own
 * hook, steering, and either the walk or the attack countdown. The walk goes to the spot held in
 * targetGrid and targetPosition while moving is true, and arriving calls AttackReady(true),
 * whereas a countdown that runs out calls AttackReady(false). Kinds supply their behaviour by
 * overriding the empty virtual methods, and find zombies and plants through search helpers whose
 * result lists all pets share.
 */
namespace Lawnguard;

/// <summary>
/// A small companion on the player's side: it walks between lawn spots by itself (or is steered with W, A, S, D),
/// attacks or helps in its kind's way, gains experience and rises to level 2 at 1000 and level 3 at 3000. It
/// stands in none of the board's lists and has no health.
/// </summary>
public partial class MiniPet : Behaviour
{
    public const string TemplateFolder = "MiniPet/Prefabs/";
    public const int Level2 = 1000, Level3 = 3000, StartExperience = 200;
    public const float WalkSpeed = 5f, HoldSeconds = 5f;

    /// <summary>The y of the top row with five-row spacing, and the spacing.</summary>
    public const float TopRowY = 2.3f, RowSpacing = 2.3f;

    /// <summary>
    /// LayerUpdate works these out from the position, and arriving at a target copies them from
    /// targetGrid, so a value written from elsewhere lasts only until the next of these.
    /// </summary>
    public int thePetColumn, thePetRow;
    public int level = 1;
    float damage;
    public float attackRange;
    public float attackSpeed = 1f;
    public float attributeSpeed = 1f;
    public float attackInterval;
    public PetData data = new();
    public PetOriginalData? originalData;
    public float attackTimer;
    public float attributeTimer;
    public float holdTimer;
    public Transform? shoot;
    public GameObject? lily;
    public GameObject? levelIcon, levelIcon2;
    public Mouse? mouse;
    public Board? board;
    public SortingGroup? sortingGroup;
    public Animator? anim;
    public Rigidbody2D? rb;
    public LayerMask plantLayer, zombieLayer;
    /// <summary>
    /// The cell and the world point of the same goal; set both before moving turns true, since the
    /// walk follows targetPosition and then takes targetGrid as the pet's cell.
    /// </summary>
    public (int column, int row) targetGrid;
    public Vector2 targetPosition;
    public bool moving;
    /// <summary>
    /// While set, the keys are read each frame; holdOn then tells whether the pet has gone back to
    /// walking by itself because no key moved it for HoldSeconds.
    /// </summary>
    public bool player;
    public bool holdOn;
    public float moveSpeed;

    /// <summary>
    /// SetPet looks a kind up here without a fallback, so a kind that has a template but no entry
    /// throws. The entry is handed out by reference: pets of one kind share it, and per-pet changes
    /// belong on the pet.
    /// </summary>
    public static readonly IReadOnlyDictionary<PetType, PetOriginalData> PetOriginalDataDic = new Dictionary<PetType, PetOriginalData>
    {
        [PetType.PetGargantuar] = new(300, 0.5f, 1.5f),
        [PetType.PetFootball] = new(100, 0.5f, 3f),
        [PetType.PetSnowBoss] = new(40, 0.5f, 3f),
        [PetType.PetJackbox] = new(0, 0, 15f),
        [PetType.PetDrown] = new(1800, 0, 5f),
    };

    public virtual float Damage
    {
        get => damage;
        set => damage = value;
    }

    /// <summary>
    /// Experience has no field of its own: it is the attributeCount of the pet's data.
    /// </summary>
    public int Experience => data.attributeCount;

    public override void Awake()
    {
        sortingGroup = GetComponent<SortingGroup>();
        if (sortingGroup != null)
        {
            // LayerUpdate chooses the sorting layer by row; within that layer this high order
            // draws the pet in front of whatever has a lower one.
            sortingGroup.sortingOrder = 30000;
        }
        anim = GetComponent<Animator>();
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);
        plantLayer = LayerMask.GetMask(LayerMaskMgr.Plant, "TorchWood");
        // Children already assigned are kept; the lookup by name only fills gaps, and a child that
        // is not found stays null, which later uses allow for.
        shoot ??= transform.Find("Shoot");
        lily ??= transform.Find("Lily")?.gameObject;
        levelIcon ??= transform.Find("LevelIcon")?.gameObject;
        levelIcon2 ??= transform.Find("LevelIcon2")?.gameObject;
    }

    public override void Start()
    {
        // Added on top of what the data already holds. From 0 it gives 200, which is still level
        // 1.
        GetExperience(StartExperience);
        LayerUpdate();
    }

    /// <summary>A new pet of the kind at (x, y) under the board, which now refers to it; none without a template.</summary>
    public static MiniPet? SetPet(Board board, float x, float y, PetType petType)
    {
        var templates = board.LevelServices.Resources?.petPrefabs;
        var template = templates != null && templates.TryGetValue(petType, out var t) ? t
            : Resources.Load<ObjectTemplate>(TemplateFolder + petType);
        if (template == null)
        {
            return null;
        }
        var go = Instantiate(template, new Vector3(x, y, 0f), Quaternion.Identity, board.transform);
        if (go.GetComponent<MiniPet>() is not { } pet)
        {
            Destroy(go);
            return null;
        }
        pet.data.petType = petType;
        // Assigned after Instantiate, so Awake cannot count on the board, while Update needs it
        // from its first line.
        pet.board = board;
        pet.mouse = Mouse.Instance;
        pet.attackSpeed = 1f;
        pet.attributeSpeed = 1f;
        pet.originalData = PetOriginalDataDic[petType];
        pet.originalData.FirstLoad(pet);
        board.pet = pet;
        return pet;
    }

    public override void Update()
    {
        // Outside play the steering, the walk and all timers stand still, and they resume where
        // they stopped.
        if (board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        PetUpdate();
        if (player)
        {
            PlayerPositionUpdate();
        }
        // A pet left to itself either walks or counts down to its attack, so its attack timer
        // stands still on the way. Steering clears holdOn just above, so a key press takes effect
        // in the same frame.
        if (!player || holdOn)
        {
            if (moving)
            {
                PositionUpdate();
            }
            else
            {
                AttackUpdate();
            }
        }
        else
        {
            // Steered sets this back to 0 on each frame with a key that moves the pet, so it
            // measures the time since the last such step.
            holdTimer += Time.deltaTime;
            if (holdTimer > HoldSeconds)
            {
                holdOn = true;
                moving = false;
            }
            anim?.SetBool("walking", moving);
            AttackUpdate();
        }
        if (attributeTimer > 0f)
        {
            AttributeUpdate();
        }
    }

    public void AttackUpdate()
    {
        // The speed scales the countdown: with an interval of 3 and a speed of 2, the attack comes
        // every 1.5 seconds.
        attackTimer -= Time.deltaTime * attackSpeed;
        if (attackTimer <= 0f)
        {
            // An override has to set attackTimer again, as the base does, or it is called on every
            // following frame of the countdown.
            AttackReady(false);
        }
    }

    public void AttributeUpdate()
    {
        attributeTimer -= Time.deltaTime * attributeSpeed;
        if (attributeTimer <= 0f)
        {
            // Runs once per setting: Update skips the timer at 0. Clearing it before the event
            // lets AttributeEvent start it anew.
            attributeTimer = 0f;
            AttributeEvent();
        }
    }

    public virtual void AnimAttack() { }

    public virtual void PetUpdate() { }

    public virtual void AttackReady(bool moveOver) => attackTimer = attackInterval;

    public virtual void AttributeEvent() { }

    public virtual void SetTarget() { }

    public virtual void PositionUpdate()
    {
        LayerUpdate();
        var p = transform.position;
        // With a weight of 1 the result is the target itself, so delta is the whole way left.
        var at = Vector2.Lerp(new Vector2(p.X, p.Y), targetPosition, 1f);
        var delta = at - new Vector2(p.X, p.Y);
        float step = WalkSpeed * Time.deltaTime;
        // Landing on the target when it is within one step prevents overshooting, and also keeps a
        // zero delta out of Normalize, which would yield NaN. At 0.02 s a frame the step is 0.1.
        var next = delta.Length() <= step ? targetPosition : new Vector2(p.X, p.Y) + Vector2.Normalize(delta) * step;
        transform.position = new Vector3(next.X, next.Y, 0f);
        Face(targetPosition.X < p.X);
        if (Vector2.Distance(next, targetPosition) < 0.01f)
        {
            transform.position = new Vector3(targetPosition.X, targetPosition.Y, 0f);
            // Cleared before AttackReady, so that an override can send the pet on by setting
            // moving again; the animator below then gets the final value.
            moving = false;
            (thePetColumn, thePetRow) = targetGrid;
            AttackReady(true);
            Face(false);
        }
        anim?.SetBool("walking", moving);
    }

    public virtual void PlayerPositionUpdate()
    {
        LayerUpdate();
        // While steered, moving means that a key moved the pet this frame, so it starts out false.
        // Under holdOn it belongs to the pet's own walk and must be left alone.
        if (!holdOn)
        {
            moving = false;
        }
        if (board == null)
        {
            return;
        }
        var p = transform.position;
        float step = moveSpeed * Time.deltaTime;
        float x = p.X, y = p.Y;
        // Limits are tested on the position at the start of the frame. Each key adds its own step,
        // so W and S together cancel out, and two keys at right angles move a full step on both
        // axes.
        if (Lawnf.GetKey(KeyCode.W) && p.Y < TopRowY + 0.2f)
        {
            y += step;
            Steered();
        }
        if (Lawnf.GetKey(KeyCode.A) && p.X > Mouse.GetBoxXFromColumn(0))
        {
            x -= step;
            Face(true);
            Steered();
        }
        if (Lawnf.GetKey(KeyCode.S) && p.Y > TopRowY - (board.rowNum - 1) * RowSpacing - 0.2f)
        {
            y -= step;
            Steered();
        }
        if (Lawnf.GetKey(KeyCode.D) && p.X < Mouse.GetBoxXFromColumn(board.columnNum - 1))
        {
            x += step;
            Face(false);
            Steered();
        }
        transform.position = new Vector3(x, y, 0f);
    }

    void Steered()
    {
        moving = true;
        holdOn = false;
        holdTimer = 0f;
    }

    /// <summary>Faces left (turned half about the vertical axis) or right.</summary>
    protected void Face(bool left) => transform.eulerAngles = new Vector3(0f, left ? 180f : 0f, 0f);

    public void LayerUpdate()
    {
        var p = transform.position;
        thePetColumn = Mouse.GetColumnFromX(p.X);
        thePetRow = Mouse.GetRowFromY(p.X, p.Y);
        if (sortingGroup != null)
        {
            sortingGroup.sortingLayerName = "zombie" + thePetRow;
        }
        if (lily != null && board != null)
        {
            // The lily shows only while the pet's current cell is water.
            lily.SetActive(board.gridSystem.GetGrid(thePetColumn, thePetRow).boxType == BoxType.Water);
        }
    }

    /// <summary>
    /// Here row is a distance, not a row index: with the pet in row 2, a value of 1 accepts rows 1
    /// to 3. An overridden CheckZombie(Zombie) counts here too.
    /// </summary>
    public bool CheckZombie(Zombie zombie, int row) => CheckZombie(zombie) && Math.Abs(zombie.theZombieRow - thePetRow) <= row;

    public virtual bool CheckZombie(Zombie zombie) => !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus);

    /// <summary>
    /// Stricter than CheckZombie and independent of its overrides: it also refuses dying zombies
    /// and those whose feet are not yet 0.7 inside the board's right edge.
    /// </summary>
    public bool CheckZombie_Search(Zombie zombie) => zombie.theStatus != ZombieStatus.Dying && !zombie.isMindControlled
        && Lawnf.InLandStatus(zombie.theStatus) && !zombie.beforeDying && board != null && zombie.FootPoint.X < board.boardMaxX - 0.7f;

    /// <summary>Adds experience, shows it rising over the pet and sets the level and its badges.</summary>
    public void GetExperience(int value)
    {
        data.attributeCount += value;
        var p = transform.position;
        LawnPopups.Show(new Vector2(p.X, p.Y + 0.5f), $"+{value}xp", true, 32);
        SetLevel();
    }

    public void SetLevel()
    {
        int xp = data.attributeCount;
        if (xp >= Level3)
        {
            // Level 3 swaps the first badge for the second.
            levelIcon?.SetActive(false);
            levelIcon2?.SetActive(true);
            level = 3;
        }
        else if (xp >= Level2)
        {
            levelIcon?.SetActive(true);
            level = 2;
        }
        else
        {
            level = 1;
        }
    }

    /// <summary>The row whose enemy zombies hold the most health, the lowest on ties; the pet's own row when none holds any.</summary>
    public int GetZombieMaxHealthRow()
    {
        if (board == null)
        {
            return thePetRow;
        }
        int best = thePetRow;
        float bestSum = 0f;
        for (int row = 0; row < board.rowNum; row++)
        {
            float sum = 0f;
            foreach (var zombie in board.zombieArray)
            {
                if (zombie.Exists() && !zombie.isMindControlled && zombie.theZombieRow == row)
                {
                    sum += zombie.TotalFirstHealth;
                }
            }
            // The strict comparison keeps the earlier row on a tie: sums of 0, 500 and 500 give
            // row 1. Rows summing to 0 never replace the pet's own.
            if (sum > bestSum)
            {
                bestSum = sum;
                best = row;
            }
        }
        return best;
    }

    /// <summary>Walks to column 0 of the row where the zombies hold the most health, unless it stands in it.</summary>
    protected void TargetBestRow()
    {
        int row = GetZombieMaxHealthRow();
        // Only the row counts: a pet in the right row but in another column stays where it is.
        if (row == thePetRow)
        {
            return;
        }
        float x = Mouse.GetBoxXFromColumn(0);
        targetGrid = (0, row);
        targetPosition = new Vector2(x, Mouse.GetLandY(x, row));
        moving = true;
    }

    protected Vector2 ShootPoint => shoot != null ? new Vector2(shoot.position.X, shoot.position.Y)
        : new Vector2(transform.position.X, transform.position.Y);

    /// <summary>
    /// Static, so the next search by any pet empties the list a caller got earlier; use the result
    /// at once and copy it to keep it.
    /// </summary>
    protected static readonly List<Zombie> s_zombies = ScratchLists.List<Zombie>();
    protected static readonly List<Plant> s_plants = ScratchLists.List<Plant>();

    /// <summary>The distinct zombies on the zombie layer within the radius, into a shared buffer.</summary>
    protected List<Zombie> ZombiesNear(Vector2 at, float radius)
    {
        s_zombies.Clear();
        foreach (var c in Physics2D.OverlapCircleAll(at, radius, zombieLayer))
        {
            // The Contains test matters when one zombie has several colliders in the circle, as it
            // would otherwise be hit several times.
            if (c.TryGetComponent<Zombie>(out var z) && z.Exists() && !s_zombies.Contains(z))
            {
                s_zombies.Add(z);
            }
        }
        return s_zombies;
    }

    /// <summary>The distinct plants on the plant layers within the radius, into a shared buffer.</summary>
    protected List<Plant> PlantsNear(Vector2 at, float radius)
    {
        s_plants.Clear();
        foreach (var c in Physics2D.OverlapCircleAll(at, radius, plantLayer))
        {
            // Unlike the zombie search, this looks up through the parents, so a collider on a
            // child object still leads to its plant.
            if (c.GetComponentInParent<Plant>() is { } p && p.Exists() && !s_plants.Contains(p))
            {
                s_plants.Add(p);
            }
        }
        return s_plants;
    }
}
