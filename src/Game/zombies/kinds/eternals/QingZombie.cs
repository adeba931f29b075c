namespace Lawnguard;

/// <summary>
/// The jiangshi: it dashes like the eternal zombies, bursts for its whole bite when it falls and bites plainly,
/// without the special bites of plants. Two Travel entries triple its bite and quicken its dashes fourfold.
/// </summary>
[ZombieKind(ZombieType.QingZombie)]
[ZombieFacts(ZombieType.QingZombie, Pieces = ZombiePieces.RushTrail)]
public partial class QingZombie : Zombie
{
    public bool quickmove;
    public ParticleSystem? particle;

    static float Quick => Lawnf.KindEntry(ZombieType.QingZombie, 1) ? 0.25f : 1f;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = Random.Range(4.4f, 7.54f) * Quick;
        particle = Eternals.Trail(this);
    }

    public override void Start()
    {
        base.Start();
        if (Lawnf.KindEntry(ZombieType.QingZombie, 2))
        {
            theAttackDamage *= 3;
        }
    }

    public override void AttributeEvent()
    {
        if (beforeDying || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        anim?.SetTrigger("quickMove");
        attributeCountDown = Random.Range(8.8f, 15.8f) * Quick;
    }

    public void StartQuickMove() => quickmove = Eternals.Dash(particle, true);

    public void QuickMoveOver() => quickmove = Eternals.Dash(particle, false);

    public override void OnTriggerEnter2D(Collider2D other) => QuickDamage(other);

    public override void OnTriggerExit2D(Collider2D other)
    {
        base.OnTriggerExit2D(other);
        QuickDamage(other);
    }

    public void QuickDamage(Collider2D other) => Eternals.DashContact(this, quickmove, other, static z => z.theStatus is not (ZombieStatus.Pol_jump
        or ZombieStatus.Snokle_inWater or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying or ZombieStatus.Miner_digging
        or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating
        or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake));

    /// <summary>
    /// Its plain bite: the plant, enemy zombie, brain or ice block it holds takes its whole bite, with none of the
    /// plants' special answers; it lets anything else be.
    /// </summary>
    public override void PlayEatSound()
    {
        if (theStatus == ZombieStatus.Dying || beforeDying)
        {
            return;
        }
        var chomp = Random.Range(0, 2) == 0 ? SoundType.Chomp : SoundType.Chomp2;
        var target = BiteTarget();
        switch (target)
        {
            case Plant plant:
                services.PlaySound(chomp, 0.3f, 1f);
                BitePlainly(plant);
                break;
            case Zombie enemy:
                enemy.TakeDamage(DmgType.Shieldless, theAttackDamage);
                services.PlaySound(chomp, 0.3f, 1f);
                break;
            default:
                if (!BiteBlockOrBrain(target))
                {
                    StopAttacking();
                }
                break;
        }
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        anim?.SetTrigger("shake");
    }

    public override void DestoryZombie() => Eternals.Burst(this, theAttackDamage, BurstKind);

    public void AttackPlants() => Eternals.HitAround(this, theAttackDamage, BurstKind);

    static Plant.DamageType BurstKind =>
        Lawnf.KindEntry(ZombieType.QingZombie, 2) ? Plant.DamageType.Default : Plant.DamageType.JackboxExplode;

    public override void ChangeArmSpirte(GameObject arm) => Tridents.ChildArm(arm);
}
