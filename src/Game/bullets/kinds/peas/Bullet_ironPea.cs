namespace Lawnguard;

/// <summary>The iron pea: it deals its damage plus what the zombie's shield has left, and pushes the zombie back.</summary>
[BulletKind(BulletType.Bullet_ironPea, BulletType.Bullet_puffIronPea, BulletType.Bullet_redIronPea)]
public class Bullet_ironPea : Bullet
{
    /// <summary>How far a hit pushes.</summary>
    public const float Push = 0.2f;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Saturate((double)zombie.theSecondArmorHealth + Damage));
        zombie.KnockBack(zombie.isMindControlled ? -Push : Push, Zombie.KnockBackReason.Normal);
        EndOn(zombie);
    }

    /// <summary>The grey splat, the hit sound, the end.</summary>
    protected void EndOn(Zombie zombie)
    {
        PooledParticle(ParticleType.IronPeaSplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.IronPeaSplat);

    public override void HitPlant(Plant plant) => PlainPlantHit(plant, ParticleType.IronPeaSplat);

    /// <summary>Football zombies turn and flee from a helmet pea.</summary>
    protected static void ScareFootball(Zombie zombie)
    {
        if (zombie.theZombieType is ZombieType.FootballZombie or ZombieType.FlagFootball or ZombieType.TallNutFootballZombie)
        {
            zombie.Scared();
        }
    }
}
