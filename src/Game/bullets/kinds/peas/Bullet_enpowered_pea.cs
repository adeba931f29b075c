namespace Lawnguard;

/// <summary>The empowered pea: its extra effect, then its damage, real damage when it pierces armour.</summary>
[BulletKind(BulletType.Bullet_enpowered_pea)]
public class Bullet_enpowered_pea : Bullet_enpowered
{
    public override void HitZombie(Zombie zombie)
    {
        base.HitZombie(zombie);
        Hurt(zombie, empowerments.Contains(Empowerment.穿甲) ? DmgType.RealDamage : DmgType.Normal, Damage);
        PooledParticle(ParticleType.PeaSplat, zombie.theZombieRow);
        PlaySound(zombie);
    }

    public override void HitLand() => LandWithPooled(ParticleType.PeaSplat);
}
