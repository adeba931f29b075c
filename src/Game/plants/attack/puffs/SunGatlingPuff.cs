namespace Lawnguard;

/// <summary>The sun gatling puff: sun spikes straight from its shoot point.</summary>
[PlantKind(PlantType.SunGatlingPuff)]
public partial class SunGatlingPuff : Shooter
{
    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_sunSpike, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            GameAPP.PlaySound(SoundType.SnowPeaSparkles, 0.5f, 1f);
        }
        return bullet;
    }
}
