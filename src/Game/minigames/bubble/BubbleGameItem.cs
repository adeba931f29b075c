namespace Lawnguard;

/// <summary>
/// One bubble of the bubble shooter: loaded in the cannon, flying, or attached to the honeycomb. A flying bubble
/// sticks to the first attached bubble or to the end wall it touches; a group of three or more of one kind pops and
/// every bubble no longer hanging from the end wall drops with it.
/// </summary>
public class BubbleGameItem : Behaviour
{
    public enum BubbleType
    {
        Default = 0,
        Cherry = 1,
        Ice = 2,
        Machine = 3,
        Hypno = 4,
        Iron = 5,
    }

    public const string EndWall = "endWall";

    public BubbleGameManager? manager;
    public Collider2D? col;
    public Rigidbody2D? rb;
    public BubbleType bubbleType;
    public int theColumn, theRow;
    public bool odd;
    public bool onShooter;

    static readonly (int dc, int dr)[] s_oddNeighbours = { (0, 1), (0, -1), (1, 0), (1, 1), (-1, 0), (-1, 1) };
    static readonly (int dc, int dr)[] s_evenNeighbours = { (0, 1), (0, -1), (-1, -1), (-1, 0), (1, -1), (1, 0) };

    public override void Awake()
    {
        col = GetComponent<Collider2D>();
        rb = GetComponent<Rigidbody2D>();
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!onShooter || manager == null)
        {
            return;
        }
        var other = collision.collider;
        bool land = other.gameObject.name == EndWall;
        if (!land && other.GetComponent<BubbleGameItem>() is not { onShooter: false })
        {
            return;
        }
        if (rb != null)
        {
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.velocity = Vector2.Zero;
        }
        onShooter = false;
        manager.AttachToGrid(this, land);
    }

    /// <summary>Leaves the grid and waits to be removed.</summary>
    public void Die()
    {
        manager?.bubbles.Remove(this);
        manager?.destoryBubbles.Enqueue(this);
        if (col != null)
        {
            col.enabled = false;
        }
    }

    public static bool Near(BubbleGameItem a, BubbleGameItem b) => a.bubbleType == b.bubbleType;

    /// <summary>The attached bubbles next to <paramref name="bubble"/>.</summary>
    public List<BubbleGameItem> GetNeighbors(BubbleGameItem bubble)
    {
        var found = new List<BubbleGameItem>(6);
        if (manager == null)
        {
            return found;
        }
        foreach (var (dc, dr) in bubble.odd ? s_oddNeighbours : s_evenNeighbours)
        {
            if (manager.BubbleAt(bubble.theColumn + dc, bubble.theRow + dr) is { } n)
            {
                found.Add(n);
            }
        }
        return found;
    }

    /// <summary>Every attached bubble reached from this one through neighbours of its kind, this one first.</summary>
    public List<BubbleGameItem> FindConnectedBubbles()
    {
        var group = new List<BubbleGameItem> { this };
        var seen = new HashSet<BubbleGameItem> { this };
        for (int i = 0; i < group.Count; i++)
        {
            foreach (var n in GetNeighbors(group[i]))
            {
                if (Near(this, n) && seen.Add(n))
                {
                    group.Add(n);
                }
            }
        }
        return group;
    }

    /// <summary>Pops the group of this bubble's kind when it holds three or more; true when it popped.</summary>
    public bool CheckNear()
    {
        var group = FindConnectedBubbles();
        if (group.Count < 3)
        {
            return false;
        }
        foreach (var member in group)
        {
            member.Die();
        }
        CheckFloatingBubbles();
        return true;
    }

    /// <summary>The attached bubbles that hang from the end wall, through neighbours of any kind.</summary>
    public HashSet<BubbleGameItem> FindBubblesConnectedToTop()
    {
        var held = new HashSet<BubbleGameItem>();
        if (manager == null)
        {
            return held;
        }
        var queue = new Queue<BubbleGameItem>();
        foreach (var b in manager.bubbles)
        {
            if (b.theColumn == 0 && held.Add(b))
            {
                queue.Enqueue(b);
            }
        }
        while (queue.Count > 0)
        {
            foreach (var n in GetNeighbors(queue.Dequeue()))
            {
                if (held.Add(n))
                {
                    queue.Enqueue(n);
                }
            }
        }
        return held;
    }

    /// <summary>Drops every attached bubble that no longer hangs from the end wall.</summary>
    public void CheckFloatingBubbles()
    {
        if (manager == null)
        {
            return;
        }
        var held = FindBubblesConnectedToTop();
        for (int i = manager.bubbles.Count - 1; i >= 0; i--)
        {
            if (i < manager.bubbles.Count && !held.Contains(manager.bubbles[i]))
            {
                manager.bubbles[i].Die();
            }
        }
    }
}
