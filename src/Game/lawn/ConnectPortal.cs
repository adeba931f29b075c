namespace Lawnguard;

/// <summary>
/// A vertical portal of the network an ultimate ice doom opens across the lawn. Balls shoot out of its ends, fly
/// to the other end hurting and briefly trapping each zombie they pass, then jump to an end of another portal of
/// the network. When the network's life ends every portal closes and every ball bursts into a freezing blast.
/// </summary>
public partial class ConnectPortal : Behaviour
{
    /// <summary>The network; every portal of one network shares its main portal's list.</summary>
    public List<ConnectPortal> connectPortals = new();

    /// <summary>The balls in flight (only the main portal's list is filled).</summary>
    public List<PortalBall> balls = new();

    public GameObject? portal_in, portal_out;

    /// <summary>The network's damage.</summary>
    public int damage;

    /// <summary>The distance between the two ends, in the portal's own units.</summary>
    public float distance;

    /// <summary>The main portal moves the balls and ends the network.</summary>
    public bool main;

    /// <summary>Balls still to shoot, and the wait before the next.</summary>
    public int toShoot;

    float _shootWait, _life = -1f;

    static readonly RaycastHit2D[] s_hits = new RaycastHit2D[16];

    /// <summary>Opens a network of <paramref name="portalCount"/> portals around x, each shooting <paramref name="shootCount"/> balls.</summary>
    public static ConnectPortal? CreatePortalGroups(int portalCount, int shootCount, float x, float lifeTime, int damage)
    {
        var board = Board.Instance;
        if (board == null)
        {
            return null;
        }
        GameAPP.PlaySound(SoundType.Portal, 0.5f);
        float y = (Mouse.GetLandY(x, board.rowNum) + Mouse.GetLandY(x, 0)) / 2f + 1.2f;
        var first = CreateSingleGroup(x, y);
        first.main = true;
        first.damage = damage;
        first.connectPortals.Add(first);
        for (int i = 0; i < portalCount - 1; i++)
        {
            float step = 1.5f * ((i + 2) / 2);
            var other = CreateSingleGroup(i % 2 == 0 ? x + step : x - step, y);
            other.connectPortals = first.connectPortals;
            other.damage = damage;
            first.connectPortals.Add(other);
        }
        foreach (var portal in first.connectPortals)
        {
            portal.toShoot = shootCount;
        }
        first._life = lifeTime;
        return first;
    }

    /// <summary>One portal at (x, y) under the board, as long as the lawn is tall.</summary>
    public static ConnectPortal CreateSingleGroup(float x, float y)
    {
        var board = Board.Instance!;
        var go = new GameObject("Portal");
        go.transform.SetParent(board.transform, false);
        go.transform.position = new Vector3(x, y, 0f);
        go.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        var portal = go.AddComponent<ConnectPortal>();
        portal.distance = MathF.Abs(Mouse.GetLandY(x, 0) - Mouse.GetLandY(x, board.rowNum));
        portal.portal_in = End(go.transform, "portal_in", -portal.distance / 2f);
        portal.portal_out = End(go.transform, "portal_out", portal.distance / 2f);
        return portal;
    }

    static GameObject End(Transform parent, string name, float along)
    {
        var end = new GameObject(name);
        end.transform.SetParent(parent, false);
        end.transform.localPosition = new Vector3(along, 0f, 0f);
        var picture = end.AddComponent<SpriteRenderer>();
        picture.sprite = ArtSprites.Glow(new Color(0.4f, 0.85f, 1f, 0.9f), 96);
        picture.sortingLayerName = "particle11";
        return end;
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        if (toShoot > 0)
        {
            _shootWait -= dt;
            if (_shootWait <= 0f)
            {
                toShoot--;
                Shoot();
                _shootWait = Random.Range(0.1f, 0.2f);
            }
        }
        if (!main)
        {
            return;
        }
        for (int i = 0; i < balls.Count; i++)
        {
            balls[i].OnUpdate(dt);
        }
        if (_life > 0f)
        {
            _life -= dt;
            if (_life <= 0f)
            {
                Close();
            }
        }
    }

