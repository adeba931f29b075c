namespace Lawnguard;

/// <summary>
/// The top-tier corn-pult: ultimate kernels and gold black holes as its butter; with the Travel buff 永寂新星 every
/// shot is a gold black hole (asked at each shot).
/// </summary>
[PlantKind(PlantType.UltimateCorn)]
[MixRecipe(PlantType.UltimateCorn, PlantType.CornPuff, PlantType.PortalCorn, 10380, InOrder = true)]
[MixRecipe(PlantType.UltimateCorn, PlantType.UltimatePortalNut, PlantType.Cornpult, 80370, InOrder = true)]
public partial class UltimateCorn : Cornpult
{
    public override BulletType GetBulletType() => Lawnf.TravelAdvanced(AdvBuff.永寂新星)
        ? BulletType.Bullet_BlackHole_gold : BulletType.Bullet_kernal_ultimate;

    public override BulletType GetBulletType2() => BulletType.Bullet_BlackHole_gold;
}
