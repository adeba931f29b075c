namespace Lawnguard;

/// <summary>The cold water ballista needle: a long chill first, then the hit and a water blast.</summary>
[BulletKind(BulletType.Bullet_waterBallista2)]
public class Bullet_waterBallista2 : Bullet_spruceBallista
{
    public override void HitZombie(Zombie zombie)
    {
        zombie.SetCold(15f, 1, false);
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
        AttachBomb(zombie, ParticleType.BombCloud_vision_water);
    }
}