    public override void FixedUpdate()
    {
        if (!main)
        {
            return;
        }
        int mask = LayerMask.GetMask(LayerMaskMgr.Zombie);
        for (int i = 0; i < balls.Count; i++)
        {
            var ball = balls[i];
            var at = ball.transform.position;
            var to = ball.Target - at;
            var direction = to.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(new Vector2(to.X, to.Y));
            int n = Physics2D.RaycastNonAlloc(new Vector2(at.X, at.Y), direction, s_hits, 0.1f, mask);
            for (int h = 0; h < n; h++)
            {
                if (s_hits[h].collider is { } c && c.TryGetComponent<Zombie>(out var zombie))
                {
                    zombie.SetPortaled(1f);
                    zombie.TakeDamage(DmgType.IceShieldless, ball.portal.damage / 360, PlantType.UltimateIceDoom);
                    GameAPP.PlaySound(Random.Range(0, 3) switch { 0 => SoundType.Splat, 1 => SoundType.Splat2, _ => SoundType.Splat3 }, 0.5f);
                }
            }
        }
    }

    /// <summary>A new ball at this portal's entry, flying to its exit.</summary>
    public void Shoot()
    {
        var go = new GameObject("PortalBall");
        go.transform.SetParent(transform.parent, false);
        go.transform.position = portal_in!.transform.position;
        var sprite = new GameObject("sprite");
        sprite.transform.SetParent(go.transform, false);
        var picture = sprite.AddComponent<SpriteRenderer>();
        picture.sprite = ArtSprites.Glow(new Color(0.7f, 0.95f, 1f, 1f), 48);
        picture.sortingLayerName = "particle11";
        var ball = new PortalBall(go.transform, this, sprite.transform);
        var owner = connectPortals.Find(p => p.Exists() && p.main) ?? this;
        owner.balls.Add(ball);
    }

    /// <summary>The ball reached an end: it jumps to an end of another portal, or flies this one again.</summary>
    public void AcceptBall(PortalBall ball)
    {
        ConnectPortal? next = null;
        int others = 0;
        foreach (var p in connectPortals)
        {
            if (p != this && p.Exists())
            {
                others++;
            }
        }
        if (others > 0)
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
        }
        if (next == null)
        {
            ball.transform.position = (ball.direction == PortalBall.Direction.InToOut ? portal_in : portal_out)!.transform.position;
            return;
        }
        bool outward = Random.value < 0.5f;
        ball.portal = next;
        ball.direction = outward ? PortalBall.Direction.OutToIn : PortalBall.Direction.InToOut;
        ball.transform.position = (outward ? next.portal_out : next.portal_in)!.transform.position;
    }

    // The network's life is over: its portals close and every ball bursts.
    void Close()
    {
        foreach (var portal in connectPortals.ToArray())
        {
            if (!portal.Exists())
            {
                continue;
            }
            foreach (var ball in portal.balls)
            {
                ball.Die();
            }
            portal.balls.Clear();
            Destroy(portal.gameObject);
        }
    }

    /// <summary>One ball of a network: flies between the two ends of its portal.</summary>
    public sealed class PortalBall
    {
        public enum Direction
        {
            InToOut = 0,
            OutToIn = 1,
        }

        public readonly Transform transform;
        public ConnectPortal portal;
        public readonly Transform sprite;
        public Direction direction = Direction.InToOut;
        public float moveSpeed = Random.Range(8f, 12f);
        public float rotateSpeed = Random.Range(4f, 9f) * (Random.value < 0.5f ? -1f : 1f);

        public PortalBall(Transform transform, ConnectPortal portal, Transform sprite)
        {
            this.transform = transform;
            this.portal = portal;
            this.sprite = sprite;
        }

        /// <summary>The end the ball flies to.</summary>
        public Vector3 Target => portal.Exists()
            ? (direction == Direction.InToOut ? portal.portal_out : portal.portal_in)!.transform.position
            : transform.position;

        public void OnUpdate(float dt)
        {
            var at = transform.position;
            var to = Target - at;
            float length = to.Length();
            float step = moveSpeed * dt;
            transform.position = length <= step ? Target with { Z = 0f } : new Vector3(at.X + to.X / length * step, at.Y + to.Y / length * step, 0f);
            sprite.Rotate(rotateSpeed * dt * 57.29578f);
            if ((Target - transform.position).Length() < 0.1f && portal.Exists())
            {
                portal.AcceptBall(this);
            }
        }

        /// <summary>Bursts into an ice-cherry blast that freezes the zombies it hits for 10 s.</summary>
        public void Die()
        {
            var at = transform.position;
            Board.Instance?.boardAction.CreateCherryExplode(new Vector2(at.X, at.Y), Mouse.GetRowFromY(at.X, at.Y),
                CherryBombType.IceCharry, portal.damage, PlantType.UltimateIceDoom, s_freeze, true);
            if (transform.gameObject.Exists())
            {
                EngineObject.Destroy(transform.gameObject);
            }
        }

        static readonly Action<Zombie> s_freeze = z => z.SetFreeze(10f, 1);
    }
}
