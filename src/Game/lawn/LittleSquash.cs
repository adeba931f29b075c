using System.Runtime.InteropServices;

namespace Lawnguard;

/// <summary>
/// A little squash that hops along its row: it picks the nearest zombie of its row within reach (or, with none,
/// hops two forward), rises, waits a moment, drops and crushes what stands under it, up to six times (or its own
/// count), then it is gone. The nuclear one adds a cherry blast at every crush and a ring of shells at the last.
/// </summary>
public class LittleSquash : Behaviour
{
    /// <summary>How far it looks for a zombie, and how far a crush reaches, from its ground point.</summary>
    public const float Reach = 1.5f, CrushRadius = SquashHop.CrushRadius;

    /// <summary>A hop with no zombie in reach goes this far forward; every hop ends this high above its target.</summary>
    public const float BlindHop = 2f, HopRise = SquashHop.Rise;

    public const int Leaps = 6;

    /// <summary>Seconds it waits in the air before it drops, and after a crush before the next hop.</summary>
    public const float WaitTime = SquashHop.WaitTime, RestTime = SquashHop.RestTime;

    /// <summary>The ground point and the shadow; the object itself stands in for a missing ground point.</summary>
    public Transform? axis, shadow;

    public int theRow;
    public int theDamage;
    public PlantType thePlantType = PlantType.Nothing;
    public Board? board;

    public SquashStatus status;

    /// <summary>Countdown to the next decision.</summary>
    public float timer = RestTime;

    public int zombieLayer;
    public Animator? anim;
    public Vector3 jumpTargetPosition;
    public SortingGroup? sortingGroup;

    /// <summary>How many crushes this one makes, and how many it made.</summary>
    public int maxCrashCount = Leaps;
    public int crashCount;

    public float moveSpeed = SquashHop.Speed;

    /// <summary>Called with the row and the damage after every crush, and after the last one.</summary>
    public Action<int, int>? crashAction, lastAction;

    // Without a crush clip of its own the drop's end is the crush.
    bool _crushDue;

    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();
    static readonly List<Zombie> s_zombies = ScratchLists.List<Zombie>();
    static readonly int JumpHash = Animator.StringToHash("jump"), PopHash = Animator.StringToHash("pop");

    /// <summary>A little squash at the point under the board, in the row, crediting the kind.</summary>
    public static LittleSquash Make(Board board, Vector3 at, int row, int damage, PlantType kind, Action<int, int>? crash)
    {
        var look = ArtSprites.Get("littlesquash", 36, 36, c =>
        {
            c.FillCircle(18, 16, 14, Engine.Paint.Solid(ArtPalette.Rgb(120, 168, 60)));
            c.FillCircle(13, 18, 3, Engine.Paint.Solid(ArtPalette.Rgb(30, 40, 20)));
            c.FillCircle(23, 18, 3, Engine.Paint.Solid(ArtPalette.Rgb(30, 40, 20)));
            c.Line(18, 30, 20, 35, 3, ArtPalette.Rgb(70, 110, 40));
        }, new Vector2(0.5f, 0.2f));
        var go = new GameObject("LittleSquash");
        go.transform.SetParent(board.transform, false);
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>().sprite = look;
        new GameObject("axis").transform.SetParent(go.transform, false);
        PlantTemplates.Part(go.transform, "Shadow", ArtSprites.Shadow(40), Vector2.Zero, -1);
        var squash = go.AddComponent<LittleSquash>();
        squash.board = board;
        squash.theRow = row;
        squash.theDamage = damage;
        squash.thePlantType = kind;
        squash.crashAction = crash;
        return squash;
    }

