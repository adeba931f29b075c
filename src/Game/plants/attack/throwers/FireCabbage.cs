namespace Lawnguard;

/// <summary>A cabbage-pult of burning cabbages.</summary>
[PlantKind(PlantType.FireCabbage)]
public partial class FireCabbage : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_cabbage_fire;
}
