namespace Lawnguard;

/// <summary>
/// A cherry magnet: what it pulls turns red and circles it as a free body; every 3 s it flings the item at the
/// nearest zombie of its row, where it bursts as a small cherry blast and bounces back into orbit, five bursts to an
/// item. It can also be fed a metal pickup, even one another magnet holds.
/// </summary>
[PlantKind(PlantType.CherryMagnet)]
[MixRecipe(PlantType.CherryMagnet, PlantType.CherryBomb, PlantType.Magnetshroom, 61170)]
public partial class CherryMagnet : Magnetshroom
{
    /// <summary>Bursts an item lasts, seconds between two attack checks.</summary>
    public const int Bursts = 5;
    public const float AttackSeconds = 3f;

    public Transform? attrackCenter;
    public float gravitationalForce = 10f;
    public float minDistance = 1f;
    public float timer = 1.5f;

    /// <summary>Where the item is being flung; zero while it orbits.</summary>
    public Vector2 attackPosition;
    public int targetRow;
    public int attackCount;

    // It flings its item at a zombie's body: one without a collider is no target.
    public override bool SearchUniqueZombie(Zombie? zombie) => zombie?.col != null && base.SearchUniqueZombie(zombie);

    public override void Awake()
    {
        base.Awake();
        attrackCenter = transform.Find("AttrackCenter");
        if (attrackCenter == null)
        {
            var centre = new GameObject("AttrackCenter");
            centre.transform.SetParent(transform, false);
            centre.transform.localPosition = new Vector3(0f, 1.2f, 0f);
            attrackCenter = centre.transform;
        }
    }

    Vector2 Centre => new(attrackCenter!.position.X, attrackCenter.position.Y);

    public override void Update()
    {
        base.Update();
        if (targetItem.Exists())
        {
            AttackUpdate();
            TargetItemUpdate();
        }
        else
        {
            timer = 1f;
        }
    }

    public override GameObject? SearchZombie()
    {
        if (Lawn is not { } board)
        {
            return null;
        }
        return ZombieLists.Nearest(board.zombieArray, this, static (zombie, self) =>
            zombie.theZombieRow == self.thePlantRow && self.SearchUniqueZombie(zombie)
                ? Vector3.Distance(self.transform.position, zombie.transform.position) : float.PositiveInfinity)?.gameObject;
    }

    /// <summary>Every 3 s (the first a second after the item comes) it picks the zombie to fling the item at.</summary>
    public void AttackUpdate()
    {
        timer -= Time.deltaTime;
        if (timer >= 0f)
        {
            return;
        }
        timer = AttackSeconds;
        if (SearchZombie()?.GetComponent<Zombie>() is { } zombie && zombie.col != null)
        {
            attackPosition = zombie.col.bounds.center;
            targetRow = zombie.theZombieRow;
        }
    }

    /// <summary>The item's pull into orbit, or its flight at the target, burst and bounce.</summary>
    public void TargetItemUpdate()
    {
        ChangeLayer();
        var body = SetAndGetRigidbody2D(targetItem!);
        var p = targetItem!.transform.position;
        var here = new Vector2(p.X, p.Y);
        if (attackPosition == Vector2.Zero)
        {
            var towards = Centre - here;
            float d = towards.Length();
            var u = d < 0.00001f ? Vector2.Zero : towards / d;
            Vector2 force;
            if (d < minDistance)
            {
                force = 3f * new Vector2(-u.Y, u.X);
            }
            else
            {
                float g = 5f * (d + d * d) + 10f;
                gravitationalForce = g;
                force = u * g / (d * d);
            }
            if (d < 3f && body.velocity.Length() > 10f)
            {
                body.velocity = Vector2.Normalize(body.velocity) * 10f;
            }
            else
            {
                body.AddForce(force, ForceMode2D.Force);
            }
            return;
        }
        var aim = attackPosition - here;
        float away = aim.Length();
        body.velocity = away < 0.00001f ? Vector2.Zero : aim / away * 40f;
        if (away >= 1f)
        {
            return;
        }
        Lawn?.boardAction.CreateCherryExplode(attackPosition, targetRow, CherryBombType.Bullet, attackDamage, thePlantType, null, true);
        services.PlaySound(SoundType.CherryBomb, 0.2f);
        attackPosition = Vector2.Zero;
        body.velocity *= -0.8f;
        attackCount++;
        if (attackCount >= Bursts)
        {
            attackCount = 0;
            Destroy(targetItem);
            targetItem = null;
            if (attributeCountdown > 0.5f)
            {
                attributeCountdown = 0.5f;
            }
        }
    }

