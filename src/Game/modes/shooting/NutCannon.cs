namespace Lawnguard;

/// <summary>
/// The nut cannon a cheat word places on a running board: it turns to the pointer and fires while the left button
/// is held, or fires on its own without turning; at most five wall-nuts a second either way.
/// </summary>
public class NutCannon : Behaviour
{
    /// <summary>Seconds between two shots.</summary>
    public const float Reload = 0.2f;

    /// <summary>The scale of a nut on the barrel.</summary>
    public const float LoadedScale = 1.2f;

    public Transform? cannonPos, shoot, wait;
    public bool auto = true;
    NutCannon_bullet? shootObj, waitObj;
    Animator? anim;
    float timer;

    /// <summary>The cannon's ammunition.</summary>
    public static PlantType GetPlantType() => PlantType.WallNut;

    public override void Start()
    {
        anim = GetComponent<Animator>();
        shootObj = Load(GetBullet(GetPlantType()), shoot);
        waitObj = Load(GetBullet(GetPlantType()), wait);
    }

    public override void Update()
    {
        if (!auto)
        {
            if (cannonPos != null && Camera.main is { } camera)
            {
                var pointer = camera.ScreenToWorldPoint(Input.mousePosition);
                var from = cannonPos.position;
                cannonPos.rotation = Lawnf.GetRotateFromSpeed(new Vector2(pointer.X - from.X, pointer.Y - from.Y));
            }
            if (!Input.GetMouseButton(0))
            {
                return;
            }
        }
        if (timer == 0)
        {
            Shoot();
            timer = Reload;
        }
    }

    public override void FixedUpdate()
    {
        if (timer > 0)
        {
            timer = MathF.Max(0, timer - Time.fixedDeltaTime);
        }
    }

    /// <summary>Fires the loaded nut; the waiting nut moves to the muzzle and a new one waits.</summary>
    public void Shoot()
    {
        shootObj?.Launch();
        shootObj = Load(waitObj, shoot);
        waitObj = Load(GetBullet(GetPlantType()), wait);
        anim?.SetTrigger("shoot");
        Services.App.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    static NutCannon_bullet? Load(NutCannon_bullet? nut, Transform? point)
    {
        if (nut == null || point == null)
        {
            return nut;
        }
        nut.transform.SetParent(point, false);
        nut.transform.localPosition = Vector3.Zero;
        nut.transform.localScale = new Vector3(LoadedScale, LoadedScale, 1);
        nut.transform.localEulerAngles = Vector3.Zero;
        return nut;
    }

    /// <summary>A nut carrying the kind's picture; none when the kind has no preview.</summary>
    public static NutCannon_bullet? GetBullet(PlantType kind)
    {
        if (Services.App.Resources?.plantPreviews.GetValueOrDefault(kind) is not { } preview)
        {
            return null;
        }
        var go = new GameObject("bullet");
        var picture = Instantiate(preview, go.transform);
        picture.transform.localPosition = Vector3.Zero;
        picture.transform.localEulerAngles = new Vector3(0, 0, -90);
        var nut = go.AddComponent<NutCannon_bullet>();
        nut.thePlantType = kind;
        return nut;
    }
}

/// <summary>
/// One nut of the cannon: it flies straight, bounces between the lawn's top and bottom edges, hurts every zombie
/// it passes once, and goes when it leaves the board sideways.
/// </summary>
public class NutCannon_bullet : Behaviour
{
    /// <summary>The flattest a nut leaves a zombie it struck, in degrees.</summary>
    public const float LeastBounce = 30f;

    public PlantType thePlantType;
    public float maxX, minX, maxY, minY;
    public int damage = 300;
    public float moveSpeed = 12f;
    public bool launched;
    public BoxCollider2D? col;
    public Rigidbody2D? rb;

    public override void Start()
    {
        var holder = transform.childCount > 0 ? transform.GetChild(0).gameObject : gameObject;
        col = holder.AddComponent<BoxCollider2D>();
        col.isTrigger = true;
        col.size = new Vector2(0.6f, 0.6f);
        rb = gameObject.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.interpolation = RigidbodyInterpolation2D.Interpolate;
        var board = this.LawnBoard();
        float x = transform.position.X;
        if (board != null)
        {
            maxX = board.boardMaxX;
            minX = board.boardMinX;
            maxY = Mouse.GetLandY(x, -1) - 0.6f;
            minY = Mouse.GetLandY(x, board.rowNum - 1);
        }
    }

    /// <summary>The nut leaves the cannon and flies on under the board.</summary>
    public void Launch()
    {
        launched = true;
        var angle = transform.eulerAngles.Z;
        var at = transform.position;
        transform.SetParent(this.LawnBoard()?.transform, true);
        transform.position = at;
        transform.eulerAngles = new Vector3(0, 0, angle);
    }

    /// <summary>The nut's heading in degrees, −180 to 180.</summary>
    public float Heading
    {
        get
        {
            float a = transform.eulerAngles.Z % 360f;
            if (a > 180)
            {
                a -= 360;
            }
            else if (a < -180)
            {
                a += 360;
            }
            return a;
        }
        set => transform.eulerAngles = new Vector3(0, 0, value);
    }

    public override void FixedUpdate()
    {
        if (!launched || rb == null)
        {
            return;
        }
        var direction = Lawnf.GetVectorFromQuaternion(transform.rotation);
        rb.velocity = direction.Length() < 0.00001f ? Vector2.Zero : direction * moveSpeed;
        float y = transform.position.Y;
        float a = MathF.Abs(Heading);
        if (y > maxY)
        {
            Heading = -a;
        }
        else if (y < minY)
        {
            Heading = a;
        }
        float x = transform.position.X;
        if (x > maxX || x < minX)
        {
            Die();
        }
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!launched || col == null || other.GetComponentInParent<Zombie>() is not { } zombie)
        {
            return;
        }
        zombie.TakeDamage(DmgType.Shieldless, damage);
        // One hit per zombie and nut.
        Physics2D.IgnoreCollision(col, other);
        Services.App.PlaySplat();
        float mirrored = (-transform.eulerAngles.Z % 360f + 360f) % 360f;
        if (mirrored < LeastBounce)
        {
            mirrored = LeastBounce;
        }
        else if (mirrored > 360f - LeastBounce)
        {
            mirrored = 360f - LeastBounce;
        }
        Heading = mirrored;
    }

    public void Die() => Destroy(gameObject);
}
