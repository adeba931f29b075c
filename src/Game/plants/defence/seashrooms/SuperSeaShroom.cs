namespace Lawnguard;

/// <summary>
/// The super sea-shroom fires short spores and, rested, grabs a zombie swimming in its row within reach with its
/// hand: it pulls it back, hurts it five times over and tangles it, then rests 3 s. Of several it takes a
/// non-vehicle first, and the leftmost.
/// </summary>
[PlantKind(PlantType.BigSeaShroom)]
[PlantFacts(PlantType.BigSeaShroom, Clips = PlantClips.SuperSeaShroom)]
public partial class SuperSeaShroom : Shooter
{
    public const float RestSeconds = 3f, GrabRadius = 3f;

    static readonly int AttackHash = Animator.StringToHash("attack");

    /// <summary>The grabbing hand, moved onto the grabbed zombie.</summary>
    public Transform? hand;

    public SortingGroup? handGroup;

    readonly List<Collider2D> _near = new();
    readonly List<Zombie> _candidates = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = RestSeconds;
        theStatus = PlantStatus.Rest;
        hand = transform.FindDeep("Hand");
        handGroup = hand?.GetComponent<SortingGroup>();
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        theStatus = PlantStatus.Defalut;
    }

    public override void PlantShootUpdate()
    {
        if (attributeCountdown == 0f)
        {
            base.PlantShootUpdate();
        }
    }

    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_puff, BulletMoveWay.MoveRight, attackDamage);
        services.PlaySound(SoundType.Puff, 0.5f, 1f);
        return bullet;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (theStatus == PlantStatus.Defalut)
        {
            GrabUpdate();
        }
    }

    /// <summary>Takes hold of the best swimming zombie in reach of its row.</summary>
    public void GrabUpdate()
    {
        if (theStatus != PlantStatus.Defalut || attributeCountdown != 0f || targetZombie.Exists() || Lawn is not { } lawn)
        {
            return;
        }
        _near.Clear();
        _candidates.Clear();
        var at = transform.position;
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y + 1f), GrabRadius, _near, zombieLayer);
        foreach (var collider in _near)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && !_candidates.Contains(zombie)
                && zombie.theZombieRow == thePlantRow && lawn.GetBoxType(zombie.Column, zombie.theZombieRow) == BoxType.Water
                && SearchUniqueZombie(zombie))
            {
                _candidates.Add(zombie);
            }
        }
        if (_candidates.Count == 0)
        {
            return;
        }
        Zombie best = _candidates[0];
        foreach (var zombie in _candidates)
        {
            bool driver = TypeMgr.IsDriverZombie(zombie.theZombieType), bestDriver = TypeMgr.IsDriverZombie(best.theZombieType);
            if (driver != bestDriver ? !driver : zombie.transform.position.X < best.transform.position.X)
            {
                best = zombie;
            }
        }
        targetZombie = best;
        anim?.SetTrigger(AttackHash);
        if (hand != null)
        {
            hand.position = best.transform.position;
        }
        if (handGroup != null)
        {
            handGroup.sortingLayerName = "bullet" + best.theZombieRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The grab clip's event: the pull, the hurt and the tangle.</summary>
    public void AnimGrab()
    {
        if (targetZombie is not { } zombie || !zombie.Exists())
        {
            targetZombie = null;
            return;
        }
        zombie.KnockBack(1.5f, Zombie.KnockBackReason.ByTangleKelp);
        zombie.TakeDamage(DmgType.NormalAll, 5 * attackDamage, thePlantType, false);
        zombie.SetKelped(5f, false);
        zombie.AddTimer(ZombieTimer.SuperSeashroom, 3f);
        var p = zombie.transform.position;
        Lawn.Particles?.SetParticle(ParticleType.WaterSplats, new Vector2(p.X, p.Y - 0.3f), zombie.theZombieRow);
        services.PlaySound(SoundType.PlantWater, 0.5f, 1f);
        targetZombie = null;
        theStatus = PlantStatus.Rest;
    }
}
