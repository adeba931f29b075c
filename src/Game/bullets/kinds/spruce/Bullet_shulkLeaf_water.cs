/*
 * Cuts two zombies, leaving at the first a spinning leaf of the same type, whose repeated cuts are
 * written in KeepHiting.
 */
namespace Lawnguard;

/// <summary>The water leaf: two zombies; its first zombie gets a spinning water leaf.</summary>
[BulletKind(BulletType.Bullet_shulkLeaf_water)]
public class Bullet_shulkLeaf_water : Bullet_shulkLeaf
{
    public override void SetPenetrationTime() => penetrationTimes = 2;

    public override void HitZombie(Zombie zombie)
    {
        PlaySound(zombie);
        Hurt(zombie, DmgType.Normal, Damage);
        // A trigger contact has already been counted here, so the second zombie gets no leaf.
        if (hitTimes == 1)
        {
            SpinLeaf(this, theBulletType, zombie.theZombieRow, damage);
        }
    }

    public override void KeepHiting(Zombie zombie)
    {
        // About one cut in three splashes, while the damage is dealt on every call.
        if (Random.Range(0, 3) == 0)
        {
            PooledParticle(ParticleType.WaterSplats, zombie.theZombieRow);
        }
        Hurt(zombie, DmgType.NormalAll, Damage);
    }
}
