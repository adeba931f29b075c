namespace Lawnguard;

/// <summary>A body steered by W/A/S/D at a fixed speed; a later key wins its axis. It acts only where a template carries it.</summary>
public class PlayerController : Behaviour
{
    public SortingGroup? sortingGroup;
    public Rigidbody2D? rb;
    public float moveSpeed = 5;

    public override void Awake()
    {
        sortingGroup = GetComponent<SortingGroup>();
        rb = GetComponent<Rigidbody2D>();
    }

    public override void Update()
    {
        if (rb == null)
        {
            return;
        }
        var v = Vector2.Zero;
        if (Lawnf.GetKey(KeyCode.W))
        {
            v.Y = moveSpeed;
        }
        if (Lawnf.GetKey(KeyCode.A))
        {
            v.X = -moveSpeed;
        }
        if (Lawnf.GetKey(KeyCode.S))
        {
            v.Y = -moveSpeed;
        }
        if (Lawnf.GetKey(KeyCode.D))
        {
            v.X = moveSpeed;
        }
        rb.velocity = v;
    }
}
