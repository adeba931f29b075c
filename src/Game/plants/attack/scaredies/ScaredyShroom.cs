namespace Lawnguard;

/// <summary>
/// The scaredy-shroom: a long-range puff shooter that hides while a zombie stands in a 2.5 × 2.5 box about it —
/// zombies of the rows beside count too, bungee zombies do not. A scaredy pumpkin keeps it from hiding. On
/// scaredy-dream boards it fires at every expiry of its countdown.
/// </summary>
[PlantKind(PlantType.ScaredyShroom)]
public partial class ScaredyShroom : Shooter
{
    /// <summary>Side of the closeness box.</summary>
    public const float BoxSide = 2.5f;

    /// <summary>The animator bool of the hiding pose.</summary>
    public static readonly int NearZombieHash = Animator.StringToHash("NearZombie");

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (PumpkinType == PlantType.ScaredyPumpkin)
        {
            anim?.SetBool(NearZombieHash, false);
            return;
        }
        GetNearZombies();
    }

    /// <summary>The closeness test of one physics step: a near zombie shows the hiding pose and runs the hook.</summary>
    public virtual void GetNearZombies()
    {
        bool near = FirstNear(this, bungees: false, rows: -1) != null;
        anim?.SetBool(NearZombieHash, near);
        if (near)
        {
            ScaredEvent();
        }
    }

    /// <summary>What the kind does while a zombie is near; the plain scaredy only hides.</summary>
    public virtual void ScaredEvent() { }

    public override bool Shootable() => (Lawn != null && Lawn.rules.OnlyScarediesMayShoot) || base.Shootable();

    public override Bullet? Shoot1() => Puff(BulletType.Bullet_puff, SoundType.Puff, attackDamage);

    /// <summary>A puff of the kind from the child "Shoot" + (0.1, 0), moving right, with its sound.</summary>
    protected Bullet? Puff(BulletType type, SoundType sound, int damage)
    {
        var at = ShootChild;
        var bullet = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), type, BulletMoveWay.MoveRight, damage);
        if (bullet != null)
        {
            services.PlaySound(sound, 0.5f, 1f);
        }
        return bullet;
    }

    /// <summary>The point of the template's child "Shoot", else the shoot point.</summary>
    protected Vector3 ShootChild => transform.FindDeep("Shoot") is { } child ? child.position : ShootPosition;

    /// <summary>
    /// The first uncharmed zombie in the closeness box of the plant (2.5 × 2.5 about its foot + (0, 0.5));
    /// bungee zombies only when <paramref name="bungees"/>, and only within <paramref name="rows"/> rows when not
    /// negative.
    /// </summary>
    public static Zombie? FirstNear(Plant plant, bool bungees, int rows)
    {
        var foot = plant.FootPoint;
        // Asked by every scaredy each physics step: one shared list, emptied before the answer leaves.
        Physics2D.OverlapBox(new Vector2(foot.X, foot.Y + 0.5f), new Vector2(BoxSide, BoxSide), 0f, s_near, plant.zombieLayer);
        Zombie? first = null;
        foreach (var hit in s_near)
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || !zombie.Exists() || zombie.isMindControlled)
            {
                continue;
            }
            if (!bungees && zombie.theStatus is ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
                or ZombieStatus.Bungi_awake)
            {
                continue;
            }
            if (rows >= 0 && Math.Abs(zombie.theZombieRow - plant.thePlantRow) > rows)
            {
                continue;
            }
            first = zombie;
            break;
        }
        s_near.Clear();
        return first;
    }

    static readonly List<Collider2D> s_near = ScratchLists.List<Collider2D>();
}
