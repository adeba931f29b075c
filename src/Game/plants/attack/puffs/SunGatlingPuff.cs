namespace Lawnguard;

/// <summary>The sun gatling puff: sun spikes straight from its shoot point.</summary>
[PlantKind(PlantType.SunGatlingPuff)]
[MixRecipe(PlantType.SunGatlingPuff, PlantType.SnowGatlingPuff, PlantType.SunFlower, 80250, InOrder = true)]
public partial class SunGatlingPuff : Shooter
{
    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_sunSpike, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            services.PlaySound(SoundType.SnowPeaSparkles, 0.5f, 1f);
        }
        return bullet;
    }
}
