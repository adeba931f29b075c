namespace Lawnguard;

/// <summary>The shrinking cabbage: once it has met a small zombie, it shrinks every ordinary zombie after it.</summary>
[BulletKind(BulletType.Bullet_cabbage_small)]
public class Bullet_cabbage_small : Bullet_sunCabbage
{
    /// <summary>The lob has met a zombie that is already small.</summary>
    public bool smallEffect;

    public override void SetPenetrationTime() => penetrationTimes = 3;

    public override void InitData()
    {
        base.InitData();
        smallEffect = false;
    }

    /// <summary>A small zombie arms the shrink; an armed lob shrinks an ordinary zombie.</summary>
    protected void SmallRule(Zombie zombie)
    {
        if (zombie.isSmall)
        {
            smallEffect = true;
        }
        else if (smallEffect)
        {
            zombie.BeSmall(0.7f);
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        SmallRule(zombie);
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
        PlacedParticle(ParticleType.PeaSplat, theBulletRow);
        Bounce(3);
    }

    public override void HitLand() => LandWithPlaced(ParticleType.PeaSplat);
}
