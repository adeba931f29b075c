namespace Lawnguard;

/// <summary>The garlic pea: plain damage and one more level of poison; a poisoned zombie gets a garlic cloud over its row.</summary>
[BulletKind(BulletType.Bullet_pea_garlic)]
public class Bullet_pea_garlic : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        PlaySound(zombie);
        PooledParticle(ParticleType.Splat_white, zombie.theZombieRow);
        Hurt(zombie, DmgType.Normal, Damage);
        zombie.AddPoisonLevel();
        if (zombie.HasBuff(EffectType.Poison))
        {
            var body = zombie.ColliderPosition;
            ShotLawnObjects.GarlicCloud(new Vector3(body.X, body.Y, 0f), zombie.theZombieRow);
        }
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.Splat_white);
}
