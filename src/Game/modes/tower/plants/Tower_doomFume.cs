namespace Lawnguard;

/// <summary>
/// A doom fume: it never fires by itself. The fire button of its upgrade menu lets it blast the whole row ahead,
/// after which it rests for its attack interval.
/// </summary>
[PlantKind(PlantType.Tower_doomFume)]
public class Tower_doomFume : TowerPlant
{
    /// <summary>Only the rest runs down; at its end the plant stands ready again.</summary>
    public override void ShootUpdate()
    {
        if (attackTimer <= 0f)
        {
            return;
        }
        attackTimer -= attackSpeed * Time.deltaTime;
        if (attackTimer <= 0f)
        {
            attackTimer = 0f;
            theStatus = PlantStatus.Defalut;
        }
    }

    /// <summary>Fires unless it rests.</summary>
    public override void Shoot()
    {
        if (theStatus != PlantStatus.Defalut)
        {
            return;
        }
        anim?.SetTrigger("shoot");
        theStatus = PlantStatus.Rest;
        attackTimer = attackInterval;
    }

    public override void AnimShoot()
    {
        TowerEffects.Cloud(this, ParticleType.FumeDoom);
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        AttackZombie();
    }

    /// <summary>Every zombie of the row level with or ahead of the plant, without range limit.</summary>
    public void AttackZombie()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        bool hit = false;
        float x = FootPoint.X;
        for (int i = lawn.zombieArray.Count - 1; i >= 0; i--)
        {
            var zombie = lawn.zombieArray[i];
            if (zombie == null || !zombie.Exists() || zombie.theZombieRow != thePlantRow || !SearchUniqueZombie(zombie))
            {
                continue;
            }
            float zx = zombie.FootPoint.X;
            if (towards == Towards.Right ? zx >= x : zx <= x)
            {
                zombie.TakeDamage(DmgType.NormalAll, Damage);
                hit = true;
            }
        }
        if (hit)
        {
            PlaySplatSound();
        }
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0.5f, 0f), new(2f, 0f), new(0f, 1f));
        base.Upgrade(type);
    }
}
