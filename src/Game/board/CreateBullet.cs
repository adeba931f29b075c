namespace Lawnguard;

/// <summary>
/// The bullet factory: every shot of plants, zombies and modes takes a bullet of its kind from the pools, puts it
/// in its row and registers it in the board's bullet array, whose freed slots are reused oldest first.
/// </summary>
public partial class CreateBullet : Behaviour
{
    public Board? board;

    public BoardEntity? boardEntity;

    /// <summary>Freed slots of the bullet array, oldest first.</summary>
    public readonly Queue<int> _availableIndices = new();

    public override void Awake()
    {
        board = this.LawnBoard();
        boardEntity = board?.boardEntity;
    }

    /// <summary>
    /// A bullet of <paramref name="theBulletType"/> at (x, y) in <paramref name="theRow"/>, flying by
    /// <paramref name="theMovingWay"/>; none when the kind has no pool or template. The caller sets damage, the
    /// crediting kind and speeds.
    /// </summary>
    public Bullet? SetBullet(float x, float y, int theRow, BulletType theBulletType, BulletMoveWay theMovingWay,
        bool fromEnermy = false)
    {
        var bullet = BulletPoolManager.Instance?.Get(theBulletType);
        if (bullet == null)
        {
            return null;
        }
        bullet.transform.SetPositionAndRotation(new Vector3(x, y, 0), Quaternion.Identity);
        if (bullet.rb != null)
        {
            bullet.rb.position = new Vector2(x, y);
        }
        if (board != null)
        {
            // Counted on every take, as the death of a bullet uncounts it: the draw order of new shots stays above 0.
            board.currentBulletNum++;
        }
        bullet.theBulletRow = theRow;
        bullet.MoveWay = theMovingWay;
        bullet.fromEnermy = fromEnermy;
        AddToList(bullet);
        int layerRow = theMovingWay is BulletMoveWay.Throw or BulletMoveWay.Cannon or BulletMoveWay.Quick_throw
            ? 11
            : theRow;
        SetLayer(bullet, layerRow);
        bullet.InitData();
        return bullet;
    }

    /// <summary>Puts the bullet into the oldest freed slot, else at the end; the bullet remembers its slot.</summary>
    public void AddToList(Bullet bullet)
    {
        var array = Entities.bulletArray;
        if (_availableIndices.TryDequeue(out int slot) && slot < array.Count)
        {
            array[slot] = bullet;
        }
        else
        {
            slot = array.Count;
            array.Add(bullet);
            // Every slot may come free at once: the free-slot queue gets room for all of them as the array grows,
            // not one regrowth at each new high of shots gone in a row.
            if (_availableIndices.EnsureCapacity(0) < array.Capacity)
            {
                _availableIndices.EnsureCapacity(array.Capacity);
            }
        }
        bullet.indexInArray = slot;
    }

    /// <summary>Frees the bullet's slot for reuse.</summary>
    public void RemoveFromList(Bullet bullet)
    {
        var array = Entities.bulletArray;
        int slot = bullet.indexInArray;
        if (slot < 0 || slot >= array.Count || !ReferenceEquals(array[slot], bullet))
        {
            return;
        }
        array[slot] = null;
        _availableIndices.Enqueue(slot);
    }

    /// <summary>
    /// Puts the bullet's group on the bullet layer of the row, ordered by the number of bullets on the board (its
    /// ground shadow sorts on its own, out of the group).
    /// </summary>
    public void SetLayer(Bullet bullet, int theRow)
    {
        var group = bullet.sortingGroup ?? bullet.GetComponent<SortingGroup>()
            ?? bullet.gameObject.AddComponent<SortingGroup>();
        group.sortingLayerName = LayerName(theRow);
        group.sortingOrder = board?.currentBulletNum ?? 0;
        bullet.sortingGroup = group;
    }

    /// <summary>"bullet" followed by the row.</summary>
    public static string LayerName(int theRow) => AirProjectile.RowLayer(theRow);

    BoardEntity Entities => boardEntity ??= (board ?? this.LawnBoard())?.boardEntity
        ?? throw new InvalidOperationException("the bullet factory has no board");
}
