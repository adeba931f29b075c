namespace Lawnguard;

/// <summary>
/// The legion sniper never eats: while a target is in its row it shoots the plant of its row nearest the house,
/// killing it outright with every sixth shot (a hypnotised sniper shoots the zombies right of it).
/// </summary>
[ZombieKind(ZombieType.LegionSniperZombie)]
public partial class LegionSniperZombie : Zombie
{
    static readonly int ShootingHash = Animator.StringToHash("shooting");

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    public override void SetMindControl(int controlLevel)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    public override void ChangeArmSpirte(GameObject arm)
    {
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        var lawn = Lawn;
        // A row that merely holds no target pauses the shots; only leaving the firing stretch resets the count.
        bool ready = lawn != null && !isChangingRow && FootPoint.X < lawn.boardMaxX - 2f && !beforeDying;
        bool shooting = ready && (isMindControlled ? EnemyZombie() != null : Target(lawn!) != null);
        if (!ready)
        {
            attributeCount = 0;
        }
        if (anim != null && anim.HasParameter(ShootingHash))
        {
            anim.SetBool(ShootingHash, shooting);
        }
    }

    // The plant of its row nearest the house, ground plants before flying ones in each column.
    Plant? Target(Board lawn)
    {
        int column = Column;
        for (int c = 0; c < column && c < lawn.columnNum; c++)
        {
            Plant? flying = null;
            foreach (var plant in Lawnf.Get1x1Plants(c, theZombieRow))
            {
                if (!plant.Exists() || plant.plantTag.potPlant || plant.isLily)
                {
                    continue;
                }
                if (!plant.plantTag.flyingPlant)
                {
                    return plant;
                }
                flying ??= plant;
            }
            if (flying != null)
            {
                return flying;
            }
        }
        return null;
    }

    Zombie? EnemyZombie()
    {
        float x = FootPoint.X;
        foreach (var z in Lawnf.GetZombiesByRow(theZombieRow, false))
        {
            if (z.Exists() && z != this && Lawnf.InLandUpStatus(z.theStatus) && z.FootPoint.X > x)
            {
                return z;
            }
        }
        return null;
    }

    public void AnimShoot()
    {
        var lawn = Lawn;
        if (beforeDying || lawn == null)
        {
            return;
        }
        bool killing = attributeCount == 5;
        if (isMindControlled)
        {
            var enemy = EnemyZombie();
            if (enemy == null)
            {
                return;
            }
            attributeCount = killing ? 0 : attributeCount + 1;
            enemy.TakeDamage(DmgType.Shieldless, killing ? 1000000 : theAttackDamage, PlantType.Nothing, false);
            CreateParticle.ShowParticle(ParticleType.IronPeaSplat, enemy.transform.position + new Vector3(0f, 0.7f, 0f), theZombieRow);
            return;
        }
        services.PlaySound(SoundType.Explosion, 0.3f);
        var target = Target(lawn);
        if (target == null)
        {
            return;
        }
        CreateParticle.ShowParticle(ParticleType.IronPeaSplat, target.transform.position + new Vector3(0f, 0.5f, 0f), theZombieRow);
        attributeCount = killing ? 0 : attributeCount + 1;
        var victim = target.Pumpkin ?? target;
        if (killing)
        {
            victim.thePlantHealth = 0;
            victim.TakeDamage(1000000);
        }
        else
        {
            victim.TakeDamage(theAttackDamage);
        }
        victim.FlashOnce();
    }

    public override void FirstArmorBroken()
    {
        if (theFirstArmor.Exists())
        {
            Lawnf.ChangeSprite(theFirstArmorHealth, theFirstArmorMaxHealth, theFirstArmor!);
        }
    }

    // The broken armour stays on in its last look.
    public override int FirstArmorTakeDamage(int theDamage) => KeptArmour.Takes(this, theDamage);
}