    /// <summary>The item's free body, made with a start along the centre turned 15° when it has none.</summary>
    public Rigidbody2D SetAndGetRigidbody2D(GameObject item) => item.GetComponent<Rigidbody2D>() ?? Launch(item);

    /// <summary>
    /// The item's free body (the one a pickup it pulled came with, else a new one) started along the centre turned 15°.
    /// </summary>
    Rigidbody2D Launch(GameObject item)
    {
        var body = item.GetComponent<Rigidbody2D>() ?? item.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.interpolation = RigidbodyInterpolation2D.Interpolate;
        var p = item.transform.position;
        var towards = Centre - new Vector2(p.X, p.Y);
        float d = towards.Length();
        body.velocity = d < 0.00001f ? Vector2.Zero : GetCounterClockwiseVector(towards / d, 15f);
        return body;
    }

    /// <summary>A vector turned counterclockwise by the angle in degrees.</summary>
    public static Vector2 GetCounterClockwiseVector(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>The object and everything under it painted red.</summary>
    public static void SetBucketColor(Transform item)
    {
        var looks = s_looks;
        item.gameObject.GetComponentsInChildren(false, looks);
        foreach (var look in looks)
        {
            look.color = new Color(1f, 0f, 0f, 1f);
        }
        looks.Clear();
    }

    // The pickups it pulls carry their pickup part and free body from the start, so a gone one the board hands out
    // again comes back with them, set back as new, instead of new ones at every pull; the pull starts the body.
    static readonly Action<GameObject> s_withBody = static go =>
    {
        WithPickup(go);
        if (go.GetComponent<Rigidbody2D>() == null)
        {
            go.AddComponent<Rigidbody2D>();
        }
    };

    // The painted item's sprites, gathered into a list kept between pulls.
    static readonly List<SpriteRenderer> s_looks = ScratchLists.List<SpriteRenderer>();

    public override Bucket? AttrackItem(GameObject? item, int row)
    {
        if (item == null)
        {
            return null;
        }
        var made = MakePickup(Lawn, attrackType, item.transform.position, s_withBody);
        Destroy(item);
        if (made == null)
        {
            return null;
        }
        SetItemUseable(made);
        targetItem = made;
        ChangeLayer();
        anim?.SetTrigger("attrack");
        attributeCountdown = attrackMaxTime;
        services.PlaySound(SoundType.MagnetShroom, 0.5f);
        return null;
    }

    /// <summary>The item can no longer be taken with the pointer: a red free body of this magnet's.</summary>
    public override Bucket SetItemUseable(GameObject made)
    {
        var pickup = made.GetComponent<Bucket>() ?? made.AddComponent<Bucket>();
        if (made.GetComponent<Collider2D>() is { } grip)
        {
            Destroy(grip);
        }
        Destroy(pickup);
        Launch(made);
        attackCount = 0;
        SetBucketColor(made.transform);
        return pickup;
    }

    public override void ChangeLayer()
    {
        if (targetItem == null)
        {
            return;
        }
        if (targetItem.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.sortingLayerName = "bullet11";
        }
        else if (targetItem.GetComponent<SortingGroup>() is { } group)
        {
            group.sortingLayerName = "bullet11";
        }
    }

    /// <summary>The item starts from where it was pulled.</summary>
    public override void MoveIronItem()
    {
    }

    /// <summary>A fed pickup, even one another magnet holds, becomes its orbiting item; refused while busy.</summary>
    public override bool UseItem(BucketType itemType, GameObject? item)
    {
        if (targetItem.Exists() || attributeCountdown != 0f)
        {
            return false;
        }
        if (item == null)
        {
            return true;
        }
        attackPosition = Vector2.Zero;
        attackCount = 0;
        attrackType = itemType;
        if (item.GetComponent<Bucket>() is { } pickup && pickup.magnetShroom is Magnetshroom holder && !ReferenceEquals(holder, this)
            && ReferenceEquals(holder.targetItem, item))
        {
            holder.targetItem = null;
        }
        item.transform.SetParent(Lawn != null ? Lawn.transform : null, true);
        targetItem = item;
        SetItemUseable(item);
        anim?.SetTrigger("attrack");
        attributeCountdown = attrackMaxTime;
        services.PlaySound(SoundType.MagnetShroom, 0.5f);
        SetAndGetRigidbody2D(item).velocity = new Vector2(Random.Range(-4f, -2f), Random.Range(-1f, 1f));
        return true;
    }

    public override void DieEvent(DieReason reason)
    {
        if (targetItem.Exists())
        {
            Destroy(targetItem!);
        }
        targetItem = null;
        base.DieEvent(reason);
    }
}
