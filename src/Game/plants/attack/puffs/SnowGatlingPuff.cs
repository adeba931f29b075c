namespace Lawnguard;

/// <summary>The snow gatling puff: small ice sparks straight from its shoot point; its other look fires their other look.</summary>
[PlantFacts(PlantType.SnowGatlingPuff, Skins = new[] { "Plants/_Mixer/DoublePuff/SnowGatlingPuff/SnowGatlingPuff1" })]
[PlantKind(PlantType.SnowGatlingPuff)]
public partial class SnowGatlingPuff : IcePuff
{
    /// <summary>The plant wears its alternative look.</summary>
    public bool skin;

    public override void Awake()
    {
        base.Awake();
        skin |= PlantTemplates.WearsSkin(transform);
    }

    public override Bullet? Shoot1() =>
        ShootAhead(skin ? BulletType.Bullet_smallIceSpark_skin2 : BulletType.Bullet_smallIceSpark, 0f, SoundType.SnowPeaSparkles);
}
