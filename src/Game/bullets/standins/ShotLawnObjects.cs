namespace Lawnguard;

/// <summary>
/// The lawn objects some shots leave behind, each in the least form its shot needs: the spring melon's fire patch,
/// the garlic peas' row cloud, the jala-nut shell's giant nut and the explode shell's popcorn. Each shot asks for
/// its object through one method here, so the lawn objects' own classes can take over behind the same call.
/// </summary>
public static class ShotLawnObjects
{
    /// <summary>A small drawn lawn object under the board at the point, its picture on the sorting layer given.</summary>
    public static T Place<T>(Board board, string name, Vector3 at, Sprite look, string sortingLayer) where T : Behaviour, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(board.transform, false);
        go.transform.position = at;
        var picture = go.AddComponent<SpriteRenderer>();
        picture.sprite = look;
        picture.sortingLayerName = sortingLayer;
        return go.AddComponent<T>();
    }

    /// <summary>A burning patch at the point in the row: for 3 s it burns the zombies of its row that touch it.</summary>
    public static FirePatch? LayFire(Vector3 at, int row, int damage, PlantType fromType)
    {
        var go = CreateParticle.SetParticle((int)ParticleType.FireOcean, at, row, true);
        if (go == null)
        {
            if (Board.Instance is not { } board)
            {
                return null;
            }
            go = new GameObject("FireOcean");
            go.transform.SetParent(board.transform, false);
            go.transform.position = at;
        }
        var patch = go.GetComponent<FirePatch>() ?? go.AddComponent<FirePatch>();
        patch.theRow = row;
        patch.theDamage = damage;
        patch.fromType = fromType;
        return patch;
    }

    /// <summary>A garlic cloud over the row at the point, unless one already hangs over that row.</summary>
    public static GarlicRowCloud? GarlicCloud(Vector3 at, int row)
    {
        if (Board.Instance is not { } board || GarlicRowCloud.Over(row) != null)
        {
            return null;
        }
        var go = CreateParticle.SetParticle((int)ParticleType.GarlicCloud, at, row, true) ?? new GameObject("Miasma");
        go.transform.SetParent(board.transform, true);
        go.transform.position = at;
        var cloud = go.GetComponent<GarlicRowCloud>() ?? go.AddComponent<GarlicRowCloud>();
        cloud.theRow = row;
        return cloud;
    }

    /// <summary>
    /// The giant nut a jala-nut shell calls down: it comes down on the middle of the lawn and lights every row with
    /// the shell's damage.
    /// </summary>
    public static void GiantNut(Board board, int damage)
    {
        var action = board.boardAction;
        if (action == null)
        {
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            action.CreateFireLine(row, damage, false, false, true, null, PlantType.UltimateJalaNut);
        }
    }
}

/// <summary>A strip of fire on the ground: it burns the zombies of its row touching it, then dies down.</summary>
public class FirePatch : Behaviour
{
    /// <summary>Half the strip's length along the row.</summary>
    public const float HalfLength = 0.8f;

    public int theRow;
    public int theDamage;
    public PlantType fromType = PlantType.Nothing;

    /// <summary>Life left; the last second only glows.</summary>
    public float timer = 3f;

    /// <summary>Time to the next crackle.</summary>
    public float timer2 = 0.5f;

    static readonly List<Collider2D> s_hits = new();
    static readonly List<Zombie> s_zombies = new();

    public override void Update()
    {
        timer -= Time.deltaTime;
        if (timer < 0f)
        {
            Destroy(gameObject);
            return;
        }
        if (timer < 1f)
        {
            timer2 = 10f;
        }
        timer2 -= Time.deltaTime;
        if (timer2 < 0f)
        {
            GameAPP.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
            timer2 = 0.5f;
        }
    }

    public override void FixedUpdate()
    {
        if (timer < 1f)
        {
            return;
        }
        var p = transform.position;
        Physics2D.OverlapBox(new Vector2(p.X, p.Y + 0.5f), new Vector2(2f * HalfLength, 1f), 0f, s_hits,
            LayerMask.GetMask(LayerMaskMgr.Zombie));
        s_zombies.Clear();
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !s_zombies.Contains(z) && z.theZombieRow == theRow
                && !z.isMindControlled && !Unreachable(z.theStatus))
            {
                s_zombies.Add(z);
            }
        }
        s_hits.Clear();
        foreach (var z in s_zombies)
        {
            z.TakeDamage(DmgType.NormalAll, theDamage, fromType, false);
            z.Warm();
        }
        s_zombies.Clear();
    }

    static bool Unreachable(ZombieStatus status) => status is ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump
        or ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump
        or ZombieStatus.Boss or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake;
}