    public override void Awake()
    {
        axis = transform.Find("axis");
        shadow = transform.Find("Shadow");
        status = SquashStatus.Default;
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);
        anim = GetComponent<Animator>();
        sortingGroup = GetComponent<SortingGroup>();
        maxCrashCount = Leaps;
    }

    public override void Start()
    {
        var ground = Ground;
        AdjustPosition(new Vector3(ground.X, Mouse.GetLandY(ground.X, theRow), ground.Z));
        string layer = $"bullet{theRow}";
        board ??= this.LawnBoard();
        int order = board != null ? board.currentBulletNum : 0;
        if (sortingGroup != null)
        {
            sortingGroup.sortingLayerName = layer;
            sortingGroup.sortingOrder = order;
        }
        else if (TryGetComponent<SpriteRenderer>(out var picture))
        {
            picture.sortingLayerName = layer;
            picture.sortingOrder = order;
        }
    }

    /// <summary>Its ground point.</summary>
    Vector3 Ground => (axis ?? transform).position;

    /// <summary>Moves the object so that its ground point stands on the point.</summary>
    public void AdjustPosition(Vector3 point)
    {
        var ground = Ground;
        transform.position += point - ground;
    }

    public override void Update()
    {
        if (timer > 0f)
        {
            timer -= Time.deltaTime;
            if (timer <= 0f)
            {
                NextStatus();
            }
        }
        PositionStep();
    }

    public void NextStatus()
    {
        switch (status)
        {
            case SquashStatus.Waiting:
                status = SquashStatus.Crashing;
                Play(PopHash);
                break;
            case SquashStatus.Default:
                var ground = Ground;
                if (SearchZombie() is { } target)
                {
                    var foot = target.FootPoint;
                    var ahead = target.Velocity * SquashHop.Lead;
                    jumpTargetPosition = new Vector3(foot.X + ahead.X, foot.Y + ahead.Y + HopRise, ground.Z);
                }
                else
                {
                    jumpTargetPosition = new Vector3(ground.X + BlindHop, ground.Y + HopRise, ground.Z);
                }
                Play(JumpHash);
                break;
        }
    }

    // The hop and crush clips call their events; a squash drawn without them calls them itself.
    void Play(int trigger)
    {
        if (anim != null)
        {
            anim.SetTrigger(trigger);
        }
        else if (trigger == JumpHash)
        {
            AnimJump();
        }
        else
        {
            _crushDue = true;
        }
    }

    /// <summary>The nearest zombie of its row within reach of its ground point, neither charmed nor dodging.</summary>
    public Zombie? SearchZombie()
    {
        var ground = Ground;
        Physics2D.OverlapCircle(new Vector2(ground.X, ground.Y), Reach, s_hits, zombieLayer);
        var best = SquashHop.Nearest(CollectionsMarshal.AsSpan(s_hits), theRow, ground, static (z, at) =>
        {
            var foot = z.FootPoint;
            return Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(foot.X, foot.Y));
        });
        s_hits.Clear();
        return best;
    }

    void PositionStep()
    {
        float dt = Time.deltaTime;
        var ground = Ground;
        if (status == SquashStatus.Crashing)
        {
            bool landed = SquashHop.Fall(ground.Y, Mouse.GetLandY(ground.X, theRow), moveSpeed, dt, out float y);
            AdjustPosition(new Vector3(ground.X, y, ground.Z));
            if (landed && _crushDue)
            {
                _crushDue = false;
                AnimCrash();
            }
        }
        else if (status == SquashStatus.Moving)
        {
            bool arrived = SquashHop.Fly(ground, jumpTargetPosition, moveSpeed, dt, out var next);
            AdjustPosition(next);
            if (arrived)
            {
                status = SquashStatus.Waiting;
                timer = WaitTime;
            }
        }
        if (shadow != null)
        {
            var s = shadow.position;
            shadow.position = new Vector3(s.X, Mouse.GetLandY(s.X, theRow), s.Z);
        }
    }

    /// <summary>The hop begins.</summary>
    public void AnimJump() => status = SquashStatus.Moving;

    /// <summary>The crush: the zombies under it are hurt, then it rests or, after its last, goes.</summary>
    public void AnimCrash()
    {
        var ground = Ground;
        Physics2D.OverlapCircle(new Vector2(ground.X, ground.Y), CrushRadius, s_hits, zombieLayer);
        s_zombies.Clear();
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !s_zombies.Contains(z) && SquashHop.Crushable(z, theRow))
            {
                s_zombies.Add(z);
            }
        }
        s_hits.Clear();
        foreach (var z in s_zombies)
        {
            z.TakeDamage(DmgType.NormalAll, theDamage, thePlantType, false);
        }
        s_zombies.Clear();
        crashAction?.Invoke(theRow, theDamage);
        crashCount++;
        board.LevelServices.PlaySound(SoundType.GargantuarThump, 0.3f, 1.6f);
        status = SquashStatus.Default;
        timer = RestTime;
        if (crashCount < maxCrashCount)
        {
            CrashEvent();
            return;
        }
        Destroy(gameObject);
        lastAction?.Invoke(theRow, theDamage);
        LastEvent();
    }

    /// <summary>A nuclear squash blasts at every crush.</summary>
    public void CrashEvent()
    {
        if (KindFacts.Of(thePlantType).SquashesBlast)
        {
            Blast();
        }
    }

    const int LastRingShots = 12;

    /// <summary>After its last crush a nuclear squash blasts once more and sends twelve shells out around it.</summary>
    public void LastEvent()
    {
        if (!KindFacts.Of(thePlantType).SquashesBlast)
        {
            return;
        }
        Blast();
        var p = transform.position;
        NuclearFallout.Ring(board, new Vector2(p.X, p.Y), theRow, theDamage, thePlantType, LastRingShots);
    }

    void Blast()
    {
        var ground = Ground;
        (board ?? this.LawnBoard())?.boardAction.CreateCherryExplode(new Vector2(ground.X, ground.Y), theRow, CherryBombType.Normal,
            theDamage, thePlantType, null, true);
    }
}
