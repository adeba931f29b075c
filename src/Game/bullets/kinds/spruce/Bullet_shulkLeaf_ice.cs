/*
 * Cuts two zombies and leaves a spinning leaf of its own type at the first; that leaf flies on the
 * Pirouette way, which the inherited trigger handler skips, so its repeated cuts are written in
 * KeepHiting.
 */
namespace Lawnguard;

/// <summary>The ice leaf: two zombies, a long chill on each; its first zombie gets a spinning ice leaf.</summary>
[BulletKind(BulletType.Bullet_shulkLeaf_ice)]
public class Bullet_shulkLeaf_ice : Bullet_shulkLeaf
{
    public override void SetPenetrationTime() => penetrationTimes = 2;

    public override void HitZombie(Zombie zombie)
    {
        PlaySound(zombie);
        // OnTriggerEnter2D raises hitTimes before this call, so on that path 1 is the first zombie
        // and 2 the last.
        if (hitTimes == 1)
        {
            Hurt(zombie, DmgType.Normal, Damage);
            SpinLeaf(this, theBulletType, zombie.theZombieRow, damage);
        }
        else
        {
            PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
            Hurt(zombie, DmgType.Shieldless, Damage);
        }
        zombie.SetCold(15f, 1, false);
        zombie.AddfreezeLevel(20);
    }

    public override void KeepHiting(Zombie zombie)
    {
        zombie.SetCold(15f, 1, false);
        zombie.AddfreezeLevel(1);
        if (Random.Range(0, 3) == 0)
        {
            PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        }
        Hurt(zombie, DmgType.NormalAll, Damage);
    }
}