/// <summary>
/// A garlic cloud over one row: every second while the game runs it raises the poison of the land zombies of its
/// row within its reach, and hurts them the more garlic shooters stand in the row. It drifts and fades after 6 s.
/// </summary>
public class GarlicRowCloud : Behaviour
{
    public const float Life = 6f, TickTime = 1f;

    public int theRow;
    public float range = 3f;
    public float timer;
    public float lifeTimer;
    Vector3 _drift;

    static readonly List<GarlicRowCloud> s_live = new();
    static readonly List<Collider2D> s_hits = new();
    static readonly List<Zombie> s_zombies = new();

    /// <summary>The cloud over the row, if one hangs there.</summary>
    public static GarlicRowCloud? Over(int row)
    {
        foreach (var cloud in s_live)
        {
            if (cloud.Exists() && cloud.theRow == row)
            {
                return cloud;
            }
        }
        return null;
    }

    public override void Awake()
    {
        s_live.Add(this);
        var d = new Vector2(Random.Range(-1f, 1f), Random.Range(-1f, 1f));
        _drift = d.LengthSquared() > 1e-6f ? new Vector3(Vector2.Normalize(d), 0f) : Vector3.Zero;
    }

    public override void OnDestroy() => s_live.Remove(this);

    public override void Update()
    {
        if (GameAPP.theGameStatus != GameStatus.InGame)
        {
            return;
        }
        float dt = Time.deltaTime;
        timer -= dt;
        if (timer <= 0f)
        {
            timer = TickTime;
            Tick();
        }
        transform.position += _drift * 0.2f * dt;
        lifeTimer += dt;
        if (lifeTimer > Life)
        {
            Destroy(gameObject);
        }
    }

    void Tick()
    {
        int garlic = 0;
        if (Board.Instance is { } board)
        {
            foreach (var plant in Lawnf.GetPlantsByRow(board, theRow))
            {
                garlic += plant.thePlantType switch
                {
                    PlantType.GarlicPea => 1,
                    PlantType.GarlicRepeater => 2,
                    PlantType.GarlicThreePeater or PlantType.GarlicSplit => 3,
                    PlantType.GarlicGatling => 4,
                    _ => 0,
                };
            }
        }
        var p = transform.position;
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), range, s_hits, LayerMask.GetMask(LayerMaskMgr.Zombie));
        s_zombies.Clear();
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !s_zombies.Contains(z) && z.theZombieRow == theRow
                && Lawnf.InLandStatus(z.theStatus))
            {
                s_zombies.Add(z);
            }
        }
        s_hits.Clear();
        foreach (var z in s_zombies)
        {
            z.AddPoisonLevel();
            if (garlic > 0)
            {
                z.TakeDamage(DmgType.Shieldless, 20 * garlic, PlantType.Nothing, false);
            }
        }
        s_zombies.Clear();
    }
}

/// <summary>
/// A popcorn piece thrown up by an explode shell: it flies freely, spinning with its sideways motion, and bursts as
/// a cherry blast in its row once it comes down below the row's ground.
/// </summary>
public class CannonPopcorn : Behaviour
{
    /// <summary>How fast a piece falls back, in units per second squared.</summary>
    public const float Gravity = 9.8f;

    public Vector2 velocity;
    public int row;
    public int damage;
    public PlantType fromType = PlantType.Nothing;
    public Board? board;

    /// <summary>A piece thrown from the point with the velocity.</summary>
    public static CannonPopcorn Throw(Board board, Vector3 at, Vector2 velocity, int row, int damage, PlantType fromType)
    {
        var look = ArtSprites.Get("popcorn", 28, 28, c =>
        {
            c.FillCircle(14, 14, 12, Paint.Solid(ArtPalette.Rgb(255, 244, 200)));
            c.FillCircle(9, 17, 6, Paint.Solid(ArtPalette.Rgb(255, 226, 150)));
            c.FillCircle(19, 9, 5, Paint.Solid(ArtPalette.Rgb(250, 210, 120)));
        }, new Vector2(0.5f, 0.5f));
        var piece = ShotLawnObjects.Place<CannonPopcorn>(board, "PopCorn", at, look, $"bullet{row}");
        piece.velocity = velocity;
        piece.row = row;
        piece.damage = damage;
        piece.fromType = fromType;
        piece.board = board;
        return piece;
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        velocity.Y -= Gravity * dt;
        var p = transform.position + new Vector3(velocity.X * dt, velocity.Y * dt, 0f);
        transform.position = p;
        transform.Rotate(-velocity.X);
        if (velocity.Y < 0f && p.Y < Mouse.GetLandY(p.X, row) + 0.5f)
        {
            Destroy(gameObject);
            board?.boardAction?.CreateCherryExplode(new Vector2(p.X, p.Y), row, CherryBombType.Bullet, damage, fromType, null, true);
        }
    }
}
