namespace Lawnguard;

/// <summary>The rolling zombie block a chomper spits: it damages every zombie of its row once and rolls on.</summary>
[BulletKind(BulletType.Bullet_zombieBlock, BulletType.Bullet_zombieBlock3)]
public class Bullet_zombieBlock : Bullet_nut
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        PlacedParticle(ParticleType.ZombieBlockSplat, zombie.theZombieRow);
        PlaySound(zombie);
    }

    public override void HitLand() => LandWithPlaced(ParticleType.ZombieBlockSplat);
}
