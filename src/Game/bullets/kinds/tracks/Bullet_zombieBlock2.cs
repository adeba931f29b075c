namespace Lawnguard;

/// <summary>The heavy zombie block: it also knocks each zombie back.</summary>
[BulletKind(BulletType.Bullet_zombieBlock2)]
public class Bullet_zombieBlock2 : Bullet_zombieBlock
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        zombie.KnockBack(0.25f, Zombie.KnockBackReason.Normal);
        PlacedParticle(ParticleType.ZombieBlockSplat, zombie.theZombieRow);
        PlaySound(zombie);
    }
}
