namespace Lawnguard;

/// <summary>
/// The horse boss's sword wave: it flies at its speed for its time, cutting every plant of its row (any plant
/// when free) that it passes through, and goes on.
/// </summary>
public partial class SwordQi : Behaviour
{
    public bool free;
    public int dmg;
    public int theRow;
    public float timer;
    public Vector3 v;

    Rigidbody2D? _rb;

    public override void Start()
    {
        _rb = GetComponent<Rigidbody2D>();
        Push();
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        timer -= dt;
        if (timer <= 0f)
        {
            Destroy(gameObject);
            return;
        }
        Push();
        if (_rb == null)
        {
            transform.Translate(v.X * dt, v.Y * dt, 0f);
        }
    }

    void Push()
    {
        if (_rb != null)
        {
            _rb.velocity = new Vector2(v.X, v.Y);
        }
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetComponent<Plant>(out var plant) && (free || plant.thePlantRow == theRow))
        {
            plant.TakeDamage(dmg);
            plant.FlashOnce();
        }
    }
}
