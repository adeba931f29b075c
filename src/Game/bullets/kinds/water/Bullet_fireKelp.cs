namespace Lawnguard;

/// <summary>The burning kelp: it warms its zombie and splashes fire on its row's neighbours behind no shield.</summary>
[BulletKind(BulletType.Bullet_fireKelp)]
public class Bullet_fireKelp : Bullet
{
    /// <summary>False behind a shield and for submarines.</summary>
    public static bool AllowSputterOf(Zombie zombie) =>
        zombie.theSecondArmorType is not (Zombie.SecondArmorType.Door or Zombie.SecondArmorType.Ladder
            or Zombie.SecondArmorType.SnowShield or Zombie.SecondArmorType.Protal or Zombie.SecondArmorType.RedLadder)
        && zombie.theZombieType != ZombieType.SubmarineZombie;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        Bullet_kelp.Kelp(zombie);
        zombie.Warm();
        if (AllowSputterOf(zombie))
        {
            services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
            PlacedParticle(ParticleType.Fire, theBulletRow);
            AttackOtherZombie(zombie);
        }
        else
        {
            PlaySound(zombie);
        }
        Die();
    }

    /// <summary>The fire splash on the row's other zombies within 1: a third of the damage at most, shared out.</summary>
    public void AttackOtherZombie(Zombie target)
    {
        var list = RentZombieList();
        ZombiesAround(Position2D, 1f, list, z => !ReferenceEquals(z, target) && z.theZombieRow == theBulletRow
            && !z.isMindControlled && AllowSputterOf(z));
        if (list.Count > 0)
        {
            int share = Math.Min((int)(Damage * 0.33333334f), Math.Max(Damage / list.Count, 1));
            foreach (var z in list)
            {
                Hurt(z, DmgType.Normal, share);
                Bullet_kelp.Kelp(z);
                z.Warm();
            }
        }
        ReturnZombieList(list);
    }

    public override void HitLand()
    {
        PlacedParticle(ParticleType.Fire, theBulletRow);
        base.HitLand();
    }
}
