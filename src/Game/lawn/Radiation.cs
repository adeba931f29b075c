namespace Lawnguard;

// The radiation zone the nuclear bombs and squashes leave: one zone at a time, a life of 7 s (10 s with the
// nuclear-ray buff), and twice a second, from half a second after it is made, every zombie inside its disc takes
// damage that falls with the life left, three times as much without a first armour.
public partial class Radiation : Behaviour
{
    // The nuclear doom cherry's strengthening of its radiation: it lasts ten seconds instead of seven.
    const int LongerRadiation = 11;

    /// <summary>The live zone, or null.</summary>
    public static Radiation? radiation;

    public int damage;

    public float lifeTimer = 7f;

    public float timer = 0.5f;

    public LayerMask zombieLayer;

    public override void Awake()
    {
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);
        if (radiation.Exists() && radiation != this)
        {
            radiation!.Die();
        }
        lifeTimer = KindUpgrades.UpgradedNow(PlantType.NuclearDoomCherry, LongerRadiation) ? 10f : 7f;
        timer = 0.5f;
        radiation = this;
    }

    public override void Update()
    {
        lifeTimer -= Time.deltaTime;
        if (lifeTimer <= 0f)
        {
            Die();
        }
    }

    public override void FixedUpdate()
    {
        timer -= Time.fixedDeltaTime;
        if (timer > 0f)
        {
            return;
        }
        timer = 0.5f;
        int hit = (int)(lifeTimer * damage);
        var at = transform.position;
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), Reach, _inside, zombieLayer);
        foreach (var collider in _inside)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie))
            {
                zombie.TakeDamage(DmgType.NormalAll, zombie.theFirstArmor.Exists() ? hit : hit * 3,
                    PlantType.NuclearDoomCherry, false);
            }
        }
        _inside.Clear();
    }

    readonly List<Collider2D> _inside = new();

    float Reach => 0.5f * transform.lossyScale.X;

    /// <summary>The zombie colliders inside the zone's disc, half its horizontal scale across.</summary>
    public Collider2D[] GetCollider2Ds()
    {
        var at = transform.position;
        return Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), Reach, zombieLayer);
    }

    public void Die()
    {
        if (radiation == this)
        {
            radiation = null;
        }
        Destroy(gameObject);
    }
}
