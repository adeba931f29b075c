namespace Lawnguard;

/// <summary>
/// The sword starfruit: sword stars (the backward one turned about to point back), and a sweep of its blade at a
/// zombie within two of it, over its row and the rows beside.
/// </summary>
[PlantKind(PlantType.SwordStar)]
public partial class SwordStarfruit : StarFruit
{
    /// <summary>How near a zombie must be for the sweep.</summary>
    public const float SweepRadius = 2f;

    static readonly int AttackTrigger = Animator.StringToHash("attack");
    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    public override BulletType GetBulletType() => BulletType.Bullet_sword;

    public override Bullet? SetBullet(Transform point, BulletMoveWay moveWay)
    {
        var star = base.SetBullet(point, moveWay);
        if (star != null && moveWay == BulletMoveWay.Left)
        {
            star.transform.Rotate(180f);
        }
        return star;
    }

    public override GameObject? SearchZombie() => NearZombie() ?? FiveRaySearch();

    /// <summary>The first zombie within the sweep the kind may target, in overlap order.</summary>
    protected GameObject? NearZombie()
    {
        Physics2D.OverlapCircle(SearchOrigin, SweepRadius, CircleHits, zombieLayer);
        foreach (var hit in CircleHits)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && SearchUniqueZombie(zombie))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    /// <summary>A zombie within reach of the blade is swept; any other on the five lines is shot.</summary>
    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (NearZombie() != null)
        {
            anim?.SetTrigger(AttackTrigger);
        }
        else if (Shootable())
        {
            anim?.SetTrigger(ShootTrigger);
        }
    }

    /// <summary>The sweep: a blast over three rows at 30/200 of the plant's damage, ringing when it hits.</summary>
    public virtual void AnimAttack()
    {
        var origin = SearchOrigin;
        if (AoeDamage.MidBomb(new Vector3(origin, 0f), SweepRadius, zombieLayer, thePlantRow, attackDamage * 30 / 200,
            thePlantType))
        {
            services.PlaySound(SoundType.MoneyFalls, 0.5f, 1f);
        }
    }
}
