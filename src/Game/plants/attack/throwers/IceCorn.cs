namespace Lawnguard;

/// <summary>A corn-pult of ice kernels and ice butter.</summary>
[PlantKind(PlantType.IceCorn)]
[MixRecipe(PlantType.IceCorn, PlantType.IceShroom, PlantType.Cornpult, 62670)]
public partial class IceCorn : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_kernal_ice;

    public override BulletType GetBulletType2() => BulletType.Bullet_butter_ice;
}
