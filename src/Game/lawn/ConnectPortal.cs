namespace Lawnguard;

/// <summary>
/// A network of upright portals across the lawn. Balls shoot out of each portal, fly from one end to the other
/// hurting and holding every zombie they pass, and jump to an end of another portal of the network; when the
/// network's life ends every portal closes and every ball bursts into a freezing blast.
/// </summary>
public class ConnectPortal : Behaviour
{
    public const string TemplatePath = "Plants/DoomShroom/UltimateIceDoom/portal/Portal";
    public const string BallTemplatePath = "Plants/DoomShroom/UltimateIceDoom/portal/PortalBall";

    /// <summary>Hits of a ball over the network's damage: each physics step's hit deals this share.</summary>
    public const int HitDivisor = 360;

    public List<ConnectPortal> connectPortals = new();
    public readonly List<PortalBall> balls = new();
    public GameObject? portal_in, portal_out;
    public int damage;
    public float distance;
    public bool main;

    static readonly List<RaycastHit2D> s_hits = ScratchLists.List<RaycastHit2D>();

    /// <summary>One ball and the portal it flies through.</summary>
    public class PortalBall
    {
        public enum Direction
        {
            InToOut = 0,
            OutToIn = 1,
        }

        public Transform transform;
        public ConnectPortal portal;
        public Transform? sprite;
        public ParticleSystem? particle;
        public Direction direction;
        public float moveSpeed = 10f;
        public float rotateSpeed = 10f;

        public PortalBall(Transform transform, ConnectPortal portal)
        {
            this.transform = transform;
            this.portal = portal;
            sprite = transform.childCount > 0 ? transform.GetChild(0) : null;
            particle = transform.childCount > 1 ? transform.GetChild(1).GetComponent<ParticleSystem>() : null;
            moveSpeed = Random.Range(8f, 12f);
            rotateSpeed = Random.Range(4f, 9f) * (Random.Range(0, 2) == 0 ? -1f : 1f);
        }

        public Vector3 Target => (direction == Direction.InToOut ? portal.portal_out : portal.portal_in)?.transform.position
            ?? portal.transform.position;

        public void OnUpdate(ConnectPortal owner)
        {
            var p = transform.position;
            var target = Target;
            var delta = new Vector2(target.X - p.X, target.Y - p.Y);
            float step = moveSpeed * Time.deltaTime;
            var next = delta.Length() <= step ? new Vector2(target.X, target.Y) : new Vector2(p.X, p.Y) + Vector2.Normalize(delta) * step;
            transform.position = new Vector3(next.X, next.Y, 0f);
            sprite?.Rotate(new Vector3(0f, 0f, rotateSpeed * Time.deltaTime * 180f / MathF.PI));
            if (Vector2.Distance(next, new Vector2(target.X, target.Y)) < 0.1f)
            {
                portal.AcceptBall(this, owner);
            }
        }

        public void OnFixedUpdate()
        {
            var p = transform.position;
            var target = Target;
            var delta = new Vector2(target.X - p.X, target.Y - p.Y);
            var direction = delta.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(delta);
            Physics2D.Raycast(new Vector2(p.X, p.Y), direction, s_hits, 0.1f, portal.zombieMask);
            foreach (var hit in s_hits)
            {
                if (hit.collider != null && hit.collider.TryGetComponent<Zombie>(out var zombie) && zombie.Exists())
                {
                    zombie.SetPortaled(1f);
                    zombie.TakeDamage(DmgType.IceShieldless, portal.damage / HitDivisor, PlantType.UltimateIceDoom);
                    Services.App.PlaySplat();
                }
            }
            s_hits.Clear();
        }

        /// <summary>The ball bursts into a freezing ice-cherry blast of its portal's damage.</summary>
        public void Die()
        {
            if (!transform.Exists())
            {
                return;
            }
            var p = transform.position;
            portal.LawnBoard()?.boardAction.CreateCherryExplode(new Vector2(p.X, p.Y), Mouse.GetRowFromY(p.X, p.Y), CherryBombType.IceCharry,
                portal.damage, PlantType.UltimateIceDoom, static z => z.SetFreeze(10f, 1), true);
            Destroy(transform.gameObject);
        }
    }

    /// <summary>The zombie layer, asked once.</summary>
    int zombieMask;

    // Trails of the balls that jumped on this frame, hidden for the jump; they show again at the next frame's update.
    readonly List<GameObject> _hiddenTrails = new();

    public override void Awake()
    {
        zombieMask = LayerMask.GetMask(LayerMaskMgr.Zombie);
        portal_in ??= transform.Find("In")?.gameObject;
        portal_out ??= transform.Find("Out")?.gameObject;
    }

    public override void Start()
    {
        portal_in?.transform.localPosition = new Vector3(-distance / 2f, 0f, 0f);
        portal_out?.transform.localPosition = new Vector3(distance / 2f, 0f, 0f);
    }

