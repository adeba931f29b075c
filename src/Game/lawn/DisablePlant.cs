namespace Lawnguard;

/// <summary>
/// A freezing aura a zombie carries: every plant that touches it and stands within <see cref="nearRow"/> rows of the
/// carrier is frozen for as long as it stays in it. The aura goes off for good once its carrier is charmed or
/// dying, and gives back every plant it holds when it goes off or is removed. Its touch is taken each physics step
/// from the plants its circle overlaps: the plant it leaves is given back as a contact's end would.
/// </summary>
public class DisablePlant : Behaviour
{
    public const string ChildName = "FrostAura";

    public Collider2D? col;
    public Zombie? Zombie;
    public int nearRow;
    public readonly HashSet<Plant> disabledPlants = new(Room);

    // Room for the plants an aura covers at once, made with its carrier: a pooled carrier's sets and lists are only
    // cleared between lives, so no life grows them at its first touch.
    const int Room = 8;

    readonly List<Collider2D> _touching = new(Room);
    readonly HashSet<Plant> _touched = new(Room);
    readonly List<Plant> _left = new(Room);
    int _plantMask;

    /// <summary>Gives a carrier's template its aura, a quiet circle the aura queries each physics step.</summary>
    public static DisablePlant Attach(Transform carrier, int nearRow, float radius, Vector2 offset, Sprite? look)
    {
        var go = QuietArea.Make(carrier, ChildName, radius, offset).gameObject;
        if (look != null)
        {
            var picture = go.AddComponent<SpriteRenderer>();
            picture.sprite = look;
            picture.sortingOrder = -5;
        }
        var aura = go.AddComponent<DisablePlant>();
        aura.nearRow = nearRow;
        return aura;
    }

    public override void Start()
    {
        col = GetComponent<Collider2D>();
        // The carrier's own behaviour joins its template after the aura, so it is found on the first frame.
        Zombie ??= GetComponentInParent<Zombie>();
        _plantMask = LayerMask.GetMask(LayerMaskMgr.Plant);
    }

    public override void Update()
    {
        if (col == null || !col.enabled || !Zombie.Exists())
        {
            return;
        }
        if (Zombie!.isMindControlled || Zombie.beforeDying || Zombie.theStatus == ZombieStatus.Dying)
        {
            col.enabled = false;
            ReleaseAll();
        }
    }

    public override void FixedUpdate()
    {
        if (col is not CircleCollider2D circle || !col.enabled || !Zombie.Exists())
        {
            return;
        }
        var b = circle.bounds;
        _touching.Clear();
        _touched.Clear();
        Physics2D.OverlapCircle(new Vector2(b.center.X, b.center.Y), b.extents.X, _touching, _plantMask);
        foreach (var hit in _touching)
        {
            if (hit.TryGetComponent<Plant>(out var plant) && plant.Exists() && _touched.Add(plant))
            {
                Touch(plant);
            }
        }
        _touching.Clear();
        _left.Clear();
        foreach (var plant in disabledPlants)
        {
            if (!_touched.Contains(plant))
            {
                _left.Add(plant);
            }
        }
        foreach (var plant in _left)
        {
            disabledPlants.Remove(plant);
            if (plant.Exists())
            {
                plant.TryBeActive();
            }
        }
        _left.Clear();
        _touched.Clear();
    }

    void Touch(Plant plant)
    {
        bool inRange = Math.Abs(plant.thePlantRow - Zombie!.theZombieRow) <= nearRow;
        if (disabledPlants.Contains(plant))
        {
            if (!inRange)
            {
                disabledPlants.Remove(plant);
                plant.TryBeActive();
            }
        }
        else if (inRange)
        {
            plant.TryBeDisable(0f);
            disabledPlants.Add(plant);
        }
    }

    public override void OnDestroy() => ReleaseAll();

    void ReleaseAll()
    {
        foreach (var plant in disabledPlants)
        {
            if (plant.Exists())
            {
                plant.TryBeActive();
            }
        }
        disabledPlants.Clear();
    }
}
