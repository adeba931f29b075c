namespace Lawnguard;

/// <summary>
/// The top sun gatling puff: sun spikes, and from its second barrel a fast special spike. The special spike deals
/// the plant's plain damage; what it is worth lies in the sun its hit gives.
/// </summary>
[PlantKind(PlantType.UltimateSunGatlingPuff)]
[PlantFacts(PlantType.UltimateSunGatlingPuff, SecondShot = true)]
[MixRecipe(PlantType.UltimateSunGatlingPuff, PlantType.SunGatlingPuff, PlantType.Peashooter, 80770, InOrder = true)]
[MixRecipe(PlantType.UltimateSunGatlingPuff, PlantType.UltimateSnowGatlingPuff, PlantType.SunFlower, 80780, InOrder = true)]
public partial class UltimateSunGatlingPuff : UltimateSnowGatlingPuff
{
    public override BulletType GetBulletType() => BulletType.Bullet_sunSpike;

    public override Bullet? Shoot2() => SpecialShot(BulletType.Bullet_sunSpike_sp, attackDamage);
}
