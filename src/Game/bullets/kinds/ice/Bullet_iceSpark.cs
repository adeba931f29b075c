namespace Lawnguard;

/// <summary>
/// The ice spark: it pierces three zombies (without limit when strengthened, splitting as it goes), chilling each and
/// dealing four times its damage to one frozen or beyond chilling.
/// </summary>
[BulletKind(BulletType.Bullet_iceSpark, BulletType.Bullet_smallIceSpark, BulletType.Bullet_smallIceSpark_skin2)]
public class Bullet_iceSpark : Bullet_pierce
{
    /// <summary>The split of the first five hits when strengthened.</summary>
    public const int SplitHits = 5;

    // The ice puff's strengthenings of its sparks: they pierce without limit and split; they hurt frozen zombies
    // three times as hard.
    const int PiercingSplit = 11, DeepFrost = 12;

    public override void SetPenetrationTime() => penetrationTimes = Lawn.Upgraded(PlantType.IcePuff, PiercingSplit) ? Unlimited : 3;

    public override void HitZombie(Zombie zombie)
    {
        zombie.AddfreezeLevel(5);
        zombie.SetCold(1f, 0, false);
        int d = Damage;
        if (IsFrozen(zombie) || !zombie.HasBuff(EffectType.Cold))
        {
            d = Saturate((Lawn.Upgraded(PlantType.IcePuff, DeepFrost) ? 12.0 : 4.0) * Damage);
        }
        SplitOnHit();
        PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.IceAll, d);
        PlaySound(zombie);
    }

    /// <summary>Strengthened, a spark not yet split throws two more at ±15° with a growing share of its damage.</summary>
    protected void SplitOnHit()
    {
        if (!Lawn.Upgraded(PlantType.IcePuff, PiercingSplit) || moveWay == BulletMoveWay.Free || hitTimes > SplitHits)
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
