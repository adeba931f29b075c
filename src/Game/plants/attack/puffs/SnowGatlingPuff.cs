/*
 * Fires through the ShootAhead helper that IcePuff inherits from PeaSmallPuff, choosing the bullet
 * type by the look the plant wears. Awake settles the look once in skin, and Shoot1 reads that
 * field at each shot.
 */
namespace Lawnguard;

/// <summary>The snow gatling puff: small ice sparks straight from its shoot point; its other look fires their other look.</summary>
[PlantFacts(PlantType.SnowGatlingPuff, Skins = new[] { "Plants/_Mixer/DoublePuff/SnowGatlingPuff/SnowGatlingPuff1" })]
[PlantKind(PlantType.SnowGatlingPuff)]
[MixRecipe(PlantType.SnowGatlingPuff, PlantType.SmallPuff, PlantType.SnowGatling, 10100, InOrder = true)]
[MixRecipe(PlantType.SnowGatlingPuff, PlantType.GatlingPuff, PlantType.IceShroom, 10110, InOrder = true)]
[MixRecipe(PlantType.SnowGatlingPuff, PlantType.IcePuff, PlantType.SplitPea, 10120, InOrder = true)]
[MixRecipe(PlantType.SnowGatlingPuff, PlantType.DoublePuff, PlantType.DoubleSnow, 10130, InOrder = true)]
[MixRecipe(PlantType.SnowGatlingPuff, PlantType.SmallIceShroom, PlantType.GatlingPea, 10140, InOrder = true)]
[MixRecipe(PlantType.SnowGatlingPuff, PlantType.SplitPuff, PlantType.SnowPeaShooter, 10150, InOrder = true)]
[MixRecipe(PlantType.SnowGatlingPuff, PlantType.PeaPuff, PlantType.SnowSplit, 10160, InOrder = true)]
[MixRecipe(PlantType.SnowGatlingPuff, PlantType.SunGatlingPuff, PlantType.IceShroom, 80080, InOrder = true)]
public partial class SnowGatlingPuff : IcePuff
{
    /// <summary>The plant wears its alternative look.</summary>
    public bool skin;

    public override void Awake()
    {
        base.Awake();
        // The |= keeps a skin flag that was already set; the template check can turn it on but not
        // off.
        skin |= PlantTemplates.WearsSkin(transform);
    }

    // Only the bullet type depends on the look; damage, sound and path are the same. The offset is
    // 0 where IcePuff uses 0.3.
    public override Bullet? Shoot1() =>
        ShootAhead(skin ? BulletType.Bullet_smallIceSpark_skin2 : BulletType.Bullet_smallIceSpark, 0f, SoundType.SnowPeaSparkles);
}
