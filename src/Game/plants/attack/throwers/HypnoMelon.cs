namespace Lawnguard;

/// <summary>A lobber of hypnotising melons at its stat interval.</summary>
[PlantKind(PlantType.HypnoMelon)]
public partial class HypnoMelon : Thrower
{
    public override BulletType GetBulletType() => BulletType.Bullet_melon_hypno;
}
