/*
 * Sprays a row in time with an animation: PlantShootUpdate only raises or lowers the animator's
 * shooting flag, while poison, damage and sparks come from AttackZombie, run directly or through
 * Attack2 and Attack3. These share attributeCount, which each AttackZombie raises and
 * DisableParticle clears. The longer a spray goes on unbroken, the more of the extra attacks pass
 * their thresholds.
 */
namespace Lawnguard;

/// <summary>
/// The ultimate poison fume sprays its row while "shooting" holds: each attack poisons every ground zombie of the
/// row ahead, bites 3 % off those under half their health, and fires two poison sparks. A long spray attacks up to
/// three times a pass (more than 15 and more than 45 attacks in).
/// </summary>
[PlantKind(PlantType.UltimatePoisonFume)]
[PlantFacts(PlantType.UltimatePoisonFume, Clips = PlantClips.UltimatePoisonFumeSpray)]
public partial class UltimatePoisonFume : Shooter
{

    public ParticleSystem? particle;

    public override void Awake()
    {
        base.Awake();
        particle = transform.Find("particle")?.GetComponent<ParticleSystem>();
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        // Restarts whether or not a target is found, so the flag is renewed once an interval and
        // can outlast the last target until the next test.
        thePlantAttackCountDown = thePlantAttackInterval;
        anim?.SetBool(ShootingHash, SearchZombie() != null || SearchBoss() != null);
    }

    public void EnableParticle() => SetEmission(true);

    public void DisableParticle()
    {
        SetEmission(false);
        attributeCount = 0;
    }

    void SetEmission(bool on)
    {
        if (particle != null)
        {
            var emission = particle.emission;
            emission.enabled = on;
        }
    }

    public void AttackZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        float x = FootPoint.X;
        var zombies = lawn.zombieArray;
        // Walks backwards so that a zombie leaving the list when hit does not shift those still to
        // be visited.
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            var zombie = zombies[i];
            if (zombie == null || !zombie.Exists() || zombie.theZombieRow != thePlantRow || zombie.isMindControlled
                || zombie.FootPoint.X <= x || !Lawnf.InLandStatus(zombie.theStatus))
            {
                continue;
            }
            zombie.SetPoison(10f);
            int total = zombie.theMaxHealth + zombie.theFirstArmorMaxHealth;
            // Health and first armour count together: with maxima of 270 and 370, a sum below 320
            // costs (int)19.2 = 19.
            if (zombie.theHealth + zombie.theFirstArmorHealth < total / 2f)
            {
                zombie.TakeDamage(DmgType.Shieldless, (int)(total * 0.03f), thePlantType, false);
            }
        }
        attributeCount++;
        Shoot1();
    }

    public void Attack2()
    {
        // At 15 this does nothing; at 16 it attacks and leaves the count at 17.
        if (attributeCount > 15)
        {
            AttackZombie();
        }
    }

    public void Attack3()
    {
        if (attributeCount > 45)
        {
            AttackZombie();
        }
    }

    public override Bullet? Shoot1()
    {
        Spark(shoot);
        // Only the second spark is returned, and it may be null.
        return Spark(shoot2);
    }

    Bullet? Spark(Transform? point)
    {
        var bullet = CreateShot(point != null ? point.position : ShootPosition, BulletType.Bullet_poisonSpark, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            bullet.normalSpeed *= 2f;
        }
        PlayThrowSound();
        return bullet;
    }
}
