namespace Lawnguard;

/// <summary>A melon-pult of freezing winter melons.</summary>
[PlantKind(PlantType.WinterMelon)]
public partial class WinterMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_winterMelon;
}
