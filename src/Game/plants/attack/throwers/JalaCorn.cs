namespace Lawnguard;

/// <summary>A corn-pult of burning kernels and burning butter.</summary>
[PlantKind(PlantType.JalaCorn)]
[MixRecipe(PlantType.JalaCorn, PlantType.Cornpult, PlantType.Jalapeno, 62980)]
public partial class JalaCorn : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_kernal_jala;

    public override BulletType GetBulletType2() => BulletType.Bullet_butter_jala;
}
