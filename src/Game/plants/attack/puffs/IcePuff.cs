/*
 * Changes only the shot of the pea puff: ShootAhead, inherited from PeaSmallPuff, places the spark
 * 0.3 ahead and plays the sound only if a bullet was made.
 */
namespace Lawnguard;

/// <summary>The ice puff-shroom: small ice sparks.</summary>
[PlantKind(PlantType.IcePuff)]
[MixRecipe(PlantType.IcePuff, PlantType.SmallPuff, PlantType.SnowPeaShooter, 50040, InOrder = true)]
[MixRecipe(PlantType.IcePuff, PlantType.PeaPuff, PlantType.IceShroom, 50050, InOrder = true)]
[MixRecipe(PlantType.IcePuff, PlantType.SmallIceShroom, PlantType.Peashooter, 50060, InOrder = true)]
public partial class IcePuff : PeaSmallPuff
{
    public override Bullet? Shoot1() => ShootAhead(BulletType.Bullet_smallIceSpark, 0.3f, SoundType.SnowPeaSparkles);
}
