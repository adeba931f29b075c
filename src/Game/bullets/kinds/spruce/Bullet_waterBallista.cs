namespace Lawnguard;

/// <summary>The water ballista needle: it soaks its zombie with a water spray and leaves a water blast.</summary>
[BulletKind(BulletType.Bullet_waterBallista)]
public class Bullet_waterBallista : Bullet_spruceBallista
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
        if (zombie.waterSpray.Exists())
        {
            // Soaked again: it stays wet the whole time once more.
            zombie.waterSpray!.Renew();
        }
        else
        {
            zombie.waterSpray = zombie.gameObject.AddComponent<WaterSpray>();
        }
        AttachBomb(zombie, ParticleType.BombCloud_vision_water);
    }
}