    /// <summary>Opens a network of portals around x across every row; they shoot their balls and close after the life.</summary>
    public static ConnectPortal? CreatePortalGroups(Board? board, int portalCount, int shootCount, float x, float lifeTime, int damage)
    {
        if (board == null)
        {
            return null;
        }
        board.LevelServices.PlaySound(SoundType.Portal, 0.5f);
        float y = (Mouse.GetLandY(x, board.rowNum) + Mouse.GetLandY(x, 0)) / 2f + 1.2f;
        var first = CreateSingleGroup(board, x, y);
        if (first == null)
        {
            return null;
        }
        first.connectPortals.Add(first);
        first.main = true;
        first.transform.eulerAngles = new Vector3(0f, 0f, 90f);
        first.damage = damage;
        for (int i = 0; i < portalCount - 1; i++)
        {
            float offset = 1.5f * ((i + 2) / 2) * (i % 2 == 0 ? 1f : -1f);
            if (CreateSingleGroup(board, x + offset, y) is not { } other)
            {
                continue;
            }
            other.connectPortals = first.connectPortals;
            other.transform.eulerAngles = new Vector3(0f, 0f, 90f);
            other.damage = damage;
            first.connectPortals.Add(other);
        }
        foreach (var portal in first.connectPortals)
        {
            portal.StartCoroutine(Shooting(portal, shootCount));
        }
        first.StartCoroutine(first.Die(lifeTime));
        return first;
    }

    /// <summary>One portal at (x, y) whose ends span the lawn's rows.</summary>
    public static ConnectPortal? CreateSingleGroup(Board board, float x, float y)
    {
        if (Resources.Load<ObjectTemplate>(TemplatePath) is not { } template)
        {
            return null;
        }
        var go = Instantiate(template, new Vector3(x, y, 0f), Quaternion.Identity, board.transform);
        var portal = go.GetComponent<ConnectPortal>() ?? go.AddComponent<ConnectPortal>();
        portal.distance = 5f * MathF.Abs(Mouse.GetLandY(x, 0) - Mouse.GetLandY(x, board.rowNum));
        return portal;
    }

    public static System.Collections.IEnumerator Shooting(ConnectPortal connectPortal, int count)
    {
        for (int i = 0; i < count && connectPortal.Exists(); i++)
        {
            connectPortal.Shoot();
            yield return new WaitForSeconds(Random.Range(0.1f, 0.2f));
        }
    }

    public void Shoot()
    {
        if (this.LawnBoard() is not { } board)
        {
            return;
        }
        var at = portal_in != null ? portal_in.transform.position : transform.position;
        var go = Resources.Load<ObjectTemplate>(BallTemplatePath) is { } template
            ? Instantiate(template, new Vector3(at.X, at.Y, 0f), Quaternion.Identity, board.transform)
            : new GameObject("PortalBall");
        go.transform.SetParent(board.transform, true);
        go.transform.position = new Vector3(at.X, at.Y, 0f);
        var ball = new PortalBall(go.transform, this) { direction = PortalBall.Direction.InToOut };
        foreach (var portal in connectPortals)
        {
            if (portal.Exists() && portal.main)
            {
                portal.balls.Add(ball);
                return;
            }
        }
    }

    public override void Update()
    {
        ShowTrails();
        if (!main)
        {
            return;
        }
        for (int i = balls.Count - 1; i >= 0; i--)
        {
            if (balls[i].transform.Exists())
            {
                balls[i].OnUpdate(this);
            }
        }
    }

    public override void FixedUpdate()
    {
        if (!main)
        {
            return;
        }
        foreach (var ball in balls)
        {
            if (ball.transform.Exists())
            {
                ball.OnFixedUpdate();
            }
        }
    }

    /// <summary>
    /// A ball at the end of its way: it jumps to an end of another portal of the network (or back to its own start
    /// when there is none), its trail hidden until the next frame, which <paramref name="owner"/> waits for.
    /// </summary>
    public void AcceptBall(PortalBall ball, ConnectPortal owner)
    {
        ConnectPortal? next = null;
        int others = 0;
        foreach (var p in connectPortals)
        {
            others += p != this && p.Exists() ? 1 : 0;
        }
        if (others == 0)
        {
            var start = ball.direction == PortalBall.Direction.InToOut ? portal_in : portal_out;
            ball.transform.position = start != null ? start.transform.position : transform.position;
        }
        else
        {
            int pick = Random.Range(0, others);
            foreach (var p in connectPortals)
            {
                if (p != this && p.Exists() && pick-- == 0)
                {
                    next = p;
                    break;
                }
            }
            bool outward = Random.value < 0.5f;
            var end = outward ? next!.portal_out : next!.portal_in;
            ball.direction = outward ? PortalBall.Direction.OutToIn : PortalBall.Direction.InToOut;
            ball.portal = next;
            ball.transform.position = end != null ? end.transform.position : next.transform.position;
        }
        if (ball.particle?.gameObject is { } trail)
        {
            trail.SetActive(false);
            owner._hiddenTrails.Add(trail);
        }
    }

    // Balls jump only in the main portal's update, after this: every trail here was hidden on an earlier frame.
    void ShowTrails()
    {
        foreach (var trail in _hiddenTrails)
        {
            if (trail.Exists())
            {
                trail.SetActive(true);
            }
        }
        _hiddenTrails.Clear();
    }

    /// <summary>After the life every portal of the network closes and its balls burst.</summary>
    public System.Collections.IEnumerator Die(float timer)
    {
        yield return new WaitForSeconds(timer);
        var all = balls.ToArray();
        foreach (var portal in connectPortals.ToArray())
        {
            if (portal.Exists() && portal != this)
            {
                Destroy(portal.gameObject);
            }
        }
        foreach (var ball in all)
        {
            ball.Die();
        }
        balls.Clear();
        Destroy(gameObject);
    }
}
