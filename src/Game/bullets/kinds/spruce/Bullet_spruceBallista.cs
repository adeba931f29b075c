namespace Lawnguard;

/// <summary>The ballista needle: Shieldless through three zombies, each left with a blast 0.3 s later.</summary>
[BulletKind(BulletType.Bullet_spruceBallista)]
public class Bullet_spruceBallista : Bullet_pierce
{
    /// <summary>Seconds to a bomb's blast.</summary>
    public const float BombTime = 0.3f;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
        AttachBomb(zombie, ParticleType.BombCloud_Darkgreen);
    }

    /// <summary>Leaves a delayed blast of the needle's damage on the zombie.</summary>
    protected void AttachBomb(Zombie zombie, ParticleType particle)
    {
        var bomb = zombie.gameObject.AddComponent<BallistaBomb>();
        bomb.zombie = zombie;
        bomb.timer = BombTime;
        bomb.damage = Damage;
        bomb.particleType = particle;
        bomb.fromType = fromType;
    }

    public override void HitBlock() => Bullet_spruce.NeedleBlocked(this);

    public override void HitLand()
    {
        hit = true;
        PlaySplat();
        Die();
    }
}
