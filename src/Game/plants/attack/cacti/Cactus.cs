namespace Lawnguard;

/// <summary>
/// The cactus: spikes along its row, a flyer in the row chosen before any walker. A walker gets a spike from
/// "Shoot" straight ahead; a flyer a rising spike from "Shoot2", the cactus lifted to meet it.
/// </summary>
[PlantKind(PlantType.Cactus)]
[PlantFacts(PlantType.Cactus, CardUse = PlantCardUse.FeedsHamburger)]
public partial class Cactus : Shooter
{
    protected static readonly int ShootTrigger = Animator.StringToHash("shoot");
    protected static readonly int Shoot2Trigger = Animator.StringToHash("shoot2");
    protected static readonly int RiseBool = Animator.StringToHash("rise");

    public override GameObject? SearchZombie()
    {
        zombieList.Clear();
        if (Lawn is not { } lawn)
        {
            return null;
        }
        float x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie == null || !zombie.Exists() || zombie.theZombieRow != thePlantRow)
            {
                continue;
            }
            float zx = ZombieFoot.X(zombie);
            if (zx < vision && zx > x && SearchUniqueZombie(zombie))
            {
                zombieList.Add(zombie);
            }
        }
        foreach (var zombie in zombieList)
        {
            if (Prefers(zombie))
            {
                return zombie.gameObject;
            }
        }
        return zombieList.Count > 0 ? zombieList[0].gameObject : null;
    }

    /// <summary>The candidate answered before the others: a flying zombie.</summary>
    protected virtual bool Prefers(Zombie zombie) => zombie.theStatus == ZombieStatus.Flying;

    public override bool SearchUniqueZombie(Zombie? zombie) => zombie != null && !zombie.isMindControlled
        && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Pol_jump or ZombieStatus.Snokle_inWater
            or ZombieStatus.Dolphinrider_jump or ZombieStatus.Miner_digging or ZombieStatus.Miner_rising
            or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down
            or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        var target = SearchZombie() ?? SearchBoss();
        if (target == null || !target.TryGetComponent<Zombie>(out var zombie))
        {
            anim?.SetBool(RiseBool, false);
            return;
        }
        bool rising = Prefers(zombie);
        Aim(rising);
    }

    /// <summary>Starts the shot at the target found: the rising one at a preferred target, else the straight one.</summary>
    protected virtual void Aim(bool rising)
    {
        anim?.SetBool(RiseBool, rising);
        anim?.SetTrigger(rising ? Shoot2Trigger : ShootTrigger);
    }

    public override BulletType GetBulletType() => BulletType.Bullet_cactus;

    public override Bullet? Shoot1() => Spike(transform.FindDeep("Shoot"), BulletMoveWay.MoveRight);

    public override Bullet? Shoot2() => Spike(transform.FindDeep("Shoot2") ?? transform.FindDeep("Shoot"), BulletMoveWay.Fly2);

    /// <summary>One spike of the kind from the point, with the plant's damage, and a throw.</summary>
    protected Bullet? Spike(Transform? point, BulletMoveWay way)
    {
        var spike = CreateShot(point != null ? point.position : ShootPosition, GetBulletType(), way, attackDamage);
        PlayThrowSound();
        return spike;
    }
}

/// <summary>The magnet cactus: magnet spikes, straight and rising.</summary>
[PlantKind(PlantType.MagnetCactus)]
[MixRecipe(PlantType.MagnetCactus, PlantType.Cactus, PlantType.Magnetshroom, 30210)]
public partial class MagnetCactus : Cactus
{
    public override BulletType GetBulletType() => BulletType.Bullet_magnetCactus;
}
