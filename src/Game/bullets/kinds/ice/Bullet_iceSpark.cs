namespace Lawnguard;

/// <summary>
/// The ice spark: it pierces three zombies (without limit with 势如破竹, splitting as it goes), chilling each and
/// dealing four times its damage to one frozen or beyond chilling.
/// </summary>
[BulletKind(BulletType.Bullet_iceSpark, BulletType.Bullet_smallIceSpark, BulletType.Bullet_smallIceSpark_skin2)]
public class Bullet_iceSpark : Bullet_pierce
{
    /// <summary>The split of the first five hits with 势如破竹.</summary>
    public const int SplitHits = 5;

    public override void SetPenetrationTime() => penetrationTimes = Rules.Travel.HasBuff(AdvBuff.势如破竹) ? Unlimited : 3;

    public override void HitZombie(Zombie zombie)
    {
        zombie.AddfreezeLevel(5);
        zombie.SetCold(1f, 0, false);
        int d = Damage;
        if (IsFrozen(zombie) || !zombie.HasBuff(EffectType.Cold))
        {
            d = Saturate((Rules.Travel.HasBuff(AdvBuff.冻彻心扉) ? 12.0 : 4.0) * Damage);
        }
        SplitOnHit();
        PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.IceAll, d);
        PlaySound(zombie);
    }

    /// <summary>With 势如破竹, a spark not yet split throws two more at ±15° with a growing share of its damage.</summary>
    protected void SplitOnHit()
    {
        if (!Rules.Travel.HasBuff(AdvBuff.势如破竹) || moveWay == BulletMoveWay.Free || hitTimes > SplitHits)
        {
            return;
        }
        foreach (float angle in (ReadOnlySpan<float>)[15f, -15f])
        {
            var split = Spawn(theBulletType, Position2D, theBulletRow, BulletMoveWay.Free);
            if (split != null)
            {
                split.transform.Rotate(angle);
                split.Damage = Saturate(Damage + Damage * hitTimes * 0.2);
            }
        }
    }

    public override void HitLand() => LandWithPooled(ParticleType.SnowPeaSplat);
}
