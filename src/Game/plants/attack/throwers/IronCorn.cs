namespace Lawnguard;

/// <summary>A corn-pult of iron kernels and iron butter.</summary>
[PlantKind(PlantType.IronCorn)]
[PlantFacts(PlantType.IronCorn, Iron = true)]
public partial class IronCorn : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_kernal_iron;

    public override BulletType GetBulletType2() => BulletType.Bullet_butter_iron;
}
