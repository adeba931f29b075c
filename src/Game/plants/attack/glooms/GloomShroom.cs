namespace Lawnguard;

/// <summary>
/// The gloom-shroom: one burst hurts every zombie in a circle about its centre, over its own row and the rows
/// beside it. A boss alone never sets it off, and flyers and zombies in water are spared.
/// </summary>
[PlantKind(PlantType.GloomShroom)]
[MixRecipe(PlantType.GloomShroom, PlantType.FumeShroom, PlantType.GloomShroom, 20040, InOrder = true)]
public partial class GloomShroom : Shooter
{
    /// <summary>The health of a gloom on a balanced row-team board.</summary>
    public const int BalancedHealth = 2000;

    /// <summary>The centre of the burst: the child "Shoot".</summary>
    public Transform? center;

    /// <summary>Radius of the burst circle.</summary>
    public float range = 2f;

    /// <summary>How many rows above and below its own the burst reaches.</summary>
    public int maxRow = 1;

    /// <summary>The particle entry of the kind's cloud.</summary>
    protected virtual int CloudEntry => 37;

    public override void Awake()
    {
        base.Awake();
        center = transform.FindDeep("Shoot");
    }

    public override void Start()
    {
        if (Lawnf.EveBalaced(Lawn))
        {
            thePlantMaxHealth = thePlantHealth = BalancedHealth;
        }
        base.Start();
    }

    /// <summary>The centre of the burst, or the plant itself without one.</summary>
    public Vector3 Center => center != null ? center.position : transform.position;

    public override GameObject? SearchZombie()
    {
        zombieList.Clear();
        InCircle(Center, range, maxRow, zombieList);
        foreach (var zombie in zombieList)
        {
            if (SearchUniqueZombie(zombie))
            {
                zombieList.Clear();
                return zombie.gameObject;
            }
        }
        zombieList.Clear();
        return null;
    }

    public override GameObject? SearchBoss() => null;

    public override Bullet? Shoot1()
    {
        CreateParticle.ShowParticle(CloudEntry, Center, thePlantRow);
        AttackZombie();
        return null;
    }

    /// <summary>Every land zombie in the circle within reach of rows takes one hit.</summary>
    public virtual void AttackZombie() =>
        HitAll(Center, range, maxRow, (gloom, zombie) => gloom.AttackLandZombie(zombie),
            (gloom, zombie) => zombie.TakeDamage(DmgType.NormalAll, gloom.attackDamage, gloom.thePlantType, false));

    /// <summary>
    /// Every zombie in the circle within <paramref name="rows"/> of the plant's row that <paramref name="takes"/>
    /// gets <paramref name="hit"/>, from the last found to the first; a splat when any was hit.
    /// </summary>
    protected void HitAll(Vector3 at, float radius, int rows, Func<GloomShroom, Zombie, bool> takes,
        Action<GloomShroom, Zombie> hit)
    {
        zombieList.Clear();
        InCircle(at, radius, rows, zombieList);
        bool any = false;
        for (int i = zombieList.Count - 1; i >= 0; i--)
        {
            var zombie = zombieList[i];
            if (zombie.Exists() && takes(this, zombie))
            {
                hit(this, zombie);
                any = true;
            }
        }
        zombieList.Clear();
        if (any)
        {
            PlaySplat();
        }
    }

    /// <summary>
    /// Adds each zombie with a collider on the zombie layer overlapping the circle, once, whose row is within
    /// <paramref name="rows"/> of the plant's (any row when negative).
    /// </summary>
    protected void InCircle(Vector3 at, float radius, int rows, List<Zombie> into)
    {
        // The gloom searches every frame it waits for a target: the colliders go into one kept list.
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), radius, StarFruit.CircleHits, zombieLayer);
        foreach (var hit in StarFruit.CircleHits)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && !ZombieLists.Holds(into, zombie)
                && (rows < 0 || Math.Abs(zombie.theZombieRow - thePlantRow) <= rows))
            {
                into.Add(zombie);
            }
        }
    }
}
